namespace Engine.Audio;

/// <summary>Turns a stereo stream down while it is too loud, and rounds off the peaks that come too fast for that.</summary>
sealed class Limiter
{
    const float Knee = 0.8f;
    const float Ceiling = 0.98f;
    const float Attack = 1 / (0.001f * SoundClip.SampleRate);
    const float Release = 1 / (0.25f * SoundClip.SampleRate);

    float level = Knee;

    public void Apply(Span<float> stream)
    {
        for (int i = 0; i < stream.Length; i += 2)
        {
            float peak = Math.Max(Knee, Math.Max(Math.Abs(stream[i]), Math.Abs(stream[i + 1])));
            level += (peak - level) * (peak > level ? Attack : Release);
            stream[i] = Rounded(stream[i] * Knee / level);
            stream[i + 1] = Rounded(stream[i + 1] * Knee / level);
        }
    }

    static float Rounded(float sample)
    {
        const float room = Ceiling - Knee;
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample);
    }
}
