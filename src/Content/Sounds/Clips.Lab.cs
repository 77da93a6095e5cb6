/*
 * Builds the sounds of the lab's machines and tools and the cries of its patients, each from a
 * recipe that Once, Loop or Takes passes on to Mastering. Loop recipes receive the clip's length,
 * and those with a steady beat divide it by their number of events, so that the last gap leads
 * evenly back into the first event. Alternating events come in even numbers for the same reason.
 * The voices are made of Syllable calls whose pitch curves run as long as the syllable itself, so
 * a new length must be written in both places.
 */
using Engine.Audio.Synthesis;
using static Engine.Audio.Synthesis.Curves;
using static Engine.Audio.Synthesis.Oscillators;
using static Orvo.Content.Sounds.Foley;

namespace Orvo.Content.Sounds;

// The lab's machines and tools, and its patients' voices.
public static partial class Clips
{
    /// <summary>
    /// The whine at 588 Hz is six times the motor's 98 Hz and shares its wobble, so the two drift
    /// together. Sixteen links fall 0.125 s apart, and their even number keeps the two pitches
    /// alternating across the seam.
    /// </summary>
    public static SoundClip HookMotor { get; } =
        Loop(2, Quiet, seconds =>
            Saw(seconds, Wobble(98, 0.015f, 2))
                .LowPass(600, 1.5f)
                .Plus(Modulated(seconds, Wobble(588, 0.015f, 2), 0.5f, _ => 1.2f), 0.12f)
                .Repeating(16, seconds / 16, link => Metal(link % 2 == 0 ? 930 : 780, 0.014f), 0.3f)
        );

    /// <summary>
    /// An interval of 0 stacks the four bees instead of lining them up. They hum at 196, 215, 234
    /// and 253 Hz, and each has its own wobble rate and its own wander seed, so they do not move in
    /// step.
    /// </summary>
    public static SoundClip Bees { get; } =
        Loop(4, Quiet, seconds =>
            new Signal()
                .Repeating(4, every: 0, bee =>
                    Saw(seconds, Wobble(196 + bee * 19, 0.06f, 0.5f + bee * 0.25f).Wobbling(0.012f, 11))
                        .Shaped(Wander(0.1f, 1, 2, seconds, bee))
                )
                .BandPass(Wander(700, 1400, 1.5f, seconds, seed: 5), 0.8f)
                .LowPass(4000)
        );

    /// <summary>
    /// The puffs last 0.38 s and 1.28 s. The second starts at 0.5 s and ends at 1.78 s, just inside
    /// the clip's 1.9 s.
    /// </summary>
    public static SoundClip AirSpray { get; } =
        Once(1.9f, Quiet, () =>
            Tick(1400)
                .Repeating(2, 0.5f, puff =>
                    Noise(0.38f + puff * 0.9f, puff)
                        .Faded(0.02f, 0.15f + puff * 0.4f)
                        .BandPass(Glide(5200, 4000, 1), 1.2f)
                        .LowPass(8000)
                )
        );

    /// <summary>
    /// Two seconds at 60 drops a second scatter 120 droplets over the rush.
    /// </summary>
    public static SoundClip WaterGun { get; } =
        Loop(2, Quiet, seconds => Water(seconds, 2400, dropsPerSecond: 60, seed: 2).Shaped(Wobble(1, 0.25f, 9)));

    /// <summary>
    /// Strokes start 0.16 s apart and last 0.15 s, so they almost touch. Even ones sweep up and odd
    /// ones down, like a brush going to and fro, and the ten of them keep that order when the loop
    /// comes round.
    /// </summary>
    public static SoundClip Brush { get; } =
        Loop(1.6f, Quiet, seconds =>
            new Signal()
                .Repeating(10, seconds / 10, stroke =>
                    (stroke % 2 == 0 ? Whoosh(0.15f, 2200, 3800, stroke) : Whoosh(0.15f, 2900, 1600, stroke)).Shaped(
                        Wobble(1, 0.5f, 90)
                    )
                )
                .Scattered(14, seconds, seed: 6, chance => Bubble(chance.Between(900f, 1900f), 0.008f), 0.4f)
        );

    public static SoundClip Bubbles { get; } =
        Loop(3, Quiet, seconds =>
            new Signal()
                .Scattered(44, seconds, seed: 8, chance =>
                    Bubble(chance.Between(380f, 1300f), chance.Between(0.01f, 0.028f))
                )
                .InRoom()
        );

    /// <summary>
    /// The gulps come at 0.25, 0.37, 0.49 and 0.61 s and sink from 620 to 410 Hz. The last bubble
    /// waits until 0.85 s to stand apart from them.
    /// </summary>
    public static SoundClip SyringeInject { get; } =
        Once(1.1f, Soft, () =>
            Metal(2600, 0.015f)
                .Times(0.5f)
                .Plus(Chirp(0.65f, 1250, 480), 0.35f, at: 0.08f)
                .Plus(Whoosh(0.7f, 3200, 1300), 0.35f, at: 0.06f)
                .Repeating(4, 0.12f, gulp => Bubble(620 - gulp * 70), 0.5f, at: 0.25f)
                .Plus(Bubble(420, 0.025f), at: 0.85f)
        );

