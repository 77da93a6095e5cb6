using System.Diagnostics;
using System.Runtime.InteropServices;
using Online;
using Orvo.Content.Scenes;
using Orvo.Content.Screens;
using Orvo.Content.Sounds;

namespace Orvo.Desktop;

/// <summary>One run of the game, from the data folder to the last frame.</summary>
static class Launcher
{
    const int Failure = 1;

    /// <summary>Where the display does not hold the game back, this keeps it from spinning.</summary>
    static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1.0 / 300);
    static readonly TimeSpan MinimisedFrame = TimeSpan.FromSeconds(0.1);

    public static int Play(LaunchOptions options)
    {
        using var held = FolderLock.Take(options.DataDirectory);
        if (held is null)
            return Refuse($"another copy is already using {options.DataDirectory}.");

        var folder = DataFolder.OnDisk(options.DataDirectory);
        using var app = new App(
            new AppOptions
            {
                Seed = options.Seed,
                DataFolder = folder,
                LogWriter = new GameLog(folder, Console.Error).Write,
                SurvivesFaults = true,
            }
        );
        Log.Info($"{GameWindow.Title} {typeof(Launcher).Assembly.GetName().Version?.ToString(3)}, seed {options.Seed}");
        if (!PlayerSettings.TryLoad(folder, out var settings, out string? problem))
            return Refuse($"{Path.Join(options.DataDirectory, PlayerSettings.FileName)} is malformed. {problem}");
        app.Input.MouseSensitivity = settings.MouseSensitivity;
        app.Input.InvertMouseY = settings.InvertMouseY;
        app.GoOnline(settings, ServiceObjects.Site(folder), new HouseScreens());

        // The splash's first frame would otherwise wait for its painting while the window is already open.
        _ = Task.Run(TitleScreens.PaintBackdrop);
        using var window = GameWindow.Open(options.Size, vsync: true);
        window.FitOnMonitor();
        using var speakers = Speakers.Open(app, Clips.All);
        Playbill.Define(app);
        app.Stage.Load(Playbill.FirstScene);
        Run(app, window, speakers);
        return 0;
    }

    static void Run(App app, GameWindow window, Speakers? speakers)
    {
        using var interrupted = QuitOn(PosixSignal.SIGINT, app);
        using var terminated = QuitOn(PosixSignal.SIGTERM, app);
        long frameStart = Stopwatch.GetTimestamp();
        bool saves = true;
        window.FirstFrameShown += () => Log.Info(GameLog.FirstFrame);
        while (!window.CloseRequested && !app.QuitRequested)
        {
            var spare = (window.Minimised ? MinimisedFrame : ShortestFrame) - Stopwatch.GetElapsedTime(frameStart);
            if (spare > TimeSpan.Zero)
                Thread.Sleep(spare);
            long now = Stopwatch.GetTimestamp();
            window.Poll(app);
            app.Frame(Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds);
            speakers?.Update();
            window.Draw(app);
            frameStart = now;
            if (saves && app.Files.WriteFailure is not null)
            {
                saves = false;
                window.Remark("the data folder cannot be written, so progress is not saved");
            }
        }
    }

    /// <summary>Ends the game by the ordinary road, so that the last changes are saved.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, App app) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !app.QuitRequested;
            app.Quit();
        });

    /// <summary>Says why on the console, and in the log where there is one: a second copy has none of its own.</summary>
    static int Refuse(string reason)
    {
        Log.Info($"{GameWindow.Title} cannot start: {reason}");
        Console.Error.WriteLine($"{GameWindow.Title} cannot start: {reason}");
        return Failure;
    }
}
