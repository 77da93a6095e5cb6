/*
 * Shapes a convex collider as a sharp-edged box, invalidating it whenever the size is set.
 */
namespace Engine.Physics;

public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = Vector3.One;

    public static BoxCollider Around(Bounds bounds) => new() { Centre = bounds.Centre, Size = bounds.Size };

    /// <summary>
    /// Half extents, then the rounding radius: a size of 2 at scale 3 gives 3.
    /// </summary>
    private protected override (Vector3, float) Measure(Vector3 scale) => (Size * scale / 2, 0);
}
