/*
 * Plays through the ad formats in one sitting, from the offline notice through the menu to a game
 * in the lab, taking shots on the way. Play switches the connection and hands over to InTheMenu
 * and InTheGame, which bring up each ad and mostly leave it to Watch to check and close. The order
 * matters, since some ads come only after a quiet time since the last one.
 */
using Online;

namespace Orvo.Walkthroughs;

public static class AdsWalkthrough
{
    const string Offline = "No internet connection";

    [Walkthrough("ads")]
    public static void Play(Autopilot player)
    {
        player.Web.Connected = false;
        player.WaitToSee(Offline);
        player.Wait(0.5);
        player.Shot("gate");
        player.Web.Connected = true;
        player.ReachMenu();
        InTheMenu(player);

        // On just while the opening plays; afterwards ads must stay open, as Watch waits for their
        // close control itself.
        player.ClosesAds = true;
        player.Play(Autopilot.LabMode);
        player.ClosesAds = false;
        InTheGame(player);
    }

    static void InTheMenu(Autopilot player)
    {
        player.ClosesAds = false;
        player.Click("Banner");
        Watch(player, AdFormat.Banner, "banner-opened");

        player.Click("Free coins");
        player.Wait(0.5);
        player.Shot("coin-offer");
        player.Click("Watch");
        player.WaitToSee("Reward in 4");
        player.Shot("rewarded");
        player.WaitToSee("Reward earned!");
        // This click must leave the ad open, because Watch next looks for "Close ad".
        player.Click("Where is it?");
        Watch(player, AdFormat.Rewarded, "reward-earned");
        player.Wait(0.5);
        player.Expect(player.Sees("Reward received!") && player.Sees("3000"));
        player.Shot("reward-notice");

        // What the window does when it is minimised and restored, once the last ad is long enough gone.
        player.Wait(AdsManager.QuietAfterAd);
        player.App.Pause(player);
        player.App.Resume(player);
        Watch(player, AdFormat.AppOpen, "app-open");
    }

    static void InTheGame(Autopilot player)
    {
        // Without this wait, an ad closed during the opening could still hold back the one that
        // Escape should bring.
        player.Wait(AdsManager.QuietAfterAd);
        player.Press(Key.Escape);
        Watch(player, AdFormat.Interstitial, "interstitial");
        player.Wait(0.5);
        player.Expect(player.Offered("Medium rectangle") is not null);
        player.Shot("medium-rectangle");

        // Its key opens it as a click does, and closing it comes back to the panel.
        player.Press(Key.M);
        player.WaitUntil(() => player.Offered("Close ad") is not null);
        player.Expect(player.The<AdShowing>().Format == AdFormat.MediumRectangle);
        player.Shot("medium-rectangle-opened");
        player.Click("Close ad");
        player.WaitUntil(() => player.Offered("Medium rectangle") is not null);

        player.Web.Connected = false;
        player.WaitToSee(Offline);
        player.Press(Key.Escape);
        player.Wait(0.5);
        // Offered finds just controls that take input now, so null means that the rectangle is out
        // of reach while offline.
        player.Expect(player.Offered("Medium rectangle") is null);
        player.Shot("no-internet");
        player.Web.Connected = true;
        player.WaitUntil(() => !player.Sees(Offline));

        // The timed ad can be far off, hence 200 in place of the default patience of 20.
        player.WaitToSee("SHOWING AD : 1", patience: 200);
        player.Shot("countdown");
        Watch(player, AdFormat.Interstitial, "timed");
        player.WaitUntil(() => player.InControl);
    }

    /// <summary>
    /// The close control is awaited first, because The throws unless exactly one AdShowing exists.
    /// Closing must leave the app running again by the time Click has played its frames.
    /// </summary>
    static void Watch(Autopilot player, AdFormat format, string shot)
    {
        player.WaitUntil(() => player.Offered("Close ad") is not null);
        player.Expect(player.The<AdShowing>().Format == format);
        player.Shot(shot);
        player.Click("Close ad");
        player.Expect(!player.App.Paused);
    }
}
