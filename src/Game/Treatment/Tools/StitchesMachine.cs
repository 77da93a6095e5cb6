/*
 * Hops from one stitch point to the next in a single coroutine, while the closing started before
 * the loop runs alongside. The coroutine alone sets the pace, then returns the tool and ticks its
 * task.
 */
using Orvo;

/// <summary>Closes the stomach that the blade opened.</summary>
public sealed class StitchesMachine : MedicleEquipments
{
    const float SecondsPerClosingStep = 1;
    const float HopSeconds = 0.1f;

    protected override bool IsCalledFor() =>
        Patient is { } patient && Require(patient.openStitches, "Make a cut in body first...");

    protected override void Treat(FruitPatient patient) => Run(Stitch(patient));

    IEnumerable<Wait> Stitch(FruitPatient patient)
    {
        patient.Stitches_BlendShapes(false, SecondsPerClosingStep);
        foreach (var point in patient.stitchesVisualPoints)
        {
            patient.trail?.Active = true;
            patient.trail?.MoveTo(point.Position, HopSeconds);
            // No callback is passed, because the wait below times the next hop. This detaches the
            // tool from its parent, and ActiveStatus(false) later attaches it to the holder.
            MoveCustomStitches(point, HopSeconds, 0, null);
            yield return Data.waithalf;
        }

        FaceExp(FaceExpression.Little_Pain);
        ActiveStatus(false);
        patient.trail?.Active = false;
        Tick();
    }
}
