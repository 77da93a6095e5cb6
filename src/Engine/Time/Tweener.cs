/*
 * Holds tweens in the order they were added, advances them once a frame and then sweeps out the
 * finished ones. Cancelling leaves the list alone.
 */
namespace Engine.Time;

/// <summary>Advances tweens, oldest first.</summary>
sealed class Tweener
{
    readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public void CancelAll(IMortal target)
    {
        for (int i = 0; i < tweens.Count; i++)
            if (tweens[i].Target == target)
                tweens[i].Cancel();
    }

    public void RunFrame()
    {
        // A tween added by a callback lies beyond count and first advances next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception fault) when (Log.Survives(fault))
            {
                // Ends only the faulty tween; the others still advance.
                tweens[i].Cancel();
            }
        }
        tweens.RemoveAll(static tween => tween.Finished);
    }
}
