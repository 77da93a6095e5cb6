namespace Orvo.Content.Models;

// Tubes, and skins given by a formula.
public sealed partial class Shape
{
    /// <summary>A straight round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 8) =>
        Cylinder(radius, from.DistanceTo(to), sides).Pointing(to - from).At((from + to) / 2);

    /// <summary>Follows the points as they are; <see cref="Curve"/> makes a smooth path of a few.</summary>
    public static Shape Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 8, bool capped = true) =>
        Tube(path, _ => radius, sides, capped);

    /// <summary>The radius is asked for from 0 at the first point to 1 at the last.</summary>
    public static Shape Tube(ReadOnlySpan<Vector3> path, Func<float, float> radiusAt, int sides = 8, bool capped = true)
    {
        var draft = new Draft();
        int last = path.Length - 1;
        var across = (path[1] - path[0]).AnyPerpendicular();
        var rim = new Vector3[sides + 1];
        for (int i = 0; i <= last; i++)
        {
            var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, last));
            var along = ((path[after] - path[i]).Normalized() + (path[i] - path[before]).Normalized()).Normalized();
            float radius = radiusAt(i / (float)last);
            float taper =
                (radiusAt(before / (float)last) - radiusAt(after / (float)last)) / path[before].DistanceTo(path[after]);

            // Carrying the frame from ring to ring keeps the tube from twisting.
            across = Direction(across.OnPlane(along), along.AnyPerpendicular());
            var up = Vector3.Cross(along, across);
            int row = draft.Count;
            for (int side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var outwards = across * cos + up * sin;
                rim[side] = path[i] + outwards * radius;
                draft.Add(new Corner(rim[side], Direction(outwards + along * taper, outwards)));
            }
            if (i > 0)
                draft.Band(row - sides - 1, row, sides);
        }
        var tube = draft.Finish();
        return capped ? tube + Cap(0, path[0] - path[1]) + Cap(last, path[last] - path[last - 1]) : tube;

        Shape Cap(int ring, Vector3 outwards)
        {
            for (int side = 0; side < sides; side++)
                rim[side] = tube.corners[ring * (sides + 1) + side].Position;
            return Face(outwards, rim.AsSpan(0, sides));
        }
    }

    /// <summary>
    /// Flat faces between two closed loops of as many points. Loops that run from +x towards +z face out and up when
    /// the second is the higher or the inner one.
    /// </summary>
    public static Shape Band(ReadOnlySpan<Vector3> first, ReadOnlySpan<Vector3> second)
    {
        var draft = new Draft();
        for (int i = 0; i < first.Length; i++)
        {
            int next = (i + 1) % first.Length;
            var outwards = Vector3.Cross(second[i] - first[next], second[next] - first[i]);
            draft.Face(outwards, first[i], first[next], second[next], second[i]);
        }
        return draft.Finish();
    }

    /// <summary>
    /// A smooth skin through the points given for u and v from 0 to 1. It faces along the u direction crossed with
    /// the v direction: u along +x and v along +y face +z.
    /// </summary>
    public static Shape Surface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var draft = new Draft();
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var (u, v) = (column / (float)columns, row / (float)rows);
                draft.Add(new Corner(pointAt(u, v), Vector3.UnitY, new Vector2(1 - u, 1 - v)));
            }
            if (row > 0)
                draft.Band((row - 1) * (columns + 1), row * (columns + 1), columns);
        }
        return draft.Finish().Smooth();
    }
}
