namespace Orvo.Content.Models;

/// <summary>Smooth lines through a few points, for tubes, lathe profiles and outlines.</summary>
public static class Curve
{
    /// <summary>A Catmull-Rom spline with so many steps from each point to the next.</summary>
    public static Vector3[] Through(ReadOnlySpan<Vector3> points, int steps = 4)
    {
        int count = points.Length;
        var curve = new Vector3[(count - 1) * steps + 1];
        for (int i = 0; i < curve.Length; i++)
        {
            int span = i / steps;
            float t = i % steps / (float)steps;
            var (a, b, c, d) = (
                points[Index(span - 1)],
                points[span],
                points[Index(span + 1)],
                points[Index(span + 2)]
            );
            curve[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return curve;

        int Index(int i) => Math.Clamp(i, 0, count - 1);
    }

    /// <inheritdoc cref="Through"/>
    public static Vector2[] Flat(Vector2[] points, int steps = 4) =>
        Array.ConvertAll(Through(Array.ConvertAll(points, point => new Vector3(point, 0)), steps), point => new Vector2(
            point.X,
            point.Y
        ));

    /// <summary>The points of a formula, asked from 0 to 1.</summary>
    public static Vector3[] Of(int steps, Func<float, Vector3> pointAt)
    {
        var curve = new Vector3[steps + 1];
        for (int i = 0; i <= steps; i++)
            curve[i] = pointAt(i / (float)steps);
        return curve;
    }
}
