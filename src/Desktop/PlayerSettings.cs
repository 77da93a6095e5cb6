using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;
using Online;

namespace Orvo.Desktop;

/// <summary>What the player may change by hand in settings.json. The game only ever writes the defaults.</summary>
/// <remarks>A name the game does not know is refused, so that a misspelt setting is not silently ignored.</remarks>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record PlayerSettings : OnlineSettings
{
    public const string FileName = "settings.json";

    public float MouseSensitivity { get; init; } = 1;
    public bool InvertMouseY { get; init; }

    /// <summary>Writes the defaults when there is no file. A file that is wrong is left as it is.</summary>
    public static bool TryLoad(
        DataFolder folder,
        [NotNullWhen(true)] out PlayerSettings? settings,
        [NotNullWhen(false)] out string? problem
    )
    {
        if (folder.Read(FileName) is not { } text)
        {
            (settings, problem) = (new PlayerSettings(), null);
            folder.Save(FileName, settings);
            return true;
        }
        if (!Json.TryRead(text, out settings, out problem))
            return false;
        if (settings.MouseSensitivity is not (> 0 and <= 100))
            problem = "mouseSensitivity must be above 0 and at most 100.";
        else if (settings.FindUnusableAddress() is { } name)
            problem = $"{name} must be an http or https address, or empty.";
        else
            return true;
        settings = null;
        return false;
    }
}
