/*
 * Solves for the distance along the ray and the hit's place along two sides of the triangle at
 * once, and counts only hits on its front.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>A triangle that is a hair larger for rays, so that none slips through between two neighbours.</summary>
sealed class Facet(TriangleMesh mesh, int index) : TriangleShape(mesh, index)
{
    /// <summary>
    /// A share of a side's length, not metres: on a side of 10 m it is 1 mm.
    /// </summary>
    const float Overlap = 1e-4f;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        ref readonly var triangle = ref Mesh.Indices[Index];
        Vector3 corner = Mesh.Vertices[triangle.IndexA];
        Vector3 side = (Vector3)Mesh.Vertices[triangle.IndexB] - corner;
        Vector3 otherSide = (Vector3)Mesh.Vertices[triangle.IndexC] - corner;
        var facing = Vector3.Cross(side, otherSide);
        (normal, lambda) = (Vector3.Normalize(facing), 0);

        // Zero or less means that the ray runs along the plane or comes from behind. A triangle
        // without area gives zero too, so nothing below divides by zero.
        float approach = -Vector3.Dot(direction, facing);
        if (approach <= 0)
            return false;
        var start = (Vector3)origin - corner;
        var moment = Vector3.Cross(start, direction);
        float u = Vector3.Dot(otherSide, moment) / approach;
        float v = -Vector3.Dot(side, moment) / approach;
        lambda = Vector3.Dot(start, facing) / approach;
        return lambda >= 0 && u >= -Overlap && v >= -Overlap && u + v <= 1 + Overlap;
    }
}
