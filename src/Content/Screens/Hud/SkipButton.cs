namespace Orvo.Content.Screens;

/// <summary>The way past a cut-scene, which a player sees again each time the town is entered.</summary>
public static class SkipButton
{
    /// <summary>
    /// Adds it in the top corner, which the coins and the pause button leave free while a cut-scene plays. Space is the
    /// key it shows, and Esc does the same, as it closes whatever else is on top.
    /// </summary>
    public static Button AddSkipButton(this SceneObject parent) =>
        parent
            .AddCanvas("Skip", Canvases.Messages)
            .AddButton("Skip", Theme.Calm, Icons.Next, textSize: 26)
            .Sized(160, 60)
            .Pinned(Anchor.TopRight, Theme.Margin, Theme.Margin)
            .WithKeys(Key.Space, Key.Escape);
}
