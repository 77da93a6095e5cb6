/*
 * Builds the whole store screen in code and ties it to an E_Commerce component, which receives the
 * widgets it has to drive. Build sets up the canvas, the monitor and the page, then the home panel
 * with its sidebar and header, the shelf with its list, and the dialog for too few coins. The
 * helpers return just the parts that Build passes on, such as the purse or the column for the
 * categories. Sizes that several parts depend on are constants at the top, so a change to one
 * moves all that is reckoned from it.
 */
namespace Orvo.Content.Screens;

/// <summary>The store as the shop's computer shows it: a web page in a browser on a monitor.</summary>
public static class StorePage
{
    const float BrowserBar = 42;
    const float Header = 82;
    const float Sidebar = 270;
    const float CornerRadius = 16;

    /// <summary>The room left under the monitor for the banner.</summary>
    const float Foot = 58;

    /// <summary>How far down the screen the middle of the page's header lies.</summary>
    public const float HeaderMiddle = Theme.Margin + PageInset + BrowserBar + Header / 2;
    /// <summary>
    /// Part of HeaderMiddle too: 14 + 42 for the browser bar + 41 for half the header puts the
    /// middle 97 below the theme's margin.
    /// </summary>
    const float PageInset = 14;

    /// <summary>The widest notice that the middle of the header holds, clear of the shop's name and the purse.</summary>
    public const float NoticeWidth = 540;

    /// <summary>Lowers the card of too few coins, to keep its ribbon clear of a notice in the header.</summary>
    const float UnderTheHeader = 18;

    /// <summary>The object that is returned stays active, so that the store sets its prices in the first frame.</summary>
    public static SceneObject Build(SceneObject deliveryPoint, SceneObject camera)
    {
        var store = new SceneObject("Store");
        var canvas = store
            .AddCanvas("Store page", Canvases.Store)
            .With(new Modal(), new Image { Colour = Theme.Dimming });
        var monitor = AddMonitor(canvas);
        var page = monitor
            .AddPlate(Theme.Well, CornerRadius)
            .Filling(PageInset, PageInset, PageInset, 20)
            .Object.Clipping(CornerRadius);
        AddBrowserBar(page);

        var home = page.AddChild("Home").Filling(0, BrowserBar, 0, 0);
        // Sidebar and header overlap in the top left corner. The header goes in second, and the
        // categories start below it.
        var menu = AddSidebar(home);
        var purse = AddHeader(home);
        // A sibling of home and not its child, so that either panel can be hidden without the
        // other. It starts 270 + 20 = 290 across and 42 + 82 = 124 down, clear of the sidebar and
        // the header.
        var shelf = page.AddChild("Shelf").Filling(Sidebar + 20, BrowserBar + Header, 14, 0);
        // The top 56 are kept for the title and the picker's arrows, which reach down to 6 + 46 =
        // 52.
        var list = shelf.AddScrollList("Articles", gap: 8).Filling(0, 56, 0, 6);
        ArticlePicker.On(shelf, list);
        // Goes on the canvas after the monitor, so it is not clipped to the page.
        var (tooPoor, watchVideo) = AddTooFewCoins(canvas);
        // Comes last because the initialiser needs the widgets made above. The tabs of the
        // categories are only made here, while items is being filled.
        return store.With(
            new E_Commerce
            {
                vCam = camera,
                computerCnvs = canvas,
                coinTxt = purse.AddWhiteText("0", 28).Filling(52, 0, 56, 0),
                addBTN = purse
                    .AddRoundButton("Add coins", Icons.Plus, Theme.Go, 52)
                    .Pinned(Anchor.Right)
                    .WithKeys(Key.V),
                crossBTN = monitor.AddCloseButton().Pinned(Anchor.TopRight, 6, 6),
                addInsufficientBTN = watchVideo,
                homePanel = home,
                itemPanel = shelf,
                insufficientPanel = tooPoor,
                scrollbar = list.Scrollbar,
                tileTxt = shelf.AddHeading("", 28).Pinned(Anchor.TopLeft, 10, 15),
                emptySprite = Catalogue.NoPicture,
                subItemBar = ArticleRow.Build,
                instansiateBar = list.Content,
                instansiateObject = deliveryPoint,
                deliveredClearOf = LayerMask.AllBut(Layers.IgnoreRay, Layers.AimOnly, Layers.CameraOnly, Layers.Litter),
                items = AddCategories(menu),
            }
        );
    }

