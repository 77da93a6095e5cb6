/*
 * Checks where widgets end up, in units that do not depend on the window's size, and that clicks
 * land where things are drawn. Bounds are compared as exact rectangles, with AddButton's size of
 * 200 by 100 behind most of the numbers. The scrolling test goes by which row a click at a fixed
 * place hits, so its steps build on each other.
 */
namespace Engine.Tests;

public sealed class LayoutTests : ScreenFixture
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720, and the other side gets the units
    /// left over. For 1024 by 768 it is 0.8, which gives 1280 by 960.
    /// </summary>
    [Theory]
    [InlineData(960, 540, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(5040, 2160, 1680, 720)]
    public void APinnedButtonKeepsToItsCornerInAnyWindow(int width, int height, float unitsAcross, float unitsDown)
    {
        Screen.PixelSize = new Vector2(width, height);
        var button = AddButton(Canvas, "corner").Pinned(Anchor.BottomRight, 20, 10);

        Assert.Equal(new Rect(unitsAcross - 220, unitsDown - 110, 200, 100), BoundsOf(button));
        // Clicks are in pixels, so units are multiplied up. The place is one unit inside the
        // button's lower right corner.
        Click(width - 21 * Screen.PixelsPerUnit, height - 11 * Screen.PixelsPerUnit);
        Assert.Single(Pressed);
    }

    [Fact]
    public void AListHugsItsActiveChildrenAndClosesGaps()
    {
        var list = Canvas
            .AddChild("list")
            .Pinned(Anchor.TopLeft)
            .Hugging()
            .AsColumn(gap: 10, padX: 5, padY: 7)
            .Add(new Image());
        AddButton(list.Object, "first");
        AddButton(list.Object, "hidden").Hidden();
        AddButton(list.Object, "badge").Floating();
        var last = AddButton(list.Object, "last").Sized(50, 20).Pinned(Anchor.Right);

        // Hidden and floating children take no room and no gap: 7 + 100 + 10 + 20 + 7 = 144 down,
        // and 5 + 200 + 5 = 210 across.
        Assert.Equal(new Rect(0, 0, 210, 144), BoundsOf(list));
        // Pinned right inside the padding, at 210 - 5 - 50 = 155.
        Assert.Equal(new Rect(155, 117, 50, 20), last.Bounds);
    }

    [Fact]
    public void AScrolledListTakesClicksOnlyInsideItsWindow()
    {
        var view = Canvas.AddChild("view").Sized(200, 200).Pinned(Anchor.TopLeft).Clipping();
        var rows = view.AddChild("rows").Spanning(0).Hugging(width: false).AsColumn(0);
        var bar = Canvas.AddChild("bar").Sized(20, 200).Pinned(Anchor.TopRight).Add(new Scrollbar());
        view.Add(new ScrollView { Content = rows, Scrollbar = bar });
        foreach (string name in new[] { "a", "b", "c", "d" })
            AddButton(rows, name);

        // Row c lies here but is clipped away, so nothing is pressed.
        Click(100, 250);
        Click(100, 150);
        // Far more than there is to scroll, so it stops at the end: four rows of 100 in a window
        // of 200 leave 200. The next click then hits 350, in row d.
        App.Input.TurnWheel(-20);
        Frame();
        Click(100, 150);
        // The bar is 200 high for 400 of content, so 50 up on it scrolls back by 100 and the click
        // hits 250, in row c.
        Drag(new(1270, 150), new(1270, 100));
        Click(100, 150);

        Assert.Equal(["b", "d", "c"], Pressed);

        // With no more than fits, there is nothing to scroll and no bar.
        foreach (var row in rows.Children.Skip(1))
            row.Active = false;
        Frame();
        Assert.False(bar.Object.Active);
        // Three rows make 300 against 200, so the view has to bring back the bar it switched off.
        rows.Children[1].Active = rows.Children[2].Active = true;
        Frame();
        Assert.True(bar.Object.Active);
    }
}
