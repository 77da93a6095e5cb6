/*
 * Models two dressing tables, each built once on first use and then shared. The table stands on
 * the floor with its mirror towards the back at negative z, and the drawers and glass face +z.
 * Mirrors and the things on the table are laid out from a height of zero or from their own middle
 * and then raised by Top, so they follow if the table's height changes, but the legs and cabinets
 * don't.
 */
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>The tables with mirrors that stand against the wall.</summary>
static class DressingTables
{
    /// <summary>
    /// The upper surface of the table. The boards are placed half their thickness below it.
    /// </summary>
    const float Top = 0.82f;

    public static Shape Oak => field ??= BuildOak();
    public static Shape Star => field ??= BuildStar();

    static Shape BuildOak()
    {
        var drawer = Shape.Box(0.58f, 0.24f, 0.04f, 0.015f).Painted(Mint) + Knob(DarkWood);
        // One leg, which mirroring to both sides and both ends makes into four, each splayed
        // outwards.
        var leg = Shape.Cone(0.025f, 0.44f, 0.045f, 6).Turned(z: 6).At(0.58f, 0.22f, 0.17f).Painted(DarkWood);
        // The glass is a little smaller than the ring's 0.46, so its rim hides inside the frame.
        var mirror =
            Shape.Torus(0.46f, 0.04f, 20, 5).Turned(x: 90).Painted(Wood)
            + Shape.Cylinder(0.46f, 0.03f, 12).Turned(x: 90).At(z: -0.02f).Painted(DarkWood)
            + Toiletries.Mirror(Contour.Circle(0.45f, 20));
        // The board across the top is wider and deeper than the body, and the posts behind hold
        // the mirror up.
        return Shape.Box(1.32f, 0.36f, 0.5f, 0.03f).At(y: Top - 0.22f).Painted(Wood)
            + Shape.Box(1.42f, 0.06f, 0.58f, 0.02f).At(y: Top - 0.03f).Painted(Wood.Lighter(0.25f))
            + drawer.At(0.31f, Top - 0.23f, 0.25f).BothSides()
            + leg.BothSides().BothEnds()
            + Shape.Box(0.06f, 0.6f, 0.05f).At(0.47f, Top + 0.3f, -0.2f).BothSides().Painted(DarkWood)
            + mirror.At(0, Top + 0.62f, -0.19f)
            + (
                Toiletries.Bottle(Accent).At(0.52f)
                + Toiletries.Jar(Cobalt).At(0.36f, 0, 0.08f)
                + Toiletries.Towels(Snow, Cherry).At(-0.42f, 0, 0.05f)
            ).At(y: Top);
    }

    static Shape BuildStar()
    {
        var drawer = Shape.Box(0.36f, 0.19f, 0.04f).Painted(Candy) + Knob(Coin);
        // The drawers sit 0.22 apart and are 0.19 high, which leaves gaps of 0.03.
        var cabinet =
            Shape.Box(0.46f, 0.72f, 0.52f, 0.03f).At(y: 0.42f).Painted(Snow)
            + Shape.Box(0.4f, 0.06f, 0.46f).At(y: 0.03f).Painted(Coin)
            + drawer.Row(3, new(0, 0.22f, 0)).At(0, 0.42f, 0.255f);
        var bulb = Shape.Sphere(0.05f, 6, 4).Painted(Sun).Glowing();
        // Five bulbs are turned to -90, -45, 0, 45 and 90 degrees and then raised to the middle of
        // the arch. Its end bulbs are at 0.69, and the pairs below at 0.42 and 0.15 carry on down
        // the sides at the same step of 0.27.
        var bulbs =
            Shape.Many(5, i => bulb.At(y: 0.49f).Turned(z: 45 * (i - 2)).At(y: 0.69f))
            + bulb.Row(2, new(0, 0.27f, 0)).At(0.49f, 0.285f).BothSides();
        // The glass is the rectangle's lower two corners joined to a half circle of radius 0.42,
        // half the rectangle's width. Dropping the first two corners relies on the order in which
        // Contour.Rectangle gives them.
        var mirror =
            Shape.Extrusion(Contour.Arch(1.12f, 1.25f, 10), 0.07f, 0.02f).Painted(Candy)
            + Toiletries
                .Mirror(
                    Contour.Rectangle(0.84f, 0.6f)[2..].Concat(Contour.Arc(new(0, 0.29f), 0.42f, 0, 180, 10)).ToArray()
                )
                .At(0, 0.4f, 0.04f)
            + bulbs.At(z: 0.06f)
            + Shape.Extrusion(Contour.Star(5, 0.17f, 0.08f), 0.06f).At(0, 1.37f, 0.01f).Painted(Coin).Glossy();
        return cabinet.At(0.5f).BothSides()
            + Shape.Box(1.54f, 0.07f, 0.6f, 0.025f).At(y: Top - 0.035f).Painted(Snow).Glossy()
            + mirror.At(0, Top, -0.23f)
            + (
                Toiletries.Dryer(Plum).Turned(y: 30).At(-0.45f, 0, 0.1f)
                + Toiletries.Bottle(LabTeal).At(0.62f)
                + Toiletries.Jar(Lemon).At(0.45f, 0, 0.1f)
            ).At(y: Top);
    }

    /// <summary>
    /// At half the drawers' thickness of 0.04, so its flat side meets their front.
    /// </summary>
    static Shape Knob(Colour colour) => Shape.Dome(0.03f, 6).Turned(x: 90).At(z: 0.02f).Painted(colour).Glossy();
}
