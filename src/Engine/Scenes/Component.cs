namespace Engine.Scenes;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Its fields are set first; it is created when its
/// object first becomes active, then enabled, then started before its first frame or step.
/// </summary>
public abstract class Component : IMortal
{
    bool created;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool Running { get; private set; }
    public bool Destroyed { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>Whether frames keep coming while the whole application is paused.</summary>
    protected internal virtual bool RunsWhilePaused => false;

    /// <summary>Runs the routine up to its first wait. It stops when the object is deactivated or destroyed.</summary>
    public Routine Run(IEnumerable<Wait> routine) =>
        App.Current.Scheduler.Start(this, routine, survivesDeactivation: false);

    /// <summary>Calls back after so much game time, even if the object has been deactivated meanwhile.</summary>
    public Routine After(float seconds, Action call)
    {
        return App.Current.Scheduler.Start(this, Delayed(), survivesDeactivation: true);

        IEnumerable<Wait> Delayed()
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    /// <summary>Stops this component's routines and delayed calls.</summary>
    public void StopRoutines() => App.Current.Scheduler.StopAll(this);

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => App.Current.Stage.Doom(this);

    public override string ToString() => $"{GetType().Name} on {Object}";

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStarted() { }

    /// <summary>Every fixed step, before the physics moves.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, after routines and tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnAppPaused(bool paused) { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void Create()
    {
        if (created || Destroyed || !Object.ActiveInScene)
            return;
        created = true;
        Log.Guard(this, static self => self.OnCreated());
    }

    /// <summary>Brings the component into line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        Create();
        bool shouldRun = Enabled && !Destroyed && Object.ActiveInScene;
        if (shouldRun == Running)
            return;

        Running = shouldRun;
        App.Current.Stage.Track(this);
        if (shouldRun)
            Log.Guard(this, static self => self.OnEnabled());
        else
            Log.Guard(this, static self => self.OnDisabled());
    }

    internal void Start()
    {
        Started = true;
        Log.Guard(this, static self => self.OnStarted());
    }

    internal void Finish()
    {
        if (Destroyed)
            return;
        Destroyed = true;
        Refresh();
        if (created)
            Log.Guard(this, static self => self.OnDestroyed());
    }
}
