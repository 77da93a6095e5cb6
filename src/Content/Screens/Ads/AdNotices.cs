using Orvo.Services;

namespace Orvo.Content.Screens;

/// <summary>The game's own small panels about ads. All start hidden.</summary>
public static class AdNotices
{
    public static SceneObject AddAdWarning(this SceneObject canvas)
    {
        var panel = canvas.AddGlass("Ad warning").Sized(420, 84).Pinned(Anchor.Centre, 0, -130).Hidden();
        panel.AddBadge(Icons.Video, Theme.Video, 64).Pinned(Anchor.Left, 10);
        return panel.With(
            new PopIn(),
            new AD_Counter { CounterText = panel.AddWhiteText("", 32).Pinned(Anchor.Left, 92) }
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
