/*
 * Builds the sounds of riding: engine, tyres, boost, hops, knocks and items. Steady states such as
 * the engine, the tyres and the running boost are loops, while single events are one-shots built
 * from a short attack with longer layers behind it. Gains inside a recipe set the balance between
 * its layers and may exceed 1; the clip's own level goes to Mastering separately. TireLoop and
 * SpinOut both draw on Squeal, so a change to it is heard in both.
 */
using Engine.Audio.Synthesis;
using static Engine.Audio.Synthesis.Curves;
using static Engine.Audio.Synthesis.Oscillators;
using static Orvo.Content.Sounds.Foley;

namespace Orvo.Content.Sounds;

// The scooter and the practice loop.
public static partial class Clips
{
    /// <summary>One small cylinder at half speed: a putter when it is pitched down, a buzz when it is pitched up.</summary>
    public static SoundClip EngineLoop { get; } = Loop(2, Soft, seconds =>
        {
            // Over 2 s this makes 56 firings a second. Odd ones are a fifth weaker, and the even
            // count keeps that limp unbroken across the seam. The faint saw below sits at 224 Hz,
            // four times the firing rate, so a change to this number should move it too.
            const int firings = 112;
            // Varies each firing's strength between 0.85 and 1, so that the loop does not sound
            // like a machine-made tone.
            var chance = new Generator(2);
            return new Signal()
                .Repeating(firings, seconds / firings, firing =>
                    Struck(130, (1, 1, 0.011f), (2.4f, 1.1f, 0.007f), (5.3f, 0.8f, 0.004f))
                        .Plus(Tick(1400, 0.003f, firing), 0.8f)
                        .Times(chance.Between(0.85f, 1f) * (firing % 2 == 0 ? 1 : 0.8f))
                )
                .Plus(Saw(seconds, Wobble(224, 0.004f, 3)), 0.06f)
                .LowPass(2600);
        });

    /// <summary>
    /// A quick wobble lies on top of a slow one, and Squeal receives the result as a single pitch
    /// curve.
    /// </summary>
    public static SoundClip TireLoop { get; } =
        Loop(2, Quiet, seconds => Squeal(seconds, Wobble(880, 0.025f, 7).Wobbling(0.03f, 1.5f)));

    /// <summary>Sliding on grass, dirt or sand.</summary>
    public static SoundClip TireLoose { get; } =
        Loop(2, Soft, seconds =>
            Noise(seconds)
                .Shaped(Wander(0.4f, 1, 30, seconds, seed: 1))
                .BandPass(520, 0.7f)
                .Scattered(220, seconds, seed: 2, chance => Tick(chance.Between(900f, 3600f), 0.002f), 0.4f)
                .LowPass(5000)
        );

    /// <summary>
    /// The saw climbs from 130 to 620 Hz over its 0.6 s while its filter opens from 500 to 3000 Hz
    /// in 0.5 s, so it brightens faster than it rises.
    /// </summary>
    public static SoundClip BoostStart { get; } =
        Once(0.9f, Plain, () =>
            Thump(80, 0.06f)
                .Plus(Whoosh(0.7f, 350, 3600), 0.9f)
                .Plus(Saw(0.6f, Glide(130, 620, 0.6f)).Faded(0.04f, 0.4f).LowPass(Glide(500, 3000, 0.5f), 2), 0.35f)
        );

    /// <summary>
    /// The rumble and the hiss take different noise seeds, so that one is not merely a filtered
    /// copy of the other.
    /// </summary>
    public static SoundClip BoostLoop { get; } =
        Loop(2, Soft, seconds =>
            Noise(seconds, 1)
                .Shaped(Wobble(1, 0.35f, 27))
                .LowPass(650, 1.3f)
                .Plus(Noise(seconds, 2).BandPass(Wobble(2100, 0.12f, 1.5f), 4), 0.6f)
                .Plus(Sine(seconds, Wobble(784, 0.01f, 5)), 0.025f)
        );

    /// <summary>An empty tank coughs.</summary>
    public static SoundClip BoostFail { get; } =
        Once(0.6f, Soft, () =>
            new Signal().Repeating(3, 0.13f, cough =>
                Pulse(0.15f, Glide(210 - cough * 40, 130 - cough * 25, 0.15f), 0.3f)
                    .Plus(Noise(0.15f, cough))
                    .Dying(0.045f, 0.004f)
                    .LowPass(1100 - cough * 250, 2)
            )
        );

