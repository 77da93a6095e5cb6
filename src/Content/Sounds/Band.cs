/*
 * Defines the band's instruments, each as a function that makes the sound of one note from its
 * pitch in hertz and the time it is held. Struck instruments ignore the time and die away by
 * themselves, and most of the drums ignore the pitch as well. Trumpet and Horns share Brass and
 * differ in their settings.
 */
using Engine.Audio.Synthesis;
using static Engine.Audio.Synthesis.Curves;
using static Engine.Audio.Synthesis.Oscillators;

namespace Orvo.Content.Sounds;

/// <summary>The town band.</summary>
static class Band
{
    /// <summary>
    /// The overtones lie at 4 and 9.9 times the note, so 440 hertz adds 1760 and 4356. The higher
    /// they are, the weaker and shorter.
    /// </summary>
    public static Instrument Marimba { get; } =
        new((hertz, _) => Struck(hertz, (1, 1, 0.19f), (4, 0.3f, 0.045f), (9.9f, 0.08f, 0.012f)), -15) { Pan = -0.1f };

    public static Instrument Bells { get; } =
        new((hertz, _) => Foley.Chime(hertz, 0.38f), -25)
        {
            Pan = 0.45f,
            Wetness = 0.4f,
            Lowest = "F5",
        };

    /// <summary>
    /// The modulation swells from 0.6 to 1.5 within 0.03 seconds and sinks to 0.4, which gives each
    /// stroke its bright start.
    /// </summary>
    public static Instrument SteelPan { get; } =
        new(
            (hertz, _) =>
                Modulated(0.9f, _ => hertz, 1, Through((0, 0.6f), (0.03f, 1.5f), (0.4f, 0.4f)))
                    .Dying(0.2f, 0.004f)
                    .Plus(Struck(hertz, (2.005f, 0.3f, 0.16f), (3, 0.12f, 0.08f))),
            -17
        )
        {
            Pan = 0.1f,
        };

    /// <summary>It scoops up to each note, and its vibrato grows as the note is held.</summary>
    public static Instrument Whistle { get; } =
        new(
            (hertz, held) =>
            {
                // Starts 2.5 per cent flat: a note of 440 hertz begins at 429 and arrives after
                // 0.035 seconds.
                var scoop = Glide(hertz * 0.975f, hertz, 0.035f);
                // The vibrato reaches its full 0.7 per cent after 0.4 seconds, about 3 hertz
                // either way at 440, and half of that after 0.2.
                Curve pitch = time =>
                    scoop(time) * (1 + 0.007f * Math.Min(time * 2.5f, 1) * MathF.Sin(MathF.Tau * 5.5f * time));
                return Modulated(held + 0.04f, pitch, 1, _ => 0.55f)
                    .Plus(Noise(held).BandPass(hertz * 2, 5), 0.2f)
                    .CutTo(held + 0.04f)
                    .Shaped(Glide(1, 0.7f, 0.8f))
                    .Faded(0.025f, 0.08f);
            },
            -18
        )
        {
            Wetness = 0.25f,
        };

    public static Instrument Trumpet { get; } = new(Brass, -17) { Wetness = 0.25f };

    public static Instrument Horns { get; } = new(Brass, -27) { Pan = -0.35f, Lowest = "B3" };

    /// <summary>
    /// The high pass lies above the note itself, at 616 for 440 hertz, which thins the fundamental
    /// and favours the overtones.
    /// </summary>
    public static Instrument Ukulele { get; } =
        new(
            (hertz, held) =>
                Plucked(held + 0.07f, hertz, 0.45f).Faded(0.001f, 0.07f).HighPass(hertz * 1.4f).LowPass(4500),
            -25
        )
        {
            Pan = -0.45f,
            Lowest = "C4",
            Strum = 0.009f,
        };

    /// <summary>
    /// Sounds 0.12 seconds past the held time, and the fade takes up just that tail.
    /// </summary>
    public static Instrument Keys { get; } =
        new(
            (hertz, held) =>
                Modulated(held + 0.12f, _ => hertz, 1, Glide(1.5f, 0.4f, 0.5f)).Dying(0.9f, 0.004f).Faded(0, 0.12f),
            -28
        )
        {
            Pan = 0.4f,
            Wetness = 0.3f,
        };

    /// <summary>Rich enough in overtones to be heard on small speakers.</summary>
    public static Instrument Bass { get; } =
        new(
            (hertz, held) =>
                Saw(held, hertz)
                    .LowPass(Glide(hertz * 10, hertz * 4.5f, 0.15f), 1.1f)
                    .Plus(Sine(held, hertz), -0.15f)
                    .CutTo(held)
                    .Dying(0.5f, 0.005f),
            -18
        )
        {
            Wetness = 0,
            Lowest = "E2",
        };

    /// <summary>
    /// The pitch drops from 150 to 52 hertz in 0.06 seconds; the tick adds the beater's click.
    /// </summary>
    public static Instrument Kick { get; } =
        new((_, _) => Sine(0.25f, Glide(150, 52, 0.06f)).Dying(0.055f).Plus(Foley.Tick(1800), 0.12f), -19)
        {
            Wetness = 0,
        };

    public static Instrument Snare { get; } =
        new((_, _) => Noise(0.25f).Dying(0.045f).BandPass(3000, 0.6f).Plus(Foley.Thump(185, 0.025f), 0.45f), -26);

    /// <summary>
    /// Three ticks, 0.009 seconds apart. The last gets 0.03 where the others get 0.004, so the clap
    /// ends in a longer tail.
    /// </summary>
    public static Instrument Clap { get; } =
        new(
            (_, _) => new Signal().Repeating(3, 0.009f, hand => Foley.Tick(1500, hand == 2 ? 0.03f : 0.004f, hand)),
            -28
        )
        {
            Pan = 0.15f,
            Wetness = 0.3f,
        };

    public static Instrument Shaker { get; } =
        new((_, _) => Noise(0.12f).Dying(0.022f, 0.012f).BandPass(7000, 1.2f), -36) { Pan = 0.5f };

    public static Instrument Block { get; } = new((hertz, _) => Foley.Wood(hertz), -30) { Pan = -0.55f, Lowest = "C6" };

    public static Instrument Cymbal { get; } =
        new((_, _) => Noise(2).Dying(0.4f, 0.003f).HighPass(4500).LowPass(11000), -31) { Pan = -0.3f };

    /// <summary>
    /// The second saw is 0.3 per cent sharp, 441.3 against 440, so the two beat slowly and sound
    /// fuller. The filter opens from 1.2 to 5 times the pitch in 0.05 seconds and settles at 3, for
    /// the blare at the start of a note.
    /// </summary>
    static Signal Brass(float hertz, float held) =>
        Saw(held, Glide(hertz * 0.98f, hertz, 0.03f).Wobbling(0.003f, 5.5f))
            .Plus(Saw(held, hertz * 1.003f), 0.35f)
            .Faded(0.015f, 0.05f)
            .LowPass(Through((0, hertz * 1.2f), (0.05f, hertz * 5), (0.35f, hertz * 3)), 1.1f);
}
