using Orvo;

/// <summary>
/// The life that every tool shares: it is picked off its holder, treats the patient once, and flies back. Only the
/// end of its own treatment takes it out of the hand.
/// </summary>
public abstract class MedicleEquipments : InteractSystem, ICheckupMachines
{
    const float FlightSeconds = 0.5f;

    public required TreatementTools tool;
    public required SceneObject machineHolder;
    public required Collider m_Collider;

    /// <summary>The name on its holder, shown while it is aimed at; without one, the name of its kind.</summary>
    public string? label;

    /// <summary>It is treating the current patient, or has done so.</summary>
    public bool used;

    /// <summary>Its local position and Euler angles in the hand.</summary>
    public Vector3 pos_T;
    public Vector3 rot_T;
    public TaskManager? TM;

    /// <summary>Raised with true when a treatment starts and with false when the tool is put back, for its moving parts.</summary>
    public readonly SceneEvent<bool> working = new();

    Tween? move;
    Tween? turn;

    /// <summary>A tool is only ever picked up once the hub is known.</summary>
    protected GameManager Hub => GM ?? throw new InvalidOperationException($"{this} is used without a hub.");
    protected FruitPatient? Patient => GM?.player.currentPatient.OrNull();

    /// <summary>The patient, unless it is too late to start on it.</summary>
    protected FruitPatient? TreatablePatient => Patient is { leaving: false } patient ? patient : null;

    bool CanBeTaken => GM is not null && !GM.player.currentMachine.Exists() && !used;

    public override void Hit_Activity(bool isHit)
    {
        if (GM is null || (TM ??= TaskManager.instance) is null)
            return;

        // The tool aimed at before may have left its name up, so one that cannot be taken takes it down.
        isHit &= CanBeTaken;
        base.Hit_Activity(isHit);
        GM.UI.itemBar.Active = isHit;
        if (isHit)
            GM.UI.itemNameText.Text = label ?? Enum.GetName(tool)!;
    }

    public override void DoTask()
    {
        if (!CanBeTaken || !IsCalledFor())
            return;
        Hit_Activity(false);
        Hub.highlightEffect.Target = null;
        Hub.UI.EndRefusal();
        ActiveStatus(true);
    }

    public virtual void DoExamine()
    {
        if (used || TreatablePatient is not { } patient)
            return;
        used = patient.inTreatment = true;
        Hit_Activity(false);
        working.Raise(true);
        Treat(patient);
    }

    /// <summary>Takes the tool into the hand, or puts it back.</summary>
    public void ActiveStatus(bool isActive)
    {
        SetHeld(isActive);
        MoveCustom(isActive);
        SoundEffects.Play(clips => isActive ? clips.pickup : clips.swipe);
        if (!isActive)
            working.Raise(false);
    }

    public void MoveCustom(bool active)
    {
        if (active)
            FlyTo(Hub.player.machinePoint, pos_T, rot_T, FlightSeconds);
        else
            FlyTo(machineHolder, Vector3.Zero, Vector3.Zero, FlightSeconds).OnComplete(ReleasePatient);
    }

    /// <summary>Moves the tool onto a point, and calls back so long after it has arrived.</summary>
    public void MoveCustom(SceneObject pos, float duration, float delay, Action? action)
    {
        pos.Active = true;
        FlyTo(pos, Vector3.Zero, Vector3.Zero, duration).OnComplete(() => Run(DelayOnTransition(action, delay)));
    }

    /// <summary>The same in the world, without turning the tool or fixing it to the point.</summary>
    public void MoveCustomStitches(SceneObject pos, float duration, float delay, Action? action)
    {
        StopFlight();
        Object.SetParent(null);
        move = Object.MoveTo(pos.Position, duration).OnComplete(() => Run(DelayOnTransition(action, delay)));
    }

    public static IEnumerable<Wait> DelayOnTransition(Action? action, float time)
    {
        if (time > 0)
            yield return Wait.Seconds(time);
        action?.Invoke();
    }

    public void FaceExp(FaceExpression e) => Patient?.currentFaceExpression = e;

    /// <summary>The tool's own test before it is picked up.</summary>
    protected virtual bool IsCalledFor() => true;

    protected abstract void Treat(FruitPatient patient);

    /// <summary>Tells the player why the tool stays where it is, unless the condition holds.</summary>
    protected bool Require(bool condition, string refusal)
    {
        if (!condition)
            Hub.UI.Refuse(refusal);
        return condition;
    }

    /// <summary>Two cases of three.</summary>
    protected static bool FindsSomething() => Dice.Between(1, 3) % 2 == 1;

    protected static bool IsListed(TreatementTools task) => TaskManager.instance?.Get_Task(task) ?? false;

    protected void Tick(bool keepRow = true) => TaskManager.instance?.SetDone_Task(tool, keepRow);

    protected void SetHeld(bool held)
    {
        m_Collider.Enabled = !held;
        Hub.player.currentMachine = held ? Object : null;
        Hub.player.checkupMachines = held ? this : null;
        Hub.player.usingMachine = held;
    }

    /// <summary>A flight that went on under another parent would pull the tool to the wrong place.</summary>
    protected void StopFlight()
    {
        move?.Cancel();
        turn?.Cancel();
    }

    Tween FlyTo(SceneObject parent, Vector3 position, Vector3 euler, float seconds)
    {
        StopFlight();
        Object.SetParent(parent);
        turn = Object.TurnLocallyTo(Turn.Euler(euler), seconds);
        return move = Object.MoveLocallyTo(position, seconds);
    }

    /// <summary>A quick player may have started with the next tool while this one was in the air.</summary>
    void ReleasePatient() => Patient?.inTreatment = Hub.player.checkupMachines is MedicleEquipments { used: true };
}
