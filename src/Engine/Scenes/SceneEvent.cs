namespace Engine.Scenes;

/// <summary>
/// An event that keeps the listeners bound by the scene apart from those added by code, so that code can replace
/// its own. A collection initialiser binds: <c>new Job { done = { next.Begin } }</c>.
/// </summary>
public sealed class SceneEvent : Listeners<Action>
{
    public void Raise()
    {
        foreach (var listener in All)
            Log.Guard(listener);
    }
}

/// <inheritdoc cref="SceneEvent"/>
public sealed class SceneEvent<T> : Listeners<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in All)
            Log.Guard(value, listener);
    }
}
