namespace Orvo.Content.Models;

/// <summary>A car's model. Each wheel rolls about its own x axis.</summary>
public sealed record CarParts(
    SceneObject Root,
    SceneObject FrontLeft,
    SceneObject FrontRight,
    SceneObject RearLeft,
    SceneObject RearRight
);
