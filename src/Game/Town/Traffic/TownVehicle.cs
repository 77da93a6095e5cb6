using Engine.Traffic;
using Orvo;

/// <summary>A vehicle on the road nodes that knows where this game keeps its player.</summary>
public sealed class TownVehicle : RoadVehicle
{
    protected override void OnStarted()
    {
        PlayerEyes = GameManager.instance?.player.playerCamera.Object;
        base.OnStarted();
    }
}
