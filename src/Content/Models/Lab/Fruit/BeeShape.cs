namespace Orvo.Content.Models;

/// <summary>A plump bee, a tenth of a metre long, that flies along +z.</summary>
static class BeeShape
{
    public static Shape Body =>
        field ??=
            Shape
                .Sphere(1, sides: 10, rings: 9)
                .PaintedFaces(point =>
                    (int)(MathF.Acos(point.Y) / MathF.PI * 9) is 4 or 6 or 8 ? Palette.Ink : Palette.Coin
                )
                .Turned(x: 90)
                .Scaled(0.033f, 0.033f, 0.047f)
                .Glossy(0.4f)
                .Glowing(0.25f)
            + Shape.Cone(0.007f, 0.022f, sides: 5).Turned(x: -90).At(z: -0.054f).Painted(Palette.Ink)
            + Shape.Sphere(0.007f, 6).At(0.016f, 0.01f, 0.036f).BothSides().Painted(Palette.Ink);

    /// <summary>They grow from the origin, so that scaling them flaps them.</summary>
    public static Shape Wings =>
        field ??= Shape
            .Ellipsoid(0.004f, 0.028f, 0.017f, 6)
            .At(y: 0.026f)
            .Turned(x: -15, z: -32)
            .BothSides()
            .Painted(Palette.Horizon)
            .Glowing(0.6f);
}
