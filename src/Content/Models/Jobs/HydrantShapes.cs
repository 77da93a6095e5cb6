/*
 * Builds the hydrant, its surroundings, the puddle and the wrench once, when the class is first
 * used, from small parts placed by hand. Height, the outlet measurements and Nut are the points by
 * which other things can be lined up with the model, and Body is built from them, so they move
 * together. Nut is a static field that Body reads, so it has to be set before it. The parts
 * further down are properties or methods that build a new shape at each use, so their place does
 * not matter.
 */
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>The fire hydrant, and the wrench that fits the nut on its front.</summary>
static class HydrantShapes
{
    public const float Height = 1.2f;
    public const float OutletHeight = 0.7f;
    public const float OutletReach = 0.34f;

    /// <summary>
    /// The middle of the front nut. Body takes the front outlet's height and reach from it, so a
    /// change here moves the outlet too.
    /// </summary>
    public static readonly Vector3 Nut = new(0, 0.62f, 0.345f);

    /// <summary>
    /// Outlet builds upwards along y, so the side ones are tipped over about z and the front one
    /// about x before they are raised to their height. Turning them after the move would swing them
    /// away from the barrel.
    /// </summary>
    public static readonly Shape Body = (
        Barrel.Painted(Cherry).Grounded(0.4f)
        + Shape.Cylinder(0.235f, 0.05f, 24, 0.012f).At(y: 0.885f).Painted(Snow)
        + Bolt.At(0.25f, 0.115f).Ring(8)
        + Bolt.Scaled(0.75f).At(0.222f, 0.955f).Ring(8)
        + Shape.Cylinder(0.05f, 0.08f, 5, 0.01f).Faceted().At(y: Height - 0.02f).Painted(Coin)
        + Outlet(0.085f, OutletReach, Snow).Turned(z: 90).At(y: OutletHeight).BothSides()
        + Outlet(0.125f, Nut.Z, Iron).Turned(x: 90).At(y: Nut.Y)
        + Chain.BothSides()
    ).Glossy();

    /// <summary>A slab with a drain and two cones beside it.</summary>
    public static readonly Shape Surround =
        Shape.Cylinder(0.48f, 0.06f, 20, 0.02f).At(y: 0.01f).Painted(Stone)
        + TrafficCone.At(1.15f, 0, -0.5f)
        + TrafficCone.Turned(y: 30).At(-1.3f, 0, -0.8f);

    /// <summary>
    /// Two see-through sheets, the smaller 0.008 above the larger so that they do not flicker. The
    /// different phases keep the inner edge from being a plain copy of the outer one.
    /// </summary>
    public static readonly Shape Puddle = (
        Pool(1.5f, 0).At(y: 0.012f).Painted(Water.WithAlpha(0.6f))
        + Pool(1.05f, 2).At(y: 0.02f).Painted(Water.Lighter(0.45f).WithAlpha(0.5f))
    ).Glossy(1);

    /// <summary>Its jaws are round the x axis, and its handle points along z.</summary>
    public static readonly Shape Wrench = (
        Shape
            .Extrusion(
                [
                    .. Contour.Arc(Vector2.Zero, 0.1f, 25, 148, 6),
                    new(0.02f, 0.052f),
                    new(0.05f, 0),
                    new(0.02f, -0.052f),
                    .. Contour.Arc(Vector2.Zero, 0.1f, -148, -25, 6),
                    new(0.16f, -0.028f),
                    new(0.34f, -0.028f),
                    new(0.34f, 0.028f),
                    new(0.16f, 0.028f),
                ],
                0.04f,
                0.006f
            )
            .Painted(Steel)
        + Shape.RoundedBox(0.34f, 0.085f, 0.06f, 0.028f).At(0.44f).Painted(Cobalt)
        + Shape.RoundedBox(0.025f, 0.095f, 0.07f, 0.012f, 1).Row(4, new(0.06f, 0, 0)).At(0.44f).Painted(Lemon)
    )
        .Turned(y: -90)
        .Glossy(1);

