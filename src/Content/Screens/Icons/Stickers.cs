/*
 * Builds coloured icons once, as static fields, each a chain that starts on an empty sheet from
 * Sheet and lays shapes on it in order, so later calls paint over earlier ones. In most chains
 * Edged follows the silhouette, and small details come after it. Static fields are set in the
 * order they are written, so the colours must stand above the icons that use them, and Coin above
 * CoinPile.
 */
using static Engine.Ui.VectorPath;

namespace Orvo.Content.Screens;

/// <summary>Small pictures in full colour, drawn on a grid of 48.</summary>
public static class Stickers
{
    const float Edge = 1.8f;

    static readonly Colour Gold = Palette.Coin;
    /// <summary>
    /// Seven tenths of the way from the coin colour to the accent; darkened further, it gives coins
    /// and stars their rims.
    /// </summary>
    static readonly Colour OldGold = Colour.Lerp(Palette.Coin, Palette.Accent, 0.7f);

    /// <summary>
    /// The two big discs are equal but 3 units apart in height, so the dark one shows only as a
    /// crescent below, the coin's thickness.
    /// </summary>
    public static readonly Icon Coin = Sheet()
        .Fill(Circle(24, 25.5f, 20), OldGold.Darker(0.12f))
        .Fill(Circle(24, 22.5f, 20), Gold)
        .Edged(Edge, Palette.DarkWood)
        .Fill(Circle(24, 22.5f, 14.5f), OldGold)
        .Fill(VectorPath.Star(24, 23.3f, 9.5f, 4.6f), Palette.Lemon, grow: 1.2f)
        .Stroke(Arc(24, 22.5f, 17.2f, -165, -115), 2, Palette.Snow);

    /// <summary>
    /// Stamp takes a centre and a size: the two small coins span 1 to 25 and 23 to 47 across, and
    /// the large one comes last to lie over both.
    /// </summary>
    public static readonly Icon CoinPile = Sheet()
        .Stamp(Coin, 13, 31, 24, degrees: -18)
        .Stamp(Coin, 35, 31, 24, degrees: 16)
        .Stamp(Coin, 24, 22, 32)
        .Stamp(Icons.Sparkle, 42, 10, 9, Gold)
        .Stamp(Icons.Sparkle, 6, 13, 6, Gold);

    public static readonly Icon Star = Sheet()
        .Fill(VectorPath.Star(24, 26, 19, 9.6f), Gold, grow: 3)
        .Edged(1.4f, OldGold.Darker(0.25f))
        .Fill(VectorPath.Star(24, 25, 12, 6), Palette.Lemon.Lighter(0.3f), grow: 1.5f);

    /// <summary>
    /// A size of 42 leaves 3 units free on each side, room for the edge of 1.8.
    /// </summary>
    public static readonly Icon Hand = Sheet().Stamp(Icons.Hand, 24, 24, 42, Palette.Apricot).Edged(Edge, Palette.Ink);

    /// <summary>
    /// The barrel turns about its own centre, (23, 24.5). The liquid must turn about that same
    /// point, not its own centre, to stay inside the barrel at the needle's end.
    /// </summary>
    public static readonly Icon Syringe = Sheet()
        .Stroke("M4 44L14 34", 1.6f, Palette.Steel)
        .Stroke("M31 17L39 9", 3.5f, Palette.Steel)
        .Stroke("M35 5L43 13", 3.6f, Palette.Cherry)
        .Fill(Rounded(10, 18.5f, 26, 12, 3.5f).Turned(-45, 23, 24.5f), Palette.Snow)
        .Stroke("M25.5 9.5L38.5 22.5", 3, Palette.Cobalt)
        .Edged(Edge, Palette.Ink)
        .Fill(Rounded(12, 20.5f, 14, 8, 2).Turned(-45, 23, 24.5f), Palette.LabTeal)
        .Stroke("M17 25L19.5 27.5M21 21L23.5 23.5M25 17L27.5 19.5", 1.2f, Palette.Ink);

    /// <summary>
    /// The blades mirror each other about x = 24, as do the rings, so a change to one side needs
    /// its twin: 18 pairs with 30, 36 with 12.
    /// </summary>
    public static readonly Icon Scissors = Sheet()
        .Fill("M18 32L22 20L36 4Q36 14 21 34Z", Palette.Steel)
        .Fill("M30 32L26 20L12 4Q12 14 27 34Z", Palette.Snow)
        .Stroke(Circle(14, 37, 6) + Circle(34, 37, 6), 4, Palette.Cherry)
        .Edged(Edge, Palette.Ink)
        .Fill(Circle(24, 24, 1.8f), Palette.Ink);

