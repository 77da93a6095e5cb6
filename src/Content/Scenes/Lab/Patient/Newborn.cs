using Orvo.Content.Sounds;
using Orvo.Treatment;

namespace Orvo.Content.Scenes;

/// <summary>Cries out when it has left its parent, and rocks from then on.</summary>
sealed class Newborn : Component
{
    bool born;

    public required SoundClip Cry { get; init; }

    protected override void OnFrame()
    {
        if (!born && Object.FindAbove<FruitPatient>() is null)
        {
            born = true;
            Object
                .Sounding(Cry, loop: false)
                .With(new ParticleEmitter { Style = LabEffects.Birth, PlaysAtOnce = true });
        }
        if (born)
            Object.Turned(0, roll: 9 * (float)Math.Sin(Clock.Now * 3.5));
    }
}
