namespace Orvo.Content.Models;

/// <summary>Whoever's time is up in full view goes like a toy being put away, with a puff.</summary>
static class Vanishing
{
    static readonly ParticleStyle Puff = new()
    {
        Look = ParticleLook.Dot,
        Burst = 14,
        Duration = 0.1f,
        Radius = 0.4f,
        Cone = 180,
        Speed = (1, 2.2f),
        Drag = 4,
        Size = (0.25f, 0.5f),
        Lifetime = (0.3f, 0.45f),
    };

    public static void Vanish(SceneObject thing, float seconds)
    {
        thing.ScaleTo(new Vector3(0.02f), seconds * 0.8f).Eased(Ease.In);
        thing.Parent!.AddEffect(Puff, thing.LocalPosition + Vector3.UnitY * 0.7f, playing: true).Object.Destroy(1);
    }
}
