namespace SkidlineDynamics;

/// <summary>Smokes while the kart drifts, burns out or spins, which shows the rider that a drift has caught.</summary>
public sealed class TireSmoke : Component
{
    public required Kart kart;
    public required ParticleEmitter smoke;

    protected override void OnFrame() =>
        ConditionalParticle.Switch(smoke, kart.grounded && (kart.DriftsToASide || kart.burnout || kart.spinningOut));
}
