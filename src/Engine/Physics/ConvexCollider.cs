using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>Boxes, spheres and capsules, which are all a box with a skin of some thickness.</summary>
public abstract class ConvexCollider : Collider
{
    RoundedBox? shape;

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
        (shape.Half, shape.Radius) = Measure(Vector3.Abs(Object.Scale));
        if (Carrier is not null)
        {
            shape.Offset = Carrier.Object.ToLocalDirection(WorldCentre - Carrier.Object.Position);
            shape.Rotation = Carrier.Object.Rotation.Inverse() * Object.Rotation;
        }

        var solid = Carrier?.Solid ?? PlaceAnchor(WorldCentre, Object.Rotation);
        if (!isNew)
        {
            // Moving an anchor has refitted its shape already; each refit takes the shape out of the broad phase
            // and puts it back.
            if (Carrier is not null)
                World.Solver.DynamicTree.Update(shape);
            return;
        }
        solid.AddShape(shape, MassInertiaUpdateMode.Preserve);
        Carrier?.Colliders.Add(this);
        if (!IsStatic)
            World.Movers.Add(this);
    }
}
