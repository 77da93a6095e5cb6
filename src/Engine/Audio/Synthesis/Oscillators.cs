namespace Engine.Audio.Synthesis;

/// <summary>Where signals begin.</summary>
public static class Oscillators
{
    /// <summary>Overtones above this many hertz are left out, before they fold back as noise.</summary>
    const float HighestOvertone = 16000;

    public static Signal Sine(float seconds, float hertz) => Sine(seconds, _ => hertz);

    public static Signal Sine(float seconds, Curve hertz) => Periodic(seconds, hertz, (cycles, _, _) => Sin(cycles));

    public static Signal Saw(float seconds, float hertz) => Saw(seconds, _ => hertz);

    public static Signal Saw(float seconds, Curve hertz) =>
        Periodic(seconds, hertz, (cycles, step, _) => Ramp(cycles, step));

    /// <summary>A rectangular wave: hollow at a <paramref name="width"/> of a half, nasal when narrow.</summary>
    public static Signal Pulse(float seconds, Curve hertz, float width = 0.5f) =>
        Periodic(seconds, hertz, (cycles, step, _) => Ramp(cycles, step) - Ramp(cycles + width, step));

    /// <summary>A sine bent by another at <paramref name="ratio"/> times its pitch; the deeper, the brighter.</summary>
    public static Signal Modulated(float seconds, Curve hertz, float ratio, Curve depth) =>
        Periodic(seconds, hertz, (cycles, _, time) => Sin(cycles + depth(time) / MathF.Tau * Sin(cycles * ratio)));

    public static Signal Noise(float seconds, int seed = 1)
    {
        var chance = new Generator(seed);
        var signal = new Signal(seconds);
        foreach (ref float sample in signal.Samples.AsSpan())
            sample = chance.Between(-1f, 1f);
        return signal;
    }

    /// <summary>A bar, bell or coin: overtones that each die away at their own pace.</summary>
    public static Signal Struck(float hertz, params ReadOnlySpan<(float Ratio, float Gain, float Decay)> overtones)
    {
        var signal = new Signal();
        foreach (var (ratio, gain, decay) in overtones)
            if (hertz * ratio < HighestOvertone)
                signal.Plus(Sine(decay * 5, hertz * ratio).Dying(decay), gain);
        return signal;
    }

    /// <summary>A string: a flick that runs round a delay one period long, a little duller each time.</summary>
    public static Signal Plucked(float seconds, float hertz, float decay)
    {
        // Averaging neighbours delays by half a frame, and an all-pass stage makes up the rest of the period.
        float period = SoundClip.SampleRate / hertz - 0.5f;
        int whole = (int)(period - 0.2f);
        float fraction = period - whole;
        float tuning = (1 - fraction) / (1 + fraction);
        float kept = MathF.Exp(-1 / (hertz * decay));

        // The string starts as a triangle, pulled aside near one end.
        const float pluckedAt = 0.18f;
        var line = new float[whole];
        for (int i = 0; i < whole; i++)
            line[i] = Math.Min(i / (whole * pluckedAt), (whole - i) / (whole * (1 - pluckedAt))) * 2 - 1;

        var signal = new Signal(seconds);
        (float previous, float lastIn, float lastOut) = (line[^1], line[^1], line[^1]);
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            float sample = signal.Samples[i] = line[i % whole];
            float dulled = (sample + previous) / 2 * kept;
            line[i % whole] = lastOut = tuning * (dulled - lastOut) + lastIn;
            (previous, lastIn) = (sample, dulled);
        }
        return signal;
    }

    /// <param name="wave">Given the cycles so far, the cycles per frame and the time.</param>
    static Signal Periodic(float seconds, Curve hertz, Func<double, float, float, float> wave)
    {
        var signal = new Signal(seconds);
        double cycles = 0;
        for (int i = 0; i < signal.Samples.Length; i++)
        {
            float time = i * Signal.Tick;
            double step = hertz(time) / (double)SoundClip.SampleRate;
            signal.Samples[i] = wave(cycles, (float)step, time);
            cycles += step;
        }
        return signal;
    }

    static float Sin(double cycles) => MathF.Sin(MathF.Tau * (float)(cycles - Math.Floor(cycles)));

    /// <summary>A sawtooth whose jump is rounded over two frames, which keeps aliases quiet.</summary>
    static float Ramp(double cycles, float step)
    {
        float phase = (float)(cycles - Math.Floor(cycles));
        float after = Math.Max(1 - phase / step, 0);
        float before = Math.Max(1 - (1 - phase) / step, 0);
        return 2 * phase - 1 + after * after - before * before;
    }
}
