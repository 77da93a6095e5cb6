/*
 * Turns Raylib's keyboard and mouse state into presses, releases, pointer moves and text on an
 * InputFeed, once per Poll. Poll first matches the cursor to Mouse.Captured, then passes on keys,
 * pointer, wheel and left button. The captured flag decides whether the feed gets a position or a
 * movement, and the settling count holds movement back after a change.
 */
using Raylib_cs;

namespace Orvo.Desktop;

/// <summary>Reports the window's keyboard and mouse to the app, and hides or shows the cursor as the app wishes.</summary>
sealed class KeyboardAndMouse : IDisposable
{
    /// <summary>The pointer jumps when it is captured and when the window changes size, which must not turn the view.</summary>
    const int FramesToSettle = 2;

    /// <summary>
    /// Null fills an unused second place. The ranges rely on both enums running in step: i = 2
    /// pairs Digit1 + 2 with One + 2 and Kp1 + 2.
    /// </summary>
    static readonly (Key Key, KeyboardKey First, KeyboardKey Second)[] Bindings =
    [
        (Key.Backspace, KeyboardKey.Backspace, KeyboardKey.Null),
        (Key.Tab, KeyboardKey.Tab, KeyboardKey.Null),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
        (Key.Escape, KeyboardKey.Escape, KeyboardKey.Null),
        (Key.Space, KeyboardKey.Space, KeyboardKey.Null),
        (Key.Plus, KeyboardKey.Equal, KeyboardKey.KpAdd),
        (Key.Minus, KeyboardKey.Minus, KeyboardKey.KpSubtract),
        (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        (Key.Up, KeyboardKey.Up, KeyboardKey.Null),
        (Key.Down, KeyboardKey.Down, KeyboardKey.Null),
        (Key.Left, KeyboardKey.Left, KeyboardKey.Null),
        (Key.Right, KeyboardKey.Right, KeyboardKey.Null),
        .. Enumerable
            .Range(0, Key.Digit4 - Key.Digit1 + 1)
            .Select(i => (Key.Digit1 + i, KeyboardKey.One + i, KeyboardKey.Kp1 + i)),
        .. Enumerable.Range(0, Key.Z - Key.A + 1).Select(i => (Key.A + i, KeyboardKey.A + i, KeyboardKey.Null)),
    ];

    readonly QuickClicks? quickClicks = QuickClicks.Listen();
    bool captured;
    int settling;
    Vector2 lastWindowPixels;

    public void Poll(InputFeed input, Vector2 windowPixels)
    {
        FollowCapture();
        PollKeys(input);
        // A count of 2 drops the movement of this poll and the next; the third gets through. It
        // runs down only while captured.
        if (windowPixels != lastWindowPixels)
            (lastWindowPixels, settling) = (windowPixels, FramesToSettle);

        // A window 2560 pixels wide over 1280 points gives 2. The floor of one avoids dividing by
        // a zero size.
        var pixelsPerPoint =
            windowPixels / Vector2.Max(new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), Vector2.One);
        if (!captured)
            input.PointAt(Raylib.GetMousePosition() * pixelsPerPoint);
        else if (settling > 0)
            settling--;
        else
            input.MoveMouse(Raylib.GetMouseDelta());
        input.TurnWheel(Raylib.GetMouseWheelMove());
        PollButton(input);
    }

    public void Dispose() => quickClicks?.Dispose();

    void PollButton(InputFeed input)
    {
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool overWindow = Raylib.IsWindowFocused() && (captured || Raylib.IsCursorOnScreen());
        // Missed clicks are reported only while the button is up, so the release below ends the
        // last one.
        for (int missed = quickClicks?.TakeMissed(down, overWindow) ?? 0; missed > 0; missed--)
            PressAnew(input, Key.MouseLeft);
        if (down)
            input.Press(Key.MouseLeft);
        else
            input.Release(Key.MouseLeft);
    }

    static void PollKeys(InputFeed input)
    {
        // Only the queue knows of a key that went down and came up again within one frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (pressed == KeyboardKey.F11)
                Raylib.ToggleBorderlessWindowed();
            foreach (var (key, first, second) in Bindings)
                if (pressed == first || pressed == second)
                    PressAnew(input, key);
        }
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            PressAnew(input, Key.Backspace);

        // Both keys must be up, so letting go of one Shift keeps the other's hold. Coming after
        // the queue, this also ends a quick tap.
        foreach (var (key, first, second) in Bindings)
            if (!Raylib.IsKeyDown(first) && !Raylib.IsKeyDown(second))
                input.Release(key);

        // Code points beyond one UTF-16 unit are dropped, as the cast would garble them.
        while (Raylib.GetCharPressed() is var character and not 0)
            if (character <= char.MaxValue)
                input.Type((char)character);
    }

    static void PressAnew(InputFeed input, Key key)
    {
        input.Release(key);
        input.Press(key);
    }

    void FollowCapture()
    {
        // Without this return, settling would restart on every poll and captured movement would
        // never get through.
        if (captured == Mouse.Captured)
            return;
        (captured, settling) = (Mouse.Captured, FramesToSettle);
        if (captured)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}
