/*
 * Checks generated sound by measurement: the pitch of a plucked string, the accuracy of stored
 * samples and the notes a written part plays. The first two tests compute their results from raw
 * samples. The third swaps in an instrument that records each call it gets.
 */
using Engine.Audio.Synthesis;

namespace Engine.Tests;

public class SynthesisTests
{
    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb3", 233.08f)]
    [InlineData("F#5", 739.99f)]
    public void AStringIsInTune(string note, float hertz)
    {
        // The band-pass leaves mainly the fundamental, so each cycle has one rising zero crossing.
        // Counting starts at sample 4410, past the pluck itself.
        var sound = Oscillators.Plucked(0.6f, Notes.Hertz(note), decay: 1).BandPass(hertz, 8).Samples;
        var rises = Enumerable.Range(4410, 17640).Where(i => sound[i] < 0 && sound[i + 1] >= 0).ToList();

        float heard = (rises.Count - 1f) * SoundClip.SampleRate / (rises[^1] - rises[0]);
        Assert.Equal(hertz, heard, hertz * 0.001f);
    }

    [Theory]
    [InlineData(110, 0.85f, -80)]
    [InlineData(880, 0.85f, -60)]
    [InlineData(9000, 0.85f, -45)]
    [InlineData(9000, 0.01f, -45)]
    public void ATrackGivesBackItsLevels(float hertz, float peak, float errorDecibels)
    {
        float[] levels = Oscillators.Sine(0.1f, hertz).Times(peak).Samples;
        var track = new Track(levels);

        // The allowed error scales with the peak, so the quiet 0.01 row is held to the same
        // relative accuracy as the loud one.
        float error = levels.Select((level, frame) => Math.Abs(track[frame] - level)).Average();
        Assert.InRange(error, 0, peak * Signal.FromDecibels(errorDecibels));
    }

    [Fact]
    public void APartFollowsItsNotationAndTheChords()
    {
        var played = new List<string>();
        var recorder = new Instrument(
            (hertz, held) =>
            {
                played.Add($"{hertz:0} for {held}");
                return Oscillators.Sine(held, hertz);
            },
            Decibels: -12
        )
        {
            Lowest = "A3",
        };
        // At 120 a beat lasts 0.5 s, so two bars make 4 s. Four signs in a bar take a beat each
        // and two take two: A5 is held for 1 s, then after a rest the third of Am, C, lasts 0.5 s.
        // The x strikes all of D, from A3 upwards.
        var song = new Song(tempo: 120, swing: 0, new Section("Am | C D", recorder.Plays("A5 - . 3 | 5 x'")));
        var clip = Mastering.Loop("song", -12, song);

        Assert.Equal([4 * SoundClip.SampleRate, 4 * SoundClip.SampleRate], clip.Tracks.Select(track => track.Length));
        Assert.Equal(["880 for 1", "262 for 0.5", "392 for 1", "220 for 1", "294 for 1", "370 for 1"], played);
    }
}
