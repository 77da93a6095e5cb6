/*
 * Builds the sounds of the streets: footsteps, the ambience with its birds, running water,
 * electric faults and repairs, gas and a horn. Long backgrounds are filtered noise shaped by slow
 * random curves, with small events scattered over them. Arc, Sparrow, Warbler and Titmouse are
 * handed to Scattered as recipes: each takes a generator and returns one event, so its random
 * draws give the variety between events. Reed and Flicker are the plain building blocks of the
 * horn and of the failing lights.
 */
using Engine.Audio.Synthesis;
using static Engine.Audio.Synthesis.Curves;
using static Engine.Audio.Synthesis.Oscillators;
using static Orvo.Content.Sounds.Foley;

namespace Orvo.Content.Sounds;

// The streets, and the things in them that want mending.
public static partial class Clips
{
    /// <summary>Heel, then toe, with a little grit.</summary>
    public static SoundClip[] Footsteps { get; } =
        Takes(5, 0.2f, Quiet, take =>
            Thump(105 + take * 7, 0.016f)
                .Plus(Tick(650 + take * 70, 0.014f, take), 1.6f)
                .Plus(Tick(1700 - take * 110, 0.016f, take + 10), 0.5f, at: 0.04f + take * 0.004f)
                .LowPass(4500)
        );

    /// <summary>A breeze in the leaves and three kinds of bird.</summary>
    public static SoundClip TownAmbience { get; } =
        Loop(24, Faint, seconds =>
            Noise(seconds)
                .Shaped(Wander(0.35f, 1, 0.4f, seconds, seed: 1))
                .BandPass(Wander(300, 700, 0.3f, seconds, seed: 2), 0.7f)
                .LowPass(2500)
                .Plus(
                    new Signal(seconds)
                        .Scattered(9, seconds, seed: 5, Sparrow)
                        .Scattered(3, seconds, seed: 14, Warbler)
                        .Scattered(3, seconds, seed: 25, Titmouse)
                        .InRoom(0.3f, 1.2f),
                    0.4f
                )
        );

    /// <summary>
    /// The loop holds 70 x 6 = 420 droplets; a longer loop gets more of them at the same density.
    /// </summary>
    public static SoundClip Fountain { get; } =
        Loop(6, Quiet, seconds => Water(seconds, 1500, dropsPerSecond: 70, seed: 3));

    /// <summary>
    /// The second noise, cut off above 320 Hz and mixed in at twice the level, gives the jet its
    /// weight under the splashing.
    /// </summary>
    public static SoundClip HydrantWater { get; } =
        Loop(4, Soft, seconds =>
            Water(seconds, 1900, dropsPerSecond: 40, seed: 4)
                .Plus(Noise(seconds, 5).Shaped(Wander(0.4f, 1, 12, seconds, seed: 5)).LowPass(320), 2)
        );

    /// <summary>
    /// A quiet hum of 100 pulses a second runs throughout. The arcs and crackles are added after
    /// the low-pass, so it dulls the hum and leaves them bright.
    /// </summary>
    public static SoundClip Sparks { get; } =
        Loop(4, Quiet, seconds =>
            Pulse(seconds, _ => 100, 0.15f)
                .Shaped(Wander(0.02f, 0.12f, 6, seconds, seed: 1))
                .LowPass(900)
                .Scattered(11, seconds, seed: 12, Arc)
                .Scattered(70, seconds, seed: 3, chance => Tick(chance.Between(2000f, 6500f), 0.0015f), 0.8f)
        );

    /// <summary>
    /// The flickers at 0.03 and 0.12 s come before the chimes at 0.2 s, so the bulb stutters first
    /// and then lights.
    /// </summary>
    public static SoundClip Bulb { get; } =
        Once(1.1f, Soft, () =>
            Wood(1200)
                .Repeating(2, 0.09f, _ => Flicker(0.05f), 0.3f, at: 0.03f)
                .Plus(Run("G6 C7", 0.05f, hertz => Chime(hertz, 0.22f)), 0.7f, at: 0.2f)
                .InRoom()
        );

