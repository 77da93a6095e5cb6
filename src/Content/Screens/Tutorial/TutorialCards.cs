/*
 * Shows the lessons one at a time in a single dialog, with a picture, a text, a row of dots and a
 * button on each page. The constructor builds every page hidden and switches on the first; the
 * buttons then lead through TurnFrom to the next page and at the end through Close. Listeners
 * follow along by Turned and Finished.
 */
namespace Orvo.Content.Screens;

/// <summary>Four cards for the very first game. Activate <see cref="Root"/> to show them; they hide after the last.</summary>
public sealed class TutorialCards
{
    const float Width = 660;

    /// <summary>
    /// The number of cards, the dots and the last button all follow from this list, so a lesson can
    /// be added here alone.
    /// </summary>
    static readonly Lesson[] Lessons =
    [
        new(
            "Getting about",
            "Walk with W A S D and look round with the mouse.\nHold Shift to sprint, and press Space to jump.",
            TutorialPictures.Moving
        ),
        new(
            "Lending a hand",
            "Aim at something until the crosshair turns green.\nThen press E, or click, to use it.",
            TutorialPictures.Acting
        ),
        new(
            "Taking jobs",
            "When the phone rings in town, press F to answer.\nThe map shows the way, and the bike is quicker.",
            TutorialPictures.Phoning
        ),
        new(
            "A tidy town",
            "Take the bin round the town square for garbage.\nPut it away with Q, and sell the lot for coins.",
            TutorialPictures.Tidying
        ),
    ];

    readonly Dialog dialog;

    public TutorialCards()
    {
        dialog = Dialog.On(Canvases.New("Tutorial", Canvases.Panels), Lessons[0].Title, Width, 520);
        dialog.Card.Pinned(Anchor.Centre, 0, -10);
        // Needs the dialog, since AddPage hangs each page on its card.
        Pages = [.. Lessons.Select(AddPage)];
        // All below the topmost object is made ready, and that object is then hidden, so Root is
        // the only switch needed.
        dialog.Root.Active = Pages[0].Active = true;
        Root = dialog.Root.Root.Hidden();
    }

    public SceneObject Root { get; }

    /// <summary>Moving, acting, the phone and the garbage.</summary>
    public SceneObject[] Pages { get; }

    /// <summary>Raised when a card gives way to the next, but not after the last.</summary>
    public SceneEvent Turned { get; } = new();
    public SceneEvent Finished { get; } = new();

    SceneObject AddPage(Lesson lesson, int index)
    {
        var page = dialog.Card.AddChild(lesson.Title).Hidden();
        lesson.Illustrate(
            page.AddChild("Picture")
                .Sized(TutorialPictures.Width, TutorialPictures.Height)
                .Pinned(Anchor.Top, 0, 50)
                .Clipping(20)
        );
        page.AddText(lesson.Text, 22).Spanning(80, 24).Pinned(Anchor.Top, 0, 336);

        // The page's own dot is a bar of 34 among dots of 14. With four cards the row is 34 + 3 ×
        // 14 + 3 × 9 = 103 wide.
        var dots = page.AddChild("Dots").Hugging().AsRow(9).Pinned(Anchor.BottomLeft, 40, 52);
        for (int dot = 0; dot < Lessons.Length; dot++)
            dots.AddPlate(dot == index ? Theme.Main : Theme.Well.Darker(0.15f), Image.Round)
                .Sized(dot == index ? 34 : 14, 14);

        bool last = index == Lessons.Length - 1;
        page.AddButton(last ? "Let's go!" : "Next", Theme.Go, last ? Icons.Play : Icons.Next)
            .Pinned(Anchor.BottomRight, 30, 28)
            .WithKeys(Key.Enter, Key.Space)
            .Does(last ? Close : () => TurnFrom(index));
        return page;
    }

    /// <summary>
    /// Needs a page after this one, which holds because the last button calls Close instead. The
    /// title belongs to the dialog and not to the page, so it is changed separately, before
    /// listeners hear of the turn.
    /// </summary>
    void TurnFrom(int index)
    {
        (Pages[index].Active, Pages[index + 1].Active) = (false, true);
        dialog.Title.Text = Lessons[index + 1].Title;
        Turned.Raise();
    }

    /// <summary>
    /// Hides the cards before raising the event, so listeners find them gone. The last page itself
    /// stays active under Root.
    /// </summary>
    void Close()
    {
        Root.Active = false;
        Finished.Raise();
    }

    sealed record Lesson(string Title, string Text, Action<SceneObject> Illustrate);
}
