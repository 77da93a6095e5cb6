namespace Orvo.Content.Screens;

/// <summary>The game's own small panels about ads. All start hidden.</summary>
public static class AdNotices
{
    /// <summary>The height of the tallest of them, the cards about a video; the warning is flatter.</summary>
    public const float Tallest = 72;

    const float WarningHeight = 64;

    public static SceneObject AddAdWarning(this SceneObject canvas)
    {
        // In the HUD's notice place, and not in the middle, which a patient's face fills.
        var panel = canvas.AddGlass("Ad warning").Sized(360, WarningHeight).Hidden();
        canvas.Add(new NoticeSlot { Notice = panel });
        panel.AddBadge(Icons.Video, Theme.Video, 48).Pinned(Anchor.Left, 8);
        return panel.With(
            new PopIn(),
            new AD_Counter { CounterText = panel.AddWhiteText("", 28).Pinned(Anchor.Left, 72) }
        );
    }

    public static RewardedNotify AddRewardNotices(this SceneObject canvas) =>
        canvas.Add(
            new RewardedNotify
            {
                rewardedAd_Message = AddNotice(canvas, "Reward received!", Icons.Gift, Theme.Go),
                noAd_Message = AddNotice(canvas, "No video just now", Icons.Video, Theme.Quiet),
                Unseen = NoticeSlot.PanelInFront,
            }
        );

    static SceneObject AddNotice(SceneObject canvas, string text, Icon icon, Colour colour)
    {
        // Flat enough for the notice place, which over the store is the page's header.
        var card = canvas.AddCard(text).Sized(0, Tallest).Hugging(height: false).AsRow(14, padX: 22).Hidden();
        card.Add(new WidgetGroup());
        canvas.Add(new NoticeSlot { Notice = card, WaitsBehindPanels = true });
        card.AddBadge(icon, colour, 50).Pinned(Anchor.Centre, 0, -3);
        card.AddHeading(text, 28).Pinned(Anchor.Centre, 0, -3);
        return card.With(new PopIn());
    }
}
