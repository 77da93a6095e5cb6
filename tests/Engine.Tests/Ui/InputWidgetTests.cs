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

        Drag(new(50, 20), new(900, 500));
        slider.Value = 250;

        Assert.Equal([25, 100], heard);
    }

    [Fact]
    public void TypingGoesToTheFieldAndNotToHotKeys()
    {
        var field = Canvas.AddChild("field").Add(new TextField { Label = new Label(), MaxLength = 4 });
        AddButton(Canvas, "letter", Key.H);
        AddButton(Canvas, "ok", Key.Enter);

        Tap(Key.H);
        foreach (char character in "Zo\në\ud83dys")
            App.Input.Type(character);
        Frame();
        Assert.Equal("Zoëy", field.Text);
        Tap(Key.Backspace);
        Tap(Key.Enter);

        Assert.Equal("Zoë", field.Text);
        Assert.Equal(["ok"], Pressed);
    }
}
