namespace Engine.Audio;

/// <summary>Everything that sounds in one running game. Speakers listen in on it, and so can a test.</summary>
public sealed class Soundscape
{
    /// <summary>Raised whenever a source starts a clip or a one-shot.</summary>
    public event Action<Voice>? Started;

    internal float Volume { get; set; } = 1;

    internal Voice Start(Voice voice)
    {
        Started?.Invoke(voice);
        return voice;
    }
}
