/*
 * Checks the plan of the town against the town as it is built, mostly with rays, capsules and
 * collider bounds and not by playing. The constructor spawns the built town into a bare app, and
 * the tests then probe it: places can be walked to, the edge is closed, buses and bikes have room,
 * and what is drawn is as solid as it looks. Distances come from TownPlan, so a change of plan
 * moves the probes along with the buildings. A few tests measure the plan or single pieces of
 * scenery without touching the spawned town.
 */
using Orvo.Content.Models;
using Orvo.Content.Scenes;
using static Orvo.Content.Scenes.TownPlan;

namespace Orvo.Tests;

public sealed class TownTests : IDisposable
{
    readonly App app = new();
    readonly SceneObject town;

    /// <summary>The pavement at each corner of every block.</summary>
    static IEnumerable<Vector3> PavementPoints =>
        Blocks.SelectMany(block =>
            Headings
                .ToArray()
                .Select(side => block.Side(side).Moved(right: block.Length(side) / 2 - 1.5f, ahead: 1.5f).Position)
        );

    /// <summary>
    /// xUnit makes a new instance for each test, so each has a town of its own. The app comes from
    /// a field initialiser and is therefore ready before this runs.
    /// </summary>
    public TownTests() => town = app.Stage.Spawn(Content.Scenes.Town.Build().Root);

    public void Dispose() => app.Dispose();

    [Fact]
    public void EveryPlaceLiesOnTheGroundAndCanBeWalkedTo()
    {
        // The three building doors are tested 0.8 in front of their place and the park gates 0.1
        // in front. The others are tested where they are.
        Place[] places =
        [
            ParkedBike,
            TownPlan.Bin,
            TownPlan.BarberShop,
            HomeBay,
            OfficeBay,
            Hydrant,
            TownPlan.ElectricityBox,
            GasYard,
            .. ((Place[])[LabDoor, HomeDoor, OfficeDoor]).Select(door => door.Moved(ahead: 0.8f)),
            .. GarbageSpots,
            .. ParkGates.Select(gate => gate.Moved(ahead: 0.1f)),
            .. Doorways,
        ];
        // One surface has to serve all the points: a place on a separate patch of ground would
        // fail even if it were free.
        var surface = WalkableSurface.Under(Start.Position)!;
        var corners = new List<Vector3>();

        Assert.All(places.Select(place => place.Position).Concat(PavementPoints), point =>
        {
            Assert.True(surface.IsFree(point) && surface.FindPath(Start.Position, point, corners, heedCosts: false));
            // The ray starts 1 above the point and reaches 1 below it, so something lying over the
            // point is hit first and gives the wrong height. A miss gives NaN, which equals no
            // height and so fails too.
            var ground = Cast.Ray(point + Vector3.UnitY, -Vector3.UnitY, 2);
            Assert.Equal(point.Y, ground?.Point.Y ?? float.NaN, 0.01f);
        });
    }

    [Fact]
    public void TheTownIsClosedAllRound()
    {
        foreach (float side in Headings)
            for (float along = 0.1f - Edge; along < Edge; along += 0.5f)
            {
                // Looks outwards from the ring road every 0.5 along each side. At a height of 5,
                // nothing lower than that can count as closing the view.
                var ringRoad = new Place(Vector3.Zero, side).Moved(along, up: 5, ahead: RingRoad);
                Assert.True(
                    Cast.Ray(ringRoad.Position, ringRoad.Forward, BuildingLine + 0.1f) is not null,
                    $"Open at {ringRoad}."
                );
            }
    }

    [Fact]
    public void NothingStandsInTheWayOfABus()
    {
        // Half the bus's width serves as the capsule's radius, so the capsule is as wide as the
        // bus.
        float halfWidth = Cars.Bus.Size.X / 2;
        foreach (var (middle, length) in Streets)
        foreach (float lane in (float[])[-LaneOffset, LaneOffset])
        {
            // Raised by its radius and 0.2 more, the capsule clears the road surface and low
            // kerbs. It starts at one end of the street and runs its whole length, once for each
            // lane.
            var from = middle.Moved(lane, up: halfWidth + 0.2f, ahead: -length / 2);
            Assert.Null(Cast.InCapsule(from.Position, from.Moved(ahead: length).Position, halfWidth));
        }
    }

