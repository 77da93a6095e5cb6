/*
 * Checks the mixer by reading the samples it would send to the speakers. Tests place sources on
 * the app's stage, then call Hear, which advances the app by one frame, updates the mixer and
 * splits its output into two ears. Clips are mostly constant levels, so a sample's value directly
 * gives the product or sum of the volumes applied. Where a gain changes, tests read the last
 * sample of a frame, after any ramp. The last test leaves the mixer out and only steps the app.
 */
using Engine.Audio.Synthesis;

namespace Engine.Tests;

public sealed class MixerTests : IDisposable
{
    const float Level = 0.5f;

    readonly App app = new();
    readonly Mixer mixer;

    public MixerTests() => mixer = new Mixer(app);

    public void Dispose() => app.Dispose();

    static SoundClip Made(Signal signal)
    {
        var clip = new SoundClip("test", signal.Seconds, () => [signal.Samples]);
        // Reading Tracks makes the samples now, so that a test never hears silence from a clip
        // that is not ready.
        _ = clip.Tracks;
        return clip;
    }

    static SoundClip Steady(float seconds = 1)
    {
        var flat = new Signal(seconds);
        Array.Fill(flat.Samples, Level);
        return Made(flat);
    }

    SoundSource Place(SoundSource source)
    {
        app.Stage.Spawn(new SceneObject().With(source));
        return source;
    }

    SoundSource Looping(SoundClip clip) =>
        Place(
            new SoundSource
            {
                Clip = clip,
                Loop = true,
                PlayOnEnable = true,
            }
        );

    /// <summary>One frame, however long, as the two ears hear it.</summary>
    (float[] Left, float[] Right) Hear(float seconds = 0.05f)
    {
        // The order matters: the frame moves the sources on, Update takes up their new state, and
        // Fill renders it. The stream is interleaved, left at even indices and right at odd, hence
        // two floats for each sound frame.
        app.Frame(seconds);
        mixer.Update();
        var stream = new float[2 * SoundClip.FramesIn(seconds)];
        mixer.Fill(stream);
        return ([.. stream.Where((_, i) => i % 2 == 0)], [.. stream.Where((_, i) => i % 2 == 1)]);
    }

