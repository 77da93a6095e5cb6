using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// One-sided triangles, for ground and ramps. It follows its object like any collider, but gives a body no shape
/// to collide with: use a convex collider for that.
/// </summary>
public class MeshCollider : Collider
{
    Vector3 builtScale;

    public required Mesh Mesh { get; init; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Object.WorldMatrix);

    private protected override void Place()
    {
        var scale = Object.Scale;
        if (Anchor is not null && scale != builtScale)
            Withdraw();
        bool isNew = Anchor is null;
        var anchor = PlaceAnchor(Object.Position, Object.Rotation);
        if (!isNew)
            return;

        builtScale = scale;
        var corners = new JVector[Mesh.Positions.Length];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Mesh.Positions[i] * scale;
        var triangles = new TriangleMesh(corners, Mesh.Indices, ignoreDegenerated: true);
        for (int i = 0; i < triangles.Indices.Length; i++)
            anchor.AddShape(new Facet(triangles, i), MassInertiaUpdateMode.Preserve);
    }
}