    /// <summary>
    /// Whatever stands by the park's hedge either touches it or leaves room to ride between: a narrower gap takes
    /// the bike's nose and holds it.
    /// </summary>
    [Fact]
    public void NothingInTheParkLeavesAGapByTheHedgeThatABikeCouldWedgeIn()
    {
        // A gap up to Seam counts as touching, and one of BikeLength or more is wide enough to
        // ride in. Those between are the trap.
        const float Seam = 0.1f;
        const float BikeLength = 1.8f;
        var park = app.Stage.Spawn(TownPark.Build());
        // Distance from the park's centre to the inner face of its hedge. The same figure serves
        // for X and Z, which takes the park to be square.
        var (centre, half) = (Park.Centre, Park.Size.X / 2 - ParkHedgeThickness);
        // Leaves out what a bike does not run into: triggers, boxes on the AimOnly layer and those
        // that rise no more than 0.3. Boxes 10 or longer are left out as well. The gap is taken on
        // the side where the piece comes nearest the hedge: with the hedge at 20, a box reaching
        // 18.5 in X and 10 in Z has a gap of 1.5 and is reported.
        var narrow = park.AllBelow<BoxCollider>()
            .Where(box => !box.IsTrigger && box.Object.Layer != Content.Layers.AimOnly)
            .Select(box => (box.Object.Name, box.Bounds))
            .Where(box => box.Bounds.Max.Y > centre.Y + 0.3f && box.Bounds.Size.X < 10 && box.Bounds.Size.Z < 10)
            .Select(box =>
                (
                    box.Name,
                    Where: box.Bounds.Centre,
                    Gap: Math.Min(
                        half - Math.Max(box.Bounds.Max.X - centre.X, centre.X - box.Bounds.Min.X),
                        half - Math.Max(box.Bounds.Max.Z - centre.Z, centre.Z - box.Bounds.Min.Z)
                    )
                )
            )
            .Where(piece => piece.Gap is > Seam and < BikeLength)
            .Select(piece => $"{piece.Name} at {piece.Where - centre} is {piece.Gap:0.00} m from the hedge")
            .ToArray();
        Assert.True(narrow.Length == 0, string.Join("; ", narrow));
    }

    /// <summary>
    /// Sills, steps, pilasters, frames, what stands on the pavement before a house and the hedges round a garden, with
    /// their sprigs, are as solid as they are drawn, at any height that a rider or a walker reaches: else the bike
    /// parks with its wheel in them, and a walker stands in the leaves.
    /// </summary>
    [Fact]
    public void WhatIsDrawnOnTheHouseFrontsIsWhatOneRunsInto()
    {
        // The band compared runs from 0.05 to 1.5 above the floor of the lot, which leaves out
        // paving drawn flat on the ground. A drawn point may lie up to 0.08 outside the nearest
        // solid.
        const float Reach = 1.5f;
        const float Flat = 0.05f;
        const float Tolerance = 0.08f;
        // Boxes that stop just the camera would hide a missing solid, so they do not count, and
        // neither do triggers.
        var solids = town.AllBelow<Collider>()
            .Where(solid =>
                solid is BoxCollider { IsTrigger: false } && solid.Object.Layer != Content.Layers.CameraOnly
            )
            .Select(solid => solid.Bounds)
            .ToArray();
        var houses = Plots.Where(plot =>
            plot.Lot.Kind is not (LotKind.PassengerHome or LotKind.CarPark or LotKind.GasYard)
        );
        var loose = new List<string>();
        foreach (var plot in houses)
        {
            // Turns world points into the lot's own, where the front is at Z 0 and the lot runs
            // back to minus its depth.
            Matrix4x4.Invert(plot.Front.Matrix, out var toLot);
            var (floor, corners) = (plot.Front.Position.Y, new List<Vector3>());
            // Scenery does not say which lot it belongs to, so it is matched by standing at the
            // same point as the lot's front.
            var drawn = town.Children.Where(piece =>
                piece.Name == "Scenery" && piece.Position.DistanceTo(plot.Front.Position) < 0.01f
            );
            foreach (var mesh in drawn.SelectMany(piece => piece.AllBelow<MeshRenderer>()))
            {
                // A coarse twin, drawn only from a distance, may differ from the solid without
                // anyone running into it.
                if (mesh.VisibleFrom > 0)
                    continue;
                var (points, matrix) = (mesh.Mesh.Positions, mesh.Object.WorldMatrix);
                var indices = mesh.Mesh.Indices;
                for (int i = 0; i < indices.Length; i += 3)
                {
                    corners.Clear();
                    // A tall wall may be one triangle with its three corners above or below the
                    // band, so testing corners alone would miss it. Clipping gives the points
                    // where it passes through.
                    Clip(
                        [.. indices.AsSpan(i, 3).ToArray().Select(index => Vector3.Transform(points[index], matrix))],
                        floor + Flat,
                        floor + Reach,
                        corners
                    );
                    foreach (var corner in corners)
                    {
                        float outside = solids.Min(solid => solid.Nearest(corner).DistanceTo(corner));
                        var onLot = Vector3.Transform(corner, toLot);
                        // Points behind the back of the lot are not held against the house front.
                        if (outside > Tolerance && onLot.Z > -plot.Lot.Depth)
                            loose.Add($"{plot.Lot.Kind} {plot.Lot.Sign} at {onLot:0.0}: {outside:0.0} m out");
                    }
                }
            }
        }
        Assert.True(loose.Count == 0, $"{loose.Count} points, such as {string.Join("; ", loose.Distinct().Take(12))}");

        // Nor is there a gap between the houses of a row that something could be caught in.
        var gaps = houses
            .SelectMany(plot =>
                Enumerable
                    .Range(0, (int)(plot.Lot.Width / 0.1f))
                    .Select(step => plot.Door.Moved(0.05f + step * 0.1f - plot.Lot.Width / 2, 0.8f, -0.15f).Position)
            )
            .Where(point => !solids.Any(solid => solid.Contains(point)))
            .ToArray();
        // The points lie 0.1 apart, 0.8 up and 0.15 behind the door's line: a lot 8 wide gets 80,
        // from -3.95 to 3.95.
        Assert.True(gaps.Length == 0, $"Open behind the fronts at {string.Join(", ", gaps.Take(12))}");

        // The corners of the part of a triangle between two heights.
        static void Clip(Vector3[] triangle, float low, float high, List<Vector3> corners)
        {
            for (int i = 0; i < 3; i++)
            {
                var (a, b) = (triangle[i], triangle[(i + 1) % 3]);
                // Both ends of the band are included, so a corner exactly on a level is kept here.
                if (a.Y >= low && a.Y <= high)
                    corners.Add(a);
                // The product is negative just when the edge's ends lie on opposite sides of the
                // level, so the division cannot be by zero. An edge from height 0 to 2 crosses 1.5
                // at 0.75 of its length.
                foreach (float level in (float[])[low, high])
                    if ((a.Y - level) * (b.Y - level) < 0)
                        corners.Add(Vector3.Lerp(a, b, (level - a.Y) / (b.Y - a.Y)));
            }
        }
    }

