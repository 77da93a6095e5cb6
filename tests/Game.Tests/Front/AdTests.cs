/*
 * Plays the game from its menu and checks when ads appear, when they must not, and what follows
 * their closing. Each test builds a FrontRig, in many cases with its own remote settings, brings
 * it to the menu and steps game time with Play or Until. Until also returns the seconds it took,
 * which is how delays are measured. Ads come on through the timer, a restored window, a button or
 * a direct call, and CloseAd ends them; the timer and the quiet period after an ad both count from
 * that closing.
 */
using Online;
using Orvo.Content.Screens;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class AdTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ConsentIsAskedOnceAndDecidesWhetherThereAreAds(bool consenting)
    {
        var folder = DataFolder.InMemory();
        // The first run only answers the consent question. The second shares its folder, so the
        // stored answer is all that passes between them.
        new FrontRig(folder: folder).InMenu(consenting).Dispose();

        using var game = new FrontRig(folder: folder);
        // Stops at whichever comes first, a pause for the consent form or the menu, so that a form
        // asked again fails the next line instead of hanging the wait.
        game.Until(() => game.App.Paused || game.Scene == Data.SceneMainMenu);
        Assert.False(game.App.Paused);
        game.Play(0.3);
        Assert.Equal(consenting, game.Offers("Banner"));
        game.Press("Play");
        Assert.Equal(consenting ? AdFormat.Interstitial : null, game.Showing);
    }

    [Fact]
    public void APlayerUnderAgeSeesNoBannerAlsoWhenConsentIsNeverRefreshed()
    {
        var folder = DataFolder.InMemory();
        new FrontRig(folder: folder).InMenu(consenting: true).Dispose();
        // Spoils the configuration so that consent is not refreshed in the second run, which
        // leaves the first run's stored consent beside the new under-age setting.
        folder.Write(HomeSite.ConfigFile, "broken");
        var settings = new OnlineSettings { Ads = new() { Consent = new() { UnderAge = true } } };

        using var game = new FrontRig(folder: folder, connect: app => SteppedWeb.Connect(app, settings)).InMenu();

        Assert.False(game.Offers("Banner"));
    }

    [Fact]
    public void TheTimerWarnsShowsAnInterstitialAndCountsAgainFromItsClosing()
    {
        using var game = new FrontRig(new() { timerValue = 40 }).InMenu();
        game.Until(() => game.Sees("SHOWING AD : 3"));
        Assert.InRange(game.Until(() => game.Showing == AdFormat.Interstitial), 0.59, 0.63);

        game.Play(1.9);
        Assert.False(game.Offers("Close ad"));
        // The ad stays up for 30 s of the timer's 40. Had the count gone on behind it, the next
        // warning would come after about 10 s, not the 40 checked below.
        game.CloseAd(after: 30);
        Assert.False(game.App.Paused);
        Assert.InRange(game.Until(() => game.Sees("SHOWING AD : 3")), 39.9, 40.1);
        Assert.Contains("\"ad_impression\"", game.App.Files.Read(FileAnalytics.FileName));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsReportedOnceAndAnalyticsAndAdsGoOn()
    {
        // A file stands where the data folder's parent should be, so the folder cannot be created
        // on any platform.
        string blocker = Path.GetTempFileName();
        try
        {
            using var game = new FrontRig(folder: DataFolder.OnDisk(Path.Join(blocker, "data"))).InMenu();
            AdsFunction.ShowAd();
            Assert.Equal(AdFormat.Interstitial, game.Showing);
            game.CloseAd();

            Assert.True(AnalyticsManager.Instance!.AnalyticsInitialized);
            Assert.Single(game.Logged, line => line.Contains("cannot", StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void ATimerOfNoSecondsKeepsTheOldCountInsteadOfShowingAdAfterAd(float seconds)
    {
        using var game = new FrontRig(new() { timerValue = seconds, showBannerAd = false }).InMenu();
        // The useless timer value is replaced by 60, while showBannerAd from the same record is
        // still taken, as the end of the test checks.
        Assert.Equal((false, 60), (game.Sees("SHOWING AD : 3"), AnalyticsManager.Instance!._GameData.timerValue));
        Assert.InRange(game.Until(() => game.Sees("SHOWING AD : 3")), 50, 60);
        game.Until(() => game.Showing == AdFormat.Interstitial);
        game.CloseAd();
        Assert.InRange(game.Until(() => game.Sees("SHOWING AD : 3")), 59.9, 60.1);
        Assert.False(AnalyticsManager.Instance._GameData.showBannerAd);
        Assert.Contains(game.Logged, line => line.Contains("timerValue", StringComparison.Ordinal));
    }

    [Fact]
    public void FetchedSwitchesStopTheTimerTheResumeAdAndTheBanner()
    {
        using var game = new FrontRig(
            new()
            {
                isTimerAd = false,
                timerValue = 5,
                showAppOpenAdsOnResume = false,
                showBannerAd = false,
                showInterstitialAd = false,
            }
        ).InMenu();
        // Long enough to outlast both the fetched 5 s and the 60 s that the timer keeps when a
        // fetched value is refused.
        game.Play(70);
        Assert.False(game.Pacing.isTimerRunning);
        Assert.False(game.Offers("Banner"));

        // Reports the end of an ad although none was shown, since that is what starts the count
        // again; the switch must hold here too.
        game.Pacing.OnAdEnd();
        game.MinimiseAndRestore();
        AdsFunction.ShowAd();
        Assert.Null(game.Showing);
    }

    [Fact]
    public void RestoringTheWindowShowsAnAppOpenAdButClosingAnAdNeverBringsOnTheNext()
    {
        using var game = new FrontRig(new() { timerValue = 100 }).InMenu();
        (Action Cause, AdFormat Format)[] ads =
        [
            (game.MinimiseAndRestore, AdFormat.AppOpen),
            (AdsFunction.ShowAd, AdFormat.Interstitial),
            (game.MinimiseAndRestore, AdFormat.AppOpen),
            (() => game.Press("Banner"), AdFormat.Banner),
            (
                () =>
                {
                    // Asks for an ad while the timer's warning is already up, so that two causes
                    // meet. The check after closing then shows that only one ad came of them.
                    game.Until(() => game.Sees("SHOWING AD : 3"));
                    AdsFunction.ShowAd();
                },
                AdFormat.Interstitial
            ),
        ];
        foreach (var (cause, format) in ads)
        {
            // Each cause first waits out the quiet after the previous ad, which would otherwise
            // refuse it. The timer's 100 s start again at each closing, so it does not step in
            // before the last case waits for it.
            game.Play(AdsManager.QuietAfterAd);
            cause();
            Assert.Equal(format, game.Showing);
            game.CloseAd();
            game.Play(1);
            Assert.Null(game.Showing);
            Assert.True(game.Pacing.isTimerRunning);
        }
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void NoAdThatWasNotAskedForComesWithinHalfAMinuteOfAnotherClosing(AdFormat closed)
    {
        using var game = new FrontRig(new() { timerValue = 20 }).InMenu();
        // The timer brings on the interstitial by itself, whereas a rewarded ad has to be
        // requested.
        if (closed == AdFormat.Interstitial)
            game.Until(() => game.Showing == AdFormat.Interstitial);
        else
            game.Ads.ShowRewardedAd(null, null);
        Assert.Equal(closed, game.Showing);
        game.CloseAd();

        // Goes to the last second of the timer's 20, which is still inside the quiet, so the calls
        // below must be refused and the timer must start over.
        Assert.InRange(game.Until(() => game.Pacing.currentCounter < 1), 18, 20);
        Action[] interruptions = [AdsFunction.ShowAd, game.MinimiseAndRestore, game.MinimiseAndRestore];
        foreach (var interruption in interruptions)
        {
            interruption();
            Assert.Null(game.Showing);
        }
        game.Play(AdsManager.QuietAfterAd - 19);
        Assert.False(game.Sees("SHOWING AD : 3"), "The timed ad counts again rather than come at once.");

        // A rewarded ad is asked for by the player, so the quiet does not hold it back, but its
        // closing starts a new quiet. The extra 0.1 s below steps just past that one.
        game.Ads.ShowRewardedAd(null, null);
        Assert.Equal(AdFormat.Rewarded, game.Showing);
        game.CloseAd();
        game.Play(AdsManager.QuietAfterAd + 0.1);
        AdsFunction.ShowAd();
        Assert.Equal(AdFormat.Interstitial, game.Showing);
    }

    [Fact]
    public void HoldingTheTimedAdOffPutsItBackAndCallsOffAWarningAlreadyUp()
    {
        using var game = new FrontRig(new() { timerValue = 40 }).InMenu();
        game.Until(() => game.Pacing.currentCounter < 2);
        game.Pacing.HoldOff(10);
        // The timer had less than 2 s left, so a wait of 10 s shows that the hold replaced the
        // remaining count.
        Assert.InRange(game.Until(() => game.Sees("SHOWING AD : 3")), 9.9, 10.1);

        game.Pacing.HoldOff(10);
        // A second is longer than the roughly 0.6 s between warning and ad, so the ad would be up
        // by now had the warning not been called off.
        game.Play(1);
        Assert.False(game.Sees("SHOWING AD : 3") || game.Showing is not null);
        // Of the 10 s held off, 1 has been played; the remaining 9 and about 0.6 s of warning give
        // 9.6.
        Assert.InRange(game.Until(() => game.Showing == AdFormat.Interstitial), 8.9, 9.7);

        game.CloseAd();
        Assert.InRange(game.Until(() => game.Sees("SHOWING AD : 3")), 39.9, 40.1);
    }

    [Fact]
    public void OnlyTheFirstMenuOfARunAsksForAnAppOpenAd()
    {
        using var game = new FrontRig(new() { showAppOpenAds = true }).InMenu();
        Assert.Equal(AdFormat.AppOpen, game.Showing);
        game.CloseAd();
        game.Play(1);
        game.App.Stage.Load(Data.SceneMainMenu);
        game.Play(1);
        Assert.Null(game.Showing);
    }

    /// <summary>
    /// The coins come at once; the video closes, and the notice says so, only once it has been watched. Until then it
    /// counts down to the reward alone.
    /// </summary>
    [Fact]
    public void AVideoPaysAtOnceAndClosesWithANoticeOnlyWhenWatchedToItsEnd()
    {
        using var game = new FrontRig().InMenu();
        game.Press("Free coins");
        game.Press("Watch");
        // The coins are already paid while the video is still on screen.
        Assert.Equal((AdFormat.Rewarded, 3000), (game.Showing, Data.LoadData(Data.coin)));

        // The reward falls due between 4.8 s and 5.1 s, so these two steps look just before and
        // just after it.
        game.Play(4.8);
        Assert.Equal(
            (false, false, true),
            (game.Offers("Close ad"), game.Sees("Close in 1"), game.Sees("Reward in 1"))
        );
        game.Play(0.3);
        Assert.Equal((true, true), (game.Offers("Close ad"), game.Sees("Reward earned!")));
        game.Press("Close ad");
        Assert.Null(game.Showing);
        // The notice lasts about 2 s from the closing: it is still there at 1.9 s and gone at 2.1
        // s.
        game.Play(1.9);
        Assert.True(game.Sees("Reward received!"));
        game.Play(0.2);
        Assert.False(game.Sees("Reward received!"));
    }

    [Fact]
    public void TheRewardedInterstitialStandsInForAMissingVideo()
    {
        using var game = new FrontRig().InMenu();
        // Throws away the loaded video, which leaves the rewarded interstitial as the only ad that
        // can pay the reward.
        game.Ads.adNetworkManager!.DestroyRewardedAd();
        int rewards = 0;
        game.Ads.ShowRewardedAd(() => rewards++, () => Assert.Fail("No ad was shown."));
        Assert.Equal(AdFormat.RewardedInterstitial, game.Showing);
        game.CloseAd(after: 12);
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void FailedLoadsAreRetriedEverMoreSlowlyUntilOneSucceeds()
    {
        using var game = new FrontRig().InMenu();
        int Count(string start) => game.Logged.Count(line => line.StartsWith(start, StringComparison.Ordinal));
        // The order matters: the interstitial loaded while connected can still be shown, and the
        // load that follows it is the first to fail.
        game.Web.Connected = false;
        AdsFunction.ShowAd();
        game.CloseAd();

        // Each delay is 1.5 times the one before, from 1.5 s up to 1.5 to the sixth, 11.390625 s.
        // The last entry repeats that value, where another step would give about 17.1, so the
        // growth is capped.
        foreach (var (failure, delay) in new[] { 1.5, 2.25, 3.375, 5.0625, 7.59375, 11.390625, 11.390625 }.Index())
        {
            game.Until(() => Count("Interstitial ad failed to load") > failure);
            // Counted once the failure is logged, so that the next matching line is the retry and
            // the wait for it is the delay.
            int loads = Count("Loading interstitial ad.");
            Assert.InRange(game.Until(() => Count("Loading interstitial ad.") > loads), delay - 0.03, delay + 0.03);
        }
        game.Web.Connected = true;
        game.Until(game.Ads.IsInterstitialAvailable);
    }

    [Fact]
    public void TheMediumRectangleFollowsItsPanelAlsoWhenThePanelShutsBeforeItLoads()
    {
        using var game = new FrontRig().InMenu();
        var panel = game.App.Stage.Main.Add("Panel").With(new MRECViewer());
        // The panel starts out active and is shut before any frame runs, which is the case of a
        // rectangle that was wanted but had no time to load.
        foreach (bool shown in new[] { false, true, false })
        {
            panel.Active = shown;
            game.Play(0.3);
            Assert.Equal(shown, game.Offers("Medium rectangle"));
        }
    }

    [Fact]
    public void APanelHidesTheRectangleThatItShowedAndNoOtherWhateverTheSwitchSaysMeanwhile()
    {
        using var game = new FrontRig().InMenu();
        var (pause, complete) = (game.App.Stage.Main.Add("Pause"), game.App.Stage.Main.Add("Complete"));
        // Both panels are shut before they get their viewers, so that neither shows a rectangle on
        // being set up.
        pause.Active = complete.Active = false;
        pause.With(new MRECViewer());
        complete.With(new MRECViewer());
        void Switch(bool on) =>
            AnalyticsManager.Instance!._GameData = AnalyticsManager.Instance._GameData with { showMrecAd = on };

        pause.Active = true;
        game.Play(0.3);
        // The switch goes off while the rectangle is up. It may stop new rectangles, but the panel
        // must still take down its own.
        Switch(false);
        pause.Active = false;
        game.Play(0.3);
        Assert.False(game.Offers("Medium rectangle"), "The rectangle stays up after its panel has gone.");

        // Pause opens while the switch is off and so shows nothing, and Complete then opens with
        // it on. The rectangle belongs to Complete, and the closing of Pause must leave it alone.
        pause.Active = true;
        Switch(true);
        complete.Active = true;
        game.Play(0.3);
        pause.Active = false;
        game.Play(0.3);
        Assert.True(game.Offers("Medium rectangle"), "A panel that showed nothing took another's rectangle.");
        complete.Active = false;
        game.Play(0.3);
        Assert.False(game.Offers("Medium rectangle"));
    }

    [Fact]
    public void TheInspectorTellsEachFormatsState()
    {
        using var game = new FrontRig().InMenu();
        game.Ads.ShowDebugger();
        // The three states must appear together, as different formats are in different states once
        // the menu is up.
        Assert.True(game.Sees("On screen") && game.Sees("Loaded") && game.Sees("Not requested"));
        game.Press("Close");
        Assert.Equal(("Ad Inspector closed", false), (game.Logged[^1], game.App.Paused));
    }

    [Fact]
    public void TheCountdownComesAfterEachIntervalOfGameTime()
    {
        using var game = new FrontRig().InMenu();
        var canvas = game.App.Stage.Spawn(Canvases.New("Countdown", Canvases.Panels));
        var panel = canvas.AddChild("Panel").Hidden();
        var (bar, text) = (panel.AddBar("Bar", Theme.Go), panel.AddTitle(""));
        canvas.Add(
            new AdCountdown
            {
                timerPanel = panel,
                transitionSlider = bar,
                countdownText = text,
                adInterval = 40,
            }
        );

        for (int round = 0; round < 2; round++)
        {
            // A round is 40 s of waiting, 2 s from "3" to "1" and 1 s more to the ad. The second
            // round measures the same 40 s from the closing.
            Assert.InRange(game.Until(() => game.Sees("3")), 39.9, 40.1);
            Assert.InRange(game.Until(() => game.Sees("1")), 1.9, 2.1);
            Assert.InRange(game.Until(() => game.Showing == AdFormat.Interstitial), 0.9, 1.1);
            Assert.Equal((false, 1), (panel.Active, bar.Value));
            game.CloseAd();
        }

        // An ad that closes shortly before a round skips that round: its count would lead to no ad.
        game.Play(32);
        AdsFunction.ShowAd();
        game.CloseAd();
        // The ad closed at 32 s, 8 s before the round was due. Those 8 s and a whole further
        // interval of 40 make 48, so an ad from elsewhere does not restart the interval.
        Assert.InRange(game.Until(() => game.Sees("3")), 47.9, 48.1);
    }

    /// <summary>Play's ad holds back the mode's for as long as the quiet after an ad lasts, and no longer.</summary>
    [Theory]
    [InlineData("Town", 0, false)]
    [InlineData("Fruit Lab", 20, false)]
    [InlineData("Town", AdsManager.QuietAfterAd, true)]
    public void PlaysAdAndTheModePickedAfterItGiveOneAdUntilTheQuietIsOver(string mode, float waited, bool secondAd)
    {
        using var game = new FrontRig(new() { timerValue = 100 }).InMenu();
        game.Press("Play");
        Assert.Equal(AdFormat.Interstitial, game.Showing);
        game.CloseAd();
        // The modes are offered only some time after the ad has closed, so the wait in each row
        // comes on top of that.
        game.Until(() => game.Offers(mode));
        game.Play(waited);
        game.Press(mode);
        Assert.Equal(secondAd ? AdFormat.Interstitial : null, game.Showing);
    }

    /// <summary>A key that comes in the frame after the timed ad opened was pressed before the player saw the ad.</summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0.1, false)]
    public void AKeyPressedAsTheTimedAdOpensCountsAndOneDuringItDoesNot(double intoTheAd, bool counts)
    {
        using var game = new FrontRig(new() { timerValue = 40 }).InMenu();
        game.Until(() => game.Showing == AdFormat.Interstitial);
        // With 0 the key falls in the frame right after the one that opened the ad; 0.1 s later it
        // counts as pressed during the ad.
        game.Play(intoTheAd);
        game.App.Input.Press(Key.V);
        game.App.Frame(0.02);
        // Released while the ad is still up, so an offer after the closing can come only from the
        // remembered press, not from a key still held.
        game.App.Input.Release(Key.V);
        game.CloseAd();
        game.Play(0.5);
        Assert.Equal(counts, game.Offers("Watch"));
    }
}
