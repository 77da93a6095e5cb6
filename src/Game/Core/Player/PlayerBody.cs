namespace Orvo;

/// <summary>
/// What the walking and the riding player have in common: whichever is active is the one that zones, the minimap
/// and the traffic take for the player.
/// </summary>
public abstract class PlayerBody : Component, IOverlapListener
{
    public required MinimapCamera startPointMiniMap;

    readonly Dictionary<Collider, ITriggerable> cache = [];

    public void OverlapLasts(Collider other)
    {
        if (!cache.TryGetValue(other, out var zone))
        {
            if (!other.IsTrigger || other.Object.Find<ITriggerable>() is not { } found)
                return;
            cache[other] = zone = found;
        }
        zone.OrNull()?.OnTriggerEntered();
    }

    public void OverlapEnded(Collider other)
    {
        if (cache.Remove(other, out var zone))
            zone.OrNull()?.OnTriggerExited();
    }

    protected override void OnEnabled()
    {
        if (GameManager.instance is not { } hub)
            return;
        hub.minimapRoutes.Origin = startPointMiniMap.Object;
        hub.minimapRenderer.Camera = startPointMiniMap;
        hub.aiController?.Player = Object;
    }
}
