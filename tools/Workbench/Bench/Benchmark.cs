using System.CommandLine;
using System.Diagnostics;
using Orvo.Content.Scenes;
using Orvo.Content.Sounds;
using Orvo.Desktop;
using Orvo.Walkthroughs;

namespace Orvo.Workbench;

/// <summary>Measures the real game in its busiest places, and prints the worst of each figure.</summary>
sealed class Benchmark(GameWindow window, bool verbose)
{
    const int TimedFrames = 50;
    const int SimulatedFrames = 600;
    const int CountedFrames = 900;

    /// <summary>Long enough for the streets to fill with people and cars.</summary>
    const float SettlingSeconds = 30;

    readonly OrderedDictionary<string, double> worst = [];

    public static Command Command()
    {
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Also tell each place's figures, on standard error",
        };
        var command = new Command("bench", "Measure frame times, allocation, loading and memory") { verbose };
        command.SetAction(given =>
        {
            double reference = FreshProcess.ReferenceFrame();
            double firstFrame = FreshProcess.FirstFrame();
            using var window = GameWindow.Open(WindowSize.Default);
            var bench = new Benchmark(window, given.GetValue(verbose));
            bench.Note("reference_frame_ms", reference, "bare");
            bench.Note("first_frame_ms", firstFrame, "start");
            bench.Run();
            foreach (var (name, value) in bench.worst)
                Console.WriteLine($"{name} {value:0.##}");
        });
        return command;
    }

    void Run()
    {
        // The real game holds every clip in memory, and so must this.
        Speakers.Prepare(Clips.All);

        using (var player = Enter(Autopilot.TownMode, "town"))
        {
            var streetEnd = new Vector3(TownPlan.InnerRoad - 5.5f, 0, -70);
            Measure(player, "square");
            Measure(player.WalkTo(streetEnd).AimAt(new Vector3(TownPlan.InnerRoad, 2, 0)), "main street");
            CountAllocation(player, "walking");
            Measure(player.WalkTo(TownPlan.ParkGates[0].Position).AimAt(TownPlan.Park.Centre + Vector3.UnitY), "park");
            player.MountBike();
            CountAllocation(player, "riding");
        }
        using (var player = Enter(Autopilot.LabMode, "lab"))
            Measure(player, "lab");
        Note("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), "all");
    }

    /// <summary>Comes as far as the menu as a player does, then times the game-play scene up to its first picture.</summary>
    Autopilot Enter(int mode, string place)
    {
        var player = new Autopilot();
        Data.SaveData(Tutorail.FinishedKey, Tutorail.FinishedMark);
        long loadBegan = Stopwatch.GetTimestamp();
        void Watch()
        {
            // As in the game, the window shows nothing while the scene sets itself up, nor its first picture after.
            if (player.App.Stage.Main.Name == Data.SceneGamePlay)
            {
                window.Draw(player.App);
                return;
            }
            // Timed from the frame in which the scene is asked for, since it is built a part to a frame while the
            // menu and its loading panel go on being drawn, as they are in the game.
            bool loading = player.App.Stage.IsLoading(Data.SceneGamePlay);
            if (loading || Clock.FrameCount % 60 == 1)
                window.Draw(player.App);
            if (!loading)
                loadBegan = Stopwatch.GetTimestamp();
        }

        player.FramePlayed += Watch;
        player.Begin(mode);
        player.FramePlayed -= Watch;
        window.Draw(player.App);
        window.ShowDrawn();
        Note("gameplay_load_ms", Stopwatch.GetElapsedTime(loadBegan).TotalMilliseconds, place);
        player.WaitUntil(() => player.InControl);
        player.Wait(SettlingSeconds);
        return player;
    }

    void Measure(Autopilot player, string place)
    {
        foreach (var quality in Enum.GetValues<Quality>())
        {
            player.App.Quality = quality;
            var (triangles, drawCalls) = (0, 0);
            // The first frame at a level also draws the scenery's shadows, which no later one pays for. In a room, the
            // shadows of what keeps still are drawn into a map of their own once it has rested for some frames, after a
            // change of level as after coming in, and a player changes level far less often. The game is not played
            // meanwhile, so that the streets are measured as they would have been.
            for (int frame = 0; frame <= RestingCasters.StillFrames; frame++)
                window.Draw(player.App);
            double time = Timing.Median(TimedFrames, () =>
            {
                player.Frame();
                window.Draw(player.App);
                (triangles, drawCalls) = (Math.Max(triangles, Tally.Triangles), Math.Max(drawCalls, Tally.DrawCalls));
            });
            Note($"{quality.ToString().ToLowerInvariant()}_frame_ms", time, place);
            if (quality != Quality.Medium)
                continue;
            Note("medium_triangles", triangles, place);
            Note("medium_draw_calls", drawCalls, place);
        }
        // The cheapest level, because counting allocation takes many frames.
        player.App.Quality = Quality.Low;
        // A mean, because only five frames in six hold a fixed step.
        Note("sim_frame_ms", Timing.Milliseconds(() => player.Wait(SimulatedFrames / 60.0)) / SimulatedFrames, place);
    }

    void CountAllocation(Autopilot player, string activity)
    {
        player.Hold(Key.W);
        long before = 0;
        for (int frame = -CountedFrames / 5; frame < CountedFrames; frame++)
        {
            if (frame == 0)
                before = GC.GetAllocatedBytesForCurrentThread();
            player.Hold(Key.D, player.Riding && frame % 100 > 30);
            player.Frame();
            window.Draw(player.App);
        }
        Note("alloc_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - before) / CountedFrames, activity);
        player.Hold(Key.W, false);
        player.Hold(Key.D, false);
    }

    void Note(string figure, double value, string place)
    {
        worst[figure] = Math.Max(worst.GetValueOrDefault(figure), value);
        if (verbose)
            Console.Error.WriteLine($"  {place}: {figure} {value:0.##}");
    }
}
