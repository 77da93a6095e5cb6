namespace Orvo.Walkthroughs;

/// <summary>The autopilot's steps in the lab.</summary>
public static class Treating
{
    const float TreatingDistance = 2;

    extension(Autopilot player)
    {
        public TaskManager Checklist => TaskManager.instance ?? throw new WalkthroughFailure("There is no checklist.");

        public MedicleEquipments Tool(TreatementTools kind) =>
            player.Checklist.equipments.Single(tool => tool.tool == kind);

        /// <summary>Waits for a patient, and does what the checklist asks until the patient is well.</summary>
        public FruitPatient TreatPatient()
        {
            var patient = player.MeetPatient();
            while (player.NextTask(patient) is { } task)
                player.Treat(patient, task);
            return patient;
        }

        /// <summary>Waits for a patient who is not yet well, and steps up to it while its tasks are listed.</summary>
        public FruitPatient MeetPatient()
        {
            player.WaitUntil(() => player.Hub.player.currentPatient is { leaving: false }, what: "a patient");
            var patient = player.Hub.player.currentPatient!;
            player.WalkTo(
                MachineSystem.instance!.hook.Position.Flat() + Vector3.UnitZ * TreatingDistance,
                within: 0.1f
            );
            player.AimAt(patient);
            player.Wait(2.5);
            player.AimAt(patient);
            return patient;
        }

        /// <summary>The tool of the first open task; none once the patient is well.</summary>
        public TreatementTools? NextTask(FruitPatient patient) =>
            patient.leaving ? null : player.Checklist.multipleTasks.First(task => !task.doneTask).treatementTools;

        public void PickUp(TreatementTools kind)
        {
            player.AimAt(player.Tool(kind)).Act();
            player.Expect(player.Hub.player.checkupMachines == player.Tool(kind), $"the {kind} in the hand");
        }

        /// <summary>One whole treatment, from the holder and back, until its findings are in.</summary>
        /// <param name="watch">What to do once it has begun.</param>
        public void Treat(FruitPatient patient, TreatementTools kind, Action? watch = null)
        {
            if (!player.Hub.player.usingMachine)
                player.PickUp(kind);
            player.AimAt(patient).Act();
            watch?.Invoke();
            player.WaitUntil(
                () => !player.Hub.player.usingMachine && !patient.inTreatment,
                what: $"the {kind} to finish"
            );
            player.WaitUntil(() =>
                player.Checklist.multipleTasks.All(task => task.treatementTools != kind || task.doneTask)
            );
            player.WaitUntil(() => patient.doneXray || player.Tool(kind) is not XRayMachine { isPragnent: true });
        }
    }
}
