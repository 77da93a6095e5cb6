using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// Asks what is where. Without a mask every layer counts; triggers never do. A cast does not see a
/// collider that it starts inside.
/// </summary>
public static class Cast
{
    public static Hit? Ray(Vector3 origin, Vector3 direction, float length, LayerMask? mask = null) =>
        World.Rays.Ray(origin, direction.Normalized(), length, mask ?? LayerMask.Everything, nearestOnly: true)
            is [var nearest, ..]
            ? nearest
            : null;

    /// <summary>Fills <paramref name="hits"/> with the nearest ones, in order, and says how many there are.</summary>
    public static int RayAll(Vector3 origin, Vector3 direction, float length, Span<Hit> hits, LayerMask mask)
    {
        var found = World.Rays.Ray(origin, direction.Normalized(), length, mask, nearestOnly: false);
        int count = Math.Min(found.Count, hits.Length);
        for (int i = 0; i < count; i++)
            hits[i] = found[i];
        return count;
    }

    static bool Holds(ReadOnlySpan<Collider?> colliders, Collider collider)
    {
        foreach (var held in colliders)
            if (held == collider)
                return true;
        return false;
    }

    public static Hit? Line(Vector3 from, Vector3 to, LayerMask? mask = null) =>
        Ray(from, to - from, from.DistanceTo(to), mask);

    /// <summary>Sweeps a sphere. The hit's distance is how far its centre got.</summary>
    /// <param name="except">The colliders on and below it are left out, such as those of whatever casts.</param>
    public static Hit? Sphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float length,
        LayerMask? mask = null,
        SceneObject? except = null
    ) =>
        World.Rays.Sphere(
            origin,
            Math.Max(radius, 1e-4f),
            direction.Normalized(),
            length,
            mask ?? LayerMask.Everything,
            except
        );

    /// <summary>Some collider that reaches into the sphere.</summary>
    public static Collider? InSphere(Vector3 centre, float radius, LayerMask? mask = null) =>
        InCapsule(centre, centre, radius, mask);

    /// <summary>Like <see cref="InSphere"/>, for a capsule between the centres of its two ends.</summary>
    /// <param name="except">The colliders on and below it are left out.</param>
    public static Collider? InCapsule(
        Vector3 from,
        Vector3 to,
        float radius,
        LayerMask? mask = null,
        SceneObject? except = null
    )
    {
        Span<Collider?> found = [null];
        return Inside(from, to, radius, mask ?? LayerMask.Everything, except, found) > 0 ? found[0] : null;
    }

    /// <summary>
    /// Whether the bounds of some collider reach into the box: a cheap look, before finer ones, whether there is
    /// anything there at all. It may say so of something that only its bounds reach in with, such as a slanting wall.
    /// </summary>
    public static bool AnyNear(in Bounds box, LayerMask? mask = null)
    {
        foreach (var near in World.ShapesNear(box))
        {
            var (shape, collider) = ((RigidBodyShape)near, RoundedBox.OwnerOf(near));
            var bounds = shape.WorldBoundingBox;
            if (RayCaster.Admits(collider, mask ?? LayerMask.Everything) && box.Overlaps(new(bounds.Min, bounds.Max)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Fills <paramref name="found"/> with colliders that reach into the sphere, each once, and says how many there
    /// are; when there are more than it holds, which of them is left to chance.
    /// </summary>
    public static int AllInSphere(Vector3 centre, float radius, Span<Collider?> found, LayerMask mask) =>
        Inside(centre, centre, radius, mask, null, found);

    /// <summary>Like <see cref="AllInSphere"/>, for a capsule between the centres of its two ends.</summary>
    public static int AllInCapsule(Vector3 from, Vector3 to, float radius, Span<Collider?> found, LayerMask mask) =>
        Inside(from, to, radius, mask, null, found);

    static int Inside(
        Vector3 from,
        Vector3 to,
        float radius,
        LayerMask mask,
        SceneObject? except,
        Span<Collider?> found
    )
    {
        var capsule = SupportPrimitives.CreateCapsule(radius, from.DistanceTo(to) / 2);
        JQuaternion turn = from == to ? Quaternion.Identity : Turn.FromTo(Vector3.UnitY, to - from);
        var reach = Bounds.Around((from + to) / 2, Vector3.Abs(to - from) + new Vector3(2 * radius));
        int count = 0;
        foreach (var near in World.ShapesNear(reach))
        {
            if (count == found.Length)
                break;
            var (shape, collider) = ((RigidBodyShape)near, RoundedBox.OwnerOf(near));
            if (
                RayCaster.Admits(collider, mask)
                && (except is null || !collider.Object.IsWithin(except))
                && !Holds(found[..count], collider)
                && NarrowPhase.Overlap(
                    shape,
                    capsule,
                    shape.RigidBody.Orientation,
                    turn,
                    shape.RigidBody.Position,
                    reach.Centre
                )
            )
                found[count++] = collider;
        }
        return count;
    }

    static PhysicsWorld World => PhysicsWorld.Current;
}
