/*
 * Keeps routines in a list and resumes them in two passes: RunStep takes those waiting for a fixed
 * step, RunFrame the others. Stopped routines stay listed until RunFrame sweeps them out, so
 * stopping is possible in the middle of a pass.
 */
namespace Engine.Time;

/// <summary>Resumes routines in the order they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count;

    public Routine Start(Component owner, IEnumerable<Wait> steps, bool survivesDeactivation)
    {
        var routine = new Routine(owner, steps, survivesDeactivation);
        routines.Add(routine);
        routine.ResumeIfDue();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
            if (routine.Owner == owner)
                routine.Stop();
    }

    public void RunStep() => Resume(waitingForStep: true);

    public void RunFrame()
    {
        Resume(waitingForStep: false);
        routines.RemoveAll(static routine => routine.Finished);
    }

    void Resume(bool waitingForStep)
    {
        // The count is taken beforehand: a routine started during the pass has had its first turn
        // in Start.
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i].WaitsForStep == waitingForStep)
                routines[i].ResumeIfDue();
    }
}
