namespace Engine.Geometry;

public static class Vectors
{
    const float TooShort = 1e-5f;

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is var length and > TooShort ? vector / length : Vector3.Zero;

    /// <summary>Without its vertical part.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static Vector3 Along(this Vector3 vector, Vector3 direction) =>
        direction.Normalized() * Vector3.Dot(vector, direction.Normalized());

    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - vector.Along(normal);

    public static Vector3 NoLongerThan(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Normalized() * length : vector;

    public static Vector3 MovedTowards(this Vector3 from, Vector3 to, float most) =>
        from + (to - from).NoLongerThan(most);

    /// <summary>Turns part of the way to another vector, and takes the same share of the change in length.</summary>
    public static Vector3 SwungTowards(this Vector3 from, Vector3 to, float fraction)
    {
        if (from.Normalized() == Vector3.Zero || to.Normalized() == Vector3.Zero)
            return Maths.Lerp(from, to, fraction);
        var turn = Turn.Blend(Quaternion.Identity, Turn.FromTo(from, to), fraction);
        return turn.Rotate(from.Normalized()) * Maths.Lerp(from.Length(), to.Length(), fraction);
    }

    /// <summary>In degrees, from 0 to 180.</summary>
    public static float AngleTo(this Vector3 from, Vector3 to) =>
        MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.ToDegrees;

    /// <summary>The turn about y, in degrees, that points forward along this direction.</summary>
    public static float Heading(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees;

    public static Vector3 AnyPerpendicular(this Vector3 direction) =>
        Vector3
            .Cross(direction, Math.Abs(direction.Normalized().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)
            .Normalized();
}
