/*
 * Puts a store row together from a plate, two headings and three buttons, and returns the
 * SubItemBar that holds them for whoever fills the row. The three buttons lie on the same spot at
 * the right, so they read properly only while one at a time is active.
 */
namespace Orvo.Content.Screens;

/// <summary>One line of the store: a picture, a name and a price, and whichever of three buttons suits the terms.</summary>
static class ArticleRow
{
    const float ButtonText = 22;

    public static SubItemBar Build()
    {
        var row = new SceneObject("Article")
            .Spanning(112)
            .With(
                new Image
                {
                    Colour = Theme.Paper,
                    Radius = 20,
                    Shadow = 4,
                }
            );
        var frame = row.AddPlate(Palette.Horizon, 14).Sized(150, 98).Pinned(Anchor.Left, 7);
        frame.BottomColour = Palette.Periwinkle;
        // Left, 178 clears the picture, which ends at 7 + 150 = 157. Right, 240 clears the
        // buttons, which take 20 + 210 = 230.
        var words = row.AddChild("Words").Filling(178, 0, 240, 0).AsColumn(6, gather: 0.5f);
        var bar = new SubItemBar
        {
            itemImage = frame.Object.AddPicture(null),
            itemNameTxt = words.AddHeading("", 27).Pinned(Anchor.Left),
            priceTxt = words.AddHeading("", 22).Coloured(Theme.Main.Darker(0.15f)).Pinned(Anchor.Left, 36),
            buyButton = AddOffer(row, "Buy", Theme.Go),
            purchasedBTN = AddOffer(row, "Owned", Theme.Quiet),
            watchVideoBTN = AddOffer(row, "Watch video", Theme.Video),
        };
        // The coin hangs 36 to the left of the price, in the room that the price's own inset of 36
        // leaves free.
        bar.priceTxt.Object.AddIcon(Stickers.Coin, 30).Pinned(Anchor.Left, -36);
        bar.buyButton.Object.Inscribed("Buy", Icons.Cart, ButtonText);
        bar.purchasedBTN.Object.Inscribed("Owned", Icons.Tick, ButtonText);
        // Both flags become false: the button is only a label, yet keeps its full colour.
        bar.purchasedBTN.Interactable = bar.purchasedBTN.FadesWhenOff = false;

        // This button also puts up a wallpaper that is already owned, and then there is no video to watch.
        var video = bar.watchVideoBTN.Object;
        ShownWhile.On(video, "Unowned", () => !bar.Owned).Inscribed("Watch video", Icons.Video, ButtonText);
        ShownWhile.On(video, "Owned", () => bar.Owned).Inscribed("Put it up", Icons.Roller, ButtonText);
        // Only these two get a key cap, which ArticlePicker later looks up by name on both.
        ArticlePicker.Prepare(row, bar.buyButton, bar.watchVideoBTN);
        return row.Add(bar);
    }

    static Button AddOffer(SceneObject row, string name, Colour colour) =>
        row.AddChild(name)
            .Sized(210, Theme.ButtonHeight)
            .Pinned(Anchor.Right, 20)
            .With(Plates.Candy(colour, Theme.ButtonRadius))
            .Add(new Button());
}
