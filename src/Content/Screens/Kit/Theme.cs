namespace Orvo.Content.Screens;

/// <summary>The colours and measures that all screens share.</summary>
public static class Theme
{
    public static readonly Colour Paper = Palette.Snow;

    /// <summary>A sunken part of a card: a row, a track, a field.</summary>
    public static readonly Colour Well = Colour.Lerp(Palette.Cream, Palette.Pavement, 0.45f);
    public static readonly Colour Ink = Palette.Ink;
    public static readonly Colour FaintInk = Palette.Slate;

    /// <summary>The dark glass that things stand on when they float over the world.</summary>
    public static readonly Colour Glass = Palette.Ink.WithAlpha(0.8f);
    public static readonly Colour Dimming = Palette.Cobalt.Darker(0.82f).WithAlpha(0.6f);

    // What a button's colour says
    public static readonly Colour Go = Palette.Emerald;
    public static readonly Colour Main = Palette.Accent;
    public static readonly Colour Calm = Palette.Cobalt;
    public static readonly Colour Stop = Palette.Cherry;
    public static readonly Colour Video = Palette.Plum;
    public static readonly Colour Quiet = Palette.Slate;

    /// <summary>
    /// The smallest lettering, and the smallest on a key cap. Screens shrink with a window below 1280 by 720, and at
    /// 960 by 540 these are still 12 and 11 pixels.
    /// </summary>
    public const float LeastText = 16;
    public const float LeastKeyText = 15;

    /// <summary>The distance that things keep from the edge of the screen.</summary>
    public const float Margin = 18;
    public const float CardRadius = 28;
    public const float ButtonRadius = 18;
    public const float ButtonHeight = 60;
}
