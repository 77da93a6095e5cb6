/*
 * Runs two endless loops, one for pedestrians and one for cars, which OnStarted begins and which
 * book their own next try with After. A try creates one object if the loop's start flag is set and
 * its count is below the maximum, hands it its waypoints and a reference back here, and counts it.
 * The object takes itself off that count through TM when it leaves.
 */
using Orvo;

/// <summary>Sends out a pedestrian and a car every few seconds, up to its limits.</summary>
public sealed class TrafficManager : Component
{
    // Seconds from one try to the next.
    const int ShortestHumanGap = 5;
    const int ShortestCarGap = 4;
    const int LongestGap = 9;

    public required Func<HumanTraffic>[] humans;

    /// <summary>Shared by all pedestrians and reshuffled at every spawn, which is what makes them wander.</summary>
    public required List<SceneObject> humanWaypoints;
    public required SceneObject spawnParent;
    public int maxPublic = 5;
    public int currentPublic;
    public bool startPublicSpawn;

    public required Func<CarMover>[] cars;
    public required WaypointsSet[] waypointsSets;
    public required SceneObject spawnCarParent;
    public int maxTraffic = 10;
    public int currentTraffic;
    public bool startTrafficSpawn;

    // The latest choices.
    public HumanTraffic? currentSpawn;
    public int rndmHuman;
    public int rndmRepeat;
    public int rndmWaypoint;
    public CarMover? currentCar;
    public int rndmCar;

    public void SpawnHumanTraffic()
    {
        if (startPublicSpawn && currentPublic < maxPublic)
        {
            rndmHuman = Dice.Index(humans.Length);
            rndmWaypoint = Dice.Index(humanWaypoints.Count);
            currentSpawn = humans[rndmHuman]();
            (currentSpawn.waypoints, currentSpawn.TM) = (humanWaypoints, this);
            currentSpawn.Object.At(humanWaypoints[rndmWaypoint].Position).SetParent(spawnParent);
            // From here on rndmWaypoint no longer tells where this pedestrian was placed, as it
            // was drawn for the old order.
            Data.ShuffleList(humanWaypoints);
            currentPublic++;
        }
        rndmRepeat = Dice.Between(ShortestHumanGap, LongestGap);
        // Booked outside the check, so a try that creates nothing still leads to another. A start
        // flag switched on later is thus noticed at the next try.
        After(rndmRepeat, SpawnHumanTraffic);
    }

    public void SpawnCarsTraffic()
    {
        if (startTrafficSpawn && currentTraffic < maxTraffic)
        {
            rndmCar = Dice.Index(cars.Length);
            rndmWaypoint = Dice.Index(waypointsSets.Length);
            currentCar = cars[rndmCar]();
            (currentCar.waypoints, currentCar.TM) = (waypointsSets[rndmWaypoint].waypoint, this);
            currentCar.Object.At(currentCar.waypoints[0].Position).SetParent(spawnCarParent);
            // At 10 of 10 no car is added until one leaves. A car whose time is up lowers the
            // count half a second before it is destroyed.
            currentTraffic++;
        }
        rndmRepeat = Dice.Between(ShortestCarGap, LongestGap);
        After(rndmRepeat, SpawnCarsTraffic);
    }

    protected override void OnStarted()
    {
        SpawnHumanTraffic();
        SpawnCarsTraffic();
    }
}
