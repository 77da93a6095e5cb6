/*
 * Build makes a dialog card low on the screen, fills it with the three points side by side, and
 * gives it two buttons that pass false or true to the callback. It returns the canvas, and nothing
 * here takes the sheet down after an answer.
 */
namespace Orvo.Content.Screens;

/// <summary>The question about ads. It comes in a player's very first moment, so it lies low and leaves the title clear.</summary>
static class ConsentSheet
{
    const float ColumnPitch = 316;

    static readonly (Icon Icon, Colour Colour, string Text)[] Points =
    [
        (Icons.Shop, Theme.Main, "The only ads are for the town's own shops."),
        (Icons.Shield, Palette.LabTeal, "Each one is noted on this computer, and nothing is sent anywhere."),
        (Icons.Heart, Palette.Candy, "Say no, and you get the whole game without ads."),
    ];

    public static SceneObject Build(Action<bool> answered)
    {
        var canvas = Canvases.New("Consent", Canvases.FullScreenAds);
        // The root is switched on at once, but its own image is turned off so that it does not
        // cover the title.
        var (root, card, _) = Dialog.On(canvas, "May we show you ads?", 1000, 244);
        (root.Active, root.Get<Image>().Enabled) = (true, false);
        card.Pinned(Anchor.Bottom, 0, 28);
        foreach (var (i, (icon, colour, text)) in Points.Index())
        {
            // Centres fall at -316, 0 and 316, which leaves 10 between points 306 wide; i - 1
            // centres the row only for three points.
            var point = card.AddChild("Point").Sized(306, 84).Pinned(Anchor.Top, (i - 1) * ColumnPitch, 48);
            point.AddBadge(icon, colour, 50).Pinned(Anchor.Left);
            point.AddText(text, 19).Filling(62, 0, 0, 0).Aligned(Anchor.Left);
        }
        Answer("No ads", Theme.Calm, Icons.Cross, Key.Escape, agrees: false);
        Answer("Allow ads", Theme.Go, Icons.Tick, Key.Enter, agrees: true);
        return canvas;

        // At 152 either side of the middle, buttons 270 wide stand 34 apart.
        void Answer(string text, Colour colour, Icon icon, Key key, bool agrees) =>
            card.AddButton(text, colour, icon)
                .Sized(270, 66)
                .Pinned(Anchor.Bottom, agrees ? 152 : -152, 28)
                .WithKeys(key)
                .Does(() => answered(agrees));
    }
}