    static SceneObject AddMonitor(SceneObject canvas)
    {
        // The vertical share of 1 set below makes the height relative: the canvas's height less
        // Foot and the margin. On a canvas 720 high the monitor is 662 less the margin; as it
        // hangs one margin down, 58 stay free beneath it.
        var monitor = canvas.AddChild("Monitor").Sized(1120, -Foot - Theme.Margin).Pinned(Anchor.Top, 0, Theme.Margin);
        monitor.Layout().Share = Vector2.UnitY;
        return monitor.With(
            new Image
            {
                Colour = Theme.Ink,
                Radius = Theme.CardRadius,
                Sheen = 0.1f,
                Lip = 6,
                Shadow = 20,
            },
            new PopIn { From = 0.9f }
        );
    }

    static void AddBrowserBar(SceneObject page)
    {
        // The arrows and the address are plain icons and text with no button behind them, so
        // nothing here answers a click.
        var bar = page.AddPlate(Palette.Steel.Lighter(0.4f)).Spanning(BrowserBar).Pinned(Anchor.Top).Object;
        bar.AddIcon(Icons.Back, 18, Theme.FaintInk).Pinned(Anchor.Left, 20);
        bar.AddIcon(Icons.Next, 18, Palette.Steel.Darker(0.15f)).Pinned(Anchor.Left, 52);
        bar.AddIcon(Icons.Replay, 18, Theme.FaintInk).Pinned(Anchor.Left, 86);
        // The address starts at 124, which is 20 clear of the last icon, since that ends at 86 +
        // 18 = 104.
        var address = bar.AddPlate(Theme.Paper, Image.Round).Filling(124, 7, 70, 7).Object;
        address.AddIcon(Icons.Lock, 15, Theme.Go).Pinned(Anchor.Left, 12);
        address.AddText("orvomart / barber-supplies", Theme.LeastText).Coloured(Theme.FaintInk).Pinned(Anchor.Left, 36);
    }

    /// <summary>Returns the purse, for the balance and its button.</summary>
    static SceneObject AddHeader(SceneObject home)
    {
        var header = home.AddWidget(
                "Header",
                new Image
                {
                    Colour = Theme.Main,
                    Sheen = 0.2f,
                    Shadow = 6,
                }
            )
            .Spanning(Header)
            .Pinned(Anchor.Top)
            .Object;
        header.AddBadge(Icons.Cart, Theme.Stop, 56).Pinned(Anchor.Left, 20);
        header.AddTitle("OrvoMart", 36).Pinned(Anchor.Left, 88);
        // Gives way while a notice holds the slot, as notices lie in the middle of this same
        // header.
        ShownWhile
            .On(header, "Slogan", () => !NoticeSlot.Taken)
            .AddWhiteText("Everything for the finest barber shop in town", 19)
            .Pinned(Anchor.Left, Sidebar + 30, 3);
        // Far enough in that the key on its button keeps clear of the close button at the monitor's corner.
        var purse = header.AddGlass("Purse").Sized(220, 52).Pinned(Anchor.Right, 50);
        // The coin ends at 6 + 44 = 50. Build starts the balance at 52 and stops it 56 short of
        // the right edge, where the round button takes 52, so a change to either size must be
        // matched there.
        purse.AddIcon(Stickers.Coin, 44).Pinned(Anchor.Left, 6);
        return purse;
    }

