namespace Orvo.Content.Scenes;

/// <summary>A point on the ground and the way that something there faces, in degrees from north (+z) to east (+x).</summary>
public readonly record struct Place(Vector3 Position, float Heading)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    public Quaternion Rotation => Turn.Yaw(Heading);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>Moved along its own axes.</summary>
    public Place Moved(float right = 0, float up = 0, float ahead = 0) =>
        this with
        {
            Position = Position + Rotation.Rotate(new Vector3(right, up, ahead)),
        };

    public Place Turned(float degrees) => this with { Heading = Maths.Wrap(Heading + degrees, 360) };

    /// <summary>Stands an object here.</summary>
    public SceneObject Put(SceneObject thing) => thing.At(Position).Turned(Heading);
}
