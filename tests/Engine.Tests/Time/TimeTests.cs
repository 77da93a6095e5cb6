/*
 * Checks how time is dealt out: fixed steps, waiting routines, delayed calls, awaits and tweens.
 * Each test starts something on the shared probe's object, plays a measured number of seconds and
 * compares the order or the values that come out. No real time is waited for, since Play makes its
 * own frames, and the clock's Scale can be changed between two calls of it.
 */
namespace Engine.Tests;

public sealed class TimeTests : IDisposable
{
    readonly App app = new();
    /// <summary>
    /// Must stay below app: fields are set in the order written, and InScene needs the App to be
    /// there.
    /// </summary>
    readonly Probe probe = Probe.InScene();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void ASecondHasFiftyStepsAtAnyFrameRate(int rate)
    {
        app.Play(1, rate);
        Assert.Equal(50, probe.Calls.Count(call => call == "step"));
    }

    /// <summary>
    /// At fifty steps a second, 30 s would ask for 1500 steps. At most 10 are made in a frame, or
    /// 0.2 s, so that a long stall does not lead to a longer one.
    /// </summary>
    [Fact]
    public void AHitchIsNotCaughtUpWithoutBound()
    {
        app.Frame(30);
        Assert.Equal(10, probe.Calls.Count(call => call == "step"));
    }

    /// <summary>
    /// Switching off ends the routine for good, and switching on again does not revive it. The call
    /// due at 1 s still comes, but the one due at 3 s is lost, as the object is destroyed at 2 s.
    /// </summary>
    [Fact]
    public void DeactivationStopsARoutineButNotADelayedCall()
    {
        var done = new List<string>();
        probe.Run(Note(done, "routine", Wait.Seconds(1)));
        probe.After(1, () => done.Add("call"));
        probe.Object.Active = false;
        probe.Object.Active = true;
        probe.After(3, () => done.Add("too late"));
        probe.Object.Destroy(2);
        app.Play(4);

        Assert.Equal(["call"], done);
    }

    [Fact]
    public void AtTimeScaleZeroOnlyRealWaitsEnd()
    {
        var done = new List<string>();
        probe.Run(Note(done, "game", Wait.Seconds(0.5f)));
        probe.Run(Note(done, "step", Wait.NextStep));
        probe.Run(Note(done, "real", Wait.RealSeconds(0.5f)));
        Clock.Scale = 0;
        app.Play(1);
        // At scale zero no steps are made either, so the wait for the next step hangs along with
        // the wait for game time.
        Assert.Equal(["real"], done);

        Clock.Scale = 1;
        app.Play(0.5);
        // The step comes almost at once, the game wait only after its full 0.5 s.
        Assert.Equal(["real", "step", "game"], done);
    }

    [Fact]
    public void AnAwaitResumesInAFrameOnTheMainThread()
    {
        var answer = new TaskCompletionSource();
        int? resumedOn = null;
        async Task Ask()
        {
            await answer.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
        // Runs at once as far as the await, which notes the main thread's context to come back to.
        _ = Ask();
        var worker = new Thread(answer.SetResult);
        worker.Start();
        worker.Join();
        // Had the rest run on the worker, it would have done so inside SetResult and be visible
        // after Join. It is queued instead, until the next frame.
        Assert.Null(resumedOn);

        app.Frame(0.01);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndEasesOut()
    {
        var thing = probe.Object;
        thing.MoveLocalXTo(20, 1).Delayed(1);
        app.Play(0.5);
        thing.LocalPosition = new Vector3(10, 3, 0);
        // The tween is now halfway. It starts from the 10 set during its delay, and easing out
        // puts it at 1 - 0.5 * 0.5 = 0.75 of the way: 10 + 0.75 * 10 = 17.5.
        app.Play(1);

        Assert.Equal(17.5f, thing.LocalPosition.X, 1e-3f);
        // Only x is written, so a change to y made by others survives.
        Assert.Equal(3, thing.LocalPosition.Y);
    }

    /// <summary>
    /// Tweens on the same value do not replace each other: both run to the end in the order made,
    /// so the newer has the last word. A cancelled tween and one whose object is destroyed never
    /// call back.
    /// </summary>
    [Fact]
    public void TheNewerTweenWritesLastAndBothCallBackUnlessCancelledOrOrphaned()
    {
        var (thing, doomed) = (probe.Object, Probe.InScene().Object);
        var done = new List<string>();
        thing.MoveLocalXTo(1, 1).OnComplete(() => done.Add("older"));
        thing.MoveLocalXTo(2, 1).OnComplete(() => done.Add("newer"));
        thing.MoveLocalXTo(3, 1).OnComplete(() => done.Add("cancelled")).Cancel();
        doomed.MoveLocalXTo(4, 1).OnComplete(() => done.Add("orphaned"));
        doomed.Destroy();
        app.Play(1);

        Assert.Equal(2, thing.LocalPosition.X);
        Assert.Equal(["older", "newer"], done);
    }

    [Fact]
    public void ATweenFinishedEarlyEndsAtItsTargetAndCallsBackOnce()
    {
        var thing = probe.Object;
        var done = new List<string>();
        var moving = thing.MoveLocalXTo(5, 2).OnStart(() => done.Add("started")).OnComplete(() => done.Add("done"));
        var waiting = thing.MoveLocalXTo(8, 1).Delayed(10).OnComplete(() => done.Add("waited"));
        app.Play(0.5);
        moving.Finish();
        Assert.Equal(5, thing.LocalPosition.X);
        // Finishing skips the ten seconds of delay as well.
        waiting.Finish();
        Assert.Equal(8, thing.LocalPosition.X);
        // Finishing again must not pull x back to 5 or call back twice. The 11 s that follow pass
        // both tweens' natural ends, to show that neither is still running.
        moving.Finish();
        app.Play(11);

        Assert.Equal(8, thing.LocalPosition.X);
        Assert.Equal(["started", "done", "waited"], done);
    }

    [Fact]
    public void OverlappingShakesEndExactlyWhereTheFirstBegan()
    {
        var thing = probe.Object.Scaled(1.5f);
        thing.ShakeScale(1);
        app.Play(0.35);
        Assert.NotEqual(new Vector3(1.5f), thing.LocalScale);
        // Begun while the scale is off its rest, so this shake must return to the 1.5 from before
        // the first and not to the value it finds.
        thing.ShakeScale(1);
        app.Play(1.1);

        Assert.Equal(new Vector3(1.5f), thing.LocalScale);
    }

    /// <summary>
    /// A routine that adds its name only once its wait is over; if it is stopped before that, the
    /// name never appears.
    /// </summary>
    static IEnumerable<Wait> Note(List<string> done, string name, Wait wait)
    {
        yield return wait;
        done.Add(name);
    }
}
