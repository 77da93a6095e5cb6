namespace Orvo;

/// <summary>
/// Keeps what is held at this place out of whatever the walker cannot walk into, such as the parked bike, a wall, a car
/// or a counter: held out before her, it would reach into them before she does. Up against one, it is drawn in
/// towards her middle, as far as it has to be, and goes back out once there is room again.
/// </summary>
public sealed class HeldClear : Component
{
    /// <summary>Shares of the way in, per second: quicker than she can walk it in, and slower back out.</summary>
    const float InRate = 8;
    const float OutRate = 2;

    /// <summary>The walker, who neither stops what she holds nor is stopped by it.</summary>
    public required SceneObject body;

    /// <summary>Where, on the walker, what is held is drawn in to: inside her, where nothing else can be.</summary>
    public Vector3 core;

    /// <summary>
    /// The middles of the balls, in the place's own space, that between them cover what is held there; each no thicker
    /// than the walker, so that drawn in, it is inside her.
    /// </summary>
    public Vector3[] middles = [];

    /// <summary>Metres.</summary>
    public float radius;

    Vector3 held;

    /// <summary>From 0, where it is held, to 1, drawn right in.</summary>
    float drawnIn;

    /// <summary>How far in what is held is drawn, from 0, where it is held, to 1, right in.</summary>
    public float DrawnIn => drawnIn;

    protected override void OnStarted() => held = Object.LocalPosition;

    protected override void OnLateFrame()
    {
        if (Object.Children.Count == 0 || Object.Parent is not { } parent)
        {
            if (drawnIn != 0)
                (drawnIn, Object.LocalPosition) = (0, held);
            return;
        }

        // Drawn in, the middle of the balls is at the core, and the place moves with it in a straight line.
        var origin = Object.Position;
        var centre = Vector3.Zero;
        foreach (var middle in middles)
            centre += Object.ToWorldPoint(middle) - origin;
        centre /= Math.Max(middles.Length, 1);
        var atHome = parent.ToWorldPoint(held);
        var drawn = body.ToWorldPoint(core) - centre;
        var way = atHome - drawn;
        float length = way.Length();
        if (length < 1e-4f)
            return;

        var mask = PhysicsWorld.Current.MetBy(body.Layer);
        float free = length;
        foreach (var middle in middles)
        {
            // Tilted, as when she looks down, a ball drawn in may stick out of her, into what she stands against,
            // which a sweep from inside it would not see.
            var from = drawn + Object.ToWorldPoint(middle) - origin;
            if (Cast.InCapsule(from, from, radius, mask, body) is not null)
                free = 0;
            else if (Cast.Sphere(from, radius, way, length, mask, body) is { } hit)
                free = Math.Min(free, hit.Distance);
        }

        float needed = 1 - free / length;
        drawnIn =
            needed > drawnIn
                ? Math.Min(needed, drawnIn + InRate * Clock.Delta)
                : Math.Max(needed, drawnIn - OutRate * Clock.Delta);
        Object.Position = Vector3.Lerp(atHome, drawn, drawnIn);
    }
}
