namespace Orvo.Content.Models;

/// <summary>Flat figures for extrusions and lathes. Angles are degrees from +x towards +y.</summary>
public static class Contour
{
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
            points[i] = centre + Polar(radius, float.Lerp(from, to, i / (float)steps));
        return points;
    }

    public static Vector2[] Circle(float radius, int sides = 16) => Arc(Vector2.Zero, radius, 0, 360, sides)[..sides];

    public static Vector2[] Rectangle(float width, float height, float cornerRadius = 0, int steps = 3)
    {
        var (x, y) = (width / 2 - cornerRadius, height / 2 - cornerRadius);
        Vector2[] centres = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        if (cornerRadius <= 0)
            return centres;
        var points = new List<Vector2>();
        for (int i = 0; i < 4; i++)
            points.AddRange(Arc(centres[i], cornerRadius, 90 * i, 90 * (i + 1), steps));
        return [.. points];
    }

    /// <summary>A doorway with a round top, standing on y = 0.</summary>
    public static Vector2[] Arch(float width, float height, int steps = 8) =>
        [new(-width / 2, 0), new(width / 2, 0), .. Arc(new(0, height - width / 2), width / 2, 0, 180, steps)];

    public static Vector2[] Star(int points, float outerRadius, float innerRadius)
    {
        var star = new Vector2[2 * points];
        for (int i = 0; i < star.Length; i++)
            star[i] = Polar(i % 2 == 0 ? outerRadius : innerRadius, 90 + 180f * i / points);
        return star;
    }

    /// <summary>A loop with every corner replaced by a curve that starts this far before it.</summary>
    public static Vector2[] Rounded(Vector2[] loop, float reach)
    {
        const int Steps = 4;
        var points = new List<Vector2>();
        for (int i = 0; i < loop.Length; i++)
        {
            var back = Vector2.Normalize(loop[(i + loop.Length - 1) % loop.Length] - loop[i]) * reach;
            var on = Vector2.Normalize(loop[(i + 1) % loop.Length] - loop[i]) * reach;
            for (int step = 0; step <= Steps; step++)
            {
                var (sin, cos) = float.SinCosPi(0.5f * step / Steps);
                points.Add(loop[i] + back * (1 - sin) + on * (1 - cos));
            }
        }
        return [.. points];
    }

    /// <summary>A ground plan in x and z, as points at a height.</summary>
    public static Vector3[] Level(Vector2[] plan, float height) =>
        Array.ConvertAll(plan, point => new Vector3(point.X, height, point.Y));

    /// <summary>A loop that runs from +x towards +y, with every side moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] loop, float by)
    {
        const float SharpestMitre = 0.3f;
        var inset = new Vector2[loop.Length];
        for (int i = 0; i < loop.Length; i++)
        {
            var before = Outwards(loop[(i + loop.Length - 1) % loop.Length], loop[i]);
            var after = Outwards(loop[i], loop[(i + 1) % loop.Length]);
            inset[i] = loop[i] - (before + after) * (by / Math.Max(1 + Vector2.Dot(before, after), SharpestMitre));
        }
        return inset;
    }

    /// <summary>Positive for a loop that runs from +x towards +y.</summary>
    public static float Area(ReadOnlySpan<Vector2> loop)
    {
        float twice = 0;
        for (int i = 0; i < loop.Length; i++)
            twice += Vector2.Cross(loop[i], loop[(i + 1) % loop.Length]);
        return twice / 2;
    }

    internal static Vector2 Outwards(Vector2 from, Vector2 to) =>
        from == to ? Vector2.UnitX : Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    /// <summary>Without repeated points, and running so that the solid side is always on the same hand.</summary>
    internal static Vector2[] Wound(ReadOnlySpan<Vector2> loop, bool asHole)
    {
        var points = new List<Vector2>(loop.Length);
        for (int i = 0; i < loop.Length; i++)
            if (Vector2.Distance(loop[i], loop[(i + 1) % loop.Length]) > 1e-5f)
                points.Add(loop[i]);
        if (Area(loop) > 0 == asHole)
            points.Reverse();
        return [.. points];
    }

    static Vector2 Polar(float radius, float degrees) =>
        new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * radius;
}
