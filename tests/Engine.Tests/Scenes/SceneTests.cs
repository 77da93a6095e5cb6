/*
 * Checks the life of objects and scenes: the order of component callbacks, changes made in
 * mid-frame, faults, scene loads, pauses, poses and events. Most tests put a Probe on the stage,
 * run frames by hand and compare the calls it noted. Destroying and loading take effect while
 * frames run and not at the call itself, so which frame an assertion follows is part of what is
 * tested. Probes and scenes go to App.Current, which the app field sets up before a test begins.
 */
namespace Engine.Tests;

public sealed class SceneTests : IDisposable
{
    readonly App app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// A component under an inactive parent hears nothing, not even that it was created. Destroy
    /// only marks the object: the probe still gets its whole first frame and is let go at the end
    /// of it.
    /// </summary>
    [Fact]
    public void AComponentLivesFromItsObjectsFirstActivationToTheEndOfTheFrameItIsDestroyedIn()
    {
        var parent = app.Stage.Spawn(new SceneObject().Hidden());
        var probe = parent.AddChild("child").Add(new Probe());
        app.Frame(0.02);
        Assert.Empty(probe.Calls);

        parent.Active = true;
        parent.Destroy();
        Assert.True(probe.Exists());
        // Long enough for exactly one step at fifty steps a second, hence the single "step" in the
        // list.
        app.Frame(0.02);

        Assert.Equal(["created", "enabled", "started", "step", "frame", "late", "disabled", "destroyed"], probe.Calls);
        Assert.Null(probe.OrNull());
        // Destroying the parent took its child along.
        Assert.Empty(app.Stage.AllObjects);
    }

    [Fact]
    public void ThingsMayComeAndGoInMidFrame()
    {
        // Declared ahead because the hook below refers to them; it reads them only when a frame
        // runs, by which time victim is set.
        Probe? victim = null;
        Probe? newcomer = null;
        app.Stage.Spawn(new SceneObject())
            .Add(
                new Probe
                {
                    EachFrame = () =>
                    {
                        victim!.Object.Active = false;
                        // The hook runs in both frames, but only one newcomer is wanted.
                        newcomer ??= Probe.InScene();
                    },
                }
            );
        victim = Probe.InScene();

        // Two frames of 0.01 s. In the first the victim is switched off before its turn, and the
        // newcomer appears; it is started before its first frame callback, which comes only in the
        // second frame.
        app.Play(0.02, 100);

        Assert.DoesNotContain("frame", victim.Calls);
        Assert.Equal(["created", "enabled", "started"], newcomer!.Calls[..3]);
        Assert.Single(newcomer.Calls, "frame");
    }

    [Fact]
    public void AFaultIsLoggedForAPlayerAndThrownAtATest()
    {
        // Spawns on whichever app is current, so the same function serves the strict app first and
        // the forgiving one after it.
        static void AddFaulty() =>
            App.Current.Stage.Spawn(new SceneObject()).Add(new Probe { EachFrame = () => throw new FormatException() });
        AddFaulty();
        Assert.Throws<FormatException>(() => app.Frame(0.01));

        var log = new List<string>();
        // Making a second App also makes it App.Current, so what is spawned from here on belongs
        // to it.
        using var forgiving = new App(new AppOptions { SurvivesFaults = true, LogWriter = (_, line) => log.Add(line) });
        AddFaulty();
        var bystander = Probe.InScene();
        forgiving.Frame(0.01);

        Assert.Contains(nameof(FormatException), Assert.Single(log));
        // The fault costs the faulty component its own callback and not the rest of the frame.
        Assert.Contains("frame", bystander.Calls);
    }

    [Fact]
    public void AGatedLoadIsBuiltOnceThenWaitsAndReplacesAllButTheLastingObjects()
    {
        var (old, lasting, next) = (Probe.InScene(), Probe.InScene(), new Probe());
        lasting.Object.KeepAcrossScenes();
        app.Stage.Define("Next", scene => scene.Add("next").Add(next));
        var load = app.Stage.Load("Next");
        // The gate is closed before a frame has run, so the load cannot slip through first.
        load.GateOpen = false;
        int heavyWork = 0;
        app.HeavyWorkDone += () => heavyWork++;

        app.Play(0.1);
        // The new scene is built by now, which is the one piece of heavy work, but it is held
        // back: its probe has heard nothing and the old objects still live.
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.True(old.Exists());
        Assert.Empty(next.Calls);
        Assert.Equal(1, heavyWork);

        load.GateOpen = true;
        app.Frame(0.01);
        Assert.True(load.Done && next.Running && lasting.Running);
        // Opening the gate lets in the scene that was waiting and does not build it a second time.
        Assert.Equal(1, heavyWork);
        Assert.False(old.Exists());
        // A lasting object is carried over without being switched off and on again.
        Assert.DoesNotContain("disabled", lasting.Calls);
    }

