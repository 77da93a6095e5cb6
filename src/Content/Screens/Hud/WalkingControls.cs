/*
 * Builds the on-foot canvas in the constructor and hands out the pieces that other code shows,
 * hides or fills. The stick, jump and sprint are tied to named inputs there, but the action,
 * free-coins, tools and shop controls reach the game only once Bind has joined them to the
 * UiManager. Some pieces take their visibility from others: the prompt at the crosshair follows
 * the action button, and the tools button follows the store button.
 */
namespace Orvo.Content.Screens;

/// <summary>The control canvas of the player on foot.</summary>
sealed class WalkingControls
{
    /// <summary>
    /// The ring's stroke covers radius 7.4 to 9.6 and the dot ends at 2.1, so the target is seen
    /// between them. The shapes name no colour, which leaves the crosshair to its tint, red at
    /// first.
    /// </summary>
    static readonly Icon Sight = new Icon()
        .Fill(VectorPath.Circle(12, 12, 2.1f))
        .Stroke(VectorPath.Circle(12, 12, 8.5f), 2.2f)
        .Edged(1.1f, Theme.Ink.WithAlpha(0.85f));

    /// <summary>Round the green crosshair, which alone is lost on a bin or a hedge.</summary>
    static readonly Icon Halo = new Icon()
        .Stroke(VectorPath.Circle(12, 12, 10), 2)
        .Edged(0.5f, Theme.Ink.WithAlpha(0.5f));

    readonly Button tools;
    readonly Button freeCoins;

    public WalkingControls(SceneObject hud)
    {
        // Set before anything else, for the helpers called below all build on Canvas.
        Canvas = hud.AddControlCanvas("Walking controls");
        AddLookPad();
        Canvas.AddStick(Data.Input_Horizontal, Data.Input_Vertical);
        Canvas.AddKeyStrip(("W A S D", "Move"), ("Tab", "Cursor"));
        var jump = Canvas.AddAbility(0, "Jump", Icons.Jump, Key.Space, Data.Input_Jump);
        var sprint = Canvas.AddAbility(1, "Sprint", Icons.Run, Key.Shift, Data.Input_Sprint);

        Crosshair = Canvas.AddIcon(Sight, 26, Colour.Red);
        Action = AddActionButton();
        Trash = AddTrashButton();
        ItemBar = Canvas.AddGlass("Item bar").Pinned(Anchor.Centre, 0, 130).Hugging().AsRow(0, 22, 8).Hidden();
        ItemName = ItemBar.AddWhiteText("");
        Canvas.Add(new GivesWayToNamePlate { Bar = ItemBar });
        Inventory = new InventoryBar(Canvas);

        freeCoins = Canvas
            .AddRoundButton("Free coins", Icons.Plus, Theme.Go, 46)
            .Pinned(Anchor.TopRight, 92, Theme.Margin + 4)
            .WithKeys(Key.V);
        Store = Canvas
            .AddRoundButton("Store", Icons.Cart, Theme.Main, ControlPieces.CornerButton)
            .InColumn(1)
            .ColumnCaptioned("Store")
            .WithKeys(Key.B);

        // The store's tools go with the store, or the lab's "Take a tool" would seem to mean them.
        tools = ShownWhile
            .On(Canvas.AddChild("Bag"), "In town", () => Store.Object.Active)
            .AddRoundButton("Tools", Icons.Bag, Theme.Video, ControlPieces.CornerButton)
            .InColumn(0)
            .ColumnCaptioned("Tools")
            .WithKeys(Key.I);
        Shop = AddShopToggle().InColumn(2).WithKeys(Key.O);
        // A new button has to be listed here too, or badges may lie over it.
        Buttons = [jump, sprint, Action, Trash, freeCoins, Store, tools, Shop];
    }

    public SceneObject Canvas { get; }
    public Image Crosshair { get; }
    public Button Action { get; }
    public Button Trash { get; }
    public Button Store { get; }
    public Toggle Shop { get; }
    public SceneObject ItemBar { get; }
    public Label ItemName { get; }
    public InventoryBar Inventory { get; }

    /// <summary>The buttons, with their key caps and words, that badges keep out from under while they are shown.</summary>
    public Widget[] Buttons { get; }

    /// <summary>
    /// To be called once: Changed gains a listener with each call, and a second would run
    /// HandleShop twice for one flip.
    /// </summary>
    public void Bind(UiManager ui)
    {
        Action.Does(ui.ActionFunc);
        freeCoins.Does(() => ui.UpgradeCoins(true));
        tools.Does(() => ui.InventryHandle(!ui.inventryBar.Active));
        Shop.Changed.Add(_ => ui.HandleShop());
        Inventory.Bind(ui);
    }

    void AddLookPad()
    {
        // Only the hint hangs on the pointer face, so it is seen just while there is a cursor to
        // drag with.
        var look = Canvas
            .AddWidget("Look pad", new LookPad())
            .Object.AddPointerFace()
            .AddGlass("Hint")
            .Pinned(Anchor.Centre, 0, 60)
            .Hugging()
            .AsRow(8, 14, 6);
        look.AddIcon(Icons.Eye, 20);
        look.AddWhiteText("Drag to look", Theme.LeastText);
    }

    Button AddActionButton()
    {
        var action = Canvas
            .AddRoundButton("Action", Icons.Hand, Theme.Go, 104)
            .Pinned(Anchor.BottomRight, 48, 140)
            .Captioned("Use")
            .Hidden();
        action.Keys = [Key.E, Key.MouseLeft];
        action.Object.With(new PopIn()).AddKeyCap(Key.E, 30).Pinned(Anchor.TopRight);

        // The eyes are on the crosshair and not on the corner, so the key is shown there too.
        var prompt = ShownWhile.On(Canvas, "Prompt", () => action.Object.Active);
        // At size 34 the halo's inner edge is 9 * 34 / 24 = 12.75 from the centre, and the sight's
        // outer edge at size 26 is 9.6 * 26 / 24 = 10.4, so the two rings stay apart.
        prompt.AddIcon(Halo, 34);
        prompt.AddKeyCap(Key.E, 26).Pinned(Anchor.Centre, 38);
        return action;
    }

    Button AddTrashButton()
    {
        var trash = Canvas
            .AddRoundButton("Trash", Icons.Trash, Theme.Stop, 66)
            .Pinned(Anchor.BottomRight, 196, 140)
            .WithKeys(Key.Q)
            .Hidden();

        // The bin goes back to its place, but furniture is gone for good.
        static bool CarriesFurniture() =>
            GameManager.instance?.player.objectFurnitureType is not (null or FurnitureType.none);
        // The two conditions are opposites, so one caption shows at a time. With no GameManager
        // yet the test is false, and "Put away" is the one shown.
        ShownWhile.On(trash.Object, "Bin", () => !CarriesFurniture()).Captioned("Put away");
        ShownWhile.On(trash.Object, "Furniture", CarriesFurniture).Captioned("Throw away");
        return trash;
    }

    Toggle AddShopToggle()
    {
        var toggle = Canvas.AddChild("Shop").Sized(ControlPieces.CornerButton, ControlPieces.CornerButton);
        SceneObject Side(string caption, Colour colour) =>
            toggle.AddRoundFace(caption, Icons.Shop, colour, ControlPieces.CornerButton).ColumnCaptioned(caption);

        // The toggle swaps the two faces, each with its own colour and words. The open one starts
        // hidden, or both would show at first.
        return toggle.Add(
            new Toggle
            {
                ShownWhenOff = Side("Shop shut", Theme.Stop),
                ShownWhenOn = Side("Shop open", Theme.Go).Hidden(),
            }
        );
    }
}
