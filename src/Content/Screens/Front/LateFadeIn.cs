namespace Orvo.Content.Screens;

/// <summary>Keeps its object unseen for a moment each time it is shown, and then fades it in, also under the consent form.</summary>
sealed class LateFadeIn(float delay) : Component
{
    const float Duration = 0.3f;

    WidgetGroup group = null!;
    float age;

    protected override bool RunsWhilePaused => true;

    protected override void OnCreated() => group = Object.Add(new WidgetGroup());

    protected override void OnEnabled() => (group.Alpha, age) = (0, 0);

    protected override void OnFrame()
    {
        group.Alpha = Maths.Clamp01((age - delay) / Duration);
        age += Clock.RealDelta;
    }
}
