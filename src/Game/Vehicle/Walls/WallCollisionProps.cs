namespace SkidlineDynamics;

/// <summary>One contact, with everything that any wall rule needs to judge it.</summary>
public readonly record struct WallCollisionProps(
    TouchPoint contact,
    Vector3 upDir,
    float dotLimit,
    LayerMask mask,
    string? tag
);
