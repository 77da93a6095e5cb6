namespace Engine.Rendering;

/// <summary>
/// Lights a room that stands out of doors: within it, lamps overhead take the place of sun and sky. Of several that
/// run, the one enabled last counts.
/// </summary>
public sealed class Lamplight : Component
{
    /// <summary>In its object's space, reaching halfway into the walls. The object may be turned by right angles.</summary>
    public required Bounds Room { get; init; }

    /// <summary>What a white surface that faces up looks like.</summary>
    public required Colour Colour { get; init; }
}
