/*
 * Drives the front of the game, from the splash into the menu and on towards a game, through a
 * FrontRig that each test makes and disposes of. Most tests go through InMenu first, which gets
 * past the consent form and the name panel, then press controls by the name of their object and
 * move the clock on with Play, Until or single frames. Results are read from what the screen
 * offers, from the Data store and from the app's own state. Data is reached statically, so it is
 * read and written here while a rig is alive.
 */
using Online;

namespace Orvo.Tests;

public sealed class MenuTests
{
    [Fact]
    public void TheSplashShowsEveryMessageAndHoldsTheMenuBackUntilItIsReady()
    {
        using var game = new FrontRig();
        // This test does not go through InMenu, so nothing would answer a consent form. The answer
        // is stored before the first frame.
        game.App.Preferences.SetInt("AdConsent", 1);
        game.Play(0.02);
        // Find gives null for an object without a Splash and OfType drops those, so Single demands
        // exactly one.
        var splash = game.App.Stage.AllObjects.Select(member => member.Find<Splash>()).OfType<Splash>().Single();
        var said = new List<string>();

        // Until calls this before each frame, so the condition doubles as a probe that samples the
        // message between frames.
        double seconds = game.Until(() =>
        {
            said.Add(splash.loadingMessageText.Text);
            Assert.False(game.Scene == "Splash" && game.Offers("Banner"));
            return game.Scene == Data.SceneMainMenu;
        });
        // Distinct keeps the order of first appearance, so a message out of turn fails as surely
        // as a missing one.
        Assert.Equal(["", .. splash.fakeLoadingMessages, "Ready!"], said.Distinct());
        // Until steps 0.02 s a frame, so the band is 175 to 187 frames, not counting the one
        // played above.
        Assert.InRange(seconds, 3.5, 3.75);
    }

    [Fact]
    public void BackReturnsFromTheModesAndTheBannerKeepsOffTheLoadingPanel()
    {
        using var game = new FrontRig(new() { showInterstitialAd = false }).InMenu();
        // The second row starts where the first one ends: Play brings the modes after 3 s, and
        // Back brings the menu after 2 s.
        foreach (var (button, next, seconds) in new[] { ("Play", "Fruit Lab", 3), ("Back", "Play", 2) })
        {
            game.Press(button);
            // Read before another frame is played, so the loading panel must shut out the
            // controls, the banner's included, at the press itself.
            Assert.Empty(Screen.AvailableControls());
            Assert.InRange(game.Until(() => game.Offers(next)), seconds - 0.03, seconds + 0.03);
            Assert.True(game.Offers("Banner"));
        }
    }

    /// <summary>
    /// A mode's key counts at its first press once the choice is up. One that went down under the loading panel and is
    /// still held when the choice comes up does not, until it is pressed again.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 1)]
    [InlineData(false, 5)]
    [InlineData(true, 0)]
    public void TheFirstPressOfAModesKeyChoosesIt(bool heldFromBefore, int framesAfter)
    {
        using var game = new FrontRig(new() { showInterstitialAd = false }).InMenu();
        game.Press("Play");
        // One second in, the loading panel is still up, so a key pressed now goes down beneath it.
        game.Play(1);
        if (heldFromBefore)
            game.App.Input.Press(Key.Digit2);
        game.Until(() => game.Offers("Town"));
        for (int frame = 0; frame < framesAfter; frame++)
            game.App.Frame(0.02);

        if (heldFromBefore)
        {
            // Let go before the next press, which would otherwise not be a new one.
            game.App.Input.Release(Key.Digit2);
            game.Play(0.1);
            Assert.True(game.Offers("Town"));
        }
        game.App.Input.Press(Key.Digit2);
        game.App.Frame(0.02);
        game.App.Input.Release(Key.Digit2);
        game.App.Frame(0.02);
        Assert.False(game.Offers("Town"));
        Assert.Equal(ActivityManger.IndoorMode, Data.LoadData(Data.Mode));
    }

