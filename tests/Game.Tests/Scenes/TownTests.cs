using Orvo.Content.Models;
using Orvo.Content.Scenes;
using static Orvo.Content.Scenes.TownPlan;

namespace Orvo.Tests;

public sealed class TownTests : IDisposable
{
    readonly App app = new();

    /// <summary>The pavement at each corner of every block.</summary>
    static IEnumerable<Vector3> PavementPoints =>
        Blocks.SelectMany(block =>
            Headings
                .ToArray()
                .Select(side => block.Side(side).Moved(right: block.Length(side) / 2 - 1.5f, ahead: 1.5f).Position)
        );

    public TownTests() => app.Stage.Spawn(Content.Scenes.Town.Build().Root);

    public void Dispose() => app.Dispose();

    [Fact]
    public void EveryPlaceLiesOnTheGroundAndCanBeWalkedTo()
    {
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
        var surface = WalkableSurface.Under(Start.Position)!;
        var corners = new List<Vector3>();

        Assert.All(places.Select(place => place.Position).Concat(PavementPoints), point =>
        {
            Assert.True(surface.IsFree(point) && surface.FindPath(Start.Position, point, corners, heedCosts: false));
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
        float halfWidth = Cars.Bus.Size.X / 2;
        foreach (var (middle, length) in Streets)
        foreach (float lane in (float[])[-LaneOffset, LaneOffset])
        {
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
        const float Seam = 0.1f;
        const float BikeLength = 1.8f;
        var park = app.Stage.Spawn(TownPark.Build());
        var (centre, half) = (Park.Centre, Park.Size.X / 2 - ParkHedgeThickness);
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

    [Fact]
    public void ABikeCanPullInToEachBayAlongTheKerb()
    {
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

        Assert.All(grounds, a =>
            Assert.Single(grounds, b => Vector3.LessThanAll(a.Min, b.Max) && Vector3.LessThanAll(b.Min, a.Max))
        );
    }
}
