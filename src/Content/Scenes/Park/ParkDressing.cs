using Orvo.Content.Models;
using static Orvo.Content.Scenes.ParkGround;

namespace Orvo.Content.Scenes;

/// <summary>What stands round the track.</summary>
static class ParkDressing
{
    const float Verge = Loop.HalfWidth + 1;
    const float BeyondSand = Loop.HalfWidth + 3.1f;

    /// <summary>Shorter than in the streets, because from the park much of the town is in view as well.</summary>
    const float NearRange = 24;

    static readonly Colour[] FlagColours =
    [
        Palette.Cherry,
        Palette.Lemon,
        Palette.Cobalt,
        Palette.Candy,
        Palette.Accent,
    ];

    static readonly (Place Place, Scenery Scenery)[] Pieces =
    [
        (default, new Scenery { Skin = Kerb(-1) + Kerb(1) }),
        (OnLoop(ParkPlan.StartLine).Turned(180), Trackside.StartArch(2 * Verge)),
        (At(ParkPlan.Bandstand, 315), Bandstand.Scenery),
        (At(ParkPlan.Pond), Pond.Scenery(ParkPlan.PondRadius)),
        .. Flags(1, 4, 33, 38, 43, 64, 67, 70),
        .. Flags(-1, 2, 7, 33, 38, 43, 76, 80, 84),
        .. Grove(),
        .. Seats(),
        .. Borders(),
    ];

    /// <summary>Laid against the hedge already, a whole wall at a time.</summary>
    static readonly (Place Place, Scenery Scenery)[] TyreWalls =
    [
        .. TyreWall(21.7f, 3),
        .. TyreWall(51.5f, 4),
        .. TyreWall(103.5f, 3),
    ];

    static readonly Shape Ducks = Pond.DuckFamily(ParkPlan.PondRadius * 0.55f);

    public static SceneObject Build()
    {
        Layers.LetPassThroughCameraBlocks();
        return new SceneObject("Dressing")
            .Holding(Pieces.Select(piece => ByTheHedge(piece.Place, piece.Scenery).Put(piece.Scenery.ToObject())))
            .Holding(TyreWalls.Select(wall => wall.Place.Put(wall.Scenery.ToObject())))
            .Holding(WildFlowers.Build())
            .Holding(
                RoundWall(ParkPlan.Bandstand, Bandstand.Radius),
                RoundWall(ParkPlan.Pond, ParkPlan.PondRadius + 0.3f)
                    .With(
                        new TwirlingRenderer
                        {
                            Mesh = Ducks.ToMesh(),
                            DegreesPerSecond = 9,
                            Bob = 0.012f,
                            VisibleTo = Scenery.TrimRange,
                            CastsShadow = false,
                        }
                    )
            );
    }

    /// <summary>Inside the hedge, which stands this far from the middle.</summary>
    static float HedgeFace => TownPlan.Park.Size.X / 2 - TownPlan.ParkHedgeThickness;

    /// <summary>A gap narrower than this is too narrow to ride through, and wide enough to hold the bike's nose.</summary>
    const float Wedge = 1.8f;

    /// <summary>A piece put so near the hedge that a bike could wedge itself in between is moved back against it.</summary>
    static Place ByTheHedge(Place place, Scenery piece)
    {
        if (piece.SolidsAround is not { } around)
            return place;
        var solid = around.Transformed(place.Matrix);
        if (Math.Max(solid.Size.X, solid.Size.Z) > 2 * Wedge)
            return place;
        return Shifted(place, new(Outwards(solid.Min.X, solid.Max.X), 0, Outwards(solid.Min.Z, solid.Max.Z)));
    }

    /// <summary>How far to move what reaches from low to high across the park, to close a gap by the hedge.</summary>
    static float Outwards(float low, float high) =>
        HedgeFace - high is > 0 and < Wedge ? HedgeFace - high
        : HedgeFace + low is > 0 and < Wedge ? -(HedgeFace + low)
        : 0;

