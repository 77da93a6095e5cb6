namespace Orvo.Content.Screens;

/// <summary>
/// Rocks its object to and fro in bursts, to catch the eye. It keeps game time, so that it holds still behind a panel
/// that stops the game, as the ringing phone does behind the pause.
/// </summary>
public sealed class Wiggle : Component
{
    public float Degrees { get; init; } = 14;
    public float SwingsPerSecond { get; init; } = 7;
    public float BurstsPerSecond { get; init; } = 0.8f;

    protected override void OnFrame()
    {
        double burst = Math.Max(Math.Sin(Clock.Now * Math.Tau * BurstsPerSecond), 0);
        Object.Tilted(Degrees * (float)(burst * Math.Sin(Clock.Now * Math.Tau * SwingsPerSecond)));
    }
}
