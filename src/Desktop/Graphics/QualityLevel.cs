namespace Orvo.Desktop;

/// <summary>What a quality setting means to the renderer.</summary>
/// <param name="Detail">Multiplies the distances at which meshes are dropped or swapped.</param>
/// <param name="Fine">Cast shadows and the grade.</param>
/// <param name="StillShadowSize">Texels across the shadows of the scenery.</param>
/// <param name="MovingShadowSize">Texels across the shadows of what moves.</param>
/// <param name="MovingShadowSpan">Metres across the same.</param>
sealed record QualityLevel(
    float Detail,
    bool Fine,
    Smoothing Smoothing,
    int StillShadowSize,
    int MovingShadowSize,
    float MovingShadowSpan
)
{
    /// <summary>For a picture that is taken once: every detail, however far.</summary>
    public static readonly QualityLevel Portrait = new(1e6f, true, Smoothing.Multisampled, 3072, 1024, 36);

    static readonly QualityLevel Low = new(0.85f, false, Smoothing.None, 0, 0, 0);

    // Two thirds of High's texels across the scenery's shadows soften their edges a little. Kept as floats, they take
    // less memory than High's and cost a twentieth less shading on the main street.
    static readonly QualityLevel Medium = new(1.3f, true, Smoothing.Filtered, 2048, 1024, 36);

    // The window is never multisampled: without a graphics card that shades every pixel four times over, and the
    // edge filter smooths it for a fraction of the cost. Pictures that are taken once can afford it. Detail that
    // High would show further off than this covers a pixel or two, yet costs a fifth of its triangles.
    static readonly QualityLevel High = new(1.8f, true, Smoothing.Filtered, 3072, 1536, 44);

    public static QualityLevel Of(Quality quality) =>
        quality switch
        {
            Quality.Low => Low,
            Quality.Medium => Medium,
            _ => High,
        };
}
