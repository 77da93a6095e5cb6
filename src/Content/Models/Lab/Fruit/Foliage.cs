namespace Orvo.Content.Models;

/// <summary>What grows on top of a fruit.</summary>
static class Foliage
{
    /// <param name="detail">Below 1, the share of its turns and sides that it keeps: for a fruit seen from afar.</param>
    public static Shape Tendril(float detail = 1) =>
        Shape
            .Tube(
                Curve.Of(Fewer(36, 12, detail), t =>
                    new Vector3(t * 0.3f, t * 0.06f + 0.045f * (1 - MathF.Cos(t * 17)), 0.045f * MathF.Sin(t * 17))
                    + Vector3.UnitX * 0.03f * MathF.Sin(t * 17)
                ),
                t => 0.014f - t * 0.007f,
                sides: Fewer(6, 3, detail)
            )
            .Painted(Palette.YoungLeaf)
            .Glossy(0.4f);

    /// <summary>Lies along +x from its foot, folded along its rib, with the tip curling down.</summary>
    /// <param name="detail">
    /// Below 1, the share of its rows and columns that it keeps, without the rib, which is too thin to be seen: for
    /// a leaf seen from afar.
    /// </param>
    public static Shape Leaf(float length, float halfWidth, float curl = 0.22f, float detail = 1)
    {
        var blade = Shape
            .Surface(Fewer(10, 3, detail), Fewer(4, 2, detail), (along, across) => Point(along, 1 - across * 2))
            .Painted(point =>
                Colour.Lerp(Palette.Leaf, Palette.YoungLeaf, point.X / length * 0.7f + point.Z / halfWidth * 0.2f)
            );
        var rib =
            detail < 1
                ? Shape.Empty
                : Shape
                    .Tube(Curve.Of(6, along => Point(along * 0.9f, 0)), along => 0.009f - along * 0.007f, sides: 4)
                    .Painted(Palette.YoungLeaf.Lighter(0.3f));
        return (blade.TwoSided() + rib).Glossy(0.45f);

        Vector3 Point(float along, float across)
        {
            float width = halfWidth * (MathF.Sin(MathF.Pow(along, 0.85f) * 3.13f) + 0.01f);
            return new Vector3(
                along * length,
                Math.Abs(across) * width * 0.3f - curl * length * along * along,
                across * width
            );
        }
    }

    /// <summary>A star of leaves that start upwards by so many degrees.</summary>
    public static Shape Calyx(
        int leaves,
        float length,
        float halfWidth,
        float rise,
        float curl = 0.22f,
        float detail = 1
    ) => Leaf(length, halfWidth, curl, detail).Turned(z: rise).Ring(leaves);

    static int Fewer(int count, int least, float detail) => Math.Max(least, (int)MathF.Round(count * detail));
}
