/*
 * Checks what happens between the command line and a running game: option parsing, window fitting,
 * settings, the folder lock and the log. Option tests go through Launch, which invokes the real
 * command with a handler that only records what it was given. Settings and log tests use in-memory
 * folders, while the tests of the lock and of an unusable path work in a temporary directory on
 * disk. xUnit makes a new instance per test, so tests do not share that directory, and Dispose
 * removes it afterwards.
 */
using System.CommandLine;

namespace Orvo.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory();

    public void Dispose() => scratch.Delete(recursive: true);

    [Fact]
    public void OptionsReachTheGame()
    {
        var (_, options, _) = Launch("--data-dir saves --seed 7 --size 960x540");

        Assert.Equal(new LaunchOptions("saves", 7, new WindowSize(960, 540)), options);
    }

    /// <summary>
    /// Null options prove that the handler never ran, so the exit code of 1 comes from parsing
    /// alone. The rows cover a missing half, a zero and an oversized width, a word for a number, a
    /// number beyond 32 bits, a missing value and an unknown option.
    /// </summary>
    [Theory]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--size 99999x720", "--size")]
    [InlineData("--seed soon", "--seed takes a whole number, not 'soon'")]
    [InlineData("--seed 99999999999", "--seed")]
    [InlineData("--data-dir", "--data-dir")]
    [InlineData("--fast", "--fast")]
    public void ABadOptionIsNamedAndNothingStarts(string arguments, string named)
    {
        var (exitCode, options, complaint) = Launch(arguments);

        Assert.Equal(1, exitCode);
        Assert.Null(options);
        Assert.Contains(named, complaint);
    }

    /// <summary>
    /// The smaller of the two ratios scales both sides: 3000x2000 has 0.64 and 0.54, so 0.54 gives
    /// 1620x1080. A window that already fits is not enlarged. In the last row the ratio alone would
    /// leave a height of about 23, yet 180 is expected, so a lower bound on height outranks the
    /// shape there.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1920, 1080, 1920, 1080)]
    [InlineData(3840, 2160, 1920, 1080)]
    [InlineData(3000, 2000, 1620, 1080)]
    [InlineData(2560, 1080, 1920, 810)]
    [InlineData(16384, 200, 1920, 180)]
    public void AWindowLargerThanTheScreenKeepsItsShapeAndFits(int width, int height, int fittedWidth, int fittedHeight)
    {
        var screen = new WindowSize(1920, 1080);

        Assert.Equal(new WindowSize(fittedWidth, fittedHeight), new WindowSize(width, height).FittedInto(screen));
    }

    [Fact]
    public void TheFirstRunWritesSettingsThatLaterRunsRead()
    {
        var folder = DataFolder.InMemory();
        Assert.True(PlayerSettings.TryLoad(folder, out _, out _));
        // The first load has to have written the defaults, or Read would give null here. Replace
        // changes nothing if the text does not match exactly, so a change to the default or its
        // spacing shows up as a failure of the last assertion.
        folder.Write(
            PlayerSettings.FileName,
            folder.Read(PlayerSettings.FileName)!.Replace("\"mouseSensitivity\": 1", "\"mouseSensitivity\": 2.5")
        );

        Assert.True(PlayerSettings.TryLoad(folder, out var settings, out _));
        Assert.Equal(2.5f, settings.MouseSensitivity);
    }

    /// <summary>
    /// Each problem must name the offending key or, where the JSON itself breaks off, the line. The
    /// last row is valid JSON with a misspelt key, which is refused rather than ignored. The file
    /// must then still hold the player's text, not defaults written over it.
    /// </summary>
    [Theory]
    [InlineData("{ \"mouseSensitivity\": \"high\" }", "mouseSensitivity")]
    [InlineData("{ \"mouseSensitivity\": -1 }", "mouseSensitivity")]
    [InlineData("{ \"ads\": null }", "ads")]
    [InlineData("{ \"connectivityUrl\": \"example.org/generate_204\" }", "connectivityUrl")]
    [InlineData("{ \"remoteConfigUrl\": \"127.0.0.1:8080\" }", "remoteConfigUrl")]
    [InlineData("{ \"privacyUrl\": \"file:///etc/passwd\" }", "privacyUrl")]
    [InlineData("{ \"invertMouseY\": tru", "line 1")]
    [InlineData("{\n  \"invertMouseY\": true,\n  \"mouseSensitivty\": 2\n}", "mouseSensitivty")]
    public void MalformedSettingsAreExplainedAndLeftAlone(string text, string named)
    {
        var folder = DataFolder.InMemory();
        folder.Write(PlayerSettings.FileName, text);

        Assert.False(PlayerSettings.TryLoad(folder, out _, out string? problem));
        Assert.Contains(named, problem);
        Assert.Equal(text, folder.Read(PlayerSettings.FileName));
    }

    [Fact]
    public void AFolderTakesOneCopyAtATime()
    {
        using (var first = FolderLock.Take(scratch.FullName))
        {
            Assert.NotNull(first);
            // The lock excludes a second taker even within the same process, and refusal is a
            // null, not an exception. Leaving the block disposes the first lock, which is what
            // lets the later one succeed.
            Assert.Null(FolderLock.Take(scratch.FullName));
        }
        using var later = FolderLock.Take(scratch.FullName);
        Assert.NotNull(later);
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsReportedOnceAndStopsNothing()
    {
        // An ordinary file stands where a parent directory is needed, so the data directory cannot
        // be created, whatever the user's permissions.
        string file = Path.Join(scratch.FullName, "a-file");
        File.WriteAllText(file, "");
        string directory = Path.Join(file, "data");
        var folder = DataFolder.OnDisk(directory);
        var console = new StringWriter();
        using var held = FolderLock.Take(directory);
        using var app = new App(new AppOptions { DataFolder = folder, LogWriter = new GameLog(folder, console).Write });

        Log.Info("Started.");

        Assert.NotNull(held);
        Assert.True(PlayerSettings.TryLoad(folder, out _, out _));
        // Read after both a log write and a settings load have met the unusable folder, so one
        // line means the failure is not repeated for each. Trim drops the final line break, which
        // would otherwise split off an empty second entry.
        Assert.Contains("cannot be written", Assert.Single(console.ToString().Trim().Split('\n')));
    }

    [Fact]
    public void TheLogStaysBoundedAndARecurringFaultIsWrittenOnce()
    {
        var folder = DataFolder.InMemory();
        var log = new GameLog(folder, TextWriter.Null);

        // Twenty-five lines of a tenth of the limit come to two and a half times what the log may
        // hold, so it has to discard text to pass.
        for (int line = 0; line < 25; line++)
            log.Write(LogLevel.Info, new string('x', GameLog.SizeLimit / 10));
        for (int frame = 0; frame < 3; frame++)
            log.Write(LogLevel.Error, "Broken.");

        string text = folder.Read(GameLog.FileName)!;
        Assert.InRange(text.Length, 1, GameLog.SizeLimit);
        Assert.Single(text.Split('\n'), line => line.EndsWith("ERROR Broken.", StringComparison.Ordinal));
    }

    static (int ExitCode, LaunchOptions? Options, string Complaint) Launch(string arguments)
    {
        // Set only from inside the handler, so it stays null when parsing fails and the command is
        // never run. Standard output is dropped, and only the error stream becomes the complaint.
        LaunchOptions? started = null;
        var complaint = new StringWriter();
        var command = CommandLine.For(options =>
        {
            started = options;
            return 0;
        });
        int exitCode = command
            .Parse(arguments)
            .Invoke(new InvocationConfiguration { Output = TextWriter.Null, Error = complaint });
        return (exitCode, started, complaint.ToString());
    }
}
