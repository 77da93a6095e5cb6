namespace Orvo.Content.Models;

public static class Effects
{
    /// <summary>Adds a child that throws out particles: when told to, or whenever it is active.</summary>
    public static ParticleEmitter AddEffect(
        this SceneObject parent,
        ParticleStyle style,
        Vector3 at = default,
        bool playing = false
    ) => parent.AddChild("Effect", at).Add(new ParticleEmitter { Style = style, PlaysAtOnce = playing });
}
