using System.Diagnostics;
using System.Globalization;
using Orvo.Desktop;

namespace Orvo.Workbench;

/// <summary>The figures that only a process which has done nothing yet can give.</summary>
static class FreshProcess
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Software OpenGL is markedly faster once a process has freed large blocks, so the yardstick runs alone.</summary>
    public static double ReferenceFrame()
    {
        using var child = Start("Workbench", ReferenceStreet.CommandName);
        string printed = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        return double.Parse(printed, CultureInfo.InvariantCulture);
    }

    /// <summary>From starting the real executable on an empty data folder until it logs its first frame.</summary>
    public static double FirstFrame()
    {
        var directory = Directory.CreateTempSubdirectory();
        var folder = DataFolder.OnDisk(directory.FullName);
        var watch = Stopwatch.StartNew();
        using var game = Start("OrvoTown", "--data-dir", directory.FullName);
        try
        {
            while (folder.Read(GameLog.FileName)?.Contains(GameLog.FirstFrame, StringComparison.Ordinal) != true)
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new InvalidOperationException("The game showed no first frame.");
                Thread.Sleep(5);
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            directory.Delete(recursive: true);
        }
    }

    public static Process Start(string program, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(Path.Join(AppContext.BaseDirectory, program), arguments)
            {
                RedirectStandardOutput = true,
            }
        )!;
}
