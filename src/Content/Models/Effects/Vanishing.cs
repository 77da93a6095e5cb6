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

    /// <summary>The size at which the puff comes, to hide the rest of the shrinking.</summary>
    const float Shrunk = 0.5f;

    public static void Vanish(SceneObject thing, float seconds)
    {
        // The puff goes where the thing has got to and about its middle as it is by then, since a walker walks on.
        thing
            .ScaleTo(new Vector3(Shrunk), seconds * 0.4f)
            .Eased(Ease.In)
            .OnComplete(() =>
            {
                thing.ScaleTo(new Vector3(0.02f), seconds * 0.4f);
                thing
                    .Parent!.AddEffect(Puff, thing.LocalPosition + Vector3.UnitY * 0.7f * Shrunk, playing: true)
                    .Object.Destroy(1);
            });
    }
}
