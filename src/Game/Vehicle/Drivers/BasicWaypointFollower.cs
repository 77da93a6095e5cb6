/*
 * Steers the kart at the current waypoint each frame, and returns early once the chain has run
 * out.
 */
namespace SkidlineDynamics;

/// <summary>Drives straight at each waypoint in turn.</summary>
public sealed class BasicWaypointFollower : WaypointDriver
{
    protected override void OnFrame()
    {
        if (!targetPoint.Exists() || !theKart.Exists() || !theKart.rotator.Exists())
            return;
        // Read before the target advances, since the last waypoint has no successor to take a
        // position from.
        var aim = targetPoint.Object.Position;
        if (targetPoint.IsReachedFrom(Object.Position))
            targetPoint = targetPoint.nextPoint;
        DriveTowards(theKart, aim);
        base.OnFrame();
    }
}
