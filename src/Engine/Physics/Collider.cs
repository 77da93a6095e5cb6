using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>
/// A shape that blocks, or as a trigger only notices. It follows its object, and belongs to the nearest
/// <see cref="Physics.Body"/> on or above it; without one it is static.
/// </summary>
public abstract class Collider : Component
{
    bool stale;

    public bool IsTrigger { get; set; }
    public ColliderMaterial? Material { get; init; }

    /// <summary>
    /// For a shape that only keeps its body out of walls, such as a bumper: it meets what stands still and is solid,
    /// and neither what moves nor any trigger, which the body's main shape meets for it. Nor does it meet the ground's
    /// triangles (<see cref="MeshCollider"/>), which its body rolls on: that would only cost the solver a look at every
    /// triangle underneath, in every step.
    /// </summary>
    public bool MeetsOnlyScenery { get; init; }

    /// <summary>
    /// Whether walkers plan their paths round it. Off for a solid that stands where a walk area of its own already
    /// says how to come near, such as a seat that somebody walks up to and sits in.
    /// </summary>
    public bool Charted { get; init; } = true;

    public Body? Body => NearestBody(Object);

    /// <summary>Part of the scenery: carried by no body and no character.</summary>
    public virtual bool IsStatic => Body is null;

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>The body that the solver knew as this collider's when it was last placed.</summary>
    internal Body? Carrier { get; private set; }

    /// <summary>The solver's stand-in for a collider that no body carries.</summary>
    private protected RigidBody? Anchor { get; private set; }

    private protected static PhysicsWorld World => PhysicsWorld.Current;

    List<Collider>? Ignored { get; set; }

    /// <summary>Lets the two pass through each other unnoticed.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        Ignored?.Remove(other);
        other.Ignored?.Remove(this);
        if (ignore)
            (Ignored ??= []).Add(other);
    }

    internal bool Meets(Collider other) =>
        World.LayersMeet(Object.Layer, other.Object.Layer)
        && Ignored?.Contains(other) != true
        && other.Ignored?.Contains(this) != true
        && (!MeetsOnlyScenery || other.IsWall)
        && (!other.MeetsOnlyScenery || IsWall);

    bool IsWall => this is ConvexCollider { IsTrigger: false, IsStatic: true };

    protected override void OnEnabled()
    {
        Object.Displaced += Invalidate;
        Invalidate();
    }

    protected override void OnDisabled()
    {
        Object.Displaced -= Invalidate;
        Withdraw();
    }

    /// <summary>Has the solver's copy brought up to date before the next cast or step.</summary>
    internal void Invalidate()
    {
        if (stale || !Running)
            return;
        stale = true;
        World.StaleColliders.Add(this);
    }

    internal void Synchronise()
    {
        stale = false;
        if (!Running)
            return;
        var body = Body;
        if (body != Carrier)
            Withdraw();
        Carrier = body;
        Place();
        World.Placed.Add(this);
        if (IsStatic && !IsTrigger)
            World.SceneryChanged();
    }

    /// <summary>Takes the collider out of the solver.</summary>
    internal virtual void Withdraw()
    {
        if (Anchor is not null)
        {
            World.Solver.Remove(Anchor);
            if (!IsTrigger)
                World.SceneryChanged();
        }
        (Anchor, Carrier) = (null, null);
        World.Placed.Remove(this);
    }

    private protected abstract void Place();

    private protected RigidBody PlaceAnchor(Vector3 position, Quaternion rotation)
    {
        if (Anchor is null)
        {
            Anchor = World.Solver.CreateRigidBody();
            Anchor.MotionType = MotionType.Static;
            Anchor.Tag = this;
            (Material ?? ColliderMaterial.Slippery).ApplyTo(Anchor);
        }
        Anchor.Position = position;
        if ((Quaternion)Anchor.Orientation != rotation)
            Anchor.Orientation = rotation;
        return Anchor;
    }

    static Body? NearestBody(SceneObject? holder) =>
        holder is null ? null
        : holder.Find<Body>() is { Running: true } body ? body
        : NearestBody(holder.Parent);
}
