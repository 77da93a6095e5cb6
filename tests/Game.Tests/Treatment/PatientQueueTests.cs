/*
 * Takes patients through the lab one after another and checks the handover: the last tick sends a
 * patient off, and the next comes in with its own rows and looks. The tests tick rows directly,
 * reset the machine or work the tools through the hand, and then time the outcome with
 * SecondsUntil or sample it on each frame through FramePlayed. Waits run on one clock in sequence,
 * so each measured time starts where the one before it ended.
 */
using Orvo.Walkthroughs;
using Tool = TreatementTools;

namespace Orvo.Tests;

public sealed class PatientQueueTests
{
    /// <summary>
    /// Surgery plays 50 frames a second, so this allows three and a half frames either way.
    /// </summary>
    const double Slack = 0.07;

    [Fact]
    public void ACompleteListBringsTheNextPatientWhoSwingsAndSettles()
    {
        // Spray is asked for twice but makes one row, which is why two rows are counted below.
        // Neither the unlisted X_Ray nor the second Spray may count towards finishing.
        using var lab = new Surgery(Tool.Spray, Tool.Spray, Tool.Brush);
        var (first, motor) = (lab.Player.MeetPatient(), lab.Machine.machineMusic);
        lab.Machine.SetUpMachine();
        lab.Checklist.SetDone_Task(Tool.X_Ray);
        lab.Checklist.SetDone_Task(Tool.Spray);
        lab.Checklist.SetDone_Task(Tool.Spray);
        Assert.Equal((2, false, false), (lab.Checklist.totalTasks, first.leaving, motor.Playing));

        lab.Checklist.SetDone_Task(Tool.Brush);
        // The times add up from the last tick: the motor at 0.5, the first patient gone at 3, the
        // next one's first row at 7.1 and its second at 8.1 seconds.
        Assert.Equal(0.5, lab.SecondsUntil(() => motor.Playing), Slack);
        Assert.Equal(2.5, lab.SecondsUntil(() => !first.Exists()), Slack);
        Assert.Equal((null, 0, false), (lab.Hand.currentPatient, lab.Checklist.multipleTasks.Count, motor.Playing));

        float widestSwing = 0;
        lab.Player.FramePlayed += () =>
            widestSwing = Math.Max(widestSwing, Math.Abs(lab.Machine.currentFruitPatient!.joint.Degrees));
        Assert.Equal(4.1, lab.SecondsUntil(() => lab.Checklist.multipleTasks.Count == 1), Slack);
        Assert.Equal(1, lab.SecondsUntil(() => lab.Checklist.multipleTasks.Count == 2), Slack);
        Assert.True(widestSwing > 15);

        lab.Player.Wait(1);
        // The measure starts afresh after a second of settling, so that the wide swing of the
        // arrival does not count against the limit of 2 degrees.
        widestSwing = 0;
        lab.Player.Wait(2);
        Assert.True(widestSwing < 2);
    }

    /// <summary>
    /// A patient comes in muddy only to be washed and with bees only to be sprayed, all the way in from the hatch, so
    /// that none can leave with either.
    /// </summary>
    [Theory]
    [InlineData(new[] { Tool.Water_Gun }, true, false)]
    [InlineData(new[] { Tool.Spray }, false, true)]
    [InlineData(new[] { Tool.Brush, Tool.X_Ray }, false, false)]
    [InlineData(new[] { Tool.Spray, Tool.Temperature_Machine, Tool.Water_Gun }, true, true)]
    public void MudAndBeesComeOnlyWithTheTasksThatTakeThemAway(Tool[] tasks, bool muddy, bool bees)
    {
        // No tool ticks this task, so the patient stays to be looked at.
        using var lab = new Surgery([.. tasks, Tool.TeethFixing]);
        var first = lab.Player.MeetPatient();
        Assert.Equal((muddy, bees), Looks(first));

        lab.Machine.ResetMachine();
        lab.Player.WaitUntil(() => lab.Machine.currentFruitPatient != first);
        var next = lab.Machine.currentFruitPatient!;
        // Holds each different look seen in any frame on the way in. A single entry at the end
        // means that the look never changed, and an empty set would fail.
        var seen = new HashSet<(bool, bool)>();
        lab.Player.FramePlayed += () => seen.Add(Looks(next));
        Assert.Same(next, lab.Player.MeetPatient());
        Assert.Equal([(muddy, bees)], seen);
        Assert.Equal([.. tasks, Tool.TeethFixing], lab.Checklist.multipleTasks.Select(task => task.treatementTools));

        // All is true of an empty array, so the length is checked as well, or a patient without
        // any splats would pass as muddy.
        static (bool, bool) Looks(FruitPatient patient) =>
            (
                patient.dust.Length > 0 && patient.dust.All(splat => splat.Object.ActiveInScene),
                patient.beesParticle.Object.ActiveInScene
            );
    }

