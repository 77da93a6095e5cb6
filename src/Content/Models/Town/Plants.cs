namespace Orvo.Content.Models;

/// <summary>Bushes, hedges and flowers.</summary>
public static class Plants
{
    /// <summary>How far apart a hedge is cut into lengths, each a little taller or thicker than the next.</summary>
    const float Clip = 2.6f;
    const float FarClip = 8;
    const float LongestOutlined = 30;

    static readonly Colour[] Blooms =
    [
        Palette.Cherry,
        Palette.Lemon,
        Palette.Candy,
        Palette.Snow,
        Palette.Plum,
        Palette.Accent,
    ];
    static readonly Shape Petals = Shape
        .Lathe([new(0, -0.05f), new(0.08f, 0.015f), new(0, 0.06f)], 5, crease: 180)
        .Glowing(0.35f);
    static readonly Shape Lump = Leafy(Shape.Gem(1).Turned(12, 0, 9));
    static readonly Shape Clump = Leafy(Shape.Gem(1, splits: 1).Where((centre, _) => centre.Y > -0.6f));

    static readonly Shape Leaves = Shape
        .Face(Vector3.UnitZ, Vector3.Zero, new(0.06f, 0.11f, 0), new(0, 0.24f, 0), new(-0.06f, 0.11f, 0))
        .Turned(z: 32)
        .BothSides()
        .Painted(Palette.Leaf, Palette.YoungLeaf.Lighter(0.1f));

    public static Scenery Bush { get; } =
        new()
        {
            Trim = Clump.Scaled(0.75f).At(y: 0.42f),
            Fine = Clump.Scaled(0.48f).Turned(y: 40).At(0.7f, 0.25f, 0.25f),
        };

    /// <summary>As solid as the leaves that spill over it.</summary>
    public static Scenery Pot { get; } =
        new Scenery
        {
            Fine =
                Shape.Lathe([new(0.19f, 0), new(0.28f, 0.45f), new(0, 0.42f)], 7).Painted(Palette.Terracotta)
                + Clump.Scaled(0.34f, 0.46f, 0.34f).At(y: 0.68f),
            // The bush, which a lens crowded down under an awning keeps out of.
            CameraBlocks = [new Bounds(new(-0.35f, 0.4f, -0.35f), new(0.35f, 1.15f, 0.35f))],
        }.Solid();

    /// <summary>One flower's head, facing up.</summary>
    public static Shape Bloom(Colour colour) =>
        Petals.Repainted((point, _, _) => point.Y > 0.05f ? colour.Lighter(0.45f) : colour);

    public static Scenery FloweringBush(Generator dice)
    {
        var bloom = Bloom(dice.Pick(Blooms)).At(y: 0.75f);
        return Bush + new Scenery { Fine = Shape.Many(14, i => bloom.Turned(x: 15 + i * 6, y: i * 137).At(y: 0.42f)) };
    }

    /// <summary>A row of flowering clumps along x.</summary>
    public static Scenery FlowerBed(float width, float depth, Generator dice)
    {
        const int BloomsOnClump = 5;
        int clumps = Math.Max(2, (int)MathF.Round(width / 0.75f));
        var size = new Vector3(0.66f * width / clumps, 0.36f, depth / 2);
        Shape[] kinds = [Bloom(dice.Pick(Blooms)), Bloom(dice.Pick(Blooms))];
        Vector3 Middle(int clump) => new((clump - (clumps - 1) / 2f) * (width - size.X) / clumps, 0.12f, 0);
        Shape Flower(int i)
        {
            var outwards = Turn.Euler(15 + i % BloomsOnClump * 12, i * 137, 0).Rotate(Vector3.UnitY);
            return kinds[i / BloomsOnClump % 2]
                .Scaled(dice.Between(1f, 1.35f))
                .Pointing(outwards)
                .At(Middle(i / BloomsOnClump) + outwards * size);
        }

        return new Scenery
        {
            Trim = Shape.Many(clumps, i => Lump.Turned(y: i * 50).Scaled(size).At(Middle(i))),
            Fine = Shape.Many(clumps * BloomsOnClump, Flower),
        };
    }

    /// <summary>
    /// A hedge as a still mass, cut into fewer lengths far off, where its clipping no longer shows. A long one keeps
    /// all its cuts, because its middle may be far off while its end is near.
    /// </summary>
    public static Scenery HedgeMass(float length, float height = 1.15f, float thickness = 0.9f) =>
        length > LongestOutlined
            ? new() { Mass = Hedge(length, height, thickness) }
            : new() { Shaped = Hedge(length, height, thickness), Outline = Hedge(length, height, thickness, FarClip) };

    /// <summary>Along x, clipped by hand and so not quite straight.</summary>
    public static Shape Hedge(float length, float height = 1.15f, float thickness = 0.9f, float clip = Clip)
    {
        var cuts = Cuts(length, height, thickness, clip);
        return Shape
            .Join(
                Shape.Many(cuts.Length - 1, i => Shape.Band(cuts[i], cuts[i + 1])).Where((centre, _) => centre.Y > 0),
                Shape.Face(-Vector3.UnitX, cuts[0]),
                Shape.Face(Vector3.UnitX, cuts[^1])
            )
            .Faceted()
            .Painted(Palette.Leaf.Darker(0.15f), Colour.Lerp(Palette.Leaf, Palette.YoungLeaf, 0.6f))
            .Dappled(0.045f);
    }

