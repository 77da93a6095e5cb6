namespace Orvo.Content.Screens;

/// <summary>What the walking and the riding controls have in common.</summary>
static class ControlPieces
{
    public const float CornerButton = 54;

    const float ColumnTop = 104;
    const float ColumnStep = 92;
    const float RowStep = 88;

    static readonly Colour Frost = Colour.White.WithAlpha(0.55f);

    public static SceneObject AddControlCanvas(this SceneObject hud, string name) =>
        hud.AddCanvas(name, Canvases.Controls).With(new CursorCapture());

    /// <summary>The part of a control that is seen only when there is a cursor to work it with. Its keys work either way.</summary>
    public static SceneObject AddPointerFace(this SceneObject control) =>
        ShownWhile.On(control, "Face", () => Mouse.Freed);

    /// <summary>Puts a control in the column down the right edge.</summary>
    public static T InColumn<T>(this T control, int place)
        where T : Control => control.Pinned(Anchor.TopRight, Theme.Margin, ColumnTop + place * ColumnStep);

    /// <summary>
    /// Writes a word under a control of the column, flush with its right side and so with the screen's margin: centred,
    /// one wider than the button would run out to the screen's edge.
    /// </summary>
    public static SceneObject ColumnCaptioned(this SceneObject face, string text) =>
        face.Captioned(text, Anchor.BottomRight);

    public static T ColumnCaptioned<T>(this T control, string text)
        where T : Control
    {
        control.Object.ColumnCaptioned(text);
        return control;
    }

    /// <summary>Adds a button that is held, to the row that runs in from the bottom right corner.</summary>
    public static HoldButton AddAbility(
        this SceneObject canvas,
        int place,
        string caption,
        Icon icon,
        Key key,
        params string[] names
    ) =>
        canvas
            .AddRound(caption, icon, Theme.Quiet, 60, new HoldButton { Names = names })
            .Pinned(Anchor.BottomRight, 26 + place * RowStep, 38)
            .Captioned(caption)
            .WithKeys(key);

    public static void AddStick(this SceneObject canvas, string horizontal, string vertical = "", float keyRamp = 0)
    {
        var stick = canvas
            .AddWidget(
                "Stick",
                new Stick
                {
                    Horizontal = horizontal,
                    Vertical = vertical,
                    KeyRamp = keyRamp,
                }
            )
            .Sized(140, 140)
            .Pinned(Anchor.BottomLeft, 30, 62);
        var face = stick
            .Object.AddPointerFace()
            .With(
                new Image
                {
                    Colour = Theme.Glass.WithAlpha(0.4f),
                    Radius = Image.Round,
                    Border = 3,
                    BorderColour = Frost,
                }
            );
        Vector2[] ways =
            vertical == "" ? [Anchor.Left, Anchor.Right] : [Anchor.Left, Anchor.Right, Anchor.Top, Anchor.Bottom];
        foreach (var way in ways)
            face.AddIcon(Icons.Play, 14, Frost)
                .Pinned(way, way.X == 0.5f ? 0 : 12, way.Y == 0.5f ? 0 : 12)
                .Tilted(MathF.Atan2(way.Y - 0.5f, way.X - 0.5f) * Maths.ToDegrees);
        stick.Knob = face.AddWidget("Knob", Plates.Candy(Theme.Paper, Image.Round)).Sized(62, 62).Box;
    }

    /// <summary>A strip in the bottom left corner that names the keys with no button of their own.</summary>
    public static void AddKeyStrip(this SceneObject canvas, params (string Keys, string Use)[] entries)
    {
        var strip = canvas.AddGlass("Keys", 12).Pinned(Anchor.BottomLeft, Theme.Margin, 14).Hugging().AsRow(3, 8, 6);
        foreach (var (keys, use) in entries)
        {
            foreach (string key in keys.Split(' '))
                strip.AddKeyCap(key, 22);
            strip.AddWhiteText($" {use}  ", Theme.LeastText);
        }
    }
}
