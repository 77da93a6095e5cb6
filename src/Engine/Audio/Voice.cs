namespace Engine.Audio;

/// <summary>One sounding of a clip by a source.</summary>
public sealed class Voice
{
    readonly int stopsAtStart;
    bool cut;

    internal Voice(SoundSource source, SoundClip clip, bool loops, float from, float scale)
    {
        (Source, Clip, Loops, From, Scale) = (source, clip, loops, from, scale);
        stopsAtStart = source.Stops;
    }

    public SoundSource Source { get; }
    public SoundClip Clip { get; }
    public bool Loops { get; }

    /// <summary>Seconds into the clip at which it began.</summary>
    public float From { get; }

    /// <summary>A one-shot's own share of the source's volume.</summary>
    public float Scale { get; }

    /// <summary>Cut off by its source, as opposed to having played to its end.</summary>
    public bool Stopped => cut || Source.Stops != stopsAtStart || Source.Destroyed;

    internal void Cut() => cut = true;
}
