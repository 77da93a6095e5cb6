/*
 * Lists the houses, shops and gardens of the town as lots, in rows round seven blocks and along
 * the four outer edges. The block methods and OuterRow make the rows, and Abutting then goes over
 * the whole set to mark the terraced walls that touch a neighbour. The result is kept in
 * Frontages, which Plots flattens for the map, the street lamps and PlotOf.
 */
using Orvo.Content.Models;
using static Orvo.Content.Models.Lot;
using static Orvo.Content.Palette;
using static Orvo.Content.Scenes.Place;

namespace Orvo.Content.Scenes;

// What stands along every street. The rows of a block meet at its corners and close it all round.
public static partial class TownPlan
{
    public static IReadOnlyList<Frontage> Frontages { get; } =
        Abutting([
            .. BarberBlock(BlockAt(0, -1)),
            .. TownHallBlock(BlockAt(-1, 0)),
            .. BakeryBlock(BlockAt(0, 1)),
            .. HotelBlock(BlockAt(1, 0)),
            .. LabBlock(BlockAt(-1, -1)),
            .. CottageBlock(BlockAt(-1, 1)),
            .. OfficeBlock(BlockAt(1, -1)),
            OuterRow(North, LotKind.Gatehouse),
            OuterRow(East, LotKind.Tunnel),
            OuterRow(South, LotKind.Gatehouse),
            OuterRow(West, LotKind.Tunnel),
        ]);

    public static IEnumerable<Plot> Plots => Frontages.SelectMany(frontage => frontage.Plots);

    /// <summary>
    /// Tells each house in a row which of its walls another house stands against, in its own row or round
    /// the corner of the block.
    /// </summary>
    static Frontage[] Abutting(Frontage[] frontages)
    {
        // Gathered from all the rows before any lot is changed, so that a house finds its
        // neighbours in other rows too and the order of the rows makes no difference.
        var builtUp = frontages.SelectMany(row => row.Plots).Where(plot => plot.Lot.IsBuiltUp).ToArray();
        return
        [
            .. frontages.Select(row =>
                row.Relotted(plot =>
                    plot.Lot.IsTerraced ? plot.Lot with { Abutted = AbuttedWalls(plot, builtUp) } : plot.Lot
                )
            ),
        ];
    }

    /// <summary>
    /// On a wall 12 m deep the points tested lie 1.2, 3.6, 6, 8.4 and 10.8 m in from the front. One
    /// hit is enough, so a neighbour along more than a fifth of the wall is found.
    /// </summary>
    static LotSides AbuttedWalls(Plot plot, Plot[] builtUp)
    {
        // The points must lie past the shared edge, because Covers leaves out a point exactly on
        // it. Beside an 8 m neighbour in the same row, a point 0.3 m out is 3.7 m from that
        // neighbour's middle, inside its half width of 4.
        const float Outwards = 0.3f;
        var (half, depth) = (plot.Lot.Width / 2, plot.Lot.Depth);

        // A few points along the wall, just beyond it, given in the plot's own terms: across from the middle of its
        // front, and in from the front.
        bool Abutted(Vector2 from, Vector2 to, Vector2 outwards) =>
            Enumerable
                .Range(0, 5)
                .Select(i => Vector2.Lerp(from, to, (i + 0.5f) / 5) + outwards * Outwards)
                .Select(point => plot.Front.Moved(right: point.X, ahead: -point.Y).Position)
                .Any(point => builtUp.Any(other => other != plot && Covers(other, point)));

        var sides = LotSides.None;
        // Left and right are as seen from the street. The front faces the street, so its own right
        // is the left of someone looking at the house.
        if (Abutted(new(half, 0), new(half, depth), Vector2.UnitX))
            sides |= LotSides.Left;
        if (Abutted(new(-half, 0), new(-half, depth), -Vector2.UnitX))
            sides |= LotSides.Right;
        if (Abutted(new(-half, depth), new(half, depth), Vector2.UnitY))
            sides |= LotSides.Back;
        return sides;
    }

    /// <summary>Whether a point on the ground lies on the plot.</summary>
    static bool Covers(Plot plot, Vector3 point)
    {
        // The offset is measured along the plot's own two directions, so the test holds whichever
        // way the front faces.
        var front = plot.Front;
        var offset = point - front.Position;
        var right = front.Rotation.Rotate(Vector3.UnitX);
        float across = Vector3.Dot(offset, right);
        float back = -Vector3.Dot(offset, front.Forward);
        return Math.Abs(across) < plot.Lot.Width / 2 && back > 0 && back < plot.Lot.Depth;
    }

