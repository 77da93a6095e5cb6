namespace Orvo.Content.Scenes;

/// <summary>A patch of sand that follows the <see cref="Loop"/> and is round at both ends.</summary>
/// <param name="Right">Of its middle line.</param>
public sealed record SandBank(float From, float To, float Right, float HalfWidth)
{
    public bool Covers(float along, float right) =>
        along > From && along < To && Math.Abs(right - Right) < ReachAt(Maths.ShareBetween(From, To, along));

    /// <summary>Both shares run from 0 to 1: from left to right, and from its beginning to its end.</summary>
    public Vector3 Point(float across, float along) =>
        Loop.At(Maths.Lerp(From, To, along), Right + (2 * across - 1) * ReachAt(along)).Position;

    float ReachAt(float share) => HalfWidth * 2 * MathF.Sqrt(share * (1 - share));
}
