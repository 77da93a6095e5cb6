namespace Engine.Ui;

/// <summary>Hands each click and key press to the one control in front that wants it.</summary>
sealed class InputRouter(UiSystem ui, Stage stage, InputFeed input)
{
    bool freedByTab;

    public bool CursorCaptured { get; private set; }
    public bool CursorFreed => freedByTab && WantsCursor();
    public Control? Hovered { get; private set; }

    /// <summary>The control that the pointer went down on, until it comes up.</summary>
    public Control? Grabbed { get; private set; }
    public TextField? Focus { get; set; }

    /// <summary>The field that had the keyboard as the frame began: a key that opens a field does not type into it.</summary>
    TextField? focusBefore;

    public void RunFrame()
    {
        input.BeginFrame();
        ui.BeginRouting();
        CursorCaptured = !freedByTab && WantsCursor();
        focusBefore = Focus is { Available: true } ? Focus : null;
        // The window tells the keys of a frame apart from the letters they typed, and cannot tell which came first.
        // The letters go first: the key that ends the typing, such as Enter, is pressed after the last of them.
        foreach (var happening in input.Events)
            if (happening.Kind == InputEvent.Kinds.Typed)
                Route(happening);
        foreach (var happening in input.Events)
            if (happening.Kind != InputEvent.Kinds.Typed)
                Route(happening);
        CursorCaptured = !freedByTab && WantsCursor();

        FollowPointer();
        foreach (var control in stage.Running<VirtualControl>())
            control.Sample(input);
        ui.EndRouting();
        foreach (var control in stage.Running<Control>())
            control.Animate();
    }

    bool WantsCursor()
    {
        foreach (var capture in stage.Running<CursorCapture>())
            if (ui.IsReachable(capture))
                return true;
        return false;
    }

    void Route(InputEvent happening)
    {
        var point = happening.Pointer / Screen.PixelsPerUnit;
        switch (happening)
        {
            case { Kind: InputEvent.Kinds.Typed } when Focus is { Available: true }:
                if (Focus == focusBefore)
                    Focus.Type(happening.Character);
                break;
            case { Kind: InputEvent.Kinds.Down, Key: Key.MouseLeft } when !CursorCaptured:
                PointerDown(point);
                break;
            case { Kind: InputEvent.Kinds.Up, Key: Key.MouseLeft }:
                PointerUp(point);
                break;
            case { Kind: InputEvent.Kinds.Down, Key: Key.Tab } when WantsCursor():
                freedByTab = !freedByTab;
                break;
            case { Kind: InputEvent.Kinds.Down } when Offer(happening.Key) || Swallowed(happening.Key):
                input.Spend(happening.Key);
                break;
        }
    }

    /// <summary>
    /// A key that goes down under a panel, and that nothing on it wants, is the panel's: still held when the panel
    /// goes, it must not reach the game as a fresh press.
    /// </summary>
    bool Swallowed(Key key)
    {
        if (!ui.AnyModal())
            return false;
        foreach (var control in stage.Running<VirtualControl>())
            if (control.HasKey(key) && control.Available)
                return false;
        return true;
    }

    bool Offer(Key key)
    {
        if (Focus is { Available: true } && Focus.Takes(key))
            return true;

        Control? front = null;
        foreach (var control in stage.Running<Control>())
            if (
                control.TakesKeys
                && control.HasKey(key)
                && control.Available
                && (front is null || ui.InFront(control.Object, front.Object))
            )
                front = control;
        front?.PressKey(key);
        return front is not null;
    }

    void PointerDown(Vector2 point)
    {
        Grabbed = ui.ControlAt(point);
        Focus = Grabbed as TextField;
        if (Grabbed is not null || ui.AnyModal())
            input.Spend(Key.MouseLeft);
        Grabbed?.PointerDown(point);
    }

    void PointerUp(Vector2 point)
    {
        var released = Grabbed;
        Grabbed = null;
        if (released is not { Available: true })
            return;
        released.Drag(point);
        if (ui.ControlAt(point) == released)
            (released as Pressable)?.Press();
    }

    void FollowPointer()
    {
        if (CursorCaptured || Grabbed is { Available: false })
            Grabbed = null;

        var point = input.Pointer / Screen.PixelsPerUnit;
        Hovered = CursorCaptured ? null : ui.ControlAt(point);
        Grabbed?.Drag(point);
        if (input.Wheel != 0)
            Hovered?.Object.FindAbove<ScrollView>()?.TurnWheel(input.Wheel);
    }
}