    /// <summary>
    /// Gives the first match in the order of Frontages, and throws if there is none, so a kind
    /// looked up here needs a lot in the lists below.
    /// </summary>
    static Plot PlotOf(LotKind kind) => Plots.First(plot => plot.Lot.Kind == kind);

    /// <summary>
    /// The north and south rows run the block's full 28 m. The east and west rows fit between them:
    /// 24 m plus two depths of 12 makes 48. A lot that grows must take its width from others in its
    /// row, or the corners no longer meet.
    /// </summary>
    static Frontage[] BarberBlock(Block block) =>
        [
            block.Along(
                North,
                12,
                Lot.Shop("TOYS", 7, Apricot, Cobalt, 3),
                new(LotKind.BarberShop, 14) { Forecourt = 12 },
                Lot.Shop("BOOKS", 7, Rose, Emerald, 3)
            ),
            block.Along(
                East,
                12,
                Townhouse(8, Periwinkle, Cherry),
                Townhouse(8, Coral, Slate, 3),
                Townhouse(8, Mint, Accent, 3)
            ),
            block.Along(South, 12, Flats(14, Rose, LabTeal), Flats(14, Cream, Cobalt)),
            block.Along(
                West,
                12,
                Townhouse(8, Mint, Plum),
                Lot.Shop("PIZZA", 8, Cream, Cherry),
                Lot.Shop("LAMPS", 8, Periwinkle, Accent)
            ),
        ];

    /// <summary>
    /// Here the east and west rows are the full 28 m ones, and the north and south rows take the 24
    /// m between them.
    /// </summary>
    static Frontage[] TownHallBlock(Block block) =>
        [
            block.Along(East, 12, new Lot(LotKind.TownHall, 28) { Forecourt = 2 }),
            block.Along(
                North,
                12,
                Lot.Shop("POST", 8, Butter, Cobalt),
                new(LotKind.ElectricityNook, 8) { Forecourt = 4 },
                Townhouse(8, Mint, Cherry)
            ),
            block.Along(South, 12, Flats(12, Periwinkle, Accent), Lot.Shop("MARKET", 12, Apricot, Emerald)),
            block.Along(
                West,
                12,
                Townhouse(9, Cream, Emerald),
                Townhouse(10, Coral, Slate, 3),
                Townhouse(9, Periwinkle, Lemon)
            ),
        ];

    static Frontage[] BakeryBlock(Block block) =>
        [
            block.Along(
                South,
                12,
                Lot.Shop("BAKERY", 9, Apricot, Cherry),
                Lot.Shop("CAFE", 10, Mint, Accent, 3),
                Lot.Shop("FLOWERS", 9, Rose, Plum)
            ),
            block.Along(
                East,
                12,
                Townhouse(8, Butter, Cobalt, 3),
                new(LotKind.HydrantNook, 8) { Forecourt = 4 },
                Townhouse(8, Periwinkle, Cherry)
            ),
            block.Along(
                North,
                12,
                Lot.Shop("BIKES", 10, Cream, LabTeal),
                Townhouse(9, Coral, Cobalt, 3),
                Townhouse(9, Mint, Candy)
            ),
            block.Along(
                West,
                12,
                Townhouse(8, Rose, Emerald),
                Townhouse(8, Cream, Cherry, 3),
                Lot.Shop("MUSIC", 8, Periwinkle, Plum)
            ),
        ];

    /// <summary>
    /// The sign given to the flats also counts in TownDressing, where SignWidth then reports the
    /// canopy's width and the lamps keep clear of it.
    /// </summary>
    static Frontage[] HotelBlock(Block block) =>
        [
            block.Along(
                West,
                12,
                Lot.Shop("ICE CREAM", 9, Periwinkle, Candy),
                Flats(10, Coral, LabTeal, 4) with
                {
                    Sign = "HOTEL",
                },
                Lot.Shop("FRUIT", 9, Butter, Emerald)
            ),
            block.Along(North, 12, new(LotKind.GasYard, 15) { Forecourt = 10 }, Lot.Shop("TOOLS", 9, Mint, Cherry)),
            block.Along(East, 12, Flats(14, Apricot, Cobalt), Flats(14, Mint, Cherry)),
            block.Along(
                South,
                12,
                Lot.Shop("PETS", 8, Rose, Cobalt),
                Townhouse(8, Cream, LabTeal, 3),
                Townhouse(8, Apricot, Plum)
            ),
        ];

