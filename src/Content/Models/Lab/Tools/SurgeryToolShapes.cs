/*
 * Builds the blade and the stitching machine, with the machine's needle and wheel kept apart so
 * that they can move. Each shape is made at its first read, then kept and shared. Machine and
 * needle are both pushed 0.07 along z and fit together when given the same origin, but the wheel
 * is centred on its own axle and has to be placed at WheelHub.
 */
namespace Orvo.Content.Models;

/// <summary>The blade and the stitching machine. Each does its work at its origin.</summary>
static class SurgeryToolShapes
{
    /// <summary>
    /// Just beyond the end of the body at x = -0.285, and at the same 0.07 along z as the machine.
    /// </summary>
    public static readonly Vector3 WheelHub = new(-0.305f, 0.135f, 0.07f);

    /// <summary>Its handle runs up +y, and its flat side looks along +z.</summary>
    public static Shape Blade
    {
        get
        {
            if (field is not null)
                return field;
            // Runs anticlockwise from the tip, up the curved cutting edge and down the straight
            // back.
            Vector2[] steel =
            [
                .. Curve.Flat([new(0, 0), new(0.036f, 0.04f), new(0.056f, 0.11f), new(0.052f, 0.19f)]),
                new(-0.012f, 0.19f),
                new(-0.012f, 0.06f),
            ];
            Vector2[] grip = Curve.Flat(
                [
                    new(0.034f, 0.2f),
                    new(0.03f, 0.29f),
                    new(0.04f, 0.4f),
                    new(0.012f, 0.45f),
                    new(-0.018f, 0.41f),
                    new(-0.016f, 0.29f),
                    new(-0.016f, 0.2f),
                ],
                3
            );
            // The steel lightens with x and is white from 0.045 on, towards the cutting edge. The
            // collar, from y = 0.183 to 0.207, hides the joint between the steel's end at 0.19 and
            // the grip's start at 0.2.
            return field = (
                Shape
                    .Extrusion(steel, 0.01f, 0.004f)
                    .Painted(point => Colour.Lerp(Palette.Steel.Darker(0.15f), Colour.White, point.X * 22))
                + Shape.RoundedBox(0.082f, 0.024f, 0.036f, 0.01f).At(0.018f, 0.195f).Painted(Palette.Iron)
                + Shape.Extrusion(grip, 0.034f, 0.01f).Painted(Palette.LabTeal)
                + Shape
                    .Sphere(0.008f, 8)
                    .Row(3, new(0, 0.065f, 0))
                    .At(0.009f, 0.325f, 0.015f)
                    .BothEnds()
                    .Painted(Palette.Snow)
            ).Glossy(0.9f);
        }
    }

    /// <summary>A toy sewing machine, seen from +z with its needle on the left.</summary>
    public static Shape StitchingMachine
    {
        get
        {
            if (field is not null)
                return field;
            // Anticlockwise from under the needle's head, over the top and down the pillar. The
            // two arcs with falling angles round the inner corners of the space under the arm.
            Vector2[] body =
            [
                .. Contour.Arc(new(0.015f, 0.08f), 0.02f, -90, 0, 3),
                .. Contour.Arc(new(0.005f, 0.16f), 0.03f, 0, 90, 3),
                .. Contour.Arc(new(-0.24f, 0.145f), 0.045f, 90, 180, 4),
                new(-0.29f, -0.04f),
                new(-0.18f, -0.04f),
                .. Contour.Arc(new(-0.155f, 0.07f), 0.035f, 180, 90, 3),
                .. Contour.Arc(new(-0.055f, 0.09f), 0.015f, 90, 0, 2),
                .. Contour.Arc(new(-0.02f, 0.08f), 0.02f, 180, 270, 3),
            ];
            // Half its height is 0.032, so at y = 0.222 it stands exactly on the body's top at
            // 0.19.
            var spool =
                Shape.Cylinder(0.022f, 0.05f, 12).Painted(Palette.Cobalt)
                + Shape.Cylinder(0.03f, 0.008f, 12).Row(2, new(0, 0.056f, 0)).Painted(Palette.Wood);
            var thread = Shape.Tube([new(-0.19f, 0.225f, 0.02f), new(0.01f, 0.2f, 0.02f)], 0.003f, 4);
            return field = (
                Shape.Extrusion(body, 0.09f, 0.012f).Painted(Palette.Candy)
                + Shape.RoundedBox(0.36f, 0.036f, 0.13f, 0.014f).At(-0.125f, -0.05f).Painted(Palette.Snow)
                + Shape
                    .Cylinder(0.026f, 0.018f, 14, 0.005f)
                    .Turned(x: 90)
                    .At(-0.236f, 0.05f, 0.05f)
                    .Painted(Palette.Snow)
                + Shape.RoundedBox(0.13f, 0.024f, 0.01f, 0.005f, 1).At(-0.11f, 0.148f, 0.045f).Painted(Palette.Coin)
                + spool.At(-0.19f, 0.222f)
                + thread.Painted(Palette.Cobalt)
            )
                .Glossy()
                .At(z: 0.07f);
        }
    }

    /// <summary>
    /// The cone is turned over to point down, with its tip at y = -0.022, 0.01 above the base
    /// plate. The shank's top at 0.085 is hidden in the head, whose underside is at 0.06, so the
    /// needle can drop 0.025 before it shows.
    /// </summary>
    public static Shape Needle =>
        field ??= (
            Shape.Cylinder(0.009f, 0.05f, 8).At(y: 0.06f)
            + Shape.Cone(0.006f, 0.06f, sides: 6).Turned(z: 180).At(y: 0.008f)
        )
            .At(z: 0.07f)
            .Painted(Palette.Steel)
            .Glossy();

    /// <summary>Turns about x.</summary>
    public static Shape Wheel =>
        field ??= (
            Shape.Cylinder(0.056f, 0.026f, 16, 0.008f).Painted(Palette.Snow)
            + Shape.Capsule(0.011f, 0.05f, 8).At(0.036f, 0.024f).Painted(Palette.Coin)
        )
            .Turned(z: 90)
            .Glossy();
}
