namespace SkidlineDynamics;

/// <summary>Tells the rider where the handlebar is, which in a drift points away from the steering.</summary>
public sealed class RiderGrip : Component
{
    public const string Handlebar = "Handlebar";

    public required Kart kart;
    public required Animator rider;

    protected override void OnFrame() => rider.SetNumber(Handlebar, kart.GetVisualSteer());
}
