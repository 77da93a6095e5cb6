using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>Boxes, spheres and capsules, which are all a box with a skin of some thickness.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>Metres, and parts of a unit quaternion.</summary>
    const float Rounding = 1e-5f;

    RoundedBox? shape;
    int stepsSeen;

    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    public Vector3 WorldCentre => Object.ToWorldPoint(Centre);

    public override Bounds Bounds
    {
        get
        {
            var (half, radius) = Measure(Vector3.Abs(Object.Scale));
            var core = new Bounds(-half, half).Transformed(Matrix4x4.CreateFromQuaternion(Object.Rotation));
            return Bounds.Around(WorldCentre, core.Size + new Vector3(2 * radius));
        }
    }

    internal RoundedBox? Shape => shape;

    internal override void Withdraw()
    {
        if (shape is not null)
        {
            Carrier?.Solid?.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
            Carrier?.Colliders.Remove(this);
            World.Movers.Remove(this);
        }
        shape = null;
        base.Withdraw();
    }

    /// <summary>Half the size of the inner box, and the thickness of its skin.</summary>
    private protected abstract (Vector3 Half, float Radius) Measure(Vector3 scale);

    private protected override void Place()
    {
        bool isNew = shape is null;
        shape ??= new RoundedBox(this);
        var (half, radius) = Measure(Vector3.Abs(Object.Scale));

        // Placing a body refits its shapes, and each refit takes the shape out of the broad phase and puts it back.
        // So a shape that keeps its place on its body is refitted here only once physics has moved the body, and
        // not even then if the body looks after the room of its shapes itself.
        bool refitted = Carrier is not null && (Carrier.Shifts || Carrier.Steps == stepsSeen);
        stepsSeen = Carrier?.Steps ?? 0;
        if (refitted && !isNew && (half, radius) == (shape.Half, shape.Radius) && KeepsItsPlace())
            return;
        (shape.Half, shape.Radius) = (half, radius);
        if (Carrier is not null)
        {
            shape.Offset = Carrier.Object.ToLocalDirection(WorldCentre - Carrier.Object.Position);
            shape.Rotation = Carrier.Object.Rotation.Inverse() * Object.Rotation;
        }

        var solid = Carrier?.Solid ?? PlaceAnchor(WorldCentre, Object.Rotation);
        if (!isNew)
        {
            // Moving an anchor has refitted its shape already.
            if (Carrier is not null)
                World.Solver.DynamicTree.Update(shape);
            return;
        }
        solid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        Carrier?.Colliders.Add(this);
        if (!IsStatic)
            World.Movers.Add(this);
    }

    /// <summary>
    /// Whether the shape is where it was on its body, but for the rounding of the sums that find its place, which
    /// would otherwise have it refitted whenever the body turns.
    /// </summary>
    bool KeepsItsPlace()
    {
        var offset = Carrier!.Object.ToLocalDirection(WorldCentre - Carrier.Object.Position);
        var rotation = Carrier.Object.Rotation.Inverse() * Object.Rotation;
        var turn = new Vector4(rotation.X, rotation.Y, rotation.Z, rotation.W);
        var was = new Vector4(shape!.Rotation.X, shape.Rotation.Y, shape.Rotation.Z, shape.Rotation.W);
        return Vector3.DistanceSquared(offset, shape.Offset) < Rounding * Rounding
            && Vector4.DistanceSquared(turn, was) < Rounding * Rounding;
    }
}
