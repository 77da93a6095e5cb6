using Orvo.Walkthroughs;

namespace Orvo.Tests;

/// <summary>The real lab, with short cuts past the aiming and the prompts.</summary>
sealed class Surgery : IDisposable
{
    /// <param name="tasks">What every patient arrives with; the game's own sets when there are none.</param>
    public Surgery(params TreatementTools[] tasks)
    {
        Player = Autopilot.DroppedInto(Autopilot.LabMode, new Sitting { FramesPerSecond = 50 });
        if (tasks.Length > 0)
        {
            Checklist.tasks =
            [
                new Tasks { defaultTasks = [.. tasks.Select(tool => new DefaultTask(tool, $"Use the {tool}"))] },
            ];

            // The first patient may be on its way in already, dressed for the game's own sets.
            if (MachineSystem.instance?.currentFruitPatient is { } incoming)
            {
                Assert.False(incoming.activePatient);
                incoming.ComeFor(Checklist.ChooseDefaultTasks());
            }
        }
        Player.WaitUntil(() => Checklist.equipments.All(tool => tool.GM is not null));
    }

    public Autopilot Player { get; }
    public TaskManager Checklist => Player.Checklist;
    public PlayerManager Hand => Player.Hub.player;
    public MachineSystem Machine => MachineSystem.instance!;

    public SingleTask Task(TreatementTools tool) =>
        Checklist.multipleTasks.Single(task => task.treatementTools == tool);

    /// <summary>Picks the tool up and applies it in the same instant.</summary>
    public void Start(TreatementTools tool)
    {
        Player.Tool(tool).DoTask();
        Assert.Same(Player.Tool(tool), Hand.checkupMachines);
        Hand.PerformTask();
    }

    public double SecondsUntil(Func<bool> done)
    {
        double start = Clock.Now;
        Player.WaitUntil(done);
        return Clock.Now - start;
    }

    public void AssertOnItsHolder(TreatementTools kind)
    {
        var tool = Player.Tool(kind);
        Assert.Same(tool.machineHolder, tool.Object.Parent);
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (tool.Object.LocalPosition, tool.Object.LocalRotation));
        Assert.Equal(1, tool.Object.LocalScale.X, 0.001);
        Assert.True(tool.m_Collider.Enabled);
    }

    public void Dispose() => Player.Dispose();
}
