namespace Engine.Input;

/// <summary>A virtual stick with two named axes, pushed by the pointer or by W A S D and the arrows.</summary>
public sealed class Stick : VirtualControl
{
    /// <summary>The share of the stick's width that the knob travels each way.</summary>
    const float Travel = 0.32f;
    const float DeadZone = 0.15f;

    Vector2 pushed;

    public string Horizontal { get; init; } = "";
    public string Vertical { get; init; } = "";

    /// <summary>
    /// Seconds that a key takes to push the stick all the way, so that a tap gives a small push and a hold the whole of
    /// it. Letting go, or turning to the other side, brings it back to the middle at once. 0 pushes it all the way.
    /// </summary>
    public float KeyRamp { get; init; }

    public LayoutBox? Knob { get; set; }

    /// <summary>Right and up are positive.</summary>
    public Vector2 Value { get; private set; }

    internal override float Read(string name) =>
        name == Horizontal ? Value.X
        : name == Vertical ? Value.Y
        : 0;

    internal override void Drag(Vector2 point)
    {
        var push = (point - Bounds.Centre) / (Bounds.Width * Travel) * new Vector2(1, -1);
        pushed = push.Length() < DeadZone ? default : push / Math.Max(push.Length(), 1);
    }

    internal override void Sample(InputFeed input)
    {
        float Either(Key letter, Key arrow) => input.IsHeld(letter) || input.IsHeld(arrow) ? 1 : 0;

        Value = Grabbed
            ? pushed
            : new Vector2(
                Ramp(Value.X, Either(Key.D, Key.Right) - Either(Key.A, Key.Left)),
                Ramp(Value.Y, Either(Key.W, Key.Up) - Either(Key.S, Key.Down))
            );
    }

    float Ramp(float was, float keyed)
    {
        if (KeyRamp <= 0 || keyed == 0)
            return keyed;
        float from = Math.Sign(was) == Math.Sign(keyed) ? was : 0;
        return Math.Clamp(from + keyed * Clock.Delta / KeyRamp, -1, 1);
    }

    protected internal override void Arrange(Rect area)
    {
        var lean = Vertical == "" ? Value with { Y = 0 } : Value / Math.Max(Value.Length(), 1);
        Knob?.Offset = lean * new Vector2(1, -1) * area.Width * Travel;
    }

    protected override void OnDisabled() => Value = default;
}
