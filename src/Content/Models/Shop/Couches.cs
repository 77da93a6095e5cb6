/*
 * Models two couches, each built once on first use and then shared. One seat with its cushion,
 * side and feet is made on the right and mirrored, and the parts that span both seats are added
 * after that. SeatOffset places the cushions here and the sitting points in FurnitureDesign, so
 * the two stay in line.
 */
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>Seats for two who wait.</summary>
static class Couches
{
    /// <summary>How far each of the two sits from the middle.</summary>
    public const float SeatOffset = 0.42f;

    const float Seat = Figure.SeatHeight;

    public static Shape Cosy => field ??= BuildCosy();
    public static Shape Melon => field ??= BuildMelon();

    static Shape BuildCosy()
    {
        // All of this is mirrored, so what belongs in the middle, such as the pillow, has to be
        // kept out of it.
        var half =
            Cushion(Cobalt.Lighter(0.2f))
            + Shape
                .RoundedBox(0.8f, 0.52f, 0.2f, 0.09f)
                .Turned(x: -10)
                .At(SeatOffset, Seat + 0.25f, -0.3f)
                .Painted(Cobalt.Lighter(0.2f))
            + Shape.RoundedBox(0.24f, 0.56f, 0.78f, 0.11f).At(0.94f, 0.41f, -0.12f).Painted(Cobalt)
            + Feet(Wood);
        // Upright between the two seats and leant back, it keeps inside the room left between two sitters' elbows.
        var pillow = Shape
            .RoundedBox(0.22f, 0.22f, 0.1f, 0.05f, 1)
            .Turned(x: -14, z: 8)
            .At(0, Seat + 0.13f, -0.17f)
            .Painted(Lemon);
        return half.BothSides()
            + Shape.Box(1.8f, 0.2f, 0.72f, 0.04f).At(0, 0.23f, -0.13f).Painted(Cobalt.Darker(0.12f))
            + Shape.Box(1.8f, 0.62f, 0.14f, 0.05f).At(0, 0.55f, -0.44f).Painted(Cobalt)
            + pillow;
    }

    static Shape BuildMelon()
    {
        var flesh = Colour.Lerp(Cherry, Candy, 0.45f);
        var pip = Shape.Disc(1, 7).Turned(x: 90).Scaled(0.028f, 0.055f, 1).Painted(Ink);
        // Each slice is smaller but deeper than the one before, so it stands out in front and
        // leaves a rim of rind showing. The pips fan out from -63 to 63 degrees, by turns at 0.76
        // and 0.55 from the middle, and at 0.143 lie just over the flesh, whose face is at 0.14.
        var back =
            Slice(1.1f, 0.2f).Painted(Emerald)
            + Slice(1.02f, 0.23f).Painted(Cream)
            + Slice(0.95f, 0.28f).Painted(flesh)
            + Shape.Many(7, i => pip.At(y: i % 2 == 0 ? 0.76f : 0.55f, z: 0.143f).Turned(z: 21 * (i - 3)));
        // Stripes of 30 degrees round the bolster's own axis: a heading of 0 gives 6, which is
        // even and Emerald, and 45 gives 7, YoungLeaf. They must be painted while it is upright,
        // before it is turned to lie along z.
        var bolster = Shape
            .Capsule(0.16f, 0.68f, 12)
            .PaintedFaces(point => (int)((point.Heading() + 180) / 30) % 2 == 0 ? Emerald : YoungLeaf);
        // The back is squashed before it is lifted, so that its flat edge stays at 0.3.
        return (Cushion(flesh) + bolster.Turned(x: 90).At(0.96f, 0.47f, -0.04f) + Feet(DarkWood)).BothSides()
            + Shape.Box(2.16f, 0.2f, 0.74f, 0.06f).At(0, 0.23f, -0.13f).Painted(Emerald)
            + back.Scaled(1, 0.86f, 1).At(0, 0.3f, -0.39f);
    }

    static Shape Slice(float radius, float depth) =>
        Shape.Extrusion(Contour.Arc(default, radius, 0, 180, 12), depth, 0.03f);

    /// <summary>
    /// Its top is at Seat. It spans 0.005 to 0.835 across, which leaves a seam of 0.01 between the
    /// mirrored pair.
    /// </summary>
    static Shape Cushion(Colour colour) =>
        Shape.RoundedBox(0.83f, 0.17f, 0.56f, 0.07f).At(SeatOffset, Seat - 0.085f, -0.02f).Painted(colour);

    /// <summary>
    /// Doubled front and back about zero first, then moved, which puts them at z = 0.15 and -0.41.
    /// </summary>
    static Shape Feet(Colour colour) =>
        Shape.Cone(0.03f, 0.14f, 0.05f, 6).At(z: 0.28f).BothEnds().At(0.86f, 0.07f, -0.13f).Painted(colour);
}
