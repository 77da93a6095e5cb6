/*
 * Builds the thermometer, the syringe and the X-ray machine in separate pieces, so that the parts
 * that change can be moved, scaled or shown on their own. Mercury stands on its origin and
 * Medicine hangs from its own, so scaling along y keeps that end in place. The barrel, the
 * medicine and the plunger fit inside or around Syringe by their radii. The machine's opening, its
 * picture and its beam share XRayWindow. Each shape is made at its first read, then kept and
 * shared.
 */
namespace Orvo.Content.Models;

/// <summary>The thermometer, the syringe and the X-ray machine. Their faces look along +z.</summary>
static class DiagnosisToolShapes
{
    /// <summary>
    /// The thermometer does not follow this: its glass, 0.35 long, and its marks, from y = 0.11 to
    /// 0.358, have figures of their own and must be changed along with it.
    /// </summary>
    public const float MercuryLength = 0.3f;
    /// <summary>
    /// The needle's foot stays at 0.135 and its point tapers over the last 0.02, so this must stay
    /// above 0.155 or the profile doubles back.
    /// </summary>
    public const float NeedleTip = 0.25f;
    /// <summary>
    /// Width and height. The frame round it is 0.43 wide and its lower edge is at y = -0.148, so
    /// the height must stay below 0.296.
    /// </summary>
    public static readonly Vector2 XRayWindow = new(0.36f, 0.22f);

    /// <summary>Its bulb is at the origin and its scale runs up +y.</summary>
    public static Shape Thermometer =>
        field ??=
            (
                Shape
                    .Extrusion(Contour.Rectangle(0.1f, 0.38f, 0.048f, 5), 0.026f, 0.008f)
                    .At(y: 0.225f)
                    .Painted(Palette.Snow)
                + Shape
                    .Cylinder(0.04f, 0.024f, 18, 0.008f)
                    .Scaled(1.45f, 1, 1.45f)
                    .Turned(x: 90)
                    .At(y: 0.03f)
                    .Painted(Palette.Snow)
                + Shape.Sphere(0.042f).Scaled(1, 1, 0.75f).At(0, 0.03f, 0.004f).Painted(Palette.Cherry)
                + Shape
                    .Capsule(0.017f, 0.35f, 10)
                    .Scaled(1, 1, 0.6f)
                    .At(0, 0.215f, 0.011f)
                    .Painted(Palette.Glass.Lighter(0.3f))
            ).Glossy()
            + Shape
                .Many(9, i =>
                    Shape
                        .Quad(i % 2 == 0 ? 0.02f : 0.011f, 0.006f)
                        .At(i % 2 == 0 ? 0.031f : 0.027f, 0.11f + i * 0.031f, 0.014f)
                )
                .BothSides()
                .Painted(Palette.Ink);

    /// <summary>The red column at its full height, standing on the origin.</summary>
    public static Shape Mercury =>
        field ??= Shape.Capsule(0.012f, MercuryLength, 8).Standing().Painted(Palette.Cherry).Glossy().Glowing(0.3f);

    /// <summary>Its needle points up +y.</summary>
    public static Shape Syringe =>
        field ??= (
            Shape
                .Lathe([new(0.007f, 0.135f), new(0.005f, NeedleTip - 0.02f), new(0, NeedleTip)], 8)
                .Painted(Palette.Steel)
            + Shape.Cone(0.022f, 0.045f, 0.011f, 12).At(y: 0.125f).Painted(Palette.Accent)
            + Shape.Cone(0.048f, 0.026f, 0.018f).At(y: 0.093f).Painted(Palette.Snow)
            + Shape.RoundedBox(0.17f, 0.02f, 0.1f, 0.01f).At(y: -0.13f).Painted(Palette.Snow)
            + Shape
                .Many(5, i => Shape.Torus(0.047f, 0.0028f, 5, 4, sweep: i % 2 == 0 ? 80 : 45).At(y: 0.05f - i * 0.034f))
                .BothEnds()
                .Painted(Palette.Ink)
            + Shape.Cylinder(0.046f, 0.21f).At(y: -0.022f).InsideOut().Painted(Palette.Snow)
        ).Glossy();

    /// <summary>
    /// The clear wall, just outside the white one in Syringe, which is inside out and so shows its
    /// far side as a backing. The radii must stay nested: medicine 0.041, plunger 0.042, white wall
    /// 0.046, glass 0.047.
    /// </summary>
    public static Shape SyringeBarrel =>
        field ??= Shape.Cylinder(0.047f, 0.21f).At(y: -0.022f).Painted(Palette.Glass.WithAlpha(0.25f)).Glossy(1);

