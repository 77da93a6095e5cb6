namespace Engine.Time;

/// <summary>
/// A change spread over time. It reads its start value when it starts, after its delay, and ends with its target.
/// Of two tweens on one value the newer writes last, and both call back.
/// </summary>
public sealed class Tween
{
    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Func<float, float> ease = Ease.Out;
    Action? started;
    Action? completed;
    Action? cancelled;
    float delay;
    bool realTime;
    bool ended;
    readonly double madeAt = Clock.Now;
    readonly double madeAtRealTime = Clock.RealNow;

    Tween(IMortal target, float duration, Func<Action<float>> begin) =>
        (Target, this.duration, this.begin) = (target, duration, begin);

    public bool Finished => ended || Target.Destroyed;

    internal IMortal Target { get; }

    /// <summary>
    /// The general form. <paramref name="begin"/> runs when the tween starts and returns what to do with each
    /// eased fraction of the way; the last is exactly 1.
    /// </summary>
    public static Tween Custom(IMortal target, float duration, Func<Action<float>> begin) =>
        App.Current.Tweener.Add(new Tween(target, duration, begin));

    public static Tween Value(IMortal target, Func<float> get, Action<float> set, float to, float duration) =>
        Between(target, get, set, to, duration, float.Lerp);

    public static Tween Value(IMortal target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Between(target, get, set, to, duration, Vector3.Lerp);

    public static Tween Between<T>(
        IMortal target,
        Func<T> get,
        Action<T> set,
        T to,
        float duration,
        Func<T, T, float, T> blend
    ) => Custom(target, duration, () =>
        {
            var from = get();
            return fraction => set(fraction == 1 ? to : blend(from, to, fraction));
        });

    /// <summary>Cancels every tween whose target is <paramref name="target"/>.</summary>
    public static void CancelAll(IMortal target) => App.Current.Tweener.CancelAll(target);

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    public Tween Eased(Func<float, float> curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Lets the tween go on while the time scale is 0.</summary>
    public Tween InRealTime()
    {
        realTime = true;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        started += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops the tween where it is, without its completion callback.</summary>
    public void Cancel()
    {
        if (Finished)
            return;
        ended = true;
        cancelled?.Invoke();
    }

    /// <summary>
    /// Goes straight to the end, as if its time were up: one that has not started yet starts first, and the
    /// completion callback runs. One that is finished already is left as it is.
    /// </summary>
    public void Finish()
    {
        if (Finished || !Begun())
            return;
        ended = true;
        apply(1);
        Log.Guard(completed);
    }

    /// <summary>Starts it if it has not started: false if its start callback finished it off.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(apply))]
    bool Begun()
    {
        if (apply is not null)
            return true;
        Log.Guard(started);
        if (Finished)
            return false;
        apply = begin();
        return true;
    }

    internal Tween OnCancel(Action callback)
    {
        cancelled += callback;
        return this;
    }

    internal void Advance()
    {
        double elapsed = (realTime ? Clock.RealNow - madeAtRealTime : Clock.Now - madeAt) - delay;
        if (Finished || !Timekeeper.Reached(elapsed, 0) || !Begun())
            return;
        ended = Timekeeper.Reached(elapsed, duration);
        bool arrived = ended;
        apply(arrived ? 1 : ease((float)Math.Max(elapsed / duration, 0)));
        if (arrived)
            Log.Guard(completed);
    }
}
