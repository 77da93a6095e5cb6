/*
 * Paints each scrap afresh from its index and the real time, so nothing is kept between frames and
 * the paper falls in a pause too.
 */
namespace Orvo.Content.Screens;

/// <summary>Scraps of coloured paper that tumble down its area without end.</summary>
public sealed class FallingConfetti : Widget
{
    const int Scraps = 70;

    static readonly Colour[] Colours =
    [
        Palette.Cherry,
        Palette.Lemon,
        Palette.Emerald,
        Palette.Sky,
        Palette.Candy,
        Palette.Accent,
    ];

    protected override void Paint(Painter painter, Rect area)
    {
        // Wrapping the time each hour keeps it precise as a float. At paces from 0.7 to 1.7, a
        // fall takes about 10 down to 4 seconds.
        var (upright, time) = (painter.Pen, (float)(Clock.RealNow % 3600));
        for (int i = 0; i < Scraps; i++)
        {
            // Multiples of irrational numbers spread evenly without drawing on the game's dice.
            float across = i * 0.618034f % 1,
                pace = 0.7f + i * 0.414214f % 1,
                down = (i * 0.267949f + time * pace * 0.14f) % 1;
            // The grown area lets scraps jump from bottom to top out of sight.
            var spot =
                area.Grown(20).At(new Vector2(across, down)) + new Vector2(18 * MathF.Sin(time * 2 * pace + i), 0);
            // Turned from the saved pen, or the turns of earlier scraps would add up.
            painter.Pen = upright.Turned(i * 47 + time * 90 * pace, spot);
            painter.Plate(
                Rect.Around(spot, new Vector2(16, 2 + 8 * Math.Abs(MathF.Sin(time * 3 * pace + i)))),
                2,
                Colours[i % Colours.Length]
            );
        }
    }
}
