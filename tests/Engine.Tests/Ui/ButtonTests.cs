/*
 * Checks which button gets a click or a key when several could, and when the game behind gets it
 * instead. The fixture supplies a canvas, simulated input and AddButton, whose buttons note their
 * names in Pressed. Buttons lie in the middle of the screen unless pinned, where Click without a
 * place also lands, so those made in one test cover each other. Mouse.Clicked tells whether a
 * click was left over for the game.
 */
namespace Engine.Tests;

public sealed class ButtonTests : ScreenFixture
{
    /// <summary>
    /// A higher canvas comes before a lower one, and on the same canvas a later sibling before an
    /// earlier one. Switching off the front button each time uncovers the next.
    /// </summary>
    [Fact]
    public void EachClickOrKeyPressesOnlyWhatIsInFront()
    {
        var front = AddButton(NewCanvas(5), "higher canvas", Key.Escape);
        var first = AddButton(Canvas.AddChild("panel"), "earlier sibling", Key.Escape);
        var second = AddButton(Canvas.AddChild("panel"), "later sibling", Key.Escape);

        foreach (var button in new[] { front, second, first })
        {
            Click();
            Assert.False(Mouse.Clicked);
            Tap(Key.Escape);
            // Once for the click and once for the key, with nothing from the two buttons behind.
            Assert.Equal([button.Object.Name, button.Object.Name], Pressed);
            Pressed.Clear();
            button.Object.Active = false;
        }
        Click();
        // With no button left, the click goes through to the game.
        Assert.True(Mouse.Clicked);
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("not interactable")]
    [InlineData("faded out")]
    [InlineData("behind a panel")]
    [InlineData("behind another canvas's panel")]
    public void ABlockedButtonTakesNeitherClickNorKey(string how)
    {
        var button = AddButton(Canvas, "button", Key.E);
        // Each of the five conditions below takes effect in its own case alone, so a button that
        // still works points to the one that failed.
        Canvas.Active = how != "hidden";
        button.Interactable = how != "not interactable";
        Canvas.Add(new WidgetGroup { Alpha = how == "faded out" ? 0 : 1 });
        Canvas.AddChild("panel").With(new Modal()).Active = how == "behind a panel";
        NewCanvas(1).With(new Modal()).Active = how == "behind another canvas's panel";

        Click();
        Tap(Key.E);

        Assert.Empty(Pressed);
        Assert.Empty(Screen.AvailableControls());
    }

    [Fact]
    public void APanelWorksWhileTheAppIsPausedAndSwallowsClicksBesideItsButtons()
    {
        AddButton(Canvas.AddChild("ad").With(new Modal()), "close", Key.Escape);
        // Anything can serve as the reason for a pause, here the test itself.
        App.Pause(this);

        Click();
        Tap(Key.Escape);
        // Beside the button but on the panel's canvas: it presses nothing, and the modal panel
        // keeps it from the game.
        Click(5, 5);

        Assert.Equal(["close", "close"], Pressed);
        Assert.False(Mouse.Clicked);
    }

    [Fact]
    public void AClickMustBeginAndEndOnTheButton()
    {
        AddButton(Canvas, "button");
        Drag(new(640, 360), new(10, 10));
        Drag(new(10, 10), new(640, 360));
        Assert.Empty(Pressed);

        // Held on its very edge, while it shrinks under the pointer.
        Drag(new(541, 311), new(541, 311), letGo: false);
        // The button is 200 by 100 about (640, 360), so its corner is at (540, 310) and the
        // pointer is one unit inside. The button shrinks away from it while held, yet letting go
        // must still count as on the button.
        App.Play(0.5);
        App.Input.Release(Key.MouseLeft);
        Frame();
        Assert.Single(Pressed);
    }

    [Fact]
    public void TheKeyThatOpensAPanelDoesNotAlsoCloseIt()
    {
        var open = AddButton(Canvas, "pause", Key.Escape);
        var panel = Canvas.AddChild("panel").With(new Modal()).Hidden();
        AddButton(panel, "resume", Key.Escape);
        open.Clicked.Add(() => panel.Active = true);

        // Held over several frames, with the panel's button on the same key coming up in front.
        // Only a new press may reach that one.
        App.Input.Press(Key.Escape);
        App.Play(0.1);

        Assert.Equal(["pause"], Pressed);
    }

    /// <summary>What comes in the frame after a sudden panel came up was done before it was on the screen.</summary>
    [Theory]
    [InlineData(true, new[] { "game", "ad", "ad" })]
    [InlineData(false, new[] { "ad", "ad", "ad" })]
    public void ASuddenPanelLetsThroughWhatWasDoneBeforeItWasDrawnAndTakesEverythingAfter(bool sudden, string[] pressed)
    {
        AddButton(Canvas, "game", Key.E);
        // Puts the game's button on the screen before the panel appears over it.
        Frame();
        var ad = NewCanvas(1).With(new Modal { Sudden = sudden });
        AddButton(ad, "ad", Key.E);

        // The one input that can come too early. A sudden panel leaves it to the game's button,
        // any other panel takes it, and the two inputs after it go to the panel either way.
        Click();
        Tap(Key.E);
        Click();
        Assert.Equal(pressed, Pressed);
    }
}
