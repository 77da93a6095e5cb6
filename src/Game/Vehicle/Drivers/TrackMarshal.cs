namespace SkidlineDynamics;

/// <summary>
/// Stands the computer driver on its object back at its last waypoint once it has been shoved off the grounds, or
/// into a corner that backing out does not get it out of.
/// </summary>
public sealed class TrackMarshal : Component
{
    public required Bounds grounds;

    /// <summary>Seconds that a driver may take over one waypoint.</summary>
    public float patience = 12;

    Kart kart = null!;
    WaypointDriver driver = null!;
    BasicWaypoint? passed;
    BasicWaypoint? awaited;
    float waited;

    protected override void OnCreated()
    {
        (kart, driver) = (Object.Get<Kart>(), Object.Get<WaypointDriver>());
        passed = awaited = driver.targetPoint;
    }

    protected override void OnStep()
    {
        if (driver.targetPoint != awaited)
            (passed, awaited, waited) = (awaited, driver.targetPoint, 0);
        waited += Clock.Step;
        if (!passed.Exists() || (waited < patience && grounds.Contains(Object.Position)))
            return;
        kart.PlaceAt(passed.Object.Position, passed.Object.Rotation);
        waited = 0;
    }
}
