namespace Orvo.Content.Scenes;

/// <summary>Makes its object jump for joy every so often, rocking from side to side in between.</summary>
sealed class Hop : Component
{
    const float Seconds = 1.9f;
    const float ShareInAir = 0.22f;
    const float Height = 0.16f;
    const float RockDegrees = 4;

    /// <summary>As a share of the time from one jump to the next.</summary>
    public float Lag { get; init; }

    protected override void OnFrame()
    {
        float phase = (float)((Clock.Now / Seconds + 1 - Lag) % 1);
        float flight = Math.Min(phase / ShareInAir, 1);
        Object
            .At(0, 4 * Height * flight * (1 - flight), 0)
            .Turned(0, roll: RockDegrees * MathF.Sin(2 * phase * MathF.Tau));
    }
}
