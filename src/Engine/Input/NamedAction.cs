namespace Engine.Input;

/// <summary>Calls back whenever a named axis or button changes, for those who would rather be told than ask.</summary>
public sealed class NamedAction : Component
{
    ActionState state;

    public required string Name { get; init; }
    public SceneEvent<ActionState> Changed { get; } = new();

    protected internal override void OnFrame()
    {
        float value = Controls.Axis(Name);
        if (value == state.Value)
            return;
        bool justPressed = Controls.Pressed(Name);
        state = new ActionState(value, justPressed || state.IsPressed, justPressed);
        Changed.Raise(state);
    }
}
