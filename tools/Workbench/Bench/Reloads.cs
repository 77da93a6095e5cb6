using System.CommandLine;
using Orvo.Desktop;
using Orvo.Walkthroughs;

namespace Orvo.Workbench;

/// <summary>Reloads the game-play scene again and again in the real window, and fails if anything piles up.</summary>
static class Reloads
{
    const int Count = 50;
    const double HeapSlackMegabytes = 8;

    public static Command Command()
    {
        var command = new Command("reloads", $"Check that {Count} reloads leak no meshes, textures, sounds or memory");
        command.SetAction(_ =>
        {
            using var window = GameWindow.Open(WindowSize.Smallest);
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
            bool leaks =
                after.Meshes > before.Meshes
                || after.Textures > before.Textures
                || after.Sounds > before.Sounds
                || after.Heap > before.Heap + HeapSlackMegabytes;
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
        return (
            Tally.LiveMeshes,
            Tally.LiveTextures,
            mixer.Channels,
            GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024)
        );
    }

    /// <summary>What the sound card would do once a frame: take note of the voices, then play a stretch of them.</summary>
    static void Listen(Mixer mixer)
    {
        mixer.Update();
        mixer.Fill(new float[2 * SoundClip.SampleRate / 10]);
    }
}
