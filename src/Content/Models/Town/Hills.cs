/*
 * Shapes the land outside the town as a ring of Sectors pieces that can be built one by one.
 * Sector joins its fields, trees and, in two of them, a windmill. All of them take their places
 * from Point, which depends only on step, ring and foot, so neighbouring sectors meet without a
 * gap. Chance affects colours and trees but not the ground's form.
 */
namespace Orvo.Content.Models;

/// <summary>The country round the town: meadows, woods and blue mountains.</summary>
/// <param name="foot">From the origin to the sides of the square outside which the land rises.</param>
sealed class Hills(float foot)
{
    public const int Sectors = 8;

    const int StepsInSector = 7;
    const int TreesInSector = 34;
    const float MountainsFrom = 150;

    /// <summary>
    /// Distances beyond the town's edge, in rising order. A field lies between one ring and the
    /// next, so there is one row of fields fewer than there are rings.
    /// </summary>
    static readonly float[] Rings = [0, 10, 24, 42, 64, 92, 125, 165, 215, 270];
    static readonly Shape RoundTree = Shape.Gem(2.6f).Turned(15, 0, 10).At(y: 1.5f);
    static readonly Shape PointedTree = Shape.Lathe([new(2.4f, -0.5f), new(0, 8)], 5).Faceted();

    static readonly Shape[] Woods =
    [
        RoundTree.Painted(Palette.Leaf.Darker(0.1f), Palette.YoungLeaf),
        RoundTree.Painted(Palette.Pine, Palette.Grass),
        PointedTree.Painted(Palette.Pine.Darker(0.15f), Palette.Emerald),
        PointedTree.Painted(Palette.Pine, Palette.Leaf.Lighter(0.1f)),
    ];

    public Shape Sector(int sector)
    {
        var dice = new Generator(sector);
        // Counts through the steps first and then outwards: i = 16 is step 2 of ring 2.
        var land = Shape.Many(StepsInSector * (Rings.Length - 1), i =>
            Field(sector * StepsInSector + i % StepsInSector, i / StepsInSector)
        );
        var trees = Shape.Many(TreesInSector, _ =>
        {
            int step = sector * StepsInSector + dice.Index(StepsInSector);
            // The lower of two draws favours the near rings: ring 1 comes up in 9 of 25 cases,
            // ring 5 in only 1. The highest ring + 1 needed below is 6, well inside Rings.
            int ring = 1 + Math.Min(dice.Index(5), dice.Index(5));
            // A point on the near edge is moved towards the far corner. That stays within the
            // first of the field's two triangles, so the tree stands on the ground and not over or
            // under it.
            var spot = Vector3.Lerp(
                Vector3.Lerp(Point(step, ring), Point(step + 1, ring), dice.Fraction()),
                Point(step + 1, ring + 1),
                dice.Between(0f, 0.8f)
            );
            return dice.Pick(Woods).Scaled(dice.Between(0.9f, 1.5f)).Turned(y: dice.Between(0f, 360f)).At(spot);
        });
        // The windmill turns its sails to the town. Its step 3 is the middle of the sector's
        // seven, and ring 3 lies 42 beyond the edge.
        return land
            + trees
            + (
                sector == 4 || sector == 1
                    ? Windmill()
                        .Facing(-Point(sector * StepsInSector + 3, 3).Flat())
                        .At(Point(sector * StepsInSector + 3, 3))
                    : Shape.Empty
            );
    }

    static Shape Windmill()
    {
        var sail =
            Shape.Box(0.3f, 0.2f, 9).Painted(Palette.DarkWood).At(z: 4.5f)
            + Shape.Box(1.9f, 0.1f, 6.6f).Painted(Palette.Snow).At(1.1f, 0, 5.5f);
        return Shape.Cone(4, 15, 2.5f, 8).Faceted().Painted(Palette.Cream).At(y: 5.5f)
            + Shape.Cone(3.2f, 3.6f, sides: 8).Faceted().Painted(Palette.Terracotta).At(y: 14.8f)
            + sail.Ring(4).Turned(y: 25).Turned(x: 85).At(0, 12.5f, 3.6f);
    }

    Shape Field(int step, int ring)
    {
        var (a, b, c, d) = (Point(step, ring), Point(step + 1, ring), Point(step + 1, ring + 1), Point(step, ring + 1));
        // Each field has a generator of its own, so its colour does not depend on which others
        // were made before it.
        var dice = new Generator(step * 31 + ring);
        var meadow =
            ring > 0 && dice.Chance(0.1f)
                ? Colour.Lerp(Palette.YoungLeaf, Palette.Lemon, 0.45f)
                : Colour.Lerp(
                    Palette.Grass,
                    dice.Chance(0.5f) ? Palette.YoungLeaf : Palette.Leaf,
                    dice.Between(0f, ring > 0 ? 0.5f : 0.15f)
                );
        // Turns blue with distance, starting at 80 beyond the edge and complete at 180; 125 is
        // 0.45 of the way.
        var colour = Colour.Lerp(
            meadow,
            Colour.Lerp(Palette.Pine, Palette.Cobalt, 0.45f).Lighter(0.15f),
            Maths.ShareBetween(MountainsFrom - 70, MountainsFrom + 30, Rings[ring])
        );
        return (Shape.Face(Vector3.UnitY, a, b, c) + Shape.Face(Vector3.UnitY, a, c, d)).Painted(colour);
    }

    Vector3 Point(int step, int ring)
    {
        // The remainder makes step 56 the same point as step 0, so the last sector closes on the
        // first exactly.
        const int Steps = Sectors * StepsInSector;
        float angle = MathF.Tau * (step % Steps) / Steps;
        var (sin, cos) = MathF.SinCos(angle);
        float beyond = Rings[ring];

        // The rings start square, like the town, and grow round.
        float square = foot / Math.Max(Math.Abs(sin), Math.Abs(cos));
        // At ring 0 this is the square itself: foot straight ahead, and 1.41 * foot at a corner.
        float radius = Maths.Lerp(square, foot * 1.15f, beyond / MountainsFrom) + beyond;
        var (x, z) = (sin * radius, cos * radius);
        // Stays between 0 and 1. The angle is multiplied by whole numbers here and in peaks, so
        // that the waves join up after a full turn.
        float swell =
            0.5f
            + 0.3f * MathF.Sin(x * 0.041f + 1) * MathF.Cos(z * 0.037f)
            + 0.2f * MathF.Sin(5 * angle + beyond * 0.03f);
        float peaks = 0.55f + 0.3f * MathF.Sin(7 * angle + 2) + 0.15f * MathF.Sin(17 * angle);
        float height =
            Maths.SmoothStep(-8, 65, beyond) * (6 + 34 * swell)
            + Maths.SmoothStep(MountainsFrom - 25, 215, beyond) * 62 * peaks;
        // The first ring is held at 0 to meet the flat town, and the last drops to 0.6 of its
        // height so that the land falls away behind the peaks.
        return new Vector3(
            x,
            ring == 0 ? 0
                : ring == Rings.Length - 1 ? height * 0.6f
                : height,
            z
        );
    }
}
