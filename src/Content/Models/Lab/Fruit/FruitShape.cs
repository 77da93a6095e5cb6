namespace Orvo.Content.Models;

/// <summary>
/// The surface of a fruit: a smooth outline turned about the vertical. Everything a patient has or wears is placed
/// by a spot on it, (metres round from the front, metres up from the middle), and so fits every fruit.
/// </summary>
public sealed class FruitShape
{
    const int Slices = 128;
    const int StepsPerSpan = 4;

    readonly float[] radii = new float[Slices + 1];

    /// <param name="knots">(radius, height) from the bottom pole to the top one. It may dip in at either end.</param>
    public FruitShape(params Vector2[] knots)
    {
        Outline = Smoothed(knots, StepsPerSpan);
        (Bottom, Top) = (Outline.Min(point => point.Y), Outline.Max(point => point.Y));
        var fine = Smoothed(knots, StepsPerSpan * 4);
        for (int slice = 0; slice <= Slices; slice++)
            radii[slice] = OutermostRadius(fine, float.Lerp(Bottom, Top, slice / (float)Slices));
        Girth = radii.Max();
    }

    public Vector2[] Outline { get; }
    public float Bottom { get; }
    public float Top { get; }

    /// <summary>The greatest radius.</summary>
    public float Girth { get; }

    /// <summary>Where the stalk leaves the skin.</summary>
    public Vector3 Crown => new(0, Outline[^1].Y, 0);

    public float RadiusAt(float height)
    {
        float place = Maths.ShareBetween(Bottom, Top, height) * Slices;
        int below = Math.Min((int)place, Slices - 1);
        return Math.Max(float.Lerp(radii[below], radii[below + 1], place - below), 0.01f);
    }

    /// <summary>The spot so many degrees round from the front.</summary>
    public Vector2 Spot(float degrees, float height) => new(degrees * Maths.ToRadians * RadiusAt(height), height);

    public Vector3 Point(Vector2 spot, float lift = 0)
    {
        var (point, normal) = Touch(spot);
        return point + normal * lift;
    }

    public Vector3 Normal(Vector2 spot) => Touch(spot).Normal;

    (Vector3 Point, Vector3 Normal) Touch(Vector2 spot)
    {
        const float Reach = 0.015f;
        float radius = RadiusAt(spot.Y);
        float widening = (RadiusAt(spot.Y + Reach) - RadiusAt(spot.Y - Reach)) / (2 * Reach);
        var (sin, cos) = MathF.SinCos(spot.X / radius);
        return (new Vector3(radius * sin, spot.Y, radius * cos), Vector3.Normalize(new Vector3(sin, -widening, cos)));
    }

    static float OutermostRadius(Vector2[] outline, float height)
    {
        float radius = 0;
        for (int i = 1; i < outline.Length; i++)
        {
            var (from, to) = (outline[i - 1], outline[i]);
            if ((from.Y - height) * (to.Y - height) <= 0)
                radius = Math.Max(radius, float.Lerp(from.X, to.X, Maths.ShareBetween(from.Y, to.Y, height)));
        }
        return radius;
    }

    /// <summary>A B-spline, since a curve forced through its knots has kinks that a glossy skin would show.</summary>
    static Vector2[] Smoothed(Vector2[] knots, int steps)
    {
        var mirror = new Vector2(-1, 1);
        Vector2[] ring = [knots[1] * mirror, .. knots, knots[^2] * mirror];
        var points = new Vector2[(knots.Length - 1) * steps + 1];
        for (int i = 0; i < points.Length; i++)
        {
            int span = Math.Min(i / steps, knots.Length - 2);
            float t = i / (float)steps - span;
            float s = 1 - t;
            points[i] =
                (
                    ring[span] * (s * s * s)
                    + ring[span + 1] * (4 - 3 * t * t * (1 + s))
                    + ring[span + 2] * (4 - 3 * s * s * (1 + t))
                    + ring[span + 3] * (t * t * t)
                ) / 6;
        }
        return points;
    }
}
