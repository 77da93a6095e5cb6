namespace Engine.Audio.Synthesis;

/// <summary>
/// A stretch of mono sound in the making. Every step changes it in place and hands it on, so a recipe is one chain.
/// Steps that ring on make it longer; folding that tail onto the beginning is what makes a loop seamless.
/// </summary>
public sealed partial class Signal(float seconds = 0)
{
    internal const float Tick = 1f / SoundClip.SampleRate;

    /// <summary>About the stretch over which the ear judges loudness.</summary>
    const float LoudnessSeconds = 0.1f;

    float[] samples = new float[SoundClip.FramesIn(seconds)];

    public float[] Samples => samples;
    public float Seconds => samples.Length * Tick;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in samples)
                peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }
    }

    /// <summary>The root mean square of its loudest moment.</summary>
    public float Loudness
    {
        get
        {
            int window = SoundClip.FramesIn(LoudnessSeconds);
            double energy = 0;
            double most = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
                most = Math.Max(most, energy);
            }
            return (float)Math.Sqrt(most / window);
        }
    }

    public static float FromDecibels(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>Mixes another signal in, <paramref name="at"/> so many seconds from the start.</summary>
    public Signal Plus(Signal other, float gain = 1, double at = 0)
    {
        int start = SoundClip.FramesIn(at);
        Grow(start + other.samples.Length);
        var stretch = samples.AsSpan(start, other.samples.Length);
        for (int i = 0; i < stretch.Length; i++)
            stretch[i] += other.samples[i] * gain;
        return this;
    }

    /// <summary>Mixes in many small sounds, each at a random moment and strength.</summary>
    public Signal Scattered(int count, float within, int seed, Func<Generator, Signal> make, float gain = 1)
    {
        var chance = new Generator(seed);
        for (int i = 0; i < count; i++)
            Plus(make(chance), gain * chance.Between(0.3f, 1f), chance.Between(0, within));
        return this;
    }

    /// <summary>Mixes in a sound again and again; it is told which time it is.</summary>
    public Signal Repeating(int count, float every, Func<int, Signal> make, float gain = 1, float at = 0)
    {
        for (int i = 0; i < count; i++)
            Plus(make(i), gain, at + i * every);
        return this;
    }

    public Signal Times(float gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return this;
    }

    public Signal Shaped(Curve gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain(i * Tick);
        return this;
    }

    /// <summary>Rises from silence at its start and sinks into it at its end.</summary>
    public Signal Faded(float attack, float release)
    {
        int rise = Math.Min(SoundClip.FramesIn(attack), samples.Length);
        int fall = Math.Min(SoundClip.FramesIn(release), samples.Length);
        for (int i = 0; i < rise; i++)
            samples[i] *= Ease.InOut(i / (float)rise);
        for (int i = 0; i < fall; i++)
            samples[^(i + 1)] *= Ease.InOut(i / (float)fall);
        return this;
    }

    /// <summary>Dies away like something struck, to about a third in every <paramref name="decay"/> seconds.</summary>
    public Signal Dying(float decay, float attack = 0.001f)
    {
        double gain = 1;
        double kept = Math.Exp(-Tick / decay);
        for (int i = 0; i < samples.Length; i++, gain *= kept)
            samples[i] *= (float)gain;
        return Faded(attack, release: Seconds / 5);
    }

    /// <summary>Squashes the peaks, which roughens the tone.</summary>
    public Signal Driven(float drive)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * drive);
        return this;
    }

    public Signal Levelled(float decibels) => Times(FromDecibels(decibels) / Loudness);

    public Signal CutTo(float length)
    {
        Array.Resize(ref samples, SoundClip.FramesIn(length));
        return this;
    }

    /// <summary>Lays whatever lies beyond <paramref name="length"/> over the beginning.</summary>
    public Signal FoldedTo(float length)
    {
        int frames = SoundClip.FramesIn(length);
        for (int i = frames; i < samples.Length; i++)
            samples[i % frames] += samples[i];
        return CutTo(length);
    }

    void Grow(int frames)
    {
        if (frames > samples.Length)
            Array.Resize(ref samples, frames);
    }
}
