namespace Engine.Physics;

/// <summary>Stands along its object's up, or lies along its forward.</summary>
public class CapsuleCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.35f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 1.8f;

    public bool Lying { get; init; }

    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        var (axis, along, across) = Lying ? (Vector3.UnitZ, scale.Z, scale.Y) : (Vector3.UnitY, scale.Y, scale.Z);
        float radius = Radius * Math.Max(scale.X, across);
        return (axis * Math.Max(Height * along / 2 - radius, 0), radius);
    }
}
