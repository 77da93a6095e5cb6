using Engine.Timelines;

namespace Orvo.Timeline;

/// <summary>Starts a cut-scene and stops it half a second before its timeline runs out.</summary>
public sealed class TimelineContoller : Component
{
    const float UnshownTail = 0.5f;

    public required Director playableDirector;
    public TimelineEvents? events;
    public float durationTime;

    public void PlayTimeline()
    {
        if (GameManager.instance is null)
            return;
        playableDirector.Play();
        events?.Enable();
        After(durationTime, StopTimeline);
    }

    public void PlayTimelineDelay(int delay) => After(delay, PlayTimeline);

    /// <summary>Ends a cut-scene that is playing as its time running out would, and calls off the stop it waits for.</summary>
    public void SkipTimeline()
    {
        if (!playableDirector.Playing)
            return;
        StopRoutines();
        StopTimeline();
    }

    public void StopTimeline()
    {
        playableDirector.Stop();
        events?.Disable();
    }

    protected override void OnEnabled()
    {
        durationTime = playableDirector.Duration - UnshownTail;
        if (playableDirector.PlayOnCreation)
            PlayTimeline();
    }
}
