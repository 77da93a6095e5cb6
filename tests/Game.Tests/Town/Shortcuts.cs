using Orvo.Walkthroughs;

namespace Orvo.Tests;

/// <summary>Ways to the middle of a job that skip the calls and the journeys before it.</summary>
static class Shortcuts
{
    /// <summary>In town, with the story's first call called off.</summary>
    public static Autopilot InTown(int framesPerSecond = 60)
    {
        var player = Autopilot.DroppedInto(Autopilot.TownMode, new Sitting { FramesPerSecond = framesPerSecond });
        player.Wait(0.1);
        player.The<FireHydrant>().StopRoutines();
        return player;
    }

    public static Autopilot StandBefore(this Autopilot player, Component thing, float distance = 3)
    {
        var walker = player.Hub.player.Object;
        // On the ground there, which in the park may be a hill.
        var spot = thing.Object.Position + thing.Object.Forward * distance;
        float ground = Cast.Ray(spot with { Y = 5 }, -Vector3.UnitY, 6, LayerMask.Of(Layer.Default))?.Point.Y ?? 0;
        walker.Position = spot with { Y = Math.Max(ground, 0) + 0.2f };
        player.Wait(0.2);
        return player;
    }

    /// <summary>Mounts the bike wherever it stands, and gets off again.</summary>
    public static void TakeASpin(this Autopilot player)
    {
        player.StandBefore(player.The<BikeShifter>(), 2).MountBike();
        player.HoldFor(0.4, Key.W);
        player.StopBike();
        player.LeaveBike();
    }

    /// <summary>Parks the bike somewhere and mounts it there.</summary>
    public static void MountAt(this Autopilot player, Vector3 position, Vector3 facing)
    {
        var bike = player.The<BikeShifter>();
        (bike.Object.Position, bike.Object.Rotation) = (position, Turn.Looking(facing));
        player.StandBefore(bike, -2.2f).MountBike();
    }

    public static void FetchAChair(this Autopilot player)
    {
        Data.SaveData(Data.coin, 1000);
        player.Buy(
            player
                .Store.items.SelectMany(category => category.subItems)
                .First(item => item.subItemName.Contains("Chair"))
                .subItemName
        );
        player.PickUpDelivery();
    }
}
