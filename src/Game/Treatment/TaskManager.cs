using Orvo;

/// <summary>The checklist of what the patient on the hook needs. When all is ticked, the hook takes it away.</summary>
public sealed class TaskManager : Component
{
    const int DescriptionChild = 2;
    const float TypingSeconds = 1;

    public required ParticleEmitter confettieParticles;
    public required SceneObject taskCnvs;

    /// <summary>Builds a row, whose third child is the label for the description.</summary>
    public required Func<Toggle> taskToggle;
    public required SceneObject spawnTaskToggle;
    public required SoundSource swipeSound;
    public required MedicleEquipments[] equipments;
    public readonly List<SingleTask> multipleTasks = [];
    public int totalTasks;
    public int totalCompTasks;
    public required Tasks[] tasks;
    public GameManager? GM;
    public Toggle? t_btn;

    /// <summary>The set chosen for the patient on its way in, listed when it arrives.</summary>
    Tasks? chosen;

    public static TaskManager? instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>Whether the tool has a task on the list, ticked or not.</summary>
    public bool Get_Task(TreatementTools tool) => TaskOf(tool) is not null;

    /// <summary>Lists a task, unless its tool has one already.</summary>
    public void Init_Task(string description, TreatementTools tool)
    {
        if (Get_Task(tool))
            return;

        swipeSound.Play();
        t_btn = taskToggle();
        spawnTaskToggle.AddChild(t_btn.Object);
        t_btn.IsOn = false;
        var label = t_btn.Object.Children[DescriptionChild].Get<Label>();
        label.Text = "";
        label.Type(description, TypingSeconds);

        multipleTasks.Add(
            new SingleTask
            {
                treatementTools = tool,
                taskToggle = t_btn,
                taskDescription = description,
            }
        );
        totalTasks = multipleTasks.Count;
        taskCnvs.Active = true;
    }

    /// <param name="on">Whether the ticked row stays on show.</param>
    public void SetDone_Task(TreatementTools tool, bool on = true)
    {
        if (TaskOf(tool) is not { doneTask: false } task || task.taskToggle.OrNull() is { IsOn: true })
            return;

        task.taskToggle.OrNull()?.IsOn = true;
        task.doneTask = true;
        totalCompTasks++;
        SoundEffects.Play(clips => clips.upgrade);
        Run(Remove_Task(task, on));
        TaskCompletion();
    }

    public void TaskCompletion()
    {
        if (totalCompTasks < totalTasks)
            return;
        totalCompTasks = 0;
        confettieParticles.Play();
        MachineSystem.instance?.ResetMachine();
    }

    public void Init_DefaultTasks() => Run(Init_DefaultTasks_Delay());

    /// <summary>
    /// Chooses the next patient's set before it is brought in, so that it comes in looking as its tasks say; without
    /// a choice made, arriving chooses one.
    /// </summary>
    public DefaultTask[] ChooseDefaultTasks()
    {
        chosen = tasks.Length == 0 ? null : Dice.Pick(tasks);
        return chosen?.defaultTasks ?? [];
    }

    /// <summary>Empties the list and frees the tools for the next patient.</summary>
    public void ResetTasks()
    {
        foreach (var task in multipleTasks)
            task.taskToggle.OrNull()?.Object.Destroy();
        multipleTasks.Clear();
        foreach (var equipment in equipments)
            equipment.used = false;
    }

    protected override void OnCreated()
    {
        instance ??= this;
        taskCnvs.Active = false;
        Data.SetVolume(swipeSound);
    }

    protected override void OnStarted() => Run(JoinHub());

    IEnumerable<Wait> JoinHub()
    {
        while (!GM.Exists())
        {
            GM = GameManager.instance;
            yield return Data.waithalf;
        }
        if (!GM.taskCnvsGroup.Exists())
        {
            GM.taskCnvsGroup = taskCnvs.Get<WidgetGroup>();
            yield return Data.waithalf;
        }
        taskCnvs.Active = multipleTasks.Count > 0;
    }

    IEnumerable<Wait> Init_DefaultTasks_Delay()
    {
        var set = chosen ?? (tasks.Length == 0 ? null : Dice.Pick(tasks));
        chosen = null;
        if (set is null)
            yield break;
        foreach (var task in set.defaultTasks)
        {
            Init_Task(task.description, task.treatementTools);
            yield return Data.waithalf;
        }
    }

    public static IEnumerable<Wait> Remove_Task(SingleTask task, bool on)
    {
        task.taskToggle.OrNull()?.Object.Active = true;
        yield return Data.wait2;
        task.taskToggle.OrNull()?.Object.Active = on;
    }

    SingleTask? TaskOf(TreatementTools tool) => multipleTasks.Find(task => task.treatementTools == tool);
}
