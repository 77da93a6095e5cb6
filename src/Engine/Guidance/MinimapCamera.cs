namespace Engine.Guidance;

/// <summary>Where a minimap is centred and which way is up on it: its object's position and forward.</summary>
public sealed class MinimapCamera : Component
{
    /// <summary>Metres from the middle of the map to its rim.</summary>
    public float Range { get; init; } = 50;
}
