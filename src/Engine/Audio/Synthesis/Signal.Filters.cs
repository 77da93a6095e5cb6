namespace Engine.Audio.Synthesis;

// Two-pole state-variable filters, which stay stable while their frequency is swept.
public sealed partial class Signal
{
    const float Flat = 0.707f;
    const float RingSeconds = 0.08f;
    const int FramesPerRetuning = 16;

    public Signal LowPass(float hertz, float resonance = Flat) => LowPass(_ => hertz, resonance);

    public Signal LowPass(Curve hertz, float resonance = Flat) => Filtered(hertz, resonance, Vector3.UnitX);

    public Signal BandPass(float hertz, float resonance = 1) => BandPass(_ => hertz, resonance);

    public Signal BandPass(Curve hertz, float resonance = 1) => Filtered(hertz, resonance, Vector3.UnitY);

    public Signal HighPass(float hertz) => Filtered(_ => hertz, Flat, Vector3.UnitZ);

    /// <summary>Speaks the signal through a mouth that moves from one vowel to another.</summary>
    public Signal Voiced(Vowel from, Vowel to)
    {
        float length = Seconds;
        return new Signal()
            .Plus(Formant(from.Low, to.Low, resonance: 4))
            .Plus(Formant(from.Middle, to.Middle, resonance: 6), -0.9f)
            .Plus(Formant(from.High, to.High, resonance: 8), 0.4f);

        Signal Formant(float start, float end, float resonance) =>
            new Signal().Plus(this).BandPass(Curves.Through((length * 0.2f, start), (length * 0.8f, end)), resonance);
    }

    /// <param name="blend">How much of the low, the band and the high output to keep.</param>
    Signal Filtered(Curve hertz, float resonance, Vector3 blend)
    {
        // Far below hearing, but it keeps a dying filter out of the denormal numbers, which are slow.
        const float hum = 1e-18f;

        Grow(samples.Length + SoundClip.FramesIn(RingSeconds));
        float damping = 1 / resonance;
        (float tuning, float scale, float first, float second) = (0, 0, 0, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % FramesPerRetuning == 0)
            {
                tuning = MathF.Tan(MathF.PI * Math.Min(hertz(i * Tick) * Tick, 0.45f));
                scale = 1 / (1 + tuning * (tuning + damping));
            }
            float high = (samples[i] + hum - (damping + tuning) * first - second) * scale;
            float band = tuning * high + first;
            float low = tuning * band + second;
            first = band + tuning * high + hum;
            second = low + tuning * band;
            samples[i] = blend.X * low + blend.Y * band * damping + blend.Z * high;
        }
        return this;
    }
}