    public static SoundClip Hop { get; } =
        Once(0.35f, Soft, () => Spring(0.3f, 190, 480).Plus(Thump(110, 0.015f), 0.6f));

    /// <summary>
    /// The spring falls here from 300 to 210 Hz, where Hop's rises. It and the metal come a few
    /// hundredths of a second late, as if the frame gave way after the wheels.
    /// </summary>
    public static SoundClip Landing { get; } =
        Once(0.4f, Plain, () =>
            Thump(75, 0.045f)
                .Plus(Tick(480, 0.03f), 1.8f)
                .Plus(Spring(0.2f, 300, 210), 0.2f, at: 0.03f)
                .Plus(Metal(1150, 0.02f), 0.1f, at: 0.06f)
        );

    /// <summary>A toy's bonk, and loose parts rattling after it.</summary>
    public static SoundClip[] Collisions { get; } =
        Takes(3, 0.55f, Bold, take =>
            Thump(85 + take * 14, 0.045f)
                .Plus(Metal(245 + take * 55, 0.06f), 0.6f)
                .Plus(Tick(1100, 0.025f, take))
                .Driven(1.4f)
                .Scattered(6, 0.28f, take, chance => Metal(chance.Between(900f, 2200f), 0.018f), 0.15f)
        );

    /// <summary>
    /// Six notes 0.04 s apart make a quick upward sweep whose last note starts at 0.2 s.
    /// </summary>
    public static SoundClip ItemPickup { get; } =
        Once(0.8f, Soft, () => Tick(2200, 0.02f).Plus(Run("G5 C6 D6 G6 A6 C7", 0.04f, Ping), 0.7f).InRoom(0.2f));

    /// <summary>
    /// The whoosh falls as the item flies off, while a faint chirp rises against it.
    /// </summary>
    public static SoundClip ItemThrow { get; } =
        Once(0.45f, Soft, () => Bubble(240, 0.02f).Plus(Whoosh(0.36f, 2600, 500)).Plus(Chirp(0.3f, 600, 1300), 0.2f));

    /// <summary>Ripe fruit bursting.</summary>
    public static SoundClip ItemHit { get; } =
        Once(0.5f, Plain, () =>
            Noise(0.3f)
                .Dying(0.06f)
                .BandPass(Glide(2600, 400, 0.16f), 2.5f)
                .Times(4)
                .Plus(Thump(120, 0.03f))
                .Scattered(9, 0.3f, seed: 5, chance => Bubble(chance.Between(350f, 1100f), 0.012f), 0.4f)
        );

    /// <summary>
    /// Pitch and loudness waver at the same rate of 5, so they read as one turning motion. The
    /// squeal fades over its last 0.6 s, and the spring at 0.8 s settles the scooter before the
    /// clip ends.
    /// </summary>
    public static SoundClip SpinOut { get; } =
        Once(1.2f, Soft, () =>
            Squeal(1.05f, Glide(1150, 520, 1.05f).Wobbling(0.13f, 5))
                .Shaped(Wobble(1, 0.5f, 5))
                .Faded(0.03f, 0.6f)
                .Plus(Spring(0.3f, 420, 200), 0.4f, at: 0.8f)
        );

    /// <summary>
    /// Mixes a rough tone, a narrow band of noise and a low rumble. The band is read from the same
    /// curve at twice its pitch, so for a tone at 880 Hz it sits at 1760 and follows each slide.
    /// The wandering curves are given the squeal's own length, which lets the loop and the one-shot
    /// share this recipe.
    /// </summary>
    static Signal Squeal(float seconds, Curve hertz) =>
        Modulated(seconds, hertz, 0.5f, Wander(0.2f, 1, 20, seconds, seed: 1))
            .Shaped(Wander(0.3f, 0.7f, 40, seconds, seed: 2))
            .Plus(Noise(seconds).BandPass(time => 2 * hertz(time), 6), 2.2f)
            .Plus(Noise(seconds, 2).LowPass(500), 0.8f);
}
