namespace Orvo.Desktop;

/// <summary>
/// A plan of how hemmed in each spot of the ground is, from 0 to 255, with which walls and floors are darkened
/// where they meet. It is the scenery cut through at shin height, blurred.
/// </summary>
public sealed class ContactMap
{
    const float CutHeight = 0.42f;
    const float BlurRadius = 1.25f;
    const int MostTexels = 1024;
    const float FinestTexel = 0.12f;

    readonly float texel;
    readonly int reach;
    readonly HashSet<int> cut = [];

    public ContactMap(Bounds area)
    {
        float span = Math.Max(area.Size.X, area.Size.Z) + BlurRadius * 6;
        texel = Math.Max(span / MostTexels, FinestTexel);
        reach = (int)(BlurRadius / texel);
        Size = Math.Min((int)(span / texel / 4 + 1) * 4, MostTexels);
        Span = Size * texel;
        Corner = new Vector2(area.Centre.X, area.Centre.Z) - new Vector2(Span / 2);
    }

    /// <summary>Texels along each side.</summary>
    public int Size { get; }

    /// <summary>Metres along each side.</summary>
    public float Span { get; }

    /// <summary>The x and z at which the first texel begins.</summary>
    public Vector2 Corner { get; }

    public static bool Reaches(in Bounds bounds) => bounds.Min.Y < CutHeight && bounds.Max.Y > CutHeight;

    public void Add(Mesh mesh, in Matrix4x4 pose)
    {
        var (points, indices) = (mesh.Positions, mesh.Indices);
        for (int at = 0; at < indices.Length; at += 3)
            Cut(
                Vector3.Transform(points[indices[at]], pose),
                Vector3.Transform(points[indices[at + 1]], pose),
                Vector3.Transform(points[indices[at + 2]], pose)
            );
    }

    void Cut(Vector3 a, Vector3 b, Vector3 c)
    {
        var (aAbove, bAbove, cAbove) = (a.Y > CutHeight, b.Y > CutHeight, c.Y > CutHeight);
        // A slope that happens to pass through this height is ground itself.
        if ((aAbove == bAbove && bAbove == cAbove) || Vector3.Cross(b - a, c - a).Normalized().Y > 0.7f)
            return;
        var (apex, left, right) =
            aAbove == bAbove ? (c, a, b)
            : aAbove == cAbove ? (b, a, c)
            : (a, b, c);
        var (from, to) = (Crossing(apex, left), Crossing(apex, right));
        int steps = (int)Vector2.Distance(from, to) + 1;
        for (int step = 0; step <= steps; step++)
        {
            var at = Vector2.Lerp(from, to, (float)step / steps);
            if (Math.Min(at.X, at.Y) > reach + 1 && Math.Max(at.X, at.Y) < Size - reach - 1)
                cut.Add((int)at.Y * Size + (int)at.X);
        }
    }

    /// <summary>Rows run along x. A straight wall comes to about the full value, a post to far less.</summary>
    public byte[] Blurred()
    {
        var blot = new List<(int Offset, int Weight)>();
        for (int z = -reach; z <= reach; z++)
        for (int x = -reach; x <= reach; x++)
        {
            float nearness = 1 - new Vector2(x, z).Length() * texel / BlurRadius;
            // Along a line, the squares add up to two thirds of the radius.
            if (nearness > 0)
                blot.Add((z * Size + x, (int)MathF.Round(nearness * nearness * 1.5f * texel / BlurRadius * 255)));
        }

        var pixels = new byte[Size * Size];
        foreach (int middle in cut)
        foreach (var (offset, weight) in blot)
            pixels[middle + offset] = (byte)Math.Min(pixels[middle + offset] + weight, byte.MaxValue);
        return pixels;
    }

    Vector2 Crossing(Vector3 from, Vector3 to)
    {
        var point = Vector3.Lerp(from, to, (CutHeight - from.Y) / (to.Y - from.Y));
        return (new Vector2(point.X, point.Z) - Corner) / texel;
    }
}
