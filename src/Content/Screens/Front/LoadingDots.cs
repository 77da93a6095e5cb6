/*
 * Paints the dots afresh from the real clock and keeps no state between paints.
 */
namespace Orvo.Content.Screens;

/// <summary>Three dots that hop in turn.</summary>
sealed class LoadingDots : Widget
{
    static readonly Colour[] Colours = [Palette.Cherry, Palette.Coin, Palette.YoungLeaf];

    protected override void Paint(Painter painter, Rect area)
    {
        for (int i = 0; i < Colours.Length; i++)
        {
            // Each dot trails the last by 0.9 radians; cutting off the negative half rests it
            // between hops, in a cycle of about 0.9 seconds.
            float hop = (float)Math.Max(Math.Sin(Clock.RealNow * 7 - i * 0.9), 0);
            var centre = area.At(new Vector2((i + 0.5f) / Colours.Length, 0.7f - 0.5f * hop));
            painter.Disc(centre, 11, Palette.Ink);
            painter.Disc(centre, 8, Colours[i]);
        }
    }
}
