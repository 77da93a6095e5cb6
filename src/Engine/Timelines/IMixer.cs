namespace Engine.Timelines;

/// <summary>Turns a track's clips into a change of the thing it is bound to. Every play has a mixer of its own.</summary>
public interface IMixer<in TBinding, TBehaviour>
{
    void Mix(TBinding binding, ReadOnlySpan<ClipInput<TBehaviour>> inputs);

    /// <summary>The timeline has stopped: put back what was borrowed.</summary>
    void Stop();
}
