namespace Orvo.Content.Models;

/// <summary>How one eye and its brow are held. "Outer" is away from the nose, so a pose suits either eye.</summary>
sealed record EyePose
{
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>Where the edge of each lid lies, from -1 (the bottom of the eye) to 1 (its top).</summary>
    public float UpperLid { get; init; } = 0.92f;
    public float LowerLid { get; init; } = -1;

    /// <summary>How much lower the upper lid hangs at its outer end.</summary>
    public float Droop { get; init; }

    /// <summary>Degrees by which the whole eye is turned, outer corner up.</summary>
    public float Roll { get; init; }
    public float BrowHeight { get; init; } = 0.175f;

    /// <summary>Degrees, outer end up: above 0 is cross and below 0 is worried.</summary>
    public float BrowRoll { get; init; } = -8;
    public float BrowArch { get; init; } = 0.018f;

    /// <summary>The same eye with its lids met a little under the middle, the brow left where it was.</summary>
    public EyePose Shut => this with { UpperLid = -0.35f, LowerLid = -0.35f, Droop = 0 };
}
