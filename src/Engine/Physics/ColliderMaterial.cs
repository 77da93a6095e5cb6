using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>Of two things that touch, the higher friction and the higher bounciness count. Scenery has neither.</summary>
public sealed record ColliderMaterial(float Friction, float Bounciness = 0)
{
    public static ColliderMaterial Slippery { get; } = new(0);

    /// <summary>What a dynamic body has when its colliders name no material.</summary>
    public static ColliderMaterial Ordinary { get; } = new(0.6f);

    internal void ApplyTo(RigidBody body) => (body.Friction, body.Restitution) = (Friction, Bounciness);
}
