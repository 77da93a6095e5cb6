/*
 * Builds the settings dialog with one row each for sound, volume and graphics quality. On creates
 * the controls, hands them to a Settings and a QualityManager component and puts both on the
 * canvas. The returned record gives MenuScreen the panel to show and the button that closes it.
 */
namespace Orvo.Content.Screens;

/// <summary>Music, volume and quality. Their components sit on the canvas, so that they start with the panel shut.</summary>
sealed record SettingsPanel(SceneObject Root, Button Close)
{
    const float RowHeight = 80;
    const float RowPitch = 92;
    const float Inset = 20;

    static readonly Icon Unfold = new Icon().Stroke("M6 9.5L12 15.5L18 9.5", 3.4f);

    public static SettingsPanel On(SceneObject canvas)
    {
        var (root, card, _) = Dialog.On(canvas, "Settings", 630, 362, Theme.Calm);
        var music = AddRow(card, 0, "Sound", Icons.Music, Palette.Candy);
        var volume = AddRow(card, 1, "Volume", Icons.Speaker, Theme.Main)
            .AddSlider("Volume")
            .Sized(240, 40)
            .Pinned(Anchor.Right, Inset + 50)
            .WithStepKeys(Key.Minus, Key.Plus, Key.Left, Key.Right);
        // Each side is named for what a press does but captioned with the present state: Off_BTN
        // reads "On". The sound starts as on, so On_BTN is hidden.
        var sound = new Settings
        {
            settings = true,
            Off_BTN = AddSwitchSide(music, "Switch off", "On", Theme.Go, Anchor.Right),
            On_BTN = AddSwitchSide(music, "Switch on", "Off", Theme.Quiet, Anchor.Left).Hidden(),
            volumeSlider = volume,
        };
        // Hooked up only now because each needs the other: the component takes the slider when it
        // is made.
        volume.Changed.Add(sound.VolumeStatus);
        // Sits on the slider's own object, where it looks for the Slider, and takes a visible
        // On_BTN to mean that the sound is off.
        volume.Object.Add(new MutedLook { Muted = sound.On_BTN });
        var quality = AddQualityChoice(AddRow(card, 2, "Graphics", Icons.Sparkle, Palette.LabTeal));
        // Only folds the levels away, so that they are not still open next time. The panel itself
        // is closed by the handler that MenuScreen adds.
        var close = card.AddCloseButton().Does(() => quality.settingPanel.Active = false);
        canvas.With(sound, quality);
        return new SettingsPanel(root, close);
    }

    static SceneObject AddRow(SceneObject card, int index, string name, Icon icon, Colour colour)
    {
        // Rows start at 62, 154 and 246 with gaps of 12 between them. The last ends at 326 in a
        // card 362 high, so a fourth needs a taller card.
        var row = card.AddPlate(Theme.Well, 20)
            .Spanning(RowHeight, margin: 28)
            .Pinned(Anchor.Top, 0, 62 + index * RowPitch)
            .Object;
        row.AddBadge(icon, colour, 52).Pinned(Anchor.Left, 16);
        row.AddHeading(name).Pinned(Anchor.Left, 84);
        return row;
    }

    /// <summary>The two buttons look like the two positions of one switch.</summary>
    static Button AddSwitchSide(SceneObject row, string name, string state, Colour colour, Vector2 knobSide)
    {
        // Both sides take the same place, size and key, so only one of them should be active at a
        // time.
        var side = row.AddWidget(name, new Image { Colour = colour, Radius = Image.Round })
            .Sized(120, 50)
            .Pinned(Anchor.Right, Inset)
            .Object;
        side.AddWidget("Knob", new Image { Radius = Image.Round, Shadow = 3 }).Sized(40, 40).Pinned(knobSide, 5);
        // Subtracting from one turns an anchor into its opposite, which puts the caption across
        // from the knob.
        side.AddWhiteText(state).Pinned(Vector2.One - knobSide, 24);
        return side.Add(new Button()).WithKeys(Key.M);
    }

    /// <summary>A button that names the level and unfolds the three over itself. Choosing one folds them away.</summary>
    static QualityManager AddQualityChoice(SceneObject row)
    {
        var current = row.AddButton("Quality", Theme.Calm, Unfold, 22).Sized(190, 54).Pinned(Anchor.Right, Inset);
        current.Object.With(new QualityCaption { Label = current.Object.FindBelow<Label>()! });
        current.WithKeys(Key.G);

        // Three levels of 100 and two gaps of 11 take 322 of the 342, leaving 10 at either end.
        var levels = row.AddGlass("Levels", 18).Sized(342, 70).Pinned(Anchor.Right, 5).Hidden().With(new PopIn());
        levels.Get<Image>().Colour = Palette.Ink;
        levels.AsRow(gap: 11, gather: 0.5f);
        current.WithClickSound().Does(() => levels.Active = !levels.Active);
        return new QualityManager
        {
            settingPanel = levels,
            lowButton = AddLevel(levels, "Low", Key.Digit1),
            mediumButton = AddLevel(levels, "Medium", Key.Digit2),
            highButton = AddLevel(levels, "High", Key.Digit3),
        };
    }

    static Button AddLevel(SceneObject list, string name, Key key)
    {
        var face = list.AddChild(name).Sized(100, 50).With(Plates.Candy(Theme.Quiet, 16));
        // Added before the heading, so that the level's name lies over the marker.
        face.AddWidget("Marker", Plates.Candy(Palette.Coin, 16));
        face.AddHeading(name, 20).Filling(0, 0, 0, 5);
        return face.Add(new Button()).WithKeys(key);
    }
}