    /// <summary>
    /// The outline goes up from the ground as pairs of radius and height, and ends on the axis to
    /// close the top at 1.15. Bolts, the white ring and outlets are placed against these radii by
    /// number, so they have to be checked when the outline changes.
    /// </summary>
    static Shape Barrel =>
        Shape.Lathe(
            [
                new(0.3f, 0),
                new(0.3f, 0.08f),
                new(0.285f, 0.1f),
                new(0.21f, 0.11f),
                new(0.185f, 0.16f),
                new(0.175f, 0.3f),
                new(0.2f, 0.32f),
                new(0.2f, 0.36f),
                new(0.18f, 0.38f),
                new(0.19f, 0.62f),
                new(0.185f, 0.86f),
                new(0.255f, 0.9f),
                new(0.255f, 0.94f),
                .. Contour.Arc(new(0, 0.945f), 0.195f, 0, 68, 5),
                new(0.07f, 1.15f),
                new(0, 1.15f),
            ],
            24
        );

    /// <summary>
    /// Has no underside, since it sits on or in a flange where that would not be seen.
    /// </summary>
    static Shape Bolt => Shape.Cylinder(0.024f, 0.04f, 6).Without(-Vector3.UnitY).Painted(Steel);

    /// <summary>
    /// Heights follow a parabola: 0.54 at the barrel, lowest at about 0.50 near the third link, and
    /// 0.62 at the outlet's cap. Each link is tilted to follow it roughly, the first by -62 degrees
    /// where the slope is about -64. Every other one gets a quarter turn about its length, as in a
    /// real chain.
    /// </summary>
    static Shape Chain =>
        Shape.Many(7, link =>
            Shape
                .Torus(0.016f, 0.005f, 6, 3)
                .Scaled(1.4f, 1, 1)
                .Turned(x: link % 2 * 90)
                .Turned(z: link * 24 - 62)
                .At(0.19f + link * 0.018f, 0.5f + (link - 2.2f) * (link - 2.2f) * 0.0085f, 0.03f)
                .Painted(Steel)
        );

    /// <summary>
    /// The outline has rings at 0.2 and 0.34, just where the white band's test changes, so the band
    /// has clean edges. Move both together.
    /// </summary>
    static Shape TrafficCone =>
        Shape.Box(0.36f, 0.04f, 0.36f, 0.012f).At(y: 0.02f).Painted(Accent.Darker(0.15f))
        + Shape
            .Lathe([new(0.14f, 0.04f), new(0.105f, 0.2f), new(0.075f, 0.34f), new(0.035f, 0.52f), new(0, 0.53f)], 12)
            .PaintedFaces(point => point.Y is > 0.2f and < 0.34f ? Snow : Accent)
            .Glossy(0.4f);

    /// <summary>A stub with its cap, and a nut whose middle is at <paramref name="reach"/>.</summary>
    static Shape Outlet(float radius, float reach, Colour cap) =>
        Shape.Cylinder(radius, 0.16f, 16).At(y: reach - 0.16f).Painted(Cherry)
        + Shape.Cylinder(radius + 0.025f, 0.07f, 16, 0.018f).At(y: reach - 0.07f).Painted(cap)
        + Shape.Cylinder(0.056f, 0.08f, 6, 0.008f).Faceted().At(y: reach).Painted(Coin);

    static Shape Pool(float radius, float phase) =>
        Shape
            .Polygon(Array.ConvertAll(Contour.Circle(radius, 40), point =>
                {
                    float angle = MathF.Atan2(point.Y, point.X) + phase;
                    // The radius varies between 0.81 and 1.19 of the given one at the utmost. The
                    // angle's factors, 3 and 5, have to be whole numbers, or the outline would
                    // jump where the angle wraps round.
                    return point * (1 + 0.12f * MathF.Sin(3 * angle) + 0.07f * MathF.Sin(5 * angle + 1));
                }))
            .Turned(x: -90);
}
