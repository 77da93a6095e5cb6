namespace SkidlineDynamics;

/// <summary>A loop that fades in while a condition holds and out when it does not.</summary>
public sealed class ConditionalSound(SoundSource? source = null, float maxV = 1, float on = 1, float off = 1)
{
    public Func<bool> condition = static () => false;
    public SoundSource? snd = source;
    public float maxVolume = maxV;

    /// <summary>The source plays at the fade's level raised to this power.</summary>
    public float volumePower = 2;

    /// <summary>The fade's speeds, per second.</summary>
    public float onRate = on;
    public float offRate = off;
    public float onPitch = 1;
    public float offPitch = 1;
    public float onPitchRate = 1;
    public float offPitchRate = 1;

    float volume;
    float pitch = 1;

    public ConditionalSound(SoundSource source, float on, float off)
        : this(source, 1, on, off) { }

    /// <param name="loudness">The player's own volume setting.</param>
    public void Update(float loudness = 1)
    {
        if (!snd.Exists())
            return;
        bool holds = condition();
        volume = Math.Clamp(volume + (holds ? onRate : -offRate) * Clock.Delta, 0, maxVolume);
        snd.Volume = MathF.Pow(volume, volumePower) * loudness;

        pitch = Maths.Approach(pitch, holds ? onPitch : offPitch, (holds ? onPitchRate : offPitchRate) * Clock.Delta);
        snd.Pitch = pitch = Math.Clamp(pitch, Math.Min(onPitch, offPitch), Math.Max(onPitch, offPitch));

        if (volume > 0 && !snd.Playing)
            snd.Play();
        else if (volume == 0 && snd.Playing)
            snd.Stop();
    }

    internal void Silence() => volume = 0;
}
