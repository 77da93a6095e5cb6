namespace Engine.Audio;

/// <summary>
/// A recording. Its length is known up front and its samples are made only when somebody wants to hear them,
/// so a game without speakers never pays for them.
/// </summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> render, int channels = 1)
{
    public const int SampleRate = 44100;

    /// <summary>The sample that stands for a level of 1.</summary>
    public const float FullScale = 1 << 15;

    readonly Lazy<short[]> samples = new(() =>
        Array.ConvertAll(render(), level => short.CreateSaturating(MathF.Round(level * FullScale)))
    );

    public string Name => name;
    public float Seconds => seconds;
    public int Channels => channels;

    /// <summary>In a stereo clip left and right alternate. The first read makes them, on any thread.</summary>
    public short[] Samples => samples.Value;

    /// <summary>Whether <see cref="Samples"/> can be read without waiting.</summary>
    public bool Ready => samples.IsValueCreated;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public override string ToString() => name;
}
