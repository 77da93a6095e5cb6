using Orvo;

/// <summary>Something to put on the patient for a smile. It ticks no task, and is never used up.</summary>
public abstract class DressUpTool : MedicleEquipments
{
    const float SmileSeconds = 2;

    protected abstract string AlreadyWorn { get; }

    public override void DoExamine()
    {
        if (TreatablePatient is { } patient)
            Treat(patient);
    }

    /// <summary>The patient's own copy, hidden until it is put on.</summary>
    protected abstract SceneObject WornBy(FruitPatient patient);

    protected override bool IsCalledFor() => Patient is { } patient && Require(!WornBy(patient).Active, AlreadyWorn);

    protected override void Treat(FruitPatient patient)
    {
        StopFlight();
        Object.SetParent(machineHolder);
        (Object.LocalPosition, Object.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        SetHeld(false);

        WornBy(patient).Active = true;
        WornBy(patient).ShakeScale(1);
        FaceExp(FaceExpression.Smile);
        SoundEffects.Play(clips => clips.upgrade);
        After(SmileSeconds, ResetSystem);
    }

    void ResetSystem() => FaceExp(FaceExpression.Little_Pain);
}
