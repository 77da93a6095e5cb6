/*
 * Wraps an app that keeps running after errors, so that a model or scene can be played and filmed.
 * Show puts a model on the stage and stores its points, Play lets time pass, and Frame places a
 * camera to fit those stored points. Frame therefore belongs after Show, while Film can be used
 * with any content.
 */
using System.Reflection;
using Orvo.Content;
using Orvo.Content.Models;
using Orvo.Content.Scenes;
using Orvo.Desktop;

namespace Orvo.Workbench;

/// <summary>An app of its own in which to look at one model or scene. Faults are printed and counted.</summary>
sealed class Studio : IDisposable
{
    const double FrameSeconds = 1.0 / 60;

    Vector3[] points = [];

    public Studio(Quality quality) =>
        App = new App(new AppOptions { SurvivesFaults = true, LogWriter = Report }) { Quality = quality };

    /// <summary>
    /// Sheets are found by reflection as public static properties, so a new one needs no
    /// registration. They are sorted because reflection promises no useful order.
    /// </summary>
    public static IEnumerable<ModelSheet> Sheets =>
        typeof(ModelSheet)
            .Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(ModelSheet))
            .Select(property => (ModelSheet)property.GetValue(null)!)
            .OrderBy(sheet => sheet.Name, StringComparer.Ordinal);

    public App App { get; }
    public int Faults { get; private set; }

    /// <summary>Stands a model on a floor in the town's light, unless it brings a light of its own.</summary>
    public void Show(SceneObject model)
    {
        points = Framing.PointsOf(model);
        // A model without points gets a box 2 wide, 2 high and 2 deep instead, so that the floor,
        // the light and the camera still have a size to go by.
        var bounds = Bounds.Of(points.Length > 0 ? points : [new(-1, 0, -1), new(1, 2, 1)]);
        float reach = bounds.Size.Length();
        // The floor lies at 0, or at the model's lowest point if that is below 0. The tiny drop,
        // about 0.0017 for a box of 2, keeps it from sharing a plane with the model's underside
        // and flickering.
        var floor = bounds.Centre with { Y = Math.Min(bounds.Min.Y, 0) - reach * 0.0005f };
        App.Stage.Spawn(
            Shape
                .Disc(reach * 12)
                .Painted(Palette.Pavement.Darker(0.12f))
                .At(floor)
                .ToObject("Floor", castsShadow: false)
        );
        if (model.FindBelow<Lighting>() is null)
            App.Stage.Main.Add("Light")
                .With(Lights.SunnyDay(bounds.Including(floor)), new PostVolume { SharedProfile = Lights.SummerGrade });
        App.Stage.Spawn(model);
    }

    public void Play(double seconds)
    {
        // Only whole frames are played. 0 seconds plays none, and 0.01 plays one full frame of a
        // sixtieth.
        for (double played = 0; played < seconds; played += FrameSeconds)
            App.Frame(FrameSeconds);
    }

    /// <summary>Frames the model. A zoom above 1 closes in on its upper part.</summary>
    public void Frame(float yaw, float pitch, float zoom, float aspect)
    {
        const float FieldOfView = 32;
        Vector3[] shown = points.Length > 0 ? points : [new(-1, 0, -1), new(1, 2, 1)];
        var bounds = Bounds.Of(shown);
        var top = bounds.Centre with { Y = float.Lerp(bounds.Min.Y, bounds.Max.Y, 0.85f) };
        // Drawing the points in towards a spot 85% of the way up makes the camera fit a smaller
        // box. With a height of 0 to 2 and a zoom of 2, the fitted box runs from 0.85 to 1.85.
        shown = [.. shown.Select(point => top + (point - top) / zoom)];
        var (from, at) = Framing.Fit(shown, yaw, pitch, FieldOfView, aspect);
        // The near plane shrinks with the distance so that small models are not cut: 0.5 at a
        // distance of 10, and no more than 1.
        Film(from, at, FieldOfView).Near = Math.Min(from.DistanceTo(at) / 20, 1);
    }

    public Camera Film(Vector3 from, Vector3 at, float fieldOfView)
    {
        // The highest possible priority keeps the scene's own cameras from outranking this one. It
        // sees as far as the live camera, or 150 without one, and at least three times the
        // distance to its target.
        var camera = new Camera
        {
            Priority = int.MaxValue,
            FieldOfView = fieldOfView,
            Far = Math.Max(Camera.Live?.Far ?? 150, from.DistanceTo(at) * 3),
        };
        App.Stage.Main.Add("Workbench camera", from).With(camera).LookAt(at);
        return camera;
    }

    public void Dispose() => App.Dispose();

    void Report(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
            return;
        // Every error is counted, but only the first three are printed, so a fault that recurs
        // each frame does not flood the console.
        if (Faults++ < 3)
            Console.Error.WriteLine(message);
    }
}
