namespace Orvo.Content.Screens;

/// <summary>Greys the volume out while the sound is switched off, when it is heard only once the sound comes back.</summary>
sealed class MutedLook : Component
{
    /// <summary>Shown while the sound is off.</summary>
    public required Button Muted { get; init; }

    Image fill = null!;
    Image handle = null!;
    Colour lively;

    protected override bool RunsWhilePaused => true;

    protected override void OnStarted()
    {
        var slider = Object.Get<Slider>();
        fill = slider.Fill!;
        handle = slider.Handle!.Object.Get<Image>();
        lively = fill.Colour;
    }

    protected override void OnFrame()
    {
        var colour = Muted.Object.Active ? Theme.Quiet : lively;
        fill.Colour = colour;
        handle.BorderColour = colour;
    }
}
