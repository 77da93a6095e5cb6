namespace Engine.Physics;

/// <summary>Tells the components on a collider's object, and on its body's, what has happened to it.</summary>
static class Audience<TListener>
    where TListener : class
{
    public static void Tell<TNews>(
        Collider collider,
        TNews news,
        Action<(TListener Listener, TNews News)> call,
        bool evenIfStopped = false
    )
    {
        // The body of a collider that was switched off has stopped too, and must still hear of the end.
        var holder = collider.Object.FindAbove<Body>()?.Object;
        Tell(collider.Object, news, call, evenIfStopped);
        if (holder is not null && holder != collider.Object)
            Tell(holder, news, call, evenIfStopped);
    }

    static void Tell<TNews>(SceneObject holder, TNews news, Action<(TListener, TNews)> call, bool evenIfStopped)
    {
        for (int i = 0; i < holder.Components.Length; i++)
        {
            var component = holder.Components[i];
            if (component is TListener listener && (evenIfStopped ? !component.Destroyed : component.Running))
                Log.Guard((listener, news), call);
        }
    }
}
