/*
 * Plays the town with a data folder that cannot be created, and checks that the warning comes up,
 * goes away again and leaves the player in control.
 */
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class SaveWarningTests
{
    [Fact]
    public void AFolderThatCannotBeWrittenIsOwnedUpToOnScreenAndTheGamePlaysOn()
    {
        // The file is really created, so no folder can be made at a path beneath it.
        string file = Path.GetTempFileName();
        try
        {
            using var player = new Autopilot(new Sitting { Folder = DataFolder.OnDisk(Path.Join(file, "data")) })
            {
                MindsErrors = false,
            };
            bool told = false;
            // Hooked up before play starts, and kept once true, as the warning must be gone by the
            // end.
            player.FramePlayed += () =>
                told |= Clock.FrameCount % 60 == 0 && player.Sees("Progress is not being saved");
            player.Play(Autopilot.TownMode);
            player.Wait(10);

            Assert.True(told && player.InControl);
            Assert.False(player.Sees("Progress is not being saved"));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
