namespace Orvo.Content.Screens;

/// <summary>Lettering. A label hugs its text until it is given a size, and then wraps within it.</summary>
public static class Texts
{
    /// <summary>White with a dark edge, to stand on anything.</summary>
    public static Label AddTitle(this SceneObject parent, string text, float size = 40) =>
        parent.AddLabel(
            new Label
            {
                Text = text,
                Size = size,
                Edge = 1 + size * 0.06f,
                Shadow = size * 0.06f,
            }
        );

    /// <summary>Bold ink, for cards.</summary>
    public static Label AddHeading(this SceneObject parent, string text, float size = 26) =>
        parent.AddLabel(
            new Label
            {
                Text = text,
                Size = size,
                Colour = Theme.Ink,
            }
        );

    /// <summary>Running text in ink, for cards.</summary>
    public static Label AddText(this SceneObject parent, string text, float size = 21) =>
        parent.AddLabel(
            new Label
            {
                Text = text,
                Size = size,
                Colour = Theme.Ink,
                Typeface = Typeface.Medium,
            }
        );

    /// <summary>Plain white, for glass and coloured plates.</summary>
    public static Label AddWhiteText(this SceneObject parent, string text, float size = 22) =>
        parent.AddLabel(
            new Label
            {
                Text = text,
                Size = size,
                Shadow = 1.5f,
                EdgeColour = Theme.Ink.WithAlpha(0.35f),
            }
        );

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }

    public static Label Coloured(this Label label, Colour colour)
    {
        label.Colour = colour;
        return label;
    }

    static Label AddLabel(this SceneObject parent, Label label) => parent.AddWidget("Label", label).Hugging();
}
