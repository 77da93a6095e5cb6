namespace Orvo.Content.Models;

/// <summary>Bushes, hedges and flowers.</summary>
public static class Plants
{
    static readonly Colour[] Blooms =
    [
        Palette.Cherry,
        Palette.Lemon,
        Palette.Candy,
        Palette.Snow,
        Palette.Plum,
        Palette.Accent,
    ];
    static readonly Shape Petals = Shape.Lathe([new(0.095f, 0), new(0, 0.045f)], 5);
    static readonly Shape Lump = Shape.Gem(1).Turned(12, 0, 9).Painted(Palette.Leaf.Darker(0.2f), Palette.YoungLeaf);

    static readonly Shape Leaves = Shape.Face(Vector3.UnitZ, Vector3.Zero, new(0.06f, 0.11f, 0), new(0, 0.24f, 0), new(-0.06f, 0.11f, 0)).Turned(z: 32).BothSides().Painted(Palette.Leaf, Palette.YoungLeaf.Lighter(0.1f));

    public static Scenery Bush { get; } =
        new()
        {
            Trim = Lump.Scaled(0.85f, 0.75f, 0.85f).At(y: 0.45f),
            Fine = Lump.Scaled(0.55f).Turned(y: 40).At(0.7f, 0.25f, 0.25f),
        };

    public static Scenery Pot { get; } =
        new()
        {
            Fine =
                Shape.Lathe([new(0.19f, 0), new(0.28f, 0.45f), new(0, 0.42f)], 7).Painted(Palette.Terracotta)
                + Lump.Scaled(0.36f, 0.5f, 0.36f).At(y: 0.82f),
        };

    /// <summary>One flower's head, facing up.</summary>
    public static Shape Bloom(Colour colour) => Petals.Painted(colour, colour.Lighter(0.5f));

    public static Scenery FloweringBush(Generator dice)
    {
        var bloom = Bloom(dice.Pick(Blooms)).Scaled(1.3f).At(y: 0.72f);
        return Bush + new Scenery { Fine = Shape.Many(9, i => bloom.Turned(x: 20 + i * 7, y: i * 137).At(y: 0.45f)) };
    }

    /// <summary>Flowers over a cushion of leaves that fills an ellipse.</summary>
    public static Scenery FlowerBed(float width, float depth, Generator dice)
    {
        const float GoldenAngle = 2.4f;
        const float Height = 0.3f;
        Shape[] kinds = [Bloom(dice.Pick(Blooms)), Bloom(dice.Pick(Blooms))];
        int count = (int)(width * depth * 6) + 3;
        return new Scenery
        {
            Trim = Shape
                .Lathe([new(0.5f, 0), new(0.44f, Height), new(0, Height + 0.05f)], 9)
                .Scaled(width, 1, depth)
                .Painted(Palette.Leaf.Darker(0.1f), Palette.Grass),
            Fine = Shape.Many(count, i =>
            {
                var (sin, cos) = MathF.SinCos(i * GoldenAngle);
                float reach = 0.44f * MathF.Sqrt((i + 0.5f) / count);
                return kinds[i % 3 % 2]
                    .Scaled(dice.Between(1.1f, 1.6f))
                    .Turned(x: dice.Between(15f, 50f), y: i * GoldenAngle * Maths.ToDegrees)
                    .At(sin * reach * width, Height + dice.Between(0.07f, 0.16f), cos * reach * depth);
            }),
        };
    }

    /// <summary>Along x, clipped by hand and so not quite straight.</summary>
    public static Shape Hedge(float length, float height = 1.15f, float thickness = 0.9f)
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
        int clips = Math.Max(1, (int)(length / 2.6f));
        var dice = new Generator((int)(length * 10));
        Vector3[] Cut(int clip) =>
            Array.ConvertAll(section, point => new Vector3(
                (clip / (float)clips - 0.5f) * length,
                point.Y * height * dice.Between(0.93f, 1.07f),
                point.X * thickness * dice.Between(0.88f, 1.1f)
            ));

        var cuts = Enumerable.Range(0, clips + 1).Select(Cut).ToArray();
        return Shape
            .Join(
                Shape.Many(clips, i => Shape.Band(cuts[i], cuts[i + 1])).Where((centre, _) => centre.Y > 0),
                Shape.Face(-Vector3.UnitX, cuts[0]),
                Shape.Face(Vector3.UnitX, cuts[^1])
            )
            .Faceted()
            .Painted(Palette.Leaf.Darker(0.15f), Colour.Lerp(Palette.Leaf, Palette.YoungLeaf, 0.6f)).Dappled(0.045f);
    }

    /// <summary>A hedge along a street, with sprigs and a few flowers standing out of its +z side and its top.</summary>
    public static Scenery LeafyHedge(float length, float height = 1.15f, float thickness = 0.9f)
    {
        var dice = new Generator((int)(length * 7));
        var bloom = Bloom(dice.Pick(Blooms));
        int count = (int)(length * 2.2f);
        Shape Sprig(int i)
        {
            bool onTop = i % 3 == 0;
            var spot = onTop ? new Vector3(0, height * 0.98f, dice.Between(-0.2f, 0.2f)) : new Vector3(0, height * dice.Between(0.25f, 0.75f), thickness * 0.54f);
            return (i % 5 == 1 ? bloom.Turned(x: 75) : Leaves.Scaled(dice.Between(0.8f, 1.3f)).Turned(onTop ? -25 : 20, dice.Between(-40f, 40f), dice.Between(-50f, 50f)))
                .At(spot with { X = ((i + 0.5f) / count - 0.5f) * length });
        }

        return new() { Mass = Hedge(length, height, thickness), Fine = Shape.Many(count, Sprig) };
    }
}
