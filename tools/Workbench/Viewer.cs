using System.CommandLine;
using Orvo.Content.Scenes;
using Orvo.Desktop;
using Orvo.Walkthroughs;

namespace Orvo.Workbench;

/// <summary>Draws one model or scene from anywhere, and says what the picture cost.</summary>
static class Viewer
{
    public static Command Command()
    {
        var file = new Argument<string>("OUT.png");
        var model = new Option<string>("--model") { HelpName = "SHEET/LABEL" };
        var scene = new Option<string>("--scene") { HelpName = "NAME" };
        var mode = new Option<int>("--mode") { Description = "The stored game mode: 2 starts in the lab" };
        var from = ViewOptions.Point(
            "--from",
            "Where the camera stands; else a model is framed, and a scene films itself"
        );
        var at = ViewOptions.Point("--at", "What it looks at");
        var fieldOfView = ViewOptions.Number("--fov", 60, "Vertical degrees, with --from");
        var size = WindowSize.Option("The picture's size", WindowSize.Default);
        var quality = ViewOptions.Level(Quality.Medium);
        var command = new Command("look", "Draw one model or scene")
        {
            file,
            model,
            scene,
            mode,
            from,
            at,
            fieldOfView,
            size,
            quality,
            ViewOptions.Yaw,
            ViewOptions.Pitch,
            ViewOptions.Zoom,
            ViewOptions.Seconds,
        };
        command.SetAction(given =>
        {
            using var studio = new Studio(given.GetValue(quality));
            using var window = GameWindow.Open(given.GetValue(size));
            string? sceneName = given.GetValue(scene);
            if (sceneName is not null)
                Load(studio, sceneName, given.GetValue(mode));
            else if (Find(given.GetValue(model)) is { } build)
                studio.Show(build());
            else
                return 1;

            studio.Play(given.GetValue(ViewOptions.Seconds));
            if (given.GetValue(from) is { } eye)
                studio.Film(eye, given.GetValue(at) ?? Vector3.Zero, given.GetValue(fieldOfView));
            else if (sceneName is null)
                studio.Frame(given, window.Size.X / window.Size.Y);

            // The first frame also draws the scenery's shadows, which no later one pays for.
            studio.App.Quality = given.GetValue(quality);
            window.Draw(studio.App);
            window.Screenshot(studio.App, given.GetValue(file)!);
            Console.WriteLine($"{Tally.Triangles} triangles, {Tally.DrawCalls} draw calls");
            return Math.Min(studio.Faults, 1);
        });
        return command;
    }

    static void Load(Studio studio, string scene, int mode)
    {
        studio.App.Preferences.SetInt(Data.Mode, mode);
        studio.App.Preferences.SetInt(Tutorail.FinishedKey, Tutorail.FinishedMark);
        SteppedWeb.Connect(studio.App);
        Playbill.Define(studio.App);
        studio.App.Stage.Load(scene);
        studio.Play(0.01);
    }

    static Func<SceneObject>? Find(string? name)
    {
        var models = Studio
            .Sheets.SelectMany(
                sheet => sheet.Models,
                (sheet, model) => (Name: $"{sheet.Name}/{model.Label}", model.Build)
            )
            .ToList();
        var found = models.Find(model => model.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Build;
        if (found is null)
            Console.Error.WriteLine(
                $"Give --scene, or a --model of: {string.Join(", ", models.Select(model => model.Name))}."
            );
        return found;
    }
}
