/*
 * Build lays the poster out once for the AdShowing it is given: ground, rays and art, then the
 * copy, then the timers. AddTimers hands the changing widgets to an AdTimers component, which
 * reads that same showing frame by frame and decides what stands in the top right corner. The
 * player's actions go back through the showing's Click and Close.
 */
using Online;
using Orvo.Content.Sounds;

namespace Orvo.Content.Screens;

/// <summary>An advertisement that fills the screen.</summary>
static class AdPoster
{
    public static SceneObject Build(AdShowing showing)
    {
        // Passes over the shop the player is inside, so the one shown can be a later one than the
        // number in the showing.
        var campaign = Campaign.NumberedAway(showing.Campaign);
        var canvas = Canvases.New($"{showing.Format} ad", Canvases.FullScreenAds).With(new Modal { Sudden = true });
        canvas.AddWidget("Ground", campaign.Ground(0)).Filling(-2);
        canvas.AddRays(1100, Campaign.Shine).Pinned(Anchor.Centre, -310);
        canvas
            .AddChild("Art")
            .Sized(460, 460)
            .Pinned(Anchor.Centre, -310)
            .With(new Image { Icon = campaign.Art }, new Bob { Height = 10, Degrees = 3 }, new PopIn { From = 0.4f });
        AddCopy(canvas.AddChild("Copy").Sized(560, 360).Pinned(Anchor.Centre, 270), campaign, showing);

        var corner = canvas.AddChild("Corner").Sized(500, 30).Pinned(Anchor.TopLeft, 28, 28).AsRow(14);
        corner.AddAdMark(28);
        if (showing.Format == AdFormat.AppOpen)
            corner.AddWhiteText("Welcome to Orvo Town");
        AddTimers(canvas, showing);
        return canvas.Sounding(Clips.AdJingle, loop: false, whilePaused: true);
    }

    static void AddCopy(SceneObject copy, Campaign campaign, AdShowing showing)
    {
        copy.AddTitle(campaign.Shop.ToUpperInvariant(), 30).Coloured(Palette.Lemon).Pinned(Anchor.TopLeft).EdgeColour =
            campaign.Deep;
        // Kept to one line because the pitch starts at 156: one line from 38 at size 76 ends near
        // 114, while a second would run into it.
        var slogan = copy.AddTitle(campaign.Slogan, 76)
            .Spanning(100)
            .Aligned(Anchor.Left)
            .Pinned(Anchor.TopLeft, 0, 38);
        (slogan.EdgeColour, slogan.Wraps) = (campaign.Deep, false);
        copy.AddWhiteText(campaign.Pitch, 30).Spanning(90).Aligned(Anchor.TopLeft).Pinned(Anchor.TopLeft, 0, 156);

        // Starts hidden in the very corner where the button below stands, and at the same height,
        // so that one can replace the other.
        var address = copy.AddCard("Whereabouts", 20)
            .Sized(0, 72)
            .Hugging(height: false)
            .Pinned(Anchor.BottomLeft)
            .AsRow(12, padX: 24)
            .Hidden();
        address.AddIcon(Icons.Pin, 34, Theme.Stop);
        address.AddHeading(campaign.Whereabouts);
        var ask = copy.AddButton("Where is it?", Theme.Go, Icons.Pin, 28)
            .Sized(290, 72)
            .Pinned(Anchor.BottomLeft)
            .WithKeys(Key.Enter);
        ask.Object.Get<Image>().Border = 3;
        // Reports the click first, then swaps the button for the address, so the answer appears on
        // the poster itself.
        ask.Does(showing.Click).Does(() => (ask.Object.Active, address.Active) = (false, true));
    }

    static void AddTimers(SceneObject canvas, AdShowing showing)
    {
        // Says what it counts down to, since a rewarded ad counts down to its reward instead, at the bottom.
        var waiting = canvas
            .AddGlass("Wait")
            .Sized(0, 64)
            .Hugging(height: false)
            .Pinned(Anchor.TopRight, 28, 28)
            .AsRow(0, padX: 24);
        // Shares its corner with the waiting panel. AdTimers never turns on both: the panel needs
        // CanClose to be false, the button needs it true.
        var close = canvas
            .AddRoundButton("Close ad", Icons.Cross, Theme.Stop)
            .Pinned(Anchor.TopRight, 28, 28)
            .WithKeys(Key.Escape);
        // Built for every format, since AdTimers requires its text and bar and writes to them
        // regardless; the panel is merely inactive when no reward is offered.
        var reward = canvas.AddGlass("Reward").Sized(480, 60).Pinned(Anchor.Bottom, 0, 30);
        reward.AddIcon(Icons.Gift, 34, Palette.Coin).Pinned(Anchor.Left, 20);
        reward.Active = showing.OffersReward;
        canvas.With(
            new AdTimers
            {
                Showing = showing,
                Close = close.Does(showing.Close).Hidden(),
                Waiting = waiting,
                WaitingText = waiting.AddWhiteText("", 26),
                RewardText = reward.AddWhiteText("").Pinned(Anchor.Left, 66),
                RewardBar = reward
                    .AddBar("Watched", Palette.Coin, Palette.Iron)
                    .Sized(200, 22)
                    .Pinned(Anchor.Right, 22),
            }
        );
    }
}
