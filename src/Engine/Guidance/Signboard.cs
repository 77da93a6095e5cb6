namespace Engine.Guidance;

/// <summary>
/// A sign by which a place is told, such as a shop's name over its door. A marker that leads there keeps its badge
/// and words clear of the sign, so that the player can still read where it leads.
/// </summary>
public sealed class Signboard : Component
{
    /// <summary>What of the sign is to be kept clear, in its object's own space.</summary>
    public required Bounds Face { get; init; }

    /// <summary>It is read from the side that the object's z points to; from behind it is not seen and not heeded.</summary>
    public bool ReadFrom(Vector3 eye) => Object.ToLocalPoint(eye).Z > Face.Max.Z;
}
