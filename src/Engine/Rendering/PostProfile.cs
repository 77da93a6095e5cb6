namespace Engine.Rendering;

/// <summary>A grade for the whole picture. The defaults change nothing.</summary>
public sealed record PostProfile
{
    public static PostProfile Neutral { get; } = new();

    /// <summary>Multiplies every colour.</summary>
    public Colour Tint { get; init; } = Colour.White;
    public float Contrast { get; init; } = 1;
    public float Saturation { get; init; } = 1;

    /// <summary>How much darker the corners are, from 0 to 1.</summary>
    public float Vignette { get; init; }
}
