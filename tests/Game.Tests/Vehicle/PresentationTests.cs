/*
 * Checks what a kart lets the player hear and see: its engine, the chase camera and the drift
 * sparks. Each test calls StockKart first, adds the one component it is about, plays some time and
 * compares the outcome with worked figures.
 */
using SkidlineDynamics;

namespace Orvo.Tests;

public class PresentationTests : TestTrack
{
    [Fact]
    public void TheEngineFollowsTheSpeedAndSinksInTheAir()
    {
        // Full volume, so that the setting does not scale the figures below.
        Data.SaveDataFloat(Data.volumeData, 1);
        var engine = StockKart().Object.Add(new SoundSource());
        Kart.Object.Add(new KartAudio { engineSnd = engine });
        Pedal.Accel = 0.5f;
        Play(10);
        Assert.Equal(1, engine.Pitch, 0.005f);
        Assert.Equal(0.75f, engine.Volume, 0.005f);

        Floor.Active = false;
        Play(3);
        // That is 0.675, down from 0.75 on the floor.
        Assert.Equal(0.5f + 0.7f * 0.25f, engine.Volume, 0.005f);
    }

    [Fact]
    public void TheChaseCameraStandsInFrontOfAWallBetweenAndGlidesOutAtItsSmoothingRate()
    {
        var kart = StockKart();
        var camera = Spawn(default, new Camera()).Add(new KartCamera { targetKart = kart });
        Play(1);
        var anchor = kart.rotator.Position;
        Assert.Equal(0, camera.Object.Position.DistanceTo(anchor + new Vector3(0, 2, -6)), 0.01f);

        // Halfway along the line from above the kart to the camera's place; its near face is 2.9 m behind.
        var wall = Block(anchor + new Vector3(0, 2, -3), new(6, 6, 0.2f));
        // A single short step is enough: coming in is immediate, and only going out is smoothed.
        Play(0.02);
        Assert.Equal(anchor.Z - 2.9f, camera.Object.Position.Z, 0.01f);
        Assert.Equal(anchor.Y + 2, camera.Object.Position.Y, 0.01f);

        wall.Active = false;
        Play(0.02);
        // The part of the 3.1 m still to go that one step covers: with a share of 0.2 the camera
        // would stand 3.52 m behind.
        float share = Math.Clamp(camera.smoothRate * Clock.Step, 0, 1);
        Assert.Equal(anchor.Z - 6 + 3.1f * (1 - share), camera.Object.Position.Z, 0.01f);
    }

    [Fact]
    public void OnlyTheSparksOfTheLevelReachedFlyAndOnTheSideOfTheDrift()
    {
        StockKart();
        ParticleEmitter[] sparks = [Sparks(), Sparks(), Sparks()];
        Kart.Object.Add(new KartEffects { driftBoostParticles = [.. sparks.Select(s => new ConditionalParticle(s))] });
        StartDrift(side: -1);
        Play(2.5);
        // Only the second level's sparks play; those of the level below do not stay on.
        Assert.Equal([false, true, false], sparks.Select(emitter => emitter.Playing));
        // Built at 0.4 and turned by 30°, the sparks are mirrored for a drift to side -1.
        Assert.Equal(-0.4f, sparks[1].Object.LocalPosition.X);
        Assert.Equal(-30, sparks[1].Object.LocalEuler.Y, 0.01f);

        ParticleEmitter Sparks() =>
            Kart
                .visualHolder.AddChild("Sparks", new(0.4f, 0, 0))
                .Turned(30)
                .Add(new ParticleEmitter { Style = new() { Rate = 10 } });
    }
}
