/*
 * Polls a condition on Update and starts or stops one emitter to match, acting only when the two
 * differ, so one already playing is not started again.
 */
namespace SkidlineDynamics;

/// <summary>An emitter that plays while a condition holds.</summary>
public sealed class ConditionalParticle(ParticleEmitter? part = null)
{
    public Func<bool> condition = static () => false;
    public ParticleEmitter? particles = part;

    public void Update() => Switch(particles, condition());

    internal static void Switch(ParticleEmitter? emitter, bool on)
    {
        if (!emitter.Exists() || emitter.Playing == on)
            return;
        if (on)
            emitter.Play();
        else
            emitter.Stop();
    }
}
