namespace Orvo.Content.Models;

/// <summary>Where a rider's limbs go, measured from the point of the seat that is sat on. The left mirrors the right.</summary>
/// <param name="Grip">The right hand, with the handlebar straight. Arms reach about 0.65 m ahead.</param>
/// <param name="Footrest">The right sole. Legs reach 0.7 m.</param>
/// <param name="Height">Of the seat above the ground, for the foot that is put down.</param>
public sealed record Saddle(Vector3 Grip, Vector3 Footrest, float Height)
{
    /// <summary>How far the handlebar turns at full steering, in degrees.</summary>
    public float Lock { get; init; } = 22;
}
