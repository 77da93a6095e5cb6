/*
 * Flies to the patient's measuring point, then lets a coroutine beep, wait, put the tool back and
 * report the result at random.
 */
using Orvo;

/// <summary>The thermometer. A fever calls for the syringe.</summary>
public sealed class TemperatureTester : MedicleEquipments
{
    const float ApproachSeconds = 0.75f;

    protected override void Treat(FruitPatient patient) =>
        MoveCustom(patient.tempuratureMachinePoint, ApproachSeconds, 0, () => Run(Measure(patient)));

    IEnumerable<Wait> Measure(FruitPatient patient)
    {
        Object.ShakeScale(1);
        SoundEffects.Play(clips => clips.beep);
        yield return Data.wait1;

        ActiveStatus(false);
        // The syringe task must be listed before the tick: with one task in all, ticking first
        // would make 1 of 1 and complete the checklist, instead of 1 of 2.
        if (FindsSomething())
            TaskManager.instance?.Init_Task(" Give him injection...", TreatementTools.Syringe);
        else
            Hub.UI.InstantDialogue(" patient has no fever...");
        patient.doneCheckFever = true;
        Tick(keepRow: false);
    }
}
