namespace Engine.Scenes;

/// <summary>
/// The running components of one kind, in the order they came. Safe to change while it is being walked: a leaver
/// is skipped and a newcomer waits for the next walk.
/// </summary>
public sealed class Roster<T> : IRoster
    where T : class
{
    readonly List<T?> slots = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    readonly Func<Component, bool>? admits;

    internal Roster(Func<Component, bool>? admits = null) => this.admits = admits;

    public int Count => places.Count;

    /// <summary>The one that came last, if any.</summary>
    public T? Newest => slots.FindLast(static slot => slot is not null);

    /// <summary>Changes whenever somebody joins or leaves.</summary>
    public int Version { get; private set; }

    public Walker GetEnumerator() => new(slots);

    public List<T> ToList() => [.. slots.OfType<T>()];

    void IRoster.Track(Component component)
    {
        if (component is not T member || admits?.Invoke(component) == false)
            return;
        Version++;
        if (component.Running && places.TryAdd(member, slots.Count))
            slots.Add(member);
        else if (!component.Running && places.Remove(member, out int place))
            slots[place] = null;
    }

    void IRoster.CloseGaps()
    {
        if (slots.Count == places.Count)
            return;
        int first = slots.IndexOf(null);
        slots.RemoveAll(static slot => slot is null);
        for (int place = first; place < slots.Count; place++)
            places[slots[place]!] = place;
    }

    public struct Walker(List<T?> slots)
    {
        readonly int end = slots.Count;
        int index = -1;

        public readonly T Current => slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
                if (slots[index] is not null)
                    return true;
            return false;
        }
    }
}
