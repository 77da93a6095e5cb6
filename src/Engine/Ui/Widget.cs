namespace Engine.Ui;

/// <summary>Something on a canvas. Later components and later children are in front of earlier ones.</summary>
public abstract class Widget : Component
{
    public LayoutBox Box => Object.Layout();

    /// <summary>Where it was on the screen at the last layout, in design units.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Running, on a canvas, and not faded out.</summary>
    public bool Visible =>
        Running && WidgetGroup.AlphaOf(Object) > 0 && Object.FindAbove<Canvas>() is { Running: true };

    internal Rect Area { get; private set; }
    internal Pen Pen { get; private set; }

    /// <summary>The part of <see cref="Bounds"/> that is neither clipped nor off the screen.</summary>
    internal Rect Exposed => Bounds.Within(Pen.Clip);

    /// <summary>The moment to move the boxes of children: this widget has its place and they have not.</summary>
    protected internal virtual void Arrange(Rect area) { }

    /// <summary>Draws the widget into its area, in design units. It must change nothing in the game.</summary>
    protected internal virtual void Paint(Painter painter, Rect area) { }

    internal void Place(Rect area, Rect bounds, Pen pen)
    {
        (Area, Bounds, Pen) = (area, bounds, pen);
        Arrange(area);
    }
}