    /// <summary>Returns the column for the categories.</summary>
    static SceneObject AddSidebar(SceneObject home)
    {
        // A height of 0 with a vertical share of 1 makes the sidebar exactly as high as home.
        var sidebar = home.AddPlate(Theme.Quiet).Sized(Sidebar, 0).Pinned(Anchor.Left).Object;
        sidebar.Layout().Share = Vector2.UnitY;
        var offer = sidebar
            .AddPlate(Theme.Ink.WithAlpha(0.35f), CornerRadius)
            .Spanning(96, 14)
            .Pinned(Anchor.Bottom, 0, 14)
            .Object;
        offer.AddIcon(Icons.Gift, 46, Palette.Lemon).Pinned(Anchor.Left, 16);
        offer
            .AddWhiteText("Free delivery to the mat in your barber shop", 17)
            .Filling(74, 0, 10, 0)
            .Aligned(Anchor.Left);
        // Begins one header's height down, because the sidebar itself runs up behind the header.
        return sidebar.AddChild("Categories").Filling(0, Header, 0, 0).AsColumn(8, 14, 18);
    }

    /// <summary>The categories go by the number keys, from the top down.</summary>
    static Items[] AddCategories(SceneObject menu) =>
        [
            Category(menu, ItemTypes.Tools, "Tools", Icons.Scissors, Theme.Stop, Catalogue.Tools()),
            Category(menu, ItemTypes.Furniture, "Furniture", Icons.Chair, Theme.Go, Catalogue.Furniture()),
            Category(menu, ItemTypes.Wallpapers, "Wallpapers", Icons.Roller, Theme.Video, Catalogue.Wallpaper()),
            Category(menu, ItemTypes.StoreExpansion, "Expansion", Icons.Expand, Theme.Calm, Catalogue.Expansion()),
        ];

    /// <summary>
    /// Counts on from Digit1 by the type's number: a type of value 0 gets 1, one of value 3 gets 4.
    /// The keys run from the top down only as long as the enum's values follow the order of the
    /// list in AddCategories.
    /// </summary>
    static Key KeyOf(ItemTypes type) => Key.Digit1 + (int)type;

    /// <summary>
    /// Makes the tab and the record that joins it to its articles. The button gets its key here but
    /// no action; it is passed on in the Items for the store to use.
    /// </summary>
    static Items Category(
        SceneObject menu,
        ItemTypes type,
        string caption,
        Icon icon,
        Colour colour,
        SubItems[] articles
    )
    {
        var tab = menu.AddChild(caption)
            .Spanning(68)
            .With(new Image { Colour = Colour.White.WithAlpha(0.1f), Radius = CornerRadius });
        // Added before the badge and the caption, so that it lies behind them. The tab's own faint
        // white plate is what shows when this one is off.
        tab.AddWidget("Selected", Plates.Candy(Theme.Paper, CornerRadius));
        tab.AddBadge(icon, colour, 46).Pinned(Anchor.Left, 12, -2);
        tab.AddHeading(caption, 24).Pinned(Anchor.Left, 70, -2);
        var button = tab.Add(new Button { Keys = [KeyOf(type)] });
        // In the corner, clear of the longest name.
        tab.AddKeyCap(KeyOf(type), 22).Pinned(Anchor.TopRight, 6, 6);
        return new Items
        {
            itemTypes = type,
            button = button,
            subItems = articles,
        };
    }

    /// <summary>
    /// Returns the dialog's root, which the store switches as its insufficientPanel, and the button
    /// for the video, which has no action yet. Closing is the one thing that the dialog settles by
    /// itself.
    /// </summary>
    static (SceneObject Panel, Button WatchVideo) AddTooFewCoins(SceneObject canvas)
    {
        var dialog = Dialog.On(canvas, "Need more coins?", 500, 340);
        dialog.Card.Pinned(Anchor.Centre, 0, UnderTheHeader);
        dialog.Card.AddIcon(Stickers.CoinPile, 130).Pinned(Anchor.Top, 0, 44);
        dialog.Card.AddText($"Watch a video and get {GameManager.VideoCoins} coins.", 23).Pinned(Anchor.Top, 0, 186);
        // Switches off the same root that is returned, so the store and this button act on one
        // state.
        dialog.Card.AddCloseButton().Does(() => dialog.Root.Active = false);
        return (
            dialog.Root,
            dialog
                .Card.AddButton($"Get {GameManager.VideoCoins} coins", Theme.Video, Icons.Video)
                .Sized(290, Theme.ButtonHeight)
                .Pinned(Anchor.Bottom, 0, 36)
                .WithKeys(Key.Enter)
        );
    }
}