    /// <summary>Hangs down from the origin, so that it drains towards the needle when scaled.</summary>
    public static Shape Medicine =>
        field ??= Shape
            .Cylinder(0.041f, 0.14f)
            .At(y: -0.07f)
            .Painted(Palette.Emerald, Palette.YoungLeaf)
            .Glossy()
            .Glowing(0.4f);

    /// <summary>
    /// In the syringe's frame the rubber's top is at y = -0.059, which leaves 0.142 to the barrel's
    /// top at 0.083, enough for the 0.14 of Medicine. Only the rod and its end are glossy; the
    /// rubber stays matt.
    /// </summary>
    public static Shape Plunger =>
        field ??=
            Shape.Cylinder(0.042f, 0.022f).At(y: -0.07f).Painted(Palette.Rubber)
            + (
                Shape.Cylinder(0.014f, 0.17f, 8).At(y: -0.16f)
                + Shape.Cylinder(0.048f, 0.02f, 16, 0.007f).At(y: -0.245f)
            )
                .Painted(Palette.Accent)
                .Glossy();

    /// <summary>A window between two handles.</summary>
    public static Shape XRayMachine
    {
        get
        {
            if (field is not null)
                return field;
            // Only the outline is raised, not the opening. That leaves 0.082 of frame above the
            // window and 0.038 below, and the sign and the lamp sit in the wider strip.
            var frame = Shape.Extrusion(
                [.. Contour.Rectangle(0.43f, 0.34f, 0.05f, 4).Select(point => point + new Vector2(0, 0.022f))],
                0.05f,
                0.012f,
                Contour.Rectangle(XRayWindow.X, XRayWindow.Y, 0.03f)
            );
            // Its ends at x = 0.2 are buried in the frame, between the window's edge at 0.18 and
            // the outer edge at 0.215.
            var handle = Shape.Tube(
                Curve.Through([
                    new(0.2f, 0.1f, 0),
                    new(0.258f, 0.085f, 0),
                    new(0.258f, -0.065f, 0),
                    new(0.2f, -0.08f, 0),
                ]),
                0.017f
            );
            // A wedge 60 degrees wide about +y. Turned by 60, 180 and 300 degrees, three of them
            // leave equal gaps, and one points straight down.
            var blade = Shape.Polygon([Vector2.Zero, .. Contour.Arc(Vector2.Zero, 0.024f, 60, 120, 3)]);
            var sign =
                Shape.Polygon(Contour.Circle(0.029f)).Painted(Palette.Lemon)
                + Shape.Many(3, i => blade.Turned(z: 60 + i * 120)).At(z: 0.001f).Painted(Palette.Ink);
            // The frame's face is at z = 0.025, so the sign lies just in front of it, while the
            // lamp is sunk in and bulges out.
            return field =
                (frame.Painted(Palette.Snow) + handle.BothSides().Painted(Palette.Cobalt)).Glossy()
                + sign.At(0.15f, 0.15f, 0.026f)
                + Shape.Sphere(0.014f, 10).At(-0.15f, 0.15f, 0.023f).Painted(Palette.Cherry).Glowing(0.6f);
        }
    }

    /// <summary>The ribs that the window shows while it is idle.</summary>
    public static Shape XRayPicture =>
        field ??= (
            Shape.Box(XRayWindow.X, XRayWindow.Y, 0.01f).Painted(Palette.XRayDark)
            + (
                Shape.Capsule(0.011f, 0.19f, 6)
                + Shape
                    .Many(4, i =>
                        Shape.Tube(
                            Curve.Of(5, t => new Vector3(
                                t * (0.125f - Math.Abs(i - 1) * 0.016f),
                                0.062f - i * 0.04f + 0.05f * t - 0.07f * t * t,
                                0
                            )),
                            0.009f,
                            5
                        )
                    )
                    .BothSides()
            )
                .At(z: 0.005f)
                .Painted(Palette.XRayGlow.Lighter(0.6f))
        ).Glowing(0.8f);

    /// <summary>See-through: the lit window, and the fan of light behind it.</summary>
    public static Shape XRayBeam =>
        field ??= (
            Shape.Quad(XRayWindow.X, XRayWindow.Y).Painted(Palette.XRayGlow.WithAlpha(0.16f))
            + Shape.Quad(XRayWindow.X, 0.008f).At(z: 0.004f).Painted(Palette.XRayGlow)
            + Shape
                .Lathe([new(0.6f, -0.5f), new(0.19f, 0)], 16)
                .Painted(Palette.XRayGlow.WithAlpha(0), Palette.XRayGlow.WithAlpha(0.45f))
                .Turned(x: 90)
                .Scaled(1, 0.6f, 1)
                .At(z: -0.03f)
        ).TwoSided();
}
