namespace Engine.Audio.Synthesis;

/// <summary>A stretch of a song: its chords, bar by bar ("C | Am | F G"), and who plays what over them.</summary>
public sealed record Section(string Chords, params Part[] Parts)
{
    internal int Bars => Chords.Count('|') + 1;
}
