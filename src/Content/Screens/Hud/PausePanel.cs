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
    const float ColumnInset = 22;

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

    /// <summary>The lab's plates lie across the card, one under the other.</summary>
    const float LabPlateWidth = Width - 2 * ColumnInset;
    const float LabPlateGap = 12;

    readonly WaysOut waysOut;
    readonly SceneObject card;
    readonly SceneObject townKeys;
    readonly SceneObject labKeys;
    readonly float labHeight;

    public PausePanel(SceneObject panels)
    {
        (var root, card, _) = Dialog.On(panels, "Paused", Width, Height, Theme.Calm);
        card.Pinned(Anchor.Centre, 0, -12);

        townKeys = card.AddChild("Keys in town").Filling();
        var left = AddColumn(townKeys, Anchor.TopLeft);
        AddKeys(left, "On foot", Icons.Run, OnFoot, FootKeys);
        var right = AddColumn(townKeys, Anchor.TopRight);
        AddKeys(right, "On the bike", Icons.Scooter, OnTheBike, BikeKeys);
        AddKeys(right, "Anywhere", Icons.Pin, Anywhere, BikeKeys);

        // The lab has no bike, and its "Anywhere" is so short that beside "On foot" it stood bare: there each plate goes
        // across the card, with its rows in two columns.
        labKeys = card.AddChild("Keys in the lab").Filling();
        float foot = AddLabPlate(labKeys, Top, "On foot", Icons.Run, InTheLab(OnFoot));
        float anywhere = AddLabPlate(labKeys, Top + foot + LabPlateGap, "Anywhere", Icons.Pin, InTheLab(Anywhere));
        labHeight = Height - ColumnHeight + foot + LabPlateGap + anywhere;

        waysOut = new WaysOut(card, "Resume", Key.Escape, Key.Enter);
        Root = root.With(new MRECViewer(), new BesideTheRectangle { Card = card });
    }

    public SceneObject Root { get; }

    /// <summary>Where the keys begin, under the title.</summary>
    const float Top = 50;

    public void Bind(UiManager ui)
    {
        waysOut.Bind(ui);
        waysOut.Onwards.Does(ui.ResumeFunc).WithClickSound();
        Root.Add(
            new TownKeys
            {
                Store = ui.storeButton.Object,
                Card = card,
                InTown = townKeys,
                InTheLab = labKeys,
                LabHeight = labHeight,
            }
        );
    }

    static (string Keys, string Use)[] InTheLab((string Keys, string Use)[] entries) =>
        [.. entries.Where(entry => !TownUses.Contains(entry.Use))];

    static SceneObject AddColumn(SceneObject keys, Vector2 corner) =>
        keys.AddPlate(Theme.Well, 18)
            .Sized(262, ColumnHeight)
            .Pinned(corner, ColumnInset, Top)
            .Object.AsColumn(RowGap, 12, 9);

    static void AddKeys(
        SceneObject column,
        string heading,
        Icon icon,
        (string Keys, string Use)[] entries,
        float keysWidth
    )
    {
        AddHeading(column, heading, icon);
        AddRows(column, entries, keysWidth);
    }

    /// <summary>A plate across the card whose rows fill its left column first; gives back how tall it is.</summary>
    static float AddLabPlate(
        SceneObject keys,
        float top,
        string heading,
        Icon icon,
        (string Keys, string Use)[] entries
    )
    {
        const float Padding = 9;
        int down = (entries.Length + 1) / 2;
        float height = 2 * Padding + (down + 1) * RowHeight + down * RowGap;
        var plate = keys.AddPlate(Theme.Well, 18)
            .Sized(LabPlateWidth, height)
            .Pinned(Anchor.Top, 0, top)
            .Object.AsColumn(RowGap, 12, Padding);
        AddHeading(plate, heading, icon);

        float columnWidth = (LabPlateWidth - 24 - ColumnInset) / 2;
        float rows = down * (RowHeight + RowGap) - RowGap;
        var columns = plate.AddChild("Columns").Spanning(rows).AsRow(ColumnInset);
        for (int i = 0; i < 2; i++)
        {
            var column = columns.AddChild("Column").Sized(columnWidth, rows).AsColumn(RowGap);
            AddRows(column, entries.Skip(i * down).Take(down), FootKeys);
        }
        return height;
    }

    static void AddHeading(SceneObject column, string heading, Icon icon)
    {
        var title = column.AddChild(heading).Spanning(RowHeight).AsRow(8, gather: 0.5f);
        title.AddIcon(icon, 22, Theme.Calm);
        title.AddHeading(heading, 19).Coloured(Theme.Calm);
    }

    static void AddRows(SceneObject column, IEnumerable<(string Keys, string Use)> entries, float keysWidth)
    {
        foreach (var (keys, use) in entries)
        {
            var row = column.AddChild(use).Spanning(RowHeight).AsRow(10);
            var caps = row.AddChild("Keys").Sized(keysWidth, RowHeight).AsRow(2, gather: 1);
            foreach (string key in keys.Split(' '))
                caps.AddKeyCap(key);
            row.AddText(use, 17);
        }
    }

    /// <summary>
    /// Each time the panel opens, shows the town's keys only in town, where the store button is, and elsewhere the
    /// lab's, on a card as much shorter as they take less room.
    /// </summary>
    sealed class TownKeys : Component
    {
        public required SceneObject Store { get; init; }
        public required SceneObject Card { get; init; }
        public required SceneObject InTown { get; init; }
        public required SceneObject InTheLab { get; init; }
        public required float LabHeight { get; init; }

        protected override bool RunsWhilePaused => true;

        protected override void OnEnabled()
        {
            bool inTown = Store.Active;
            (InTown.Active, InTheLab.Active) = (inTown, !inTown);
            var box = Card.Layout();
            box.Size = box.Size with { Y = inTown ? Height : LabHeight };
        }
    }
}
