/*
 * Checks how text is parsed, typed out, wrapped and drawn. The layout tests put a label on the
 * fixture's canvas, give it a width and read its rectangle through BoundsOf, so line breaks show
 * only as the width and height of the hugging box. Expected widths are computed from Typeface.Bold
 * at size 20 rather than written down as pixels. The last two tests need no canvas and look at
 * single pixels or glyph measures.
 */
namespace Engine.Tests;

public sealed class TextTests : ScreenFixture
{
    [Theory]
    [InlineData("for <color=green>25</color> coins", "for 25 coins")]
    [InlineData("<color=#FF8A3D>never closed", "never closed")]
    [InlineData("<color=plaid>a</color>", "<color=plaid>a</color>")]
    [InlineData("1 < 2 <color=green", "1 < 2 <color=green")]
    [InlineData("<color=>", "<color=>")]
    public void OnlyWellFormedTagsAreHidden(string text, string shown) =>
        Assert.Equal(shown, new Label { Text = text }.PlainText);

    [Fact]
    public void TypingKeepsTagsWholeAndTheBoxStill()
    {
        const string Text = "for <color=green>25</color>!";
        var label = Canvas.AddChild("label").Hugging().Add(new Label());
        var (stages, boxes) = (new List<string>(), new HashSet<Rect>());

        // The loop has no step of its own: Frame moves the typing on until it reports Finished.
        // Successive frames may show the same text, which Distinct evens out below.
        for (var typing = label.Type(Text, 1); !typing.Finished; )
        {
            Frame();
            stages.Add(label.Text);
            boxes.Add(BoundsOf(label));
        }

        // Seven visible letters give seven stages. A tag counts as no letter and is closed as soon
        // as it opens, so the first digit already appears as a whole green "2".
        Assert.Equal(
            ["f", "fo", "for", "for ", "for <color=green>2</color>", "for <color=green>25</color>", Text],
            stages.Distinct()
        );
        // Equal rectangles collapse in the set, so a single entry means the box had the size of
        // the full text from the first letter on.
        Assert.Single(boxes);
    }

    [Fact]
    public void TextWrapsBetweenWordsAndUnwrapsWhenThereIsRoomAgain()
    {
        var label = Canvas.AddChild("label").Add(new Label { Text = "Orvo Town Orvo", Size = 20 });
        Vector2 SizeWithin(float width) => BoundsOf(label.Sized(width, 0).Hugging()).Size;
        // A width of 0 sets no limit, so this is the size of the text on one line.
        var line = SizeWithin(0);

        // Five pixels short of the full line, the last word must drop. The box then hugs "Orvo
        // Town" instead of keeping the width it was offered.
        var wrapped = SizeWithin(line.X - 5);

        Assert.Equal(20 * Typeface.Bold.Width("Orvo Town"), wrapped.X, 0.01);
        Assert.Equal(2 * line.Y, wrapped.Y, 0.01);
        // The same label was wrapped just before, so this fails if the old break or the narrower
        // size sticks.
        Assert.Equal(line, SizeWithin(1000));
    }

    [Theory]
    [InlineData("Orvo Town !", "Town !")]
    [InlineData("Orvo Town ?!", "Town ?!")]
    [InlineData("Orvo Town ...", "Town ...")]
    [InlineData("Orvo Town )", "Town )")]
    [InlineData("Orvo Town ;", "Town ;")]
    [InlineData("Orvo Town …", "Town …")]
    [InlineData("Orvo Town ”", "Town ”")]
    [InlineData("Orvo Town –", "Town –")]
    [InlineData("Orvo Town (x", "Orvo Town")]
    [InlineData("Orvo Town (", "Orvo Town")]
    [InlineData("Orvo Town “", "Orvo Town")]
    [InlineData("Orvo Town ¿", "Orvo Town")]
    [InlineData("Orvo Town &", "Orvo Town")]
    [InlineData("Orvo Town #", "Orvo Town")]
    [InlineData("Orvo Town *", "Orvo Town")]
    [InlineData("Orvo Town @", "Orvo Town")]
    public void AMarkStandingAloneWrapsWithTheWordBefore(string text, string widestLine)
    {
        var label = Canvas.AddChild("label").Add(new Label { Text = text, Size = 20 });
        // There is room for "Orvo Town" and one pixel more, so the mark never fits on the first
        // line. A closing "!" takes its word down with it, giving "Orvo" and "Town !", while an
        // opening "(" goes down alone and leaves "Orvo Town" as the widest line.
        float room = 20 * Typeface.Bold.Width("Orvo Town") + 1;

        var wrapped = BoundsOf(label.Sized(room, 0).Hugging()).Size;

        Assert.Equal(20 * Typeface.Bold.Width(widestLine), wrapped.X, 0.01);
        Assert.Equal(2 * BoundsOf(label.Sized(1000, 0).Hugging()).Size.Y, wrapped.Y, 0.01);
    }

