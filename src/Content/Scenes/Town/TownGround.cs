/*
 * Builds the town's floor twice over, as scenery to be seen and as colliders to ride on. Pieces
 * lays a street between junctions, a junction at each road node, a pavement on each island and the
 * two bays. The kerb lines in Islands feed both the visible Pavement and PavementSolid, so a
 * change to them moves both. Static members are set in the order they are written: Asphalt must
 * stay above Manhole and Junction, and Islands above PavementSolid.
 */
using Orvo.Content.Models;
using static Orvo.Content.Scenes.TownPlan;

namespace Orvo.Content.Scenes;

/// <summary>Roads with their markings, and pavements with their kerbs.</summary>
static class TownGround
{
    public const float CrossingWidth = 3;

    const float CornerReach = 3.5f;
    const float KerbWidth = 0.32f;
    const float GutterWidth = 0.45f;
    /// <summary>
    /// Above the asphalt at 0 and the patches and lids at 0.008, so that paint covers them and no
    /// two surfaces share a plane.
    /// </summary>
    const float PaintLevel = 0.02f;

    static readonly Colour RoadPaint = Palette.Snow.Darker(0.04f);
    static readonly Colour Asphalt = Colour.Lerp(Palette.Road, Palette.Periwinkle, 0.17f);
    static readonly Shape Manhole =
        Shape.Lathe([new(0.55f, 0), new(0.46f, 0)], 12).Painted(Palette.Iron)
        + Shape.Disc(0.46f, 12).Painted(Asphalt.Lighter(0.15f))
        + Shape.Tile(0.6f, 0.06f).Row(4, new(0, 0, 0.16f)).Painted(Palette.Iron).At(y: 0.005f);
    static readonly Place Origin = new(Vector3.Zero, Place.North);

    /// <summary>The line of every kerb, and the land within it that is not pavement.</summary>
    public static (Vector2[] Kerb, Vector2[][] Land)[] Islands { get; } = [.. Blocks.Select(Island), .. OuterIslands()];

    // The solid kerb is a longer and gentler slope than the one that is seen, so that wheels roll over it.
    static readonly Mesh PavementSolid = Shape
        .Join(
            Islands.Select(
                (island, index) =>
                {
                    // The slope runs from 0.3 m outside the kerb line, 1 cm under the road, to
                    // 0.15 m inside it at pavement height: 0.45 m across, where the visible face
                    // takes 0.07 m. Starting under the road leaves no lip for a wheel to meet.
                    var top = Contour.Inset(island.Kerb, 0.15f);
                    // Islands lists the blocks first, in the order of Blocks, so the index finds
                    // the block, and an outer island lies past the end. The park's land is cut out
                    // of the solid floor; elsewhere the floor runs on at pavement height.
                    bool isPark = Blocks.ElementAtOrDefault(index) == Park;
                    return Shape.Band(
                            Contour.Level(Contour.Inset(island.Kerb, -0.3f), -0.01f),
                            Contour.Level(top, PavementHeight)
                        ) + Shape.Floor(top, isPark ? island.Land : []).At(y: PavementHeight);
                }
            )
        )
        .ToMesh();

    /// <summary>
    /// A street is shortened by BuildingLine at both ends, since the junction's tiles reach that
    /// far from the node.
    /// </summary>
    public static IEnumerable<(Place, Scenery)> Pieces() =>
        [
            .. Streets.Select(street =>
                (street.Middle, Street(street.Length - 2 * BuildingLine, DiceAt(street.Middle)))
            ),
            .. Roads.Nodes.Select(junction => (Origin with { Position = junction }, Junction)),
            .. Islands.Select(island => (Origin, Pavement(island.Kerb, island.Land))),
            (HomeBay, Bay),
            (OfficeBay, Bay),
        ];

    public static SceneObject Colliders() =>
        new SceneObject("Ground").With(
            new BoxCollider { Size = new(TownPlan.Bounds.Size.X, 4, TownPlan.Bounds.Size.Z), Centre = new(0, -2, 0) },
            new MeshCollider { Mesh = PavementSolid }
        );

