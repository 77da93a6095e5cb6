namespace Engine.Input;

/// <summary>Calls back whenever a named axis or button changes, for those who would rather be told than ask.</summary>
public sealed class NamedAction : Component
{
    ActionState state;

    public required string Name { get; init; }

    /// <summary>The second axis of a stick.</summary>
    public string? VerticalName { get; init; }
    public SceneEvent<ActionState> Changed { get; } = new();

    protected internal override void OnFrame()
    {
        float value = Controls.Axis(Name);
        float vertical = VerticalName is null ? 0 : Controls.Axis(VerticalName);
        if (value == state.Value && vertical == state.Vertical)
            return;
        bool justPressed = Controls.Pressed(Name);
        state = new ActionState(value, justPressed || state.IsPressed, justPressed, vertical);
        Changed.Raise(state);
    }
}