    /// <summary>
    /// Three short beeps start at 0, 0.13 and 0.26 s, and the chime answers at 0.42 s.
    /// </summary>
    public static SoundClip Beep { get; } =
        Once(0.9f, Soft, () =>
            Run("A5 A5 A5", 0.13f, RingNote).Plus(Chime(Notes.Hertz("E6"), 0.12f), at: 0.42f).InRoom()
        );

    /// <summary>Sawing through something crisp and juicy.</summary>
    public static SoundClip Blade { get; } =
        Loop(1.6f, Quiet, seconds =>
            new Signal()
                .Repeating(4, seconds / 4, cut => Whoosh(0.36f, 1100 + cut % 2 * 900, 2000 - cut % 2 * 900, cut), 0.6f)
                .Scattered(90, seconds, seed: 2, chance => Tick(chance.Between(1200f, 4200f), 0.002f), 0.7f)
                .Scattered(8, seconds, seed: 3, chance => Bubble(chance.Between(300f, 600f)), 0.4f)
        );

    /// <summary>The needle goes in, the thread is drawn through and pulled taut.</summary>
    public static SoundClip Stitching { get; } =
        Loop(1.68f, Quiet, seconds =>
            new Signal().Repeating(4, seconds / 4, stitch =>
                Bubble(900, 0.007f)
                    .Plus(Whoosh(0.2f, 1400, 4200, stitch).Shaped(Wobble(1, 0.7f, 70)), 0.4f, at: 0.04f)
                    .Plus(Plucked(0.2f, stitch % 2 == 0 ? 587 : 659, 0.06f).Faded(0.002f, 0.08f), at: 0.24f)
            )
        );

    /// <summary>
    /// The second saw lies half a hertz above the pure fifth of 165 Hz, which makes the pair beat
    /// slowly. In 2 s the saws complete 220 and 331 whole cycles, so they meet themselves at the
    /// seam; a pitch with a broken count would not.
    /// </summary>
    public static SoundClip XRay { get; } =
        Loop(2, Quiet, seconds =>
            Saw(seconds, 110)
                .Plus(Saw(seconds, 165.5f), 0.6f)
                .LowPass(Wobble(900, 0.6f, 1), 4)
                .Plus(Sine(seconds, Wobble(1320, 0.03f, 12)).Shaped(Wobble(1, 0.9f, 1)), 0.1f)
                .Repeating(2, 1, _ => Chime(1760, 0.1f), 0.6f)
        );

    /// <summary>"Ow!", "Ai-ee!" and "Oh-oh!"</summary>
    public static SoundClip[] Pains { get; } = Takes(3, 0.7f, Plain, take => (
                take switch
                {
                    0 => Syllable(0.48f, Through((0, 430), (0.1f, 640), (0.48f, 360)), Vowel.Ah, Vowel.Oo),
                    1 => Syllable(0.5f, Through((0, 460), (0.28f, 780), (0.5f, 600)), Vowel.Ah, Vowel.Ee),
                    _ => Syllable(0.16f, Glide(560, 660, 0.16f), Vowel.Oh, Vowel.Ah)
                        .Plus(Syllable(0.3f, Glide(540, 390, 0.3f), Vowel.Oh, Vowel.Oo), at: 0.21f),
                }
            ).InRoom(0.08f));

    /// <summary>
    /// Two short cries start at 0 and 0.36 s. The long one runs from 0.76 to 1.46 s, which leaves
    /// the room about a quarter of a second to ring out.
    /// </summary>
    public static SoundClip Baby { get; } =
        Once(1.7f, Plain, () =>
            new Signal()
                .Repeating(2, 0.36f, _ =>
                    Syllable(0.28f, Through((0, 600), (0.1f, 780), (0.28f, 680)), Vowel.Oo, Vowel.Ah)
                )
                .Plus(Syllable(0.7f, Through((0, 620), (0.2f, 880), (0.7f, 600)), Vowel.Oh, Vowel.Eh), at: 0.76f)
                .InRoom(0.1f)
        );

    /// <summary>
    /// Each "hee" starts and ends 45 Hz below the one before: the first falls from 800 to 680 Hz,
    /// the fifth from 620 to 500. At 0.09 s long and 0.125 s apart they leave short gaps between
    /// them.
    /// </summary>
    public static SoundClip Giggle { get; } =
        Once(0.9f, Soft, () =>
            new Signal()
                .Repeating(5, 0.125f, hee =>
                    Syllable(0.09f, Glide(800 - hee * 45, 680 - hee * 45, 0.09f), Vowel.Eh, Vowel.Ee)
                )
                .InRoom(0.1f)
        );
}
