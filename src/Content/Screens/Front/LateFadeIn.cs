namespace Orvo.Content.Screens;

/// <summary>Keeps its object unseen for a moment each time it is shown, and then fades it in.</summary>
sealed class LateFadeIn(float delay) : Component
{
    const float Duration = 0.3f;

    protected override void OnEnabled()
    {
        var group = Object.Find<WidgetGroup>() ?? Object.Add(new WidgetGroup());
        group.Alpha = 0;
        Tween.Value(this, () => 0, alpha => group.Alpha = alpha, 1, Duration).Delayed(delay).InRealTime();
    }
}
