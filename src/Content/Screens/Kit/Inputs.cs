/*
 * Builds each control from plain pieces: a named child, its plates and labels, and last the
 * component that is handed those pieces to drive. The pieces must therefore exist before the
 * control is made. Sizes set here are starting values, which a caller can change on what is
 * returned.
 */
namespace Orvo.Content.Screens;

/// <summary>Bars, sliders, fields and lists.</summary>
public static class Inputs
{
    /// <summary>A progress bar, which takes no input.</summary>
    /// <param name="rim">How much of the track shows round the fill.</param>
    public static Slider AddBar(this SceneObject parent, string name, Colour fill, Colour? track = null, float rim = 3)
    {
        var bar = parent
            .AddChild(name)
            .Sized(280, 24)
            .With(new Image { Colour = track ?? Theme.Glass, Radius = Image.Round });
        // The groove holds the fill clear of the rim: with a rim of 3, a bar of 280 by 24 leaves
        // it 274 by 18.
        var image = bar.AddChild("Groove")
            .Filling(rim)
            .AddWidget(
                "Fill",
                new Image
                {
                    Colour = fill,
                    Sheen = 0.35f,
                    Radius = Image.Round,
                }
            );
        // Shares the slider's way of showing a value, but refuses input.
        return bar.Add(new Slider { Fill = image, Interactable = false });
    }

    public static Slider AddSlider(this SceneObject parent, string name)
    {
        var slider = parent.AddChild(name).Sized(280, 40);
        // Only 16 of the 40 units in height are painted; the rest gives the handle, 32 across, its
        // room.
        var track = slider.AddPlate(Theme.Well.Darker(0.1f), Image.Round).Spanning(16).Object;
        var image = track.AddWidget(
            "Fill",
            new Image
            {
                Colour = Theme.Main,
                Sheen = 0.3f,
                Radius = Image.Round,
            }
        );
        // A child of the slider, not of the track, and added later so that it lies on top. Its
        // border takes the fill's colour as it is now; recolouring the fill later leaves the
        // border behind.
        var handle = slider
            .AddWidget(
                "Handle",
                new Image
                {
                    Radius = Image.Round,
                    Shadow = 5,
                    Border = 5,
                    BorderColour = image.Colour,
                }
            )
            .Sized(32, 32);
        return slider.Add(new Slider { Fill = image, Handle = handle.Box });
    }

    public static TextField AddTextField(this SceneObject parent, string name, string placeholder)
    {
        var field = parent
            .AddChild(name)
            .Sized(340, 58)
            .With(
                new Image
                {
                    Radius = 16,
                    Border = 3,
                    BorderColour = Theme.Calm,
                }
            );
        // Starts 6 units to the right of where typed text does.
        var hint = field
            .AddText(placeholder, 24)
            .Coloured(Theme.FaintInk.WithAlpha(0.6f))
            .Filling(24, 0, 18, 0)
            .Aligned(Anchor.Left);
        var label = field.AddHeading("").Filling(18, 0, 18, 0).Aligned(Anchor.Left);
        // A label with a set size would wrap, and this field has room for one line.
        label.Wraps = false;
        return field.Add(new TextField { Label = label, Placeholder = hint.Object });
    }

    /// <summary>A scrolling column with a bar on its right. Rows go under its <see cref="ScrollView.Content"/>.</summary>
    public static ScrollView AddScrollList(this SceneObject parent, string name, float gap = 10)
    {
        // The bar's 14 units and its 2 from the edge leave a gap of 6 beside the rows.
        const float BarRoom = 22;
        var view = parent.AddChild(name).Filling().Clipping();
        // Two layers: the outer one keeps the size of the view, while the inner one takes its
        // width but grows in height with its rows.
        var content = view.AddChild("Rows")
            .Filling(0, 0, BarRoom, 0)
            .AddChild("Content")
            .Spanning(0)
            .Hugging(width: false)
            .AsColumn(gap, 6, 6);

        var track = view.AddPlate(Theme.Ink.WithAlpha(0.12f), Image.Round).Sized(14, -12).Pinned(Anchor.Right, 2);
        // Makes the height relative to the view, so the -12 above is taken off it: a view of 400
        // gets a track of 388, 6 clear at each end.
        track.Box.Share = Vector2.UnitY;
        var thumb = track.Object.AddPlate(Theme.Main, Image.Round);
        return view.Add(
            new ScrollView { Content = content, Scrollbar = track.Object.Add(new Scrollbar { Thumb = thumb.Box }) }
        );
    }
}
