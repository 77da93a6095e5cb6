using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Orvo.Content.Scenes;

namespace Orvo.Walkthroughs;

/// <summary>
/// Plays the real game on a stepped clock. It has only keys, mouse and eyes: it reads the scene to find its way and
/// to aim, but never teleports, calls a game method or writes a field.
/// </summary>
public sealed partial class Autopilot : IDisposable
{
    readonly Sitting sitting;
    bool closingAd;

    /// <summary>Starts the game as its executable does.</summary>
    public Autopilot(Sitting? sitting = null)
    {
        this.sitting = sitting ?? new Sitting();
        Launch();
        App.Stage.Load(Playbill.FirstScene);
    }

    public App App { get; private set; }
    public SteppedWeb Web { get; private set; }
    public List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>Whether ads are agreed to, sat through and closed as they come, so that no step need expect them.</summary>
    public bool ClosesAds { get; set; } = true;

    /// <summary>Whether an error in the log ends the play. An exception always does.</summary>
    public bool MindsErrors { get; init; } = true;

    /// <summary>Raised after every frame.</summary>
    public event Action? FramePlayed;

    /// <summary>Quits and starts the game again on the same data folder.</summary>
    public void Restart()
    {
        App.Dispose();
        Launch();
        App.Stage.Load(Playbill.FirstScene);
    }

    public void Frame()
    {
        int known = Logged.Count;
        App.Frame(1.0 / sitting.FramesPerSecond);
        for (int line = known; line < Logged.Count; line++)
            if (MindsErrors && Logged[line].Level == LogLevel.Error)
                Fail($"The game logged an error: {Logged[line].Message}");
        FramePlayed?.Invoke();
        if (App.Paused && ClosesAds && !closingAd)
            CloseAd();
    }

    public void Wait(double seconds)
    {
        for (int frame = 0; frame < Math.Round(seconds * sitting.FramesPerSecond); frame++)
            Frame();
    }

    public void WaitUntil(
        Func<bool> done,
        double patience = 20,
        [CallerArgumentExpression(nameof(done))] string what = ""
    ) => KeepOn(Frame, done, patience, what);

    /// <summary>Repeats something that takes at least a frame until the condition holds.</summary>
    public void KeepOn(
        Action doing,
        Func<bool> done,
        double patience = 20,
        [CallerArgumentExpression(nameof(done))] string what = ""
    )
    {
        double deadline = Clock.RealNow + patience;
        while (!done())
        {
            if (Clock.RealNow > deadline)
                Fail($"Waited {patience} s in vain for {what}.");
            doing();
        }
    }

    public void Expect([DoesNotReturnIf(false)] bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            Fail($"Expected {what}.");
    }

    /// <summary>Marks a moment that is worth a picture, and in which the banner must cover nothing to press.</summary>
    public void Shot(string name)
    {
        sitting.Photographer?.Invoke(App, name);
        if (KeyFaults() is [_, ..] faults)
            Fail($"At '{name}': {string.Join("; ", faults)}.");
        var buttons = Screen.AvailableControls().FindAll(control => control is Pressable or HoldButton or Stick);
        if (
            buttons.Find(button => button.Object.Name == "Banner") is { } banner
            && buttons.Find(button => button != banner && button.Bounds.Overlaps(banner.Bounds)) is { } covered
        )
            Fail($"At '{name}' the banner covers {covered}.");
    }

    [DoesNotReturn]
    public void Fail(string reason)
    {
        sitting.Photographer?.Invoke(App, "failure");
        string where = GameManager.instance is null ? "" : $" at {Position}";
        throw new WalkthroughFailure(
            $"{reason}\nAfter {Clock.RealNow:F1} s{where}, the screen says: {string.Join(" | ", Texts)}"
        );
    }

    public void Dispose() => App.Dispose();

    [MemberNotNull(nameof(App), nameof(Web))]
    void Launch()
    {
        App = new App(
            new AppOptions
            {
                Seed = sitting.Seed,
                DataFolder = sitting.Folder,
                LogWriter = (level, message) => Logged.Add((level, message)),
            }
        );
        Screen.PixelSize = sitting.ScreenSize;
        Web = SteppedWeb.Connect(App);
        Playbill.Define(App);
    }

    void CloseAd()
    {
        closingAd = true;
        try
        {
            while (App.Paused)
            {
                WaitUntil(() => !App.Paused || Offers(Key.Escape), what: "a way to close what has paused the game");
                if (App.Paused)
                    Press(Offered("Allow ads") is null ? Key.Escape : Key.Enter);
            }
        }
        finally
        {
            closingAd = false;
        }
    }
}
