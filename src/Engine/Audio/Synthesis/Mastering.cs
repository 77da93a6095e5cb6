namespace Engine.Audio.Synthesis;

/// <summary>Finishes recipes into clips: no offset, no click at an end or a seam, a set loudness and room to spare.</summary>
public static class Mastering
{
    public const float HighestPeak = 0.85f;

    const float LowestHertz = 28;

    /// <param name="decibels">The loudness of its loudest moment, unless its peak would then be too high.</param>
    public static SoundClip OneShot(string name, float seconds, float decibels, Func<Signal> recipe) =>
        new(name, seconds, () => Levelled(decibels, Ended(recipe(), seconds)));

    /// <summary>Steady tones and curves in the recipe must go through whole cycles in <paramref name="seconds"/>.</summary>
    public static SoundClip Loop(string name, float seconds, float decibels, Func<Signal> recipe) =>
        new(name, seconds, () => Levelled(decibels, Looped(recipe(), seconds)));

    public static SoundClip Loop(string name, float decibels, Song song)
    {
        return new SoundClip(name, song.Seconds, Render, channels: 2);

        float[][] Render()
        {
            var (left, right) = song.Perform();
            return Levelled(decibels, Looped(left, song.Seconds), Looped(right, song.Seconds));
        }
    }

    static Signal Ended(Signal signal, float seconds) =>
        signal.HighPass(LowestHertz).CutTo(seconds).Faded(attack: 0.0005f, release: seconds / 6);

    static Signal Looped(Signal signal, float seconds) => signal.HighPass(LowestHertz).FoldedTo(seconds);

    static float[][] Levelled(float decibels, params Signal[] channels)
    {
        float gain = Math.Min(
            Signal.FromDecibels(decibels) / channels.Max(channel => channel.Loudness),
            HighestPeak / channels.Max(channel => channel.Peak)
        );
        return Array.ConvertAll(channels, channel => channel.Times(gain).Samples);
    }
}
