/*
 * Drives a vehicle along a straight road in a physics scene and checks its lane, its braking and
 * its halts. Vehicle lays out the road and puts a vehicle on it at the origin, heading along z.
 * The tests then play at Frames.OneStepEach frames a second and look at position and CurrentSpeed.
 * The vehicle is 4 long, so its front is 2 ahead of its position, which is where the + 2 in the
 * sums comes from.
 */
using Engine.Traffic;

namespace Engine.Tests;

public sealed class RoadVehicleTests : PhysicsScene
{
    /// <summary>
    /// Given both to the block and to BrakesFor; if the two differed, the vehicle would not brake
    /// for the block.
    /// </summary>
    static readonly Layer Obstacles = Layer.Named("Obstacle");

    /// <summary>
    /// On a two-way road the vehicle keeps 2 to the side of the line between nodes, and on a
    /// one-way road it drives on the line itself. Eight seconds at speed 8 make 64 at most, less
    /// what is lost in getting up to speed.
    /// </summary>
    [Theory]
    [InlineData("TwoWay", 2)]
    [InlineData(RoadNode.OneWay, 0)]
    public void ItKeepsToItsLaneUnlessTheRoadIsOneWay(string mode, float across)
    {
        var vehicle = Vehicle(mode);
        App.Play(8, Frames.OneStepEach);

        Assert.InRange(vehicle.Object.Position.Z, 40, 70);
        Assert.Equal(across, vehicle.Object.Position.X, 0.1f);
        Assert.Equal(8, vehicle.CurrentSpeed, 0.01f);
    }

    [Fact]
    public void ItStopsShortOfAnObstacleAndOfThePlayerAndDrivesOnWhenTheyHaveGone()
    {
        var vehicle = Vehicle();
        var obstacle = Block(new(2, 1, 40), new(1, 2, 1));
        obstacle.Object.Layer = Obstacles;
        App.Play(10, Frames.OneStepEach);
        Assert.Equal(0, vehicle.CurrentSpeed, 0.01f);
        // The gap between the block's near face at 39.5 and the vehicle's front.
        Assert.InRange(40 - 0.5f - (vehicle.Object.Position.Z + 2), 1, 3);

        var traffic = App.Stage.Spawn(new SceneObject().With(new RoadTraffic()));
        // The vehicle learns of the player through the RoadTraffic on its parent. The player here
        // is a bare object without a block, so it is not found as an obstacle is.
        vehicle.Object.SetParent(traffic);
        var player = App.Stage.Spawn(new SceneObject().At(2.5f, 0, 50));
        traffic.Get<RoadTraffic>().Player = player;
        obstacle.Object.Destroy();
        App.Play(5, Frames.OneStepEach);
        Assert.Equal(0, vehicle.CurrentSpeed, 0.01f);
        Assert.InRange(50 - (vehicle.Object.Position.Z + 2), 0.5f, 3);

        // Six units to the side of the lane at x = 2, though still at the same distance along the
        // road.
        player.Position = new(-4, 0, 50);
        App.Play(3, Frames.OneStepEach);
        Assert.True(vehicle.Object.Position.Z > 52, "Somebody on the far side of the road is no reason to wait.");
    }

    [Fact]
    public void AParkedVehicleStandsAndADriverHaltsAtAStopForItsTime()
    {
        var parked = Vehicle();
        parked.Status = DriverStatus.Parked;
        var stopping = Vehicle(halt: 3);
        float stood = 0;
        for (int frame = 0; frame < 10 * Frames.OneStepEach; frame++)
        {
            App.Frame(1.0 / Frames.OneStepEach);
            if (stopping.CurrentSpeed == 0)
            {
                stood += 1f / Frames.OneStepEach;
                // Holds in each frame at speed 0, so the vehicle may stand nowhere but at the
                // stop, not even in its first frame.
                Assert.InRange(stopping.Object.Position.Z, 18, 21);
            }
        }

        Assert.Equal(3, stood, 0.05f);
        Assert.True(stopping.Object.Position.Z > 30);
        Assert.Equal((Vector3.Zero, 0f), (parked.Object.Position, parked.CurrentSpeed));
    }

    RoadVehicle Vehicle(string mode = "TwoWay", float halt = 0)
    {
        // The first node lies behind the vehicle, so it starts out already under way to the
        // second, where the halt is. The last is so far off, 50 s at speed 8, that no test comes
        // to the road's end.
        var start = new RoadNode(new(0, 0, -10)) { Mode = mode };
        start.Next = new RoadNode(new(0, 0, 20)) { Halt = halt, Mode = mode };
        start.Next.Next = new RoadNode(new(0, 0, 400));
        return Spawn(default)
            .Add(
                new RoadVehicle
                {
                    Node = start,
                    Size = new(2, 1.5f, 4),
                    BrakesFor = LayerMask.Of(Obstacles),
                }
            );
    }
}
