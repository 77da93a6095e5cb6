namespace Orvo.Content.Models;

// Moving, turning, scaling and repeating. All of it is about the origin, in the order it is written.
public sealed partial class Shape
{
    public Shape Transformed(in Matrix4x4 matrix) => Under(new Coat { Pose = Squared(matrix) });

    /// <summary>
    /// The matrix with the error of a turn by a right angle taken out: a turning entry within a hair of 0 or of 1,
    /// either way, is made exactly that. Else a sheet turned to lie flat tilts by a few thousandths of a millimetre,
    /// and where its edge meets a neighbour's the picture shows pinholes of whatever is behind.
    /// </summary>
    static Matrix4x4 Squared(Matrix4x4 matrix)
    {
        const float Hair = 1e-6f;
        static float Square(float entry) =>
            MathF.Abs(entry) < Hair ? 0
            : MathF.Abs(MathF.Abs(entry) - 1) < Hair ? MathF.CopySign(1, entry)
            : entry;
        (matrix.M11, matrix.M12, matrix.M13) = (Square(matrix.M11), Square(matrix.M12), Square(matrix.M13));
        (matrix.M21, matrix.M22, matrix.M23) = (Square(matrix.M21), Square(matrix.M22), Square(matrix.M23));
        (matrix.M31, matrix.M32, matrix.M33) = (Square(matrix.M31), Square(matrix.M32), Square(matrix.M33));
        return matrix;
    }

    /// <summary>Moved by this much.</summary>
    public Shape At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <inheritdoc cref="At(Vector3)"/>
    public Shape At(float x = 0, float y = 0, float z = 0) => At(new Vector3(x, y, z));

    /// <summary>Lifted or lowered until its lowest point is on y = 0.</summary>
    public Shape Standing() => At(y: -Bounds.Min.Y);

    public Shape Turned(Quaternion turn) => Transformed(Matrix4x4.CreateFromQuaternion(turn));

    /// <summary>In degrees, applied z, then x, then y.</summary>
    public Shape Turned(float x = 0, float y = 0, float z = 0) => Turned(Turn.Euler(x, y, z));

    /// <summary>Turned so that its y axis, the axis of every round shape, lies along a direction.</summary>
    public Shape Pointing(Vector3 direction) => Turned(Turn.FromTo(Vector3.UnitY, direction));

    /// <summary>Turned so that its front, +z, looks along a direction.</summary>
    public Shape Facing(Vector3 direction) => Turned(Turn.Looking(direction));

    public Shape Scaled(float factor) => Scaled(new Vector3(factor));

    public Shape Scaled(float x, float y, float z) => Scaled(new Vector3(x, y, z));

    public Shape Scaled(Vector3 factors) => Transformed(Matrix4x4.CreateScale(factors));

    /// <summary>Left for right.</summary>
    public Shape Mirrored() => Scaled(-1, 1, 1);

    /// <summary>Together with its mirror image on the other side of x = 0.</summary>
    public Shape BothSides() => this + Mirrored();

    /// <summary>Together with its mirror image on the other side of z = 0.</summary>
    public Shape BothEnds() => this + Scaled(1, 1, -1);

    /// <summary>Copies a step apart, with the middle of the row where the shape was.</summary>
    public Shape Row(int count, Vector3 step) => Many(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Copies spread evenly round the y axis.</summary>
    public Shape Ring(int count) => Many(count, i => Turned(y: 360f * i / count));

    /// <summary>Every point moved by a continuous function. Hard edges stay hard and smooth faces smooth.</summary>
    public Shape Bent(Func<Vector3, Vector3> move)
    {
        const float Nudge = 1e-3f;
        var bent = Baked();
        foreach (ref var corner in bent.corners.AsSpan())
        {
            var across = corner.Normal.AnyPerpendicular() * Nudge;
            var along = Vector3.Cross(corner.Normal, across);
            var moved = move(corner.Position);
            var normal = Vector3.Cross(move(corner.Position + across) - moved, move(corner.Position + along) - moved);
            (corner.Position, corner.Normal) = (moved, Direction(normal, corner.Normal));
        }
        return bent;
    }
}