    /// <summary>
    /// The head's pivot, (30, 18), is its own centre; its shine is a line at the same 45 degrees.
    /// </summary>
    public static readonly Icon Hammer = Sheet()
        .Stroke("M9 40L29 20", 6, Palette.Wood)
        .Stroke("M8 41L16 33", 7, Palette.Cherry)
        .Fill(Rounded(15, 11, 30, 14, 3.5f).Turned(45, 30, 18), Palette.Steel)
        .Edged(Edge, Palette.Ink)
        .Stroke("M25 8L37 20", 2.2f, Palette.Snow);

    public static readonly Icon GarbageBag = Sheet()
        .Fill("M21 14L17 5L24 7L31 4L27 14C38 19 44 34 40 41C36 46 12 46 8 41C4 34 10 19 21 14Z", Palette.Iron)
        .Edged(Edge, Palette.Ink)
        .Stroke("M20 14H28", 3, Palette.Lemon)
        .Stroke("M18 22Q13 28 13 35", 2.4f, Palette.Iron.Lighter(0.4f));

    /// <summary>
    /// The lid comes after the body and the handle, to cover the body's top edge and the handle's
    /// feet.
    /// </summary>
    public static readonly Icon Bin = Sheet()
        .Fill("M10 15H38L35 44H13Z", Palette.Emerald, grow: 1)
        .Stroke("M19 9V5H29V9", 2.5f, Palette.Leaf.Darker(0.2f))
        .Fill(Rounded(6, 9, 36, 7, 3), Palette.YoungLeaf)
        .Edged(Edge, Palette.Ink)
        .Stroke("M17.5 22L18.5 38M24 22V38M30.5 22L29.5 38", 2.4f, Palette.Emerald.Darker(0.3f));

    /// <summary>
    /// Side arms and cap come before the body, which hides their inner parts: of arms from 8 to 40,
    /// a body from 15 to 33 leaves 7 units on each side.
    /// </summary>
    public static readonly Icon Hydrant = Sheet()
        .Fill(Rounded(8, 21, 32, 8, 2.5f) + Rounded(21, 3, 6, 6, 2), Palette.Lemon)
        .Fill(Rounded(15, 6, 18, 38, 9), Palette.Cherry)
        .Fill(Rounded(12, 14, 24, 4, 2) + Rounded(11, 39, 26, 6, 2), Palette.Cherry.Darker(0.2f))
        .Edged(Edge, Palette.Ink)
        .Fill(Circle(24, 26, 4.5f), Palette.Lemon)
        .Fill(Circle(24, 26, 1.8f), OldGold);

    /// <summary>The one who rings with a job.</summary>
    public static readonly Icon Caller = Sheet()
        .Fill(Circle(24, 24, 24), Palette.Horizon)
        .Fill("M9 42.7C11 31 37 31 39 42.7C30 49.8 18 49.8 9 42.7Z", Palette.Cobalt)
        .Fill(Circle(24, 19, 12.5f) + Circle(24, 6.5f, 4.5f), Palette.DarkWood)
        .Fill(Oval(24, 23, 10.5f, 11), Palette.Apricot)
        .Fill("M12.5 21Q13 9 24 9Q35 9 35.5 21Q28 19.5 25 14.5Q20 20 12.5 21Z", Palette.DarkWood)
        .Fill(Oval(19.8f, 23, 1.3f, 1.8f) + Oval(28.2f, 23, 1.3f, 1.8f), Palette.Ink)
        .Fill(Circle(17, 27, 1.9f) + Circle(31, 27, 1.9f), Palette.Rose)
        .Fill("M20.5 27.5H27.5C27 32.5 21 32.5 20.5 27.5Z", Palette.Cherry.Darker(0.3f))
        .Stroke("M36 25Q36 32 30 32", 1.2f, Palette.Ink)
        .Fill(Rounded(33.5f, 19, 4.5f, 8, 2.2f) + Circle(30, 32, 1.5f), Palette.Ink);

    /// <summary>
    /// Sets the units for all the coordinates above; Caller's disc, of radius 24 about (24, 24),
    /// just touches all four sides.
    /// </summary>
    static Icon Sheet() => new(48, 48);
}
