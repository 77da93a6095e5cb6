using Orvo;

/// <summary>Washes the patient for as long as the player keeps the stream on it. The patient says when it is clean.</summary>
public sealed class WaterGun : MedicleEquipments
{
    /// <summary>The tag on the object of <see cref="triggerCollider"/>.</summary>
    public const string StreamTag = "GUN";

    const float FullyWashed = 100;

    public required ParticleEmitter water;
    public required SoundSource waterSound;

    /// <summary>The reach of the stream.</summary>
    public required Collider triggerCollider;

    public void CleaningSystem(bool isCleaning)
    {
        if (isCleaning)
        {
            water.Play();
            waterSound.Play();
        }
        else
        {
            water.Stop();
            waterSound.Stop();
        }
        triggerCollider.Enabled = isCleaning;
        Hub.player.waterGun = isCleaning ? this : null;
        Patient?.isCleaning = isCleaning;

        var washed = Hub.UI.waterSlider;
        (washed.Min, washed.Max, washed.Value) = (0, FullyWashed, 0);
        washed.Object.Active = isCleaning;
    }

    protected override void OnCreated()
    {
        Data.SetVolume(waterSound);
        triggerCollider.Enabled = false;
    }

    protected override void Treat(FruitPatient patient) => CleaningSystem(true);
}
