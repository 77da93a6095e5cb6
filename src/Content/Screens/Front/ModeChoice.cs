/*
 * Lays out the hidden panel on which the player picks the town or the lab. On builds a veil over
 * the canvas, makes both cards through AddMode, places them and returns the panel with its three
 * buttons. Nothing here reacts to a press: MenuScreen passes the buttons on to MainMenu.
 */
using Orvo.Content.Scenes;

namespace Orvo.Content.Screens;

/// <summary>The two illustrated cards that lead into the town and into the lab.</summary>
sealed record ModeChoice(SceneObject Root, Button Town, Button Lab, Button Back)
{
    public static ModeChoice On(SceneObject canvas)
    {
        var root = canvas
            .AddChild("Mode choice")
            .Hidden()
            .With(new Modal(), new Image { Colour = Palette.Ink.WithAlpha(0.35f) });
        // The cards are 480 high and centred at 12, so they begin at -228; the title's centre at
        // -292 lies above them.
        root.AddTitle("Where to today?", 52).Pinned(Anchor.Centre, 0, -292);
        var town = AddMode(
            root,
            "Town",
            "Answer the phone, ride your scooter and run the barber shop.",
            Postcards.Ride,
            Theme.Main,
            Icons.Scooter
        );
        var lab = AddMode(
            root,
            "Fruit Lab",
            "Examine, wash and cure one poorly fruit after another.",
            Postcards.Patient,
            Palette.LabTeal.Darker(0.08f),
            Icons.Flask
        );
        // AddMode leaves placing to its caller. Centres 480 apart and cards 430 wide leave a gap
        // of 50 between the two.
        return new ModeChoice(
            root,
            town.Pinned(Anchor.Centre, -240, 12).WithKeys(Key.Digit1),
            lab.Pinned(Anchor.Centre, 240, 12).WithKeys(Key.Digit2),
            root.AddRoundButton("Back", Icons.Back, Theme.Calm, 72).Pinned(Anchor.TopLeft, 24, 24).WithKeys(Key.Escape)
        );
    }

    static Button AddMode(SceneObject panel, string name, string blurb, Texture picture, Colour colour, Icon icon)
    {
        var card = panel.AddCard(name).Sized(430, 480).With(new PopIn());
        // The picture ends at 342 and the ribbon starts at 308, so half of the ribbon's 68
        // overlaps it. The blurb starts at 480 - 22 - 70 = 388, just below the ribbon's end at
        // 376.
        card.AddPicture(picture, radius: 20, covers: true).Spanning(330, margin: 12).Pinned(Anchor.Top, 0, 12);
        var ribbon = card.AddChild("Ribbon")
            .Sized(270, 68)
            .Pinned(Anchor.Top, 0, 308)
            .With(Plates.Candy(colour, 22))
            .AsRow(12, gather: 0.5f);
        ribbon.AddIcon(icon, 40).Pinned(Anchor.Centre, 0, -3);
        ribbon.AddTitle(name, 34).Pinned(Anchor.Centre, 0, -3).EdgeColour = colour.Darker(0.5f);
        card.AddText(blurb, 22).Spanning(70, margin: 30).Pinned(Anchor.Bottom, 0, 22);
        // The button is added to the card itself, so the whole card can be pressed.
        return card.Add(new Button());
    }
}
