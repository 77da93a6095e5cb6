namespace Orvo.Content.Screens;

/// <summary>Lets its object float gently about its place, also while the game stands still.</summary>
public sealed class Bob : Component
{
    const float Seconds = 2.6f;

    Vector2 restingOffset;
    float restingTilt;

    public float Height { get; init; } = 5;
    public float Degrees { get; init; }

    /// <summary>How far behind its neighbours it is, as a share of a swing.</summary>
    public float Lag { get; init; }

    protected override bool RunsWhilePaused => true;

    protected override void OnCreated() =>
        (restingOffset, restingTilt) = (Object.Layout().Offset, Object.Layout().Rotation);

    protected override void OnFrame()
    {
        var (sin, cos) = Math.SinCos((Clock.RealNow / Seconds - Lag) * Math.Tau);
        Object.Tilted(restingTilt + Degrees * (float)cos).Layout().Offset =
            restingOffset + new Vector2(0, Height * (float)sin);
    }
}
