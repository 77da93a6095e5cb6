/*
 * Measures a sphere as a zero vector plus its radius times the largest scale component.
 */
namespace Engine.Physics;

public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; init; } = 0.5f;

    private protected override (Vector3, float) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