    [Theory]
    [InlineData("You have successfully purchased Classic Chair !", "You have successfully purchased Classic", 2)]
    [InlineData("You have successfully purchased Hammer !", "You have successfully purchased", 2)]
    [InlineData("Orvo Town Orvo Town Orvo Town Orvo", "Orvo Town Orvo Town", 2)]
    [InlineData("Orvo Town Orvo Town Orvo Town Orvo", "Orvo Town", 4)]
    [InlineData("Orvo Town", "Orvo Town", 1)]
    public void BalancedLinesAreAsFewAsWrappingGivesAndNoWiderThanTheyMustBe(string text, string room, int lines)
    {
        var label = Canvas.AddChild("label").Add(new Label { Text = text, Size = 20 });
        // Each call sets both the width and the mode on the one label, so no measurement depends
        // on the call before it.
        Vector2 SizeWithin(float width, bool balanced)
        {
            label.Balanced = balanced;
            return BoundsOf(label.Sized(width, 0).Hugging()).Size;
        }
        // The spare pixel makes sure that the words of room themselves fit. With room for two
        // words, seven words fall into lines of 2, 2, 2 and 1, hence the 4 in that case.
        float width = 20 * Typeface.Bold.Width(room) + 1;
        float lineHeight = SizeWithin(1000, false).Y;
        var greedy = SizeWithin(width, false);

        var balanced = SizeWithin(width, true);

        Assert.Equal(lines * lineHeight, greedy.Y, 0.01);
        Assert.Equal(greedy.Y, balanced.Y, 0.01);
        // Plain wrapping serves as the judge of the balanced width: a hair more still gives as few
        // lines, and one pixel less, checked next, forces another.
        Assert.Equal(greedy.Y, SizeWithin(balanced.X + 0.1f, false).Y, 0.01);
        Assert.True(SizeWithin(balanced.X - 1, false).Y > greedy.Y, $"{balanced.X} is wider than it must be");
    }

    [Fact]
    public void LettersHaveTheirHolesAccentsAndKerning()
    {
        var face = Typeface.Bold;
        var ring = face.Lettering("O", 40, 40, Colour.White, margin: 0);

        // The point (20, 20) lies in the hole of the O, (20, 3) on its stroke and (1, 1) outside
        // its round corner.
        Assert.Equal((0, 1, 0), (ring[20, 20].A, ring[20, 3].A, ring[1, 1].A));
        Assert.True(face['É'].Shape.Bounds.Height > face['E'].Shape.Bounds.Height);
        Assert.True(face.Width("AV") < face.Width("A") + face.Width("V"));
    }

    [Fact]
    public void AnIconIsPaintedCoatOverCoatWithSoftEdges()
    {
        // Four units drawn on eight pixels make two pixels to a unit. The red ends at 3.25 units,
        // which is pixel 6.5, so column 6 is half covered and column 7 empty. The green stroke
        // spans 1.5 to 2.5 units in height, which is rows 3 and 4, and lies over the red because
        // it is added later.
        var picture = new Icon(4, 4)
            .Fill("M0 0h3.25v4H0Z", Colour.Red)
            .Stroke("M-9 2H1", 1, Colour.Green)
            .Rasterise(8, 8);

        Assert.Equal((Colour.Red, Colour.Green, 0), (picture[1, 0], picture[0, 3], picture[7, 0].A));
        Assert.Equal(0.5, picture[6, 0].A, 0.01);
    }
}
