/*
 * Lays out a dialog that offers coins for a bag of garbage, with one button to sell and one to
 * refuse. Bind wires the refusal alone, which tells the UiManager to end the offer; the sale
 * itself is left to whoever is handed Sell.
 */
namespace Orvo.Content.Screens;

/// <summary>Offers to buy what is in the bin.</summary>
sealed class GarbageSale
{
    readonly Button decline;

    public GarbageSale(SceneObject panels)
    {
        var (root, card, _) = Dialog.On(panels, "Recycling", 520, 384, Theme.Go);
        var trade = card.AddChild("Trade").Hugging().AsRow(22).Pinned(Anchor.Top, 0, 52);
        trade.AddIcon(Stickers.GarbageBag, 112);
        trade.AddIcon(Icons.Next, 44, Theme.Main);
        trade.AddIcon(Stickers.CoinPile, 124);
        // Starts blank; Hud.Build hands this label to the UiManager as middleText.
        Offer = card.AddHeading("").Spanning(80, 24).Pinned(Anchor.Top, 0, 188);

        var answers = card.AddChild("Answers").Hugging().AsRow(24).Pinned(Anchor.Bottom, 0, 28);
        decline = answers.AddButton("Not now", Theme.Quiet).Sized(190, Theme.ButtonHeight).WithKeys(Key.Escape);
        Sell = answers.AddButton("Sell", Theme.Go, Stickers.Coin).WithKeys(Key.Enter);
        Root = root;
    }

    public SceneObject Root { get; }
    public Label Offer { get; }
    public Button Sell { get; }

    public void Bind(UiManager ui) => decline.Does(() => ui.SetupSellingGarbage(false)).WithClickSound();
}
