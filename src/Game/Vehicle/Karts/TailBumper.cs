namespace SkidlineDynamics;

/// <summary>
/// Keeps a tail that sticks out of the kart's hull out of walls. Nothing stops the rotator from turning, so a hull that
/// long could be wedged across an alley, whereas this gives way.
/// </summary>
public sealed class TailBumper : Component
{
    /// <summary>Metres a second, for each metre that the tail is in too deep.</summary>
    const float Firmness = 6;

    public required Kart kart;

    /// <summary>In the rotator's frame, straight behind its middle.</summary>
    public required Vector3 tip;
    public required LayerMask mask;

    protected override void OnStep()
    {
        var rotator = kart.rotator;
        float length = -tip.Z;
        if (Cast.Ray(rotator.ToWorldPoint(tip with { Z = 0 }), -rotator.Forward, length, mask) is not { } wall)
            return;
        var away = wall.Normal.OnPlane(rotator.Up);
        float lacking = Firmness * (length - wall.Distance) - Vector3.Dot(kart.rb.Velocity, away);
        kart.rb.Kick(away * Math.Max(lacking, 0));
    }
}
