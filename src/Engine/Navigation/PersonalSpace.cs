namespace Engine.Navigation;

/// <summary>
/// Makes walking agents step aside for this object. One that is not an agent itself, such as the player or a bike,
/// is waited for when there is no room to step round it.
/// </summary>
public class PersonalSpace : Component
{
    public float Radius { get; init; } = 0.4f;

    /// <summary>For a long one, such as a bike: how far its space runs ahead and behind its middle.</summary>
    public float Reach { get; init; }

    /// <summary>How far ahead of the object the middle of its space is.</summary>
    public float Middle { get; init; }

    /// <summary>The middle of its space, at the object's own height.</summary>
    internal Vector3 Centre => Object.Position + Along * Middle;

    /// <summary>Whether the point is inside this space, seen from above.</summary>
    public bool Covers(Vector3 point) => (NearestTo(point) - point).Flat().Length() < Radius;

    /// <summary>The point down the middle of its space that is nearest to this one, at the object's own height.</summary>
    internal Vector3 NearestTo(Vector3 point) =>
        Centre + Along * Math.Clamp(Vector3.Dot(point - Centre, Along), -Reach, Reach);

    /// <summary>The way its space runs, level.</summary>
    Vector3 Along => Reach == 0 && Middle == 0 ? Vector3.Zero : Object.Forward.Flat().Normalized();
}
