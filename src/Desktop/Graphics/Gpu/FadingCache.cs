using System.Runtime.InteropServices;

namespace Orvo.Desktop;

/// <summary>Keeps something costly for each key, and releases it once nobody has asked for it for a while.</summary>
public sealed class FadingCache<TKey, TValue>(Func<TKey, TValue> make, Action<TValue> release) : IDisposable
    where TKey : class
{
    public const int FramesKept = 240;

    readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = new(ReferenceEqualityComparer.Instance);
    long frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (make(key), frame);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUsed = frame;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, entry) in entries)
            if (frame - entry.LastUsed > FramesKept)
                Forget(key);
    }

    /// <summary>Whatever is not asked for again in this frame goes at its end.</summary>
    public void Expire() => frame += FramesKept;

    public void Dispose() => Forget();

    /// <summary>Releases everything at once.</summary>
    public void Forget()
    {
        foreach (var key in entries.Keys)
            Forget(key);
    }

    void Forget(TKey key)
    {
        if (entries.Remove(key, out var entry))
            release(entry.Value);
    }
}
