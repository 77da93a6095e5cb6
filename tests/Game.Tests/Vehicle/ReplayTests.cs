/*
 * Plays one scripted ride twice, each in a newly opened town, and compares the scooters' final
 * places in order and without tolerance, so that any chance in the simulation shows.
 */
using Orvo.Content.Scenes;
using Orvo.Walkthroughs;
using SkidlineDynamics;

namespace Orvo.Tests;

public class ReplayTests
{
    [Fact]
    public void TheSameKeysGiveTheSameRideToTheLastBit() => Assert.Equal(RideWildly(), RideWildly());

    /// <summary>Where every scooter is after a minute of terrain, hops and crashes.</summary>
    static List<Vector3> RideWildly()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        player.MountBike();
        player.Bike.PlaceAt(ParkPlan.Centre + Loop.At(0).Position + Vector3.UnitY, Quaternion.Identity);
        // Twelve turns of 2 + 2 + 1 seconds make the minute.
        for (int turn = 0; turn < 12; turn++)
        {
            player.HoldFor(2, Key.W, Key.Shift);
            player.HoldFor(2, Key.W, Key.D, Key.Space);
            player.HoldFor(1, Key.S, Key.A);
        }
        return player.All<Kart>().ConvertAll(kart => kart.Object.Position);
    }
}
