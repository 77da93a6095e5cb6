namespace Engine.Rendering;

/// <summary>
/// A soft dark patch flat under its object, whose origin should be on the ground. It stands in for the cast shadow
/// at low quality, and seats the thing on the ground, more faintly, at the other levels.
/// </summary>
public sealed class BlobShadow : Component
{
    /// <summary>Width and length in metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
    public float Strength { get; set; } = 0.45f;

    /// <summary>The share of its strength drawn, lowered as what stands on it fades out of a picture.</summary>
    public float Shown { get; set; } = 1;

    /// <summary>For still scenery, which needs no patch where its shadow is cast.</summary>
    public bool OnlyStandsIn { get; init; }
}
