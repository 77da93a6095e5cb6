namespace Engine.Input;

/// <summary>What the control behind a <see cref="NamedAction"/> is doing.</summary>
/// <param name="IsButton">False for a stick or a look pad.</param>
public readonly record struct ActionState(float Value, bool IsButton, bool JustPressed, float Vertical = 0)
{
    public bool IsPressed => IsButton && Value != 0;
}
