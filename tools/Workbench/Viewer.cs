/*
 * Renders a scene or a model to a picture file and prints its triangles and draw calls. Draw fills
 * a studio by way of Load or Find, plays until the content has settled, chooses a camera, and then
 * draws and saves. The order matters, since a camera can only be fitted to content that is there.
 * The exit code is 1 when nothing was found to draw or when the studio counted a fault.
 */
using System.CommandLine;
using Orvo.Content.Models;
using Orvo.Content.Scenes;
using Orvo.Desktop;
using Orvo.Walkthroughs;

namespace Orvo.Workbench;

/// <summary>Draws one model or scene from anywhere, and says what the picture cost.</summary>
static class Viewer
{
    /// <summary>
    /// These objects serve both to declare the command and to look up its values, so a new option
    /// must be added in Command as well as read in Draw.
    /// </summary>
    static readonly Argument<string> Picture = new("OUT.png");
    static readonly Option<string> ModelName = new("--model") { HelpName = "SHEET/LABEL" };
    static readonly Option<string> SceneName = new("--scene") { HelpName = "NAME" };
    static readonly Option<int> Mode = new("--mode") { Description = "The stored game mode: 2 starts in the lab" };
    static readonly Option<Vector3?> From = ViewOptions.Point(
        "--from",
        "Where the camera stands; else a model is framed, and a scene films itself"
    );
    static readonly Option<Vector3?> At = ViewOptions.Point("--at", "What it looks at");
    static readonly Option<Vector3?> Park = ViewOptions.Point("--park", "Where the parked bike stands, with --scene");
    static readonly Option<float> ParkHeading = ViewOptions.Number(
        "--park-heading",
        0,
        "Degrees from north, with --park"
    );
    static readonly Option<float> FieldOfView = ViewOptions.Number("--fov", 60, "Vertical degrees, with --from");
    static readonly Option<WindowSize> Size = WindowSize.Option("The picture's size", WindowSize.Default);
    static readonly Option<Quality> Level = ViewOptions.Level(Quality.Medium);

    public static Command Command()
    {
        var command = new Command("look", "Draw one model or scene")
        {
            Picture,
            ModelName,
            SceneName,
            Mode,
            From,
            At,
            Park,
            ParkHeading,
            FieldOfView,
            Size,
            Level,
        };
        command.AddFraming().SetAction(Draw);
        return command;
    }

    /// <summary>Game time in which a loaded scene and those it brings with it have all come in.</summary>
    const float SceneSettles = 1;

    static int Draw(ParseResult given)
    {
        using var studio = new Studio(given.GetValue(Level));
        using var window = GameWindow.Open(given.GetValue(Size));
        // A scene name takes precedence, and a model given along with it is ignored. From here on,
        // a sheet that is null means that a scene is shown.
        string? sceneName = given.GetValue(SceneName);
        ModelSheet? sheet = null;
        if (sceneName is not null)
        {
            Load(studio, sceneName, given.GetValue(Mode));
            // The bike is moved before the settling time is played, so the scene runs on with it
            // in its new place. In a scene without a bike the option does nothing.
            if (
                given.GetValue(Park) is { } spot
                && studio.App.Stage.Main.Objects.SelectMany(root => root.AllBelow<BikeShifter>()).FirstOrDefault()
                    is { } bike
            )
                (bike.Object.Position, bike.Object.Rotation) = (spot, Turn.Yaw(given.GetValue(ParkHeading)));
        }
        else if (Find(given.GetValue(ModelName)) is var (build, itsSheet))
        {
            sheet = itsSheet;
            studio.Show(build());
        }
        else
            return 1;

        // A scene that is loaded is built a part to a frame, and then loads its neighbours the same way.
        studio.Play(Math.Max(given.GetValue(ViewOptions.Seconds), sheet?.Seconds ?? SceneSettles));
        // An explicit eye point wins for models and scenes alike, and looks at the origin unless
        // told otherwise. Without one, a model is framed, and a scene gets no camera here and
        // keeps its own.
        if (given.GetValue(From) is { } eye)
            studio.Film(eye, given.GetValue(At) ?? Vector3.Zero, given.GetValue(FieldOfView));
        else if (sheet is not null)
            studio.Frame(given, window.Size.X / window.Size.Y, sheet);

        // The first frame also draws the scenery's shadows, which no later one pays for.
        studio.App.Quality = given.GetValue(Level);
        window.Draw(studio.App);
        window.Screenshot(studio.App, given.GetValue(Picture)!);
        Console.WriteLine($"{Tally.Triangles} triangles, {Tally.DrawCalls} draw calls");
        // However many faults there were, the exit code is 1.
        return Math.Min(studio.Faults, 1);
    }

    static void Load(Studio studio, string scene, int mode)
    {
        // The preferences, the web and the scene definitions are set up before the load, so that
        // the scene finds them as it is built. The mode is 0 when the option is left out.
        studio.App.Preferences.SetInt(Data.Mode, mode);
        studio.App.Preferences.SetInt(Tutorail.FinishedKey, Tutorail.FinishedMark);
        SteppedWeb.Connect(studio.App);
        Playbill.Define(studio.App);
        // The loop below plays at least one frame before it looks at Done. Its 0.01 s is less than
        // a frame, so each turn plays exactly one.
        var load = studio.App.Stage.Load(scene);
        // Some scenes are built a part to a frame.
        do studio.Play(0.01);
        while (!load.Done);
    }

    /// <summary>The model of that name, and the sheet it is on.</summary>
    static (Func<SceneObject> Build, ModelSheet Sheet)? Find(string? name)
    {
        // A model is named by its sheet and its label joined with a slash, and the same names are
        // listed when nothing matches.
        var models = Studio
            .Sheets.SelectMany(
                sheet => sheet.Models,
                (sheet, model) => (Name: $"{sheet.Name}/{model.Label}", model.Build, Sheet: sheet)
            )
            .ToList();
        // The tuple is a value type, so a failed search gives one with empty fields instead of
        // null, and a null Build is the sign of it. A name that was left out equals none of them
        // and ends the same way.
        var found = models.Find(model => model.Name.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (found.Build is not null)
            return (found.Build, found.Sheet);
        Console.Error.WriteLine(
            $"Give --scene, or a --model of: {string.Join(", ", models.Select(model => model.Name))}."
        );
        // Null makes Draw stop with exit code 1 before anything is played or drawn.
        return null;
    }
}
