namespace Engine.Guidance;

/// <summary>The way along the roads from one object to another, kept up to date as they move.</summary>
public sealed class MinimapRoute : Component
{
    /// <summary>Nearer than this, a detour by the road would only mislead.</summary>
    const float DirectDistance = 22;

    readonly List<Vector3> points = [];

    public required RoadGraph Roads { get; init; }

    public SceneObject? Origin
    {
        get => field.OrNull();
        set;
    }

    /// <summary>Null hides the route.</summary>
    public SceneObject? Destination
    {
        get => field.OrNull();
        set;
    }

    /// <summary>Works the route out afresh. The list is reused by the next call.</summary>
    public IReadOnlyList<Vector3> Trace()
    {
        points.Clear();
        if (Origin is null || Destination is null)
            return points;

        var (from, to) = (Origin.DrawnPosition, Destination.Position);
        if (from.DistanceTo(to) > DirectDistance)
            Roads.FindRoute(from, to, points);
        else
            points.AddRange(from, to);
        return points;
    }
}
