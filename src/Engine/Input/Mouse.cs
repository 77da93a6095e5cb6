namespace Engine.Input;

/// <summary>The mouse itself, for what is played by clicking anywhere. On the desktop it is also the only finger.</summary>
public static class Mouse
{
    /// <summary>The primary button went down in this frame, and no control or modal panel took the click.</summary>
    public static bool Clicked => App.Current.Input.WasPressed(Key.MouseLeft);

    /// <summary>A click that nothing took is still held.</summary>
    public static bool Held => App.Current.Input.IsHeld(Key.MouseLeft);

    /// <summary>The cursor is hidden and the mouse turns the view.</summary>
    public static bool Captured => App.Current.Ui.Router.CursorCaptured;

    /// <summary>The cursor would be captured, had the player not freed it.</summary>
    public static bool Freed => App.Current.Ui.Router.CursorFreed;
}
