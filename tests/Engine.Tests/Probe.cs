/*
 * Notes engine callbacks as words in the order they come, so that a test can compare an object's
 * life with a plain list; the two hooks let a test act from inside a step or a frame.
 */
namespace Engine.Tests;

/// <summary>Writes down the calls it gets.</summary>
sealed class Probe : Component
{
    public List<string> Calls { get; } = [];
    public Action? EachFrame { get; init; }
    public Action? EachStep { get; init; }

    /// <summary>
    /// Spawns into App.Current, so an App must have been made first.
    /// </summary>
    public static Probe InScene() => App.Current.Stage.Spawn(new SceneObject()).Add(new Probe());

    protected override void OnCreated() => Calls.Add("created");

    protected override void OnEnabled() => Calls.Add("enabled");

    protected override void OnStarted() => Calls.Add("started");

    protected override void OnStep()
    {
        Calls.Add("step");
        EachStep?.Invoke();
    }

    protected override void OnFrame()
    {
        // Noted before the hook runs, so a hook that throws still leaves its call in the list.
        Calls.Add("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Calls.Add("late");

    protected override void OnAppPaused(bool paused) => Calls.Add(paused ? "paused" : "resumed");

    protected override void OnDisabled() => Calls.Add("disabled");

    protected override void OnDestroyed() => Calls.Add("destroyed");
}
