namespace Orvo.Content.Models;

/// <summary>What a patient wears or is covered in, made to its measure.</summary>
static class FruitWear
{
    public const int StitchCount = 6;

    /// <summary>Splats round the face, each a mesh of its own.</summary>
    public static Mesh[] Mud(Fruit fruit)
    {
        var shape = fruit.Shape;
        return
        [
            Splat(fruit.OnFace(0.36f, 0.17f), 0.092f, seed: 1),
            Splat(shape.Spot(-33, fruit.BellyHeight + 0.03f), 0.125f, seed: 2),
            Splat(shape.Spot(28, fruit.BellyHeight - 0.02f), 0.085f, seed: 3),
            Splat(fruit.OnFace(-0.37f, 0.1f), 0.065f, seed: 4),
            Splat(shape.Spot(120, 0), 0.14f, seed: 5),
        ];

        Mesh Splat(Vector2 centre, float size, int seed)
        {
            var chance = new Generator(seed);
            var paper = new SkinDrawing(shape) { Origin = centre, Shine = 0.35f };
            paper.Disc(
                spoke => spoke * size * Ragged(spoke),
                0.0045f,
                spoke => Palette.Mud.Lighter(0.14f * (1 - spoke.LengthSquared())),
                sides: 48,
                rings: 3
            );
            for (int drop = 0; drop < 5; drop++)
            {
                var place = SkinDrawing.Turned(
                    new Vector2(size * chance.Between(1.3f, 1.55f), 0),
                    drop * 72 + chance.Between(0f, 50f)
                );
                paper.Oval(place, new Vector2(size * chance.Between(0.07f, 0.16f)), 0.0045f, Palette.Mud, sides: 10);
            }
            return paper.ToMesh();

            float Ragged(Vector2 spoke)
            {
                float angle = MathF.Atan2(spoke.Y, spoke.X);
                return 0.9f + 0.12f * MathF.Sin(angle * 5 + seed) + 0.13f * MathF.Sin(angle * 2 + seed * 2);
            }
        }
    }

    /// <summary>The spot of a stitch on the belly, counted from the viewer's left.</summary>
    public static Vector2 StitchSpot(Fruit fruit, float stitch) =>
        BellyDrawing.OnCut(fruit, float.Lerp(0.8f, -0.8f, stitch / (StitchCount - 1)));

    /// <summary>A cross of thread each, over its stretch of the seam.</summary>
    public static Mesh[] Stitches(Fruit fruit) =>
        [
            .. Enumerable
                .Range(0, StitchCount)
                .Select(stitch =>
                {
                    var paper = new SkinDrawing(fruit.Shape) { Origin = StitchSpot(fruit, stitch), Glow = 0.3f };
                    paper.Line(
                        along => SkinDrawing.Turned(new(along * fruit.CutHalfLength * 0.17f, 0), BellyDrawing.Slant),
                        _ => 0.005f,
                        0.006f,
                        fruit.Brow,
                        steps: 3
                    );
                    foreach (int lean in (int[])[-1, 1])
                        paper.Line(
                            along => SkinDrawing.Turned(new Vector2(0.02f * lean, 0.03f) * along, BellyDrawing.Slant),
                            along => 0.0065f * SkinDrawing.Arch(along, 8),
                            0.013f + lean * 0.001f,
                            Palette.Snow,
                            steps: 6
                        );
                    return paper.ToMesh();
                }),
        ];

    /// <summary>Degrees round from the front, where the glasses' arms end and the headphones sit.</summary>
    const float Ear = 86;

    public static Shape Glasses(Fruit fruit)
    {
        const float Lens = 0.124f;
        const float Stand = 0.06f;
        var rim = Curve.Of(24, t =>
            Before(
                new Vector2(EyeDrawing.Spacing + 0.012f, 0)
                    + SkinDrawing.Turned(new(Lens, 0), t * 360) * new Vector2(1, 1.08f)
            )
        );
        var hingeSpot = new Vector2(EyeDrawing.Spacing + 0.012f + Lens, 0.03f);
        var hinge = Before(hingeSpot);

        // From the hinge the arm bends in to lie on the skin, round the side of the head and down a little to the
        // ear, where it ends under a headphone's cup.
        var onFace = fruit.OnFace(hingeSpot.X, hingeSpot.Y);
        float from = onFace.X / fruit.Shape.RadiusAt(onFace.Y) * Maths.ToDegrees;
        var temple = Curve.Through([
            hinge,
            Beside(float.Lerp(from, Ear, 0.3f), onFace.Y - 0.01f, 0.024f),
            Beside(float.Lerp(from, Ear, 0.65f), onFace.Y - 0.045f, 0.018f),
            Beside(Ear, onFace.Y - 0.1f, 0.016f),
        ]);
        var bridge = Curve.Of(4, t => Before(new Vector2(t * 0.04f, 0.055f - t * t * 0.015f)));
        var frame = Shape.Tube(rim, 0.018f) + Shape.Tube(temple, 0.013f, 6) + Shape.Tube(bridge, 0.014f, 6);
        var stud = Shape
            .Extrusion(Contour.Star(5, 0.04f, 0.02f), 0.016f, 0.004f)
            .Facing(hinge.Flat())
            .At(hinge * 1.03f);
        return (frame.Painted(Palette.Cobalt) + stud.Painted(Palette.Coin)).Glossy().BothSides();

        Vector3 Before(Vector2 point) => fruit.Shape.Point(fruit.OnFace(point.X, point.Y), Stand * fruit.FaceScale);

        Vector3 Beside(float degrees, float height, float lift) =>
            fruit.Shape.Point(fruit.Shape.Spot(degrees, height), lift);
    }

