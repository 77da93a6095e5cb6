using Orvo.Content.Models;

namespace Orvo.Content.Screens;

/// <summary>Where the name of a usable thing is written in the room, so that the HUD need not say it again.</summary>
public sealed class NamePlate : Component
{
    /// <summary>What the name is written on.</summary>
    public required SceneObject Plate { get; init; }

    /// <summary>The written name, in the plate's own space.</summary>
    public required Writing Name { get; init; }
}
