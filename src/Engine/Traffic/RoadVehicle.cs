namespace Engine.Traffic;

/// <summary>Drives its object from node to node, and brakes for the player and for whatever moves in its way.</summary>
public class RoadVehicle : Component
{
    const float Acceleration = 2.5f;
    const float Braking = 6;
    const float TurningRadius = 6;
    const float NodeReach = 1.5f;

    /// <summary>The slowest it rolls up to a node, so that it does get there.</summary>
    const float Crawl = 0.8f;

    /// <summary>How far short of an obstacle it stops.</summary>
    const float Gap = 2;
    const float Sight = 14;

    /// <summary>The room that it leaves round the player, beside and ahead.</summary>
    const float Berth = 1;

    /// <summary>Somebody so far behind the bumper still counts as in front of it.</summary>
    const float Overhang = 0.5f;

    float haltLeft;

    /// <summary>The node it has passed last.</summary>
    public required RoadNode Node { get; set; }

    /// <summary>Width, height and length. The object stands on the road under the middle.</summary>
    public required Vector3 Size { get; init; }
    public required LayerMask BrakesFor { get; init; }
    public float ForwardSpeed { get; init; } = 8;
    public float LaneOffset { get; init; } = 2;
    public DriverStatus Status { get; set; }
    public SceneObject[] Wheels { get; init; } = [];
    public float WheelRadius { get; init; } = 0.5f;

    public float CurrentSpeed { get; private set; }

    /// <summary>The player's eyes. While they are not about, the vehicle looks out for the traffic's own player.</summary>
    protected SceneObject? PlayerEyes { get; set; }

    /// <summary>Where it passes the next node: in the right-hand lane, unless the road is one-way.</summary>
    public Vector3 AimFor(RoadNode next) =>
        Node.Mode == RoadNode.OneWay
            ? next.Position
            : next.Position + Vector3.Cross(Vector3.UnitY, next.Position - Node.Position).Normalized() * LaneOffset;

    protected override void OnStarted() => CurrentSpeed = ForwardSpeed;

    protected internal override void OnStep()
    {
        haltLeft -= Clock.Delta;
        if (Status != DriverStatus.AI || Node.Next is not { } next || haltLeft > 0)
        {
            CurrentSpeed = 0;
            return;
        }

        var way = (AimFor(next) - Object.Position).Flat();
        float limit = Math.Max(next.Halt > 0 ? 0 : next.SpeedLimit, Crawl);
        float safe = Math.Min(SpeedToSlowTo(limit, way.Length() - NodeReach), SpeedToSlowTo(0, ClearRoad() - Gap));
        CurrentSpeed = Math.Min(Math.Min(CurrentSpeed + Acceleration * Clock.Delta, ForwardSpeed), safe);
        Roll(way, CurrentSpeed * Clock.Delta);

        // Also when it has gone past, or a wide turn would become an orbit.
        if (way.Length() < NodeReach || Vector3.Dot(way, next.Position - Node.Position) < 0)
            (Node, haltLeft) = (next, next.Halt);
    }

    static float SpeedToSlowTo(float speed, float distance) =>
        MathF.Sqrt(speed * speed + 2 * Braking * Math.Max(distance, 0));

    void Roll(Vector3 way, float distance)
    {
        float mostTurn = distance / TurningRadius * Maths.ToDegrees;
        float turn = Maths.AngleBetween(Object.Forward.Heading(), way.Heading());
        Object.TurnAbout(Vector3.UnitY, Math.Clamp(turn, -mostTurn, mostTurn));
        Object.Position += Object.Forward * distance;
        foreach (var wheel in Wheels)
            wheel.TurnAboutOwn(Vector3.UnitX, distance / WheelRadius * Maths.ToDegrees);
    }

    /// <summary>Metres from the front bumper to the nearest thing in the lane.</summary>
    float ClearRoad()
    {
        float radius = Size.X / 2;
        var nose = Object.ToWorldPoint(new Vector3(0, radius, Size.Z / 2 - radius - 0.1f));
        float clear = Cast.Sphere(nose, radius, Object.Forward, Sight, BrakesFor)?.Distance ?? float.PositiveInfinity;

        var player = PlayerEyes is { ActiveInScene: true } ? PlayerEyes : Object.FindAbove<RoadTraffic>()?.Player;
        if (player is null)
            return clear;
        var seen = Object.ToLocalDirection(player.Position - Object.Position);
        bool ahead = seen.Z > Size.Z / 2 - Overhang && Math.Abs(seen.X) < radius + Berth;
        return ahead ? Math.Min(clear, seen.Z - Size.Z / 2 - Berth) : clear;
    }
}
