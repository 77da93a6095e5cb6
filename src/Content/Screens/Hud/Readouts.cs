namespace Orvo.Content.Screens;

/// <summary>What the HUD tells and takes no input for: the map's frame, the coins, messages and progress bars.</summary>
sealed class Readouts
{
    public const float MapRim = 6;

    /// <summary>What is left between the map and the coins on the narrowest screen.</summary>
    const float WidestMessage = 540;

    /// <summary>How far in from the right the purse ends, clear of the buttons in the corner.</summary>
    public const float PurseInset = 146;

    readonly MessagePlace place;

    public Readouts(SceneObject overlay, SceneObject messages)
    {
        MapFrame = overlay
            .AddChild("Minimap")
            .Sized(176, 176)
            .Pinned(Anchor.TopLeft, Theme.Margin, Theme.Margin)
            .With(
                new Image
                {
                    Colour = Theme.Paper,
                    BottomColour = Palette.Cream,
                    Radius = Image.Round,
                    Shadow = 7,
                }
            );

        AddMapNotice(overlay);

        CoinBar = overlay.AddGlass("Coins").Sized(146, 42).Pinned(Anchor.TopRight, PurseInset, Theme.Margin + 6);
        CoinBar.AddIcon(Stickers.Coin, 52).Pinned(Anchor.Left, -14);
        Coins = CoinBar.AddWhiteText("0", 24).Filling(42, 0, 14, 0);

        // A new balance is typed in, and 2605 must not read as 26 on the way.
        Coins.UntypedAlpha = 0.6f;

        MessagePanel = messages
            .AddGlass("Message", 22)
            .Pinned(Anchor.Top, 0, Theme.Margin)
            .Hugging()
            .AsRow(0, MessagePlace.PadX, 12)
            .With(new PopIn(), new WidgetGroup())
            .Hidden();
        Message = MessagePanel.AddWhiteText("", 24).Sized(WidestMessage, 0).Hugging();
        Message.Pallor = 0.33f;
        Message.Balanced = true;
        place = messages.Add(
            new MessagePlace
            {
                Panel = MessagePanel,
                Text = Message,
                Map = MapFrame,
            }
        );

        Water = AddMeter(overlay, "Water", Icons.Drop, Palette.Sky, 116);
        Completion = AddMeter(overlay, "Completion", Icons.Tick, Theme.Go, 164);
    }

    public SceneObject MapFrame { get; }
    public SceneObject CoinBar { get; }
    public Label Coins { get; }
    public SceneObject MessagePanel { get; }
    public Label Message { get; }
    public Slider Water { get; }
    public Slider Completion { get; }

    /// <summary>A piece at the top right, such as the ringing phone, that the message must keep clear of.</summary>
    public void KeepMessageClearOf(Widget piece) => place.Beside = piece;

    /// <summary>Whoever rides off from an open shop loses the map, and is told in its place how to get it back.</summary>
    void AddMapNotice(SceneObject overlay)
    {
        var notice = ShownWhile
            .On(overlay.AddChild("Map notice"), "Shop is open", () =>
                !MapFrame.Active && GameManager.instance is { shopOpen: true, UI.currentCnvs.Active: true }
            )
            .AddGlass("Notice", 16)
            .Sized(180, 78)
            .Pinned(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        notice.AddBadge(Icons.Shop, Theme.Go, 36).Pinned(Anchor.Left, 8);
        notice
            .AddWhiteText("No map while your shop is open", Theme.LeastText)
            .Filling(50, 0, 6, 0)
            .Aligned(Anchor.Left);
    }

    /// <summary>
    /// Keeps the message in the notice place. Over the store it is narrower and flatter, to fit between the shop's name
    /// and the purse. It stands just below a word about ads that has the place. It waits unseen while a panel or a
    /// full-screen ad lies in front of it, which would cut across it (over the store, a panel on the page too), and over
    /// the store while a word about ads has the place. Behind the pause panel and a full-screen ad the game's time
    /// stands still, and so does the message's. Sent down below a word about ads, it comes level with the ringing
    /// phone, so there it moves left of the phone, or below it where the map leaves no room.
    /// </summary>
    sealed class MessagePlace : Widget
    {
        static readonly Colour Shade = Theme.Ink.Darker(0.35f);

        public const float PadX = 24;

        /// <summary>What is left between the message and a piece beside it.</summary>
        const float Gap = 10;

        public required SceneObject Panel { get; init; }
        public required Label Text { get; init; }
        public required SceneObject Map { get; init; }
        public Widget? Beside { get; set; }

        protected override void Arrange(Rect area)
        {
            bool overStore = NoticeSlot.OverStore;
            NoticeSlot.Place(Panel, makesWay: true);
            Panel.Get<ListLayout>().Padding = new Vector2(PadX, overStore ? 6 : 12);
            Panel.Get<Image>().Colour = Shade.WithAlpha(overStore ? 1 : 0.92f);
            Text.Box.Size = new Vector2(overStore ? StorePage.NoticeWidth - 2 * PadX : WidestMessage, 0);
            Panel.Get<WidgetGroup>().Alpha = PanelInFront() || (overStore && NoticeSlot.AboutAds) ? 0 : 1;
            if (!overStore && Beside is { Visible: true } piece)
                KeepClearOf(piece.Bounds, area);
        }

        /// <summary>
        /// Counts the message as wide as any can be, for its own width is not known before it is laid out. The map
        /// is pinned to the top left.
        /// </summary>
        void KeepClearOf(Rect piece, Rect area)
        {
            var box = Panel.Layout();
            float top = box.Offset.Y;
            var size = new Vector2(WidestMessage + 2 * PadX, Panel.Get<Image>().Bounds.Height);
            if (top >= piece.Max.Y + Gap || top + size.Y <= piece.Min.Y - Gap)
                return;
            float over = area.Centre.X + size.X / 2 - (piece.Min.X - Gap);
            if (over <= 0)
                return;
            var map = Map.Layout();
            float room = area.Centre.X - size.X / 2 - (map.Offset.X + map.Size.X + Gap);
            box.Offset = over <= room ? new Vector2(-over, top) : new Vector2(0, piece.Max.Y + Gap);
        }

        /// <summary>
        /// A panel on a canvas above the message's, or one that stands on the store page, whose header the message
        /// is in, rather than being the page itself.
        /// </summary>
        bool PanelInFront()
        {
            int order = Object.Get<Canvas>().Order;
            foreach (var modal in App.Current.Stage.Running<Modal>())
            {
                if (!modal.Visible)
                    continue;
                var canvas = modal.Object.FindAbove<Canvas>()!;
                if (canvas.Order > order || canvas.Order == Canvases.Store && canvas.Object != modal.Object)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Under the coins, because a patient's face fills the middle of the screen.</summary>
    static Slider AddMeter(SceneObject canvas, string name, Icon icon, Colour colour, float top)
    {
        var bar = canvas.AddBar(name, colour).Sized(250, 28).Pinned(Anchor.TopRight, 104, top).Hidden();
        bar.Object.AddBadge(icon, colour, 44).Pinned(Anchor.Left, -41);
        return bar;
    }
}
