/*
 * Steps an iterator of waits on behalf of a component. The scheduler calls ResumeIfDue; once the
 * current wait is over, Resume runs the iterator to its next yield and keeps that wait with its
 * due time.
 */
namespace Engine.Time;

/// <summary>A running routine or delayed call. See <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    readonly bool survivesDeactivation;
    /// <summary>
    /// Compared as a count, so that an object switched off and on again between two turns still
    /// ends the routine.
    /// </summary>
    readonly int deactivationsAtStart;
    bool stopped;
    double due;
    long waitingSince;
    Wait wait = Wait.NextStep; // Always due, so that the first resume is at once.

    internal Routine(Component owner, IEnumerable<Wait> routine, bool survivesDeactivation)
    {
        Owner = owner;
        steps = routine.GetEnumerator();
        this.survivesDeactivation = survivesDeactivation;
        deactivationsAtStart = owner.Object.Deactivations;
        stopped = !survivesDeactivation && !owner.Object.ActiveInScene;
    }

    public bool Finished =>
        stopped || Owner.Destroyed || (!survivesDeactivation && Owner.Object.Deactivations != deactivationsAtStart);

    internal Component Owner { get; }
    internal bool WaitsForStep => wait.Kind == WaitKind.Step;

    double Now => wait.Kind == WaitKind.GameTime ? Clock.Now : Clock.RealNow;

    public void Stop() => stopped = true;

    internal void ResumeIfDue()
    {
        if (Finished)
            return;
        try
        {
            if (WaitsForStep || IsDue())
                Resume();
        }
        catch (Exception fault) when (Log.Survives(fault))
        {
            Stop();
        }
    }

    /// <summary>
    /// The condition is asked last, only once frame and time allow; a wait without one passes, as
    /// null is not false.
    /// </summary>
    bool IsDue() =>
        waitingSince != Clock.FrameCount && Timekeeper.Reached(Now, due) && wait.Condition?.Invoke() != false;

    void Resume()
    {
        if (!steps.MoveNext())
        {
            Stop();
            return;
        }
        wait = steps.Current;
        // Now reads the clock of the wait just stored, so that assignment comes first: Seconds(2)
        // at game time 10 is due at 12.
        due = Now + wait.Duration;
        waitingSince = Clock.FrameCount;
    }
}
