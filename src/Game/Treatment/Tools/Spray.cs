/*
 * Stops the patient's bee particles and sound as soon as treatment starts, without flying
 * anywhere. The tool stays in the hand for SprayingSeconds, and only then is it put back and its
 * task ticked.
 */
using Orvo;

/// <summary>Drives the bees away, straight from the hand.</summary>
public sealed class Spray : MedicleEquipments
{
    public const float SprayingSeconds = 2;

    public required ParticleEmitter sprayParticles;

    protected override void Treat(FruitPatient patient)
    {
        sprayParticles.Play();
        SoundEffects.Play(clips => clips.airSpray);
        patient.beesParticle.Stop();
        patient.beesSound.Stop();
        After(SprayingSeconds, ResetInjectection);
    }

    void ResetInjectection()
    {
        ActiveStatus(false);
        FaceExp(FaceExpression.Smile);
        Tick(keepRow: false);
    }
}
