using System.Buffers;
using System.Runtime.CompilerServices;

namespace Orvo.Content.Models;

/// <summary>
/// A piece of a model. Shapes never change: every operation gives a new one, so a shape can be kept and used many
/// times. Moving, painting and joining only take a note, and the corners are worked out once, when they are needed.
/// </summary>
public sealed partial class Shape
{
    // A shape has either triangles of its own or parts.
    Corner[] corners = [];
    int[] indices = [];
    Shape[] parts = [];
    Coat coat = new() { Pose = Matrix4x4.Identity };
    bool coated;
    int cornerCount;
    int indexCount;
    Mesh? mesh;

    Shape(Corner[] corners, int[] indices) =>
        (this.corners, this.indices, cornerCount, indexCount) = (corners, indices, corners.Length, indices.Length);

    Shape(Shape[] parts)
    {
        this.parts = parts;
        foreach (var part in parts)
        {
            cornerCount += part.cornerCount;
            indexCount += part.indexCount;
        }
    }

    public static Shape Empty { get; } = new([]);

    public int TriangleCount => indexCount / 3;
    public Bounds Bounds
    {
        get
        {
            var (baked, bounds) = (BakedOnLoan(), Bounds.Empty);
            for (int i = 0; i < cornerCount; i++)
                bounds = bounds.Including(baked.corners[i].Position);
            ArrayPool<Corner>.Shared.Return(baked.corners);
            return bounds;
        }
    }

    public static Shape Join(params IEnumerable<Shape> shapes) => new([.. shapes]);

    public static Shape operator +(Shape a, Shape b) => new(a.parts.Length > 0 && !a.coated ? [.. a.parts, b] : [a, b]);

    /// <summary>Joins what <paramref name="make"/> gives for 0, 1, 2 and so on.</summary>
    public static Shape Many(int count, Func<int, Shape> make)
    {
        var made = new Shape[Math.Max(count, 0)];
        for (int i = 0; i < made.Length; i++)
            made[i] = make(i);
        return new Shape(made);
    }

    Shape Under(in Coat outer) =>
        new(parts)
        {
            corners = corners,
            indices = indices,
            cornerCount = cornerCount,
            indexCount = indexCount,
            coat = coat.Under(outer),
            coated = true,
        };

    /// <summary>A copy with triangles of its own, which the caller may still alter.</summary>
    Shape Baked() => BakedInto(new Corner[cornerCount]);

    /// <summary>For a copy that is read once. The caller gives its corners back to the pool.</summary>
    Shape BakedOnLoan() => BakedInto(ArrayPool<Corner>.Shared.Rent(cornerCount));

    Shape BakedInto(Corner[] room)
    {
        var baked = new Shape(room, new int[indexCount]) { cornerCount = cornerCount };
        int nextCorner = 0;
        int nextIndex = 0;
        WriteTo(baked, baked.coat, ref nextCorner, ref nextIndex);
        return baked;
    }

    // Scenes are built once, before the runtime has learnt that this is where their time goes.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void WriteTo(Shape target, in Coat outer, ref int nextCorner, ref int nextIndex)
    {
        var all = coated ? coat.Under(outer) : outer;
        foreach (var part in parts)
            part.WriteTo(target, all, ref nextCorner, ref nextIndex);
        if (corners.Length == 0)
            return;

        var (x, y, z) = (all.Pose.X.AsVector3(), all.Pose.Y.AsVector3(), all.Pose.Z.AsVector3());
        var (normalX, normalY, normalZ) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        bool mirrored = Vector3.Dot(x, normalX) < 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            target.indices[nextIndex++] = nextCorner + indices[i];
            target.indices[nextIndex++] = nextCorner + indices[i + (mirrored ? 2 : 1)];
            target.indices[nextIndex++] = nextCorner + indices[i + (mirrored ? 1 : 2)];
        }
        foreach (ref readonly var from in corners.AsSpan())
        {
            ref var to = ref target.corners[nextCorner++];
            var normal = normalX * from.Normal.X + normalY * from.Normal.Y + normalZ * from.Normal.Z;
            to.Position = Vector3.Transform(from.Position, all.Pose);
            to.Normal = Direction(mirrored ? -normal : normal, from.Normal);
            to.Uv = from.Uv;
            to.Colour = all.Colour ?? from.Colour;
            to.Gloss = all.Gloss ?? from.Gloss;
            to.Glow = all.Glow ?? from.Glow;
        }
    }

    /// <summary>Unlike <see cref="Vectors.Normalized"/>, copes with the tiny cross products of tiny things.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector3 Direction(Vector3 vector, Vector3 otherwise) =>
        vector.Length() is var length and > 1e-15f ? vector / length : otherwise;

    /// <summary>What has been done to a shape since its corners were made. Of two paints the outer one shows.</summary>
    struct Coat
    {
        public Matrix4x4 Pose;
        public Colour? Colour;
        public float? Gloss;
        public float? Glow;

        public readonly Coat Under(in Coat outer) =>
            new()
            {
                Pose = Pose * outer.Pose,
                Colour = outer.Colour ?? Colour,
                Gloss = outer.Gloss ?? Gloss,
                Glow = outer.Glow ?? Glow,
            };
    }
}
