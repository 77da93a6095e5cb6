namespace Orvo.Town;

/// <summary>A car's front sensor. It stops the car for the player and for other cars, and honks at the player.</summary>
public sealed class CarTrigger : Component, IOverlapListener
{
    public const string PlayerTag = "Player";
    public const string CarTag = "Car";

    public required CarMover carMover;
    public required SoundSource horn;

    /// <summary>The last collider to enter or leave the sensor was the player's.</summary>
    public bool isPlayer;

    readonly HashSet<Collider> blockers = [];

    public void OverlapBegan(Collider other)
    {
        isPlayer = other.Object.Tag == PlayerTag;
        if (other.Object.Tag is PlayerTag or CarTag)
            blockers.Add(other);
        carMover.pathClear = blockers.Count == 0;
    }

    public void OverlapEnded(Collider other)
    {
        isPlayer = other.Object.Tag == PlayerTag;
        blockers.Remove(other);
        carMover.pathClear = blockers.Count == 0;
    }

    public IEnumerable<Wait> PlayHorn()
    {
        while (true)
        {
            if (carMover.pathClear)
                horn.Stop();
            else if (isPlayer && !horn.Playing)
                horn.Play();
            yield return Data.wait5;
        }
    }

    protected override void OnStarted()
    {
        Data.SetVolume(horn);
        Run(PlayHorn());
    }
}
