namespace Engine.Audio;

/// <summary>
/// One channel of a clip, in ten bits a frame. Every sixteenth level is kept whole, and those between as their
/// distance from the straight line, in steps as fine as that stretch allows. Any frame can be read on its own.
/// </summary>
public sealed class Track
{
    const int Stretch = 16;

    /// <summary>The whole number that stands for a level of 1.</summary>
    const float FullScale = 1 << 15;

    readonly short[] posts;
    readonly ushort[] steps;
    readonly sbyte[] distances;

    public Track(ReadOnlySpan<float> levels)
    {
        distances = new sbyte[levels.Length];
        steps = new ushort[(levels.Length + Stretch - 1) / Stretch];
        posts = new short[steps.Length + 1];
        for (int post = 0; post < posts.Length && !levels.IsEmpty; post++)
            posts[post] = short.CreateSaturating(
                MathF.Round(levels[Math.Min(post * Stretch, levels.Length - 1)] * FullScale)
            );
        for (int first = 0; first < levels.Length; first += Stretch)
            Pack(levels[first..Math.Min(first + Stretch, levels.Length)], first);
    }

    public int Length => distances.Length;

    public float this[int frame] => (Line(frame) + distances[frame] * steps[frame / Stretch]) / FullScale;

    float Line(int frame) =>
        float.Lerp(posts[frame / Stretch], posts[frame / Stretch + 1], frame % Stretch / (float)Stretch);

    void Pack(ReadOnlySpan<float> levels, int first)
    {
        Span<float> exact = stackalloc float[Stretch];
        float furthest = 0;
        for (int i = 0; i < levels.Length; i++)
        {
            exact[i] = levels[i] * FullScale - Line(first + i);
            furthest = Math.Max(furthest, Math.Abs(exact[i]));
        }
        int step = steps[first / Stretch] = (ushort)(furthest / sbyte.MaxValue + 1);
        for (int i = 0; i < levels.Length; i++)
            distances[first + i] = (sbyte)MathF.Round(exact[i] / step);
    }
}
