/*
 * Puts an array of emitters through the single-emitter switch; the condition is asked again for
 * each, so it should be cheap.
 */
namespace SkidlineDynamics;

/// <summary>Emitters that play while a condition holds.</summary>
public sealed class ConditionalParticles(params ParticleEmitter[] parts)
{
    public Func<bool> condition = static () => false;
    public ParticleEmitter[] particles = parts;

    public void Update()
    {
        foreach (var emitter in particles)
            ConditionalParticle.Switch(emitter, condition());
    }
}
