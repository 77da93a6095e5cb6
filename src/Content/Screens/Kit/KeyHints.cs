namespace Orvo.Content.Screens;

/// <summary>Little key caps that say what to press.</summary>
public static class KeyHints
{
    public static string NameOf(Key key) =>
        key switch
        {
            Key.Escape => "Esc",
            Key.MouseLeft => "Click",
            Key.Up => "\u2191",
            Key.Down => "\u2193",
            Key.Left => "\u2190",
            Key.Right => "\u2192",
            Key.Minus => "\u2212",
            Key.Plus or (>= Key.Digit1 and <= Key.Digit4) => $"{(char)key}",
            _ => key.ToString(),
        };

    public static SceneObject AddKeyCap(this SceneObject parent, Key key, float height = 24) =>
        parent.AddKeyCap(NameOf(key), height);

    public static SceneObject AddKeyCap(this SceneObject parent, string name, float height = 24)
    {
        float size = Math.Max(height * 0.56f, Theme.LeastKeyText),
            lip = height / 8;
        var cap = parent
            .AddChild("Key cap")
            .Sized(Math.Max(height, MathF.Round(Typeface.Bold.Width(name) * size + height * 0.5f)), height)
            .With(
                new Image
                {
                    Radius = height * 0.28f,
                    Lip = lip,
                    Border = 1.5f,
                    BorderColour = Theme.Ink,
                }
            );
        cap.AddHeading(name, size).Filling(0, 0, 0, lip);
        return cap;
    }

    public static void AddKeyHint(this SceneObject face, Key key) =>
        face.AddKeyCap(key, 22).Floating().Pinned(Anchor.TopRight, -8, -9);

    /// <summary>Gives a slider the keys that move it down and up a step, shown at its two ends, and more of the same.</summary>
    public static Slider WithStepKeys(this Slider slider, Key down, Key up, params Key[] more)
    {
        slider.Keys = [down, up, .. more];
        // Larger than the other caps, since a minus and a plus are slighter than a letter, and clear of the handle at
        // either end.
        slider.Object.AddKeyCap(down, 28).Floating().Pinned(Anchor.Left, -48);
        slider.Object.AddKeyCap(up, 28).Floating().Pinned(Anchor.Right, -48);
        return slider;
    }

    /// <summary>Gives a control its keys, and shows the first on its top right corner.</summary>
    public static T WithKeys<T>(this T control, params Key[] keys)
        where T : Control
    {
        control.Keys = keys;
        if (keys is [not Key.None and var shown, ..])
            control.Object.AddKeyHint(shown);
        return control;
    }
}
