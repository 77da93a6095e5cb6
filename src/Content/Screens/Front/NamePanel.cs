/*
 * Puts a name tag on the main panel and a naming dialog on the canvas, and joins them through a
 * SetProfileName component. The tag is the button for the dialog, and its label holds the name
 * that the component is given to work with.
 */
namespace Orvo.Content.Screens;

/// <summary>The player's name tag, and the panel that fills it in.</summary>
static class NamePanel
{
    public static void On(SceneObject canvas, SceneObject mainPanel)
    {
        var tag = mainPanel
            .AddGlass("Profile")
            .Sized(260, 52)
            .Pinned(Anchor.TopLeft, Theme.Margin + 8, Theme.Margin + 6);
        tag.AddBadge(Icons.Person, Theme.Main, 64).Pinned(Anchor.Left, -8);
        tag.AddIcon(Icons.Pencil, 22, Palette.Steel).Pinned(Anchor.Right, 18);
        var name = tag.AddWhiteText("", 24).Filling(68, 0, 48, 0).Aligned(Anchor.Left);
        name.Wraps = false;
        // The hint depends on the label's text alone, so whatever fills or empties the name also
        // switches the hint. Both start 68 from the left, past the badge.
        ShownWhile
            .On(tag, "Hint", () => name.Text == "")
            .AddWhiteText("Your name")
            .Coloured(Palette.Steel)
            .Pinned(Anchor.Left, 68);

        var (root, card, _) = Dialog.On(canvas, "Welcome!", 500, 400);
        card.AddIcon(Stickers.Caller, 104).Pinned(Anchor.Top, 0, 54);
        card.AddHeading("What shall the town call you?").Pinned(Anchor.Top, 0, 170);
        var profile = new SetProfileName
        {
            profilePanel = root,
            profileBtn = tag.Add(new Button()).WithKeys(Key.N),
            myName = name,
            nameInputField = card.AddTextField("Name", "Type your name").Sized(400, 60).Pinned(Anchor.Top, 0, 218),
            okButton = card.AddButton("OK", Theme.Go, Icons.Tick)
                .Sized(220, 66)
                .Pinned(Anchor.Bottom, 0, 32)
                .WithKeys(Key.Enter),
        };
        // Closing goes through the component and does not switch the root off directly.
        card.AddCloseButton().Does(() => profile.HandlePanel(false, 2));
        canvas.With(profile);
    }
}
