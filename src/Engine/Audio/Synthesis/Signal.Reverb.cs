namespace Engine.Audio.Synthesis;

// A room: parallel echoes that lose their treble, smeared by all-pass stages.
public sealed partial class Signal
{
    const float TrebleLoss = 0.35f;
    const float Smear = 0.6f;

    // In frames; primes, so that no two echoes keep falling together.
    static readonly int[] EchoDelays = [1163, 1327, 1493, 1657, 1823, 2011];
    static readonly int[] SmearDelays = [521, 241, 89];

    /// <summary>Puts the signal in a room that takes <paramref name="decay"/> seconds to fall silent.</summary>
    public Signal InRoom(float wetness = 0.15f, float decay = 0.6f) => Plus(Reverberation(decay), wetness);

    /// <summary>The room's answer alone. Two that differ in <paramref name="stretch"/> make a stereo pair.</summary>
    public Signal Reverberation(float decay, float stretch = 1)
    {
        var room = new Signal(Seconds + decay);
        foreach (int delay in EchoDelays)
            AddEchoes(room.samples, (int)(delay * stretch), decay);
        foreach (int delay in SmearDelays)
            room.Diffuse((int)(delay * stretch));
        return room.Times(1 / MathF.Sqrt(EchoDelays.Length)).Faded(0, decay / 5);
    }

    void AddEchoes(float[] room, int delay, float decay)
    {
        var line = new float[delay];
        float feedback = FromDecibels(-60 * delay * Tick / decay);
        float dulled = 0;
        for (int i = 0, head = 0; i < room.Length; i++, head = head + 1 == delay ? 0 : head + 1)
        {
            dulled = line[head] * (1 - TrebleLoss) + dulled * TrebleLoss;
            room[i] += dulled;
            line[head] = (i < samples.Length ? samples[i] : 0) + dulled * feedback;
        }
    }

    void Diffuse(int delay)
    {
        var line = new float[delay];
        for (int i = 0, head = 0; i < samples.Length; i++, head = head + 1 == delay ? 0 : head + 1)
        {
            float fed = samples[i] + Smear * line[head];
            samples[i] = line[head] - Smear * fed;
            line[head] = fed;
        }
    }
}
