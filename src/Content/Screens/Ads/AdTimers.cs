using Online;

namespace Orvo.Content.Screens;

/// <summary>Shows how long it is until a full-screen ad can be closed, or until its reward is earned.</summary>
sealed class AdTimers : Component
{
    int shownSecond = -1;

    public required AdShowing Showing { get; init; }
    public required Button Close { get; init; }
    public required SceneObject Waiting { get; init; }
    public required Label WaitingText { get; init; }
    public required Label RewardText { get; init; }
    public required Slider RewardBar { get; init; }

    protected override bool RunsWhilePaused => true;

    protected override void OnEnabled() => OnLateFrame();

    protected override void OnLateFrame()
    {
        RewardBar.Value = Showing.Watched / AdShowing.RewardAfter;
        int second = (int)Showing.Watched;
        if (second == shownSecond)
            return;
        shownSecond = second;
        // A rewarded ad closes only once its reward is earned, so its reward's countdown says it all.
        (Close.Object.Active, Waiting.Active) = (Showing.CanClose, !Showing.CanClose && !Showing.OffersReward);
        WaitingText.Text = $"Close in {(int)Showing.ClosesAfter - second}";
        RewardText.Text = Showing.RewardEarned ? "Reward earned!" : $"Reward in {(int)AdShowing.RewardAfter - second}";
    }
}
