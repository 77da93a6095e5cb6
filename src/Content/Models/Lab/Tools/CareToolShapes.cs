/*
 * Builds the tools for grooming and dressing up, each shape being made at its first read, then
 * kept and shared. The brush, the spray and the water gun are put together here from painted
 * primitives. The glasses and headphones are FruitWear's models, reshaped to lie flat, scaled down
 * and passed through Centred. SprayNozzle and GunMuzzle are points in the frames of the spray and
 * the gun, which also place their own tips by them, so moving a point moves the tip with it.
 */
namespace Orvo.Content.Models;

/// <summary>The brush, the spray, the water gun, and the things to dress a patient up in.</summary>
static class CareToolShapes
{
    /// <summary>
    /// The nozzle is centred 0.004 behind this point and is 0.012 long, so it starts inside the
    /// cap, whose radius is 0.025, and ends at z = 0.032.
    /// </summary>
    public static readonly Vector3 SprayNozzle = new(0, 0.165f, 0.03f);
    /// <summary>
    /// The barrel is built upright with its mouth at y = 0, then turned so that up becomes +z and
    /// moved here. Its other end comes to z = 0.14, just inside the body, which ends at 0.145;
    /// moving the muzzle further forward opens a gap.
    /// </summary>
    public static readonly Vector3 GunMuzzle = new(0, 0.03f, 0.27f);

    /// <summary>Its head is at the origin with the bristles up, and its handle runs along +z.</summary>
    public static Shape Brush =>
        field ??= (
            Shape
                .Tube(
                    Curve.Through([
                        new(0, 0, 0.04f),
                        new(0, 0, 0.13f),
                        new(0, 0.014f, 0.23f),
                        new(0, 0.004f, 0.36f),
                        new(0, 0, 0.41f),
                    ]),
                    t => (0.012f + 0.014f * Maths.SmoothStep(0.2f, 0.6f, t)) * SkinDrawing.Arch(t * 0.99f, 14),
                    sides: 12
                )
                .Painted(Palette.Cobalt)
            + Shape.RoundedBox(0.056f, 0.022f, 0.14f, 0.011f).Painted(Palette.Cobalt)
            + Shape.Ellipsoid(0.0245f, 0.019f, 0.06f, 10).At(0, 0.024f, 0.27f).Painted(Palette.Snow)
            + Shape.Many(6, i =>
                Shape
                    .Cylinder(0.0105f, 0.048f, 6)
                    .At(0.012f, 0.033f, (i - 2.5f) * 0.021f)
                    .BothSides()
                    .Painted(i is 2 or 3 ? Palette.Water : Palette.Snow)
            )
            + Shape
                .Tube(
                    Curve.Through([
                        new(0, 0.066f, 0.058f),
                        new(0, 0.074f, 0.02f),
                        new(0, 0.067f, -0.025f),
                        new(0, 0.094f, -0.06f),
                    ]),
                    t => 0.018f * SkinDrawing.Arch(t * 1.9f - 0.9f, 4)
                )
                .Painted(Palette.Mint, Palette.Emerald.Lighter(0.3f))
        ).Glossy();

    /// <summary>A can that sprays along +z, with a bee on its back and its front.</summary>
    public static Shape Spray
    {
        get
        {
            if (field is not null)
                return field;
            const float Radius = 0.068f;
            // Made flat about z = 0, like the bee and the patch behind it, because one bend below
            // wraps all three round the can.
            var ring =
                Shape.Torus(0.046f, 0.0055f, 16, 4).Turned(x: 90)
                + Shape.Box(0.09f, 0.009f, 0.004f).Turned(z: 40).At(z: 0.008f);
            // Turned side-on and pressed almost flat: the bend makes z a distance out from the
            // can, so a body of full depth would stand far off the label.
            var bee =
                BeeShape.Body.Turned(y: 90).Scaled(0.62f, 0.62f, 0.08f)
                + Shape
                    .Ellipsoid(0.009f, 0.015f, 0.002f, 8)
                    .Row(2, new(0.014f, 0, 0))
                    .At(y: 0.026f)
                    .Painted(Palette.Water);
            // Rolls the flat label round the can: x is taken as a length along the curve, so the
            // patch's edge at 0.032 goes to 0.032 / 0.068 = 0.47 radians, or 27 degrees. The extra
            // 0.003 clears the white band, which is 0.001 proud. The patch is a 6 by 6 grid
            // because a bend moves only corners; a single face would stay flat, with its middle
            // 0.071 × cos 27° = 0.063 from the axis, hidden in the can.
            var label = (
                Shape.Surface(6, 6, (u, v) => new Vector3(u - 0.5f, v - 0.5f, 0) * 0.064f).Painted(Palette.Snow)
                + bee
                + ring.Painted(Palette.Cherry)
            ).Bent(point =>
                new Vector3(MathF.Sin(point.X / Radius), 0, MathF.Cos(point.X / Radius)) * (Radius + 0.003f + point.Z)
                + Vector3.UnitY * (point.Y - 0.03f)
            );
            // The can runs from y = -0.155 to 0.095. The two hoops fall on those ends, and the
            // dome starts at the upper one.
            return field = (
                Shape.Cylinder(Radius, 0.25f, 20).At(y: -0.03f).Painted(Palette.Emerald)
                + Shape.Cylinder(Radius + 0.001f, 0.125f, 20).At(y: -0.03f).Painted(Palette.Snow)
                + (
                    Shape.Dome(Radius, 20).Scaled(1, 0.65f, 1).At(y: 0.095f)
                    + Shape.Torus(Radius - 0.002f, 0.007f, 20, 6).Row(2, new(0, 0.25f, 0)).At(y: -0.03f)
                ).Painted(Palette.Steel)
                + Shape.Cylinder(0.025f, 0.05f, 12, 0.007f).At(y: 0.16f).Painted(Palette.Cherry)
                + Shape
                    .Cylinder(0.009f, 0.012f, 8)
                    .Turned(x: 90)
                    .At(SprayNozzle - new Vector3(0, 0, 0.004f))
                    .Painted(Palette.Snow)
                + label.BothEnds()
            ).Glossy();
        }
    }

