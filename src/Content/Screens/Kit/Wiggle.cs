namespace Orvo.Content.Screens;

/// <summary>Rocks its object to and fro in bursts, to catch the eye.</summary>
public sealed class Wiggle : Component
{
    public float Degrees { get; init; } = 14;
    public float SwingsPerSecond { get; init; } = 7;
    public float BurstsPerSecond { get; init; } = 0.8f;

    protected override void OnFrame()
    {
        double burst = Math.Max(Math.Sin(Clock.RealNow * Math.Tau * BurstsPerSecond), 0);
        Object.Tilted(Degrees * (float)(burst * Math.Sin(Clock.RealNow * Math.Tau * SwingsPerSecond)));
    }
}
