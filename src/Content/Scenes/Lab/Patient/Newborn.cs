using Orvo.Content.Models;
using Orvo.Content.Sounds;

namespace Orvo.Content.Scenes;

/// <summary>On the model within a patient's child: it leaps out with a cry, and then rocks in its cot.</summary>
sealed class Newborn : Component
{
    /// <summary>The straight way to the cot leads through the parent, so the leap bows out towards the player.</summary>
    static readonly Vector3 Bow = new(0, 0.15f, 0.7f);

    /// <summary>It has to fit into the belly, and would be lost in its cot at only twice that size.</summary>
    const float Stretch = 1.3f;

    bool born;

    protected override void OnLateFrame()
    {
        if (!born && Object.FindAbove<FruitPatient>() is null)
            Leap();
        if (born)
            Object.Turned(0, roll: 9 * (float)Math.Sin(Clock.Now * 3.5));
    }

    void Leap()
    {
        born = true;
        Object
            .Sounding(Clips.Baby, loop: false)
            .With(new ParticleEmitter { Style = LabEffects.Birth, PlaysAtOnce = true });
        Object.ScaleTo(new Vector3(Stretch), SurgeryBlade.DeliverySeconds);
        Tween.Custom(this, SurgeryBlade.DeliverySeconds, () =>
            way => Object.Position = Object.Parent!.Position + Bow * MathF.Sin(way * MathF.PI)
        );
    }
}
