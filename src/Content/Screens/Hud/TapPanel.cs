namespace Orvo.Content.Screens;

/// <summary>The tap game's card, low on the screen so that the repair is seen above it.</summary>
static class TapPanel
{
    const float AboveBanner = 70;

    public static TapSystem AddTo(SceneObject hud, UiManager ui)
    {
        // The cursor stays captured, so that no eager click lands on a button or outside the window.
        var panel = hud.AddCanvas("Tap game", Canvases.Controls).With(new CursorCapture()).Hidden();
        var card = panel.AddCard("Card").Sized(600, 140).Pinned(Anchor.Bottom, 0, AboveBanner).With(new PopIn());

        var button = card.AddRound(
                "Tap",
                JobIcons.Click,
                Theme.Go,
                108,
                new HoldButton { Names = [TapSystem.TapButton] }
            )
            .Pinned(Anchor.Left, 16, -3)
            .WithKeys(Key.E, Key.Space);
        button.Object.Add(new Wiggle { Degrees = 8, SwingsPerSecond = 3 });

        var words = card.AddChild("Words").Filling(144, 12, 28, 16);
        var instruction = words.AddHeading("", 28).Spanning(36).Pinned(Anchor.Top);
        var bar = words.AddBar("Progress", Theme.Main).Sized(360, 32).Pinned(Anchor.Centre, 0, 2);
        words
            .AddText("Click anywhere or press E, again and again!", 18)
            .Coloured(Theme.FaintInk)
            .Pinned(Anchor.Bottom, 0, 2);

        return hud.Add(
            new TapSystem
            {
                UI = ui,
                tapPanel = panel,
                tapInstruction = instruction,
                tapSlider = bar,
                sliderColor = new Gradient(Theme.Stop, Theme.Main, Palette.Coin, Theme.Go),
                TapNow = { () => button.Object.ShakeScale(0.25f) },
            }
        );
    }
}
