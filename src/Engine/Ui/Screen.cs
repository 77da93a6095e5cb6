namespace Engine.Ui;

/// <summary>
/// The surface the widgets lie on. It is measured in design units: never less than 1280 by 720 of them, and more
/// in whichever direction the window has to spare.
/// </summary>
public static class Screen
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    public static Vector2 PixelSize
    {
        get => Ui.PixelSize;
        set => Ui.PixelSize = Vector2.Max(value, Vector2.One);
    }

    public static float PixelsPerUnit => Math.Min(PixelSize.X / DesignSize.X, PixelSize.Y / DesignSize.Y);
    public static Vector2 Size => PixelSize / PixelsPerUnit;

    static UiSystem Ui => App.Current.Ui;

    /// <summary>The controls that take input now, front first, with their bounds up to date.</summary>
    public static List<Control> AvailableControls() =>
        [.. Ui.LayOut().OfType<Control>().Where(control => control.Available).Reverse()];

    /// <summary>The labels with something to read on the screen, with their bounds up to date.</summary>
    public static List<Label> VisibleLabels() =>
        [
            .. Ui.LayOut()
                .OfType<Label>()
                .Where(label => label.Text != "" && label.Bounds.Grown(1).Overlaps(label.Pen.Clip)),
        ];

    /// <summary>What a click at that point, in design units, would press.</summary>
    public static Control? ControlAt(Vector2 point) => Ui.ControlAt(point);

    public static void Paint(Painter painter)
    {
        foreach (var widget in Ui.LayOut())
        {
            painter.Pen = widget.Pen;
            Log.Guard((widget, painter), static job => job.widget.Paint(job.painter, job.widget.Area));
        }
    }
}
