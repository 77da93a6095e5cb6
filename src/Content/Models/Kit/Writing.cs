namespace Orvo.Content.Models;

/// <summary>A line of letters by its corners: the top and the foot of its first letter, and of its last.</summary>
public readonly record struct Writing(Vector3 TopFirst, Vector3 FootFirst, Vector3 TopLast, Vector3 FootLast)
{
    /// <summary>How many times wider than tall it is.</summary>
    public float Shape => TopFirst.DistanceTo(TopLast) / TopFirst.DistanceTo(FootFirst);

    public Writing Transformed(Matrix4x4 matrix) =>
        new(
            Vector3.Transform(TopFirst, matrix),
            Vector3.Transform(FootFirst, matrix),
            Vector3.Transform(TopLast, matrix),
            Vector3.Transform(FootLast, matrix)
        );
}
