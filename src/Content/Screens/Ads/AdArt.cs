/*
 * Builds four pictures as chains of vector shapes, each on its own 100 by 100 sheet. The order of
 * calls matters, since later shapes cover earlier ones: the large fills come first, then the ink
 * edge, then the highlights and stamps that lie over both. Three of the pictures share one face,
 * stamped at a different place and size in each.
 */
using static Engine.Ui.VectorPath;

namespace Orvo.Content.Screens;

/// <summary>The pictures in the shops' advertisements, drawn on a grid of 100.</summary>
static class AdArt
{
    const float Edge = 2;

    /// <summary>
    /// Stripes start every 16 down the pole's left side, at 34, 50, 66 and 82, in alternating
    /// colours, and rise 12 across its width of 24. The last would run below the pole's foot at 82,
    /// so its lower edge stops where it meets that line, at x = 38.
    /// </summary>
    public static readonly Icon BarberPole = Sheet()
        .Fill(Circle(34, 12, 7), Palette.Coin)
        .Fill(Rounded(22, 22, 24, 60, 0), Palette.Snow)
        .Fill("M22 34L46 22V30L22 42ZM22 66L46 54V62L22 74Z", Palette.Cherry)
        .Fill("M22 50L46 38V46L22 58ZM22 82L46 70V78L38 82Z", Palette.Cobalt)
        .Fill(Rounded(18, 16, 32, 9, 4) + Rounded(18, 80, 32, 9, 4) + Rounded(26, 86, 16, 8, 4), Palette.Steel)
        .Edged(Edge, Palette.Ink)
        .Stroke("M27 30V74", 2.4f, Palette.Snow.WithAlpha(0.6f))
        .Stamp(Stickers.Scissors, 68, 56, 58, degrees: 18)
        .Stamp(Icons.Sparkle, 62, 16, 13, Palette.Lemon);

    /// <summary>
    /// The icing is painted from the bottom up, each layer overlapping the one below by 7, so no
    /// gap opens between them.
    /// </summary>
    public static readonly Icon Cupcake = Sheet()
        .Fill("M21 58H79L71 92H29Z", Palette.LabTeal, grow: 2)
        .Stroke("M54 15Q55 7 62 5", 1.6f, Palette.Leaf)
        .Fill(Rounded(12, 46, 76, 20, 10), Palette.Candy.Darker(0.06f))
        .Fill(Rounded(21, 33, 58, 20, 10), Palette.Candy.Lighter(0.25f))
        .Fill(Rounded(32, 23, 36, 17, 8.5f), Palette.Candy.Lighter(0.55f))
        .Fill(Circle(52, 19, 7.5f), Palette.Cherry)
        .Edged(Edge, Palette.Ink)
        .Stroke("M28 70L32 89M72 70L68 89", 2, Palette.LabTeal.Darker(0.2f))
        .Stroke("M22 57L26 55M46 60L50 58M71 58L75 60M41 46L44 48M66 43L69 41", 2.2f, Palette.Snow)
        .Stroke("M34 58L37 61M60 59L63 57M29 43L32 41M54 46L58 45M41 33L44 31", 2.2f, Palette.Lemon)
        .Fill(Circle(49.5f, 16.5f, 2), Palette.Snow)
        .Stamp(Smile(), 50, 79, 32);

    /// <summary>
    /// Both bars are centred on (51, 35) and turn 35 degrees either way about that point, so they
    /// cross exactly under the dot.
    /// </summary>
    public static readonly Icon Pear = Sheet()
        .Stroke("M50 20Q49 10 44 6", 3.5f, Palette.DarkWood)
        .Fill("M51 14Q56 1 72 5Q67 19 51 14Z", Palette.Leaf)
        .Fill(
            "M50 17C66 17 64 37 73 47C91 67 80 95 50 95C20 95 9 67 27 47C36 37 34 17 50 17Z",
            Palette.YoungLeaf.Lighter(0.15f)
        )
        .Edged(Edge, Palette.Ink)
        .Stroke("M25 66Q26 57 32 51", 3.5f, Palette.Snow.WithAlpha(0.6f))
        .Fill(
            Rounded(39, 31, 24, 8, 4).Turned(35, 51, 35) + Rounded(39, 31, 24, 8, 4).Turned(-35, 51, 35),
            Palette.Cream
        )
        .Fill(Circle(51, 35, 2.6f), Palette.Rose)
        .Stamp(Smile(), 50, 68, 52)
        .Stamp(Icons.Heart, 84, 30, 18, Palette.Cherry, degrees: 16)
        .Stamp(Icons.Plus, 16, 28, 15, Palette.Snow, degrees: -12);

    /// <summary>
    /// The cream goes on after the scoops and cone to run over both. Its lowest drip ends at 60 + 7
    /// = 67, just above the cone's lines, which start at 68.
    /// </summary>
    public static readonly Icon IceCream = Sheet()
        .Fill("M31 54H69L50 95Z", Palette.Sand.Darker(0.05f), grow: 2)
        .Fill(Circle(50, 22, 16), Palette.Mint)
        .Fill(Circle(66, 41, 16), Palette.Wood.Darker(0.12f))
        .Fill(Circle(34, 41, 16), Palette.Candy)
        .Fill(Circle(50, 45, 17) + Circle(37, 57, 6.5f) + Circle(50, 60, 7) + Circle(63, 57, 6.5f), Palette.Cream)
        .Edged(Edge, Palette.Ink)
        .Stroke("M39 68L54 83M53 70L58 75M61 68L46 83M47 70L42 75", 1.5f, Palette.Wood)
        .Stroke("M40 18Q42 12 48 11M23 38Q24 32 29 30", 2.6f, Palette.Snow.WithAlpha(0.8f))
        .Stamp(Smile(), 50, 48, 30)
        .Stamp(Icons.Sparkle, 82, 16, 14, Palette.Lemon)
        .Stamp(Icons.Sparkle, 20, 72, 11, Palette.Lemon);

    static Icon Sheet() => new(100, 100);

    /// <summary>
    /// The features mirror each other about x = 20, but both glints sit 1 to the right of their
    /// eye's middle, as if lit from one side.
    /// </summary>
    static Icon Smile() =>
        new Icon(40, 24)
            .Fill(Oval(5, 14, 3.6f, 2.6f) + Oval(35, 14, 3.6f, 2.6f), Palette.Rose)
            .Fill(Oval(11, 8, 3, 3.8f) + Oval(29, 8, 3, 3.8f), Palette.Ink)
            .Fill(Circle(12, 6.6f, 1.2f) + Circle(30, 6.6f, 1.2f), Palette.Snow)
            .Fill("M14.5 13H25.5C25 22 15 22 14.5 13Z", Palette.Ink, grow: 0.5f)
            .Fill(Oval(20, 17.6f, 2.8f, 1.6f), Palette.Candy);
}
