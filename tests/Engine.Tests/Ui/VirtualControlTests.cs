/*
 * Checks the on-screen controls that also answer to keys: a look pad, a stick for the axes X and
 * Y, and a pedal named Jump, all on a canvas that captures the cursor. The tests feed App.Input,
 * let frames pass and read the outcome from the static Controls and Mouse. A second canvas with a
 * Modal stands for a panel that silences whatever lies behind it.
 */
namespace Engine.Tests;

public sealed class VirtualControlTests : ScreenFixture
{
    /// <summary>
    /// The base constructor has already made Canvas. The stick is given no keys here, yet the tests
    /// rely on it answering W and the left arrow.
    /// </summary>
    public VirtualControlTests()
    {
        Canvas.With(new CursorCapture()).AddChild("pad").Add(new LookPad());
        Canvas
            .AddChild("stick")
            .Sized(100, 100)
            .Pinned(Anchor.TopLeft)
            .Add(new Stick { Horizontal = "X", Vertical = "Y" });
        Canvas
            .AddChild("pedal")
            .Sized(100, 100)
            .Pinned(Anchor.TopRight)
            .Add(new HoldButton { Names = ["Jump"], Keys = [Key.Space] });
    }

    [Fact]
    public void AxesFollowTheKeysAndRestUnderAPanel()
    {
        App.Input.Press(Key.W);
        App.Input.Press(Key.Left);
        // Tap lets go of Space within the frame, so Jump counts as pressed for that one frame and
        // is no longer held in the next. W and Left stay down.
        Tap(Key.Space);
        Assert.Equal((-1, 1, true), (Controls.Axis("X"), Controls.Axis("Y"), Controls.Pressed("Jump")));
        Frame();
        Assert.False(Controls.Held("Jump"));

        var panel = NewCanvas(1).With(new Modal());
        // No frame passes between these checks: the panel silences the axis at once, and W, held
        // since before the panel came, counts again as soon as it goes.
        Assert.Equal(0, Controls.Axis("Y"));
        panel.Active = false;
        Assert.Equal(1, Controls.Axis("Y"));
    }

    [Fact]
    public void AKeyPushesAStickWithARampGraduallyAndLettingGoCentresItAtOnce()
    {
        Canvas
            .AddChild("wheel")
            .Sized(100, 100)
            .Pinned(Anchor.Bottom)
            .Add(new Stick { Horizontal = "Steer", KeyRamp = 0.3f });
        float After(int frames)
        {
            for (int frame = 0; frame < frames; frame++)
                Frame();
            return Controls.Axis("Steer");
        }

        App.Input.Press(Key.D);
        // A ramp of 0.3 seconds is 18 frames, so 6 frames reach a third. The 30 that follow are
        // more than enough, and the axis stops at 1.
        Assert.Equal(1 / 3f, After(6), 0.001);
        Assert.Equal(1, After(30));

        // The other way starts again from the middle.
        App.Input.Release(Key.D);
        App.Input.Press(Key.Left);
        // One frame from the middle is 1/18 of the way. Sliding back from the right would still
        // give a positive value here.
        Assert.Equal(-1 / 18f, After(1), 0.001);
        App.Input.Release(Key.Left);
        Assert.Equal(0, After(1));
    }

    [Fact]
    public void TabFreesTheCursorForTheStickAndThePedal()
    {
        AddButton(Canvas, "action", Key.MouseLeft);
        // The point lies on the pedal, but while the cursor is captured the click goes to the
        // button that has the mouse key.
        Click(1250, 50);
        Assert.Equal(["action"], Pressed);
        Assert.False(Controls.Held("Jump"));

        Tap(Key.Tab);
        Click(1250, 50);
        // A pedal pushed by the pointer reports its own key, Space, as held.
        Assert.True(Controls.KeyHeld(Key.Space));
        // Pulling far below the stick is cut off at -1. The mouse button stays down so that the
        // next Tab has to end a drag still under way.
        Drag(new(50, 50), new(50, 400), letGo: false);
        Assert.Equal(-1, Controls.Axis("Y"), 0.001);
        Assert.Single(Pressed);

        Tap(Key.Tab);
        Assert.True(Mouse.Captured);
        Assert.Equal(0, Controls.Axis("Y"));
    }

    [Fact]
    public void AKeyThatClosedAPanelIsNotHeldForTheControlsBehindIt()
    {
        var panel = NewCanvas(1).With(new Modal());
        AddButton(panel, "next", Key.Space).Clicked.Add(() => panel.Active = false);
        Frame();
        Assert.False(Mouse.Captured);

        // Space belongs to both the button and the pedal. It stays down after closing the panel,
        // and that same press must not become a jump.
        App.Input.Press(Key.Space);
        App.Play(0.1);

        Assert.True(Mouse.Captured);
        Assert.False(Controls.Held("Jump"));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.W)]
    public void AKeyPressedUnderAPanelIsNotHeldBehindItOnceThePanelGoes(Key key)
    {
        var panel = NewCanvas(1).With(new Modal());
        Frame();
        App.Input.Press(key);
        App.Play(0.1);
        panel.Active = false;
        App.Play(0.1);
        Assert.Equal((0, false), (Controls.Axis("Y"), Controls.Held("Jump")));

        // Only a fresh press counts once the panel is gone. The check accepts either outcome
        // because W moves the axis and Space presses Jump.
        App.Input.Release(key);
        App.Input.Press(key);
        Frame();
        Assert.True(Controls.Axis("Y") == 1 || Controls.Pressed("Jump"));
    }

    [Theory]
    [InlineData(3, 1, false)]
    [InlineData(30, 1, false)]
    [InlineData(144, 2, true)]
    public void OneHandMovementLooksEquallyFarAtAnyFrameRate(int rate, float sensitivity, bool inverted)
    {
        (App.Input.MouseSensitivity, App.Input.InvertMouseY) = (sensitivity, inverted);
        var looked = Vector2.Zero;
        for (int frame = 0; frame < rate; frame++)
        {
            // One second of movement is split evenly over the frames. The axes act as speeds, so
            // each is multiplied by the frame's length before adding up. At sensitivity 2 the 500
            // pixels must count as 1000, whatever the rate.
            App.Input.MoveMouse(new Vector2(500, -200) / rate);
            App.Frame(1.0 / rate);
            looked += new Vector2(Controls.Axis("Mouse X"), Controls.Axis("Mouse Y")) * Clock.Delta;
        }

        Assert.Equal(500 * sensitivity, looked.X / LookPad.PerPixel, 0.1);
        Assert.Equal((inverted ? -200 : 200) * sensitivity, looked.Y / LookPad.PerPixel, 0.1);
    }

    [Fact]
    public void ListenersHearOfTheReleaseWhenTheControlIsTakenAway()
    {
        var (actions, holds) = (new List<bool>(), new List<bool>());
        App.Stage.Spawn(new SceneObject())
            .Add(new NamedAction { Name = "Jump", Changed = { state => actions.Add(state.IsPressed) } });
        Canvas.FindBelow<HoldButton>()!.Changed.Add(holds.Add);

        App.Input.Press(Key.Space);
        App.Play(0.1);
        // The key is still down, so the false that both listeners hear can come only from the
        // control going away.
        Canvas.Active = false;
        App.Play(0.1);

        Assert.Equal([true, false], actions);
        Assert.Equal([true, false], holds);
    }
}
