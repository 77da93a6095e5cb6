namespace Engine.Guidance;

/// <summary>
/// The way into a room. The badge of a <see cref="TargetMarker"/> on anything in the room below it leads to the
/// doorway while the one it guides is outside the room, so that nobody is led up to a window, and to the thing itself
/// once inside.
/// </summary>
public sealed class Entrance : Component
{
    /// <summary>What counts as inside, in the object's own space.</summary>
    public required Bounds Room { get; init; }

    /// <summary>Where the badge points from outside, in the object's own space.</summary>
    public required Vector3 Doorway { get; init; }

    public bool Holds(Vector3 point) => Room.Contains(Vector3.Transform(point, Inverse(Object.DrawnMatrix)));

    /// <summary>The doorway in the world, as drawn this frame.</summary>
    public Vector3 DrawnDoorway => Vector3.Transform(Doorway, Object.DrawnMatrix);

    static Matrix4x4 Inverse(Matrix4x4 matrix) => Matrix4x4.Invert(matrix, out var inverse) ? inverse : matrix;
}
