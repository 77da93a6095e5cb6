namespace Engine.Audio.Synthesis;

/// <summary>Notes are counted in semitones, with middle C ("C4") at 60.</summary>
public static class Notes
{
    public const int Octave = 12;

    /// <summary>A letter, perhaps # or b, and an octave: "C4", "F#5", "Bb3".</summary>
    public static int Parse(string name)
    {
        int pitchClass = PitchClass(name, out string octave);
        return pitchClass + Octave * (int.Parse(octave) + 1);
    }

    public static float Hertz(string name) => Hertz(Parse(name));

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69f) / Octave);

    /// <summary>Reads the letter and its accidental as semitones above C.</summary>
    internal static int PitchClass(string name, out string rest)
    {
        int natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"'{name}' is not a note.");
        int accidental = name[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        rest = name[(1 + Math.Abs(accidental))..];
        return natural + accidental;
    }

    /// <summary>The first note of that pitch class at or above <paramref name="lowest"/>.</summary>
    internal static int Above(int lowest, int pitchClass) =>
        lowest + ((pitchClass - lowest) % Octave + Octave) % Octave;
}
