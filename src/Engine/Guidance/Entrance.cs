namespace Engine.Guidance;

/// <summary>
/// The way into a room, and out of it. The badge of a <see cref="TargetMarker"/> on anything in the room below it leads
/// to the doorway while the one it guides is outside the room, so that nobody is led up to a window, and to the thing
/// itself once inside. While the one it guides is inside, the badge of anything outside leads out through the doorway
/// too, and not through a wall or a mirror, as if it were in the room.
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
