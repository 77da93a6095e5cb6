/*
 * Paints sky, fruit, leaf, eyes and mouth in that order, as later layers cover earlier ones.
 */
namespace Orvo.Content.Screens;

/// <summary>The window's icon: a smiling orange against the sky.</summary>
public static class AppIcon
{
    const int Pixels = 128;

    /// <summary>
    /// Drawn and rasterised anew each time it is read, so a caller that needs it again should keep
    /// it.
    /// </summary>
    public static Texture Picture =>
        new Icon()
            .Fill(VectorPath.Rounded(0, 0, 24, 24, 5.5f), Palette.Sky)
            .Fill(VectorPath.Circle(12, 13.6f, 8.2f), Palette.Accent)
            .Fill("M12 6.4C12 3 15 1.6 18.4 2.4C18 5.6 15.4 7.2 12 6.4Z", Palette.Emerald)
            .Fill(VectorPath.Oval(9, 12.4f, 1.1f, 1.5f) + VectorPath.Oval(15, 12.4f, 1.1f, 1.5f), Palette.Ink)
            .Stroke("M9 16.2C10.5 18.2 13.5 18.2 15 16.2", 1.3f, Palette.Ink)
            .Rasterise(Pixels, Pixels);
}
