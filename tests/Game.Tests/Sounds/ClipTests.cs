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
            Assert.InRange(samples.Average(), -0.002f, 0.002f);
        });

    /// <summary>Holds for a loop's seam, and for a one-shot's two silent ends.</summary>
    [Fact]
    public void EveryClipJoinsItsOwnBeginningWithoutAClick() => Assert.All(Clips.All, clip =>
        {
            const int neighbours = 60;
            var samples = Levels(clip);
            float largestNearby = Enumerable.Range(2, neighbours).Max(i => Math.Max(StepTo(i), StepTo(-i)));
            Assert.InRange(StepTo(0), 0, largestNearby * 1.2f + 1e-4f);

            float StepTo(int frame) => Math.Abs(At(frame) - At(frame - 1));
            float At(int frame) => samples[(frame * clip.Channels + samples.Length) % samples.Length];
        });

    [Fact]
    public void TheLongLoopsLastHalfAMinute() =>
        Assert.All([Clips.MenuMusic, Clips.PlayMusic], music => Assert.True(music.Seconds >= 30));

    static float[] Levels(SoundClip clip) =>
        [.. Enumerable.Range(0, clip.Tracks[0].Length).SelectMany(frame => clip.Tracks.Select(track => track[frame]))];
}
