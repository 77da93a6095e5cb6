namespace Orvo.Content.Models;

/// <summary>What stands on the lab's floor in every decor. Each piece faces +z.</summary>
static class LabFurniture
{
    public const float CounterHeight = 0.86f;
    public const float MattressHeight = 0.95f;

    const float CounterLength = 3.1f;

    public static Shape Counter =>
        field ??=
            Shape.Box(CounterLength - 0.16f, 0.12f, 0.46f).At(y: 0.06f).Painted(Palette.Slate)
            + Shape.Box(CounterLength - 0.06f, 0.7f, 0.56f, 0.02f).At(y: 0.45f).Painted(Palette.LabWhite).Glowing(0.4f)
            + Shape
                .RoundedBox(CounterLength, 0.07f, 0.66f, 0.03f)
                .At(y: CounterHeight - 0.035f)
                .Painted(Palette.Snow)
                .Glossy(0.4f)
            + Cupboard.Row(5, new(ToolTray.Pitch, 0, 0)).At(z: 0.285f).Glowing(0.5f);

    /// <summary>A basket on a wheeled stand, with a pillow and a blanket.</summary>
    public static Shape Cot
    {
        get
        {
            var basket = Shape.Lathe(
                [
                    new(0, -0.12f),
                    new(0.17f, -0.11f),
                    new(0.235f, -0.03f),
                    new(0.25f, 0.06f),
                    new(0.225f, 0.06f),
                    new(0.21f, -0.02f),
                ],
                20
            );
            var hood = Shape
                .Lathe(Contour.Arc(Vector2.Zero, 0.25f, 0, 90, 5), 10, sweep: 150)
                .TwoSided()
                .Scaled(1, 1.5f, 1)
                .Turned(y: 195)
                .At(y: 0.06f);
            var oval =
                basket.Painted(Palette.Wood, Palette.Apricot)
                + Shape.Torus(0.24f, 0.028f, 20, 6).At(y: 0.06f).Painted(Palette.Snow)
                + Shape.Dome(0.225f).Scaled(1, 0.2f, 1).At(y: -0.025f).Painted(Palette.Periwinkle.Lighter(0.4f))
                + hood.Painted(Palette.Candy, Palette.Candy.Lighter(0.4f));
            var leg =
                Shape
                    .Rod(new(0.06f, MattressHeight - 0.1f, 0.04f), new(0.26f, 0.08f, 0.21f), 0.024f)
                    .Painted(Palette.Snow)
                + Shape.Cylinder(0.045f, 0.03f, 10).Turned(x: 90).At(0.26f, 0.045f, 0.21f).Painted(Palette.Candy);
            var bow =
                Shape.Cone(0.035f, 0.07f, sides: 8).Turned(z: 90).Scaled(1, 1, 0.5f).At(x: 0.035f).BothSides()
                + Shape.Sphere(0.018f, 8);
            return oval.Scaled(1.45f, 1.3f, 1.3f).At(y: MattressHeight)
                + leg.BothSides().BothEnds()
                + bow.At(0, MattressHeight - 0.01f, 0.325f).Painted(Palette.Candy);
        }
    }

    /// <summary>The shallow basin under the patient, with its drain.</summary>
    public static Shape Basin =>
        Shape
            .Lathe(
                [new(0.72f, 0), new(0.74f, 0.1f), new(0.7f, 0.14f), new(0.65f, 0.11f), new(0.6f, 0.05f)],
                28,
                crease: 80
            )
            .Painted(Palette.Snow)
            .Glossy()
        + Shape.Disc(0.62f, 28).At(y: 0.06f).Painted(Palette.Water).Glossy(1)
        + Shape.Cylinder(0.09f, 0.02f, 12).At(y: 0.06f).Painted(Palette.Steel);

    /// <summary>A stand with a bag of juice on it.</summary>
    public static Shape Drip =>
        (
            Shape.Cylinder(0.016f, 1.95f, 8).At(y: 1)
            + Shape.Rod(new(0, 0.1f, 0), new(0.24f, 0.03f, 0), 0.016f, 6).Ring(5)
            + Shape.Rod(new(-0.18f, 1.95f, 0), new(0.18f, 1.95f, 0), 0.012f, 6)
        )
            .Painted(Palette.Steel)
            .Glossy()
        + Shape
            .RoundedBox(0.19f, 0.3f, 0.07f, 0.035f)
            .At(0.16f, 1.77f)
            .Painted(Palette.Accent, Palette.Lemon)
            .Glossy()
            .Glowing(0.3f)
        + Shape
            .Tube(
                Curve.Through([
                    new(0.16f, 1.62f, 0),
                    new(0.2f, 1.2f, 0.02f),
                    new(0.1f, 0.95f, 0.03f),
                    new(0.01f, 1.15f, 0.02f),
                ]),
                0.007f,
                4
            )
            .Painted(Palette.Accent);

    static Shape Cupboard =>
        Shape.Box(0.54f, 0.17f, 0.03f, 0.01f).At(y: 0.69f).Painted(Palette.LabTeal)
        + Shape.Box(0.54f, 0.44f, 0.03f, 0.01f).At(y: 0.36f).Painted(Palette.LabTeal.Lighter(0.45f))
        + Shape.Box(0.16f, 0.025f, 0.03f).Row(2, new(0, 0.18f, 0)).At(0, 0.6f, 0.025f).Painted(Palette.Snow);
}
