using Orvo.Content.Models;

namespace Orvo.Content.Scenes;

/// <summary>
/// Brings a patient to life: it gestures to match its face, blinks, splashes under the water gun and leaves laughing.
/// </summary>
sealed class PatientActing : Component
{
    const double BlinkEvery = 3.4;
    const double BlinkSeconds = 0.13;
    const float FarthestSplash = 4;

    float lastDirt = 1;

    public required FruitPatient Patient { get; init; }
    public required Animator Limbs { get; init; }
    public required BlendShapeRenderer Features { get; init; }

    // Both are on one object, which goes where the water strikes.
    public required ParticleEmitter Splash { get; init; }
    public required ParticleEmitter Suds { get; init; }

    // Sounds that play while they are shown.
    public required SceneObject Lather { get; init; }
    public required SceneObject Cheer { get; init; }

    protected override void OnFrame()
    {
        if (Patient.leaving)
            Patient.Set_FaceExp(FaceExpression.Smile);
        var face = Patient.previousFaceExpression;
        Limbs.RaiseOnly(Limbs.Flags[(int)face]);
        Cheer.Active = Patient.leaving;
        Lather.Active = Patient.isCleaning;
        Blink(face is FaceExpression.none or FaceExpression.Little_Pain && Clock.Now % BlinkEvery < BlinkSeconds);
    }

    /// <summary>
    /// Each face that blinks shuts its eyes by the share it is shown with, so that a blink midway from one face to the
    /// next shuts them neither twice nor by half.
    /// </summary>
    void Blink(bool shut)
    {
        float shown = 0;
        for (var face = FaceExpression.Smile; face <= FaceExpression.High_Pain; face++)
            shown += Features.Weight(Expression(face));
        float poorly = Features.Weight(Expression(FaceExpression.Little_Pain));
        Features.SetWeight(FruitMeshes.BlinkAtRest, shut ? Math.Max(BlendShapeRenderer.FullWeight - shown, 0) : 0);
        Features.SetWeight(FruitMeshes.BlinkWhenPoorly, shut ? poorly : 0);

        static int Expression(FaceExpression face) => FruitPatient.StomachShapes + (face - FaceExpression.Smile);
    }

    protected override void OnStep()
    {
        if (Patient.value < lastDirt && Patient.GM?.player is { waterGun.water.Object: { } muzzle } player)
        {
            var hit = Cast.Ray(muzzle.Position, muzzle.Forward, FarthestSplash, player.layerMask);
            if (hit?.Object == Object)
                Splash.Object.Position = hit.Value.Point;
            Splash.Emit(3);
            Suds.Emit(1);
        }
        lastDirt = Patient.value;
    }
}
