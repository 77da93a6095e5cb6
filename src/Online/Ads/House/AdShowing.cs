namespace Online;

/// <summary>
/// One ad's time on the whole screen: when it may be closed and when its reward is earned. An ad that pays a reward
/// can be closed only once it has, so that nobody who asked for it closes it early and goes without.
/// </summary>
public sealed class AdShowing : Component
{
    public const float CloseAfter = 2;
    public const float RewardAfter = 5;

    /// <summary>A hitch in which nothing was drawn does not count as watching.</summary>
    const float LongestFrame = 0.25f;

    public required AdFormat Format { get; init; }
    public required int Campaign { get; init; }
    public float Watched { get; private set; }
    public bool RewardEarned { get; private set; }
    public bool OffersReward => Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
    public float ClosesAfter => OffersReward ? RewardAfter : CloseAfter;
    public bool CanClose => Watched >= ClosesAfter;

    internal Action? Rewarded { get; init; }
    internal Action? Clicked { get; init; }
    internal Action? Closing { get; init; }

    protected override bool RunsWhilePaused => true;

    public void Click() => Clicked?.Invoke();

    public void Close()
    {
        if (CanClose && Running)
            Closing?.Invoke();
    }

    protected override void OnFrame()
    {
        Watched += Math.Min(Clock.RealDelta, LongestFrame);
        if (!OffersReward || RewardEarned || Watched < RewardAfter)
            return;
        RewardEarned = true;
        Rewarded?.Invoke();
    }
}