    /// <summary>
    /// Opposite rows must be equally deep, here 16 and 14: TownDressing measures the land behind
    /// the houses from the north and east rows alone and doubles their depths.
    /// </summary>
    static Frontage[] LabBlock(Block block) =>
        [
            block.Along(North, 16, new(LotKind.Lab, 22) { Forecourt = 4 }, Garden(10), Cottage(Butter, Cobalt)),
            block.Along(East, 14, Townhouse(8, Apricot, Emerald), Lot.Shop("JUICE", 8, Coral, Emerald)),
            block.Along(South, 16, Cottage(Mint, Cherry), Garden(), Cottage(Rose, Slate)),
            block.Along(West, 14, Cottage(Periwinkle, Accent)),
        ];

    /// <summary>
    /// The lone 18 m cottages close the gap between the east and west rows: 18 plus two depths of
    /// 15 is 48.
    /// </summary>
    static Frontage[] CottageBlock(Block block) =>
        [
            block.Along(
                East,
                15,
                Flats(14, Periwinkle, Cherry),
                new(LotKind.PassengerHome, 18) { Forecourt = 1.5f },
                Cottage(Cream, Emerald)
            ),
            block.Along(South, 15, Cottage(Apricot, LabTeal, 18)),
            block.Along(West, 15, Cottage(Rose, Cobalt), Garden(), Cottage(Mint, Accent)),
            block.Along(North, 15, Cottage(Butter, Cherry, 18)),
        ];

    static Frontage[] OfficeBlock(Block block) =>
        [
            block.Along(
                North,
                15,
                Cottage(Rose, Emerald),
                new(LotKind.CarPark, 14) { Forecourt = 7 },
                new(LotKind.Office, 18) { Forecourt = 3 }
            ),
            block.Along(West, 15, Lot.Shop("BANK", 9, Cream, Slate, 3), Townhouse(9, Coral, LabTeal)),
            block.Along(South, 15, Cottage(Periwinkle, Cherry), Garden(), Cottage(Apricot, Cobalt)),
            block.Along(East, 15, Cottage(Cream, Plum, 18)),
        ];

    /// <summary>Cottages and gardens, with a way out of town at the end of each inner road.</summary>
    static Frontage OuterRow(float side, LotKind wayOut)
    {
        Colour[] walls = [Apricot, Rose, Mint, Cream, Periwinkle, Butter, Coral];
        Colour[] paints = [Cobalt, Emerald, Cherry, LabTeal, Accent, Plum, Slate];
        // Starts each side of the town at another colour. A side of 90 degrees gives 2, and the
        // first lot coloured takes entry 3 of both lists, since Wall steps next on before Paint
        // reads it.
        int next = (int)side / 45;
        Lot Coloured(Lot lot) => lot with { Wall = walls[++next % walls.Length], Paint = paints[next % paints.Length] };
        Lot Home() => Coloured(new Lot(LotKind.Cottage, 16));
        Lot Terrace(float width, int storeys) => Coloured(new Lot(LotKind.Townhouse, width) { Storeys = storeys });
        Lot Gate() => Coloured(new Lot(wayOut, 2 * BuildingLine));

        // Moved out to the edge first and turned afterwards, so that the row faces back into town.
        // Turned first, it would land on the opposite side.
        var middle = new Place(Vector3.UnitY * PavementHeight, side).Moved(ahead: Edge).Turned(180);
        // Both choices are 28 m wide, 9 + 10 + 9 or 6 + 16 + 6, so the gates stand in the same
        // places on every side. These lots are made before the rest of the row and so take the
        // first colours.
        Lot[] between =
            wayOut == LotKind.Gatehouse
                ? [Terrace(9, 2), Terrace(10, 3), Terrace(9, 2)]
                : [Garden(6), Home(), Garden(6)];
        return new Frontage(
            middle,
            OuterRowDepth,
            [Home(), Garden(), Home(), Home(), Gate(), .. between, Gate(), Home(), Garden(), Home(), Garden()]
        );
    }
}
