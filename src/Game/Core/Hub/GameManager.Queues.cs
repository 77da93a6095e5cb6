/*
 * Static helpers that change the caller's own list, where a null or destroyed item counts as
 * unset.
 */
namespace Orvo;

// Lists used as queues, with the head at index 0.
public sealed partial class GameManager
{
    public static void Enqueue<T>(List<T> list, T? item)
    {
        if (IsUnset(item))
            Log.Error("Tried to enqueue a null item!");
        else
            list.Add(item!);
    }

    /// <summary>
    /// Hands nothing back, so read index 0 before calling.
    /// </summary>
    public static void Dequeue<T>(List<T> list)
    {
        if (list.Count == 0)
            Log.Error("Queue is empty!");
        else
            list.RemoveAt(0);
    }

    public static void ClearQueue<T>(List<T> list) => list.Clear();

    public static void AddAndClean<T>(List<T> list, T? item)
    {
        list.Add(item!);
        // Coming after the add, this also drops the new item if it is unset.
        list.RemoveAll(IsUnset);
    }

    static bool IsUnset<T>(T? item) => item is null or IMortal { Destroyed: true };
}
