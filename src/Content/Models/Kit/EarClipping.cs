/*
 * Triangulates an outline with holes. Fill first joins each hole to the outline with Bridge, which
 * leaves a single ring, and then cuts convex, empty corners off that ring until fewer than three
 * are left. The tests rely on the outline running from +x towards +y and the holes the other way.
 */
namespace Orvo.Content.Models;

/// <summary>Fills a polygon with triangles by cutting off one corner after another.</summary>
static class EarClipping
{
    /// <summary>The first loop is the outline and the others are holes, all from <see cref="Contour.Wound"/>.</summary>
    public static (Vector2[] Points, int[] Triangles) Fill(Vector2[][] loops)
    {
        var ring = new List<Vector2>(loops[0]);
        var holes = new List<Vector2[]>(loops[1..]);
        // The hole that reaches furthest right goes first, so it is already in the ring when a
        // hole to its left looks for a corner.
        holes.Sort((a, b) => b[Rightmost(b)].X.CompareTo(a[Rightmost(a)].X));
        foreach (var hole in holes)
            Bridge(ring, hole);

        // Each hole adds its own points and two repeats: a square in a square gives 4 + 4 + 2 = 10
        // points and 8 triangles. The indices refer to this array.
        Vector2[] points = [.. ring];
        var left = new List<int>(Enumerable.Range(0, points.Length));
        var triangles = new List<int>();
        // The wrap is needed after a step past the end and after the last entry is removed.
        for (int at = 0, refused = 0; left.Count >= 3; at %= left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            bool convex = Side(points[a], points[b], points[c]) > 1e-10f;

            // When no corner is an ear, what is left has no area.
            if ((convex && IsEmpty(points, left, points[a], points[b], points[c])) || ++refused > left.Count)
            {
                // A flat or reflex corner that is removed to get on gives no triangle.
                if (convex)
                    triangles.AddRange([a, b, c]);
                left.RemoveAt(at);
                // The neighbours have changed, so corners refused before may now be ears.
                refused = 0;
            }
            else
                at++;
        }
        return (points, [.. triangles]);
    }

    /// <summary>
    /// Twice the triangle's signed area, positive when the point is left of the line.
    /// </summary>
    static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    static bool IsEmpty(Vector2[] points, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (int index in left)
        {
            var p = points[index];
            // Compares positions, not indices, because a slit's repeated points would otherwise
            // block their own corner.
            if (p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0)
                return false;
        }
        return true;
    }

    static int Rightmost(Vector2[] loop)
    {
        int best = 0;
        for (int i = 1; i < loop.Length; i++)
            if (loop[i].X > loop[best].X)
                best = i;
        return best;
    }

    /// <summary>Makes a hole part of the outline, by a slit to the nearest corner in sight on its right.</summary>
    static void Bridge(List<Vector2> ring, Vector2[] hole)
    {
        int start = Rightmost(hole);
        var from = hole[start];
        int best = 0;
        float nearest = float.MaxValue;
        for (int i = 0; i < ring.Count; i++)
            if (
                ring[i].X >= from.X
                && Vector2.Distance(from, ring[i]) is var gap
                && gap < nearest
                && InSight(ring, i, from)
            )
                (best, nearest) = (i, gap);
        // With ring A B C, best B and hole p q r starting at q, this gives A B q r p q B C.
        ring.InsertRange(best + 1, [.. hole[start..], .. hole[..start], from, ring[best]]);
    }

    static bool InSight(List<Vector2> ring, int index, Vector2 from)
    {
        var (before, to, after) = (
            ring[(index + ring.Count - 1) % ring.Count],
            ring[index],
            ring[(index + 1) % ring.Count]
        );
        // A convex corner must have the point inside both edges, a reflex one inside either.
        var (insideBefore, insideAfter) = (Side(before, to, from) > 0, Side(to, after, from) > 0);
        if (!(Side(before, to, after) > 0 ? insideBefore && insideAfter : insideBefore || insideAfter))
            return false;
        for (int i = 0; i < ring.Count; i++)
        {
            var (a, b) = (ring[i], ring[(i + 1) % ring.Count]);
            // Strict signs let edges that merely touch the slit pass, such as the two that meet at
            // its end.
            if (Side(from, to, a) * Side(from, to, b) < 0 && Side(a, b, from) * Side(a, b, to) < 0)
                return false;
        }
        return true;
    }
}
