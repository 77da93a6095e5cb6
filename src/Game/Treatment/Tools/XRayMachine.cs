using Orvo;

/// <summary>Scans the patient from top to bottom. A child inside calls for the blade and the stitches.</summary>
public sealed class XRayMachine : MedicleEquipments
{
    const float ApproachSeconds = 0.5f;
    const float ScanSeconds = 2.5f;
    const float ScanDepth = 1 / 1.5f;

    public required SceneObject scanner;
    public bool isPragnent;

    protected override void Treat(FruitPatient patient)
    {
        isPragnent = FindsSomething();
        FaceExp(FaceExpression.Average_Pain);
        ShowInside(patient, true);
        MoveCustom(patient.xraysMachine, ApproachSeconds, 0, () =>
            Object.MoveLocallyTo(new Vector3(0, -ScanDepth, 0), ScanSeconds).OnComplete(() => EndScan(patient))
        );
    }

    void EndScan(FruitPatient patient)
    {
        ActiveStatus(false);
        ShowInside(patient, false);
        Run(Report(patient));
        FaceExp(FaceExpression.Little_Pain);
    }

    void ShowInside(FruitPatient patient, bool shown)
    {
        scanner.Active = patient.skeleton.Active = shown;
        patient.fruitKidShow.Active = shown && isPragnent;
    }

    // The follow-up tasks are listed before the tick, so that the checklist cannot be complete in between.
    IEnumerable<Wait> Report(FruitPatient patient)
    {
        if (!isPragnent)
        {
            Hub.UI.InstantDialogue(" Not pregnent ...");
            Tick();
            yield break;
        }

        Hub.UI.InstantDialogue(" Fruit is pregnent ...");
        TaskManager.instance?.Init_Task(" Use blade to cut...", TreatementTools.Blade);
        yield return Data.wait1;
        TaskManager.instance?.Init_Task(" Draw the stitches....", TreatementTools.Stitching_Machine);
        patient.doneXray = true;
        Tick(keepRow: false);
    }
}
