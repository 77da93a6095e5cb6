namespace Orvo.Content.Screens;

/// <summary>
/// The menu's way out of the game, which asks first. Without it a window at full screen could only be closed by the
/// system's own keys. It has a key of its own rather than Esc, since Esc often closes an ad on the menu.
/// </summary>
static class QuitPanel
{
    public static void On(SceneObject canvas, SceneObject mainPanel)
    {
        var (root, card, _) = Dialog.On(canvas, "Leave the town?", 500, 300, Theme.Stop);
        card.AddHeading("Your coins and your shop are kept for next time.")
            .Spanning(60, margin: 40)
            .Pinned(Anchor.Top, 0, 76);
        var stay = card.AddButton("Stay", Theme.Calm, Icons.Back)
            .Sized(190, 66)
            .Pinned(Anchor.Bottom, -110, 34)
            .WithKeys(Key.Escape);
        var leave = card.AddButton("Quit", Theme.Stop, Icons.Exit)
            .Sized(190, 66)
            .Pinned(Anchor.Bottom, 110, 34)
            .WithKeys(Key.Enter);

        var open = mainPanel
            .AddRoundButton("Quit", Icons.Exit, Theme.Stop, 60)
            .Captioned("Quit")
            .Pinned(Anchor.BottomRight, 34, 38)
            .WithKeys(Key.Q);
        open.WithClickSound().Does(() => root.Active = true);
        stay.WithClickSound().Does(() => root.Active = false);
        leave.WithClickSound().Does(() => App.Current.Quit());
    }
}
