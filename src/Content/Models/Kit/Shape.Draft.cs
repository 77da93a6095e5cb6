namespace Orvo.Content.Models;

public sealed partial class Shape
{
    /// <summary>Triangles on their way to becoming a shape.</summary>
    sealed class Draft
    {
        const float Coincident = 1e-11f;

        readonly List<Corner> corners = [];
        readonly List<int> indices = [];

        public int Count => corners.Count;

        public int Add(in Corner corner)
        {
            corners.Add(corner);
            return corners.Count - 1;
        }

        /// <summary>Leaves out a triangle with two corners in one place, as at the pole of a sphere.</summary>
        public void Triangle(int a, int b, int c)
        {
            if (Together(a, b) || Together(b, c) || Together(c, a))
                return;
            indices.Add(a);
            indices.Add(b);
            indices.Add(c);
        }

        /// <summary>Fills the gap between two rows of corners. It faces along the row crossed with the way up.</summary>
        public void Band(int lowerRow, int upperRow, int quads)
        {
            for (int i = 0; i < quads; i++)
            {
                Triangle(lowerRow + i, lowerRow + i + 1, upperRow + i + 1);
                Triangle(lowerRow + i, upperRow + i + 1, upperRow + i);
            }
        }

        /// <summary>A flat convex face that looks roughly along <paramref name="outwards"/>.</summary>
        public void Face(Vector3 outwards, params ReadOnlySpan<Vector3> points)
        {
            var normal = Direction(Vector3.Cross(points[2] - points[0], points[^1] - points[1]), outwards);
            bool reversed = Vector3.Dot(normal, outwards) < 0;
            int first = Count;
            for (int i = 0; i < points.Length; i++)
                Add(new Corner(points[reversed ? ^(i + 1) : i], reversed ? -normal : normal));
            for (int i = 2; i < points.Length; i++)
                Triangle(first, first + i - 1, first + i);
        }

        public Shape Finish() => new(corners.ToArray(), indices.ToArray());

        bool Together(int a, int b) => Vector3.DistanceSquared(corners[a].Position, corners[b].Position) < Coincident;
    }
}
