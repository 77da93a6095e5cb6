/*
 * Builds a six-sided tube, open at both ends, once in the constructor: each point gets a ring of
 * corners, and facets join neighbouring rings. The indices rely on corners being numbered ring by
 * ring, the same order in which the positions and normals are then filled.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine.Rendering;

/// <summary>A thin cord through points of the world, wherever its own object is.</summary>
public sealed class LineRenderer : MeshRenderer
{
    const int Sides = 6;

    [SetsRequiredMembers]
    public LineRenderer(float width, Colour colour, params Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        Material = new Material { Tint = colour };
        CastsShadow = false;
        Mesh = new Mesh
        {
            Positions = new Vector3[points.Length * Sides],
            Normals = new Vector3[points.Length * Sides],
            Colours = [.. Enumerable.Repeat(Colour.White, points.Length * Sides)],
            Indices = [.. Enumerable.Range(0, (points.Length - 1) * Sides).SelectMany(Facet)],
        };
        Shape(points, width);
    }

    public override Matrix4x4 DrawnMatrix => Matrix4x4.Identity;

    static int[] Facet(int corner)
    {
        // Wraps round within the ring: corner 11 gives 11 - 5 + 0 = 6, not 12.
        int next = corner - corner % Sides + (corner + 1) % Sides;
        return [corner, next, next + Sides, corner, next + Sides, corner + Sides];
    }

    void Shape(Vector3[] points, float width)
    {
        var across = Vector3.Zero;
        for (int ring = 0; ring < points.Length; ring++)
        {
            // Inner points take the direction between their two neighbours; the clamped indices
            // leave each end with its single segment.
            var along = (points[Math.Min(ring + 1, points.Length - 1)] - points[Math.Max(ring - 1, 0)]).Normalized();
            // Carried over from the last ring, so that the cord does not twist.
            across = across.OnPlane(along).Normalized();
            // The first ring has nothing to carry over, so it starts from any perpendicular.
            if (across == Vector3.Zero)
                across = along.AnyPerpendicular();
            for (int side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
                var outward = across * cos + Vector3.Cross(along, across) * sin;
                Mesh.Normals[ring * Sides + side] = outward;
                Mesh.Positions[ring * Sides + side] = points[ring] + outward * (width / 2);
            }
        }
    }
}
