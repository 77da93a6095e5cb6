namespace Engine;

/// <summary>
/// A seeded stream of random numbers (SplitMix64), the same on every platform. Rules draw from the shared one
/// through <see cref="Dice"/>; scenery and effects keep their own, so that a new flower bed changes no game.
/// </summary>
public sealed class Generator(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Fraction() => (Next() >> 40) / (float)(1 << 24);

    /// <summary>From 0 to <paramref name="count"/> - 1; 0 when there is nothing to choose from.</summary>
    public int Index(int count) => count <= 0 ? 0 : (int)(Next() % (ulong)count);

    /// <summary>Both ends are included.</summary>
    public int Between(int lowest, int highest) => lowest + Index(highest - lowest + 1);

    public float Between(float lowest, float highest) => lowest + (highest - lowest) * Fraction();

    public bool Chance(float probability) => Fraction() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Index(choices.Count)];

    public Vector3 Direction()
    {
        float y = Between(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Between(0f, MathF.Tau));
        float ring = MathF.Sqrt(1 - y * y);
        return new Vector3(ring * cos, y, ring * sin);
    }

    ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
