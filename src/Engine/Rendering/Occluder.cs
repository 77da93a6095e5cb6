namespace Engine.Rendering;

/// <summary>A box of still, solid walls, in its object's space, that hides whatever stands wholly behind it.</summary>
public sealed class Occluder : Component
{
    public Bounds Box { get; init; }

    /// <summary>
    /// Whether a box so moved is still exactly a box along the axes. Turned any other way it would come out larger
    /// than what it stands for, and hide what can be seen.
    /// </summary>
    public static bool KeepsBoxes(in Matrix4x4 matrix) =>
        Straight(matrix.X) && Straight(matrix.Y) && Straight(matrix.Z);

    static bool Straight(Vector4 row)
    {
        var size = Vector3.Abs(row.AsVector3());
        const float Slack = 1e-4f;
        return (size.X > Slack ? 1 : 0) + (size.Y > Slack ? 1 : 0) + (size.Z > Slack ? 1 : 0) == 1;
    }
}
