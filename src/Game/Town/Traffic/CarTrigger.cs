using Orvo;

/// <summary>A car's front sensor. It stops the car for the player and for other cars, and honks at the player.</summary>
public sealed class CarTrigger : Component, IOverlapListener
{
    public const string PlayerTag = "Player";
    public const string CarTag = "Car";

    public required CarMover carMover;
    public required SoundSource horn;

    /// <summary>The player is among what stands in the way.</summary>
    /// <remarks>
    /// Not just the last to come or go: a pedestrian crossing past a player who stays put would silence the horn, and
    /// a player who has stepped aside would be honked at for the car ahead.
    /// </remarks>
    public bool isPlayer;

    /// <summary>
    /// Degrees round the car's middle by which the sensor swings, at most, towards the point that the car is turning
    /// to. Held straight ahead, it would miss somebody on the inside of a corner, whom the car cuts in on as it turns.
    /// </summary>
    const float MostSwing = 50;

    readonly HashSet<Collider> blockers = [];

    /// <summary>Where the sensor stands while the car drives straight on.</summary>
    Vector3 straightOn;

    public void OverlapBegan(Collider other)
    {
        if (other.Object.Tag is PlayerTag or CarTag)
            blockers.Add(other);
        Reconsider();
    }

    public void OverlapEnded(Collider other)
    {
        blockers.Remove(other);
        Reconsider();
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

    void Reconsider()
    {
        carMover.pathClear = blockers.Count == 0;
        isPlayer = blockers.Any(blocker => blocker.Object.Tag == PlayerTag);
    }

    protected override void OnStarted()
    {
        straightOn = Object.LocalPosition;
        Data.SetVolume(horn);
        Run(PlayHorn());
    }

    protected override void OnStep()
    {
        var (car, route, next) = (carMover.Object, carMover.waypoints, carMover.currentWaypointIndex);
        if (next >= route.Count)
            return;
        var towards = (route[next].Position - car.Position).Flat();
        float swing = Math.Clamp(Maths.AngleBetween(car.Forward.Heading(), towards.Heading()), -MostSwing, MostSwing);
        var turn = Turn.Yaw(swing);
        (Object.LocalPosition, Object.LocalRotation) = (turn.Rotate(straightOn), turn);
    }
}
