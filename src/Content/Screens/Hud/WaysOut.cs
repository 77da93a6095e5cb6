namespace Orvo.Content.Screens;

/// <summary>The row of buttons at the foot of the pause and mission-complete panels: home, replay, and on with the game.</summary>
sealed class WaysOut
{
    const float TextSize = 22;

    readonly Button home;
    readonly Button replay;

    public WaysOut(SceneObject card, string onwards, params Key[] keys)
    {
        var row = card.AddChild("Buttons").Hugging().AsRow(16).Pinned(Anchor.Bottom, 0, 28);
        home = row.AddButton("Home", Theme.Calm, Icons.Home, TextSize).Sized(150, Theme.ButtonHeight).WithKeys(Key.H);
        replay = row.AddButton("Replay", Theme.Main, Icons.Replay, TextSize)
            .Sized(156, Theme.ButtonHeight)
            .WithKeys(Key.R);
        Onwards = row.AddButton(onwards, Theme.Go, Icons.Play, TextSize).Sized(196, Theme.ButtonHeight).WithKeys(keys);
    }

    public Button Onwards { get; }

    public void Bind(UiManager ui)
    {
        home.Does(ui.HomeFunc).WithClickSound();
        replay.Does(ui.ReplyFunc).WithClickSound();
    }
}
