namespace Engine.Audio.Synthesis;

/// <param name="Sound">Makes one note, given its hertz and the seconds for which it is held.</param>
/// <param name="Decibels">How loud each note is in the band.</param>
public sealed record Instrument(Func<float, float, Signal> Sound, float Decibels)
{
    /// <summary>Where it sits, from -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>How much of it goes into the room's reverberation.</summary>
    public float Wetness { get; init; } = 0.2f;

    /// <summary>The note from which it builds chords upwards.</summary>
    public string Lowest { get; init; } = "G3";

    /// <summary>Seconds from one note of a chord to the next.</summary>
    public float Strum { get; init; }

    /// <inheritdoc cref="Part"/>
    public Part Plays(string bars, int transposed = 0) => new(this, bars, transposed);
}
