namespace Engine.Input;

/// <summary>An on-screen control that is held rather than clicked, and read by name through <see cref="Controls"/>.</summary>
public abstract class VirtualControl : Control
{
    internal abstract float Read(string name);

    /// <summary>Takes this frame's keys and pointer, after the buttons have had theirs.</summary>
    internal abstract void Sample(InputFeed input);
}
