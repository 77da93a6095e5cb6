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

    /// <summary>
    /// A cross of dark thread each, over its stretch of the seam: wide and thick enough to be made out from where the
    /// player stands, on a pale skin as on a dark one.
    /// </summary>
    public static Mesh[] Stitches(Fruit fruit) =>
        [
            .. Enumerable
                .Range(0, StitchCount)
                .Select(stitch =>
                {
                    var paper = new SkinDrawing(fruit.Shape) { Origin = StitchSpot(fruit, stitch), Shine = 0.4f };
                    paper.Line(
                        along => SkinDrawing.Turned(new(along * fruit.CutHalfLength * 0.17f, 0), BellyDrawing.Slant),
                        _ => 0.008f,
                        0.006f,
                        fruit.Brow,
                        steps: 3
                    );
                    foreach (int lean in (int[])[-1, 1])
                        paper.Line(
                            along => SkinDrawing.Turned(new Vector2(0.019f * lean, 0.042f) * along, BellyDrawing.Slant),
                            along => 0.0095f * SkinDrawing.Arch(along, 8),
                            0.014f + lean * 0.001f,
                            Palette.Ink,
                            steps: 6
                        );
                    return paper.ToMesh();
                }),
        ];

    /// <summary>Degrees round from the front, where the glasses' arms end and the headphones sit.</summary>
    const float Ear = 86;

    const float ArmRadius = 0.013f;

    /// <summary>How far out from the skin the headphones' band ends, inside the cup.</summary>
    const float BandFoot = 0.09f;

    /// <param name="folded">Off a head, with the arms folded flat behind the lenses, one over the other.</param>
    public static Shape Glasses(Fruit fruit, bool folded = false)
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
        var front = Shape.Tube(rim, 0.018f) + Shape.Tube(bridge, 0.014f, 6);
        var arm = Shape.Tube(temple, ArmRadius, 6).Painted(Palette.Cobalt);
        var stud = Shape
            .Extrusion(Contour.Star(5, 0.04f, 0.02f), 0.016f, 0.004f)
            .Facing(hinge.Flat())
            .At(hinge * 1.03f);
        var glasses = (front.Painted(Palette.Cobalt) + stud.Painted(Palette.Coin)).BothSides();
        if (!folded)
            return (glasses + arm.BothSides()).Glossy();

        // Each arm swings in about its hinge, until it runs across behind the lenses.
        var inwards = Turn.FromTo((temple[^1] - hinge) with { Y = 0 }, -Vector3.UnitX);
        Shape Folded(float behind) => arm.At(-hinge).Turned(inwards).At(hinge - Vector3.UnitZ * behind);
        return (glasses + Folded(ArmRadius) + Folded(3.2f * ArmRadius).Mirrored()).Glossy();

        Vector3 Before(Vector2 point) => fruit.Shape.Point(fruit.OnFace(point.X, point.Y), Stand * fruit.FaceScale);

        Vector3 Beside(float degrees, float height, float lift) =>
            fruit.Shape.Point(fruit.Shape.Spot(degrees, height), lift);
    }

    public static Shape Headphones(Fruit fruit) => Headphones(fruit, point => point, laidDown: false);

    /// <summary>
    /// Off a head, as they lie on a table: the band flat, eased together by <paramref name="bend"/>, and both cups
    /// swivelled flat at its ends, facing +z.
    /// </summary>
    public static Shape LaidDownHeadphones(Fruit fruit, Func<Vector3, Vector3> bend) =>
        Headphones(fruit, bend, laidDown: true);

    static Shape Headphones(Fruit fruit, Func<Vector3, Vector3> bend, bool laidDown)
    {
        const float Band = 0.026f;
        const float Pad = 0.038f;
        var shape = fruit.Shape;
        var ear = shape.Spot(Ear, fruit.EyeHeight);
        var cup =
            Shape.Torus(0.105f, 0.05f, sides: 18).At(y: 0.025f).Painted(Palette.Ink)
            + Shape.Dome(0.145f, 18).Scaled(1, 0.6f, 1).At(y: 0.055f).Painted(Palette.Plum).Glossy()
            + Shape.Dome(0.075f, 12).Scaled(1, 0.4f, 1).At(y: 0.125f).Painted(Palette.Coin).Glossy();
        var foot = shape.Point(ear, BandFoot);
        var band = HeadBand(fruit, foot, Pad).Select(bend).ToArray();
        int padFrom = band.Length * 7 / 12;
        var onEar = laidDown
            ? cup.Pointing(Vector3.UnitZ).At(bend(foot) - Vector3.UnitZ * BandFoot)
            : cup.Pointing(shape.Normal(ear)).At(shape.Point(ear));
        return (
            onEar
            + Shape.Tube(band, Band).Painted(Palette.Plum).Glossy()
            + Shape.Tube(band.AsSpan(padFrom), Pad).Painted(Palette.Ink)
        ).BothSides();
    }

    /// <summary>
    /// Half the band, from above the ear to the top: an arch that leans forward of the stalk and lies as low on the
    /// fruit as it can while the pad on it keeps clear of the skin and of whatever grows on top. It leans as far forward
    /// as keeps its middle over the top, crossing in front of a leaf where that lets it lie lower and over the leaf
    /// where it cannot get by, and is rounder or squarer, so that a leaf out towards the shoulder does not lift the
    /// whole of it high over the fruit.
    /// </summary>
    static Vector3[] HeadBand(Fruit fruit, Vector3 foot, float pad)
    {
        // Fine enough that the straight pieces between the points do not cut into the skin under them.
        const int Steps = 24;
        const int Slices = 64;
        const float Clear = 0.012f;
        const float UsualLean = 0.1f;
        const float MostLean = 0.3f;
        const float OffTheTop = 0.05f;
        const float Roundest = 2;
        const float Squarest = 4;
        float room = pad + Clear;
        var shape = fruit.Shape;
        var growth = (fruit.Leaves(1).At(shape.Crown) + FruitBodyParts.Stalk(fruit)).ToMesh().Positions;

        // The skin grown by the room all round, so that the pad keeps as clear of the steep sides as of the top.
        var skinOutline = shape.Outline;
        var outline = new Vector2[skinOutline.Length];
        for (int i = 0; i < outline.Length; i++)
        {
            var along = skinOutline[Math.Min(i + 1, outline.Length - 1)] - skinOutline[Math.Max(i - 1, 0)];
            outline[i] = skinOutline[i] + Vector2.Normalize(new Vector2(along.Y, -along.X)) * room;
        }

        // Leaning further forward always brings it lower, but down the brow: its middle stays over the top.
        float mostLean = 0;
        for (float across = 0; across <= MostLean; across += 0.01f)
            if (SkinTop(across) - room >= shape.Top - OffTheTop)
                mostLean = across;
        var best = (Top: float.MaxValue, Rise: 0f, Lean: UsualLean, Squareness: Roundest);
        for (float lean = 0.04f; lean <= Math.Max(mostLean, 0.04f); lean += 0.02f)
        for (float squareness = Roundest; squareness <= Squarest; squareness += 0.25f)
        {
            float rise = RiseFor(lean, squareness);
            float top = rise + Math.Abs(lean - UsualLean) * 0.2f + (squareness - Roundest) * 0.004f;
            if (top < best.Top)
                best = (top, rise, lean, squareness);
        }
        return Curve.Of(Steps, t => At(t * MathF.PI / 2, best.Rise, best.Lean, best.Squareness));

        // Along the arch by its angle, from the foot to the top.
        Vector3 At(float angle, float rise, float lean, float squareness)
        {
            var (sin, cos) = MathF.SinCos(angle);
            float x = foot.X * MathF.Pow(Math.Max(cos, 0), 2 / squareness);
            return new Vector3(x, foot.Y + rise * MathF.Pow(Math.Max(sin, 0), 2 / squareness), Across(x, lean));
        }

        // How far forward the band is at this distance out from the middle: at the top it leans, at the foot it is
        // over the ear.
        float Across(float x, float lean) =>
            float.Lerp(foot.Z, lean, MathF.Sqrt(Math.Max(0, 1 - x * x / (foot.X * foot.X))));

        // The least rise of the arch above its feet that keeps the pad clear.
        float RiseFor(float lean, float squareness)
        {
            float rise = 0;
            for (int slice = 0; slice < Slices; slice++)
                Under(foot.X * slice / Slices, lean, squareness, ref rise);
            return rise;
        }

        // The arch, with its share of the rise at x out from the middle, must pass over what needs room there.
        void Under(float x, float lean, float squareness, ref float rise)
        {
            float share = MathF.Pow(1 - MathF.Pow(x / foot.X, squareness), 1 / squareness);
            float height = Needed(x, lean);
            if (height > foot.Y)
                rise = Math.Max(rise, (height - foot.Y) / Math.Max(share, 0.05f));
        }

        // The height that the middle of the band must keep above, this far out from the middle: the grown skin, and
        // the leaves and the stalk that stand in its way.
        float Needed(float x, float lean)
        {
            float z = Across(x, lean);
            float height = SkinTop(new Vector2(x, z).Length());
            float slice = foot.X / Slices;
            foreach (var leaf in growth)
                if (Math.Abs(Math.Abs(leaf.X) - x) <= slice / 2 && Math.Abs(leaf.Z - z) < room)
                    height = Math.Max(height, leaf.Y + room);
            return height;
        }

        // The highest the grown skin reaches so far from the middle.
        float SkinTop(float across)
        {
            float top = float.MinValue;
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
