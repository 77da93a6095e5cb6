namespace Engine.Physics;

/// <summary>Stands along its object's up.</summary>
public class CapsuleCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.35f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 1.8f;

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        return (Vector3.UnitY * Math.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
