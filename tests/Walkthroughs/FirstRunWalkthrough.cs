/*
 * Plays the game from its first start through consent, name, menu and settings into the town and
 * then the lab, and restarts it to check what was remembered. The order matters, because ComeBack
 * expects exactly what Arrive and ChangeSettings entered: the name, the volume, the sound switched
 * off and the quality.
 */
namespace Orvo.Walkthroughs;

public static class FirstRunWalkthrough
{
    [Walkthrough("first-run")]
    public static void Play(Autopilot player)
    {
        Arrive(player);
        ChangeSettings(player);

        player.Click("Play");
        player.Wait(1);
        player.Shot("loading");
        player.WaitToSee("Where to today?");
        player.Wait(0.5);
        player.Shot("modes");
        player.Click("Town");
        player.WaitForSetUp();
        player.SitThroughOpening();
        player.Expect(ActivityManger.instance!.outdoorArea.Active);
        player.Shot("town");

        player.PressWhenOffered(Key.Escape);
        player.PressWhenOffered(Key.H);
        player.Play(Autopilot.LabMode);
        player.Expect(ActivityManger.instance!.indoorArea.Active);
        player.Wait(1);
        player.Shot("lab");

        ComeBack(player);
    }

    static void Arrive(Autopilot player)
    {
        // Off while the consent question is up, and on again once it has been answered below.
        player.ClosesAds = false;
        // The window shows the first frame while the town is photographed for the splash.
        player.Frame();
        player.Shot("opening");
        player.WaitToSee("May we show you ads?");
        player.Wait(0.5);
        player.Shot("consent");
        player.Click("Allow ads");
        player.ClosesAds = true;
        player.WaitToSee("Syncing Physics");
        player.Shot("splash");

        player.WaitUntil(() => player.Offered("Name") is not null);
        player.Wait(0.5);
        player.Type("Robin");
        player.Shot("name");
        player.Press(Key.Enter);
        player.Wait(1.5);
        player.Expect(player.Sees("Robin") && player.Sees("2500"));
        player.Shot("menu");
    }

    static void ChangeSettings(Autopilot player)
    {
        player.Click("Settings");
        player.Wait(0.5);
        // Clicks six tenths of the way across the slider, which ComeBack later expects to read
        // between 0.59 and 0.61.
        player.Click(player.Offered("Volume")!, across: 0.6f);
        player.Click("Switch off");
        player.Click("Quality");
        player.Wait(0.5);
        player.Shot("settings");
        player.Click("High");
        player.Press(Key.Escape);
    }

    static void ComeBack(Autopilot player)
    {
        player.Restart();
        player.ClosesAds = false;
        player.WaitUntil(() => player.Offered("Play") is not null);
        player.Wait(0.5);
        player.Expect(player.Sees("Robin") && player.Offered("Banner") is not null);
        // The volume heard is 0 because the sound was switched off, while the slider, checked
        // below, still stands near 0.6: the switch silences the game without moving the slider.
        player.Expect(player.App.Quality == Quality.High && SoundListener.Volume == 0);
        player.Click("Settings");
        player.Wait(0.5);
        player.Expect(player.Offered("Volume") is Slider { Value: > 0.59f and < 0.61f });
        player.Expect(player.Offered("Switch on") is not null);
        player.Shot("remembered");
    }
}
