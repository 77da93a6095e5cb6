/*
 * Checks the different sources of input that can drive a kart: waypoint followers, touch controls
 * and input action callbacks. Each is handed to a kart as its driver, time is played, and the
 * outcome is read from the kart's movement, its events or the driver's current target. The limits
 * given to PlayUntil are part of what is tested, as a driver must get there in time.
 */
using SkidlineDynamics;

namespace Orvo.Tests;

public class DriverTests : TestTrack
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AComputerDriverLapsAndOnlyTheDriftingOneBoosts(bool drifts)
    {
        Vector3[] corners = [new(0, 0, 30), new(30, 0, 30), new(30, 0, 0), new(0, 0, 0)];
        var loop = corners.Select(corner => Spawn(corner).Add(new BasicWaypoint { radius = 8 })).ToList();
        // The modulo links the last corner back to the first, closing the ring.
        for (int i = 0; i < loop.Count; i++)
            loop[i].nextPoint = loop[(i + 1) % loop.Count];
        WaypointDriver driver = drifts
            ? new BasicWaypointFollowerDrift
            {
                driftSpeedMultiplier = 0.1f,
                driftEndThreshold = 0.7f,
                distanceAdvanceFactor = 0.12f,
            }
            : new BasicWaypointFollower();
        driver.targetPoint = loop[0];
        var boosts = Count(Rival(driver, Vector3.Zero).boostStartEvent);

        // The driver starts out aiming at corner 0, so eight changes of target make two laps;
        // point 4 wraps to corner 0 again.
        for (int point = 1; point <= 8; point++)
            PlayUntil(() => driver.targetPoint == loop[point % loop.Count], 6);
        Assert.Equal(drifts, boosts() > 0);
    }

    [Fact]
    public void AStuckDriverBacksOut()
    {
        // The three walls leave a slot 1 m wide, closed 1.2 m ahead, with the target beyond the
        // closed end. Reversing is the only way to get moving.
        Block(new(0, 1, 1.7f), new(1, 4, 1));
        Block(new(1, 1, 0), new(1, 4, 20));
        Block(new(-1, 1, 0), new(1, 4, 20));
        var rival = Rival(
            new BasicWaypointFollower { targetPoint = Spawn(new(0, 0, 50)).Add(new BasicWaypoint()) },
            Vector3.Zero
        );
        Assert.InRange(PlayUntil(() => rival.localVel.Z < -1), 3, 4);
        // Backing out must end by itself, with the driver going forwards again within two seconds.
        PlayUntil(() => rival.localVel.Z > 1, 2);
    }

    [Fact]
    public void TouchControlsAreAssisted()
    {
        var input = Spawn(default).Add(new InputManager { mobileAutoAccel = 1, mobileDriftHoldSteer = 0.5f });
        StockKart(driver: new KartInputMobile());
        input.SetBrakeMobile(0.3f);
        input.SetSteerMobile(-0.8f);
        Play(1);
        input.SetSteerMobile(0);
        input.SetDriftMobile(true);
        Play(0.02);
        // Automatic throttle gives way to the brake: 1 - 0.3 = 0.7.
        Assert.Equal(0.7f, InputManager.MobileInput.accelInput, 0.001f);
        // With the steer let go during a drift, half of the last steer is held: -0.8 * 0.5 = -0.4.
        Assert.Equal(-0.4f, InputManager.MobileInput.steerInput);
        Assert.True(Speed > 3 && Kart.rotator.Forward.X < 0);
    }

    [Fact]
    public void ActionCallbacksDriveAndSteerAKartThatTheDemoMenuSpawned()
    {
        var driver = new KartInputSystem();
        var camera = Spawn(default, new Camera()).Add(new KartCamera());
        var menu = Spawn(default).Add(new DemoMenu { spawnPoint = Spawn(new(50, 0, 0)), kartCamera = camera });
        menu.SpawnKart(() => Content.Scenes.Bikes.Rival("Demo", Colour.Red, Content.Models.Look.Kit, driver).Object);
        Play(0.5);
        Assert.False(menu.Running);
        // The camera has settled 2 m above and 6 m behind the spawn point, which shows that the
        // menu gave it the new kart to follow.
        Assert.Equal(0, camera.Object.Position.DistanceTo(new(50, 2, -6)), 0.01f);

        // One call of each callback is enough: the driver keeps the values for the whole second
        // played.
        driver.OnAccel(new ActionState(1, IsButton: true, JustPressed: true));
        driver.OnSteer(new ActionState(0.5f, IsButton: false, JustPressed: false));
        Play(1);
        Assert.True(camera.targetKart!.rb.Velocity is { X: > 1, Z: > 1 });
    }
}
