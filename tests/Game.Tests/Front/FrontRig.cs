using System.Diagnostics;
using Online;
using Orvo.Content.Scenes;
using Orvo.Content.Screens;
using Orvo.Walkthroughs;
using Switches = AnalyticsManager.GameDataConfig;

namespace Orvo.Tests;

/// <summary>The real splash, services and menu, with an empty stand-in for the town behind the menu and next to nothing after it.</summary>
sealed class FrontRig : IDisposable
{
    /// <param name="connect">Provides the services in place of the stepped web.</param>
    public FrontRig(Switches? switches = null, DataFolder? folder = null, Action<App>? connect = null)
    {
        App = new App(
            new AppOptions { DataFolder = folder ?? DataFolder.InMemory(), LogWriter = (_, line) => Logged.Add(line) }
        );
        if (switches is not null)
            App.Files.Write(HomeSite.ConfigFile, switches.ToRemoteConfig());
        (connect ?? (app => SteppedWeb.Connect(app)))(App);

        App.Stage.Define("Splash", FrontScenes.Splash);
        App.Stage.Define(Data.SceneMainMenu, scene =>
        {
            scene.Add(ServiceObjects.Rewards());
            Backdrop = scene.Add("Backdrop");
            scene.Add(MenuScreen.Build(App.FindService<OnlineSettings>() ?? new(), Backdrop));
        });
        App.Stage.Define(Data.SceneGamePlay, scene => scene.Add(ServiceObjects.ConnectionWatch()));
        App.Stage.Load("Splash");
    }

    public App App { get; }

    /// <summary>What stands for the town behind the menu, once the menu is on show.</summary>
    public SceneObject? Backdrop { get; private set; }
    public List<string> Logged { get; } = [];
    public SteppedWeb Web => (SteppedWeb)App.Service<IWebClient>();
    public string Scene => App.Stage.Main.Name;
    public AdsManager Ads => AdsManager.Instance!;
    public AdCounterManager Pacing => AdCounterManager.Instance!;

    /// <summary>The format that fills the screen, if any does.</summary>
    public AdFormat? Showing => ShownAd?.Format;

    AdShowing? ShownAd =>
        App.Stage.AllObjects.Select(member => member.Find<AdShowing>()).FirstOrDefault(ad => ad is { Running: true });

    /// <summary>Through the consent form, if it comes, and past the name panel.</summary>
    public FrontRig InMenu(bool consenting = true)
    {
        Until(() => App.Paused || Scene == Data.SceneMainMenu);
        if (Scene != Data.SceneMainMenu)
            Press(consenting ? "Allow ads" : "No ads");
        Until(() => Scene == Data.SceneMainMenu);
        Play(0.3);
        if (Offers("Close"))
            Press("Close");
        return this;
    }

    public void Play(double seconds) => App.Play(seconds, Frames.OneStepEach);

    /// <summary>Returns the seconds of play that it took. Leaves real sockets the time they need.</summary>
    public double Until(Func<bool> done)
    {
        double start = Clock.RealNow;
        bool sockets = App.FindService<IWebClient>() is SocketWebClient;
        while (!done())
        {
            Assert.True(Clock.RealNow < start + 600, string.Join('\n', Logged));
            App.Frame(0.02);
            if (sockets)
                Thread.Sleep(1);
        }
        return Clock.RealNow - start;
    }

    /// <summary>Plays on frame by frame, and returns the wall-clock time that the slowest of them took.</summary>
    public TimeSpan SlowestFrame(double seconds)
    {
        var slowest = TimeSpan.Zero;
        for (double end = Clock.RealNow + seconds; Clock.RealNow < end; )
        {
            long start = Stopwatch.GetTimestamp();
            App.Frame(0.02);
            var took = Stopwatch.GetElapsedTime(start);
            if (took > slowest)
                slowest = took;
        }
        return slowest;
    }

    public bool Sees(string text) => Screen.VisibleLabels().Exists(label => label.PlainText == text);

    public bool Offers(string name) => Screen.AvailableControls().Exists(control => control.Object.Name == name);

    public T Control<T>(string name)
        where T : Control => Screen.AvailableControls().OfType<T>().First(control => control.Object.Name == name);

    public void Press(string button) => Control<Button>(button).Clicked.Raise();

    /// <summary>Closes the ad on screen as soon as it lets itself be closed, or that long after it came.</summary>
    public void CloseAd(double? after = null)
    {
        Play(after ?? (ShownAd?.ClosesAfter ?? AdShowing.CloseAfter) + 0.1);
        Press("Close ad");
    }

    public void MinimiseAndRestore()
    {
        App.Pause(this);
        Play(0.1);
        App.Resume(this);
    }

    public void Dispose() => App.Dispose();
}
