/*
 * Builds the two kinds of way out of town, a gatehouse and a tunnel under a hill. Both cut the
 * same Opening out of their front wall with Portal and fill it with Passage, which adds the vault,
 * the stones round the arch and a dark backdrop. Distance paints that backdrop so that a passage
 * only 4 m deep seems to go on. Anything that changes Opening changes wall, vault, stones and
 * backdrop together.
 */
using static Orvo.Content.Models.Masonry;

namespace Orvo.Content.Models;

/// <summary>Where the roads leave the town. Cars come and go through the darkness a little way in.</summary>
static class Gateways
{
    const float Span = 9;
    /// <summary>
    /// The jambs rise straight to y = 3, and the arch is stretched to fill the rest, so its top
    /// point comes to 3 + 1 * (6.2 - 3) = 6.2.
    /// </summary>
    const float Crown = 6.2f;
    /// <summary>
    /// How far in the backdrop closes the passage.
    /// </summary>
    const float DarkFrom = 4;
    /// <summary>
    /// Walls and vault reach a little below y = 0, so that no slit shows at their foot. Passage
    /// also knows the road by it, as it paints points under 0 in the road's colour.
    /// </summary>
    const float BelowPavement = -0.12f;

    // From the foot of the right-hand jamb over the top to the left-hand one.
    static readonly Vector2[] Opening =
    [
        new(Span / 2, BelowPavement),
        .. Array.ConvertAll(Contour.Arc(Vector2.Zero, 1, 0, 180, 8), point => new Vector2(
            point.X * Span / 2,
            3 + point.Y * (Crown - 3)
        )),
        new(-Span / 2, BelowPavement),
    ];

    public static Scenery Gatehouse(Lot lot)
    {
        const float Height = 10.2f;
        var (half, depth) = (lot.Width / 2, lot.Depth);
        var tiles = lot.Seed % 3 == 0 ? Palette.Slate : Palette.Terracotta;
        // The sleeve leaves out its side towards +z because the portal is the front wall, and a
        // closed one would block the arch.
        var house = new Scenery
        {
            Mass =
                Portal([new(-half, Height), new(half, Height)], half).Painted(lot.Wall).Glowing(Bounce)
                + Sleeve(lot.Width, Height, depth)
                    .Without(Vector3.UnitZ)
                    .Painted(lot.Wall)
                    .Glowing(Bounce)
                    .At(z: -depth / 2)
                + Roofs
                    .Hipped(lot.Width, depth, 4.2f, 6.5f, tiles, Overhang.Within(lot, 0.45f))
                    .At(0, Height, -depth / 2),
            Trim = Ledge(lot.Width, 0.22f, 0.14f).Painted(Palette.Snow).At(y: 7.2f),
        };
        return house
            + Passage()
            + Windows.Shuttered(lot.Paint).Row(5, 3).At(y: 8.7f)
            + Windows.Small.At(6.6f, 5).BothSides()
            + (Windows.Plain.Row(3, 4.4f).At(y: 8.7f) + Windows.Plain.Row(3, 4.4f).At(y: 5))
                .Turned(90)
                .At(half, 0, -depth / 2)
                .BothSides()
            + Windows.Plain.Distant().Row(4, 3.6f).Turned(180).At(0, 8.7f, -depth)
            + Roofs.Dormer(lot.Wall, tiles).Row(2, 4).At(0, Height + 0.7f, -0.5f);
    }

    public static Scenery Tunnel(Lot lot)
    {
        float half = lot.Width / 2;
        // From -x to +x, as Portal needs it: its outline comes down the opening on the left and
        // goes back over the top to the right.
        Vector2[] top = [new(-half, 4.2f), new(-4, 8), new(4, 8), new(half, 4.2f)];
        // A cross-section of the hill from the right foot over the top to the left. It rises by
        // grown and spreads by twice that at each foot: with half = 8 and grown = 0.9 the foot is
        // at 9.8 and the top at 8.7.
        Vector3[] Section(float z, float grown) =>
            [
                new(half + 2 * grown, 0, z),
                new(half, 4 + grown, z),
                new(4, 7.8f + grown, z),
                new(-4, 7.8f + grown, z),
                new(-half, 4 + grown, z),
                new(-half - 2 * grown, 0, z),
            ];
        // The hill starts 0.2 below the wall's skyline and swells further back. Both bands use the
        // same section at z = -7, so there is no gap between them.
        var mound =
            Shape.Band(Section(-0.3f, 0), Section(-7, 0.9f))
            + Shape.Band(Section(-7, 0.9f), Section(-lot.Depth - 22, 1.6f));
        var dice = new Generator(lot.Seed);
        // Faces of the mound whose middle is no higher than 0.1 are left out. The corner stones
        // are 1.1 and 0.7 wide in turn, each set in by half its width, so that all end flush with
        // the wall's edge.
        return new Scenery
            {
                Mass =
                    Portal(top, half).Painted(Palette.Brick, Palette.Coral)
                    + Shape
                        .Tube(Array.ConvertAll(top, point => new Vector3(point, -0.1f)), 0.42f, 4)
                        .Faceted()
                        .Painted(Palette.Cream)
                    + mound.Where((centre, _) => centre.Y > 0.1f).Painted(Palette.Grass, Palette.YoungLeaf).Dappled(),
                Trim = Shape
                    .Many(6, i =>
                        Ledge(i % 2 == 0 ? 1.1f : 0.7f, 0.5f, 0.07f)
                            .At(half - (i % 2 == 0 ? 0.55f : 0.35f), 0.3f + i * 0.65f)
                    )
                    .Painted(Palette.Cream)
                    .BothSides(),
            }
            + Passage()
            + Trees.Fir.Distant().At(-2.5f, 8, -9)
            + Trees.Any(dice).Distant().At(3, 8, -14)
            + Plants.Bush.Scaled(1.6f).At(2, 7.8f, -1.8f);
    }

