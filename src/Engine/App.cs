namespace Engine;

/// <summary>
/// One running game: its clock, its scenes and the order of a frame. It knows no window, so whoever owns it
/// (the desktop loop, a test) decides how long each frame is. A process runs one at a time.
/// </summary>
public sealed class App : IDisposable
{
    static App? current;

    readonly Dictionary<Type, object> services = [];
    readonly HashSet<object> pauseReasons = [];
    readonly HashSet<object> pictureHolds = [];
    readonly MainThread mainThread = new();

    public App(AppOptions? options = null)
    {
        current?.Dispose();
        current = this;
        Options = options ?? new AppOptions();
        Random = new Generator(Options.Seed);
        mainThread.Claim();
        Preferences = new Preferences(Options.DataFolder);
        Ui = new UiSystem(Stage, Input);
    }

    public static App Current => current ?? throw new InvalidOperationException("No app is running.");

    public AppOptions Options { get; }
    public Stage Stage { get; } = new();
    public Soundscape Sound { get; } = new();
    public InputFeed Input { get; } = new();
    public Preferences Preferences { get; }
    public DataFolder Files => Options.DataFolder;
    public Quality Quality { get; set; } = Quality.Medium;

    /// <summary>The whole application stands still: minimised, or under something that took the screen.</summary>
    public bool Paused => pauseReasons.Count > 0;
    public bool QuitRequested { get; private set; }

    /// <summary>
    /// Something on show is not ready to be seen, such as a scene still setting itself up. Whoever shows the app keeps
    /// the picture before on the screen meanwhile, and may leave the app's own pictures undrawn.
    /// </summary>
    public bool PicturesHeld => pictureHolds.Count > 0;

    /// <summary>
    /// Raised after work that leaves much garbage behind, such as building a scene, so that whoever owns the app can
    /// hand the memory back before the next such burst piles on top of it.
    /// </summary>
    public event Action? HeavyWorkDone;

    /// <summary>
    /// Raised before work that holds up a frame, such as building a scene, so that whoever shows the app can put the
    /// last picture on the screen first.
    /// </summary>
    public event Action? HeavyWorkComing;

    /// <summary>How many routines and tweens are under way, for those who hunt leaks.</summary>
    public int Unfinished => Scheduler.Count + Tweener.Count;

    internal static App? Running => current;
    internal Generator Random { get; }
    internal Timekeeper Time { get; } = new();
    internal PhysicsWorld Physics { get; } = new();
    internal Scheduler Scheduler { get; } = new();
    internal Tweener Tweener { get; } = new();
    internal UiSystem Ui { get; }

    /// <summary>Runs one frame that is <paramref name="seconds"/> of real time long.</summary>
    public void Frame(double seconds)
    {
        mainThread.Claim();
        Time.BeginFrame(seconds, Paused);
        mainThread.RunPosted();
        Ui.Router.RunFrame();

        if (Paused)
            Stage.RunPausedFrame();
        else
            Simulate();

        Stage.EndFrame();
        Preferences.SaveWhenDue(seconds);
    }

    void Simulate()
    {
        if (Stage.HasHeavyWorkDue)
            HeavyWorkComing?.Invoke();
        if (Stage.LoadPendingScenes())
            FinishHeavyWork();
        while (Time.BeginStep())
        {
            Stage.RunStep();
            Physics.RunStep();
            Scheduler.RunStep();
            Time.EndStep();
        }
        Stage.RunFrame();
        Scheduler.RunFrame();
        Tweener.RunFrame();
        Stage.RunLateFrame();
    }

    /// <summary>Raises <see cref="HeavyWorkDone"/>.</summary>
    public void FinishHeavyWork() => HeavyWorkDone?.Invoke();

    /// <summary>Hands the game something from outside it, such as a network. It is disposed with the app.</summary>
    public void Provide<T>(T service)
        where T : class => services[typeof(T)] = service;

    public T Service<T>()
        where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"Nothing provides {typeof(T).Name}.");

    /// <summary>Null when nothing provides it.</summary>
    public T? FindService<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>Pauses the application until every reason given has been withdrawn with <see cref="Resume"/>.</summary>
    public void Pause(object reason)
    {
        if (!pauseReasons.Add(reason) || pauseReasons.Count > 1)
            return;
        Stage.AnnouncePause(true);
        Preferences.Save();
    }

    public void Resume(object reason)
    {
        if (pauseReasons.Remove(reason) && !Paused)
            Stage.AnnouncePause(false);
    }

    /// <summary>Holds the pictures back until every reason given has been withdrawn with <see cref="ShowPictures"/>.</summary>
    public void HoldPictures(object reason) => pictureHolds.Add(reason);

    public void ShowPictures(object reason) => pictureHolds.Remove(reason);

    public void Quit() => QuitRequested = true;

    public void Dispose()
    {
        if (current != this)
            return;
        try
        {
            Stage.DestroyEverything();
        }
        finally
        {
            Preferences.Save();
            foreach (var service in services.Values.OfType<IDisposable>())
                service.Dispose();
            Physics.Dispose();
            mainThread.Release();
            current = null;
        }
    }
}
