namespace Engine.Navigation;

/// <summary>
/// Makes walking agents step aside for this object. One that is not an agent itself, such as the player or a bike,
/// is waited for when there is no room to step round it.
/// </summary>
public class PersonalSpace : Component
{
    /// <summary>Faster than this from one step to the next, in metres a second, it was put somewhere rather than moved.</summary>
    const float Fastest = 20;

    /// <summary>
    /// The share of each step's measure that is taken into <see cref="Moving"/>: whoever moves in the frame rather than
    /// the step, as the player does, moves by nothing in some steps and by two frames' worth in others.
    /// </summary>
    const float Smoothing = 0.25f;

    Vector3? lastSeen;

    public float Radius { get; init; } = 0.4f;

    /// <summary>For a long one, such as a bike: how far its space runs ahead and behind its middle.</summary>
    public float Reach { get; init; }

    /// <summary>How far ahead of the object the middle of its space is.</summary>
    public float Middle { get; init; }

    /// <summary>
    /// Its level velocity over the last few steps, so that walkers can step aside in good time for somebody coming their
    /// way. A walking agent keeps this at rest, since it steps aside by its own rules.
    /// </summary>
    internal Vector3 Moving { get; private set; }

    /// <summary>The middle of its space, at the object's own height.</summary>
    internal Vector3 Centre => Object.Position + Along * Middle;

    /// <summary>Whether the point is inside this space, seen from above.</summary>
    public bool Covers(Vector3 point) => (NearestTo(point) - point).Flat().Length() < Radius;

    /// <summary>The point down the middle of its space that is nearest to this one, at the object's own height.</summary>
    internal Vector3 NearestTo(Vector3 point) =>
        Centre + Along * Math.Clamp(Vector3.Dot(point - Centre, Along), -Reach, Reach);

    /// <summary>The way its space runs, level.</summary>
    Vector3 Along => Reach == 0 && Middle == 0 ? Vector3.Zero : Object.Forward.Flat().Normalized();

    protected internal override void OnStep()
    {
        var at = Object.Position;
        var moved = lastSeen is { } was ? (at - was).Flat() / Clock.Step : Vector3.Zero;
        Moving = moved.Length() < Fastest ? Vector3.Lerp(Moving, moved, Smoothing) : Vector3.Zero;
        lastSeen = at;
    }

    protected override void OnDisabled() => (Moving, lastSeen) = (Vector3.Zero, null);
}
