using Orvo.Content.Models;
using static Orvo.Content.Scenes.TownPlan;

namespace Orvo.Content.Scenes;

/// <summary>What lines the streets and fills the back gardens, and the park's hedge.</summary>
static class TownDressing
{
    const float Kerbside = RoadWidth / 2 + 0.85f;
    const float ParkingOffset = 3.58f;
    const float KeepClear = 9.5f;

    /// <summary>From the middle of a junction to the first lamps of a long street.</summary>
    const float FirstLamp = 12;

    /// <summary>
    /// How far a lamp keeps from the end of a sign behind it: its baskets' reach, and as much again that it still
    /// clears the sign for someone who looks at it from a little way along the far pavement.
    /// </summary>
    const float LampClearance = 1.4f;

    /// <summary>
    /// How far a lamp keeps from the end of the sign of a place with a bay in front, which a rider looks at all the
    /// way in: far enough that from either lane, coming from either way, the post stands beside the lettering and not
    /// across it.
    /// </summary>
    const float PullInClearance = 8;

    static readonly float[] BothWays = [-1, 1];
    static readonly Scenery LampWithSign = StreetFurniture.Lamp + StreetFurniture.CrossingSign;
    static readonly Scenery[] StreetTrees = Array.ConvertAll(
        [Trees.Lime, Trees.Maple, Trees.Orange, Trees.Cherry, Trees.Poplar],
        tree => tree + StreetFurniture.TreePit
    );

    /// <summary>No tree, bench or parked car hides these.</summary>
    static readonly Place[] Approaches =
    [
        HomeBay,
        OfficeBay,
        Hydrant,
        TownPlan.ElectricityBox,
        LabDoor.Moved(ahead: 6),
        GasYard.Moved(ahead: 7),
        .. ParkGates,
        .. BusStops,
    ];

    /// <summary>A rider pulls in to a bay along the kerb, so no car is parked this near it.</summary>
    const float BayRunIn = 17;

    static readonly Place[] Bays = [HomeBay, OfficeBay];

    /// <summary>Where, in x and z, one of the eight lamps round the square stands.</summary>
    public static Vector2 LampsBySquare => new(7, InnerRoad - Kerbside);

    public static IEnumerable<(Place, Scenery)> Pieces() =>
        [
            .. Streets.SelectMany(street => AlongStreet(street.Middle, street.Length)),
            .. BusStops.Select(stop => (stop, StreetFurniture.BusShelter)),
            .. Blocks.Where(block => block != Square && block != Park).Select(BackGardens),
            .. Headings.ToArray().Select(ParkHedge),
            .. Headings.ToArray().Select(OuterCorner),
        ];

    static IEnumerable<(Place, Scenery)> AlongStreet(Place middle, float length)
    {
        var dice = DiceAt(middle);
        bool isLong = length > 2 * InnerRoad;
        bool isInner = Math.Max(Math.Abs(middle.Position.X), Math.Abs(middle.Position.Z)) < RingRoad;
        var tree = dice.Pick(StreetTrees);
        float lamps = isLong ? length / 2 - FirstLamp : LampsBySquare.X;
        float LampAt(float side, float end) => ClearOfSigns(middle, length, side, end * lamps);
        foreach (float side in BothWays)
        foreach (float end in BothWays)
        {
            Place Kerb(float along) => middle.Moved(side * Kerbside, PavementHeight, end * along);
            var lamp = middle.Moved(side * Kerbside, PavementHeight, LampAt(side, end));
            yield return (lamp, isLong && isInner && side == end ? LampWithSign : StreetFurniture.Lamp);
            if (!isLong)
                continue;
            if (IsFree(Kerb(9)) && (isInner || side == end))
                yield return (Kerb(9).Turned(dice.Between(0f, 360f)), tree);
            if (side == end && IsFree(Kerb(13)) && dice.Chance(0.6f))
                yield return (Kerb(13).Turned(90 * side), StreetFurniture.Bench);
            var parked = middle.Moved(side * ParkingOffset, ahead: end * 13).Turned(side > 0 ? 0 : 180);
            if (side != end && IsFree(parked) && dice.Chance(isInner ? 0.6f : 0.3f) && LeavesRunIn(parked))
                yield return (parked, Cars.Parked(Cars.Runabout, dice) + TownGround.ParkingBay(5.2f));
        }

        if (isInner && isLong)
        {
            float townward = Vector3.Dot(middle.Forward, middle.Position) > 0 ? -1 : 1;
            var hook = new Vector3(Kerbside, PavementHeight + StreetFurniture.LampHeight + 0.9f, 0);
            yield return (
                middle,
                StreetFurniture.Bunting(
                    hook with
                    {
                        Z = LampAt(1, townward),
                    },
                    hook with
                    {
                        X = -Kerbside,
                        Z = LampAt(-1, townward),
                    }
                )
            );
        }
    }

