/*
 * Runs one named walkthrough and saves a PNG whenever it asks for a shot. Play hands its local
 * Photograph to the Autopilot through the Sitting, so the walkthrough decides when pictures are
 * taken and this code where they go. The window is opened first and so disposed last, after the
 * player.
 */
using System.CommandLine;
using Orvo.Desktop;
using Orvo.Walkthroughs;

namespace Orvo.Workbench;

/// <summary>Plays a walkthrough in the real window and saves a picture of each of its moments.</summary>
static class Shots
{
    public static Command Command()
    {
        // Limiting the names to the repertoire's keys is what lets Play look the walkthrough up
        // without a check.
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. Repertoire.All.Keys]);
        var folder = new Argument<string>("DIR");
        var size = WindowSize.Option("The pictures' size", WindowSize.Default);
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var command = new Command("shots", "Play a walkthrough and save its pictures") { name, folder, size, seed };
        command.SetAction(given =>
            Play(given.GetValue(name)!, given.GetValue(folder)!, given.GetValue(size), given.GetValue(seed))
        );
        return command;
    }

    static int Play(string name, string folder, WindowSize size, int seed)
    {
        using var window = GameWindow.Open(size);
        int taken = 0;
        void Photograph(App app, string moment)
        {
            // The running number keeps repeated moments apart and in order: the first shot of
            // whole-game becomes whole-game-01-splash.png.
            window.Screenshot(app, Path.Join(folder, $"{name}-{++taken:00}-{moment}.png"));
            Console.WriteLine($"{moment}: {Tally.Triangles} triangles, {Tally.DrawCalls} draw calls");
        }

        using var player = new Autopilot(
            new Sitting
            {
                Seed = seed,
                ScreenSize = window.Size,
                Photographer = Photograph,
            }
        );
        try
        {
            Repertoire.All[name](player);
            return 0;
        }
        catch (WalkthroughFailure failure)
        {
            // Pictures saved before the failure stay in the folder.
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
