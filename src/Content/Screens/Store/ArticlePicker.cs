namespace Orvo.Content.Screens;

/// <summary>
/// Rings one row of the store's list, which the arrow keys move up and down and Enter buys; its button alone shows
/// Enter. A list that is filled anew starts at its top, and one scrolled by the wheel or its bar takes the ring along.
/// </summary>
sealed class ArticlePicker : Widget
{
    public const string Ring = "Picked";

    int picked;
    bool reveal;
    SceneObject? first;

    /// <summary>How far the list was scrolled when last seen, and whether something else has scrolled it since.</summary>
    float scrolled = 1;
    bool follow;

    public required ScrollView List { get; init; }

    public static void On(SceneObject shelf, ScrollView list)
    {
        var picker = shelf.Add(new ArticlePicker { List = list });
        var arrows = shelf.AddChild("Arrows").Sized(98, 46).Pinned(Anchor.TopRight, 30, 6).AsRow(14);
        Button Arrow(string name, float degrees, Key key, int step) =>
            arrows
                .AddRoundButton(name, new Icon().Stamp(Icons.Next, 12, 12, 24, degrees: degrees), Theme.Calm, 42)
                .WithKeys(key)
                .Does(() => picker.Step(step));
        Arrow("Previous article", -90, Key.Up, -1);
        Arrow("Next article", 90, Key.Down, 1);
    }

    /// <summary>Gives a row the ring that shows it is picked, and its buttons the key that is theirs while it is.</summary>
    public static void Prepare(SceneObject row, params Button[] offers)
    {
        row.AddWidget(
                Ring,
                new Image
                {
                    Colour = Colour.Clear,
                    Radius = 20,
                    Border = 4,
                    BorderColour = Theme.Main,
                }
            )
            .Object.Hidden();
        foreach (var offer in offers)
            offer.Object.AddKeyHint(Key.Enter);
    }

    void Step(int by)
    {
        picked += by;
        reveal = true;
        Data.SoundClick(1);
    }

    protected override void Arrange(Rect area)
    {
        var rows = List.Content.Children.Where(row => row.Active && row.Find<SubItemBar>() is not null).ToList();
        if (rows.FirstOrDefault() != first)
            (first, picked) = (rows.FirstOrDefault(), 0);
        picked = Math.Clamp(picked, 0, Math.Max(rows.Count - 1, 0));
        // The rows are where the scroll of the last layout put them, so the ring follows a layout later.
        if (follow && rows.Count > 0 && !InView(rows[picked]) && rows.FindIndex(InView) is >= 0 and var top)
            picked = Math.Min(Math.Max(picked, top), rows.FindLastIndex(InView));
        follow = List.Scrollbar.Value != scrolled;
        foreach (var (index, row) in rows.Index())
        {
            bool on = index == picked;
            row.Descendant(Ring).Active = on;
            var bar = row.Get<SubItemBar>();
            foreach (var offer in (Button[])[bar.buyButton, bar.watchVideoBTN])
            {
                offer.Keys = on ? [Key.Enter] : [];
                offer.Object.Descendant("Key cap").Active = on;
            }
        }
        if (reveal && rows.Count > 0)
            List.Reveal(rows[picked].Get<Image>().Bounds);
        reveal = false;
        scrolled = List.Scrollbar.Value;
    }

    bool InView(SceneObject row)
    {
        var bounds = row.Get<Image>().Bounds;
        return List.Bounds.Contains(bounds.Min) && List.Bounds.Contains(bounds.Max);
    }
}
