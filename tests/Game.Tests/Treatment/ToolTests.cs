/*
 * Follows single tools from tray to hand to patient and back, and checks their timing, their
 * refusals and what they leave behind on the patient. Most tests meet a patient, take a tool with
 * DoTask and apply it with PerformTask, or do both at once through Surgery.Start, and then read
 * the checklist, the patient and the HUD. The later tests hang a handler on FramePlayed, which
 * gathers what goes wrong in any frame while the player moves, and judge the gathered list at the
 * end. Many use the Endless task to keep the patient from leaving before the checks are done.
 */
using Orvo.Content;
using Orvo.Walkthroughs;
using Tool = TreatementTools;

namespace Orvo.Tests;

public sealed class ToolTests
{
    /// <summary>
    /// Surgery plays 50 frames a second, so this allows four and a half frames either way.
    /// </summary>
    const double Slack = 0.09;

    /// <summary>Far more than the quickest flight covers in a frame, and far less than a leap to the holder.</summary>
    const float MostInAFrame = 0.6f;

    /// <summary>No tool ticks this task, so a patient who has it stays.</summary>
    const Tool Endless = Tool.TeethFixing;

    /// <summary>
    /// Each row gives the tool, the seconds from its start to its tick, whether its row is still
    /// shown after the treatment, and the face at the moment of the tick.
    /// </summary>
    [Theory]
    [InlineData(Tool.Temperature_Machine, 1.75, false, FaceExpression.Little_Pain)]
    [InlineData(Tool.Syringe, 3, true, FaceExpression.Little_Pain)]
    [InlineData(Tool.Blade, 3.75, true, FaceExpression.High_Pain)]
    [InlineData(Tool.Stitching_Machine, 6, true, FaceExpression.Little_Pain)]
    [InlineData(Tool.Brush, 3.5, false, FaceExpression.Little_Pain)]
    [InlineData(Tool.Spray, 2, false, FaceExpression.Smile)]
    public void ATreatmentTicksItsTaskOnTimeAndOnlyOnce(Tool tool, double seconds, bool rowStays, FaceExpression face)
    {
        // The Endless row stays open, so ticking the tool's own row does not send the patient away
        // before the later checks.
        using var lab = new Surgery(tool, Endless);
        var patient = lab.Player.MeetPatient();
        (patient.doneCheckFever, patient.doneXray, patient.openStitches) = (true, true, tool == Tool.Stitching_Machine);
        int starts = 0;
        // Counts only the times that the tool is switched on, so that a second start shows up as
        // 2.
        lab.Player.Tool(tool).working.Add(on => starts += on ? 1 : 0);

        lab.Start(tool);
        lab.Player.Wait(1);
        // Applying the tool again a second into its work must neither start it anew nor delay it.
        // The time left is therefore one second short of the full one: 2.75 of 3.75 for the Blade.
        lab.Hand.PerformTask();

        // From its work to its holder.
        var (held, widestStep) = (lab.Player.Tool(tool).Object, 0f);
        var lastPlace = held.Position;
        // Compares each frame with the one before, so a tool that jumps to its holder is caught
        // even though it ends in the right place.
        lab.Player.FramePlayed += () =>
        {
            widestStep = Math.Max(widestStep, held.Position.DistanceTo(lastPlace));
            lastPlace = held.Position;
        };

        Assert.Equal(seconds - 1, lab.SecondsUntil(() => lab.Task(tool).doneTask), Slack);
        Assert.Equal((1, face, true), (starts, patient.currentFaceExpression, patient.inTreatment));
        // The tick comes before the end: the treatment and the flight back are still under way
        // then, and have to be over 2.1 seconds later.
        lab.Player.Wait(2.1);
        Assert.Equal((rowStays, false), (lab.Task(tool).taskToggle.Object.Active, patient.inTreatment));
        lab.AssertOnItsHolder(tool);
        Assert.True(widestStep < MostInAFrame, $"The {tool} leapt {widestStep} m.");

        // A tool whose task is done is no longer offered, even when aimed at.
        lab.Player.AimAt(lab.Player.Tool(tool));
        Assert.False(lab.Player.Hud.actionButton.Available || lab.Player.Hud.itemBar.Active);
    }

