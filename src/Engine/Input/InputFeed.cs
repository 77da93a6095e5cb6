namespace Engine.Input;

/// <summary>
/// Where the keyboard and the mouse come in. Whoever owns the app reports what happened, and the next frame takes it
/// all in order, so that a press and its release within one frame still count.
/// </summary>
public sealed class InputFeed
{
    const int KeyCount = (int)Key.MouseLeft + 1;

    readonly bool[] down = new bool[KeyCount];
    readonly bool[] pressed = new bool[KeyCount];
    readonly bool[] spent = new bool[KeyCount];
    List<InputEvent> waiting = [];
    Vector2 waitingMotion;
    float waitingWheel;

    public float MouseSensitivity { get; set; } = 1;
    public bool InvertMouseY { get; set; }

    /// <summary>In pixels from the top left of the window.</summary>
    public Vector2 Pointer { get; private set; } = new(-1);

    internal List<InputEvent> Events { get; private set; } = [];
    internal Vector2 Motion { get; private set; }
    internal float Wheel { get; private set; }

    public void Press(Key key) => Report(key, isDown: true);

    public void Release(Key key) => Report(key, isDown: false);

    public void PointAt(Vector2 pixel) => Pointer = pixel;

    /// <summary>How far the hand moved, in pixels with y down. This is what turns the view.</summary>
    public void MoveMouse(Vector2 pixels) => waitingMotion += pixels;

    /// <summary>Positive is away from the player, which scrolls up.</summary>
    public void TurnWheel(float notches) => waitingWheel += notches;

    public void Type(char character) => waiting.Add(new(InputEvent.Kinds.Typed, Pointer, Character: character));

    internal bool IsHeld(Key key) => (down[(int)key] || pressed[(int)key]) && !spent[(int)key];

    internal bool WasPressed(Key key) => pressed[(int)key] && !spent[(int)key];

    /// <summary>Hides a press from everybody else, for as long as the key stays down.</summary>
    internal void Spend(Key key) => spent[(int)key] = true;

    internal void BeginFrame()
    {
        (Events, waiting) = (waiting, Events);
        waiting.Clear();
        (Motion, waitingMotion) = (waitingMotion, default);
        (Wheel, waitingWheel) = (waitingWheel, 0);

        Array.Clear(pressed);
        foreach (var happening in Events)
            if (happening.Kind == InputEvent.Kinds.Down)
                (pressed[(int)happening.Key], spent[(int)happening.Key]) = (true, false);
    }

    void Report(Key key, bool isDown)
    {
        if (down[(int)key] == isDown)
            return;
        down[(int)key] = isDown;
        waiting.Add(new(isDown ? InputEvent.Kinds.Down : InputEvent.Kinds.Up, Pointer, key));
    }
}
