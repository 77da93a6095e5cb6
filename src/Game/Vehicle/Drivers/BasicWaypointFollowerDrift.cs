namespace SkidlineDynamics;

/// <summary>Looks ahead to the waypoint after the next, and drifts through sharp bends.</summary>
public sealed class BasicWaypointFollowerDrift : WaypointDriver
{
    /// <summary>The drift button is pressed above the one and released below the other: the bend, weighted by speed.</summary>
    public float driftStartThreshold = 1;
    public float driftEndThreshold = 0.2f;
    public float driftSpeedMultiplier = 0.02f;
    public float driftSpeedMultiplierCap = 2;

    /// <summary>The aim starts to slide on to the next point at one over this many metres.</summary>
    public float distanceAdvanceFactor = 0.05f;

    BasicWaypoint? nextPoint;

    protected override void OnCreated()
    {
        base.OnCreated();
        nextPoint = targetPoint?.nextPoint;
    }

    protected override void OnFrame()
    {
        if (!targetPoint.Exists() || !nextPoint.Exists() || !theKart.Exists() || !theKart.rotator.Exists())
            return;
        var target = targetPoint.Object.Position;
        var aim = Maths.Lerp(
            nextPoint.Object.Position,
            target,
            Object.Position.DistanceTo(target) * distanceAdvanceFactor
        );
        if (targetPoint.IsReachedFrom(Object.Position))
        {
            targetPoint = targetPoint.nextPoint;
            nextPoint = targetPoint?.nextPoint;
        }

        bool wasReversing = reversing;
        float sideness = DriveTowards(theKart, aim);
        if (wasReversing)
            drifting = false;
        else if (targetPoint.Exists() && nextPoint.Exists())
            DriftIfSharp(theKart, sideness, nextPoint.Object.Position - targetPoint.Object.Position);
        base.OnFrame();
    }

    void DriftIfSharp(Kart kart, float sideness, Vector3 nextLeg)
    {
        float bend = Math.Abs(sideness + kart.rotator.ToLocalDirection(nextLeg.Normalized()).X);
        float urge = bend * Math.Min(kart.rb.Velocity.Length() * driftSpeedMultiplier, driftSpeedMultiplierCap);
        drifting = drifting ? urge >= driftEndThreshold : urge > driftStartThreshold;
    }
}