    /// <summary>
    /// Laid in nine pieces, whose corners stand where the roads' edges meet its own: an edge that met another
    /// edge part of the way along it would leave a line of chinks there, as in the mouth of a tunnel.
    /// </summary>
    static Scenery Junction { get; } =
        new()
        {
            Skin = Shape
                .Many(9, i =>
                {
                    // Three strips each way: side, road, side. For i = 5, row 1 and column 2 give
                    // the tile from RoadWidth / 2 to BuildingLine in x, and across the road's
                    // width in z.
                    float[] lines = [-BuildingLine, -RoadWidth / 2, RoadWidth / 2, BuildingLine];
                    var (row, column) = Math.DivRem(i, 3);
                    var (left, right, near, far) = (lines[column], lines[column + 1], lines[row], lines[row + 1]);
                    return Shape.Tile(right - left, far - near).At((left + right) / 2, 0, (near + far) / 2);
                })
                .Painted(Asphalt),
            Fine = Manhole.At(1.2f, 0.008f, -0.8f),
        };

    static Scenery Bay => new() { Skin = (
                Shape.Floor(Contour.Rectangle(1.7f, 5), Contour.Rectangle(1.46f, 4.6f))
                // Read by the drivers that come along, whom the bay faces.
                + Lettering.Painted("TAXI", 1, 1.2f, 2.4f).Turned(x: -90).Turned(y: 180)
            ).Painted(Palette.Coin).At(y: PaintLevel) };

    /// <summary>
    /// The lines round a car parked at the kerb, in its own frame with the road's middle towards -x: they show that it
    /// stands out of the lane for good, and is not a car waiting in it.
    /// </summary>
    public static Scenery ParkingBay(float length)
    {
        // The kerb side stays open. The end lines run from -1.03 to 0.47, so they are 1.5 m long
        // and centred on x = -0.28.
        const float Line = 0.12f,
            Lane = -1.03f,
            Gutter = 0.47f;
        var end = Shape.Tile(Gutter - Lane, Line).At(x: (Lane + Gutter) / 2);
        return new()
        {
            Skin = (Shape.Tile(Line, length).At(x: Lane) + end.At(z: length / 2) + end.At(z: -length / 2))
                .Painted(RoadPaint)
                .At(y: PaintLevel),
        };
    }

    static Scenery Street(float length, Generator dice)
    {
        const float Dash = 2.2f;
        float clear = length - 2 * CrossingWidth - 4;
        var zebra = Shape.Tile(0.6f, CrossingWidth).Row(7, new(1.15f, 0, 0)).At(z: (length - CrossingWidth) / 2);
        var stopLine = Shape
            .Tile(RoadWidth / 2 - 0.7f, 0.3f)
            .At(RoadWidth / 4 - 0.3f, 0, length / 2 - CrossingWidth - 1);
        // Dashes and gaps are equally long, so n dashes take 2n - 1 of those lengths. Rounding to
        // the nearest count keeps them inside clear: 20 m gives 5 dashes, which cover 19.8 m.
        var dashes = Shape.Tile(0.18f, Dash).Row((int)(clear / Dash / 2 + 0.5f), new(0, 0, 2 * Dash));
        var drain = Shape
            .Tile(0.34f, 0.06f)
            .Row(5, new(0, 0, 0.12f))
            .Painted(Palette.Ink)
            .At(RoadWidth / 2 - 0.22f, PaintLevel + 0.01f, length / 2 - 6);
        var ends = zebra + stopLine;
        // Each of the four slots keeps to the middle part of its own quarter of clear, on
        // alternating sides, so the marks stay apart. With clear at 20 m, slot 2 lands 1.5 to 3.5
        // m past the middle, at x between -3 and -1.2.
        Shape Somewhere(Shape mark, int slot) =>
            mark.At(
                dice.Between(1.2f, 3f) * (slot % 2 * 2 - 1),
                0.008f,
                ((slot + dice.Between(0.3f, 0.7f)) / 4 - 0.5f) * clear
            );
        Shape Patch() =>
            Shape
                .Floor(Contour.Rectangle(dice.Between(0.9f, 1.7f), dice.Between(1.2f, 2.8f), 0.25f, 1))
                .Painted(dice.Chance(0.5f) ? Asphalt.Darker(0.06f) : Asphalt.Lighter(0.04f));
        return new Scenery
        {
            Skin =
                Shape.Tile(RoadWidth, length).Painted(Asphalt)
                + (dashes + ends + ends.Turned(y: 180)).Painted(RoadPaint).At(y: PaintLevel),
            Fine = drain.BothSides().BothEnds() + Shape.Many(4, slot => Somewhere(slot == 2 ? Manhole : Patch(), slot)),
        };
    }

