using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>Listens to Raylib's complaints.</summary>
static unsafe class RaylibLog
{
    const string NoOpenGl = "it needs OpenGL 3.3, which this display does not offer";

    /// <summary>
    /// Raylib carries on after it has failed to get a display or a context, and crashes. Its complaint is the last
    /// moment at which we can still say what is wrong and leave in good order.
    /// </summary>
    static readonly (string Complaint, string Explanation)[] Fatal =
    [
        ("GLFW: Failed to initialize GLFW", "there is no display to open a window on"),
        ("GLFW: Failed to initialize Window", NoOpenGl),
        // The window library's codes for a missing OpenGL, and for one that is too old.
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
    ];

    /// <summary>The window library names its trouble a line before Raylib gives up on it.</summary>
    static string? lastWindowError;

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Heard);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Heard(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("GLFW: Error", StringComparison.Ordinal))
            lastWindowError = message;
        foreach (var (complaint, explanation) in Fatal)
            if (message.StartsWith(complaint, StringComparison.Ordinal))
            {
                string reason = $"{GameWindow.Title} cannot start: {explanation}.";
                // Into the log as well, where somebody reading it later would look, with the window library's own
                // words for whoever has to find out why; the console hears the plain reason once.
                Log.Info($"{reason} The window library said: {lastWindowError ?? message}");
                Console.Error.WriteLine(reason);
                Environment.Exit(1);
            }
        if (
            message.StartsWith("SHADER", StringComparison.Ordinal)
            && message.Contains("error", StringComparison.Ordinal)
        )
            Log.Error(message);
    }
}