    /// <summary>
    /// What stands free where a bike rides is solid as far out as it is drawn, so that the bike's front stops at what
    /// is seen: at a bench's back, which leans out behind its legs, and at a post box's lip.
    /// </summary>
    [Fact]
    public void StreetFurnitureIsSolidAsFarOutAsItIsDrawnAtTheHeightOfABike()
    {
        const float Tolerance = 0.02f;
        var pieces = new (string Name, Scenery Scenery)[]
        {
            ("bench", StreetFurniture.Bench),
            ("post box", StreetFurniture.PostBox),
            ("potted bush", Plants.Pot),
        };
        foreach (var (name, scenery) in pieces)
        {
            // With its own solids taken away, the piece gets one made from what is drawn, which
            // serves as the measure.
            var drawn = (scenery with { Solids = [] }).Solid().Solids[0];
            var solid = scenery.SolidsAround!.Value;
            // One-sided: a solid that reaches further than the drawing passes. Height is not
            // compared.
            Assert.True(
                solid.Min.X <= drawn.Min.X + Tolerance
                    && solid.Min.Z <= drawn.Min.Z + Tolerance
                    && solid.Max.X >= drawn.Max.X - Tolerance
                    && solid.Max.Z >= drawn.Max.Z - Tolerance,
                $"The {name} is drawn in {drawn} but solid in {solid}."
            );
        }
    }

    [Fact]
    public void ABikeCanPullInToEachBayAlongTheKerb()
    {
        // Used as a radius, so the way in must be clear for a width of 1.8 over the last 20 before
        // the bay.
        const float Room = 0.9f;
        foreach (var bay in (Place[])[HomeBay, OfficeBay])
        {
            var from = bay.Moved(up: Room + 0.2f, ahead: -20);
            Assert.Null(Cast.InCapsule(from.Position, from.Moved(ahead: 20).Position, Room));
        }
    }

    [Fact]
    public void NoTwoLotsOverlap()
    {
        // Each ground is 0.1 smaller than its lot both ways, so neighbours that share a boundary
        // do not count as overlapping.
        var grounds = Plots
            .Select(plot =>
                Engine
                    .Geometry.Bounds.Around(
                        new(0, 0, -plot.Lot.Depth / 2),
                        new(plot.Lot.Width - 0.1f, 1, plot.Lot.Depth - 0.1f)
                    )
                    .Transformed(plot.Front.Matrix)
            )
            .ToArray();

        // A lot always overlaps itself, so exactly one match means that no other does.
        Assert.All(grounds, a =>
            Assert.Single(grounds, b => Vector3.LessThanAll(a.Min, b.Max) && Vector3.LessThanAll(b.Min, a.Max))
        );
    }
}
