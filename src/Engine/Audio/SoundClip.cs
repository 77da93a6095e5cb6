namespace Engine.Audio;

/// <summary>
/// A recording. Its length is known up front and its samples are made only when somebody wants to hear them,
/// so a game without speakers never pays for them.
/// </summary>
public sealed class SoundClip(string name, float seconds, Func<float[][]> render, int channels = 1)
{
    public const int SampleRate = 44100;

    readonly Lazy<Track[]> tracks = new(() => Array.ConvertAll(render(), levels => new Track(levels)));

    public string Name => name;
    public float Seconds => seconds;
    public int Channels => channels;

    /// <summary>One for each channel, left first. The first read makes them, on any thread.</summary>
    public Track[] Tracks => tracks.Value;

    /// <summary>Whether <see cref="Tracks"/> can be read without waiting.</summary>
    public bool Ready => tracks.IsValueCreated;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * SampleRate);

    public override string ToString() => name;
}
