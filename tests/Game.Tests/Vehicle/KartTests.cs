/*
 * Checks the kart's driving physics: input, grip, slopes, falling, ground contact, gravity,
 * collisions, spin-outs and presets. A test places a kart with StockKart or MountScooter, changes
 * its settings either in the callback passed there or directly on Kart afterwards, then plays time
 * and compares positions, velocities or event counts. Tolerances allow for stepped simulation.
 * Where Play takes an action, that action runs along with the simulation, to move the floor or to
 * check a condition throughout.
 */
using SkidlineDynamics;

namespace Orvo.Tests;

public class KartTests : TestTrack
{
    [Fact]
    public void AnInactiveKartTakesNoInputAndAnActiveOneClampsIt()
    {
        StockKart(kart => kart.active = false);
        var hops = Count(Kart.jumpEvent);
        (Pedal.Accel, Pedal.Drift) = (5, true);
        Play(2);
        Assert.Equal((0f, 0), (Position.Z, hops()));

        Kart.active = true;
        Play(12);
        // The pedal stands at 5, yet the kart settles at its normal top speed, as input above 1 is
        // clamped.
        Assert.Equal(Kart.maxSpeed, Speed, 0.1f);
        // The drift pedal was down before the kart became active; that counts as one press, and
        // holding it on does not hop again.
        Assert.Equal(1, hops());
    }

    [Fact]
    public void HoldsStillOnAGentleSlope()
    {
        Floor.Turned(0, -15);
        MountScooter();
        // The first three seconds let the suspension settle, so that only creeping down the slope
        // is measured.
        Play(3);
        var before = Position;
        Play(3);
        Assert.InRange(Position.DistanceTo(before), 0, 0.02f);
        Assert.Equal(0, Kart.rotator.Up.AngleTo(Floor.Up), 0.5f);
    }

