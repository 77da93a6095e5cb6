using Orvo.Treatment;

namespace Orvo.Walkthroughs;

// Treating patients.
public sealed partial class Autopilot
{
    const float TreatingDistance = 1.7f;

    public TaskManager Checklist => TaskManager.instance ?? throw new WalkthroughFailure("There is no checklist.");

    public MedicleEquipments Tool(TreatementTools kind) => Checklist.equipments.Single(tool => tool.tool == kind);

    /// <summary>Waits for a patient, and does what the checklist asks until the patient is well.</summary>
    public FruitPatient TreatPatient()
    {
        var patient = MeetPatient();
        while (NextTask(patient) is { } task)
            Treat(patient, task);
        return patient;
    }

    /// <summary>Waits for a patient who is not yet well, and steps up to it while its tasks are listed.</summary>
    public FruitPatient MeetPatient()
    {
        WaitUntil(() => Hub.player.currentPatient is { leaving: false }, what: "a patient");
        var patient = Hub.player.currentPatient!;
        WalkTo(MachineSystem.instance!.hook.Position.Flat() + Vector3.UnitZ * TreatingDistance, within: 0.1f);
        AimAt(patient);
        Wait(2.5);
        AimAt(patient);
        return patient;
    }

    /// <summary>The tool of the first open task; none once the patient is well.</summary>
    public TreatementTools? NextTask(FruitPatient patient) =>
        patient.leaving ? null : Checklist.multipleTasks.First(task => !task.doneTask).treatementTools;

    public void PickUp(TreatementTools kind)
    {
        AimAt(Tool(kind)).Act();
        Expect(Hub.player.checkupMachines == Tool(kind), $"the {kind} in the hand");
    }

    /// <summary>One whole treatment, from the holder and back, until its findings are in.</summary>
    /// <param name="watch">What to do once it has begun.</param>
    public void Treat(FruitPatient patient, TreatementTools kind, Action? watch = null)
    {
        if (!Hub.player.usingMachine)
            PickUp(kind);
        AimAt(patient).Act();
        watch?.Invoke();
        WaitUntil(() => !Hub.player.usingMachine && !patient.inTreatment, what: $"the {kind} to finish");
        WaitUntil(() => Checklist.multipleTasks.All(task => task.treatementTools != kind || task.doneTask));
        WaitUntil(() => patient.doneXray || Tool(kind) is not XRayMachine { isPragnent: true });
    }
}
