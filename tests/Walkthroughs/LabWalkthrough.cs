/*
 * Opens the lab, tries the pause, then treats one patient after another until nothing is left in
 * the set of things unseen. That set steers the rest: an entry is taken out when it is pictured or
 * its message awaited, and what has been seen is not pictured or waited for again. Each patient is
 * first tried with tools that should be refused, then given the tasks that NextTask names until it
 * returns null.
 */
using Orvo.Content.Models;
using static TreatementTools;

namespace Orvo.Walkthroughs;

/// <summary>Treats patients until every fruit, tool, finding and refusal has been seen, and pictures each once.</summary>
public sealed class LabWalkthrough(Autopilot player)
{
    /// <summary>
    /// Patients 0 to 39 may be treated; if anything is still unseen when the count reaches 40, the
    /// run fails and lists it.
    /// </summary>
    const int MostPatients = 40;
    const string ChildInside = "child-inside";

    /// <summary>How long after its start each treatment makes the best picture.</summary>
    static readonly Dictionary<TreatementTools, double> BestMoment = new()
    {
        [Temperature_Machine] = 1.6,
        [Syringe] = 1.8,
        [X_Ray] = 0.9,
        [Blade] = 2.6,
        [Stitching_Machine] = 3.8,
        [TreatementTools.Brush] = 1.8,
        [TreatementTools.Spray] = 0.7,
        [Water_Gun] = 2,
        [TreatementTools.Glasses] = 1.1,
        [TreatementTools.Headphone] = 1.1,
    };

    /// <summary>
    /// Fruit names, tool names and messages share one set of strings, so each must match exactly
    /// what is later removed, leading spaces and spelling included. An entry that never matches
    /// keeps the loop going to its limit.
    /// </summary>
    readonly HashSet<string> unseen =
    [
        .. Fruits.All.Select(fruit => fruit.Name),
        .. BestMoment.Keys.Select(tool => tool.ToString()),
        ChildInside,
        " Give him injection...",
        " patient has no fever...",
        " Fruit is pregnent ...",
        " Not pregnent ...",
        "Check fever first...",
        "Patient don't have fever...",
        "Do X-Ray first...",
        "Make a cut in body first...",
        "Teeth are clean...",
        "Already have Glasses...",
        "Already have Headphone...",
    ];

    [Walkthrough("lab")]
    public static void Play(Autopilot player)
    {
        player.Play(Autopilot.LabMode);
        // While there is no instance the comparison with null is false, so this also waits for the
        // machine system to exist.
        player.WaitUntil(() => MachineSystem.instance?.hook.LocalPosition.X < -4.5f);
        player.Shot("arrival");
        player.Press(Key.Escape);
        player.WaitUntil(() => player.Offered("Resume") is not null);
        player.Wait(0.5);
        player.Shot("paused");
        player.Press(Key.Escape);
        player.Expect(player.InControl, "the lab back after the pause");
        new LabWalkthrough(player).HoldSurgery();
    }

    void HoldSurgery()
    {
        for (int patients = 0; unseen.Count > 0; patients++)
        {
            player.Expect(patients < MostPatients, $"to have seen {string.Join(", ", unseen)}");
            var patient = player.MeetPatient();
            if (unseen.Remove(patient.Object.Name))
                player.Shot(patient.Object.Name);

            // Has to come before the treatments, as these refusals depend on steps not yet done,
            // such as the fever check before the injection.
            TryTooSoon();
            if (patients == 1)
                DressUp(patient);
            while (player.NextTask(patient) is { } task)
                Treat(patient, task);

            if (patients == 0)
            {
                player.Wait(0.3);
                player.Shot("well-again");
                player.WaitToSee("Next patient, please!");
                player.Shot("between-patients");
            }
        }
    }

    void TryTooSoon()
    {
        BeRefused(Syringe, "Check fever first...");
        BeRefused(Blade, "Do X-Ray first...");
        BeRefused(Stitching_Machine, "Make a cut in body first...");
        // Only a patient with no brushing on the checklist can give this refusal; for others the
        // entry stays for a later patient.
        if (!player.Checklist.Get_Task(TreatementTools.Brush))
            BeRefused(TreatementTools.Brush, "Teeth are clean...");
    }

    void DressUp(FruitPatient patient)
    {
        // Put on first, so that the second try finds them already worn.
        Treat(patient, TreatementTools.Glasses);
        BeRefused(TreatementTools.Glasses, "Already have Glasses...");
        Treat(patient, TreatementTools.Headphone);
        BeRefused(TreatementTools.Headphone, "Already have Headphone...");
    }

    void Treat(FruitPatient patient, TreatementTools tool)
    {
        // Remove is true only the first time, so each tool is pictured once. The first X-ray
        // therefore goes this way, and a child is looked for only from the second on.
        if (unseen.Remove(tool.ToString()))
            TreatForTheCamera(patient, tool);
        else if (tool == X_Ray)
            player.Treat(patient, tool, watch: () => LookForChild(patient));
        else
            player.Treat(patient, tool);

        // The message expected follows from the patient: after the thermometer, an injection on
        // the checklist means fever, and none means no fever, when the syringe should be refused
        // unless the patient is already leaving.
        if (tool == X_Ray)
            Read(patient.doneXray ? " Fruit is pregnent ..." : " Not pregnent ...");
        else if (tool == Temperature_Machine && player.Checklist.Get_Task(Syringe))
            Read(" Give him injection...");
        else if (tool == Temperature_Machine)
        {
            Read(" patient has no fever...");
            if (!patient.leaving)
                BeRefused(Syringe, "Patient don't have fever...");
        }
    }

    void TreatForTheCamera(FruitPatient patient, TreatementTools tool)
    {
        if (tool == X_Ray)
        {
            player.AimAt(player.Tool(tool));
            player.Expect(player.Hud.itemBar.Active && player.Hud.itemNameText.Text == "X-Ray");
            player.Shot("counter");
        }
        player.PickUp(tool);
        player.AimAt(patient).Wait(0.6);
        player.Shot($"{tool}-in-hand");
        player.Treat(patient, tool, watch: () =>
        {
            player.Wait(BestMoment[tool]);
            player.Shot($"{tool}-at-work");
        });
        player.Wait(tool == Blade ? 0.8 : 0);
        if (tool is Blade or Water_Gun)
            player.Shot($"{tool}-done");
    }

    void LookForChild(FruitPatient patient)
    {
        // The child is tested first, so that its entry is not used up by an X-ray that shows none.
        if (!patient.fruitKidShow.Active || !unseen.Remove(ChildInside))
            return;
        player.Wait(2.7);
        player.Shot(ChildInside);
    }

    void BeRefused(TreatementTools tool, string message)
    {
        // A refusal already seen is not provoked again. Otherwise Read takes the message out, and
        // the last check makes sure that the refused tool did not start.
        if (!unseen.Contains(message))
            return;
        player.AimAt(player.Tool(tool)).Act();
        Read(message);
        player.Expect(!player.Hub.player.usingMachine);
    }

    void Read(string message)
    {
        if (unseen.Remove(message))
            player.WaitToSee(message, patience: 3);
    }
}
