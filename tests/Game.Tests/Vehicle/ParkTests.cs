using Orvo.Content.Scenes;
using Orvo.Content.Tuning;
using Orvo.Walkthroughs;
using SkidlineDynamics;

namespace Orvo.Tests;

public sealed class ParkTests
{
    [Fact]
    public void RidersLapForTenMinutesWithoutAHaltAndOneBoostsByDrifting()
    {
        using var app = new App();
        var riders = OpenPark(app);
        var drifter = riders.Single(rider => rider.Object.Find<BasicWaypointFollowerDrift>() is not null);
        int driftBoosts = 0;
        drifter.boostStartEvent.Add(() => driftBoosts += drifter.boostCount > 0 ? 1 : 0);

        for (int second = 0; second < 600; second += 2)
            Assert.All(Ride(app, riders, seconds: 2), metres => Assert.InRange(metres, 5, 35));
        Assert.True(driftBoosts > 50, $"Only {driftBoosts} boosts.");
    }

    [Fact]
    public void RidersRideOnAfterAHitAnywhereOnTheLap()
    {
        using var app = new App();
        var riders = OpenPark(app);
        for (int hit = 0; hit < 12; hit++)
        {
            foreach (var rider in riders)
            {
                rider.SpinOut(Kart.SpinAxis.Yaw, 2);
                rider.rb.Kick(rider.rightDir * (hit % 2 == 0 ? 6 : -6));
            }
            Assert.All(Ride(app, riders, seconds: 22), metres => Assert.True(metres > 40, $"Hit {hit}: {metres} m."));
        }
    }

    [Theory]
    [InlineData(0, -23.5f, 1)] // Shoved through the south gate.
    [InlineData(-17, 17, 15)] // Behind the pond.
    [InlineData(21.5f, -19, 15)] // Behind the tyres.
    public void AStrayRiderComesBackToTheTrack(float x, float z, int seconds)
    {
        using var app = new App();
        var rider = OpenPark(app)[0];
        rider.PlaceAt(ParkPlan.Centre + new Vector3(x, 0, z), Turn.Yaw(180));
        Ride(app, [rider], seconds);
        Assert.InRange(Spot(rider).Right, -Loop.HalfWidth, Loop.HalfWidth);
        Assert.True(Ride(app, [rider], seconds: 5)[0] > 20);
    }

    [Fact]
    public void TheGroundIsWhatItLooksLike()
    {
        using var app = new App();
        OpenPark(app);
        var ground = app.Stage.Running<TerrainSurface>().ToList().Single();
        GroundSurfacePreset Beside(float along, float right) =>
            ground.GetDominantGroundSurfaceAtPoint(ParkPlan.Centre + Loop.At(along, right).Position);

        Assert.Same(Surfaces.Dirt, Beside(40, 2));
        Assert.Same(Surfaces.Grass, Beside(40, -5));
        Assert.All(ParkPlan.Sands, sand => Assert.Same(Surfaces.Sand, Beside((sand.From + sand.To) / 2, sand.Right)));
    }

    [Fact]
    public void ThePlayerWalksInAtOneGateOverTheHillAndOutAtTheOther()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        player.WalkTo(TownPlan.ParkGates[0].Moved(ahead: 2).Position);
        player.FramePlayed += () => Assert.InRange(player.Position.Y, TownPlan.PavementHeight - 0.05f, 2);
        player.WalkTo(ParkPlan.Centre + new Vector3(7, 0, 6));
        Assert.True(player.Position.Y > 1);
        player.WalkTo(TownPlan.ParkGates[1].Moved(ahead: 2).Position);
    }

    static Kart[] OpenPark(App app)
    {
        app.Stage.Spawn(Orvo.Content.Scenes.Town.Build().Root);
        var park = app.Stage.Spawn(TownPark.Build());
        app.Frame(0.02);
        return [.. park.AllBelow<Kart>()];
    }

    static (float Along, float Right) Spot(Kart kart) => Loop.Locate(kart.Object.Position - ParkPlan.Centre);

    /// <summary>Returns how many metres of the lap each has gained.</summary>
    static float[] Ride(App app, Kart[] riders, int seconds)
    {
        var gained = new float[riders.Length];
        for (int frame = 0; frame < seconds * 60; frame++)
        {
            var before = Array.ConvertAll(riders, rider => Spot(rider).Along);
            app.Frame(1 / 60.0);
            for (int i = 0; i < riders.Length; i++)
                gained[i] += MathF.IEEERemainder(Spot(riders[i]).Along - before[i], Loop.Length);
        }
        return gained;
    }
}
