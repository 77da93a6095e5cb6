/*
 * Sorts running components into rosters by callback and runs those callbacks. Track offers a
 * component to each roster and queues it if it has not started; Call first starts the queued ones,
 * then calls the roster's started members under Log.Guard. Doom only queues, and EndFrame does the
 * destroying, objects before single components.
 */
using System.Reflection;

namespace Engine.Scenes;

// Who is running, and the calls they get in a frame.
public sealed partial class Stage
{
    readonly Roster<Component> stepping = new(Overrides(nameof(Component.OnStep)));
    readonly Roster<Component> framing = new(Overrides(nameof(Component.OnFrame)));
    readonly Roster<Component> lateFraming = new(Overrides(nameof(Component.OnLateFrame)));
    readonly Roster<Component> pausing = new(Overrides(nameof(Component.OnAppPaused)));
    readonly Dictionary<Type, IRoster> rostersByKind = [];
    readonly List<IRoster> rosters;
    readonly List<Component> unstarted = [];
    readonly Queue<Component> doomedComponents = [];
    readonly PriorityQueue<SceneObject, double> doomedObjects = new();

    internal Stage() => rosters = [stepping, framing, lateFraming, pausing];

    /// <summary>The running components that are a <typeparamref name="T"/>, kept up to date from now on.</summary>
    public Roster<T> Running<T>()
        where T : class
    {
        if (rostersByKind.TryGetValue(typeof(T), out var roster))
            return (Roster<T>)roster;

        // The first request for a type scans all objects once. As the roster also joins the shared
        // list, Track keeps it current from then on.
        roster = rostersByKind[typeof(T)] = new Roster<T>();
        rosters.Add(roster);
        foreach (var member in AllObjects)
        foreach (var component in member.Components)
            roster.Track(component);
        return (Roster<T>)roster;
    }

    internal void Track(Component component)
    {
        foreach (var roster in rosters)
            roster.Track(component);
        if (component is { Running: true, Started: false })
            unstarted.Add(component);
    }

    internal void RunStep()
    {
        // Poses are saved before any OnStep runs, so they show where objects stood before this
        // step moved them.
        foreach (var mover in Running<Interpolated>())
            mover.Object.RememberPose();
        Call(stepping, static component => component.OnStep());
    }

    internal void RunFrame() => Call(framing, static component => component.OnFrame());

    internal void RunLateFrame() => Call(lateFraming, static component => component.OnLateFrame());

    internal void RunPausedFrame()
    {
        Call(framing, static component => component.OnFrame(), paused: true);
        Call(lateFraming, static component => component.OnLateFrame(), paused: true);
    }

    internal void AnnouncePause(bool paused)
    {
        // Does not go through Call, so components that have not started yet are told too.
        foreach (var component in pausing)
            Log.Guard(component, listener => listener.OnAppPaused(paused));
    }

    internal void Doom(Component component) => doomedComponents.Enqueue(component);

    internal void Doom(SceneObject victim, float delay) => doomedObjects.Enqueue(victim, Clock.Now + delay);

    internal void EndFrame()
    {
        // Ordered by due game time, so the loop can stop at the first victim not yet due: one
        // doomed at 12 with a delay of 3 waits for 15.
        while (doomedObjects.TryPeek(out _, out double due) && Timekeeper.Reached(Clock.Now, due))
            doomedObjects.Dequeue().DestroyNow();
        while (doomedComponents.TryDequeue(out var component))
        {
            component.Finish();
            component.Object.Detach(component);
        }
        foreach (var roster in rosters)
            roster.CloseGaps();
    }

    void Call(Roster<Component> roster, Action<Component> callback, bool paused = false)
    {
        StartNewcomers(paused);
        // One enabled by a callback in this pass has not started, so it is skipped until a later
        // Call starts it.
        foreach (var component in roster)
            if (component.Started && (!paused || component.RunsWhilePaused))
                Log.Guard(component, callback);
    }

    void StartNewcomers(bool paused)
    {
        // Starting one may enable more, which join the end of the list.
        for (int i = 0; i < unstarted.Count; i++)
            if (unstarted[i] is { Running: true, Started: false } newcomer && (!paused || newcomer.RunsWhilePaused))
                newcomer.Start();
        // A newcomer held back by a pause stays queued; one that stopped running before its start
        // is dropped, and only Track can queue it again.
        unstarted.RemoveAll(static component => component.Started || !component.Running);
    }

    /// <summary>Most components are plain data; calling only those with something to do keeps a frame short.</summary>
    static Func<Component, bool> Overrides(string callback)
    {
        var known = new Dictionary<Type, bool>();
        return component =>
        {
            var type = component.GetType();
            // GetMethod finds the most derived version, so a declaring type other than Component
            // means an override. The answer is cached per type to spare repeated reflection.
            if (!known.TryGetValue(type, out bool overrides))
                known[type] = overrides =
                    type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType
                    != typeof(Component);
            return overrides;
        };
    }
}