    [Fact]
    public void AChildIsFoundDeliveredAndTakenAwayWithItsParent()
    {
        using var lab = new Surgery(Tool.X_Ray);
        FruitPatient patient;
        // A patient without a child has X_Ray as the only row, so its tick sends that patient off
        // and the loop meets the next. One with a child gets a Blade row and stays, which ends the
        // loop.
        do
        {
            patient = lab.Player.MeetPatient();
            lab.Start(Tool.X_Ray);
            Assert.True(patient.skeleton.Active);
            // Has to be read during the scan, since the skeleton and the child are both hidden
            // again after it.
            bool childSeen = patient.fruitKidShow.Active;
            lab.Player.Wait(3.2);
            Assert.False(patient.skeleton.Active || patient.fruitKidShow.Active);
            Assert.Equal((childSeen, !childSeen), (lab.Checklist.Get_Task(Tool.Blade), patient.leaving));
        } while (patient.leaving);

        // With a child found, the X_Ray row is still open and the stitches are not yet listed; the
        // cut has to come first.
        Assert.False(lab.Checklist.Get_Task(Tool.Stitching_Machine) || lab.Task(Tool.X_Ray).doneTask);
        lab.Player.Wait(1);
        // Taken before the cut, as the child is twice this size once it is delivered.
        float unborn = patient.fruitKid.Scale.X;
        lab.Start(Tool.Blade);
        lab.Player.Wait(6);
        // The first six weights are 0 while the stomach is open and 100 once it is stitched, as
        // the second list below shows.
        Assert.Equal([0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 100], Weights(patient));
        Assert.Equal(lab.Machine.kidPoint.Position, patient.fruitKid.Position);
        Assert.Equal(2 * unborn, patient.fruitKid.Scale.X, 0.001);

        lab.Start(Tool.Stitching_Machine);
        lab.Player.WaitUntil(() => patient.leaving);
        Assert.Equal([100, 100, 100, 100, 100, 100, 0, 100, 0, 0, 0, 0], Weights(patient));
        lab.Player.Wait(1);
        Assert.Equal(FaceExpression.Smile, patient.currentFaceExpression);
        lab.Player.WaitUntil(() => !patient.Exists());
        // The child hangs under the machine's kidPoint after the cut, so an empty point shows that
        // it went with its parent.
        Assert.Empty(lab.Machine.kidPoint.Children);
    }

    /// <summary>
    /// The blade and the stitches only come off their trays for a child that the X-ray found; before the scan, and
    /// after one that found none, the action button only says why.
    /// </summary>
    [Fact]
    public void NoBladeOrStitchesWithoutAChild()
    {
        using var lab = new Surgery(Tool.X_Ray, Endless);
        var patient = lab.Player.MeetPatient();
        BeRefused();
        // Goes on until a scan finds no child, which shows as doneXray staying false. Every
        // patient here has the Endless row, so one with a child has to be sent off by resetting
        // the machine. The limit of 20 stops a run in which every patient has a child.
        for (int patients = 1; ; patients++)
        {
            lab.Player.Treat(patient, Tool.X_Ray);
            if (!patient.doneXray)
                break;
            Assert.True(patients < 20, "Every patient so far was with child.");
            lab.Machine.ResetMachine();
            patient = lab.Player.MeetPatient();
        }
        // The scan counts as done although it found nothing, yet it adds no rows for the blade or
        // the stitches.
        Assert.True(lab.Task(Tool.X_Ray).doneTask);
        Assert.False(lab.Checklist.Get_Task(Tool.Blade) || lab.Checklist.Get_Task(Tool.Stitching_Machine));
        BeRefused();

        void BeRefused()
        {
            foreach (
                var (tool, refusal) in (ReadOnlySpan<(Tool, string)>)
                    [(Tool.Blade, "Do X-Ray first..."), (Tool.Stitching_Machine, "Make a cut in body first...")]
            )
            {
                // Goes through aiming and the action button, not DoTask, because the refusal has
                // to reach a player who presses it.
                lab.Player.AimAt(lab.Player.Tool(tool)).Act();
                lab.Player.WaitToSee(refusal);
                Assert.False(lab.Hand.usingMachine);
                lab.AssertOnItsHolder(tool);
            }
        }
    }

