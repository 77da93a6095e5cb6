/*
 * Lays out a one-off dialog and hands its root and two buttons to the owner, who shows it; no
 * coins are paid here.
 */
namespace Orvo.Content.Screens;

/// <summary>Offers coins for watching a video.</summary>
sealed class VideoOffer
{
    public VideoOffer(SceneObject panels, int coins)
    {
        var (root, card, _) = Dialog.On(panels, "Free coins", 440, 400, Theme.Video);
        card.AddRays(250).Pinned(Anchor.Top, 0, 14);
        card.AddIcon(Stickers.CoinPile, 170).Pinned(Anchor.Top, 0, 42);
        // The amount is written into the title once and the title is not kept, so another reward
        // needs a new dialog.
        card.AddTitle($"+{coins}", 52).Coloured(Palette.Coin).Pinned(Anchor.Top, 0, 186);
        card.AddText("Watch a short video to get them.").Pinned(Anchor.Top, 0, 262);
        Watch = card.AddButton("Watch", Theme.Video, Icons.Video).Pinned(Anchor.Bottom, 0, 28).WithKeys(Key.Enter);
        Close = card.AddCloseButton();
        Root = root;
    }

    public SceneObject Root { get; }
    public Button Watch { get; }
    public Button Close { get; }
}
