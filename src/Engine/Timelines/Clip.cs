namespace Engine.Timelines;

/// <summary>A stretch of a track, with the settings that its mixer is given while the timeline plays.</summary>
public abstract class Clip<TBehaviour>
{
    public required float Start { get; init; }
    public required float End { get; init; }

    /// <summary>Seconds over which the clip's weight rises after its start and falls before its end.</summary>
    public float Fade { get; init; }

    public abstract TBehaviour CreateBehaviour();

    internal float WeightAt(float time) =>
        time < Start || time >= End ? 0
        : Fade <= 0 ? 1
        : Maths.Clamp01(Math.Min(time - Start, End - time) / Fade);
}
