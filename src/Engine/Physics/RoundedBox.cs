using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// The solver's shape for every convex collider. Unlike the solver's own shapes it can be resized and moved
/// about on its body without being made anew.
/// </summary>
sealed class RoundedBox(Collider owner) : RigidBodyShape
{
    /// <summary>Added all round to the box while the broad phase takes it in.</summary>
    float slack;

    public Collider Owner => owner;
    public Vector3 Half { get; set; }
    public float Radius { get; set; }
    public Vector3 Offset { get; set; }
    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public static Collider OwnerOf(IDynamicTreeProxy proxy) =>
        proxy is RoundedBox box ? box.Owner : (Collider)((RigidBodyShape)proxy).RigidBody.Tag!;

    /// <summary>
    /// Brings the shape's box up to date, and puts the shape back into the broad phase with some room around it
    /// only once it has left the room it had there.
    /// </summary>
    public void Refit(DynamicTree tree, float room)
    {
        UpdateWorldBoundingBox();
        if (tree.Nodes[((IDynamicTreeProxy)this).NodePtr].ExpandedBox.Contains(WorldBoundingBox))
            return;
        slack = room;
        tree.Update(this);
        slack = 0;
    }

    public override void GetCenter(out JVector point) => point = Offset;

    public override void SupportMap(in JVector direction, out JVector result)
    {
        var local = Rotation.Inverse().Rotate(direction);
        var farthest = Vector3.CopySign(Half, local);
        if (Radius > 0 && local.Length() is var length and > 0)
            farthest += local * (Radius / length);
        result = Offset + Rotation.Rotate(farthest);
    }

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        var core = new Bounds(-Half, Half).Transformed(Matrix4x4.CreateFromQuaternion(turn * Rotation));
        var centre = (Vector3)position + turn.Rotate(Offset);
        var reach = core.Max + new Vector3(Radius + slack);
        box = new JBoundingBox(centre - reach, centre + reach);
    }

    /// <summary>Exact for boxes, because the general search is too coarse for a suspension on a 200 m slab.</summary>
    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        if (Radius > 0)
            return base.LocalRayCast(origin, direction, out normal, out lambda);

        var start = Rotation.Inverse().Rotate((Vector3)origin - Offset);
        var way = Rotation.Inverse().Rotate(direction);
        (normal, lambda) = (JVector.Zero, 0);
        float leaves = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            if (Math.Abs(way[axis]) < 1e-9f)
            {
                if (Math.Abs(start[axis]) > Half[axis])
                    return false;
                continue;
            }
            float side = -Math.Sign(way[axis]);
            float enters = (side * Half[axis] - start[axis]) / way[axis];
            leaves = Math.Min(leaves, (-side * Half[axis] - start[axis]) / way[axis]);
            if (enters >= lambda)
                (lambda, normal) = (enters, Rotation.Rotate(Vector3.Zero.WithElement(axis, side)));
        }
        return lambda <= leaves;
    }
}
