namespace Engine.Input;

/// <summary>A virtual button or pedal: 1 under each of its names for as long as it or one of its keys is held.</summary>
public sealed class HoldButton : VirtualControl
{
    bool touched;

    public string[] Names { get; init; } = [];
    public bool IsHeld { get; private set; }
    public bool JustPressed { get; private set; }

    /// <summary>Raised with true when it goes down, and with false when it comes up or is taken away.</summary>
    public SceneEvent<bool> Changed { get; } = new();

    internal override bool LooksPressed => IsHeld;
    internal override bool Swells => true;

    internal override float Read(string name) => IsHeld && Names.Contains(name) ? 1 : 0;

    internal override void PointerDown(Vector2 point) => touched = true;

    internal override void Sample(InputFeed input)
    {
        bool held = touched || Grabbed;
        touched = false;
        foreach (var key in Keys)
            held |= input.IsHeld(key);
        Hold(held && Available);
    }

    protected override void OnDisabled() => Hold(false);

    void Hold(bool held)
    {
        JustPressed = held && !IsHeld;
        if (held == IsHeld)
            return;
        IsHeld = held;
        Changed.Raise(held);
    }
}
