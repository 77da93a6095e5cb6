/*
 * Waits until a write to the data folder has failed, then shows its card once for ten seconds and
 * ends.
 */
namespace Orvo.Content.Screens;

/// <summary>Tells the player, once and in whichever scene it happens, that the data folder cannot be written.</summary>
public sealed class SaveWarning : Component
{
    const float ReadingTime = 10;

    public required SceneObject Card { get; init; }

    public static SceneObject AddTo(SceneObject canvas)
    {
        var card = ConnectionNotices
            .Card(canvas, Icons.Warning, "Progress is not being saved", "The data folder cannot be written.")
            .Pinned(Anchor.Top, 0, Theme.Margin)
            .With(new PopIn());
        return canvas.With(new SaveWarning { Card = card });
    }

    /// <summary>
    /// The failure may come in a later scene than the one that set this up, so the watch must
    /// outlive its scene.
    /// </summary>
    protected override void OnCreated() => Object.KeepAcrossScenes();

    protected override void OnStarted() => Run(Watch());

    IEnumerable<Wait> Watch()
    {
        yield return Wait.Until(() => App.Current.Files.WriteFailure is not null);
        Card.Active = true;
        // Real time, so the card also goes while the game's clock stands still.
        yield return Wait.RealSeconds(ReadingTime);
        Card.Active = false;
    }
}
