namespace Orvo.Desktop;

/// <summary>The four sides of what a projection shows, and its near plane.</summary>
public readonly struct Frustum
{
    // One side to a lane, so that a box is tested against all four at once.
    readonly Vector4 x;
    readonly Vector4 y;
    readonly Vector4 z;
    readonly Vector4 offset;
    readonly Vector4 near;

    public Frustum(in Matrix4x4 toClip)
    {
        (x, y, z, offset) = (Sides(toClip.X), Sides(toClip.Y), Sides(toClip.Z), Sides(toClip.W));
        near =
            new Vector4(toClip.M13, toClip.M23, toClip.M33, toClip.M43)
            + new Vector4(toClip.M14, toClip.M24, toClip.M34, toClip.M44);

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

    /// <summary>Whether a box lies wholly inside, so that none of what is in it has to be clipped.</summary>
    public bool Holds(in Bounds box)
    {
        var leastIn =
            Vector4.MinNative(x * box.Min.X, x * box.Max.X)
            + Vector4.MinNative(y * box.Min.Y, y * box.Max.Y)
            + Vector4.MinNative(z * box.Min.Z, z * box.Max.Z);
        var (least, most) = (near * new Vector4(box.Min, 1), near * new Vector4(box.Max, 1));
        var ahead = Vector4.Min(least, most);
        return Vector4.GreaterThanOrEqualAll(leastIn + offset, Vector4.Zero)
            && ahead.X + ahead.Y + ahead.Z + ahead.W >= 0;
    }
}
