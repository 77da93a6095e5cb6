namespace Engine.Scenes;

// Where the object is. Left-handed: x right, y up, z forward, in metres. Matrices take row vectors.
public sealed partial class SceneObject
{
    Matrix4x4 worldMatrix;
    Quaternion worldRotation;
    bool worldStale = true;

    /// <summary>Raised by the first move since the pose in the world was last read.</summary>
    internal event Action? Displaced;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            if (!InStep)
                previousPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            if (!InStep)
                previousRotation = value;
            Moved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Moved();
        }
    } = Vector3.One;

    /// <summary>Degrees, applied z, then x, then y.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Turn.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorld();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverse() * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Turn.Euler(value);
    }

    /// <summary>The scale in the world; exact as long as no turned object lies under an unevenly scaled one.</summary>
    public Vector3 Scale
    {
        get => Parent is null ? LocalScale : Parent.Scale * LocalScale;
        set => LocalScale = Parent is null ? value : Unscale(value, Parent.Scale);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalMatrix => Compose(LocalPosition, LocalRotation, LocalScale);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorld();
            return worldMatrix;
        }
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocalPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    public Vector3 ToWorldDirection(Vector3 local) => Rotation.Rotate(local);

    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverse().Rotate(world);

    /// <summary>Turns the object about an axis of the world.</summary>
    public void TurnAbout(Vector3 axis, float degrees) => Rotation = Turn.About(axis, degrees) * Rotation;

    /// <summary>Turns the object about one of its own axes.</summary>
    public void TurnAboutOwn(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Turn.About(axis, degrees));

    /// <summary>Takes another object's position and rotation in the world.</summary>
    public void LineUpWith(SceneObject other) => (Position, Rotation) = (other.Position, other.Rotation);

    public void LookAt(Vector3 point) => Rotation = Turn.Looking(point - Position);

    static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    static Vector3 Unscale(Vector3 scale, Vector3 by) => by.X * by.Y * by.Z == 0 ? scale : scale / by;

    void Moved()
    {
        // Reading a child refreshes its ancestors, so below a stale object everything is stale already.
        if (worldStale)
            return;
        worldStale = true;
        Displaced?.Invoke();
        foreach (var child in children)
            child.Moved();
    }

    void RefreshWorld()
    {
        if (!worldStale)
            return;
        worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        worldStale = false;
    }
}
