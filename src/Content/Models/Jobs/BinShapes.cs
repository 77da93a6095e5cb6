/*
 * Builds the bin as separate shapes, tub, lid and stand, each as a fine and a coarse version that
 * share the same measurements. The tub stands on y = 0, while the lid is built round its own hinge
 * line, so it is to be turned first and then moved to Hinge. All shapes are made once, when the
 * class is first used. TubOf reads Hinge, so that field has to be set before Tub.
 */
using static Orvo.Content.Palette;

namespace Orvo.Content.Models;

/// <summary>The wheelie bin. Its hinge and wheels are at +z, so that in the hands it opens towards the player.</summary>
static class BinShapes
{
    public const float Height = 0.95f;
    public const float Width = 0.64f;

    /// <summary>
    /// How wide the foot is as a share of the top.
    /// </summary>
    const float FootTaper = 0.76f;

    public static readonly Vector3 Hinge = new(0, Height + 0.02f, Width / 2);

    public static readonly (Shape Near, Shape Far) Tub = (TubOf(fine: true), TubOf(fine: false));

    /// <summary>Shut, with its hinge on the origin.</summary>
    public static readonly (Shape Near, Shape Far) Lid = (LidOf(fine: true), LidOf(fine: false));

    /// <summary>Marks the bin's place while it is away.</summary>
    public static readonly (Shape Near, Shape Far) Stand = (StandOf(fine: true), StandOf(fine: false));

    /// <summary>From afar its corners, emblem and wheels are rounded in fewer steps.</summary>
    static Shape TubOf(bool fine)
    {
        int corner = fine ? 3 : 2;
        // The hub is 0.085 thick against the tyre's 0.07, so that it shows on both faces.
        var wheel = fine
            ? Shape.Cylinder(0.13f, 0.07f, 16, 0.02f).Painted(Rubber)
                + Shape.Cylinder(0.065f, 0.085f, 10).Painted(Lemon)
            : Shape.Cylinder(0.13f, 0.07f, 10).Painted(Rubber) + Shape.Cylinder(0.065f, 0.085f, 6).Painted(Lemon);
        // Wall, dark tile and emblems go through the same taper, after being put at their heights,
        // and so stay together. The tile is 0.54 wide, between the hollow's 0.52 and the wall's
        // 0.60, which buries its edge. The emblem lies 0.004 outside the wall. Wheels of radius
        // 0.13 sit at y = 0.13 and so touch the ground.
        return (
            Tapered(Wall(Width - 0.04f, 0.04f, Height, corner).Painted(Emerald.Darker(0.22f), Emerald))
            + Tapered(Shape.Tile(Width - 0.1f, Width - 0.1f).At(y: 0.55f)).Painted(Ink)
            + Wall(Width + 0.03f, 0.05f, 0.07f, corner).At(y: Height - 0.07f).Painted(Emerald.Lighter(0.12f))
            + Tapered(Emblem(fine ? 4 : 2).At(0, 0.55f, Width / 2 - 0.016f).Ring(4))
            + Shape
                .Capsule(0.026f, 0.5f, fine ? 8 : 5)
                .Turned(z: 90)
                .At(Hinge + new Vector3(0, -0.02f, 0.08f))
                .Painted(Iron)
            + Shape.Box(0.04f, 0.05f, 0.1f).At(Hinge + new Vector3(0.18f, -0.03f, 0.04f)).BothSides().Painted(Emerald)
            + wheel.Turned(z: 90).At(0.28f, 0.13f, 0.2f).BothSides()
        ).Glossy(0.4f);
    }

    static Shape LidOf(bool fine)
    {
        int steps = fine ? 2 : 1;
        var handle = fine
            ? Shape.RoundedBox(0.22f, 0.035f, 0.08f, 0.016f, 1)
            : Shape.Box(0.22f, 0.035f, 0.08f, bevel: 0.012f);
        // The last move puts the back edge line, not the middle, on the origin. Placed at Hinge,
        // the lid's underside comes to 0.97 + 0.01 - 0.03 = 0.95, just on the tub's rim.
        return (
            Shape.RoundedBox(Width + 0.06f, 0.06f, Width + 0.06f, 0.03f, steps).Painted(Coin)
            + Shape
                .RoundedBox(Width - 0.12f, 0.1f, Width - 0.14f, 0.05f, steps)
                .At(y: 0.025f)
                .Painted(Coin.Lighter(0.2f))
            + handle.At(z: -Width / 2 - 0.05f).Painted(Accent)
        )
            .Glossy(0.5f)
            .At(0, 0.01f, -Width / 2);
    }

    /// <summary>
    /// The disc lies at 0.02, above the slab's top at 0.015, so that the two do not flicker through
    /// each other.
    /// </summary>
    static Shape StandOf(bool fine) =>
        (fine ? Shape.Cylinder(0.62f, 0.03f, 24, 0.01f) : Shape.Cylinder(0.62f, 0.03f, 16)).Painted(Snow)
        + Shape.Disc(0.54f, fine ? 24 : 16).At(y: 0.02f).Painted(Mint);

    /// <summary>Three arrows that chase each other.</summary>
    static Shape Emblem(int steps) =>
        Shape
            .Many(3, arrow =>
                Shape
                    .Polygon([
                        .. Contour.Arc(Vector2.Zero, 0.15f, 15, 90, steps),
                        new(0, 0.185f),
                        new(-0.07f, 0.11f),
                        new(0, 0.06f),
                        .. Contour.Arc(Vector2.Zero, 0.1f, 90, 15, steps),
                    ])
                    .Turned(z: 120 * arrow)
            )
            .Painted(Snow);

    /// <summary>
    /// A square tube with its foot on y = 0. The inner corners' radius is smaller by the thickness,
    /// which keeps the wall even round them, so thickness must stay below 0.1.
    /// </summary>
    static Shape Wall(float width, float thickness, float height, int corner) =>
        Shape
            .Extrusion(
                Contour.Rectangle(width, width, 0.1f, corner),
                height,
                0,
                Contour.Rectangle(width - 2 * thickness, width - 2 * thickness, 0.1f - thickness, corner)
            )
            .Turned(x: 90)
            .At(y: height / 2);

    /// <summary>
    /// Narrows a shape by the height of each point: 0.76 at the ground, about 0.90 at 0.55 and 1 at
    /// Height. The shape must already be at its final height, and above Height it would widen.
    /// </summary>
    static Shape Tapered(Shape shape) =>
        shape.Bent(point => point.Flat() * float.Lerp(FootTaper, 1, point.Y / Height) + Vector3.UnitY * point.Y);
}