    [Fact]
    public void TheWaterGunWashesOnlyWhileItsStreamIsOnThePatient()
    {
        using var lab = new Surgery(Tool.Water_Gun, Endless);
        var (patient, bar) = (lab.Player.MeetPatient(), lab.Player.Hud.waterSlider);
        lab.Player.PickUp(Tool.Water_Gun);
        lab.Player.AimAt(patient).Wait(0.5);
        lab.Hand.PerformTask();
        lab.Player.Wait(2);
        // Two seconds of water bring the bar to 30, or 15 a second, and the mud's opacity falls by
        // the same share, from 1 to 0.7.
        Assert.Equal(30, bar.Value, 1.0);
        Assert.Equal(0.7, patient.dust[0].Colour.A, 0.01);

        lab.Player.AimAt(lab.Player.Tool(Tool.Blade));
        float washed = bar.Value;
        lab.Hand.PerformTask();
        // At 15 a second, 8 seconds would more than cover the 70 still to wash, so water that
        // counted off the patient would finish the task here. The value must not move at all.
        lab.Player.Wait(8);
        Assert.Equal(washed, bar.Value);

        // The 70 left take about 4.7 seconds at that rate, just within the limit of 5.
        lab.Player.AimAt(patient).WaitUntil(() => lab.Task(Tool.Water_Gun).doneTask, 5);
        Assert.Equal((0, false, false), (bar.Value, bar.Object.Active, lab.Hand.usingMachine));
        Assert.DoesNotContain(patient.dust, splat => splat.Object.Active);
    }

    [Fact]
    public void ToolsThatLookAtThePatientStayPutWhileThereIsNone()
    {
        using var lab = new Surgery();
        // Makes sure that nobody is being treated yet, or the loop would not test the case without
        // a patient.
        Assert.Null(lab.Hand.currentPatient);
        foreach (var tool in (Tool[])[Tool.Syringe, Tool.Blade, Tool.Stitching_Machine, Tool.Glasses, Tool.Headphone])
        {
            lab.Player.Tool(tool).DoTask();
            lab.AssertOnItsHolder(tool);
        }
    }

    [Fact]
    public void AStomachIsNeitherOpenedNorClosedTwice()
    {
        using var lab = new Surgery(Endless);
        var patient = lab.Player.MeetPatient();
        // The stomach has not been cut, so closing it is refused with a message.
        patient.Stitches_BlendShapes(false);
        lab.Player.WaitToSee("Already close the stomach by stitches...");

        (patient.doneXray, patient.openStitches) = (true, true);
        lab.Player.Tool(Tool.Blade).DoTask();
        lab.Player.WaitToSee("Stitches Already Open...");
        lab.AssertOnItsHolder(Tool.Blade);

        patient.Stitches_BlendShapes(true);
        lab.Player.WaitToSee("Already open the stomach...");
        // The flags above were set by hand and the shapes were left closed. Weights still at 100
        // show that the refused opening moved nothing.
        Assert.All(Weights(patient)[..FruitPatient.StomachShapes], weight => Assert.Equal(100, weight));
    }

    /// <summary>
    /// Why the stitches stayed put is taken down once another tool is in the hand, else it reads as said of that one;
    /// a second refusal, or a finding, stays up its time.
    /// </summary>
    [Fact]
    public void ARefusalComesDownWhenAnotherToolIsTaken()
    {
        using var lab = new Surgery(Endless);
        var patient = lab.Player.MeetPatient();
        var message = lab.Player.Hud.instantPanel;

        lab.Player.Tool(Tool.Stitching_Machine).DoTask();
        lab.Player.WaitToSee("Make a cut in body first...");
        // The second refusal follows while the first is still up, and must show in its place and
        // not be taken down with it.
        lab.Player.Tool(Tool.Blade).DoTask();
        lab.Player.WaitToSee("Do X-Ray first...");
        Assert.True(message.Active);

        // This tool does leave its tray, which is what clears the refusal.
        lab.Start(Tool.Spray);
        Assert.False(message.Active);
        lab.Player.WaitUntil(() => !lab.Hand.usingMachine);
        Assert.False(message.Active);

        // This message comes from the patient and not from a tool that stayed put, so taking the
        // next tool must leave it up.
        patient.Stitches_BlendShapes(false);
        lab.Player.WaitToSee("Already close the stomach by stitches...");
        lab.Player.Tool(Tool.Temperature_Machine).DoTask();
        Assert.Same(lab.Player.Tool(Tool.Temperature_Machine), lab.Hand.checkupMachines);
        Assert.True(message.Active);
    }

