using System.CommandLine;
using System.Diagnostics;
using Orvo.Content.Sounds;
using Orvo.Desktop;
using Orvo.Walkthroughs;

namespace Orvo.Workbench;

/// <summary>Reloads the game-play scene again and again in the real window, and fails if anything piles up.</summary>
static class Reloads
{
    const int Count = 50;
    const double HeapSlackMegabytes = 8;

    /// <summary>How many times each way from one game to the next is taken while the most memory is watched.</summary>
    const int JourneyCount = 3;

    /// <summary>Long enough for the streets to send out people and cars, which the next game must let go of.</summary>
    const double SettlingSeconds = 10;

    /// <summary>Every frame is drawn on the way, which software OpenGL takes its time over.</summary>
    const double Patience = 90;

    const double Megabyte = 1024 * 1024;

    public static Command Command()
    {
        var command = new Command(
            "reloads",
            $"Check that {Count} reloads leak no meshes, textures, sounds or memory, and tell the most memory taken on the way from one game to the next"
        );
        command.SetAction(_ =>
        {
            // The real game holds every clip in memory from the start, and so must this, or the first game of a way
            // would be the one to make the clips it plays.
            Speakers.Prepare(Clips.All);
            // As large as the bench's, since the pictures drawn off screen are a good part of what is held.
            using var window = GameWindow.Open(WindowSize.Default);
            using var player = Autopilot.DroppedInto(Autopilot.TownMode);
            // There may be no sound card, so the voices are counted on a mixer of our own.
            using var mixer = new Mixer(player.App);
            // Models are made once and kept, so each must have had its turn before the count begins.
            var before = Play(window, player, mixer, Count);
            var after = Play(window, player, mixer, Count);
            Console.WriteLine($"meshes {before.Meshes} -> {after.Meshes}");
            Console.WriteLine($"textures {before.Textures} -> {after.Textures}");
            Console.WriteLine($"sounds {before.Sounds} -> {after.Sounds}");
            Console.WriteLine($"heap_mb {before.Heap:0.#} -> {after.Heap:0.#}");
            var (replay, homeAndPlay) = Travel(window, player, mixer);
            Console.WriteLine($"replay_peak_rss_mb {replay.Peak:0.##}");
            Console.WriteLine($"home_play_peak_rss_mb {homeAndPlay.Peak:0.##}");
            Console.WriteLine($"replay_heap_mb {replay.HeapLine}");
            Console.WriteLine($"home_play_heap_mb {homeAndPlay.HeapLine}");
            bool leaks =
                after.Meshes > before.Meshes
                || after.Textures > before.Textures
                || after.Sounds > before.Sounds
                || after.Heap > before.Heap + HeapSlackMegabytes
                || replay.Grows
                || homeAndPlay.Grows;
            return leaks ? 1 : 0;
        });
        return command;
    }

    static (int Meshes, int Textures, int Sounds, double Heap) Play(
        GameWindow window,
        Autopilot player,
        Mixer mixer,
        int reloads
    )
    {
        for (int reload = 0; reload < reloads; reload++)
        {
            Data.SaveData(Data.Mode, reload % 2 == 0 ? Autopilot.LabMode : Autopilot.TownMode);
            player.App.Stage.Load(Data.SceneGamePlay);
            player.Wait(2);
            window.Draw(player.App);
            Listen(mixer);
        }

        // Chance decides what a scene shows, so the count is taken in an empty one, once the caches have let go.
        player.App.Stage.Define("Empty", _ => { });
        player.App.Stage.Load("Empty");
        player.Frame();
        for (int frame = 0; frame <= FadingCache<Mesh, Mesh>.FramesKept; frame++)
            window.Draw(player.App);
        // The voices of what has gone fade out before they end.
        for (int frame = 0; frame < 10; frame++)
            Listen(mixer);
        return (Tally.LiveMeshes, Tally.LiveTextures, mixer.Channels, Heap());
    }

    static double Heap() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    /// <summary>The most resident memory on the way, and the heap in the town after each arrival, collected.</summary>
    record Travels(double Peak, double[] Heaps)
    {
        /// <summary>
        /// Whether a later game holds more than the first: every game left behind would show there. The first is
        /// the one to go by, since a way fills the caches it needs on its first journey.
        /// </summary>
        public bool Grows => Heaps.Any(heap => heap > Heaps[0] + HeapSlackMegabytes);

        public string HeapLine => string.Join(" -> ", Heaps.Select(heap => heap.ToString("0.#")));
    }

    /// <summary>
    /// Goes from the town to a new game in it, as a player does and with every frame drawn: by the pause panel's
    /// Replay, and by its Home and then the menu's Play.
    /// </summary>
    static (Travels Replay, Travels HomeAndPlay) Travel(GameWindow window, Autopilot player, Mixer mixer)
    {
        // The mixer keeps every voice that starts until it is next listened to, and a voice keeps its source and so
        // the whole game it sounded in: it must be heard every frame, as the sound card would.
        void Draw()
        {
            window.Draw(player.App);
            Listen(mixer);
        }
        player.FramePlayed += Draw;
        try
        {
            Data.SaveData(Data.Mode, Autopilot.TownMode);
            player.App.Stage.Load(Data.SceneGamePlay);
            Arrive(player);
            var replay = Journeys(() => Leave(player, "Replay"), player);
            var homeAndPlay = Journeys(
                () =>
                {
                    Leave(player, "Home");
                    player.ReachMenu();
                    player.Click("Play");
                    player.Click("Town");
                },
                player
            );
            return (replay, homeAndPlay);
        }
        finally
        {
            player.FramePlayed -= Draw;
        }
    }

    /// <summary>Takes one way from the town to a new game, <see cref="JourneyCount"/> times.</summary>
    static Travels Journeys(Action away, Autopilot player)
    {
        // Linux keeps the most resident memory since the process began, unless told to begin again.
        if (OperatingSystem.IsLinux())
            File.WriteAllText("/proc/self/clear_refs", "5");
        var heaps = new double[JourneyCount];
        for (int journey = 0; journey < JourneyCount; journey++)
        {
            away();
            Arrive(player);
            heaps[journey] = Heap();
        }
        using var process = Process.GetCurrentProcess();
        return new(process.PeakWorkingSet64 / Megabyte, heaps);
    }

    static void Leave(Autopilot player, string button)
    {
        var game = player.Hub;
        player.PressWhenOffered(Key.Escape, Patience);
        player.WaitUntil(() => player.Offered(button) is not null, Patience);
        player.Click(button);
        player.WaitUntil(() => game.Destroyed, Patience);
    }

    static void Arrive(Autopilot player)
    {
        player.WaitUntil(
            () => ActivityManger.instance is { } scene && (scene.outdoorArea.Active || scene.indoorArea.Active),
            Patience
        );
        player.WaitUntil(() => player.InControl, Patience);
        player.Wait(SettlingSeconds);
    }

    /// <summary>A frame's worth of both ears, at sixty frames a second.</summary>
    static readonly float[] Heard = new float[2 * SoundClip.SampleRate / 60];

    /// <summary>What the sound card would do once a frame: take note of the voices, then play a frame's stretch of them.</summary>
    static void Listen(Mixer mixer)
    {
        mixer.Update();
        mixer.Fill(Heard);
    }
}
