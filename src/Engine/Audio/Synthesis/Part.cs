namespace Engine.Audio.Synthesis;

/// <summary>
/// What one instrument plays in a section, repeated to fill it. Bars are parted by <c>|</c>, and the words of a bar
/// share it evenly: <c>F#5</c> is that note, <c>1 3 5 8</c> are degrees of the current chord, <c>x</c> is all of the
/// chord, <c>*</c> is a drum stroke, <c>-</c> holds and <c>.</c> rests. A word that ends in <c>'</c> is played softly.
/// </summary>
public sealed record Part(Instrument Instrument, string Bars, int Transposed)
{
    const float Soft = 0.55f;

    internal static string[][] Words(string bars) =>
        [.. bars.Split('|').Select(bar => bar.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries))];

    /// <summary>Starts and lengths are in bars.</summary>
    internal IEnumerable<(double Start, double Length, int[] Notes, float Strength)> Strokes(string[][] chords)
    {
        var bars = Words(Bars);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            var words = bars[bar % bars.Length];
            for (int i = 0; i < words.Length; i++)
            {
                if (words[i] is "-" or ".")
                    continue;
                double slots = 1 + words.Skip(i + 1).TakeWhile(word => word == "-").Count();
                var chord = new Chord(chords[bar][i * chords[bar].Length / words.Length]);
                yield return (
                    bar + i / (double)words.Length,
                    slots / words.Length,
                    NotesOf(words[i].TrimEnd('\''), chord),
                    words[i].EndsWith('\'') ? Soft : 1
                );
            }
        }
    }

    int[] NotesOf(string word, Chord chord)
    {
        int lowest = Notes.Parse(Instrument.Lowest);
        return word switch
        {
            "*" => [lowest],
            "x" => chord.Voicing(lowest),
            [>= '1' and <= '8'] => [chord.Degree(word, lowest)],
            _ => [Notes.Parse(word) + Transposed],
        };
    }
}