    [Theory]
    [InlineData(Tool.Temperature_Machine)]
    [InlineData(Tool.X_Ray)]
    [InlineData(Tool.Water_Gun)]
    [InlineData(Tool.Glasses)]
    public void AToolAppliedToALeavingPatientWaitsInTheHandForTheNext(Tool tool)
    {
        using var lab = new Surgery(Tool.Spray);
        var first = lab.Player.MeetPatient();
        lab.Start(Tool.Spray);
        lab.Player.WaitUntil(() => first.leaving);

        // The first patient is already leaving, so the tool finds nobody to work on and has to
        // stay at machinePoint until the next one is met.
        lab.Start(tool);
        var next = lab.Player.MeetPatient();
        Assert.Same(lab.Hand.machinePoint, lab.Player.Tool(tool).Object.Parent);
        // Trying the tool on the leaving patient must not add to or tick anything on the next
        // one's list.
        Assert.Equal(Tool.Spray, Assert.Single(lab.Checklist.multipleTasks).treatementTools);

        // The same tool, still in the hand, then works as usual and frees the hand.
        lab.Player.Treat(next, tool);
        Assert.False(lab.Hand.usingMachine);
    }

    [Theory]
    [InlineData(Tool.Glasses)]
    [InlineData(Tool.Headphone)]
    public void SomethingPutOnInMidFlightStaysOnItsHolder(Tool tool)
    {
        using var lab = new Surgery(Endless);
        var patient = lab.Player.MeetPatient();
        lab.Player.Tool(tool).DoTask();
        lab.Player.Wait(0.2);
        // Applied 0.2 seconds after being taken, while it is still flying to the hand. The rest of
        // that flight must not pull it off its holder again.
        lab.Hand.PerformTask();
        lab.Player.Wait(1);

        lab.AssertOnItsHolder(tool);
        Assert.Equal(
            (tool == Tool.Glasses, tool == Tool.Headphone),
            (patient.glasses.Active, patient.headPhoneObj.Active)
        );
        // The smile is still there one second after the item is put on, and has given way to pain
        // 1.1 seconds later.
        Assert.Equal(FaceExpression.Smile, patient.currentFaceExpression);
        lab.Player.Wait(1.1);
        Assert.Equal(FaceExpression.Little_Pain, patient.currentFaceExpression);
    }

    /// <summary>
    /// Pressed up to the counter, the player looks down across it: no corner of the tool in the hand, or of the fist,
    /// may come inside the counter, whose extent is the counter's own model, in its frame, nor inside any of the trays
    /// that lean back on it.
    /// </summary>
    [Theory]
    [InlineData(Tool.X_Ray, 0)]
    [InlineData(Tool.Temperature_Machine, 0)]
    [InlineData(Tool.Water_Gun, 1)]
    [InlineData(Tool.Spray, 1)]
    public void AToolInTheHandStaysOutOfTheCounter(Tool tool, int counterNumber)
    {
        using var lab = new Surgery(Endless, tool);
        var clear = lab.Player.The<HeldToolClear>();
        var (counter, body) = (clear.counters[counterNumber], clear.solid);
        var walker = lab.Hand.Object;
        // Stands the player 0.3 in front of the counter's front face, facing its middle line.
        walker.Position = counter.ToWorldPoint(new(0, 0.05f, body.Max.Z + 0.3f));
        lab.Player.Wait(0.2);
        lab.Player.Tool(tool).DoTask();
        lab.Player.Wait(1);

        var held = lab.Player.Tool(tool).Object;
        var parts = held.AllBelow<MeshRenderer>().ToArray();
        var pads = counter.AllBelow<BoxCollider>().Select(pad => (pad.Object, Bounds.Around(pad.Centre, pad.Size)));
        // With no trays found, the check on them would pass without testing anything.
        Assert.NotEmpty(pads);
        var inside = new List<string>();
        // Added only after the tool has had a second to reach the hand, so that its flight up from
        // the tray is not judged.
        lab.Player.FramePlayed += () =>
        {
            foreach (var (solid, extent) in pads.Prepend((counter, body)))
            {
                // Each corner goes from its part to the world and then into the solid's own frame.
                // There the box is square to the axes, so trays that lean back are tested exactly
                // and not by a looser box around them.
                Matrix4x4.Invert(solid.DrawnMatrix, out var onSolid);
                foreach (var part in parts.Where(part => part.Object.ActiveInScene))
                {
                    var toSolid = part.Object.DrawnMatrix * onSolid;
                    if (part.Mesh.Positions.Any(corner => Inside(Vector3.Transform(corner, toSolid), extent)))
                        inside.Add(
                            $"{part.Object.Name} in the {solid.Parent!.Name} while looking {lab.Player.Hub.player.playerCamera.Object.LocalEuler}"
                        );
                }
            }
        };
        // Looks at four places on the counter's top, ahead and to both sides, since the held tool
        // swings with the view.
        foreach (var (across, depth) in (ReadOnlySpan<(float, float)>)[(0, 0.3f), (0, 0), (0.5f, 0.2f), (-0.5f, 0.3f)])
        {
            lab.Player.AimAt(counter.ToWorldPoint(new(across, body.Max.Y, depth)));
            lab.Player.Wait(0.3);
        }

        // The tool must still be in the hand, or an empty list would prove nothing.
        Assert.Same(held, lab.Hand.currentMachine);
        Assert.Empty(inside.Distinct());
    }

