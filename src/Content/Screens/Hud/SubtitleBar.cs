namespace Orvo.Content.Screens;

/// <summary>The line of text under a cut-scene, clear of the banner.</summary>
public static class SubtitleBar
{
    public const int TextSize = 28;

    /// <summary>What a subtitle names as its background to stand on dark glass.</summary>
    public static Texture Backing { get; } = Texture.Paint(1, 1, _ => Theme.Glass);

    /// <summary>Adds the bar, hidden, and returns the label for the subtitle track.</summary>
    public static Label AddSubtitleBar(this SceneObject parent)
    {
        var bar = parent
            .AddCanvas("Subtitles", Canvases.Messages)
            .AddPicture(Backing, radius: 22, covers: true)
            .Pinned(Anchor.Bottom, 0, 84)
            .Hugging();
        bar.Enabled = false;
        return bar.Object.AsRow(0, 30, 12).AddWhiteText("", TextSize).Sized(900, 0).Hugging().Hidden();
    }
}