    /// <summary>Moved across the ground, as high above it as it was.</summary>
    static Place Shifted(Place place, Vector3 shift)
    {
        if (shift == Vector3.Zero)
            return place;
        var (point, moved) = (place.Position, place.Position + shift);
        return At(moved, place.Heading) with { Position = Under(moved) + Vector3.UnitY * (point.Y - Under(point).Y) };
    }

    static Place At(Vector3 point, float heading = 0) => new(Under(point), heading);

    static Place At(float x, float z, float heading = 0) => At(new Vector3(x, 0, z), heading);

    /// <summary>Whatever runs into it slides off, and it is too high to jump.</summary>
    static SceneObject RoundWall(Vector3 centre, float radius) =>
        At(centre)
            .Put(new SceneObject("Round wall"))
            .With(new CapsuleCollider { Radius = radius, Height = 2 * radius + 3 });

    /// <summary>Red and white stones along one edge, but for where a path comes in.</summary>
    static Shape Kerb(float side)
    {
        const int Stones = 108;
        Vector3 Point(int stone, float outwards, float up) =>
            OnLoop(Loop.Length * stone / Stones, side * (Loop.HalfWidth + outwards)).Moved(up: up).Position;
        Shape Stone(int i) =>
            IsPath(Point(i, 0.5f, 0).Flat()) && IsPath(Point(i + 1, 0.5f, 0).Flat())
                ? Shape.Empty
                : (
                    Shape.Face(
                        Vector3.UnitY,
                        Point(i, -0.15f, 0),
                        Point(i + 1, -0.15f, 0),
                        Point(i + 1, 0.25f, 0.08f),
                        Point(i, 0.25f, 0.08f)
                    )
                    + Shape.Face(
                        Vector3.UnitY,
                        Point(i, 0.45f, -0.06f),
                        Point(i + 1, 0.45f, -0.06f),
                        Point(i + 1, 0.25f, 0.08f),
                        Point(i, 0.25f, 0.08f)
                    )
                ).Painted(i % 2 == 0 ? Palette.Cherry : Palette.Snow);
        return Shape.Many(Stones, Stone);
    }

    /// <summary>
    /// Sections end to end round the outside of a bend, put back against the hedge all together so that none stands
    /// out of line, each solid from the face of its tyres back to the hedge where the hedge is near enough: a bike
    /// finds no gap between them, nor a way round behind the wall.
    /// </summary>
    static IEnumerable<(Place, Scenery)> TyreWall(float from, int sections)
    {
        // Metres along the middle of the track between sections, which makes them touch this far outside the bend.
        const float Step = 1.8f;
        var wall = Trackside.TyreWall with { TwinRange = NearRange };
        var footing = wall.SolidsAround!.Value;
        var places = Enumerable
            .Range(0, sections)
            .Select(i => OnLoop(from + Step * i, BeyondSand).Turned(-90))
            .ToArray();
        var around = places.Select(place => footing.Transformed(place.Matrix)).Aggregate((a, b) => a.Including(b));
        var shift = new Vector3(Outwards(around.Min.X, around.Max.X), 0, Outwards(around.Min.Z, around.Max.Z));
        return places.Select(place =>
        {
            var moved = Shifted(place, shift);
            return (moved, wall with { Solids = [BackedOnto(footing, moved)] });
        });
    }

    /// <summary>The box drawn out behind until it reaches into the hedge, unless the hedge is too far for that.</summary>
    static Bounds BackedOnto(Bounds footing, Place place)
    {
        const float Step = 0.1f;
        const float Farthest = 4;
        const float IntoHedge = 0.2f;
        for (float back = 0; back <= Farthest; back += Step)
        {
            var backed = footing.Including(footing.Min with { Z = footing.Min.Z - back });
            var reach = backed.Transformed(place.Matrix);
            if (
                Math.Max(Math.Max(reach.Max.X, -reach.Min.X), Math.Max(reach.Max.Z, -reach.Min.Z))
                > HedgeFace + IntoHedge
            )
                return backed;
        }
        return footing;
    }

