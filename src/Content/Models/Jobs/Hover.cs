namespace Orvo.Content.Models;

/// <summary>Bobs its object up and down and turns it slowly, as signs that hang in the air do.</summary>
public sealed class Hover : Component
{
    const float Rise = 0.1f;
    const float BobsPerSecond = 0.7f;
    const float DegreesPerSecond = 80;

    Vector3 rest;

    protected override void OnCreated() => rest = Object.LocalPosition;

    protected override void OnFrame() =>
        Object
            .At(rest + Vector3.UnitY * Rise * (float)Math.Sin(Clock.Now * Math.Tau * BobsPerSecond))
            .Turned((float)(Clock.Now * DegreesPerSecond % 360));
}
