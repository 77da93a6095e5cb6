namespace Orvo.Content.Screens;

public static class Buttons
{
    /// <summary>A raised button with a text and perhaps an icon, named after its text.</summary>
    public static Button AddButton(
        this SceneObject parent,
        string text,
        Colour colour,
        Icon? icon = null,
        float textSize = 24
    )
    {
        var face = parent.AddChild(text).Sized(220, Theme.ButtonHeight).With(Plates.Candy(colour, Theme.ButtonRadius));
        return face.Inscribed(text, icon, textSize).Add(new Button());
    }

    /// <summary>Writes a text, after its icon, across a raised face.</summary>
    public static SceneObject Inscribed(this SceneObject face, string text, Icon? icon, float textSize)
    {
        var content = face.AddChild("Content").Filling(0, 0, 0, 5).AsRow(gap: textSize * 0.4f, gather: 0.5f);
        if (icon is not null)
            content.AddIcon(icon, textSize * 1.25f);
        content.AddWhiteText(text, textSize);
        return face;
    }

    public static Button AddRoundButton(
        this SceneObject parent,
        string name,
        Icon icon,
        Colour colour,
        float size = 64
    ) => parent.AddRound(name, icon, colour, size, new Button());

    /// <summary>Any control in the shape of a round button.</summary>
    public static T AddRound<T>(this SceneObject parent, string name, Icon icon, Colour colour, float size, T control)
        where T : Control => parent.AddRoundFace(name, icon, colour, size).Add(control);

    public static SceneObject AddRoundFace(this SceneObject parent, string name, Icon icon, Colour colour, float size)
    {
        var face = parent.AddChild(name).Sized(size, size).With(new Image { Radius = Image.Round, Shadow = 6 });
        face.AddWidget(
                "Face",
                new Image
                {
                    Colour = colour,
                    Radius = Image.Round,
                    Sheen = 0.28f,
                    Lip = size / 18,
                }
            )
            .Filling(3);
        face.AddIcon(icon, MathF.Round(size * 0.54f)).Pinned(Anchor.Centre, 0, -size / 40);
        return face;
    }

    /// <summary>The red cross on a card's corner, which Esc presses too.</summary>
    public static Button AddCloseButton(this SceneObject card)
    {
        var button = card.AddRoundButton("Close", Icons.Cross, Theme.Stop, 56)
            .Floating()
            .Pinned(Anchor.TopRight, -14, -14);
        return button.WithKeys(Key.Escape);
    }

    /// <summary>Writes a word under a round button: centred, or flush with the side that an anchor names.</summary>
    public static SceneObject Captioned(this SceneObject face, string text, Vector2? side = null)
    {
        face.AddTitle(text, Theme.LeastText).Floating().Pinned(side ?? Anchor.Bottom, 0, -20);
        return face;
    }

    public static T Captioned<T>(this T control, string text, Vector2? side = null)
        where T : Control
    {
        control.Object.Captioned(text, side);
        return control;
    }

    /// <summary>For a button whose action makes no sound of its own.</summary>
    public static Button WithClickSound(this Button button) => button.Does(() => Data.SoundClick(1));

    /// <summary>Binds what a click does, for good.</summary>
    public static Button Does(this Button button, Action action)
    {
        button.Clicked.Add(action);
        return button;
    }
}