    static Scenery Pavement(Vector2[] kerb, Vector2[][] land)
    {
        // The bands go from the road inwards, each starting on the contour where the last one
        // ended: gutter, kerb face, kerb top, then the paving with the land left out. The kerb
        // face starts at 0, beneath the gutter at PaintLevel, so that no gap shows at its foot.
        var (shoulder, inner) = (Contour.Inset(kerb, 0.07f), Contour.Inset(kerb, KerbWidth));
        return new Scenery
        {
            Skin =
                Shape
                    .Band(Contour.Level(Contour.Inset(kerb, -GutterWidth), PaintLevel), Contour.Level(kerb, PaintLevel))
                    .Painted(Asphalt.Lighter(0.25f))
                + Shape
                    .Band(Contour.Level(kerb, 0), Contour.Level(shoulder, PavementHeight))
                    .Painted(Palette.Stone.Darker(0.08f))
                + Shape
                    .Band(Contour.Level(shoulder, PavementHeight), Contour.Level(inner, PavementHeight))
                    .Painted(Palette.Cream),
            Paved = Shape.Floor(inner, land).Painted(PavementColour).At(y: PavementHeight),
        };
    }

    /// <summary>Darker along the walls and hedges, where less of the sky reaches it.</summary>
    static Colour PavementColour(Vector3 point)
    {
        bool bySquare = Math.Max(Math.Abs(point.X), Math.Abs(point.Z)) < InnerRoad;
        float fromRoad = Roads.Nearest(point).DistanceTo(point);
        // The shade begins 2 m in front of the building line and is full at it. The square has no
        // houses round its edge, so its pavement stays light.
        return Colour.Lerp(
            Palette.Pavement.Lighter(0.25f),
            Palette.Pavement.Darker(0.06f),
            bySquare ? 0 : Maths.ShareBetween(BuildingLine - 2, BuildingLine, fromRoad)
        );
    }

    static (Vector2[], Vector2[][]) Island(Block block)
    {
        Vector2[] Around(Vector2 size) =>
            Array.ConvertAll(Contour.Rectangle(size.X, size.Y), corner =>
                corner + new Vector2(block.Centre.X, block.Centre.Z)
            );
        return (
            Contour.Rounded(Around(block.Size + new Vector2(2 * PavementWidth)), CornerReach),
            [Around(block.Size)]
        );
    }

    /// <summary>The pavement outside the ring road, which the ways out of town cut into eight.</summary>
    static IEnumerable<(Vector2[], Vector2[][])> OuterIslands()
    {
        const float Kerb = RingRoad + RoadWidth / 2;
        // Pavement insets its paving by KerbWidth, so the contour reaches that much further out
        // and the paving ends at Edge.
        const float Back = Edge + KerbWidth;
        const float Middle = InnerRoad - RoadWidth / 2;
        const float Corner = InnerRoad + RoadWidth / 2;
        Vector2[] straight =
        [
            new(Middle, Back),
            new(-Middle, Back),
            .. Bend(new(-Middle, Back), new(-Middle, Kerb), new(0, Kerb)),
            .. Bend(new(0, Kerb), new(Middle, Kerb), new(Middle, Back)),
        ];
        Vector2[] bent =
        [
            new(Back, Back),
            new(Corner, Back),
            .. Bend(new(Corner, Back), new(Corner, Kerb), new(Kerb, Kerb)),
            .. Bend(new(Corner, Kerb), new(Kerb, Kerb), new(Kerb, Corner)),
            .. Bend(new(Kerb, Kerb), new(Kerb, Corner), new(Back, Corner)),
            new(Back, Corner),
        ];
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // Turned and not mirrored, so that the points keep running the same way round. The
            // first quarter-turn takes (Middle, Back) to (-Back, Middle).
            var turn = Matrix3x2.CreateRotation(quarter * MathF.PI / 2);
            yield return (Array.ConvertAll(straight, point => Vector2.Transform(point, turn)), []);
            yield return (Array.ConvertAll(bent, point => Vector2.Transform(point, turn)), []);
        }

        // Rounds a triangle and keeps only the part round its first corner. This relies on Rounded
        // giving that corner's points first, five to a corner. With "to" listed before "from", the
        // points run on in the contour's own direction.
        static Vector2[] Bend(Vector2 from, Vector2 corner, Vector2 to) =>
            Contour.Rounded([corner, to, from], CornerReach - 0.5f)[..5];
    }
}
