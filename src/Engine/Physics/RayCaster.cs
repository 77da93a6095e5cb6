/*
 * Casts rays and spheres through the solver's tree and turns what they meet into hits. Ray and
 * Sphere put their arguments into fields, which the filters read while the tree calls them back,
 * so one cast must not start inside another. A ray gathers its hits in Collect, while a sphere
 * takes the single result of the sweep.
 */
using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>Holds a cast's filters and their state, so that casting makes no closures.</summary>
sealed class RayCaster
{
    readonly List<Hit> hits = [];
    readonly DynamicTree.RayCastFilterPre admitsRay;
    readonly DynamicTree.SweepCastFilterPre admitsSweep;
    readonly DynamicTree.RayCastFilterPost collects;
    LayerMask filter;
    SceneObject? excepted;
    (Vector3 Origin, Vector3 Direction, bool NearestOnly) ray;

    public RayCaster() => (admitsRay, admitsSweep, collects) = (Admits, Admits, Collect);

    /// <summary>The hits, nearest first. The list is reused by the next call.</summary>
    public List<Hit> Ray(Vector3 origin, Vector3 direction, float length, LayerMask mask, bool nearestOnly)
    {
        hits.Clear();
        (filter, ray) = (mask, (origin, direction, nearestOnly));
        if (direction != Vector3.Zero)
            Tree.RayCast(origin, direction, length, admitsRay, collects, out _, out _, out _);
        return hits;
    }

    public Hit? Sphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float length,
        LayerMask mask,
        SceneObject? except = null
    )
    {
        if (direction == Vector3.Zero)
            return null;
        (filter, excepted) = (mask, except);
        // A lambda of zero means that the sphere already touches the shape where it starts, and
        // such a shape is passed over.
        bool hit = Tree.SweepCastSphere(
            radius,
            origin,
            direction,
            length,
            admitsSweep,
            static found => found.Lambda > 0,
            out var shape,
            out _,
            out var point,
            out var normal,
            out float distance
        );
        // Rays go through the same filter without setting this field, so a leftover would hide
        // that object from them.
        excepted = null;
        return hit ? new Hit(RoundedBox.OwnerOf(shape!), point, -normal, distance) : null;
    }

    public void Forget() => hits.Clear();

    public static bool Admits(Collider collider, LayerMask mask) =>
        !collider.IsTrigger && mask.Contains(collider.Object.Layer);

    static DynamicTree Tree
    {
        get
        {
            // Colliders that changed since the last step are placed first, so that a cast meets
            // them where they now are.
            PhysicsWorld.Current.Synchronise();
            return PhysicsWorld.Current.Solver.DynamicTree;
        }
    }

    bool Admits(IDynamicTreeProxy shape)
    {
        var collider = RoundedBox.OwnerOf(shape);
        return Admits(collider, filter) && (excepted is null || !collider.Object.IsWithin(excepted));
    }

    /// <summary>Accepting a hit shortens the ray, which is only wanted when the nearest alone matters.</summary>
    bool Collect(DynamicTree.RayCastResult found)
    {
        bool startedInside = (Vector3)found.Normal == Vector3.Zero;
        if (startedInside)
            return false;
        // Keeps the list sorted: with hits at 2 and 5, one at 4 goes to place 1. When the nearest
        // alone is wanted, farther hits found earlier stay behind it, so only the first entry
        // counts.
        int place = 0;
        while (place < hits.Count && hits[place].Distance <= found.Lambda)
            place++;
        var point = ray.Origin + ray.Direction * found.Lambda;
        hits.Insert(place, new Hit(RoundedBox.OwnerOf(found.Entity!), point, found.Normal, found.Lambda));
        return ray.NearestOnly;
    }
}
