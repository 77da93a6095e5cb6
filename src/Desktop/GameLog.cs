using System.Globalization;

namespace Orvo.Desktop;

/// <summary>Writes game.log. Errors go to the console too, and so do warnings while the folder cannot be written.</summary>
public sealed class GameLog(DataFolder folder, TextWriter console)
{
    public const string FileName = "game.log";
    public const string FirstFrame = "The first frame is on the screen.";
    public const int SizeLimit = 512 * 1024;

    readonly Lock gate = new();
    string? lastFault;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            // A fault that comes back in every frame would push everything else out of the log.
            if (level == LogLevel.Error && message == lastFault)
                return;
            lastFault = level == LogLevel.Error ? message : null;

            string time = DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
            folder.AppendLine(FileName, $"{time} {level.ToString().ToUpperInvariant()} {message}", SizeLimit);
            if (level == LogLevel.Error || (level == LogLevel.Warning && folder.WriteFailure is not null))
                console.WriteLine(message);
        }
    }
}