    /// <summary>
    /// The flickers last 0.04, 0.12 and 0.36 s, as if the tube were catching. The third begins at
    /// 0.26 s and is still glowing when the notes start at 0.3 s.
    /// </summary>
    public static SoundClip SignLightsUp { get; } =
        Once(1.7f, Soft, () =>
            new Signal()
                .Repeating(3, 0.13f, blink => Flicker(0.04f + blink * blink * 0.08f).Plus(Tick(3000)), 0.5f)
                .Plus(Run("C6 E6 G6 C7", 0.06f, hertz => Chime(hertz, 0.28f)), 0.5f, at: 0.3f)
                .InRoom(0.25f, 1)
        );

    /// <summary>
    /// The shaping comes last, so the broad hiss and the thin whistle swell and sink together as
    /// one leak.
    /// </summary>
    public static SoundClip GasHiss { get; } =
        Loop(3, Soft, seconds =>
            Noise(seconds, 1)
                .BandPass(3800, 0.9f)
                .LowPass(7500)
                .Plus(Noise(seconds, 2).BandPass(Wander(2100, 2500, 2, seconds, seed: 3), 25), 2.2f)
                .Shaped(Wander(0.65f, 1, 7, seconds, seed: 4))
        );

    /// <summary>Two friendly toots, a major third wide, heard again every few seconds while the road stays blocked.</summary>
    public static SoundClip Horn { get; } =
        Once(0.9f, Plain, () =>
            new Signal()
                .Repeating(2, 0.22f, toot => Reed(0.15f + toot * 0.2f, 392).Plus(Reed(0.15f + toot * 0.2f, 494)))
                .BandPass(1100, 0.8f)
                .LowPass(3500)
                .InRoom(0.12f)
        );

    /// <summary>
    /// The pitch starts 8 percent low and slides up within 0.03 s, so a 392 Hz reed speaks from
    /// about 361 Hz.
    /// </summary>
    static Signal Reed(float seconds, float hertz) =>
        Pulse(seconds, Glide(hertz * 0.92f, hertz, 0.03f), 0.3f).Faded(0.012f, 0.04f);

    /// <summary>
    /// The fade-out is half the length, so it shrinks along with the shortest flickers.
    /// </summary>
    static Signal Flicker(float seconds) =>
        Pulse(seconds, _ => 100, 0.1f).Faded(0.004f, seconds / 2).BandPass(1200, 0.7f);

    static Signal Arc(Generator chance)
    {
        // The length is drawn first because the glide and the decay both depend on it. The pitch
        // and the noise seed follow, and a different order of draws would give other arcs from the
        // same seed.
        float seconds = chance.Between(0.05f, 0.2f);
        return Saw(seconds, Glide(chance.Between(110f, 190f), 80, seconds))
            .Plus(Noise(seconds, chance.Index(100)), 0.7f)
            .Driven(3)
            .Dying(seconds / 2)
            .BandPass(2600, 0.8f);
    }

    static Signal Sparrow(Generator chance)
    {
        // Drawn once, outside the recipe, so one bird keeps its pitch through a call. From 4000 Hz
        // each chirp falls to 2720.
        float hertz = chance.Between(3200f, 4200f);
        return new Signal().Repeating(chance.Between(2, 4), 0.15f, _ => Chirp(0.07f, hertz, hertz * 0.68f));
    }

    /// <summary>
    /// Eight chirps climb 70 Hz at a time and are over by about 0.51 s, before the long falling one
    /// at 0.56 s. The random draw touches that last chirp alone.
    /// </summary>
    static Signal Warbler(Generator chance) =>
        new Signal()
            .Repeating(8, 0.065f, note => Chirp(0.05f, 2500 + note * 70, 3300 + note * 70), 0.7f)
            .Plus(Chirp(0.22f, chance.Between(3400f, 4000f), 2300), at: 0.56f);

    /// <summary>
    /// A high note and a lower one fill 0.34 s, and the next pair follows at 0.42 s.
    /// </summary>
    static Signal Titmouse(Generator chance) =>
        new Signal().Repeating(chance.Between(2, 3), 0.42f, _ =>
            Chirp(0.12f, 3050, 3150).Plus(Chirp(0.18f, 2450, 2350), at: 0.16f)
        );
}
