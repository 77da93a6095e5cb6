namespace Engine.Input;

/// <summary>
/// The named axes and buttons of the virtual controls. A name that no available control carries reads as at rest.
/// </summary>
public static class Controls
{
    static Roster<VirtualControl> All => App.Current.Stage.Running<VirtualControl>();

    /// <summary>From -1 to 1 for a stick, 0 or 1 for a button, and a rate for a look pad.</summary>
    public static float Axis(string name)
    {
        float strongest = 0;
        foreach (var control in All)
            if (control.Read(name) is var value && Math.Abs(value) > Math.Abs(strongest) && control.Available)
                strongest = value;
        return strongest;
    }

    public static bool Held(string name) => Axis(name) != 0;

    /// <summary>The button went down in this frame.</summary>
    public static bool Pressed(string name)
    {
        foreach (var control in All)
            if (control is HoldButton { JustPressed: true } && control.Read(name) != 0 && control.Available)
                return true;
        return false;
    }

    /// <summary>A hold button that stands for this key is held, by any of its keys or by the pointer.</summary>
    public static bool KeyHeld(Key key)
    {
        foreach (var control in All)
            if (control is HoldButton { IsHeld: true } && control.HasKey(key) && control.Available)
                return true;
        return false;
    }
}
