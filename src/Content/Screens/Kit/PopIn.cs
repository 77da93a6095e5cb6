namespace Orvo.Content.Screens;

/// <summary>Makes its object spring up to size whenever it appears, also while the game stands still.</summary>
public sealed class PopIn : Component
{
    const float Duration = 0.22f;

    float age;

    public float From { get; init; } = 0.8f;

    protected override bool RunsWhilePaused => true;

    protected override void OnEnabled() => Show(0);

    protected override void OnFrame()
    {
        if (age < Duration)
            Show(Math.Min(age + Clock.RealDelta, Duration));
    }

    void Show(float seconds)
    {
        age = seconds;
        Object.Scaled(float.Lerp(From, 1, Ease.Overshoot(age / Duration)));
    }
}
