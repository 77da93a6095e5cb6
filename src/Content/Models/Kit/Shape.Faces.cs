namespace Orvo.Content.Models;

// How the triangles are shaded, which way they face, and which of them are kept.
public sealed partial class Shape
{
    /// <summary>Every triangle lit as the flat face it is.</summary>
    public Shape Faceted()
    {
        var faceted = Unshared();
        var all = faceted.corners;
        for (int i = 0; i < all.Length; i += 3)
            all[i].Normal = all[i + 1].Normal = all[i + 2].Normal = faceted.FaceNormal(i);
        return faceted;
    }

    /// <summary>Lit as one rounded skin, with no edges.</summary>
    public Shape Smooth()
    {
        var smooth = Baked();
        var all = smooth.corners;
        int[] twin = FirstAtSamePlace(all);
        var sums = new Vector3[all.Length];
        for (int i = 0; i < indexCount; i++)
        {
            int first = i - i % 3;
            var here = all[smooth.indices[i]].Position;
            var toNext = all[smooth.indices[first + (i + 1) % 3]].Position - here;
            var toLast = all[smooth.indices[first + (i + 2) % 3]].Position - here;
            sums[twin[smooth.indices[i]]] += smooth.FaceNormal(first) * toNext.AngleTo(toLast);
        }
        for (int i = 0; i < all.Length; i++)
            all[i].Normal = Direction(sums[twin[i]], all[i].Normal);
        return smooth;
    }

    /// <summary>Seen from within, like a room or the inside of a bowl.</summary>
    public Shape InsideOut()
    {
        var turned = Baked();
        Array.Reverse(turned.indices);
        foreach (ref var corner in turned.corners.AsSpan())
            corner.Normal = -corner.Normal;
        return turned;
    }

    /// <summary>For leaves, flags and other sheets that are seen from either side.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Only the triangles whose centre and normal pass the test.</summary>
    public Shape Where(Func<Vector3, Vector3, bool> keep)
    {
        var all = Baked();
        var kept = new Draft();
        int[] renumbered = new int[cornerCount];
        Array.Fill(renumbered, -1);
        for (int i = 0; i < indexCount; i += 3)
            if (keep((all.PointAt(i) + all.PointAt(i + 1) + all.PointAt(i + 2)) / 3, all.FaceNormal(i)))
                kept.Triangle(Keep(all.indices[i]), Keep(all.indices[i + 1]), Keep(all.indices[i + 2]));
        return kept.Finish();

        int Keep(int old) => renumbered[old] < 0 ? renumbered[old] = kept.Add(all.corners[old]) : renumbered[old];
    }

    /// <summary>Without the faces that look this way, for a side that lies against a wall or the ground.</summary>
    public Shape Without(Vector3 side) => Where((_, normal) => Vector3.Dot(normal, side) < 0.99f);

    Vector3 PointAt(int index) => corners[indices[index]].Position;

    Vector3 FaceNormal(int first) =>
        Direction(
            Vector3.Cross(PointAt(first + 1) - PointAt(first), PointAt(first + 2) - PointAt(first)),
            corners[indices[first]].Normal
        );

    Shape Unshared()
    {
        var shared = Baked();
        var own = new Shape(new Corner[indexCount], new int[indexCount]);
        for (int i = 0; i < indexCount; i++)
            (own.corners[i], own.indices[i]) = (shared.corners[shared.indices[i]], i);
        return own;
    }

    static int[] FirstAtSamePlace(Corner[] all)
    {
        const float CellsPerMetre = 5000;
        var seen = new Dictionary<long, int>(all.Length);
        int[] first = new int[all.Length];
        for (int i = 0; i < all.Length; i++)
        {
            // The odd offset keeps round coordinates away from the borders between cells.
            var cell = Vector3.Round(all[i].Position * CellsPerMetre + new Vector3(0.137f));
            long key = ((long)cell.X * 2_097_169 + (long)cell.Y) * 2_097_211 + (long)cell.Z;
            first[i] = seen.TryAdd(key, i) ? i : seen[key];
        }
        return first;
    }
}
