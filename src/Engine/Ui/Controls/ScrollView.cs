namespace Engine.Ui;

/// <summary>
/// A window on a taller child, moved by the wheel, by dragging or by its scrollbar. Its box should clip. The scrollbar
/// shows only while the child is taller than the window.
/// </summary>
public sealed class ScrollView : Control
{
    const float WheelStep = 70;

    float overflow;
    float lastY;

    public required SceneObject Content { get; init; }
    public required Scrollbar Scrollbar { get; init; }

    internal void TurnWheel(float notches) => MoveContent(notches * WheelStep);

    /// <summary>Scrolls as little as brings the whole of a part of the content into view, as it was last laid out.</summary>
    public void Reveal(Rect part)
    {
        float above = Bounds.Min.Y - part.Min.Y,
            below = part.Max.Y - Bounds.Max.Y;
        if (above > 0)
            MoveContent(above);
        else if (below > 0)
            MoveContent(-below);
    }

    internal override void PointerDown(Vector2 point) => lastY = point.Y;

    internal override void Drag(Vector2 point)
    {
        MoveContent(point.Y - lastY);
        lastY = point.Y;
    }

    protected internal override void Arrange(Rect area)
    {
        float height = Math.Max(Content.Layout().SizeWithin(area.Size).Y, area.Height);
        overflow = height - area.Height;
        Scrollbar.ShareInView = overflow > 0 ? area.Height / height : 1;
        Scrollbar.Object.Active = overflow > 0;
        Content.Pinned(Anchor.Top, 0, -overflow * (1 - Scrollbar.Value));
    }

    void MoveContent(float down)
    {
        if (overflow > 0)
            Scrollbar.Value += down / overflow;
    }
}
