/*
 * Carries each patient through one cycle, in which every step starts the next when its tween or
 * timer ends. SetUpMachine creates the patient and hangs it up, BringIn moves the hook to the
 * treatment stop, and Present hands the patient to the player and starts its tasks. ResetMachine
 * then sends the hook to the exit, where Discharge clears everything up and books SetUpMachine
 * again.
 */
using Orvo;

/// <summary>The overhead hook, which brings one patient after another and takes each away when it is well.</summary>
public sealed class MachineSystem : Component
{
    /// <summary>Where a patient hangs under <see cref="spawnPoint"/>.</summary>
    public const float PatientX = 2.2f;

    // The stops of the hook along its local x.
    public const float EntryX = 2.5f;
    public const float TreatmentX = -6.65f;
    public const float ExitX = -16;

    const float PlacingSeconds = 0.1f;
    const float EntrySeconds = 3;
    const float FarewellSeconds = 0.5f;
    const float ExitSeconds = 2.5f;
    const float SecondsBetweenPatients = 1;

    public required SceneObject hook;
    public required Body hookBody;
    public required SoundSource machineMusic;
    public required SceneObject spawnPoint;
    public required SceneObject kidPoint;
    public required Func<FruitPatient>[] fruits;
    public FruitPatient? currentFruitPatient;

    /// <summary>A patient is on the hook.</summary>
    public bool active;

    public static MachineSystem? instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Brings a patient in, unless there is one.</summary>
    public void SetUpMachine()
    {
        if (active || fruits.Length == 0)
            return;
        // Stays true until Discharge, so calls made while the hook is travelling or during
        // treatment bring no second patient.
        active = true;
        hook.LocalPosition = Vector3.Zero;
        currentFruitPatient.OrNull()?.Object.Destroy();

        var patient = currentFruitPatient = Dice.Pick(fruits)();
        spawnPoint.AddChild(patient.Object);
        // The tasks are chosen before the patient comes into view because its mud and bees depend
        // on them. Without a TaskManager the list is empty and it has neither.
        patient.ComeFor(TaskManager.instance?.ChooseDefaultTasks() ?? []);
        patient.joint.Holder = hookBody;
        patient.joint.AutoConnectedAnchor = false;
        patient.body.Kinematic = false;

        patient.Object.MoveLocalXTo(PatientX, PlacingSeconds);
        patient.Object.MoveLocalYTo(0, PlacingSeconds).OnComplete(() => BringIn(patient));
    }

    /// <summary>Takes the patient out, and brings the next one a little later.</summary>
    public void ResetMachine()
    {
        // A patient already leaving is turned away too, so a repeated call cannot start a second
        // exit and discharge it twice.
        if (currentFruitPatient.OrNull() is not { leaving: false } patient)
            return;
        patient.leaving = true;
        // The next patient is created about 4 seconds after this call: 0.5 of farewell, 2.5 of
        // travel and 1 of pause.
        Travel(ExitX, ExitSeconds).Delayed(FarewellSeconds).OnComplete(() => Discharge(patient));
    }

    protected override void OnCreated() => instance ??= this;

    protected override void OnStarted() => Data.SetVolume(machineMusic);

    void BringIn(FruitPatient patient)
    {
        hook.LocalPosition = hook.LocalPosition with { X = EntryX };
        Travel(TreatmentX, EntrySeconds).OnComplete(() => Present(patient));
    }

    Tween Travel(float x, float seconds) =>
        hook.MoveLocalXTo(x, seconds).Eased(Ease.InOut).OnStart(machineMusic.Play).OnComplete(machineMusic.Stop);

    static void Present(FruitPatient patient)
    {
        // Not set before the hook has arrived, and until then FruitPatient changes no expression.
        patient.activePatient = true;
        GameManager.instance?.player.currentPatient = patient;
        TaskManager.instance?.Init_DefaultTasks();
    }

    void Discharge(FruitPatient patient)
    {
        // Must be cleared before the timer below runs out, or SetUpMachine would return at once
        // and the cycle would end.
        active = false;
        patient.activePatient = false;
        GameManager.instance?.player.currentPatient = null;
        patient.fruitKid.Destroy();
        patient.Object.Destroy();
        TaskManager.instance?.ResetTasks();
        After(SecondsBetweenPatients, SetUpMachine);
    }
}