    /// <summary>
    /// Where along the street a lamp stands that would stand <paramref name="along"/> from its middle: there, unless
    /// from across the road its post or baskets would cover some of the lettering on a house front behind it. Then
    /// it stands in the nearest gap between two signs that is wide enough.
    /// </summary>
    static float ClearOfSigns(Place middle, float length, float side, float along)
    {
        var right = middle.Rotation.Rotate(Vector3.UnitX);
        var signs = Plots
            .Select(plot =>
                (
                    Offset: plot.Front.Position - middle.Position,
                    Half: SignWidth(plot.Lot) / 2,
                    Clearance: HasBay(plot) ? PullInClearance : LampClearance
                )
            )
            .Where(sign =>
                sign.Half > 0
                && Math.Abs(Vector3.Dot(sign.Offset, right) - side * BuildingLine) < 1
                && Math.Abs(Vector3.Dot(sign.Offset, middle.Forward)) < length / 2
            )
            .Select(sign =>
            {
                float centre = Vector3.Dot(sign.Offset, middle.Forward);
                return (Low: centre - sign.Half - sign.Clearance, High: centre + sign.Half + sign.Clearance);
            })
            .OrderBy(span => span.Low)
            .ToArray();
        bool IsClear(float spot) => signs.All(span => spot <= span.Low || spot >= span.High);
        if (signs.Length == 0 || IsClear(along) && (along <= signs[0].Low || along >= signs.Max(span => span.High)))
            return along;
        if (IsClear(along))
        {
            // Between two signs it stands in the middle of the gap, where it keeps furthest from both.
            float before = signs.Where(span => span.High <= along).Max(span => span.High);
            float after = signs.Where(span => span.Low >= along).Min(span => span.Low);
            return (before + after) / 2;
        }

        // The middle of each gap between two signs, where a lamp stands furthest from both, or just beyond the end ones.
        float reach = length / 2 - FirstLamp + 1;
        return signs
            .Zip(signs.Skip(1), (before, after) => (before.High + after.Low) / 2)
            .Append(signs[0].Low)
            .Append(signs.Max(span => span.High))
            .Where(spot => Math.Abs(spot) <= reach && IsClear(spot))
            .DefaultIfEmpty(along)
            .MinBy(spot => Math.Abs(spot - along));
    }

    static bool HasBay(Plot plot) => Bays.Any(bay => bay.Position.DistanceTo(plot.Front.Position) < plot.Lot.Width / 2);

    /// <summary>
    /// How wide the lettering on a house front is, or its board. Roof letters stand too high for a lamp to hide.
    /// </summary>
    static float SignWidth(Lot lot) =>
        lot.Kind switch
        {
            LotKind.Shop => ShopFronts.BoardWidth(lot),
            LotKind.BarberShop => ShopExterior.SignWidth,
            LotKind.Lab => Landmarks.LabSignWidth,
            LotKind.GasYard => Yards.GasSignWidth,
            LotKind.Office => Landmarks.OfficeSign.Size.X,
            // The lettering over its door, and a margin.
            LotKind.TownHall => 4,
            _ when lot.Sign != "" => Houses.CanopyWidth,
            _ => 0,
        };

    static bool IsFree(Place place) =>
        Approaches.All(approach => approach.Position.DistanceTo(place.Position) > KeepClear);

    static bool LeavesRunIn(Place parked) => Bays.All(bay => bay.Position.DistanceTo(parked.Position) > BayRunIn);

