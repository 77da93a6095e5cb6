/*
 * Puts the park's lap, hedge, hill and ground to the test by simulating rides and walks in it.
 * Some tests build a bare App with OpenPark and let Ride step its karts while adding up their
 * progress; others steer a player through the town by keys and targets. Points on the lap are
 * worked out from the park's middle, so ParkPlan.Centre is added to get a place in the world and
 * taken off before Loop.Locate.
 */
using Orvo.Content.Scenes;
using Orvo.Content.Tuning;
using Orvo.Walkthroughs;
using SkidlineDynamics;

namespace Orvo.Tests;

public sealed class ParkTests
{
    /// <summary>Metres along the lap where each wall of tyres round the outside of a bend begins and ends.</summary>
    static readonly (float From, float To)[] TyreWalls = [(21.7f, 25.3f), (51.5f, 56.9f), (103.5f, 107.1f)];

    /// <summary>
    /// A rider who rides at a wall of tyres at a slant, either way round, and keeps the bars turned into it, stays on
    /// the track's side of it: there is no gap between its stacks to slip through, nor between its ends and the hedge.
    /// </summary>
    [Fact]
    public void NoBikeGetsBehindATyreWall()
    {
        // The line aimed at lies this far to the right of the lap's middle, 3.1 m beyond the
        // track's edge.
        const float WallOut = Loop.HalfWidth + 3.1f;
        using var player = Shortcuts.InTown();
        var behind = new List<string>();
        foreach (var (from, to) in TyreWalls)
            for (float along = from - 1; along <= to + 1; along += 0.9f)
                foreach (float slant in (float[])[25, 45, 70])
                foreach (int way in (int[])[1, -1])
                {
                    var spot = Loop.At(along, WallOut);
                    // Six metres back from the spot along the slant: at 25° with the lap that is
                    // 5.4 m back along it and 2.5 m in from the wall's line, at 70° 2.1 m and 5.6
                    // m.
                    var start = Loop.At(
                        along - way * 6 * MathF.Cos(slant * Maths.ToRadians),
                        WallOut - 6 * MathF.Sin(slant * Maths.ToRadians)
                    );
                    // One player makes all the runs, so the bike of the last one is stopped and
                    // left before the next is mounted.
                    if (player.Riding)
                    {
                        player.StopBike();
                        player.LeaveBike();
                    }
                    player.MountAt(OnGround(start.Position), spot.Position - start.Position);
                    double until = Clock.Now + 2.5;
                    player.KeepOn(
                        () => player.RideTowards(ParkPlan.Centre + spot.Position, 9),
                        () => Clock.Now > until,
                        20
                    );
                    // The wall is on the right for a bike going with the lap and on the left
                    // against it, so the key that turns into it changes with the way.
                    player.HoldFor(1.5, Key.W, way > 0 ? Key.D : Key.A);
                    // The nearest point on the middle of the track. A box between it and the bike,
                    // at about 0.8 m above the ground, means that the bike has got behind; a hit
                    // on a collider of another shape does not count.
                    var track = OnGround(Loop.At(Loop.Locate(player.Position - ParkPlan.Centre).Along).Position);
                    var bike = player.Position + Vector3.UnitY * 0.8f;
                    if (
                        Cast.Line(bike, track + Vector3.UnitY * 0.7f, LayerMask.Of(Layer.Default)) is
                        { Collider: BoxCollider } wall
                    )
                        behind.Add(
                            $"at {along:0.0} m from {slant}° {(way > 0 ? "with" : "against")} the lap, behind {wall.Collider.Object.Name} at {wall.Point - ParkPlan.Centre:0.0}"
                        );
                }
        // Runs that fail are gathered first, so that one message names every place with a gap.
        Assert.True(behind.Count == 0, $"{behind.Count} behind: {string.Join("; ", behind)}");
    }

    /// <summary>A point in the park, from its middle, brought down onto its ground.</summary>
    static Vector3 OnGround(Vector3 point)
    {
        // The ray starts 20 m above the middle's height and reaches 20 m below it. With no ground
        // there, reading its value throws. The result is a place in the world, 0.1 m clear of the
        // ground.
        var above = ParkPlan.Centre + point.Flat() + Vector3.UnitY * 20;
        return Cast.Ray(above, -Vector3.UnitY, 40, LayerMask.Of(Layer.Default))!.Value.Point + Vector3.UnitY * 0.1f;
    }

    [Fact]
    public void RidersLapForTenMinutesWithoutAHaltAndOneBoostsByDrifting()
    {
        using var app = new App();
        var riders = OpenPark(app);
        var drifter = riders.Single(rider => rider.Object.Find<BasicWaypointFollowerDrift>() is not null);
        int driftBoosts = 0;
        // A boost that starts with a boostCount of zero is not counted.
        drifter.boostStartEvent.Add(() => driftBoosts += drifter.boostCount > 0 ? 1 : 0);

        // Checked in 300 stretches of two seconds, so that a short halt is not lost in an average:
        // 5 to 35 m in each is 2.5 to 17.5 m/s.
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
            // Nobody is put back between hits, so each one lands wherever the last 22 seconds of
            // riding have led, and the shove changes sides each time.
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
        // Being on the track is not enough: 20 m in 5 seconds shows that the rider laps again.
        Assert.True(Ride(app, [rider], seconds: 5)[0] > 20);
    }

    /// <summary>Ridden at from well inside, every side of the park lets the player's bike out onto its road.</summary>
    [Theory]
    [InlineData(Place.North)]
    [InlineData(Place.East)]
    [InlineData(Place.South)]
    [InlineData(Place.West)]
    public void TheBikeRidesOutOfTheParkOnEverySide(float side)
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        player.MountBike();
        var edge = TownPlan.Park.Side(side);
        var inside = edge.Moved(ahead: -7);
        // Set 0.3 m above the ground's height at that point, then given half a second to settle
        // before the throttle.
        var start = inside.Moved(up: ParkPlan.HeightAt(inside.Position - ParkPlan.Centre) + 0.3f);
        player.Bike.PlaceAt(start.Position, start.Rotation);
        player.Wait(0.5);
        player.HoldFor(3, Key.W);
        // Measured along the side's outward direction, so it is negative inside: the bike starts
        // at -7 and has to cover more than 10 m.
        float outside = Vector3.Dot(player.Bike.Object.Position - edge.Position, edge.Forward);
        Assert.True(outside > 3, $"The bike is {outside:F1} m outside the hedge.");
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
        // Hooked up only once the first gate is reached, so the height limits hold for both walks
        // that follow.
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
        // Looked for below the park alone, after one frame has run.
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
            // The remainder folds the step over the lap's start: on a lap of 120 m, going from
            // 119.8 to 0.1 gives 0.3 rather than -119.7. Riding backwards takes metres off.
            for (int i = 0; i < riders.Length; i++)
                gained[i] += MathF.IEEERemainder(Spot(riders[i]).Along - before[i], Loop.Length);
        }
        return gained;
    }
}
