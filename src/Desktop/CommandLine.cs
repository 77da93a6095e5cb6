/*
 * Describes the game's arguments and turns them into the LaunchOptions that the play function
 * receives. For only builds the command; parsing and invoking it are left to the caller. Bad
 * values are reported as parse errors, on which System.CommandLine prints them and does not run
 * the action, so play never starts with them.
 */
using System.CommandLine;
using System.Globalization;

namespace Orvo.Desktop;

public static class CommandLine
{
    /// <summary>
    /// Each system's own place for an application's data. On macOS that is Application Support, which .NET gives as
    /// the local application data; its roaming application data there is ~/.config, as on Linux.
    /// </summary>
    static string UsualDataDirectory =>
        Path.Join(
            Environment.GetFolderPath(
                OperatingSystem.IsMacOS()
                    ? Environment.SpecialFolder.LocalApplicationData
                    : Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "OrvoTown"
        );

    /// <summary>The game's options. What <paramref name="play"/> returns is the exit code.</summary>
    public static RootCommand For(Func<LaunchOptions, int> play)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where progress, settings and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataDirectory,
        };
        // Refuses an empty name given outright. When the option is left out there is no token to
        // match, and the usual folder is used.
        folder.Validators.Add(given =>
        {
            if (given.Tokens is [{ Value: "" }])
                given.AddError("--data-dir needs the name of a folder.");
        });
        // Nullable, so that a seed of 0 stays distinct from none given.
        var seed = new Option<int?>("--seed")
        {
            Description = "Makes chance repeatable",
            HelpName = "N",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = given =>
            {
                if (given.Tokens is not [{ Value: var text }])
                    return null;
                // Takes a sign and digits only, whatever the system's language: -5 passes, while
                // 1,000 and 5.0 fail, as does 3000000000, which overflows an int.
                if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number))
                    return number;
                given.AddError($"--seed takes a whole number, not '{text}'.");
                return null;
            },
        };
        var size = WindowSize.Option("The window's size, made smaller if the screen is", WindowSize.Default);

        var command = new RootCommand("Orvo Town: walk, ride and help out in a sunny toy town.") { folder, seed, size };
        // Without a seed, a random one is drawn here, so play is always handed a definite number.
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetValue(folder)!,
                    given.GetValue(seed) ?? Random.Shared.Next(),
                    given.GetValue(size)
                )
            )
        );
        return command;
    }
}