    /// <summary>The land that a block's rows leave between their backs.</summary>
    static (Place, Scenery) BackGardens(Block block)
    {
        var dice = new Generator((int)(block.Centre.X * 3 + block.Centre.Z));
        var plots = Plots
            .Where(plot =>
                Vector2.LessThanOrEqualAll(
                    Vector2.Abs(new(plot.Front.Position.X - block.Centre.X, plot.Front.Position.Z - block.Centre.Z)),
                    block.Size / 2 + Vector2.One
                )
            )
            .ToArray();
        float Depth(float heading) => plots.First(plot => plot.Front.Heading == heading).Lot.Depth;
        var size = block.Size - 2 * new Vector2(Depth(Place.East), Depth(Place.North));
        int trees = Math.Min(size.X, size.Y) > 10 ? 4 : 0;
        var garden =
            Gardens.Lawn(size.X, size.Y).At(z: size.Y / 2)
            + Scenery
                .Many(trees, i => Trees.Any(dice).At(dice.Between(2f, 7f), 0, dice.Between(2f, 7f)).Turned(i * 90))
                .Distant();
        return (new Place(block.Centre, Place.North), garden with { Solids = Scenery.Footing(size.X, 7, size.Y) });
    }

    static (Place, Scenery) ParkHedge(float side)
    {
        float length = Park.Length(side);
        // Solid up high, and as far out as its sprigs reach over the pavement.
        static Scenery Run(float run) =>
            (
                Plants.LeafyHedge(run, 1.3f, ParkHedgeThickness) with
                {
                    Solids = Scenery.Footing(run, 6, ParkHedgeThickness),
                }
            ).Solid();

        // Beside a gate the hedge ends in the middle of the pier.
        float half = (length - ParkGateWidth) / 2 - 0.5f;
        var hedge = ParkGates.Contains(Park.Side(side))
            ? Run(half).At(x: (length - half) / 2).BothSides() + ParkGate()
            : Run(length);
        // The verge lies a little below the pavement, and the edge of the pavement's stones faces the park down to
        // below its lowest ground, so that nothing shows through the step from the one to the other.
        var verge = new Scenery
        {
            Skin =
                Shape.Tile(length, ParkHedgeThickness).Painted(Palette.Sand).At(y: -0.01f)
                + Shape
                    .Quad(length, 0.3f)
                    .Turned(y: 180)
                    .Painted(Palette.Stone.Darker(0.08f))
                    .At(0, -0.15f, ParkHedgeThickness / 2),
        };
        return (Park.Side(side).Moved(ahead: -ParkHedgeThickness / 2), hedge + verge);
    }

    static Scenery ParkGate()
    {
        const float Reach = ParkGateWidth / 2 + 0.5f;
        var bow = Shape.Tube(
            Curve.Of(8, t => new Vector3(Reach * (2 * t - 1), 3.7f + 1.1f * MathF.Sin(t * MathF.PI), 0)),
            0.1f,
            4,
            capped: false
        );
        var board = Shape.Extrusion(Contour.Rectangle(3.4f, 1.1f, 0.35f), 0.26f).At(y: 4.8f);
        var name = Lettering.Flat("PARK", 0.66f).Painted(Palette.Snow).Glowing(0.4f).At(0, 4.8f, 0.16f);
        return Masonry.Pier(3.8f, Palette.Brick, 1.05f).At(x: Reach).BothSides()
            + new Scenery
            {
                Mass = (bow + board).Painted(Palette.Emerald.Darker(0.15f)),
                Sign = name + name.Turned(y: 180),
            };
    }

    /// <summary>The wood in each corner of the town, where the outer rows meet.</summary>
    static (Place, Scenery) OuterCorner(float side)
    {
        var dice = new Generator((int)side);
        var wood =
            Gardens.Lawn(OuterRowDepth, OuterRowDepth).At(z: OuterRowDepth / 2)
            + Scenery.Many(3, i => Trees.Any(dice).At(z: 4.5f).Turned(i * 120 + 225)).Distant();
        const float Middle = Edge + OuterRowDepth / 2;
        return (new Place(Square.Centre, side).Moved(right: Middle, ahead: Middle), wood);
    }
}