    public static Shape Headphones(Fruit fruit)
    {
        const float Band = 0.026f;
        const float Pad = 0.038f;
        var shape = fruit.Shape;
        var ear = shape.Spot(Ear, fruit.EyeHeight);
        var cup =
            Shape.Torus(0.105f, 0.05f, sides: 18).At(y: 0.025f).Painted(Palette.Ink)
            + Shape.Dome(0.145f, 18).Scaled(1, 0.6f, 1).At(y: 0.055f).Painted(Palette.Plum).Glossy()
            + Shape.Dome(0.075f, 12).Scaled(1, 0.4f, 1).At(y: 0.125f).Painted(Palette.Coin).Glossy();
        var band = HeadBand(fruit, shape.Point(ear, 0.09f), Pad);
        return (
            cup.Pointing(shape.Normal(ear)).At(shape.Point(ear))
            + Shape.Tube(band, Band).Painted(Palette.Plum).Glossy()
            + Shape.Tube(band.AsSpan(7), Pad).Painted(Palette.Ink)
        ).BothSides();
    }

    /// <summary>
    /// Half the band, from above the ear to the top: a round arch that leans forward of the stalk, and is as low as
    /// it can be while the pad on it keeps clear of the skin and of whatever grows on top. The lean is the one that
    /// lets it lie lowest, for a leaf may stand in the way of one and not of another.
    /// </summary>
    static Vector3[] HeadBand(Fruit fruit, Vector3 foot, float pad)
    {
        const int Steps = 12;
        const float Clear = 0.012f;
        const float UsualLean = 0.1f;
        float room = pad + Clear;
        var shape = fruit.Shape;
        var growth = (fruit.Leaves(1).At(shape.Crown) + FruitBodyParts.Stalk(fruit)).ToMesh().Positions;
        var best = (Rise: float.MaxValue, Lean: UsualLean);
        for (float lean = 0.04f; lean <= 0.22f; lean += 0.02f)
        {
            float rise = RiseFor(lean) + Math.Abs(lean - UsualLean) * 0.2f;
            if (rise < best.Rise)
                best = (rise, lean);
        }
        float height = RiseFor(best.Lean);
        return Curve.Of(Steps, t => At(t * MathF.PI / 2, height, best.Lean));

        Vector3 At(float angle, float rise, float lean)
        {
            var (sin, cos) = MathF.SinCos(angle);
            return new Vector3(foot.X * cos, foot.Y + rise * sin, float.Lerp(foot.Z, lean, sin));
        }

        // The least rise of the arch above its feet that keeps the pad clear.
        float RiseFor(float lean)
        {
            float rise = 0;
            for (int step = 1; step <= 4 * Steps; step++)
            {
                float angle = step * MathF.PI / (8 * Steps);
                var point = At(angle, 0, lean);
                float skin = SkinTop(MathF.Sqrt(point.X * point.X + point.Z * point.Z));
                rise = Math.Max(rise, (skin + room - foot.Y) / MathF.Sin(angle));
            }
            foreach (var leaf in growth)
            {
                float across = Math.Abs(leaf.X);
                if (across >= foot.X)
                    continue;
                float angle = MathF.Acos(across / foot.X);
                if (Math.Abs(leaf.Z - At(angle, 0, lean).Z) < room)
                    rise = Math.Max(rise, (leaf.Y + room - foot.Y) / MathF.Max(MathF.Sin(angle), 0.05f));
            }
            return rise;
        }

        // The highest the skin reaches so far from the middle.
        float SkinTop(float across)
        {
            float top = float.MinValue;
            var outline = shape.Outline;
            for (int i = 1; i < outline.Length; i++)
            {
                var (from, to) = (outline[i - 1], outline[i]);
                if ((from.X - across) * (to.X - across) <= 0 && from.X != to.X)
                    top = Math.Max(top, float.Lerp(from.Y, to.Y, (across - from.X) / (to.X - from.X)));
            }
            return top;
        }
    }

    /// <summary>A nappy and a dummy.</summary>
    public static Shape BabyClothes(Fruit fruit)
    {
        float waist = fruit.BellyHeight + 0.04f;
        float girth = fruit.Shape.RadiusAt(waist);
        Vector2[] seat = [.. fruit.Shape.Outline.Where(point => point.Y < waist), new(girth, waist)];
        var nappy =
            Shape.Lathe(seat, 24, crease: 180).At(y: -waist).Scaled(1.06f).At(y: waist)
            + Shape.Torus(girth * 1.03f, 0.035f, 24, 6).At(y: waist);
        var dummy =
            Shape.Ellipsoid(0.12f, 0.085f, 0.03f).Painted(Palette.Water)
            + Shape.Sphere(0.045f, 10).At(z: 0.03f).Painted(Palette.Snow)
            + Shape.Torus(0.06f, 0.015f, 14, 6).Turned(x: 70).At(0, -0.045f, 0.07f).Painted(Palette.Coin);
        return nappy.Painted(Palette.Snow).Glowing(0.2f)
            + dummy.Glossy().At(fruit.Shape.Point(fruit.OnFace(0, -0.21f), 0.03f));
    }
}
