/*
 * Checks the clips by their samples, without playing them: length, peak, centring, the join of end
 * to beginning, and loudness beside one another. The waveform tests read interleaved samples from
 * Levels. The mix test instead has HeardDecibels pass each track through two Biquad filters, then
 * compares the decibels it returns.
 */
using Orvo.Content.Sounds;

namespace Orvo.Tests;

public class ClipTests
{
    [Fact]
    public void EveryClipIsAudibleCleanAndAsLongAsItSays() => Assert.All(Clips.All, clip =>
        {
            var samples = Levels(clip);
            Assert.Equal(SoundClip.FramesIn(clip.Seconds) * clip.Channels, samples.Length);
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.9f);
            // An average near zero means the wave swings evenly about silence, with no constant
            // offset.
            Assert.InRange(samples.Average(), -0.002f, 0.002f);
        });

    /// <summary>Holds for a loop's seam, and for a one-shot's two silent ends.</summary>
    [Fact]
    public void EveryClipJoinsItsOwnBeginningWithoutAClick() => Assert.All(Clips.All, clip =>
        {
            const int neighbours = 60;
            var samples = Levels(clip);
            // Frames 1 and -1, next to the seam, are left out, so a jump there cannot raise the
            // limit it is judged by.
            float largestNearby = Enumerable.Range(2, neighbours).Max(i => Math.Max(StepTo(i), StepTo(-i)));
            // The step from the last frame to frame 0 may be a fifth larger than the largest
            // nearby. The small constant leaves room where the ends are silent and that largest
            // step is 0.
            Assert.InRange(StepTo(0), 0, largestNearby * 1.2f + 1e-4f);

            float StepTo(int frame) => Math.Abs(At(frame) - At(frame - 1));
            // Reads the first channel only. Adding the length wraps negative frames: with 1000
            // stereo samples, frame -1 gives (-2 + 1000) % 1000 = 998, the start of the last
            // frame.
            float At(int frame) => samples[(frame * clip.Channels + samples.Length) % samples.Length];
        });

    [Fact]
    public void TheLongLoopsLastHalfAMinute() =>
        Assert.All([Clips.MenuMusic, Clips.PlayMusic], music => Assert.True(music.Seconds >= 30));

    /// <summary>
    /// How loud each sound is heard beside the ones it plays with, weighted as the ear weighs pitch, each at its
    /// loudest moment. The music plays at its player's gain.
    /// </summary>
    [Fact]
    public void EverySoundKeepsItsPlaceInTheMix()
    {
        SoundClip[] music = [Clips.MenuMusic, Clips.PlayMusic, Clips.MissionCompleteMusic];
        SoundClip[] voices = [.. Clips.Pains, Clips.Baby, Clips.Giggle, Clips.ReceivePhoneCall];
        SoundClip[] heldTools = [Clips.Brush, Clips.WaterGun, Clips.Blade, Clips.Stitching, Clips.XRay];
        var places = new (string What, SoundClip[] Sounds, SoundClip[] Against, float MostDecibelsAbove)[]
        {
            ("no effect stands far out of the music in town", [.. Clips.All.Except(music)], [Clips.PlayMusic], 6),
            (
                "a click is no louder than the menu's music",
                [Clips.Click1, Clips.Click2, Clips.ButtonClick],
                [Clips.MenuMusic],
                0
            ),
            ("footsteps stay well under the voices", Clips.Footsteps, voices, -6),
            ("the tools held to a patient are even", heldTools, heldTools, 6),
        };
        float musicGain = SoundObjects.MusicPlayer().Get<AudioManager>()!.bgMusic.Gain;
        var heard = Clips.All.ToDictionary(
            clip => clip,
            clip => HeardDecibels(clip, music.Contains(clip) ? musicGain : 1)
        );

        Assert.All(places, place =>
        {
            // The loudest is set against the quietest, so if this pair keeps the limit, all the
            // others do. Where both sets are the same, as with the held tools, the limit is the
            // whole spread; a negative one demands a gap below.
            var loudest = place.Sounds.MaxBy(clip => heard[clip])!;
            var quietest = place.Against.MinBy(clip => heard[clip])!;
            float above = heard[loudest] - heard[quietest];
            Assert.True(above <= place.MostDecibelsAbove, $"{place.What}: {loudest} is {above:0.0} dB over {quietest}");
        });
    }

    /// <summary>The loudest 0.4 s, with the treble raised and the deep bass lowered as the ear hears them.</summary>
    static float HeardDecibels(SoundClip clip, float gain)
    {
        int window = SoundClip.FramesIn(0.4);
        var power = new double[clip.Tracks[0].Length + window];
        foreach (var track in clip.Tracks)
        {
            // A mono clip is heard in both ears.
            float ears = clip.Channels == 1 ? 2 : 1;
            // The filters remember earlier samples, so each track needs a fresh pair.
            var (shelf, rumble) = (Biquad.TrebleShelf(), Biquad.BassCut());
            for (int i = 0; i < track.Length; i++)
            {
                double level = rumble.Next(shelf.Next(track[i] * gain));
                power[i] += ears * level * level;
            }
        }
        double sum = 0;
        double most = 0;
        for (int i = 0; i < power.Length; i++)
        {
            // Slides the window along by adding the newest value and dropping the one that has
            // just left it. The sum is later divided by the full window, so a steady 0.1 s clip
            // comes out about 6 dB below the same sound held for 0.4 s.
            sum += power[i] - (i < window ? 0 : power[i - window]);
            most = Math.Max(most, sum);
        }
        // The tiny addend keeps silence at -120 dB, where the logarithm of zero would give minus
        // infinity.
        return (float)(10 * Math.Log10(most / window + 1e-12));
    }

    /// <summary>
    /// A second-order recursive filter. It keeps the last two inputs and outputs, so samples must
    /// be fed in order and one instance serves one track.
    /// </summary>
    sealed class Biquad(double b0, double b1, double b2, double a0, double a1, double a2)
    {
        double in1,
            in2,
            out1,
            out2;

        public static Biquad TrebleShelf()
        {
            const double gain = 3.99984385397,
                q = 0.7071752369554193,
                hertz = 1681.9744509555319;
            // The square root of the shelf's gain as a factor: about 4 dB gives a = 1.26, and the
            // highest pitches are raised by a * a = 1.58 while the lowest stay at 1.
            double a = Math.Pow(10, gain / 40),
                w = Math.Tau * hertz / SoundClip.SampleRate;
            (double cos, double alpha) = (Math.Cos(w), Math.Sin(w) / (2 * q));
            double root = 2 * Math.Sqrt(a) * alpha;
            return new(
                a * (a + 1 + (a - 1) * cos + root),
                -2 * a * (a - 1 + (a + 1) * cos),
                a * (a + 1 + (a - 1) * cos - root),
                a + 1 - (a - 1) * cos + root,
                2 * (a - 1 - (a + 1) * cos),
                a + 1 - (a - 1) * cos - root
            );
        }

        public static Biquad BassCut()
        {
            const double q = 0.5003270373253953,
                hertz = 38.13547087613982;
            double w = Math.Tau * hertz / SoundClip.SampleRate;
            (double cos, double alpha) = (Math.Cos(w), Math.Sin(w) / (2 * q));
            // The first three coefficients add up to zero, so a constant level dies away.
            return new((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
        }

        public double Next(double sample)
        {
            // Dividing by a0 here lets the coefficients be passed in unscaled. The history is
            // shifted only after the output has used it.
            double output = (b0 * sample + b1 * in1 + b2 * in2 - a1 * out1 - a2 * out2) / a0;
            (in2, in1, out2, out1) = (in1, sample, out1, output);
            return output;
        }
    }

    /// <summary>
    /// Interleaves the tracks frame by frame: L0 L1 and R0 R1 become L0 R0 L1 R1. The first track
    /// sets the length, so the others must be at least as long.
    /// </summary>
    static float[] Levels(SoundClip clip) =>
        [.. Enumerable.Range(0, clip.Tracks[0].Length).SelectMany(frame => clip.Tracks.Select(track => track[frame]))];
}
