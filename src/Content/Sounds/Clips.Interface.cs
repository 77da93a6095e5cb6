/*
 * Builds the sounds for buttons, rewards and the phone as static properties, filled once when the
 * class is initialised. Each hands a length in seconds, a loudness and a recipe to Once or Loop,
 * which pass them to Mastering under the property's own name, so renaming a property renames its
 * clip. Recipes start from one Foley noise and lay others over it with a gain and a start time.
 * Clips.All finds the clips by reflection, so a public property added here must hold a SoundClip
 * or a SoundClip[].
 */
using Engine.Audio.Synthesis;
using static Engine.Audio.Synthesis.Curves;
using static Engine.Audio.Synthesis.Oscillators;
using static Orvo.Content.Sounds.Foley;

namespace Orvo.Content.Sounds;

// Buttons, rewards and the phone. The pitched ones keep to the pentatonic scale of C, which suits every tune.
public static partial class Clips
{
    public static SoundClip Click1 { get; } = Once(0.12f, Soft, () => Bubble(620, 0.014f).Plus(Wood(1568), 0.45f));

    public static SoundClip Click2 { get; } =
        Once(0.3f, Soft, () => Run("G5 C6", 0.06f, hertz => Wood(hertz).Plus(Chime(hertz, 0.04f), 0.6f)));

    public static SoundClip ButtonClick { get; } =
        Once(0.14f, Soft, () => Wood(880).Plus(Thump(220, 0.012f), 0.5f).Plus(Tick(3200), 0.4f, at: 0.05f));

    public static SoundClip Pickup { get; } =
        Once(0.5f, Plain, () => Bubble(330, 0.03f).Plus(Run("G5 D6", 0.06f, Ping), 0.45f, at: 0.04f).InRoom());

    public static SoundClip DropPoint { get; } =
        Once(0.55f, Plain, () => Thump(130, 0.04f).Plus(Wood(392), 0.8f).Plus(Ping(1047), 0.35f, at: 0.07f).InRoom());

    public static SoundClip Swipe { get; } =
        Once(0.3f, Soft, () => Whoosh(0.22f, 600, 3600).Plus(Whoosh(0.16f, 300, 900, seed: 2), 0.5f));

    /// <summary>
    /// Five notes 0.07 s apart start between 0 and 0.28 s, so the glitter at 0.3 s comes in just
    /// behind the last of them.
    /// </summary>
    public static SoundClip Upgrade { get; } =
        Once(1.3f, Plain, () =>
            Run("C5 E5 G5 C6 E6", 0.07f, hertz => Chime(hertz).Plus(Band.Marimba.Sound(hertz, 0.2f), 0.7f))
                .Plus(Glitter(0.4f), 0.25f, at: 0.3f)
                .InRoom(0.2f, 0.9f)
        );

    public static SoundClip Coins { get; } =
        Once(1.3f, Soft, () =>
            Run("E6 G6 C7", 0.08f, hertz => Chime(hertz, 0.14f))
                .Scattered(16, 0.8f, seed: 4, chance => Metal(chance.Between(2500f, 3900f), 0.045f), 0.4f)
                .InRoom()
        );

    /// <summary>
    /// Two rings start at 0 and 0.7 s. The seven notes of a ring begin within 0.42 s, and the rest
    /// of the 2.8 s is the pause before the loop rings again.
    /// </summary>
    public static SoundClip PhoneRing { get; } =
        Loop(2.8f, Soft, _ =>
            new Signal()
                .Repeating(2, 0.7f, _ => Run("E6 C6 E6 C6 G6 E6 G6", 0.07f, RingNote))
                .Repeating(2, 0.7f, _ => Pulse(0.45f, _ => 131).Faded(0.03f, 0.06f).LowPass(350), 0.22f)
                .InRoom(0.1f)
        );

    /// <summary>The line opens, and somebody small says hello.</summary>
    public static SoundClip ReceivePhoneCall { get; } =
        Once(0.75f, Soft, () =>
            Run("C6 G6", 0.07f, RingNote)
                .Plus(Tick(1500), 0.6f)
                .Plus(Syllable(0.12f, Glide(330, 360, 0.12f), Vowel.Eh, Vowel.Eh).HighPass(450), 2, at: 0.24f)
                .Plus(Syllable(0.26f, Glide(310, 470, 0.26f), Vowel.Oh, Vowel.Oo).HighPass(450), 2, at: 0.37f)
        );

    public static SoundClip Typing { get; } = Loop(1.8f, Quiet, seconds =>
        {
            // Each key gets 1.8 / 20 = 0.09 s. The random delay stops at 0.035 s, so the keys
            // sound uneven but stay in order.
            const int keys = 20;
            // The keys share this one generator, so an added or reordered draw changes the keys
            // that follow as well.
            var chance = new Generator(7);
            return new Signal().Repeating(keys, seconds / keys, key =>
                new Signal().Plus(
                    Tick(chance.Between(1900f, 3200f), seed: key).Plus(Wood(chance.Between(380f, 520f)), 0.4f),
                    chance.Between(0.5f, 1f),
                    at: chance.Between(0, 0.035f)
                )
            );
        });

    public static SoundClip Confetti { get; } =
        Once(1.4f, Plain, () =>
            Thump(190, 0.025f)
                .Plus(Tick(1300, 0.018f))
                .Plus(Chirp(0.3f, 800, 2100), 0.2f, at: 0.03f)
                .Plus(Glitter(0.7f), 0.25f, at: 0.15f)
                .Scattered(40, 0.9f, seed: 3, chance => Tick(chance.Between(3000f, 7000f)), 0.15f)
                .InRoom()
        );

    /// <summary>
    /// Eight melody notes of 0.16 s end at 1.28 s, where the fifth bass note and the strummed
    /// closing chord fall together. A new tempo has to move all three.
    /// </summary>
    public static SoundClip AdJingle { get; } =
        Once(2.8f, Soft, () =>
            Run("G5 E5 G5 A5 G5 C6 D6 E6", 0.16f, hertz => Band.Marimba.Sound(hertz, 0.16f))
                .Plus(Run("C3 G2 F2 G2 C3", 0.32f, hertz => Band.Bass.Sound(hertz, 0.28f)), 0.6f)
                .Plus(Run("C5 E5 G5 C6", 0.02f, hertz => Chime(hertz, 0.4f)), 0.4f, at: 1.28f)
                .InRoom(0.2f, 1)
        );

    static Signal Ping(float hertz) => Chime(hertz, 0.08f);

    /// <summary>
    /// Shared by the phone clips and the lab's Beep.
    /// </summary>
    static Signal RingNote(float hertz) =>
        Modulated(0.3f, _ => hertz, 2, Glide(1.2f, 0.1f, 0.15f)).Dying(0.06f, 0.003f);

    /// <summary>
    /// The fixed seed repeats the same scatter on each build, and the four notes to pick from
    /// belong to one chord, so overlaps stay sweet.
    /// </summary>
    static Signal Glitter(float seconds) =>
        new Signal().Scattered(10, seconds, seed: 9, chance =>
            Ping(Notes.Hertz(chance.Pick(["C7", "E7", "G7", "A7"])))
        );
}