    [Fact]
    public void ErrandsShareOneRowThatKeepsThePatientOnTheHook()
    {
        using var lab = new Surgery(Tool.Spray);
        var patient = lab.Player.MeetPatient();
        // Both errands go under the one Tool.None row, named after the first. With the Spray row
        // that makes two, and the patient stays because the errands are not done.
        lab.Checklist.Object.Add(
            new MiniGames { miniTask = [new() { description = "Sweep" }, new() { description = "Dust" }] }
        );
        lab.Player.Treat(patient, Tool.Spray);

        Assert.Equal(
            ("Sweep", 2, false),
            (lab.Task(Tool.None).taskDescription, lab.Checklist.totalTasks, patient.leaving)
        );
    }

    /// <summary>Ignores the prompts, and so reaches every moment that a player could, and more.</summary>
    [Fact]
    public void NoMeddlingLeavesAPatientWhoCannotBeCompleted()
    {
        const int Patients = 200;
        using var lab = new Surgery();
        var (player, whim) = (lab.Player, new Generator(5));
        player.MeetPatient();

        for (int count = 0; count < Patients; count++)
        {
            var patient = lab.Hand.currentPatient!;
            // Up to 14 seconds of pure meddling come first, so the listed work starts from a
            // different muddle each time.
            double sensibleFrom = Clock.Now + whim.Between(0f, 14f);
            player.KeepOn(Meddle, () => Clock.Now > sensibleFrom || patient.leaving);
            player.KeepOn(DoWhatIsListed, () => patient.leaving, patience: 45, $"patient {count} to get well");
            Assert.All(lab.Checklist.multipleTasks, task => Assert.True(task.doneTask));
            Assert.False(patient.openStitches);

            // The meddling goes on while one patient leaves and the next arrives, so the handover
            // itself is disturbed too.
            player.KeepOn(Meddle, () => !patient.Exists());
            player.KeepOn(Meddle, () => lab.Hand.currentPatient is not null);
            Assert.All(lab.Checklist.equipments, tool => Assert.True(tool.Exists()));
            // The new patient starts with exactly one row, so none is left over from the visit
            // before.
            Assert.Single(lab.Checklist.multipleTasks);
        }

        // Each call plays one frame, without which the clock would stand still. At 50 frames a
        // second, a chance of 0.1 picks a tool about five times a second.
        void Meddle()
        {
            if (whim.Chance(0.1f))
                whim.Pick(lab.Checklist.equipments).DoTask();
            if (whim.Chance(0.1f) && lab.Hand.usingMachine)
                lab.Hand.PerformTask();
            player.Frame();
        }

        void DoWhatIsListed()
        {
            // Whatever is in the hand is used first, even if the meddling put it there, before the
            // tool for the first open row is taken.
            if (lab.Hand.usingMachine)
                lab.Hand.PerformTask();
            else if (lab.Checklist.multipleTasks.Find(task => !task.doneTask) is { } task)
                player.Tool(task.treatementTools).DoTask();
            player.Frame();
        }
    }
}
