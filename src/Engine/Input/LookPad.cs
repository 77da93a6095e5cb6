namespace Engine.Input;

/// <summary>
/// Two look axes, fed by the captured mouse or by dragging across the pad. They are rates: multiplied by the frame
/// time, one hand movement adds up to the same turn at any frame rate.
/// </summary>
public sealed class LookPad : VirtualControl
{
    public const string Horizontal = "Mouse X";
    public const string Vertical = "Mouse Y";

    /// <summary>What one pixel of movement adds to axis × frame time, at a sensitivity of 1.</summary>
    public const float PerPixel = 0.0036f;

    /// <summary>A drag has only the pad's width to work with, so it turns further.</summary>
    const float DragGain = 2;

    Vector2 lastPoint;
    Vector2 dragged;
    Vector2 rate;

    internal override float Read(string name) =>
        name == Horizontal ? rate.X
        : name == Vertical ? rate.Y
        : 0;

    internal override void PointerDown(Vector2 point) => lastPoint = point;

    internal override void Drag(Vector2 point)
    {
        dragged += point - lastPoint;
        lastPoint = point;
    }

    internal override void Sample(InputFeed input)
    {
        var movement =
            (Mouse.Captured ? input.Motion : dragged * DragGain) * new Vector2(1, input.InvertMouseY ? 1 : -1);
        rate = Clock.Delta > 0 ? movement * (PerPixel * input.MouseSensitivity / Clock.Delta) : default;
        dragged = default;
    }

    protected override void OnDisabled() => rate = dragged = default;
}
