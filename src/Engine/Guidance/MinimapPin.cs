namespace Engine.Guidance;

/// <summary>Shows its object on the minimap while it is running.</summary>
public sealed class MinimapPin : Component
{
    public required Icon Icon { get; init; }
    public required Colour Colour { get; init; }

    /// <summary>Whether it waits at the rim when it lies beyond the map.</summary>
    public bool AlwaysShown { get; init; }
}
