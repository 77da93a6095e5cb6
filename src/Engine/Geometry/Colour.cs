/*
 * Does colour arithmetic channel by channel, alpha included, and clamps no result, so weighted
 * sums may pass through values outside 0 to 1. Lighter and Darker are blends through Lerp, which
 * holds only the fraction in range.
 */
using System.Runtime.CompilerServices;

namespace Engine.Geometry;

/// <summary>A colour as it appears on screen (sRGB), each channel from 0 to 1, with straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Red => new(1, 0, 0);
    public static Colour Green => new(0, 1, 0);
    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Takes red from the highest of the three low bytes: 0xFF8000 gives 1, 128 / 255 and 0. Higher
    /// bits are dropped, and alpha is 1.
    /// </summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Colour Lerp(Colour from, Colour to, float fraction) =>
        from * (1 - Maths.Clamp01(fraction)) + to * Maths.Clamp01(fraction);

    public static Colour operator +(Colour a, Colour b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour operator *(Colour a, float by) => new(a.R * by, a.G * by, a.B * by, a.A * by);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's own alpha, so the blend leaves transparency as it was.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Darkens towards a deep blue, because shade that goes towards black looks dirty.</summary>
    public Colour Darker(float amount) => Lerp(this, this * new Colour(0.1f, 0.12f, 0.3f), amount);

    public Vector4 ToVector() => new(R, G, B, A);
}
