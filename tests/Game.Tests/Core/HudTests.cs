/*
 * Checks the coins, messages, phone calls, inventory, complete panel and ways out of a running
 * town game. The tests press keys through the Autopilot or call the UiManager directly, then wait
 * and read its texts and panels. Many of them look just before and just after a moment, so the
 * waits are part of what is tested. Clock.Scale and SoundListener.Volume are static and outlive a
 * scene, so leaving a game must put them back.
 */
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class HudTests : IDisposable
{
    readonly Autopilot player = Autopilot.DroppedInto(Autopilot.TownMode);

    UiManager Hud => player.Hud;

    public void Dispose() => player.Dispose();

    [Fact]
    public void JobsAlwaysPayButTheVideoButtonWaitsForTheBalanceToChange()
    {
        // The story expects absolute balances, so it starts from nought. AddCoins without an
        // amount pays 200, but not twice on the same balance: the second call leaves 200, while
        // 255 has changed since and becomes 455, and 305 becomes 505.
        Data.SaveData(Data.coin, 0);
        (Action Do, int Balance)[] story =
        [
            (() => Hud.AddCoins(), 200),
            (() => Hud.AddCoins(), 200),
            (() => Hud.AddCoins(30), 230),
            (() => Hud.AddCoins(25), 255),
            (() => Hud.AddCoins(), 455),
            (() => Hud.UpgradeCoins(-150), 305),
            (() => Hud.AddCoins(), 505),
        ];
        foreach (var (act, balance) in story)
        {
            act();
            // The wait is very short, so the text must show each new balance almost at once while
            // the next change already follows.
            player.Wait(0.04);
            Assert.Equal($"{balance}", Hud.coinText.Text);
        }

        // After so many changes in quick succession the bar must still settle at its normal size.
        player.Wait(3);
        Assert.Equal("505", Hud.coinText.Text);
        Assert.Equal(Vector3.One, Hud.coinBar.LocalScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ANewMessageGetsItsFullTimeAndTheOldOnesCallbackStillRuns(double gap)
    {
        int callbacks = 0;
        Hud.InstantDialogue("xxxxxxxxxx", () => callbacks++);
        // The new message comes while the old one is still up, early in one case and late in the
        // other. The old one's time must not close the panel under the new one.
        player.Wait(gap);
        Hud.InstantDialogue("newer", Colour.Red);
        for (double shown = 0; shown < 3.4; shown += 0.1)
        {
            Assert.True(Hud.instantPanel.Active);
            // The shown text is the expected beginning here, so any part typed so far passes, such
            // as "ne", but nothing left of the old message does.
            Assert.StartsWith(Hud.insTxt.Text, "newer", StringComparison.Ordinal);
            player.Wait(0.1);
        }
        player.Wait(0.2);

        Assert.False(Hud.instantPanel.Active);
        // The replaced message still owes its callback, exactly once.
        Assert.Equal(1, callbacks);
    }

    [Fact]
    public void TheNewerOfTwoCallsIsTheOneThatIsAnswered()
    {
        var setUps = new List<string>();
        Hud.AlertMiniGame("older", () => setUps.Add("older"));
        Hud.AlertMiniGame("newer", () => setUps.Add("newer"));
        // The first F answers the call and the second comes too early to confirm it, so the
        // ringing has stopped but no set-up has run.
        player.Press(Key.F);
        player.Press(Key.F);
        Assert.False(player.InControl || Hud.phoneRing.Playing);
        Assert.Empty(setUps);

        player.PressWhenOffered(Key.F, 3);
        // The older call is dropped altogether: its set-up never runs.
        Assert.Equal(["newer"], setUps);
        Assert.True(player.InControl);
        Assert.Equal(1, Hud.miniMapCnvs.Alpha);
    }

    [Fact]
    public void APressWhileTheCallIsTypedShowsItAllAndOnlyTheNextPressConfirms()
    {
        const string Words = "Go and fix the fire hydrant placed on the road....";
        var setUps = new List<string>();
        Hud.AlertMiniGame(Words, () => setUps.Add("hydrant"));
        player.Press(Key.F);
        // The sentence is long enough to be still in typing after 0.3 seconds, so the next key
        // meets it half shown.
        player.Wait(0.3);
        Assert.NotEqual(Words, Hud.Instruction.Text);

        player.Press(Key.Enter);
        Assert.Equal(Words, Hud.Instruction.Text);
        Assert.True(Hud.doneBTN.Object.Active);
        Assert.False(Hud.typing.Playing);
        Assert.Empty(setUps);

        // The words are complete by now, so this press confirms and hands the controls back.
        player.Wait(0.3);
        player.Press(Key.F);
        Assert.Equal(["hydrant"], setUps);
        Assert.True(player.InControl);
    }

    [Fact]
    public void TheInventoryShowsOnlyToolsThatAreOwned()
    {
        Data.SaveData("Tools0", 150);
        Data.SaveData("Tools1", 0);
        player.Press(Key.I);

        player.Press(Key.Digit2);
        player.WaitToSee("Purchase this tool first...", 2);
        // The tool that is not owned becomes the current one all the same, but no tool is shown in
        // the hand.
        Assert.Equal(ToolsType.Injection, player.Hub.player.currentTool?.toolsType);
        Assert.DoesNotContain(player.Hub.tools, tool => tool.toolObject.Active);

        player.Press(Key.Digit3);
        Assert.Equal(ToolsType.Scissors, Assert.Single(player.Hub.tools, tool => tool.toolObject.Active).toolsType);
        // Choosing a tool she owns also takes the refusal away at once.
        Assert.False(Hud.instantPanel.Active);
    }

    [Fact]
    public void TheCompletePanelComesAfterTwoSecondsWhateverIsSaidMeanwhileAndFreezesTheRoute()
    {
        player.Hub.HandleMinimapRoute(Hud.Object);
        Hud.InstantDialogue("done");
        Hud.CompleteSystem();
        // This would normally clear the route. After CompleteSystem it must be ignored, so the
        // destination is still there at the end.
        player.Hub.HandleMinimapRoute(null);
        // Looking at 1.9 and again at 2.1 seconds brackets the two seconds, and the message said
        // just before must not delay them.
        player.Wait(1.9);
        Assert.False(Hud.completePanel!.Active || player.InControl);
        player.Wait(0.2);

        Assert.True(Hud.completePanel.Active);
        Assert.NotNull(player.Hub.minimapRoutes.Destination);
    }

    [Fact]
    public void OnceReplayIsPressedTheCompletePanelAndPausingDoNothingAndTheNextGameRuns()
    {
        Hud.CompleteSystem();
        player.WaitUntil(() => Hud.completePanel!.Active);
        var firstGame = player.Hub;

        // R starts the leaving, but the old scene is still there for the next two keys, which must
        // do nothing.
        player.Press(Key.R);
        player.Press(Key.Enter);
        player.Press(Key.Escape);
        Assert.True(Hud.completePanel!.Active, "Continue, pressed while leaving");
        Assert.False(Hud.pausePanel.Active, "a pause, taken while leaving");

        // Waiting for the old game to go comes first, and the pattern then passes over a destroyed
        // instance, so what follows is seen in the new game.
        player.WaitUntil(() => firstGame.Destroyed);
        player.WaitUntil(() => GameManager.instance is { Destroyed: false } game && game.UI.Object.ActiveInScene);
        player.Wait(0.5);
        Assert.Equal(1, Clock.Scale);
        Assert.Equal(1, SoundListener.Volume);
    }

    [Fact]
    public void LeftFromItsPauseTheGameDropsItsRouteAndGoesToAMenuInNormalTimeAndHeard()
    {
        player.Hub.HandleMinimapRoute(Hud.Object);
        Hud.PauseFunc();
        Hud.HomeFunc();
        // The route must be gone straight after HomeFunc, before the menu has loaded.
        Assert.Null(player.Hub.minimapRoutes.Destination);
        player.WaitUntil(() => player.App.Stage.Running<MainMenu>().Count > 0);
        Assert.Equal((1f, 1f), (Clock.Scale, SoundListener.Volume));
    }
}
