/*
 * Builds the command-line options for viewing and turns their parsed values into a camera. The
 * options are single shared objects: AddFraming adds them to a command, and Frame later looks up
 * their values by the same objects. A command must therefore have gone through AddFraming before
 * its result is handed to Frame.
 */
using System.CommandLine;
using Orvo.Content.Models;

namespace Orvo.Workbench;

/// <summary>The options that the commands which draw models share.</summary>
static class ViewOptions
{
    static Option<float> Yaw { get; } = Number("--yaw", -25, "Degrees round from the model's front");
    static Option<float> Pitch { get; } = Number("--pitch", 16, "Degrees from above");
    static Option<float> Zoom { get; } = Number("--zoom", 1, "Above 1, a close-up of the upper part");
    public static Option<float> Seconds { get; } = Number("--seconds", 0, "Game time to play first");

    public static Option<float> Number(string name, float usual, string description) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    public static Option<Quality> Level(Quality usual) => new("--quality") { DefaultValueFactory = _ => usual };

    /// <summary>
    /// The value is nullable so that a caller can tell an option left out from the point 0,0,0.
    /// </summary>
    public static Option<Vector3?> Point(string name, string description) =>
        new(name)
        {
            Description = description,
            HelpName = "x,y,z",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = given =>
            {
                // There must be exactly three numbers, so 1,2,3 is taken while 1,2 and 1,2,x are
                // reported as errors. The first token is sure to exist, as the arity demands one.
                if (
                    given.Tokens[0].Value.Split(',') is [var first, var second, var third]
                    && float.TryParse(first, out float x)
                    && float.TryParse(second, out float y)
                    && float.TryParse(third, out float z)
                )
                    return new Vector3(x, y, z);
                given.AddError($"{name} takes x,y,z.");
                return null;
            },
        };

    /// <summary>
    /// Seconds is added here but not used by Frame, so the command has to read it and play that
    /// time before framing.
    /// </summary>
    public static Command AddFraming(this Command command)
    {
        foreach (var option in (Option[])[Yaw, Pitch, Zoom, Seconds])
            command.Add(option);
        return command;
    }

    public static void Frame(this Studio studio, ParseResult given, float aspect) =>
        studio.Frame(given.GetValue(Yaw), given.GetValue(Pitch), given.GetValue(Zoom), aspect);

    /// <summary>From the sheet's own viewpoint if it has one, else framed as the options say.</summary>
    public static void Frame(this Studio studio, ParseResult given, float aspect, ModelSheet sheet)
    {
        // The pattern matches only when the sheet has a viewpoint. Yaw, pitch, zoom and aspect
        // then have no effect.
        if (sheet.Viewpoint is var (from, at, fieldOfView))
            studio.Film(from, at, fieldOfView);
        else
            studio.Frame(given, aspect);
    }
}
