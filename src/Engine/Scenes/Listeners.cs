using System.Collections;

namespace Engine.Scenes;

/// <summary>The two lists behind a <see cref="SceneEvent"/>. The scene's listeners are called first.</summary>
public abstract class Listeners<TListener> : IEnumerable<TListener>
    where TListener : Delegate
{
    int bound;

    /// <summary>Replaced and never changed, so that a listener may rebind the event that is calling it.</summary>
    protected TListener[] All { get; private set; } = [];

    /// <summary>Binds a listener for good. This is for scenes; rules use <see cref="Listen"/>.</summary>
    public void Add(TListener listener)
    {
        All = [.. All[..bound], listener, .. All[bound..]];
        bound++;
    }

    public void Listen(TListener listener) => All = [.. All, listener];

    /// <summary>Drops everything added with <see cref="Listen"/>.</summary>
    public void ForgetListeners() => All = All[..bound];

    public IEnumerator<TListener> GetEnumerator() => All.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
