using System.Collections.Concurrent;

namespace Engine.Time;

/// <summary>Makes every await in the game resume at the start of a frame, on the thread that runs the frames.</summary>
sealed class MainThread : SynchronizationContext
{
    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    readonly SynchronizationContext? previous = Current;

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public void Claim() => SetSynchronizationContext(this);

    public void Release()
    {
        if (Current == this)
            SetSynchronizationContext(previous);
    }

    public void RunPosted()
    {
        // Only what is here now: a continuation that posts another must not hold the frame up.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(work, static item => item.Callback(item.State));
    }
}
