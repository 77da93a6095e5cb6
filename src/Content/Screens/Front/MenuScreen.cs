/*
 * Builds the main menu as one canvas. The title column, links, coin bar and gear go on a main
 * panel, while the mode choice, settings, video offer, dialogs and link notice are laid on the
 * canvas beside it. Build makes the widgets first, hands them to a MainMenu component, and then
 * adds click handlers that either switch a panel directly or call that component. The private
 * helpers each lay out one part and return the widgets that Build still has to wire.
 */
using Online;

namespace Orvo.Content.Screens;

/// <summary>The menu's own panel, and the wiring of all the others to it.</summary>
public static class MenuScreen
{
    /// <summary>The left edge of the column that holds the title and the play button.</summary>
    const float ColumnInset = 40;

    /// <param name="backdrop">The town behind the menu, let go of once the loading panel covers it.</param>
    public static SceneObject Build(OnlineSettings links, SceneObject? backdrop = null)
    {
        var canvas = Canvases.New("Menu", Canvases.Hud);
        var main = canvas.AddChild("Main panel");
        var play = AddTitleColumn(main);
        var (privacy, moreGames, rate) = AddLinks(main);
        var (coinBar, coins, moreCoins) = AddCoinBar(main);
        var gear = main.AddRoundButton("Settings", Icons.Gear, Theme.Calm)
            .Pinned(Anchor.TopRight, Theme.Margin, Theme.Margin)
            .WithKeys(Key.S);

        // The panels are children of the canvas and not of the main panel, so they can still be
        // shown once Play has hidden it.
        var modes = ModeChoice.On(canvas);
        var settings = SettingsPanel.On(canvas);
        var offer = new VideoOffer(canvas, MainMenu.VideoCoins);
        NamePanel.On(canvas, main);
        QuitPanel.On(canvas, main);
        var (linkFailed, linkAddress) = AddLinkFailed(canvas);
        // Note that addCoinsBTN is the offer's Watch button: the plus on the coin bar only opens
        // the offer.
        var menu = new MainMenu
        {
            mainMenuPanel = main,
            modeSelectionPanel = modes.Root,
            loadingPanel = canvas.AddLoadingPanel(),
            settingsPanel = settings.Root,
            watchVideoPanel = offer.Root,
            playBTN = play,
            settingBTN = gear,
            back_MS_BTN = modes.Back,
            mode_1_BTN = modes.Town,
            mode_2_BTN = modes.Lab,
            coinBar = coinBar,
            coinTxt = coins,
            addCoinsBTN = offer.Watch,
            privacyBTN = privacy,
            moreGameBTN = moreGames,
            rateUsBTN = rate,
            privacyAndroidLink = links.PrivacyUrl,
            moreGameAndroidLink = links.MoreGamesUrl,
            rateUsAndroidLink = links.RateUsUrl,
            linkFailedPanel = linkFailed,
            linkFailedTxt = linkAddress,
            backdrop = backdrop,
        };
        // Only half of the change of panels: the mode choice starts hidden and is not shown here,
        // but MainMenu is given both this button and that panel.
        play.Does(() => main.Active = false);
        moreCoins.WithClickSound().Does(() => offer.Root.Active = true);
        offer.Close.WithClickSound().Does(() => offer.Root.Active = false);
        // A second handler on this button, added in SettingsPanel.On, folds the list of quality
        // levels away.
        settings.Close.Does(() => menu.SettingFunc(false));
        privacy.Does(menu.PrivacyFunc);
        moreGames.Does(menu.MoreGamesFunc);
        rate.Does(menu.RateUsFunc);
        return canvas.With(menu);
    }

    static Button AddTitleColumn(SceneObject panel)
    {
        var column = panel.AddChild("Title").Sized(520, 496).Pinned(Anchor.Left, ColumnInset, -32);
        column.AddLogo().Pinned(Anchor.Top);
        var play = column
            .AddButton("Play", Theme.Go, Icons.Play, textSize: 46)
            .Sized(320, 104)
            .Pinned(Anchor.Bottom, 0, 10);
        var face = play.Object.Get<Image>();
        (face.Radius, face.Lip, face.Border, face.Shadow) = (34, 11, 5, 12);
        return play.WithKeys(Key.Enter);
    }

    static (Button Privacy, Button MoreGames, Button Rate) AddLinks(SceneObject panel)
    {
        // Three buttons of 60 and two gaps of 34 take 248 of the 270. The tuple below is evaluated
        // from left to right, so its order is also the order in the row.
        var row = panel.AddChild("Links").Sized(270, 60).Pinned(Anchor.BottomLeft, 34, 38).AsRow(34);
        Button Link(string name, Icon icon, Colour colour, Key key) =>
            row.AddRoundButton(name, icon, colour, 60).Captioned(name).WithKeys(key);
        return (
            Link("Privacy", Icons.Shield, Palette.LabTeal, Key.P),
            Link("More games", Icons.Gift, Palette.Plum, Key.M),
            Link("Rate us", Icons.Star, Theme.Main, Key.R)
        );
    }

    /// <summary>A card at the top that says a page could not be opened, with room for its address.</summary>
    static (SceneObject Card, Label Address) AddLinkFailed(SceneObject canvas)
    {
        var card = canvas.AddCard("Page not opened").Sized(580, 96).Pinned(Anchor.Top, 0, Theme.Margin).Hidden();
        card.With(new PopIn());
        card.AddBadge(Icons.Warning, Theme.Stop, 64).Pinned(Anchor.Left, 18, -2);
        card.AddHeading("The page could not be opened", 24).Pinned(Anchor.Left, 98, -14);
        var address = card.AddText("", 18).Coloured(Theme.FaintInk);
        address.Object.Filling(98, 52, 18, 14);
        address.Align = Anchor.Left;
        return (card, address);
    }

    static (SceneObject Bar, Label Coins, Button More) AddCoinBar(SceneObject panel)
    {
        // The 104 from the right leaves the corner itself to the gear, which is pinned there at
        // Theme.Margin.
        var bar = panel.AddGlass("Coins").Sized(210, 52).Pinned(Anchor.TopRight, 104, Theme.Margin + 6);
        bar.AddIcon(Stickers.Coin, 64).Pinned(Anchor.Left, -14);
        // Keeps the number between the coin and the plus button, which is 52 wide: 210 - 54 - 56
        // leaves it 100.
        var coins = bar.AddWhiteText("", 28).Filling(54, 0, 56, 0);
        return (
            bar,
            coins,
            bar.AddRoundButton("Free coins", Icons.Plus, Theme.Go, 52).Pinned(Anchor.Right).WithKeys(Key.V)
        );
    }
}
