/*
 * Plays the hydrant, electricity box and gas pipe repairs through a simulated player, along with
 * the tap bar, the close-up views and the carrying of a pipe. A job is first armed with
 * SetupMiniGame; only then does standing before it, aiming and acting start it, and taps or placed
 * pipes finish it. Each test starts a town of its own, so nothing carries over between them. The
 * last two tests share PickUpAPipe and do their checking in a FramePlayed handler, which gathers
 * offences frame by frame while the walker moves and is judged at the end.
 */
using Orvo.Content;
using Orvo.Content.Scenes;
using Orvo.Content.Screens;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class RepairTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void FiveTapsFixTheHydrantAtAnyFrameRate(int framesPerSecond)
    {
        using var player = Shortcuts.InTown(framesPerSecond);
        var (hydrant, game) = (player.The<FireHydrant>(), player.Hud.tapSystem);
        player.StandBefore(hydrant).AimAt(hydrant);
        // Until SetupMiniGame has run, aiming at the hydrant offers nothing.
        Assert.Null(player.Hub.Prompting);

        hydrant.SetupMiniGame();
        player.Act();
        for (int tap = 0; tap < 4; tap++)
            player.Tap();
        Assert.True(game.isActive);
        // Four taps bring the bar to 99 or more, yet the game must still be on: only the fifth
        // ends it.
        Assert.InRange(game.tapSlider.Value, 99, 100);

        player.Tap();
        Assert.True(hydrant.isFixed && player.InControl);
        Assert.False(hydrant.waterSound.Playing);
        Assert.Null(player.Hub.minimapRoutes.Destination);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoTimedAdComesInTheFirstSecondsOfARepair(bool hydrant)
    {
        using var player = Shortcuts.InTown();
        var canvas = player.App.Stage.Spawn(Canvases.New("Pacing", Canvases.Hud));
        var pacing = new AdCounterManager { ViewAdMenuWithCounter = canvas.AddAdWarning() };
        canvas.With(pacing);
        player.Wait(0.1);
        Component job = hydrant ? player.The<FireHydrant>() : player.The<ElectricityBox>();
        // The counter starts at 1 and must read about 2 once the tap game has run for 8 seconds. A
        // plain countdown from 1 could not give that, so starting the job has to put the counter
        // up.
        pacing.currentCounter = 1;

        if (job is FireHydrant fireHydrant)
            fireHydrant.SetupMiniGame();
        else
            ((ElectricityBox)job).SetupMiniGame();
        player.StandBefore(job).AimAt(job).Act();
        player.WaitUntil(() => player.Hud.tapSystem.isActive, 3);
        player.Wait(8);
        Assert.InRange(pacing.currentCounter, 1.5, 2.5);
    }

    [Theory]
    [InlineData(true, 56)]
    [InlineData(false, 60)]
    public void QuickTapsCountInFullAndAHeldButtonOnce(bool sinks, float left)
    {
        using var player = Shortcuts.InTown();
        var game = player.Hud.tapSystem;
        // Each press adds 30, so the quick press and the held one make 60; a hold that counted
        // again would overshoot. With sinking on, the bar loses about 4 over the 4.15 seconds,
        // which leaves 56. The callback fails the test if the bar ever counts as full.
        game.Re_Initialize("Tap", sinks, 30, () => Assert.Fail("The bar is not full."));
        player.Press(Key.MouseLeft);
        player.HoldFor(4.15, Key.MouseLeft);
        Assert.Equal(left, game.tapSlider.Value, tolerance: 0.1f);
    }

    [Fact]
    public void PassersByKeepOutOfTheWayOfEveryCloseUpWhileItIsOn()
    {
        using var player = Shortcuts.InTown();
        var views = player.All<CloseUp>();
        Assert.Single(views, view => view.WorkArea is null); // the view over the gas yard, from high up
        // This collection follows the stage: the wait below relies on its count growing, and each
        // round takes its first two people afresh, because the pair from the round before are gone
        // by then.
        var people = player.App.Stage.Running<HumanTraffic>();
        player.WaitUntil(() => people.Count >= 2, 30);
        player.Wait(0.5);

        foreach (var view in views.Where(view => view.WorkArea is not null))
        {
            var area = view.WorkArea!;
            var (standing, crossing) = (people.ToList()[0], people.ToList()[1]);
            standing.StopRoutines();
            crossing.StopRoutines();
            bool crossingLeft = false;
            // Tells a walker who went round the area from one who was simply taken away, which
            // would also keep the area clear.
            crossing.leaving.Listen(() => crossingLeft = true);

            // One stands where the camera is about to look; the other walks from one side of it to the other.
            var across = area.Object.Right * 5;
            standing.Object.Position = area.Object.Position;
            crossing.Object.Position = area.Object.Position - across;
            var goal = player.App.Stage.Spawn(new SceneObject("Goal").At(area.Object.Position + across));
            crossing.waypoints = [.. Enumerable.Repeat(goal, 50)]; // whichever point of the route it is at
            view.Object.Active = true;
            // The one standing there has to be gone by the time the camera has finished its glide,
            // not merely some time later.
            player.Wait(view.GlideTime);
            Assert.False(standing.Object.Exists(), $"{standing.Object} is still in the way of {view.Object.Parent}");

            // Samples the crossing ten times a second for 10 seconds, long enough to get from one
            // side to the other.
            for (int tick = 0; tick < 100; tick++)
            {
                player.Wait(0.1);
                Assert.False(area.Covers(crossing.Object.Position), $"{crossing.Object} walked into the picture");
            }
            Assert.False(crossingLeft);
            // The offset is projected on a vector 5 long, so dividing by 5 gives metres past the
            // centre. The walker starts at -25 (5 m short) and the goal is at 25; passing 5 times
            // the radius means being out on the far side.
            Assert.True(Vector3.Dot(crossing.Object.Position - area.Object.Position, across) > 5 * area.Radius);

            view.Object.Active = false;
            crossing.Object.Destroy();
        }
    }

    [Fact]
    public void ThreeTapsWireTheBoxAndTheFourthLightsIt()
    {
        using var player = Shortcuts.InTown();
        var box = player.The<ElectricityBox>();
        box.SetupMiniGame();
        player.StandBefore(box).AimAt(box).Act();
        for (int tap = 0; tap < 3; tap++)
            player.Tap();
        // The bulb must stay dark after the third tap, though the wires already have their
        // colours, in the order of the box's own list.
        Assert.Equal(Colour.Black, box.bulbMat.Material.Emission);
        Assert.Equal(box.color, box.Object.AllBelow<LineRenderer>().Select(wire => wire.Material.Tint));

        player.Tap();
        Assert.Equal(box.bulbGlow, box.bulbMat.Material.Emission);
        Assert.False(player.InControl, "Nobody walks while the close-up films.");

        player.WaitUntil(() => player.InControl, 3);
        Assert.Same(player.Hub.player.playerCamera, Camera.Live);
        Assert.False(box.sparkSound!.Playing || box.sparkParticle!.Playing);
        // Each switch half must have come to rest on its partner of the same index; the millimetre
        // allows for rounding.
        Assert.All(box.switchMale.Zip(box.switchFemale), pair =>
            Assert.True(pair.First.Position.DistanceTo(pair.Second.Position) < 0.001f)
        );
    }

    [Fact]
    public void ASlotTakesNoFurniture()
    {
        using var player = Shortcuts.InTown();
        var (pipes, slot) = (player.The<PipeSystem>(), player.PipeSlot(0));
        pipes.SetupMiniGame();
        player.FetchAChair();

        player.StandBefore(slot).AimAt(slot);
        Assert.Null(player.Hub.Prompting);
        // Calls the task directly, past the missing prompt, to show that the slot itself refuses a
        // chair and leaves it in her hands.
        slot.DoTask();
        Assert.Equal(0, pipes.totalFix);
        Assert.True(player.Hub.player.pickedObject);
    }

    [Fact]
    public void APipeStaysInHandThroughARideAndAPause()
    {
        using var player = Shortcuts.InTown();
        var pipes = player.The<PipeSystem>();
        pipes.SetupMiniGame();
        player.StandBefore(pipes, 6).Use(player.LoosePipe(0));
        player.Press(Key.Escape);
        player.PressWhenOffered(Key.Enter);
        player.TakeASpin();

        // Only one marker may run, and it must be on slot 0, the one that goes with loose pipe 0.
        var marked = Assert.Single(player.All<TargetMarker>(), marker => marker.Running);
        Assert.True(marked.Object.IsWithin(player.PipeSlot(0).Object));
        player.StandBefore(pipes, 6).FixPipes();
        player.WaitToSee("Mission complete!");
    }

    /// <summary>Sets out the gas job's pieces and takes up the first, returning the line and the piece in her hands.</summary>
    static (SceneObject Line, SceneObject Piece) PickUpAPipe(Autopilot player)
    {
        var pipes = player.The<PipeSystem>();
        pipes.SetupMiniGame();
        player.StandBefore(pipes, 6).Use(player.LoosePipe(0));
        // Gives the piece time to settle in her hands before the callers start measuring.
        player.Wait(1.2);
        return (pipes.line!, player.LoosePipe(0).Object);
    }

    /// <summary>
    /// Walks a carried piece along the line, leaning into it, in the line's own frame: from the bottles past both
    /// stands and the downpipe, round the front of the tank, and turned towards the bottles, the downpipe's foot and a
    /// leg of the tank. No corner of the line may come inside the piece, and nothing on the way may stop the walker.
    /// </summary>
    [Theory]
    [InlineData(-7, 3, 1.2f, 0, 0.6f, -1)]
    [InlineData(3.5f, 7, 2.2f, 0, 0.6f, -1)]
    [InlineData(-7, -3, 1.2f, 0, -0.4f, -1)]
    [InlineData(-7.2f, -4, 1.2f, 1, 0.3f, -0.2f)]
    [InlineData(-4, -7, 1.2f, -1.5f, 0.3f, 0)]
    [InlineData(2, 3.4f, 1.6f, 2.4f, 0.3f, 0.9f)]
    [InlineData(-2, 2, 1.2f, 0.7f, 0.2f, 0)]
    public void ACarriedPipeKeepsOutOfTheYardAndSlidesAlongIt(
        float fromX,
        float toX,
        float outFront,
        float aimX,
        float aimY,
        float aimZ
    )
    {
        using var player = Shortcuts.InTown();
        var (line, piece) = PickUpAPipe(player);
        var shape = piece.Find<MeshRenderer>()!.Mesh.Bounds;
        var corners = line.Find<MeshRenderer>()!.Mesh.Positions;

        var walker = player.Hub.player.Object;
        walker.Position = line.ToWorldPoint(new(fromX, 0.2f, outFront));
        player.Wait(0.2);
        player.AimAt(line.ToWorldPoint(new(fromX + aimX, aimY, aimZ)));
        var inside = new List<string>();
        // Runs after every frame played from here on, so placing and aiming the walker above goes
        // unchecked.
        player.FramePlayed += () =>
        {
            Matrix4x4.Invert(piece.DrawnMatrix, out var intoPiece);
            // Vectors multiply from the left, so this takes a corner from the line's space to the
            // world and then into the piece's own space, where the piece is a plain upright box.
            var toPiece = line.DrawnMatrix * intoPiece;
            foreach (var corner in corners)
            {
                var there = Vector3.Transform(corner, toPiece);
                // The comparisons are strict, so a corner just touching a face is not inside.
                if (
                    there.X > shape.Min.X
                    && there.X < shape.Max.X
                    && there.Y > shape.Min.Y
                    && there.Y < shape.Max.Y
                    && there.Z > shape.Min.Z
                    && there.Z < shape.Max.Z
                )
                {
                    inside.Add($"{corner} with the walker at {line.ToLocalPoint(walker.Position)}");
                    // One corner is enough to report a frame.
                    break;
                }
            }
        };
        // Going from -7 to 3 gives the line's +X, from -4 to -7 its -X. Which key that means
        // depends on the way she faces after aiming, so it is picked by her right-hand side.
        var along = line.ToWorldDirection(Vector3.UnitX * Math.Sign(toX - fromX));
        var sideways = Vector3.Dot(walker.Right, along) > 0 ? Key.D : Key.A;
        // Forward stays down together with the sideways key, so she presses the piece at the line
        // all the way.
        player.Hold(Key.W);
        player.Hold(sideways);
        // This is also the check that nothing stops her: she must come within 0.3 m of the end in
        // 6 seconds or the wait fails.
        player.WaitUntil(
            () => Math.Abs(line.ToLocalPoint(walker.Position).X - toX) < 0.3f,
            6,
            "the walker to get along the line"
        );
        player.Hold(Key.W, false);
        player.Hold(sideways, false);

        Assert.Empty(inside);
    }

    /// <summary>
    /// Walked with a piece out from in front of the line into the yard's wall at the tank's end, or past the other
    /// pieces on their pallets, nothing solid is ever seen in front of any corner of it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void NothingIsSeenThroughACarriedPipe(float along)
    {
        using var player = Shortcuts.InTown();
        var (line, piece) = PickUpAPipe(player);
        var look = piece.Find<MeshRenderer>()!;

        var walker = player.Hub.player.Object;
        walker.Position = line.ToWorldPoint(new(2, 0.2f, 4));
        walker.Rotation = Turn.Looking(line.ToWorldDirection(Vector3.UnitX * along));
        walker.Get<FirstPersonController>().LookAhead();
        player.Wait(0.2);
        var eyes = player.Hub.player.playerCamera.Object;
        // Leaves out her own body and the colliders that serve only aiming, which would otherwise
        // count as something in front of the pipe.
        var clearOf = LayerMask.AllBut(Layers.Player, Layers.IgnoreRay, Layers.AimOnly);
        var seen = new List<string>();
        player.FramePlayed += () =>
        {
            var eye = eyes.DrawnPosition;
            // A line from the eye to a corner that hits anything means that something solid stands
            // before that corner while the pipe is drawn.
            foreach (var corner in look.Mesh.Positions)
                if (Cast.Line(eye, Vector3.Transform(corner, piece.DrawnMatrix), clearOf) is { } hit)
                {
                    seen.Add($"{hit.Collider.Object.Name} with the walker at {line.ToLocalPoint(walker.Position)}");
                    break;
                }
        };
        player.HoldFor(3, Key.W);

        // Without this, a pipe lost on the way could pass for one that was never covered.
        Assert.True(piece.Parent == player.Hub.player.pickedPoint, "She still carries the piece.");
        Assert.Empty(seen);
    }
}
