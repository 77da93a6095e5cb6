using System.Diagnostics;

namespace Orvo.Workbench;

static class Timing
{
    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The middle one of so many runs, after a fifth as many to warm up.</summary>
    public static double Median(int runs, Action work)
    {
        for (int run = 0; run < runs / 5; run++)
            work();
        return Enumerable.Range(0, runs).Select(_ => Milliseconds(work)).Order().ElementAt(runs / 2);
    }
}