    /// <summary>A toy pistol with a tank on top, which shoots along +z.</summary>
    public static Shape WaterGun =>
        field ??= (
            Shape.RoundedBox(0.075f, 0.1f, 0.27f, 0.032f, 3).At(0, 0.025f, 0.01f).Painted(Palette.Lemon)
            + Shape
                .RoundedBox(0.058f, 0.17f, 0.07f, 0.024f)
                .Turned(x: 16)
                .At(0, -0.085f, -0.075f)
                .Painted(Palette.Accent)
            + Shape.Torus(0.042f, 0.008f, 14, 6).Turned(z: 90).At(0, -0.04f, -0.005f).Painted(Palette.Accent)
            + Shape.Capsule(0.009f, 0.05f, 6).Turned(x: -20).At(0, -0.04f, -0.01f).Painted(Palette.Cherry)
            + Shape.Capsule(0.055f, 0.22f, 16).Turned(x: 90).At(0, 0.12f, -0.03f).Painted(Palette.Cobalt, Palette.Water)
            + Shape
                .Torus(0.054f, 0.009f, 16, 6)
                .Turned(x: 90)
                .Row(2, new(0, 0, 0.09f))
                .At(0, 0.12f, -0.03f)
                .Painted(Palette.Snow)
            + (
                Shape.Cylinder(0.024f, 0.1f, 12).At(y: -0.08f).Painted(Palette.Emerald)
                + Shape.Torus(0.026f, 0.009f, 12, 6).Row(3, new(0, 0.024f, 0)).At(y: -0.085f).Painted(Palette.Emerald)
                + Shape.Cone(0.038f, 0.04f, 0.018f, 14).At(y: -0.02f).Painted(Palette.Accent)
            )
                .Turned(x: 90)
                .At(GunMuzzle)
            + Shape.Ellipsoid(0.008f, 0.022f, 0.06f, 10).At(0.035f, 0.025f, 0.02f).BothSides().Painted(Palette.Accent)
        ).Glossy();

    /// <summary>Off a head, the frame springs flatter, and the glasses lie low on their tray.</summary>
    public static Shape Glasses =>
        field ??= Centred(FruitWear.Glasses(Fruits.Orange, folded: true).Scaled(0.53f, 0.53f, 0.53f * 0.5f));

    /// <summary>
    /// Relaxed works on the model at full size, before it is halved: x = 1 goes to 1 - 0.3 × 0.976
    /// = 0.707, then to 0.354. Its slope in x stays at 0.34 or more, so points keep their order and
    /// the band does not fold through itself.
    /// </summary>
    public static Shape Headphones =>
        field ??= Centred(FruitWear.LaidDownHeadphones(Fruits.Orange, Relaxed).Scaled(0.5f));

    /// <summary>Off a head, the ends of the band come together, and it lies flat.</summary>
    static Vector3 Relaxed(Vector3 point) => new(point.X - 0.3f * MathF.Tanh(point.X * 2.2f), point.Y, point.Z * 0.25f);

    /// <summary>
    /// Must come last, since it goes by the bounds of the finished shape. Half of the result lies
    /// below y = 0.
    /// </summary>
    static Shape Centred(Shape shape) => shape.At(-shape.Bounds.Centre);
}
