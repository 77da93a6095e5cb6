using Orvo.Treatment;

namespace Orvo.Content.Scenes;

/// <summary>Brings a patient to life: it gestures to match its face, blinks, splashes under the water gun
/// and waves goodbye.</summary>
sealed class PatientActing : Component
{
    const double BlinkEvery = 3.4;
    const double BlinkSeconds = 0.13;
    const float FarthestSplash = 4;

    float lastDirt = 1;

    public required FruitPatient Patient { get; init; }
    public required Animator Limbs { get; init; }
    public required SceneObject Eyelids { get; init; }
    public required ParticleEmitter Splash { get; init; }

    // Sounds that play while they are shown.
    public required SceneObject Lather { get; init; }
    public required SceneObject Cheer { get; init; }

    protected override void OnFrame()
    {
        var face = Patient.previousFaceExpression;
        Limbs.RaiseOnly(Limbs.Flags[(int)(Patient.leaving ? FaceExpression.Smile : face)]);
        Cheer.Active = Patient.leaving;
        Lather.Active = Patient.isCleaning;
        Eyelids.Active =
            face is FaceExpression.none or FaceExpression.Little_Pain && Clock.Now % BlinkEvery < BlinkSeconds;
    }

    protected override void OnStep()
    {
        if (Patient.value < lastDirt && Patient.GM?.player.waterGun?.water.Object is { } muzzle)
        {
            if (Cast.Ray(muzzle.Position, muzzle.Forward, FarthestSplash) is { } hit && hit.Object == Object)
                Splash.Object.Position = hit.Point;
            Splash.Emit(4);
        }
        lastDirt = Patient.value;
    }
}