    [Fact]
    public void BothPedalsBurnOutAndTurnOnTheSpot()
    {
        StockKart(kart => kart.wheels[1].driven = true);
        Play(1);
        (Pedal.Accel, Pedal.Brake, Pedal.Steer) = (1, 1, 1);
        Play(0.92);
        // Only wheel 1 is driven, so it spins while wheel 0 keeps its grip and serves as the
        // pivot.
        Assert.Equal((true, false, true), (Kart.burnout, Kart.wheels[0].sliding, Kart.wheels[1].sliding));
        Assert.Equal(90, Kart.rotator.Forward.Heading(), 1f);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, -1)]
    public void AcceleratingWhileRollingBackwardsSteersAsGoingForwardsUnlessToldNotTo(bool dontInvert, int turn)
    {
        StockKart(kart => kart.dontInvertSteerReverseAccel = dontInvert);
        Pedal.Brake = 1;
        Play(3);
        (Pedal.Brake, Pedal.Accel, Pedal.Steer) = (0, 0.1f, 1);
        // A tenth of the throttle for 0.2 s is too little to stop the backward roll, so the steer
        // is judged while still reversing.
        Play(0.2);
        Assert.Equal(turn, Math.Sign(Kart.rotator.Forward.X));
    }

    [Fact]
    public void AFallIsBrakedByItsExcessSpeedAndALandedHopEarnsItsAirTime()
    {
        StockKart(position: Vector3.UnitY * 400);
        var (landings, boosts) = (Count(Kart.landEvent), Count(Kart.boostStartEvent));
        Pedal.Drift = true;
        Play(8);
        // Even at 49.81 m/s all the way, eight seconds cover 398.5 m, so the kart is still above
        // the floor when its steady speed is read.
        Assert.Equal(-(30 + 10 + 9.81f), Kart.rb.Velocity.Y, 0.1f);

        // Put down just above the floor to land at once; the drift pedal is still held, and the
        // landing pays out the air boost.
        Kart.rb.Teleport(Vector3.UnitY * 2, Quaternion.Identity);
        PlayUntil(() => Kart.grounded);
        Assert.Equal((1, 1), (landings(), boosts()));
        Assert.Equal(Kart.airLandBoost, Kart.boostReserve, 0.03f);
    }

    [Fact]
    public void SpeedIsMeasuredAgainstAMovingGround()
    {
        Floor.Add(new Body { Kinematic = true });
        StockKart();
        Play(15, () => Floor.Position += Vector3.UnitZ * 4 * Clock.Step);
        Assert.Equal(4, Speed, 0.1f);
        // Carried along without any throttle, the kart moves at 4 m/s in the world but stands
        // still relative to the floor.
        Assert.Equal(0, Kart.localVel.Z, 0.1f);
    }

    [Fact]
    public void WheelsThatTakeTurnsKeepItGroundedUntilTheLastOneFindsNothing()
    {
        StockKart(kart => kart.oneWheelCastPerFrame = true);
        Play(2);
        Play(0.2, () => Assert.True(Kart.grounded));
        Floor.Active = false;
        Play(0.02);
        // In one step only one of the two wheels looks for ground; the other still holds its last
        // contact, so the kart counts as grounded until the second step.
        Assert.True(Kart.grounded);
        Play(0.02);
        Assert.False(Kart.grounded);
    }

    [Fact]
    public void WheelsThatTakeTurnsCarryItAsHighAsAllAtOnceWhenOneHangsOverAnEdge()
    {
        // The front wheel hangs over the end of the floor, so every other turn finds nothing.
        var together = StockKart(position: new(0, 0, 999.6f));
        // Placed 5 m to the side, it meets the same edge without touching the first kart.
        var inTurn = StockKart(kart => kart.oneWheelCastPerFrame = true, new(5, 0, 999.6f));
        Play(3);
        Assert.True(inTurn.grounded);
        Assert.Equal(together.Object.Position.Y, inTurn.Object.Position.Y, 0.02f);
    }

    [Theory]
    [InlineData(Kart.GravityMode.Initial, 8, 0, 1)]
    [InlineData(Kart.GravityMode.LastSetDirection, 8, 1, 0)]
    [InlineData(Kart.GravityMode.NearestSurface, 8, -1, 0)]
    [InlineData(Kart.GravityMode.NearestSurface, 1, 0, 1)]
    public void InTheAirGravityFollowsItsMode(Kart.GravityMode mode, int rings, float upX, float upY)
    {
        // The wall's near face is 8 m to the kart's right. The direction compared below points up,
        // away from the ground, so finding the wall gives (-1, 0). A single ring of casts misses
        // it and gives straight up.
        Block(new(9, 50, 0), new(2, 20, 20));
        // With no gravity or flattening, the kart hangs level in place while it scans. Its
        // direction starts at UnitX, which no other mode should end on, so keeping it is told
        // apart from working out a new one.
        StockKart(
            kart => (kart.airGravityMode, kart.gravityCastLayers, kart.gravityAdd) = (mode, rings, 0),
            new(0, 50, 0)
        );
        (Kart.rb.UsesGravity, Kart.currentGravityDir, Kart.airFlattenRate) = (false, Vector3.UnitX, 0);

        // Getting off and on in the middle of a scan must not end the scanning.
        Play(0.04);
        Kart.Object.Active = false;
        Kart.Object.Active = true;
        Play(0.4);
        Assert.Equal(0, Kart.currentGravityDir.AngleTo(new(upX, upY, 0)), 2f);
    }

    [Theory]
    [InlineData(Kart.SpinAxis.Yaw)]
    [InlineData(Kart.SpinAxis.Pitch)]
    [InlineData(Kart.SpinAxis.Roll)]
    public void AHazardSpinsTheModelOnceAndLeavesTheHeading(Kart.SpinAxis axis)
    {
        Zone(new(0, 1, 20), new(4), new Hazard { spinAxis = axis });
        // This zone overlaps the first, so the kart meets it while still spinning, and that must
        // not start a second spin.
        Zone(new(0, 1, 22), new(4), new Hazard());
        var spins = Count(StockKart().spinOutEvent);
        Pedal.Accel = 1;
        PlayUntil(() => Kart.spinningOut);
        // Passing 150 degrees shows that the model really goes round; looking only at the end
        // would also pass if it never moved.
        PlayUntil(() => Kart.visualHolder.LocalRotation.AngleTo(Quaternion.Identity) > 150, 1);
        PlayUntil(() => !Kart.spinningOut, 1);
        Play(1);
        Assert.Equal(1, spins());
        Assert.Equal(0, Kart.visualHolder.Rotation.AngleTo(Quaternion.Identity), 1f);
    }

    [Theory]
    [InlineData(4.5f, 0)]
    [InlineData(9, 1)]
    public void OnlyAHardHitOnAWallIsAnnounced(float speed, int expected)
    {
        Block(new(0, 2, 40), new(20, 4, 1));
        var hits = new List<Vector3>();
        StockKart(kart => kart.maxSpeed = speed).collisionEvent.Add((_, velocity) => hits.Add(velocity));
        Pedal.Accel = 1;
        PlayUntil(() => Position.Z > 38.9f, 15);
        // The throttle stays down, so the kart goes on pushing at the wall, which must not be
        // announced as another hit.
        Play(1);
        Assert.Equal(expected, hits.Count);
        // The reported velocity points back from the wall, hence the minus. With no hits the list
        // is empty and this passes by itself.
        Assert.All(hits, velocity => Assert.Equal(-speed, velocity.Z, 0.2f));
    }

    [Fact]
    public void KartsThatMeetAreBumpedApartAndBothHearOfIt()
    {
        MountScooter();
        var rival = Rival(new Pedals(), new(0, 0, 15));
        int hits = 0;
        Kart.collisionEvent.Add((_, _) => hits++);
        rival.collisionEvent.Add((_, _) => hits++);
        Pedal.Accel = 1;
        PlayUntil(() => hits == 2);
        Play(0.1);
        // The rival had no throttle, so its extra speed comes from the bump.
        Assert.True(rival.rb.Velocity.Z > Kart.rb.Velocity.Z + 3);
    }

    [Fact]
    public void PresetsStartAsTheKartDoesAndCopyBothWays()
    {
        var control = StockKart().Object.Add(new KartPresetControl { speedPreset = new() { maxSpeed = 7 } });
        // Reflection brings in new preset types without a change here. Each needs a constructor
        // without parameters, and each public field must have a namesake on Kart, or GetField
        // returns null and the test throws. This runs before any preset is loaded, while the kart
        // still has its own starting values.
        foreach (var type in typeof(Kart).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(KartPreset))))
        foreach (var field in type.GetFields())
            Assert.Equal(
                typeof(Kart).GetField(field.Name)!.GetValue(Kart),
                field.GetValue(Activator.CreateInstance(type))
            );

        control.LoadSpeedPreset(control.speedPreset);
        // Loading null must be accepted without throwing.
        control.LoadJumpPreset(null);
        var saved = new KartSpeedPreset();
        control.SaveSpeedPreset(saved);
        Assert.Equal((7f, 7f), (Kart.maxSpeed, saved.maxSpeed));
    }
}
