namespace Orvo.Content.Screens;

/// <summary>The game's own small panels about ads. All start hidden.</summary>
public static class AdNotices
{
    public static SceneObject AddAdWarning(this SceneObject canvas)
    {
        // Along the top, where the HUD's messages go: a patient's face fills the middle of the screen.
        var panel = canvas.AddGlass("Ad warning").Sized(360, 64).Pinned(Anchor.Top, 0, Theme.Margin).Hidden();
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
            }
        );

    static SceneObject AddNotice(SceneObject canvas, string text, Icon icon, Colour colour)
    {
        var card = canvas
            .AddCard(text)
            .Sized(0, 84)
            .Hugging(height: false)
            .Pinned(Anchor.Top, 0, 96)
            .AsRow(14, padX: 22)
            .Hidden();
        card.AddBadge(icon, colour, 54).Pinned(Anchor.Centre, 0, -3);
        card.AddHeading(text, 28).Pinned(Anchor.Centre, 0, -3);
        return card.With(new PopIn());
    }
}