    [Fact]
    public void QuitAsksFirstAndStayingKeepsTheMenu()
    {
        using var game = new FrontRig(new() { showInterstitialAd = false }).InMenu();
        game.Press("Quit");
        game.Play(0.1);
        Assert.False(game.Offers("Play"));

        game.Press("Stay");
        game.Play(0.1);
        Assert.True(game.Offers("Play"));
        Assert.False(game.App.QuitRequested);

        // The same name is pressed twice: first the menu's button, then, with the menu out of
        // reach, the one that confirms.
        game.Press("Quit");
        game.Play(0.1);
        game.Press("Quit");
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void WithOnlyOneModePlayGoesStraightIntoTheGame()
    {
        using var game = new FrontRig(new() { onlyFruitMode = true, showInterstitialAd = false }).InMenu();
        game.Press("Play");
        // Stops while the game is still loading, as the backdrop must be gone by then and not just
        // when the scene changes.
        game.Until(() => game.App.Stage.IsLoading(Data.SceneGamePlay));
        // The loading panel covers the town behind the menu, which is not kept beside the one being built.
        Assert.True(game.Backdrop!.Destroyed);
        game.Until(() => game.Scene == Data.SceneGamePlay);
        Assert.Equal(1, Data.LoadData(Data.Mode));
    }

    [Fact]
    public void TheMenuWorksWithNoServicesAndGivesItsStartingCoinsOnce()
    {
        using var game = new FrontRig(connect: _ => { });
        game.App.Stage.Load(Data.SceneMainMenu);
        game.InMenu();
        Assert.True(game.Sees("2500"));

        Data.SaveData(Data.coin, 0);
        game.App.Stage.Load(Data.SceneMainMenu);
        game.Play(0.1);
        foreach (string button in new[] { "Privacy", "Free coins", "Watch", "Play" })
            game.Press(button);
        game.Until(() => game.Offers("Town"));
        // Had the reload given the starting 2500 again, the presses would have brought the total
        // to 3000.
        Assert.Equal(500, Data.LoadData(Data.coin));
        Assert.Contains("Rewarded ad not found...", game.Logged);
    }

    /// <summary>
    /// Values outside the known options, here 3 and -1, fall back to Medium.
    /// </summary>
    [Theory]
    [InlineData(0, Quality.Low)]
    [InlineData(2, Quality.High)]
    [InlineData(3, Quality.Medium)]
    [InlineData(-1, Quality.Medium)]
    public void StoredOptionsApplyFromTheSplashOn(int stored, Quality expected)
    {
        var folder = DataFolder.InMemory();
        // The first rig is disposed of before the second opens the same folder, so the options
        // have to come back from storage.
        using (new FrontRig(folder: folder).InMenu())
        {
            Data.SaveData(Data.Quality, stored);
            Data.SaveData(Data.musicData, 0);
        }

        using var game = new FrontRig(folder: folder);
        game.Play(0.02);
        Assert.Equal((expected, 0), (game.App.Quality, SoundListener.Volume));
        game.InMenu();
        Assert.Equal((expected, 0), (game.App.Quality, SoundListener.Volume));
    }

    [Fact]
    public void ANameIsTrimmedAndWrittenAtOnceAndABlankOneIsRefused()
    {
        using var game = new FrontRig().InMenu();
        game.Press("Profile");
        game.Control<TextField>("Name").Text = "   ";
        Assert.False(game.Offers("OK"));

        game.Control<TextField>("Name").Text = "  Ada L ";
        game.Press("OK");
        // Read straight after the press, with no frame between, so a save put off till later would
        // fail. The quotes rule out leftover spaces.
        Assert.Contains("\"Ada L\"", game.App.Files.Read(Preferences.FileName));
    }

    [Fact]
    public void EachLinkOpensItsOwnPage()
    {
        using var game = new FrontRig().InMenu();
        foreach (string button in new[] { "Privacy", "More games", "Rate us" })
            game.Press(button);
        Assert.Equal(
            [HomeSite.PrivacyPath, HomeSite.MoreGamesPath, HomeSite.RatePath],
            game.Web.OpenedLinks.Select(link => new Uri(link).AbsolutePath)
        );
    }

    [Fact]
    public void ALinkThatNoBrowserOpensSaysWhereThePageIsForAWhile()
    {
        using var game = new FrontRig().InMenu();
        var menu = game.App.Stage.AllObjects.Select(member => member.Find<MainMenu>()).OfType<MainMenu>().Single();
        game.Web.BrowserMissing = true;

        game.Press("Privacy");
        game.Play(5);
        game.Press("Rate us");
        game.Play(0.5);

        Assert.True(menu.linkFailedPanel!.ActiveInScene);
        Assert.Equal($"It is at {menu.rateUsAndroidLink}", menu.linkFailedTxt!.Text);
        game.Play(5);
        // This is 10.5 s after the first press but 5.5 s after the second, so the second failure
        // must start the time afresh. At 8.5 s it is over.
        Assert.True(menu.linkFailedPanel.ActiveInScene);
        game.Play(3);
        Assert.False(menu.linkFailedPanel.ActiveInScene);
    }
}