    [Fact]
    public void ASceneBuiltInStepsTakesAFrameForEachWhileTheOldOneRunsAndEntersInAHeavyFrameOfItsOwn()
    {
        var (old, next) = (Probe.InScene(), new Probe());
        var heard = new List<string>();
        app.HeavyWorkComing += () => heard.Add("coming");
        app.HeavyWorkDone += () => heard.Add("done");
        // An iterator runs up to its next yield each time it is asked, so each yield hands the
        // rest of the work to a later frame.
        IEnumerable<object?> Build(Scene scene)
        {
            for (int step = 1; step <= 3; step++)
            {
                heard.Add($"step {step}");
                yield return null;
            }
            scene.Add("next").Add(next);
        }
        app.Stage.DefineInSteps("Next", Build);
        var load = app.Stage.Load("Next");

        // Three frames for the three yields and a fourth for what follows the loop. The old
        // probe's calls are cleared each time to prove that it ran in that very frame.
        for (int frame = 0; frame < 4; frame++)
        {
            old.Calls.Clear();
            app.Frame(0.01);
            Assert.Contains("frame", old.Calls);
        }
        // Neither "coming" nor "done" yet: building in small steps is not announced as heavy work,
        // only the entry in the fifth frame is.
        Assert.Equal(["step 1", "step 2", "step 3"], heard);
        Assert.Equal(SceneLoad.ReadyProgress, load.Progress);
        Assert.Empty(next.Calls);

        app.Frame(0.01);
        Assert.True(load.Done && next.Running);
        Assert.False(old.Exists());
        Assert.Equal(["step 1", "step 2", "step 3", "coming", "done"], heard);
    }

    [Fact]
    public void WhoeverShowsTheAppHearsOfASceneBeforeItIsBuiltAndOnlyThen()
    {
        var heard = new List<string>();
        app.HeavyWorkComing += () => heard.Add("coming");
        app.Stage.Define("Next", scene =>
        {
            heard.Add("built");
            scene.Add("next");
        });
        // A frame with no load under way must announce nothing, or "coming" would be heard twice.
        app.Frame(0.01);
        app.Stage.Load("Next");
        app.Play(0.1);

        Assert.Equal(["coming", "built"], heard);
    }

    /// <summary>
    /// Pauses are kept by reason, so withdrawing "minimised" leaves "covered" in force. The probe
    /// hears only the first pause and the last resume, and the second played between them moves
    /// neither the clock nor the probe.
    /// </summary>
    [Fact]
    public void APauseLastsUntilItsLastReasonIsWithdrawn()
    {
        var probe = Probe.InScene();
        probe.Calls.Clear();
        app.Pause("minimised");
        app.Pause("covered");
        app.Resume("minimised");
        app.Play(1);
        app.Resume("covered");

        Assert.Equal(["paused", "resumed"], probe.Calls);
        Assert.Equal(0, Clock.Now);
    }

    [Fact]
    public void SpaceIsLeftHandedAndReparentingKeepsTheWorldPose()
    {
        var parent = new SceneObject().At(1, 0, 0).Turned(90).Scaled(2);
        var child = parent.AddChild("child", Vector3.UnitZ);
        // The child's local (0, 0, 1) is scaled to 2 and turned by the yaw of 90 degrees onto x,
        // then moved by the parent's 1: (3, 0, 0).
        Assert.True(child.Position.DistanceTo(new Vector3(3, 0, 0)) < 1e-4f);

        child.SetParent(new SceneObject().At(0, 5, 0).Turned(-30, 10));
        Assert.True(child.Position.DistanceTo(new Vector3(3, 0, 0)) < 1e-4f);
        Assert.True(child.Forward.DistanceTo(Vector3.UnitX) < 1e-4f);
        Assert.Equal(new Vector3(2), child.Scale);

        var angles = new Vector3(25, -140, 60);
        Assert.True(Turn.Euler(angles).ToEuler().DistanceTo(angles) < 1e-2f);
        // Fixes the order in which angles combine: yaw about y, then x, then z, as a product from
        // left to right. Any other order gives a different turn for these three angles.
        Assert.True(
            Turn.Euler(angles).AngleTo(Turn.Yaw(-140) * Turn.About(Vector3.UnitX, 25) * Turn.About(Vector3.UnitZ, 60))
                < 0.1f
        );
    }

    /// <summary>
    /// Steps come 50 times a second and frames 144 times, so the raw position would stand still in
    /// some frames and jump by 0.02 in others. Drawn between steps, each frame must show 1/144 of a
    /// unit, and a child without Interpolated must glide with its parent.
    /// </summary>
    [Fact]
    public void WhatMovesInTheStepIsDrawnGlidingEvenly()
    {
        var mover = app.Stage.Spawn(new SceneObject().With(new Interpolated()));
        mover.Add(new Probe { EachStep = () => mover.Position += Vector3.UnitX * Clock.Delta });
        var passenger = mover.AddChild("passenger");
        app.Play(0.5, 144);

        for (int frame = 0; frame < 10; frame++)
        {
            float before = passenger.DrawnPosition.X;
            app.Frame(1 / 144.0);
            Assert.Equal(1 / 144f, passenger.DrawnPosition.X - before, 1e-4f);
        }
    }

    [Fact]
    public void CodeReplacesItsOwnListenersButNotTheScenes()
    {
        string heard = "";
        // The initialiser calls Add, which is how a scene's own listeners are put in; Listen adds
        // those of code. ForgetListeners drops only the second kind.
        var clicked = new SceneEvent { () => heard += "scene " };
        clicked.Listen(() => heard += "old");
        clicked.ForgetListeners();
        clicked.Listen(() => heard += "new");
        clicked.Raise();

        Assert.Equal("scene new", heard);
    }
}
