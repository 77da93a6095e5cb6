/*
 * Builds the mission-end dialog: confetti, rays, three star stickers and one way onwards. The
 * constructor lays out the card and makes the WaysOut that owns the onward button. Bind must
 * follow, once a UiManager exists, to connect those ways out to it.
 */
namespace Orvo.Content.Screens;

/// <summary>The celebration after the last job.</summary>
sealed class CompletePanel
{
    readonly WaysOut waysOut;

    public CompletePanel(SceneObject panels)
    {
        var (root, card, _) = Dialog.On(panels, "Mission complete!", PausePanel.Width, 440);
        root.Add(new FallingConfetti());
        card.AddRays(280).Pinned(Anchor.Top, 0, 8);
        card.AddIcon(Stickers.Star, 112).Pinned(Anchor.Top, -138, 104).Tilted(-16);
        card.AddIcon(Stickers.Star, 112).Pinned(Anchor.Top, 138, 104).Tilted(16);
        card.AddIcon(Stickers.Star, 156)
            .Pinned(Anchor.Top, 0, 60)
            .Object.Add(
                new Wiggle
                {
                    Degrees = 6,
                    SwingsPerSecond = 2,
                    BurstsPerSecond = 0.4f,
                }
            );
        card.AddHeading("Orvo Town thanks you!", 32).Pinned(Anchor.Top, 0, 242);
        card.AddText("Take a bow. Next stop: the Fruit Lab.").Pinned(Anchor.Top, 0, 288);

        waysOut = new WaysOut(card, "Continue", Key.Enter, Key.Escape);
        // Continue reads through waysOut, so this has to come after the assignment above; any
        // earlier it would meet null.
        Continue.WithClickSound();
        Root = root.With(new MRECViewer(), new BesideTheRectangle { Card = card });
    }

    public SceneObject Root { get; }
    public Button Continue => waysOut.Onwards;

    public void Bind(UiManager ui) => waysOut.Bind(ui);
}