    /// <summary>
    /// Walked into a side wall, the front wall or the bench by the entrance, the player sees nothing solid in front of
    /// any corner of the tool in the hand or of the fist round it.
    /// </summary>
    [Theory]
    [InlineData(Tool.X_Ray, 1, 0)]
    [InlineData(Tool.Water_Gun, -1, 0)]
    [InlineData(Tool.Temperature_Machine, 0, 1)]
    [InlineData(Tool.X_Ray, -1, 1)]
    public void NothingIsSeenThroughAToolInTheHand(Tool tool, float towardsRight, float towardsFront)
    {
        using var lab = new Surgery(Endless);
        var walker = lab.Hand.Object;
        var room = lab.Player.The<HeldToolClear>().Object;
        walker.Position = room.ToWorldPoint(new(0, 0.05f, 3.2f));
        lab.Player.Wait(0.2);
        lab.Player.Tool(tool).DoTask();
        lab.Player.Wait(1);

        var held = lab.Player.Tool(tool).Object;
        var parts = held.AllBelow<MeshRenderer>().ToArray();
        var eyes = lab.Hand.playerCamera.Object;
        // Leaves out the player and what is in the hand, which would otherwise block the lines to
        // the tool's own corners.
        var clearOf = LayerMask.AllBut(Layers.Player, Layers.IgnoreRay, Layers.AimOnly, Layers.Handheld);
        var seen = new List<string>();
        lab.Player.FramePlayed += () =>
        {
            var eye = eyes.DrawnPosition;
            foreach (var part in parts.Where(part => part.Object.ActiveInScene))
            foreach (var corner in part.Mesh.Positions)
                if (Cast.Line(eye, Vector3.Transform(corner, part.Object.DrawnMatrix), clearOf) is { } hit)
                {
                    seen.Add($"{hit.Collider.Object.Name} before the {part.Object.Name}");
                    break;
                }
        };
        walker.Rotation = Turn.Looking(room.ToWorldDirection(new(towardsRight, 0, towardsFront)));
        walker.Get<FirstPersonController>().LookAhead();
        // Holding W for 4 seconds keeps the player pressing on after reaching the wall, where the
        // tool is most likely to go into it.
        lab.Player.HoldFor(4, Key.W);

        Assert.Same(held, lab.Hand.currentMachine);
        Assert.Empty(seen.Distinct());
    }

    /// <summary>
    /// The bounds are strict, so a corner resting exactly on a face of the box does not count as
    /// inside.
    /// </summary>
    static bool Inside(Vector3 point, Bounds box) =>
        point.X > box.Min.X
        && point.X < box.Max.X
        && point.Y > box.Min.Y
        && point.Y < box.Max.Y
        && point.Z > box.Min.Z
        && point.Z < box.Max.Z;

    /// <summary>
    /// Reads the first twelve shapes in index order, the stomach's before the others. The lists
    /// that the tests compare with have to keep this length and order.
    /// </summary>
    static float[] Weights(FruitPatient patient) =>
        [.. Enumerable.Range(0, 12).Select(patient.skinnedMeshRenderer!.Weight)];
}
