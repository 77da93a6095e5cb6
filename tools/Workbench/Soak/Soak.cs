using System.CommandLine;
using Orvo.Walkthroughs;

namespace Orvo.Workbench;

/// <summary>Plays for hours without a window, half at random and half with a purpose, to see whether anything breaks.</summary>
static class Soak
{
    static readonly int[] FrameRates = [60, 30, 144, 50];

    public static Command Command()
    {
        var seeds = new Option<int>("--seeds") { Description = "How many games", DefaultValueFactory = _ => 20 };
        var first = new Option<int>("--from") { Description = "The first game's seed", DefaultValueFactory = _ => 1 };
        var minutes = new Option<int>("--minutes")
        {
            Description = "The length of each",
            DefaultValueFactory = _ => 30,
        };
        var verbose = new Option<bool>("--verbose") { Description = "Say why each dropped errand was dropped" };
        var command = new Command("soak", "Play long random games without a window") { seeds, first, minutes, verbose };
        command.SetAction(given =>
        {
            int failed = Enumerable
                .Range(given.GetValue(first), given.GetValue(seeds))
                .Count(seed => !Survives(seed, given.GetValue(minutes), given.GetValue(verbose)));
            Console.WriteLine($"soak: {given.GetValue(seeds) - failed} passed, {failed} failed");
            return Math.Min(failed, 1);
        });
        return command;
    }

    static bool Survives(int seed, int minutes, bool verbose)
    {
        // Declining consent and pulling the cable are logged as errors, and the monkey does both.
        using var player = new Autopilot(
            new Sitting { Seed = seed, FramesPerSecond = FrameRates[seed % FrameRates.Length] }
        )
        {
            MindsErrors = false,
        };
        var dice = new Generator(-seed);
        var (watchdog, monkey, errands) = (
            new Watchdog(player),
            new Monkey(player, dice),
            new Errands(player, dice, verbose ? Console.WriteLine : null)
        );
        try
        {
            // Or the monkey would nearly always decline the ads, and never meet one.
            if (seed % 5 != 0)
                player.ReachMenu();

            // The first third fills the caches, so it is from there on that nothing may grow.
            PlayUntil(minutes * 60 / 3);
            var early = watchdog.WeighInMenu();
            PlayUntil(minutes * 60);
            var late = watchdog.WeighInMenu();
            Watchdog.ExpectNoGrowth(early, late);
            Console.WriteLine($"seed {seed}: {errands.Summary}; {early} -> {late}");
            return true;
        }
        catch (Exception fault)
        {
            Console.WriteLine($"seed {seed} FAILED after {Clock.RealNow:F0} s: {fault}");
            Console.WriteLine($"To see it again: soak --from {seed} --seeds 1 --minutes {minutes}");
            return false;
        }

        void PlayUntil(double seconds)
        {
            while (Clock.RealNow < seconds)
            {
                monkey.Play(dice.Between(1, 10));
                watchdog.FindTheWayBack();
                errands.RunOne();
            }
        }
    }
}