    static IEnumerable<(Place, Scenery)> Flags(float side, params float[] spots) =>
        spots.Select(
            (along, i) =>
                (
                    OnLoop(along, side * Verge) with
                    {
                        Heading = 20 + 9 * (i % 3),
                    },
                    Trackside.Flag(FlagColours[i % FlagColours.Length])
                )
        );

    static IEnumerable<(Place, Scenery)> Grove()
    {
        (float X, float Z, Scenery Tree, float Scale)[] trees =
        [
            (9, 9, Trees.Cherry, 1.25f),
            (-9, -9, Trees.Orange, 1.15f),
            (21.4f, 21.4f, Trees.Maple, 1.25f),
            (16.5f, 21.7f, Trees.Poplar, 1),
            (22, 15, Trees.Poplar, 0.9f),
            (21, -21, Trees.Maple, 1.2f),
            (21.8f, -16, Trees.Poplar, 1),
            (-21, -21, Trees.Lime, 1.25f),
            (-21.8f, -14.5f, Trees.Poplar, 1.05f),
            (-20.6f, 20.6f, Trees.Lime, 1.4f),
            (-21.8f, 10, Trees.Poplar, 1.1f),
            (-12.5f, 21.9f, Trees.Fir, 1),
            (-3.8f, 15.8f, Trees.Maple, 1.1f),
            (-16, 5.4f, Trees.Cherry, 0.95f),
            (6.5f, 21.3f, Trees.Lime, 1.05f),
        ];
        return trees.Select(
            (tree, i) =>
                (
                    At(tree.X, tree.Z, 70 * i).Moved(up: -0.1f),
                    tree.Tree.Scaled(tree.Scale) with
                    {
                        TwinRange = NearRange,
                        // A flat patch of shade would be half buried in the park's slopes.
                        Shades = [],
                    }
                )
        );
    }

    static IEnumerable<(Place, Scenery)> Seats() =>
        [
            (At(-21.6f, 13.5f, Place.East), StreetFurniture.Bench),
            (At(-8, 21.6f, Place.South), StreetFurniture.Bench),
            (At(-4.8f, 19.6f, Place.West), StreetFurniture.Lamp),
            (At(-21.7f, 5.2f), StreetFurniture.Lamp),
            (At(-9, 4.6f, Place.South - 15), StreetFurniture.Bench),
            (At(21.9f, -5.2f, Place.West), StreetFurniture.Bench),
            (At(21.9f, 4.8f, Place.West), StreetFurniture.Bench),
            (At(10, -21.9f), StreetFurniture.Bench),
            (At(-9.5f, -21.9f), StreetFurniture.Bench),
            (At(8.8f, 1.2f, 20), StreetFurniture.CafeTable(Palette.Cobalt)),
            (At(-1.5f, -8.8f, 60), StreetFurniture.CafeTable(Palette.Accent)),
        ];

    static IEnumerable<(Place, Scenery)> Borders()
    {
        var dice = new Generator(6);
        Place[] beds =
        [
            At(-5.4f, -21.6f),
            At(13.8f, -21.8f),
            At(21.8f, -8.5f, 90),
            At(21.8f, 7.5f, 90),
            At(-21.8f, -6.2f, 90),
            At(11, 10.6f, 130),
            At(7, 10.8f, 50),
            At(-10.8f, -11, 130),
            At(-11, -7.2f, 50),
        ];
        Place[] bushes =
        [
            At(-15, -21.8f),
            At(-21.9f, -18),
            At(17.6f, -21.9f),
            At(21.9f, 12.5f),
            At(5, 21.9f),
            At(9, 22),
            At(-17, 21.9f),
            At(-21.9f, 17),
            At(-5, 10.5f),
            At(-12.8f, 5.2f),
            At(11.4f, -11),
            At(10.5f, 5.5f),
            At(-5.5f, -10.5f),
        ];
        return
        [
            .. beds.Select(bed => (bed.Moved(up: -0.1f), Plants.FlowerBed(2.8f, 1.3f, dice))),
            .. bushes.Select(bush =>
                (bush.Moved(up: -0.1f), dice.Chance(0.5f) ? Plants.FloweringBush(dice) : Plants.Bush)
            ),
        ];
    }
}
