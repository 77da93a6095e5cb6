using SkidlineDynamics;

namespace Orvo.Tests;

public class PresentationTests : TestTrack
{
    [Fact]
    public void TheEngineFollowsTheSpeedAndSinksInTheAir()
    {
        Data.SaveDataFloat(Data.volumeData, 1);
        var engine = StockKart().Object.Add(new SoundSource());
        Kart.Object.Add(new KartAudio { engineSnd = engine });
        Pedal.Accel = 0.5f;
        Play(10);
        Assert.Equal(1, engine.Pitch, 0.005f);
        Assert.Equal(0.75f, engine.Volume, 0.005f);

        Floor.Active = false;
        Play(3);
        Assert.Equal(0.5f + 0.7f * 0.25f, engine.Volume, 0.005f);
    }

    [Fact]
    public void OnlyTheSparksOfTheLevelReachedFlyAndOnTheSideOfTheDrift()
    {
        StockKart();
        ParticleEmitter[] sparks = [Sparks(), Sparks(), Sparks()];
        Kart.Object.Add(new KartEffects { driftBoostParticles = [.. sparks.Select(s => new ConditionalParticle(s))] });
        StartDrift(side: -1);
        Play(2.5);
        Assert.Equal([false, true, false], sparks.Select(emitter => emitter.Playing));
        Assert.Equal(-0.4f, sparks[1].Object.LocalPosition.X);
        Assert.Equal(-30, sparks[1].Object.LocalEuler.Y, 0.01f);

        ParticleEmitter Sparks() =>
            Kart
                .visualHolder.AddChild("Sparks", new(0.4f, 0, 0))
                .Turned(30)
                .Add(new ParticleEmitter { Style = new() { Rate = 10 } });
    }
}
