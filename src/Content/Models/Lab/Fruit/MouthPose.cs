namespace Orvo.Content.Models;

/// <summary>How the mouth is held, in metres on a face of scale 1.</summary>
sealed record MouthPose
{
    public Vector2 Centre { get; init; } = new(0, -0.2f);
    public required float HalfWidth { get; init; }

    /// <summary>How far each lip is from the line between them.</summary>
    public required float Above { get; init; }
    public required float Below { get; init; }

    /// <summary>How much higher the corners are than the middle.</summary>
    public float Curl { get; init; }

    /// <summary>How much wider it is open at one corner than at the other, from 0 to 1.</summary>
    public float Lopsided { get; init; }
    public float Roll { get; init; }

    /// <summary>2 is an oval; more is boxier.</summary>
    public float Squareness { get; init; } = 2;
    public float UpperTeeth { get; init; } = 0.03f;
    public float LowerTeeth { get; init; }
    public float Tongue { get; init; }
}
