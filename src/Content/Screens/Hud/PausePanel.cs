namespace Orvo.Content.Screens;

/// <summary>The pause panel, with every control of the game on it.</summary>
sealed class PausePanel
{
    /// <summary>Leaves the medium rectangle room beside it on the narrowest screen.</summary>
    public const float Width = 580;

    const float Height = 530;
    const float ColumnHeight = 368;
    const float RowHeight = 30;
    const float RowGap = 2;

    /// <summary>How wide the key caps of a row may be, in each column: the bike's keys are short, and its words long.</summary>
    const float FootKeys = 104;
    const float BikeKeys = 80;

    static readonly (string Keys, string Use)[] OnFoot =
    [
        ("W A S D", "Move"),
        ("Mouse", "Look"),
        ("Shift", "Sprint"),
        ("Space", "Jump"),
        ("E Click", "Use"),
        ("Q", "Put away"),
        ("I 1-4", "Tools"),
        ("B", "Store"),
        ("O", "Open the shop"),
        ("V", "Free coins"),
    ];
    static readonly (string Keys, string Use)[] OnTheBike =
    [
        ("W S", "Go, brake, reverse"),
        ("A D", "Steer"),
        ("Shift", "Boost"),
        ("Space", "Hop, drift"),
        ("Q C", "Item, look back"),
        ("X", "Get off"),
    ];
    static readonly (string Keys, string Use)[] Anywhere =
    [
        ("F", "Phone"),
        ("Tab", "Free the cursor"),
        ("F11", "Full screen"),
    ];

    /// <summary>
    /// What only the town has: the tools, the store and the shop are put away in the lab, as is the bike, and the phone
    /// never rings there.
    /// </summary>
    static readonly string[] TownUses = ["Tools", "Store", "Open the shop", "Phone"];

    readonly WaysOut waysOut;
    readonly List<SceneObject> townRows = [];
    readonly SceneObject card;
    readonly SceneObject left;
    readonly SceneObject right;

    public PausePanel(SceneObject panels)
    {
        (var root, card, _) = Dialog.On(panels, "Paused", Width, Height, Theme.Calm);
        card.Pinned(Anchor.Centre, 0, -12);
        left = AddColumn(card, Anchor.TopLeft);
        AddKeys(left, "On foot", Icons.Run, OnFoot, FootKeys, townRows);
        right = AddColumn(card, Anchor.TopRight);
        AddKeys(right, "On the bike", Icons.Scooter, OnTheBike, BikeKeys, townRows, onlyInTown: true);
        AddKeys(right, "Anywhere", Icons.Pin, Anywhere, BikeKeys, townRows);

        waysOut = new WaysOut(card, "Resume", Key.Escape, Key.Enter);
        Root = root.With(new MRECViewer(), new BesideTheRectangle { Card = card });
    }

    public SceneObject Root { get; }

    public void Bind(UiManager ui)
    {
        float footSaving = OnFoot.Count(entry => TownUses.Contains(entry.Use)) * (RowHeight + RowGap);
        int anywhereSaving = Anywhere.Count(entry => TownUses.Contains(entry.Use));
        waysOut.Bind(ui);
        waysOut.Onwards.Does(ui.ResumeFunc).WithClickSound();
        Root.Add(
            new TownRows
            {
                Rows = townRows,
                Store = ui.storeButton.Object,
                Resized = [card, left, right],
                // The card is as much shorter as the longer column; the other column keeps only what is left in it.
                Savings = [footSaving, footSaving, (OnTheBike.Length + 1 + anywhereSaving) * (RowHeight + RowGap)],
            }
        );
    }

    static SceneObject AddColumn(SceneObject card, Vector2 corner) =>
        card.AddPlate(Theme.Well, 18).Sized(262, ColumnHeight).Pinned(corner, 22, 50).Object.AsColumn(RowGap, 12, 9);

    static void AddKeys(
        SceneObject column,
        string heading,
        Icon icon,
        (string Keys, string Use)[] entries,
        float keysWidth,
        List<SceneObject> townRows,
        bool onlyInTown = false
    )
    {
        var title = column.AddChild(heading).Spanning(RowHeight).AsRow(8, gather: 0.5f);
        title.AddIcon(icon, 22, Theme.Calm);
        title.AddHeading(heading, 19).Coloured(Theme.Calm);
        if (onlyInTown)
            townRows.Add(title);

        foreach (var (keys, use) in entries)
        {
            var row = column.AddChild(use).Spanning(RowHeight).AsRow(10);
            var caps = row.AddChild("Keys").Sized(keysWidth, RowHeight).AsRow(2, gather: 1);
            foreach (string key in keys.Split(' '))
                caps.AddKeyCap(key);
            row.AddText(use, 17);
            if (onlyInTown || TownUses.Contains(use))
                townRows.Add(row);
        }
    }

    /// <summary>
    /// Each time the panel opens, shows the town's rows only in town, where the store button is, and elsewhere makes
    /// the card and each column shorter by the rows left out.
    /// </summary>
    sealed class TownRows : Component
    {
        public required List<SceneObject> Rows { get; init; }
        public required SceneObject Store { get; init; }
        public required SceneObject[] Resized { get; init; }

        /// <summary>How much shorter each of <see cref="Resized"/> is outside the town.</summary>
        public required float[] Savings { get; init; }

        float[]? heights;

        protected override bool RunsWhilePaused => true;

        protected override void OnEnabled()
        {
            bool inTown = Store.Active;
            foreach (var row in Rows)
                row.Active = inTown;
            heights ??= [.. Resized.Select(part => part.Layout().Size.Y)];
            for (int i = 0; i < Resized.Length; i++)
            {
                var box = Resized[i].Layout();
                box.Size = box.Size with { Y = heights[i] - (inTown ? 0 : Savings[i]) };
            }
        }
    }
}
