namespace Orvo.Content.Screens;

/// <summary>Keeps its object unseen for a moment, so that a panel which is soon dismissed does not flash up.</summary>
sealed class LateFadeIn : Component
{
    const float Delay = 1;
    const float Duration = 0.3f;

    public required WidgetGroup Group { get; init; }

    protected override void OnEnabled()
    {
        Group.Alpha = 0;
        Tween.Value(this, () => 0, alpha => Group.Alpha = alpha, 1, Duration).Delayed(Delay).InRealTime();
    }
}
