using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>Listens to Raylib's complaints.</summary>
static unsafe class RaylibLog
{
    /// <summary>
    /// Raylib carries on after it has failed to get a display or a context, and crashes. Its complaint is the last
    /// moment at which we can still say what is wrong and leave in good order.
    /// </summary>
    static readonly (string Complaint, string Explanation)[] Fatal =
    [
        ("GLFW: Failed to initialize GLFW", "there is no display to open a window on"),
        ("GLFW: Failed to initialize Window", "it needs OpenGL 3.3, which this display does not offer"),
    ];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Heard);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Heard(int level, sbyte* format, sbyte* arguments)
    {
        string pattern = new(format);
        foreach (var (complaint, explanation) in Fatal)
            if (pattern.StartsWith(complaint, StringComparison.Ordinal))
            {
                Console.Error.WriteLine($"{GameWindow.Title} cannot start: {explanation}.");
                Environment.Exit(1);
            }
        if (pattern.StartsWith("SHADER", StringComparison.Ordinal) && pattern.Contains("error", StringComparison.Ordinal))
            Log.Error(Logging.GetLogMessage((nint)format, (nint)arguments));
    }
}
