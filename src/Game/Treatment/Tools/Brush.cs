/*
 * Picks up only for a patient with a listed Brush task, then runs as a chain of callbacks: Treat
 * flies to the brush point, Scrub starts shaking, bubbles and sound on arrival, and CompleteFunc
 * ends them on a timer. Putting the tool back and ticking the task happen only at the end of that
 * chain.
 */
using Orvo;

/// <summary>Brushes the teeth of a patient who needs it.</summary>
public sealed class Brush : MedicleEquipments
{
    const float ApproachSeconds = 0.5f;
    const float BrushingSeconds = 3;
    const float StrokesSeconds = 4;
    const float StrokeLength = 0.05f;
    const int StrokesPerSecond = 7;

    public required SceneObject soapBubbleParticle;
    public required SoundSource brushingSound;

    Tween? strokes;

    public override void DoTask()
    {
        base.DoTask();
        Data.SetVolume(brushingSound);
    }

    protected override bool IsCalledFor() => Require(IsListed(TreatementTools.Brush), "Teeth are clean...");

    protected override void Treat(FruitPatient patient) => MoveCustom(patient.brushPoint, ApproachSeconds, 0, Scrub);

    void Scrub()
    {
        FaceExp(FaceExpression.none);
        Hub.CompletionTransition(4);
        // The shake is set for 4 seconds but CompleteFunc runs after 3, so it is still moving the
        // brush then; the field keeps it for cancelling.
        strokes = Object.ShakePosition(StrokesSeconds, new Vector3(0, 0, StrokeLength), StrokesPerSecond);
        soapBubbleParticle.Active = true;
        brushingSound.Play();
        After(BrushingSeconds, CompleteFunc);
    }

    void CompleteFunc()
    {
        soapBubbleParticle.Active = false;
        brushingSound.Stop();

        // The strokes would go on at the holder, and snatch the brush there from the mouth.
        strokes?.Cancel();
        ActiveStatus(false);
        FaceExp(FaceExpression.Little_Pain);
        Tick(keepRow: false);
    }
}
