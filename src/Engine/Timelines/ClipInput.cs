namespace Engine.Timelines;

/// <summary>One clip as its mixer sees it now: its weight and how far it has played, both from 0 to 1.</summary>
public readonly record struct ClipInput<TBehaviour>(TBehaviour Behaviour, float Weight, float Progress);
