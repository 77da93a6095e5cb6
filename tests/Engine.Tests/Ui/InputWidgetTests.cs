/*
 * Checks sliders and text fields, and how they share the keyboard with buttons that have hot keys.
 * Input is queued with Press, Type and Release and dealt with when the next frame runs, so what is
 * queued between two frames counts as happening together. Several tests rest on that, as a key
 * press and the letter it types arrive separately.
 */
namespace Engine.Tests;

public sealed class InputWidgetTests : ScreenFixture
{
    [Fact]
    public void ASliderFollowsThePointerWithinItsRangeAndReportsOnlyChanges()
    {
        var heard = new List<float>();
        var slider = Canvas
            .AddChild("slider")
            .Sized(200, 40)
            .Pinned(Anchor.TopLeft)
            .Add(new Slider { Max = 100, Changed = { heard.Add } });

        // Pressed at 50 of 200 units, the slider reads 25; dragged far outside, it stops at 100.
        Drag(new(50, 20), new(900, 500));
        // Held to 100, which it already is, so no third report follows.
        slider.Value = 250;

        Assert.Equal([25, 100], heard);
    }

    /// <summary>Each key goes to the next whole step its way, from a value dragged in between too, and stops at the ends.</summary>
    [Theory]
    [InlineData(60, Key.Minus, 50)]
    [InlineData(60, Key.Right, 70)]
    [InlineData(54, Key.Minus, 50)]
    [InlineData(54, Key.Plus, 60)]
    [InlineData(49.9f, Key.Minus, 40)]
    [InlineData(5, Key.Left, 0)]
    [InlineData(100, Key.Plus, 100)]
    public void ASliderStepsWithItsKeys(float from, Key key, float to)
    {
        // Keys come in pairs, lowering first and raising second. Steps are 10 here, and the next
        // one is counted from the value's place: 54 goes down to 50, not 44, and up to 60, not 64.
        var slider = Canvas
            .AddChild("slider")
            .Add(new Slider { Max = 100, Keys = [Key.Minus, Key.Plus, Key.Left, Key.Right] });
        slider.Value = from;
        Tap(key);
        Assert.Equal(to, slider.Value, 0.001f);
    }

    [Fact]
    public void TypingGoesToTheFieldAndNotToHotKeys()
    {
        var field = Canvas.AddChild("field").Add(new TextField { Label = new Label(), MaxLength = 4 });
        AddButton(Canvas, "letter", Key.H);
        AddButton(Canvas, "ok", Key.Enter);

        // The field takes the key, so the button on H stays unpressed. No letter appears either,
        // since text comes only through Type.
        Tap(Key.H);
        foreach (char character in "Zo\në\ud83dys")
            App.Input.Type(character);
        Frame();
        // The line break and the lone surrogate are dropped and do not count towards the limit of
        // 4, which then cuts off the s.
        Assert.Equal("Zoëy", field.Text);
        Tap(Key.Backspace);
        Tap(Key.Enter);

        Assert.Equal("Zoë", field.Text);
        // Enter still reaches its button, as it is not something the field types.
        Assert.Equal(["ok"], Pressed);
    }

    /// <summary>The window reports a frame's keys before its letters, though Enter came after the last letter.</summary>
    [Fact]
    public void TheLastLetterIsTypedBeforeAnEnterInTheSameFrame()
    {
        var panel = Canvas.AddChild("panel");
        var field = panel.AddChild("field").Add(new TextField { Label = new Label() });
        string saved = "";
        // The right side is read first, so the text is saved before the panel closes. It then
        // shows what the field held at the very moment Enter was handled.
        AddButton(panel, "ok", Key.Enter).Clicked.Listen(() => (saved, panel.Active) = (field.Text, false));
        foreach (char character in "Mir")
            App.Input.Type(character);
        Frame();

        // All three are queued before a frame runs, so the field has to take the letter before the
        // button acts on Enter.
        App.Input.Press(Key.Enter);
        App.Input.Type('a');
        App.Input.Release(Key.Enter);
        Frame();

        Assert.Equal("Mira", saved);
    }

    [Fact]
    public void TheKeyThatOpensAFieldIsNotTypedIntoIt()
    {
        var panel = Canvas.AddChild("panel");
        var field = panel.AddChild("field").Add(new TextField { Label = new Label() });
        panel.Active = false;
        AddButton(Canvas, "name", Key.N).Clicked.Listen(() => panel.Active = true);

        App.Input.Press(Key.N);
        App.Input.Type('n');
        App.Input.Release(Key.N);
        Frame();
        // The field came up in this same frame, so the letter belongs to the key that opened it
        // and is dropped.
        Assert.Equal("", field.Text);

        // A letter in a later frame is meant for the field, even though it is the same one.
        App.Input.Type('n');
        Frame();
        Assert.Equal("n", field.Text);
    }
}
