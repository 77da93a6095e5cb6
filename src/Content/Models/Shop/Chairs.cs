/*
 * Models two chairs, each built on first use and then kept for every later caller. Both stand on
 * the same Pedestal and Cushion in different colours, and add their own back and arms. Parts are
 * shaped round their own middle or foot, then tilted and moved into place, and arms are made for
 * the right side only and mirrored. Heights of the seat and back follow Seat, while the arms,
 * pedestal and headrest have fixed ones.
 */
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>The barber's chairs. Whoever sits in one has their hips over its origin.</summary>
static class Chairs
{
    /// <summary>
    /// The top of the cushion. It is shared with the figures, so that a sitter neither sinks in nor
    /// floats.
    /// </summary>
    const float Seat = Figure.SeatHeight;

    public static Shape Classic => field ??= BuildClassic();
    public static Shape Royal => field ??= BuildRoyal();

    static Shape BuildClassic()
    {
        // The three seams stand 0.003 out of the padding: their middle is at 0.073, they are 0.01
        // thick, and the padding ends at 0.075.
        var back =
            Shape.RoundedBox(0.6f, 0.56f, 0.15f, 0.07f).Painted(Cherry)
            + Shape.Box(0.66f, 0.5f, 0.06f, 0.025f).At(z: -0.07f).Painted(Cream)
            + Shape.Box(0.014f, 0.4f, 0.01f).Row(3, new(0.14f, 0, 0)).At(z: 0.073f).Painted(Cherry.Darker(0.25f));
        // Placed straight in the chair's space, not in that of the back, so it doesn't follow if
        // the back is tilted or moved.
        var headrest =
            Shape.Capsule(0.075f, 0.34f, 8).Turned(z: 90).At(0, 1.16f, -0.37f).Painted(Cherry)
            + Shape.Rod(new(0, 0.9f, -0.36f), new(0, 1.14f, -0.39f), 0.02f, 6).Painted(Steel);
        // The pad's underside is at 0.655 and the tube's top at 0.675, so they overlap and no gap
        // shows.
        var arm =
            Shape
                .Tube(
                    [
                        new(0.36f, 0.36f, 0.18f),
                        new(0.38f, 0.6f, 0.22f),
                        new(0.38f, 0.65f, 0.14f),
                        new(0.35f, 0.65f, -0.3f),
                    ],
                    0.025f,
                    6
                )
                .Painted(Steel)
            + Shape.RoundedBox(0.11f, 0.07f, 0.42f, 0.035f, 1).At(0.38f, 0.69f, -0.02f).Painted(Cherry);
        // Turning comes before moving, so the back leans about its own middle. The base overlaps
        // the cushion's underside to hide the joint.
        return (
            Pedestal(Steel)
            + Shape.Box(0.72f, 0.08f, 0.54f, 0.03f).At(0, Seat - 0.13f, -0.03f).Painted(Cream)
            + Cushion(Cherry)
            + back.Turned(x: -8).At(0, Seat + 0.27f, -0.28f)
            + headrest
            + arm.BothSides()
        ).Glossy(0.55f);
    }

    static Shape BuildRoyal()
    {
        var stud = Shape.Dome(0.022f, 6).Turned(x: 90).Painted(Coin);
        // Drawn from the bottom left along the foot, then back over the three points.
        var crown = Shape.Extrusion(
            [
                new(-0.11f, 0),
                new(0.11f, 0),
                new(0.17f, 0.18f),
                new(0.07f, 0.1f),
                new(0, 0.22f),
                new(-0.07f, 0.1f),
                new(-0.17f, 0.18f),
            ],
            0.06f
        );
        // The padding is 0.17 deep against the frame's 0.09, so it bulges out by 0.04 at front and
        // back. The studs make two rows of three with a row of two in between, set just into its
        // face.
        var back =
            (Shape.Extrusion(Contour.Arch(0.76f, 1.02f), 0.09f, 0.02f) + crown.At(y: 0.99f)).Painted(Coin)
            + Shape.Extrusion(Contour.Arch(0.62f, 0.9f), 0.17f, 0.045f).At(y: 0.05f).Painted(Plum)
            + (stud.Row(3, new(0.17f, 0, 0)).Row(2, new(0, 0.32f, 0)) + stud.Row(2, new(0.17f, 0, 0))).At(
                0,
                0.52f,
                0.083f
            );
        var arm =
            Shape.Box(0.1f, 0.3f, 0.52f, 0.03f).At(0.37f, 0.48f, -0.04f).Painted(Plum.Darker(0.15f))
            + Shape.Cylinder(0.08f, 0.54f, 10, 0.02f).Turned(x: 90).At(0.39f, 0.65f, -0.04f).Painted(Plum)
            + Shape.Dome(0.06f, 8).Turned(x: 90).At(0.39f, 0.65f, 0.22f).Painted(Coin);
        // This back is drawn up from its foot, so it leans about the foot and is placed by it,
        // lower than the classic one, which is placed by its middle.
        return (
            Pedestal(Coin)
            + Shape.Box(0.82f, 0.08f, 0.58f, 0.03f).At(0, Seat - 0.13f, -0.04f).Painted(Coin)
            + Cushion(Plum)
            + back.Turned(x: -5).At(0, Seat - 0.08f, -0.29f)
            + arm.BothSides()
        ).Glossy(0.5f);
    }

    static Shape Cushion(Colour colour) =>
        Shape.RoundedBox(0.62f, 0.14f, 0.52f, 0.06f).At(0, Seat - 0.07f, -0.02f).Painted(colour);

    /// <summary>
    /// The profile pairs a radius with a height, from a wide foot on the floor to a narrow column.
    /// The rods carry a sloping footplate in front.
    /// </summary>
    static Shape Pedestal(Colour metal) =>
        (
            Shape.Lathe(
                [new(0.36f, 0), new(0.36f, 0.035f), new(0.14f, 0.1f), new(0.075f, 0.16f), new(0.075f, 0.32f)],
                14
            )
            + Shape.Rod(new(0.14f, 0.32f, 0.2f), new(0.14f, 0.12f, 0.33f), 0.018f, 6).BothSides()
            + Shape.Box(0.44f, 0.035f, 0.24f, 0.012f).Turned(x: -10).At(0, 0.13f, 0.44f)
        ).Painted(metal);
}