    /// <summary>
    /// A click is a sudden jump between neighbouring samples, so this is the measure of one. It
    /// needs at least two samples, since Max throws on an empty sequence.
    /// </summary>
    static float LargestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    [Fact]
    public void EveryVolumeCountsOnce()
    {
        SoundListener.Volume = 0.5f;
        Place(new SoundSource { Volume = 0.4f, Gain = 0.3f }).PlayOnce(Steady(), scale: 0.2f);
        // The product is 0.5 x 0.5 x 0.4 x 0.3 x 0.2 = 0.006; a factor left out or applied twice
        // would miss it. The first sample is read, so a new sound must start at full level.
        Assert.Equal(Level * 0.5f * 0.4f * 0.3f * 0.2f, Hear().Left[0], 1e-6f);

        SoundListener.Volume = 0;
        Assert.Equal(0, Hear().Left[^1]);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.37f)]
    public void ALoopKeepsItsPitchAndHasNoSeamThroughOneVeryLongFrame(float pitch)
    {
        // The clip holds 20 whole cycles, so its end meets its start smoothly. One second of
        // output wraps round it 10 times at pitch 0.5 x 2 halves, that is 5 times, and 13.7 times
        // at pitch 1.37.
        Looping(Made(Oscillators.Sine(0.1f, 200).Times(Level))).Pitch = pitch;
        var (left, _) = Hear(1);

        int cycles = left.Zip(left.Skip(1)).Count(pair => pair is (< 0, >= 0));
        Assert.InRange(cycles, 200 * pitch - 1, 200 * pitch + 1);
        // A sine's steepest step is its peak times tau times its frequency over the sample rate.
        // With 5% to spare, a bad join at the loop would exceed it.
        Assert.True(LargestStep(left) < 1.05f * Level * MathF.Tau * 200 * pitch / SoundClip.SampleRate);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("hide")]
    [InlineData("destroy")]
    [InlineData("pause")]
    public void SoundEndsWithoutAClick(string how)
    {
        // The loop and the one-shot are separate clips at half volume, 0.25 each, and together
        // make Level. Both must therefore fade for the last sample to reach 0.
        var source = Looping(Steady());
        source.Volume = 0.5f;
        source.PlayOnce(Steady());
        var before = Hear().Left;
        Action end = how switch
        {
            "stop" => source.Stop,
            "hide" => () => source.Object.Active = false,
            "destroy" => () => source.Object.Destroy(),
            _ => () => app.Pause(this),
        };
        end();
        var after = Hear().Left;

        Assert.Equal((Level, 0f), (before[^1], after[^1]));
        Assert.True(LargestStep([.. before, .. after]) < 0.01f);
    }

    [Fact]
    public void AClipWaitsOutAPauseAndThenPlaysToItsEnd()
    {
        // Of 0.18 s, 0.05 is heard before the pause and 0.05 after it, so the clip is still
        // playing; the next 0.1 s passes its end. Had the paused second counted, it would have
        // been over already.
        var source = Place(new SoundSource { Clip = Steady(0.18f), PlayOnEnable = true });
        Hear();
        app.Pause(this);
        Hear(1);
        app.Resume(this);

        Assert.Equal((Level, true), (Hear().Left[^1], source.Playing));
        Assert.Equal((0f, false), (Hear(0.1f).Left[^1], source.Playing));
    }

    [Fact]
    public void WhatTookTheScreenIsHeardInThePause()
    {
        app.Pause(this);
        Place(new SoundSource { PlaysWhilePaused = true }).PlayOnce(Steady());
        Assert.Equal(Level, Hear().Left[^1]);
    }

    [Fact]
    public void AClipShorterThanItsFrameIsStillHeard()
    {
        // The clip runs out within the very frame that starts it, and must reach the mixer all the
        // same.
        Place(new SoundSource { Clip = Steady(0.01f), PlayOnEnable = true });
        Assert.Equal(Level, Hear().Left[0]);
    }

    [Fact]
    public void ASoundIsHeardFromWhereItIs()
    {
        app.Stage.Spawn(new SceneObject().Turned(yaw: 90).With(new SoundListener()));
        var source = Place(
            new SoundSource
            {
                Clip = Steady(),
                Loop = true,
                PlayOnEnable = true,
                Range = 20,
            }
        );

        // Turned by 90 degrees, the listener faces along +X with its right towards -Z. So (10, 0)
        // is straight ahead and equal in both ears, (0, -5) is to the right, and (21, 0) lies
        // beyond the range of 20.
        var (near, far, onTheRight) = (From(1, 0), From(10, 0), From(0, -5));
        Assert.Equal(Level, near.X, 1e-4f);
        Assert.Equal(far.X, far.Y, 1e-4f);
        Assert.InRange(far.X, 0.01f, Level / 2);
        Assert.True(onTheRight.Y > 2 * onTheRight.X);
        Assert.Equal(Vector2.Zero, From(21, 0));

        Vector2 From(float x, float z)
        {
            source.Object.At(x, 0, z);
            var (left, right) = Hear();
            return new Vector2(left[^1], right[^1]);
        }
    }

    [Fact]
    public void OneClipStartedTwiceInAFrameIsHeardOnceAsLoudAsTheLouder()
    {
        var clip = Steady();
        Place(new SoundSource { Volume = 0.2f }).PlayOnce(clip);
        Place(new SoundSource { Volume = 0.5f }).PlayOnce(clip);
        Place(new SoundSource { Volume = 0.5f }).PlayOnce(clip);
        // Starts of one clip in the same frame are merged to the loudest, 0.5, instead of adding
        // up to 1.2. The start below comes a frame later, so it adds to the one still sounding.
        Assert.Equal(Level * 0.5f, Hear().Left[^1], 1e-6f);

        Place(new SoundSource { Volume = 0.5f }).PlayOnce(clip);
        Assert.Equal(Level, Hear().Left[^1], 1e-6f);
    }

    /// <summary>
    /// Merging must not drop the start that survives. A restart replaces the source's own first
    /// start and keeps 0.5; a stopped or paused first source leaves the second to be heard at 0.25.
    /// The extra Hear lets any change of gain settle before the level is read.
    /// </summary>
    [Theory]
    [InlineData("restarted")]
    [InlineData("cut off")]
    [InlineData("paused")]
    public void AClipStartedTwiceIsStillHeardWhereOnlyOneOfThemCanSound(string how)
    {
        var clip = Steady();
        var first = Place(new SoundSource { Clip = clip, Volume = 0.5f });
        var second = Place(new SoundSource { Volume = 0.25f, PlaysWhilePaused = how == "paused" });
        if (how == "paused")
            app.Pause(this);
        first.Play();
        if (how == "restarted")
            first.Play();
        else
            second.PlayOnce(clip);
        if (how == "cut off")
            first.Stop();
        Hear();

        Assert.Equal(Level * (how == "restarted" ? 0.5f : 0.25f), Hear().Left[^1], 1e-6f);
    }

    [Fact]
    public void APileOfSoundsDoesNotClip()
    {
        // Each pass makes its own clip, so nothing is merged and twelve sines peak together. The
        // lower bound also rules out turning the pile down too far.
        for (int i = 0; i < 12; i++)
            Place(new SoundSource()).PlayOnce(Made(Oscillators.Sine(1, 220)));
        Assert.InRange(Hear().Left.Max(Math.Abs), 0.7f, 0.99f);
    }

    [Fact]
    public void WithoutSpeakersNoSamplesAreMade()
    {
        var clip = new SoundClip("unheard", 0.5f, () => []);
        var source = Place(
            new SoundSource
            {
                Clip = clip,
                PlayOnEnable = true,
                Pitch = 2,
            }
        );
        // Playback must not follow the scaled clock. At pitch 2 the half-second clip lasts 0.25 s,
        // so it is playing at 0.2 s and over by 0.3 s, without its samples ever being made.
        Clock.Scale = 0;

        app.Play(0.2);
        Assert.True(source.Playing);
        app.Play(0.1);
        Assert.False(source.Playing || clip.Ready);
    }
}
