namespace Orvo.Content.Screens;

/// <summary>
/// Brings a photograph in over what lies beneath it once it has been taken. Taking it holds up the frame that first
/// asks for it, so it is not asked for in the first: that one stays on the screen meanwhile.
/// </summary>
sealed class PhotographFadeIn(ModelPicture photograph, SceneObject beneath) : Component
{
    const float Duration = 0.4f;

    /// <summary>Enough for the picture to be drawn, and so asked for, and too little to be seen.</summary>
    const float Unseen = 1e-4f;

    /// <summary>The frame in which the photograph is taken lasts a second or more, which would bring it in at once.</summary>
    const float LongestStep = 1 / 30f;

    WidgetGroup group = null!;
    bool asked;
    float shown;

    protected override bool RunsWhilePaused => true;

    protected override void OnCreated() => group = Object.Add(new WidgetGroup());

    protected override void OnEnabled()
    {
        (group.Alpha, asked, shown) = (0, false, 0);
        beneath.Active = true;
    }

    protected override void OnFrame()
    {
        if (!photograph.Taken)
        {
            group.Alpha = asked ? Unseen : 0;
            asked = true;
            return;
        }
        shown = Math.Min(shown + Math.Min(Clock.RealDelta, LongestStep) / Duration, 1);
        group.Alpha = Maths.SmoothStep(0, 1, shown);
        // Once the photograph covers it, what lies beneath need not be drawn.
        beneath.Active = shown < 1;
    }
}
