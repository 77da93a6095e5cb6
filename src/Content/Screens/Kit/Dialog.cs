namespace Orvo.Content.Screens;

/// <summary>A modal card over a dimmed screen, with its title on a ribbon. It starts hidden.</summary>
/// <param name="Root">What to show and hide.</param>
/// <param name="Card">Where the contents go; the ribbon takes its top 40 units.</param>
public sealed record Dialog(SceneObject Root, SceneObject Card, Label Title)
{
    public static Dialog On(SceneObject canvas, string title, float width, float height, Colour? ribbonColour = null)
    {
        var root = canvas.AddChild(title).Hidden().With(new Modal(), new Image { Colour = Theme.Dimming });
        var card = root.AddCard("Card").Sized(width, height).With(new PopIn());
        var ribbon = card.AddChild("Ribbon")
            .Floating()
            .Sized(0, 66)
            .Hugging(height: false)
            .Pinned(Anchor.Top, 0, -32)
            .AsRow(0, padX: 44)
            .With(Plates.Candy(ribbonColour ?? Theme.Main, 22));
        var label = ribbon.AddTitle(title, 32).Pinned(Anchor.Centre, 0, -3);
        label.EdgeColour = (ribbonColour ?? Theme.Main).Darker(0.5f);
        return new Dialog(root, card, label);
    }
}
