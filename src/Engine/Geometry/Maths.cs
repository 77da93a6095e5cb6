namespace Engine.Geometry;

public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Unlike <see cref="float.Lerp"/>, never goes beyond either end.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float fraction) => Vector3.Lerp(from, to, Clamp01(fraction));

    /// <summary>How far <paramref name="value"/> lies between two ends, from 0 to 1.</summary>
    public static float ShareBetween(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="ShareBetween"/>, but easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value) => Ease.InOut(ShareBetween(from, to, value));

    /// <summary>Goes from one value towards another, by no more than <paramref name="most"/>.</summary>
    public static float Approach(float from, float to, float most) =>
        Math.Abs(to - from) <= most ? to : from + MathF.CopySign(most, to - from);

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest way from one angle to another, from -180 to 180 degrees.</summary>
    public static float AngleBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;
}
