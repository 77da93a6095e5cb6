namespace Orvo.Content.Models;

/// <summary>Stalks, and the little arms and legs.</summary>
static class FruitBodyParts
{
    public const float LegLength = 0.27f;

    const float LoopRadius = 0.05f;

    /// <summary>The height at which the stalk lies on a hook. It puts every fruit's eyes on one level.</summary>
    public static float HangingHeight(Fruit fruit) => fruit.EyeHeight + 0.7f;

    public static Shape Stalk(Fruit fruit, float detail = 1)
    {
        var (foot, top) = (fruit.Shape.Crown.Y - 0.02f, fruit.Shape.Top + 0.15f);
        var path = Curve.Through([new(0, foot, 0), new(0, (foot + top) / 2, 0), new(-0.04f, top, 0)], Steps(detail));
        return Shape.Tube(path, t => 0.026f + t * t * 0.014f, Sides(8, detail)).Painted(fruit.Stalk);
    }

    /// <summary>A long stalk that ends in a loop.</summary>
    public static Shape HangingStalk(Fruit fruit)
    {
        float loop = HangingHeight(fruit) - LoopRadius + 0.035f;
        var stalk = Shape.Tube(
            Curve.Of(6, t => new Vector3(0, float.Lerp(fruit.Shape.Crown.Y - 0.02f, loop - LoopRadius, t), 0)),
            t => 0.021f + (1 - t) * (1 - t) * 0.02f,
            sides: 10
        );
        var ring = Shape.Torus(LoopRadius, 0.017f).Turned(x: 90, y: 50).At(y: loop);
        return (stalk + ring).Painted(fruit.Stalk).Glossy(0.3f);
    }

    /// <summary>Where the <see cref="Limbs"/> are joined on.</summary>
    public static Vector3[] Joints(Fruit fruit)
    {
        var shape = fruit.Shape;
        var shoulder = shape.Point(shape.Spot(76, fruit.OnFace(0, -0.25f).Y), -0.02f);
        var hip = new Vector3(Math.Min(0.17f, shape.RadiusAt(shape.Bottom + 0.1f) * 0.7f), shape.Bottom + 0.08f, 0.03f);
        var mirror = new Vector3(-1, 1, 1);
        return [shoulder, shoulder * mirror, hip, hip * mirror];
    }

    /// <summary>
    /// Two arms held out to the sides and two legs hanging down, each about its joint, +x first. Below 1, the
    /// detail is the share of the sides that every round part keeps: for a fruit seen from afar.
    /// </summary>
    public static Shape[] Limbs(Fruit fruit, float detail = 1)
    {
        var (arm, leg) = (Arm(fruit, detail), Leg(fruit, detail));
        return [arm, arm.Mirrored(), leg, leg.Mirrored()];
    }

    // Below half, with fewer sides still: for a fruit that is seen only a hundred pixels tall.
    static int Sides(int sides, float detail) => Math.Max(detail < 0.5f ? 4 : 5, (int)MathF.Round(sides * detail));

    /// <summary>How many pieces each bend of a limb is made of.</summary>
    static int Steps(float detail) => Math.Max(2, (int)MathF.Round(4 * detail));

    static Shape Arm(Fruit fruit, float detail)
    {
        var limb = Shape.Tube(
            Curve.Through([new(-0.04f, 0, 0), new(0.11f, -0.018f, 0), new(0.21f, 0, 0.02f)], Steps(detail)),
            0.027f,
            Sides(8, detail)
        );
        // Seen a pixel or two wide, a finger needs no rounded tip.
        var finger = (
            detail < 0.5f ? Shape.Cylinder(0.021f, 0.085f, 4) : Shape.Capsule(0.021f, 0.095f, Sides(8, detail))
        ).At(y: 0.06f);
        var glove =
            Shape.Ellipsoid(0.054f, 0.052f, 0.034f, Sides(12, detail))
            + Shape.Many(3, i => finger.Turned(z: (i - 1) * 32))
            + finger.At(y: -0.012f).Turned(z: 92)
            + Shape.Torus(0.031f, 0.014f, Sides(10, detail), Sides(6, detail)).At(y: -0.052f);
        return limb.Painted(LimbColour(fruit)).Glossy(0.4f)
            + glove.Painted(Palette.Snow).Glowing(0.15f).Turned(z: -82).At(0.255f, 0.008f, 0.025f);
    }

    static Shape Leg(Fruit fruit, float detail)
    {
        const float Sole = -LegLength - 0.06f;
        var limb = Shape.Tube(
            Curve.Through([new(0, 0.05f, 0), new(0.012f, -0.12f, 0.015f), new(0.01f, -0.24f, 0)], Steps(detail)),
            0.03f,
            Sides(8, detail)
        );
        var shoe =
            Shape
                .Dome(1, Sides(14, detail))
                .Scaled(0.07f, 0.085f, 0.112f)
                .At(0, 0.024f, 0.04f)
                .Painted(fruit.Shoes)
                .Glossy()
            + (
                Shape.Cylinder(1, 1, Sides(14, detail), bevel: 0.15f).Scaled(0.076f, 0.03f, 0.12f).At(0, 0.015f, 0.04f)
                + Shape.Torus(0.034f, 0.016f, Sides(10, detail), Sides(6, detail)).At(y: 0.108f)
                + Laces(detail)
            ).Painted(Palette.Snow);
        return limb.Painted(LimbColour(fruit)).Glossy(0.4f) + shoe.Turned(y: 22).At(0.01f, Sole);
    }

    /// <summary>Too thin to be seen below half the detail.</summary>
    static Shape Laces(float detail) =>
        detail < 0.5f
            ? Shape.Empty
            : Shape
                .Capsule(0.008f, 0.06f, Sides(6, detail))
                .Turned(z: 90)
                .Row(2, new(0, -0.014f, 0.024f))
                .At(0, 0.094f, 0.086f);

    static Colour LimbColour(Fruit fruit) => fruit.Skin(Vector3.Zero).Darker(0.12f);
}