    /// <summary>
    /// Where a hedge is clipped along its length, evenly from end to end: the outline of each cut, from its foot on
    /// the +z side up over its top and down to its foot on the -z side.
    /// </summary>
    static Vector3[][] Cuts(float length, float height, float thickness, float clip)
    {
        Vector2[] section =
        [
            new(0.5f, 0),
            new(0.52f, 0.75f),
            new(0.25f, 1),
            new(-0.25f, 1),
            new(-0.52f, 0.75f),
            new(-0.5f, 0),
        ];
        int clips = Math.Max(1, (int)(length / clip));
        var dice = new Generator((int)(length * 10));
        Vector3[] Cut(int clip) =>
            Array.ConvertAll(section, point => new Vector3(
                (clip / (float)clips - 0.5f) * length,
                point.Y * height * dice.Between(0.93f, 1.07f),
                point.X * thickness * dice.Between(0.88f, 1.1f)
            ));

        return [.. Enumerable.Range(0, clips + 1).Select(Cut)];
    }

    /// <summary>How far a point stands out of a hedge clipped at <paramref name="cuts"/>; below zero inside it.</summary>
    static float Outside(Vector3[][] cuts, Vector3 point)
    {
        var (first, last) = (cuts[0][0].X, cuts[^1][0].X);
        float along = Math.Clamp((point.X - first) / (last - first), 0, 1) * (cuts.Length - 1);
        int cut = Math.Min((int)along, cuts.Length - 2);
        var (near, far, past) = (cuts[cut], cuts[cut + 1], along - cut);
        float outside = Math.Max(first - point.X, point.X - last);
        var across = new Vector2(point.Z, point.Y);
        var from = new Vector2(near[0].Z, near[0].Y);
        for (int corner = 1; corner < near.Length; corner++)
        {
            var to = Vector2.Lerp(new(near[corner].Z, near[corner].Y), new(far[corner].Z, far[corner].Y), past);
            if (corner == 1)
                from = Vector2.Lerp(from, new(far[0].Z, far[0].Y), past);
            var edge = to - from;
            outside = Math.Max(outside, Vector2.Dot(across - from, Vector2.Normalize(new(edge.Y, -edge.X))));
            from = to;
        }
        return outside;
    }

    /// <summary>How far a sprig may stand out of the clipped hedge it grows from.</summary>
    const float SprigReach = 0.1f;

    /// <summary>
    /// How far in from a line a <see cref="LeafyHedge"/> is planted for none of it to reach past the line: its widest
    /// cut is half its thickness and a little more, a tenth wider still where it was clipped loosely.
    /// </summary>
    public static float SetBack(float thickness = 0.9f) => thickness * 0.52f * 1.1f + SprigReach;

    /// <summary>
    /// A hedge along a street, with sprigs and a few flowers growing out of its +z side and its top. Each is pushed
    /// into the hedge until it stands out no further than a sprig would, so that it grows from the leaves rather than
    /// being stuck on them.
    /// </summary>
    public static Scenery LeafyHedge(float length, float height = 1.15f, float thickness = 0.9f)
    {
        var dice = new Generator((int)(length * 7));
        var bloom = Bloom(dice.Pick(Blooms));
        var cuts = Cuts(length, height, thickness, Clip);
        int count = (int)(length * 2.2f);
        Shape Sprig(int i)
        {
            bool onTop = i % 3 == 0;
            var spot = onTop
                ? new Vector3(0, height * 0.98f, dice.Between(-0.2f, 0.2f))
                : new Vector3(0, height * dice.Between(0.25f, 0.75f), thickness * 0.54f);
            var (shape, turn) =
                i % 5 == 1
                    ? (bloom, Matrix4x4.CreateFromQuaternion(Turn.Euler(75, 0, 0)))
                    : (
                        Leaves,
                        Matrix4x4.CreateScale(dice.Between(0.8f, 1.3f))
                            * Matrix4x4.CreateFromQuaternion(
                                Turn.Euler(onTop ? -25 : 20, dice.Between(-40f, 40f), dice.Between(-50f, 50f))
                            )
                    );
            var pose = turn * Matrix4x4.CreateTranslation(spot with { X = ((i + 0.5f) / count - 0.5f) * length });
            var inwards = onTop ? -Vector3.UnitY : -Vector3.UnitZ;
            var points = Array.ConvertAll(shape.ToMesh(textured: false).Positions, point =>
                Vector3.Transform(point, pose)
            );
            float sunk = 0;
            for (int step = 0; step < 8; step++)
            {
                float most = points.Max(point => Outside(cuts, point + inwards * sunk)) - SprigReach;
                if (most < 0.002f)
                    break;
                sunk += most;
            }
            return shape.Transformed(pose * Matrix4x4.CreateTranslation(inwards * sunk));
        }

        return HedgeMass(length, height, thickness) + new Scenery { Fine = Shape.Many(count, Sprig) };
    }

    static Shape Leafy(Shape crown) => crown.Painted(Palette.Leaf.Darker(0.15f), Palette.YoungLeaf).Dappled();
}
