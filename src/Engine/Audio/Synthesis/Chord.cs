namespace Engine.Audio.Synthesis;

/// <summary>A chord by its symbol: "C", "Am", "G7".</summary>
sealed class Chord
{
    readonly int root;
    readonly int[] intervals;

    public Chord(string symbol)
    {
        root = Notes.PitchClass(symbol, out string kind);
        intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            _ => throw new FormatException($"'{symbol}' is not a chord."),
        };
    }

    /// <summary>All its notes within one octave, so that one chord leads smoothly to the next.</summary>
    public int[] Voicing(int lowest) => [.. intervals.Select(interval => Notes.Above(lowest, root + interval)).Order()];

    /// <summary>Its root (1), third (3), fifth (5) or octave (8).</summary>
    public int Degree(string degree, int lowest) =>
        Notes.Above(lowest, root)
        + degree switch
        {
            "1" => 0,
            "3" => intervals[1],
            "5" => intervals[2],
            "8" => Notes.Octave,
            _ => throw new FormatException($"'{degree}' is not a degree of a chord."),
        };
}
