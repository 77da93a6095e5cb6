/*
 * Turns a piece written in sections into stereo sound. Score walks the sections, their parts and
 * strokes and yields timed notes, with SecondsAt turning bars into swung seconds. Perform groups
 * the notes that share instrument, pitch and length, synthesises each group once, and mixes it
 * into two dry channels and one room track, whose reverberation is then joined to both sides.
 */
namespace Engine.Audio.Synthesis;

/// <summary>A piece in four-four time.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="swing">How late the off-beat eighths come, as a share of a beat.</param>
public sealed class Song(float tempo, float swing, params Section[] sections)
{
    const int BeatsPerBar = 4;
    const float RoomDecay = 1.3f;

    /// <summary>Room for the last notes to ring out.</summary>
    const float TailSeconds = 3;

    /// <summary>No player strikes twice alike.</summary>
    const float WeakestTouch = 0.85f;

    public float Seconds => (float)SecondsAt(sections.Sum(section => section.Bars));

    internal (Signal Left, Signal Right) Perform()
    {
        var (left, right, room) = (Track(), Track(), Track());
        // The fixed seed and one draw per stroke, in score order, give the same touch at every
        // performance.
        var touch = new Generator(seed: 1);
        var alike = Score()
            .ToLookup(
                stroke => (stroke.Instrument, stroke.Note, stroke.Held),
                stroke => (stroke.Start, Gain: stroke.Strength * touch.Between(WeakestTouch, 1))
            );

        // Each sound is made once, laid down wherever it is played, and let go.
        foreach (var strokes in alike)
        {
            var (instrument, note, held) = strokes.Key;
            var sound = instrument.Sound(Notes.Hertz(note), held).Levelled(instrument.Decibels);
            foreach (var (start, gain) in strokes)
            {
                var ears = Hearing.Panned(instrument.Pan) * gain;
                left.Plus(sound, ears.X, start);
                right.Plus(sound, ears.Y, start);
                room.Plus(sound, instrument.Wetness * gain, start);
            }
        }
        return (room.Reverberation(RoomDecay).Plus(left), room.Reverberation(RoomDecay, stretch: 1.07f).Plus(right));

        Signal Track() => new(Seconds + TailSeconds);
    }

    IEnumerable<(Instrument Instrument, int Note, double Start, float Held, float Strength)> Score()
    {
        int firstBar = 0;
        foreach (var section in sections)
        {
            foreach (var part in section.Parts)
            foreach (var (bar, length, notes, strength) in part.Strokes(Part.Words(section.Chords)))
            {
                double start = SecondsAt(firstBar + bar);
                // Rounded to hundredths so that equal lengths at different starts, which can
                // differ by rounding error, share a key in Perform and so one synthesised sound.
                float held = (float)Math.Round(SecondsAt(firstBar + bar + length) - start, 2);
                for (int i = 0; i < notes.Length; i++)
                    yield return (part.Instrument, notes[i], start + i * part.Instrument.Strum, held, strength);
            }
            firstBar += section.Bars;
        }
    }

    /// <summary>
    /// The swing is nought on the beat and full half-way between: at tempo 120 and swing 0.1, half
    /// a beat falls at (0.5 + 0.1) * 60 / 120 = 0.3 seconds, not 0.25.
    /// </summary>
    double SecondsAt(double bars)
    {
        double beats = bars * BeatsPerBar;
        double offBeat = 1 - Math.Abs(2 * (beats % 1) - 1);
        return (beats + swing * offBeat) * 60 / tempo;
    }
}
