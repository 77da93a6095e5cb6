using Orvo;

/// <summary>The syringe, for a patient whose fever has been measured.</summary>
public sealed class Injection : MedicleEquipments
{
    /// <summary>How far it goes in along the y axis of the patient's injection point.</summary>
    public const float Thrust = 0.215f;

    const float MoveSeconds = 0.5f;
    const float InjectingSeconds = 2;

    protected override bool IsCalledFor() =>
        Patient is { } patient
        && Require(patient.doneCheckFever, "Check fever first...")
        && Require(IsListed(TreatementTools.Syringe), "Patient don't have fever...");

    protected override void Treat(FruitPatient patient) =>
        MoveCustom(patient.injectionPoint, MoveSeconds, 0, () =>
            Object.MoveLocalYTo(Thrust, MoveSeconds).OnComplete(Inject)
        );

    void Inject()
    {
        Hub.CompletionTransition(4);
        SoundEffects.Play(clips => clips.syringeInject);
        FaceExp(FaceExpression.Average_Pain);
        After(InjectingSeconds, ResetInjectection);
    }

    void ResetInjectection()
    {
        ActiveStatus(false);
        FaceExp(FaceExpression.Little_Pain);
        Tick();
    }
}
