namespace SkidlineDynamics;

/// <summary>One of a chain of points for computer drivers.</summary>
public sealed class BasicWaypoint : Component
{
    public BasicWaypoint? nextPoint;

    /// <summary>How near counts as reached.</summary>
    public float radius = 1;

    internal bool IsReachedFrom(Vector3 position) => position.DistanceTo(Object.Position) <= radius;
}
