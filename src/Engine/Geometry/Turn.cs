namespace Engine.Geometry;

/// <summary>
/// Rotations in degrees. A positive turn about y takes forward towards right, and one about x tips forward down.
/// In a product <c>a * b</c>, b is applied first.
/// </summary>
public static class Turn
{
    /// <summary>Applied z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => About(Vector3.UnitY, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Maths.ToRadians));

    public static Quaternion Looking(Vector3 forward) => Looking(forward, Vector3.UnitY);

    /// <summary>The turn that points z along <paramref name="forward"/>; none when that is zero.</summary>
    public static Quaternion Looking(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalized(), to.Normalized());
        float dot = Vector3.Dot(from, to);
        return dot < -0.999999f
            ? About(from.AnyPerpendicular(), 180)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + dot));
    }

    /// <summary>Spherical interpolation with the fraction held between 0 and 1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float fraction) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(fraction)));

    public static Vector3 Rotate(this Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

    public static Quaternion Inverse(this Quaternion turn) => Quaternion.Conjugate(turn);

    public static float AngleTo(this Quaternion from, Quaternion to) =>
        2 * MathF.Acos(Math.Min(Math.Abs(Quaternion.Dot(from, to)), 1)) * Maths.ToDegrees;

    /// <summary>The angles that <see cref="Euler(Vector3)"/> takes, each from -180 to 180.</summary>
    public static Vector3 ToEuler(this Quaternion turn)
    {
        var m = Matrix4x4.CreateFromQuaternion(turn);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = MathF.Atan2(-m.M32, level);
        var radians =
            level > 1e-4f
                ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return radians * Maths.ToDegrees;
    }
}
