namespace Orvo.Desktop;

/// <summary>The four sides of what a projection shows.</summary>
public readonly struct Frustum
{
    // One side to a lane, so that a box is tested against all four at once.
    readonly Vector4 x;
    readonly Vector4 y;
    readonly Vector4 z;
    readonly Vector4 offset;

    public Frustum(in Matrix4x4 toClip)
    {
        (x, y, z, offset) = (Sides(toClip.X), Sides(toClip.Y), Sides(toClip.Z), Sides(toClip.W));

        static Vector4 Sides(Vector4 row) => new Vector4(row.W) + new Vector4(row.X, -row.X, row.Y, -row.Y);
    }

    public bool Touches(in Bounds box)
    {
        var furthestIn =
            Vector4.MaxNative(x * box.Min.X, x * box.Max.X)
            + Vector4.MaxNative(y * box.Min.Y, y * box.Max.Y)
            + Vector4.MaxNative(z * box.Min.Z, z * box.Max.Z);
        return Vector4.GreaterThanOrEqualAll(furthestIn + offset, Vector4.Zero);
    }
}