    /// <summary>A wall with the arch cut out of it, up to a skyline that runs from -x to +x.</summary>
    static Shape Portal(Vector2[] skyline, float halfWidth) =>
        Shape.Polygon([new(halfWidth, BelowPavement), .. Opening, new(-halfWidth, BelowPavement), .. skyline]);

    /// <summary>Painted on the darkness: rows of lamps that seem to lead to the daylight at the far end.</summary>
    static Shape Distance()
    {
        const float EyeLevel = 1.7f;
        // Shrinks a shape towards eye level: it is lowered by 1.7, scaled and lifted again, so
        // what is at 1.7 stays there. At 0.72 the crown comes down from 6.2 to 1.7 + 4.5 * 0.72 =
        // 4.94. Higher layers lie 0.03 further forward, so that the smaller shapes cover the
        // larger.
        static Shape FurtherIn(Shape shape, float size, int layer) =>
            shape.At(y: -EyeLevel).Scaled(size).At(0, EyeLevel, 0.03f * layer);
        var lamps = Shape.Quad(0.5f, 0.24f).Painted(Palette.Butter).At(2.6f, 5).BothSides();
        var rib = Shape.Polygon(Opening);
        // Four ribs at 0.72, 0.52, 0.37 and 0.27 of full size, each lighter than the last, then
        // the daylight at 0.15. The lamps stand 0.015 in front of their rib, less than the step to
        // the next layer.
        return Shape.Many(4, i =>
                FurtherIn(
                    rib.Painted(Colour.Lerp(Palette.Ink, Palette.Slate, 0.16f * (i + 1))) + lamps.At(z: 0.015f),
                    MathF.Pow(0.72f, i + 1),
                    i + 1
                )
            ) + FurtherIn(rib.Painted(Palette.YoungLeaf.Lighter(0.4f), Palette.Horizon), 0.15f, 5);
    }

    /// <summary>
    /// What both gateways have in their opening, with its front at z = 0. The signs and the solid
    /// jambs are at fixed places beside the arch, so the wall round it must be wide enough for
    /// them.
    /// </summary>
    static Scenery Passage()
    {
        Vector3[] Ring(float z) => Array.ConvertAll(Opening, point => new Vector3(point, z));
        var dark = Palette.Ink;
        // The back ring comes first, the other way round from the tunnel's mound, so that the
        // faces look into the passage.
        var vault = Shape
            .Band(Ring(-DarkFrom), Ring(0))
            .Repainted(
                (point, _, _) =>
                    point.Z < -1 ? dark
                    : point.Y < 0 ? Palette.Road
                    : Palette.Stone.Darker(0.25f)
            );
        // One stone along each stretch of the opening. It is pushed 0.33 sideways before it is
        // turned, so the push points away from the opening all the way round: right at the right
        // jamb (0 degrees), up at the crown (90) and left at the left jamb (180). The extra 0.1 of
        // length closes the wedges between stones.
        var stones = Shape.Many(Opening.Length - 1, i =>
        {
            var (from, to) = (new Vector3(Opening[i], 0), new Vector3(Opening[i + 1], 0));
            return Ledge(0.7f, from.DistanceTo(to) + 0.1f, 0.16f + i % 2 * 0.06f)
                .Painted(i % 2 == 0 ? Palette.Snow : Palette.Cream.Darker(0.06f))
                .At(x: 0.33f)
                .Turned(z: MathF.Atan2(from.X - to.X, to.Y - from.Y) * Maths.ToDegrees)
                .At((from + to) / 2);
        });
        var sign =
            Shape.Disc(0.5f, 12).Painted(Palette.Cherry).Turned(x: 90)
            + Shape.Quad(0.68f, 0.18f).Painted(Palette.Snow).At(z: 0.02f);
        return new()
        {
            Skin = vault + (Shape.Polygon(Opening).Painted(dark) + Distance()).Glowing().At(z: -DarkFrom),
            Mass = stones,
            Trim = sign.At(6.3f, 2.3f, 0.05f).BothSides(),

            // The stones of the jambs, as far up as anybody reaches.
            Solids =
            [
                new(new(Span / 2, 0, 0), new(Span / 2 + 0.7f, 3, 0.22f)),
                new(new(-Span / 2 - 0.7f, 0, 0), new(-Span / 2, 3, 0.22f)),
            ],
        };
    }
}
