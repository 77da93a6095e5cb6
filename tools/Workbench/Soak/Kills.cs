/*
 * Measures how much saved data is lost when a process is killed in the middle of saving. The kills
 * command starts this same program again with the hidden victim command, which saves the current
 * time in a preference and in a file on every frame. After a random delay the victim is killed,
 * and its folder is opened here to see how old the surviving times are. All rounds use one folder,
 * so each victim starts from what the last one left.
 */
using System.CommandLine;

namespace Orvo.Workbench;

/// <summary>Kills a process that saves all the time, over and over, and checks what it leaves behind.</summary>
static class Kills
{
    const string VictimCommandName = "save-for-ever";
    const string Key = "saved at";
    const string FileName = "busy.json";
    const int MostLostMilliseconds = 1000;

    /// <summary>
    /// The tick count runs from the start of the system, not of the process, so times from the
    /// victim and from the command can be subtracted. The remainder makes it fit the int that a
    /// preference holds.
    /// </summary>
    static int Now => (int)(Environment.TickCount64 % int.MaxValue);

    public static Command Command()
    {
        var times = new Option<int>("--times") { DefaultValueFactory = _ => 40 };
        var command = new Command("kills", "Check that being killed loses no more than the last second") { times };
        command.SetAction(given =>
        {
            var directory = Directory.CreateTempSubdirectory();
            // The worst round decides, not the average. There must be at least one round, since
            // Max throws on an empty sequence.
            int worst = Enumerable.Range(0, given.GetValue(times)).Max(_ => MillisecondsLost(directory.FullName));
            bool damaged = directory.GetFiles("*.damaged-*").Length > 0;
            directory.Delete(recursive: true);
            Console.WriteLine(
                $"{given.GetValue(times)} kills: at most {worst} ms lost, {(damaged ? "a" : "no")} file damaged"
            );
            return worst <= MostLostMilliseconds && !damaged ? 0 : 1;
        });
        return command;
    }

    public static Command VictimCommand()
    {
        var directory = new Argument<string>("DIR");
        var command = new Command(VictimCommandName) { directory };
        command.Hidden = true;
        command.SetAction(given => SaveForEver(given.GetValue(directory)!));
        return command;
    }

    static int MillisecondsLost(string directory)
    {
        using var victim = FreshProcess.Start("Workbench", VictimCommandName, directory);
        // The victim prints its line once its app is open, so the delay is counted from the start
        // of saving and not from the start of the process.
        victim.StandardOutput.ReadLine();
        Thread.Sleep(Random.Shared.Next(MostLostMilliseconds, 2 * MostLostMilliseconds));
        int killedAt = Now;
        victim.Kill();
        // The folder is opened only after the victim is gone, so that the two never use it at
        // once.
        victim.WaitForExit();

        using var app = new App(new AppOptions { DataFolder = DataFolder.OnDisk(directory) });
        // The older of the two saves counts. Killed at 50000 with 49800 in the preference and
        // 49300 in the file, the loss is 700 ms. A file that does not load counts as 0, which
        // makes the loss huge.
        return killedAt - Math.Min(app.Preferences.GetInt(Key), app.Files.Load<int[]>(FileName)?[^1] ?? 0);
    }

    static void SaveForEver(string directory)
    {
        using var app = new App(new AppOptions { DataFolder = DataFolder.OnDisk(directory) });
        Console.WriteLine("Saving.");
        // The loop has no end of its own; only the kill stops it, so the app is not disposed in
        // the normal way.
        for (int before = Now; ; )
        {
            int now = Now;
            app.Preferences.SetInt(Key, now);
            app.Files.Save(FileName, Enumerable.Repeat(now, 1000));
            // The app is given the real time that has passed, so 16 ms becomes a frame of 0.016 s.
            app.Frame((now - before) / 1000.0);
            before = now;
        }
    }
}
