/*
 * Flies to the first stitch point, cuts along to the last one, then hands the child over to the
 * machine, each step started by the arrival of the one before. The blade goes back and its task is
 * ticked while the child is still moving.
 */
using Orvo;

/// <summary>Opens the stomach and delivers the child that the X-ray found.</summary>
public sealed class SurgeryBlade : MedicleEquipments
{
    public const float DeliverySeconds = 1;

    const float ApproachSeconds = 1;
    const float CutSeconds = 2.5f;
    const float SecondsPerOpeningStep = 0.3f;
    const float PauseAfterCut = 0.25f;

    const float Growth = 2;

    /// <summary>
    /// XRayMachine sets doneXray only after a scan that found a child, so a patient scanned without
    /// one is refused here as well.
    /// </summary>
    protected override bool IsCalledFor() =>
        Patient is { } patient
        && Require(patient.doneXray, "Do X-Ray first...")
        && Require(!patient.openStitches, "Stitches Already Open...");

    protected override void Treat(FruitPatient patient)
    {
        patient.fruitKid.Active = true;
        MoveCustom(patient.stitchesPoints[0], ApproachSeconds, 0, () => Cut(patient));
    }

    void Cut(FruitPatient patient)
    {
        SoundEffects.instance?.PlaySound_Pain();
        patient.Stitches_BlendShapes(true, SecondsPerOpeningStep);
        FaceExp(FaceExpression.High_Pain);
        MoveCustom(patient.stitchesPoints[^1], CutSeconds, PauseAfterCut, () => Deliver(patient.fruitKid));
    }

    void Deliver(SceneObject child)
    {
        if (MachineSystem.instance is { } machine)
        {
            child.SetParent(machine.kidPoint);
            child.TurnLocallyTo(Quaternion.Identity, DeliverySeconds);
            // Growth multiplies the present scale: a child at 0.5 ends at 1. It runs as long as
            // the move and the turn, so all three finish together before the final shake.
            child.ScaleTo(child.LocalScale * Growth, DeliverySeconds);
            child.MoveLocallyTo(Vector3.Zero, DeliverySeconds).OnComplete(() => child.ShakeScale(1));
        }
        ActiveStatus(false);
        Tick();
    }
}
