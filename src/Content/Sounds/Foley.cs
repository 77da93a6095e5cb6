/*
 * Supplies the small sounds that the clips combine, each returned as a new Signal with no state
 * kept between calls. Struck sounds such as Wood, Metal and Chime add up partials given as a pitch
 * ratio, a level and a decay, while the others shape noise or a sliding tone. Lengths and fades
 * are mostly multiples of the decay or duration passed in, so one argument scales the whole sound.
 * Seeds fix the noise, and callers pass different ones to keep repeats from sounding alike.
 */
using Engine.Audio.Synthesis;
using static Engine.Audio.Synthesis.Curves;
using static Engine.Audio.Synthesis.Oscillators;

namespace Orvo.Content.Sounds;

/// <summary>The small noises that the clips are put together from.</summary>
static class Foley
{
    /// <summary>A dry tick of noise round one pitch.</summary>
    public static Signal Tick(float hertz, float decay = 0.004f, int seed = 1) =>
        Noise(decay * 6, seed).Dying(decay, attack: 0.0003f).BandPass(hertz, 1.5f).Times(2);

    /// <summary>
    /// The pitch drops an octave within one decay, which gives the knock its punch. Thump(75,
    /// 0.045f) falls from 150 to 75 Hz in 45 ms and lasts 0.27 s.
    /// </summary>
    public static Signal Thump(float hertz, float decay) =>
        Sine(decay * 6, Glide(hertz * 2, hertz, decay)).Dying(decay, attack: 0.002f);

    /// <summary>
    /// The uneven ratios keep it from sounding like a string. For 392 Hz the partials lie near 392,
    /// 1007 and 1646 Hz, with a tick at 1176.
    /// </summary>
    public static Signal Wood(float hertz) =>
        Struck(hertz, (1, 1, 0.022f), (2.57f, 0.4f, 0.012f), (4.2f, 0.2f, 0.006f)).Plus(Tick(hertz * 3), 0.3f);

    /// <summary>
    /// Higher partials are weaker and die sooner, so the clang mellows as it fades.
    /// </summary>
    public static Signal Metal(float hertz, float decay) =>
        Struck(
            hertz,
            (1, 1, decay),
            (1.59f, 0.7f, decay * 0.8f),
            (2.31f, 0.5f, decay * 0.6f),
            (3.43f, 0.3f, decay / 3)
        );

    /// <summary>
    /// The partial at ratio 2 is a true octave, which makes the pitch clearer than Metal's.
    /// </summary>
    public static Signal Chime(float hertz, float decay = 0.2f) =>
        Struck(hertz, (1, 1, decay), (2, 0.25f, decay / 2), (2.76f, 0.2f, decay / 4), (5.4f, 0.1f, decay / 10));

    /// <summary>Notes one after another: "C5 E5 G5".</summary>
    public static Signal Run(string notes, float every, Func<float, Signal> sound)
    {
        // Names must be parted by exactly one space, since a double space would yield an empty
        // name. There is no sign for a rest: each name takes one step of the given interval, and
        // notes may ring over the next.
        string[] names = notes.Split(' ');
        return new Signal().Repeating(names.Length, every, i => sound(Notes.Hertz(names[i])));
    }

    /// <summary>A bubble's pitch rises as it nears the surface.</summary>
    public static Signal Bubble(float hertz, float decay = 0.015f) =>
        Sine(decay * 5, Glide(hertz, hertz * 1.9f, decay * 5)).Dying(decay, attack: 0.002f);

    /// <summary>
    /// The two fades fill the whole length, so there is no steady middle. A whoosh of 0.3 s swells
    /// for 0.12 s and dies away for 0.18.
    /// </summary>
    public static Signal Whoosh(float seconds, float from, float to, int seed = 1) =>
        Noise(seconds, seed)
            .Faded(seconds * 0.4f, seconds * 0.6f)
            .BandPass(Glide(from, to, seconds), 2)
            .LowPass(6000)
            .Times(3);

    /// <summary>
    /// The glide takes 60 percent of the length, so the spring reaches its final pitch while it is
    /// still quivering.
    /// </summary>
    public static Signal Spring(float seconds, float from, float to) =>
        Modulated(seconds, Glide(from, to, seconds * 0.6f).Wobbling(0.07f, 22), 2, Glide(1.4f, 0.2f, seconds))
            .Dying(seconds / 3, attack: 0.004f);

    /// <summary>Running water, to be looped: a restless rush full of droplets.</summary>
    public static Signal Water(float seconds, float hertz, int dropsPerSecond, int seed) =>
        Noise(seconds, seed)
            .Shaped(Wander(0.55f, 1, 24, seconds, seed))
            .BandPass(hertz, 0.6f)
            .LowPass(hertz * 3)
            .Scattered(
                (int)(dropsPerSecond * seconds),
                seconds,
                seed,
                chance => Bubble(hertz * chance.Between(0.3f, 1.2f), chance.Between(0.004f, 0.012f)),
                0.75f
            );

    /// <summary>One syllable of a fruit's voice.</summary>
    public static Signal Syllable(float seconds, Curve hertz, Vowel from, Vowel to) =>
        Saw(seconds, hertz.Wobbling(0.02f, 8))
            .Plus(Noise(seconds), 0.06f)
            .Faded(seconds * 0.12f, seconds * 0.4f)
            .Voiced(from, to)
            .LowPass(5000);

    /// <summary>
    /// The fades take 30 and 60 percent of the length, leaving a tenth at full strength.
    /// </summary>
    public static Signal Chirp(float seconds, float from, float to) =>
        Modulated(seconds, Glide(from, to, seconds).Wobbling(0.03f, 55), 1, _ => 0.15f)
            .Faded(seconds * 0.3f, seconds * 0.6f);
}
