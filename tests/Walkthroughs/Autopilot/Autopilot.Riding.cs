using Orvo.Content;
using Orvo.Content.Scenes;
using SkidlineDynamics;

namespace Orvo.Walkthroughs;

// Riding the bike, by W, S, A and D.
public sealed partial class Autopilot
{
    /// <summary>Nearer than this, the roads are not worth the detour.</summary>
    const float ShortRide = 22;
    const float BikeHalfWidth = 0.6f;
    const float WalkingPace = 3;

    /// <summary>Metres a second squared, well within what the brakes can do.</summary>
    const float GentleBraking = 7;

    /// <summary>As fast as the town's cars and buses go, in metres a second.</summary>
    const float TrafficSpeed = 10;

    static readonly Key[] RidingKeys = [Key.W, Key.S, Key.A, Key.D];
    static readonly float[] Swerves = [0, 12, -12, 25, -25, 40, -40, 60, -60, 85, -85];

    public Kart Bike => Hub.bike.Get<Kart>();
    public float BikeSpeed => Bike.localVel.Z;

    /// <summary>Rides there along the roads and round whatever is in the way, and stops, unless something else happens first.</summary>
    public Autopilot RideTo(Vector3 goal, float within = 2, Func<bool>? until = null)
    {
        bool Arrived() => (goal - Position).Flat().Length() <= within || until?.Invoke() == true;
        double deadline = Clock.Now + 60 + goal.DistanceTo(Position) / 2;
        while (!Arrived())
        {
            if (Clock.Now > deadline || !Riding)
                Fail($"Cannot ride to {goal}.");
            WaitUntil(() => InControl || Arrived(), what: "the riding controls");
            if (!Follow(PlanRide(goal), () => Arrived() || !InControl || Clock.Now > deadline))
                BackOut();
        }
        StopBike();
        return this;
    }

    /// <summary>Sets the keys for one frame of riding straight at a point, at up to that speed.</summary>
    public void RideTowards(Vector3 point, float speed = float.PositiveInfinity)
    {
        float error = BearingOf(point - Position);
        Hold(Key.D, error > 3);
        Hold(Key.A, error < -3);
        Hold(Key.W, BikeSpeed < speed);
        Hold(Key.S, BikeSpeed > speed + 1);
        Frame();
    }

    /// <summary>
    /// Whether a car or bus may be within so many metres of a spot at some time between so many seconds from now and
    /// so many, going on as it heads at the speed of the town's traffic, as a player judges traffic coming to a
    /// crossing. A car held up behind the bike is left out, as it waits for her.
    /// </summary>
    public bool TrafficNear(Vector3 spot, float within, float from, float until) =>
        All<RightOfWay>()
            .Exists(vehicle =>
            {
                if (!vehicle.Object.Active || IsHeldUpBy(vehicle))
                    return false;
                // Where |off + going t| = within.
                var (off, going) = (
                    (vehicle.Object.Position - spot).Flat(),
                    vehicle.Object.Forward.Flat() * TrafficSpeed
                );
                var (a, b, c) = (going.LengthSquared(), Vector3.Dot(off, going), off.LengthSquared() - within * within);
                float reach = b * b - a * c;
                if (reach < 0)
                    return false;
                var (enters, leaves) = ((-b - MathF.Sqrt(reach)) / a, (-b + MathF.Sqrt(reach)) / a);
                return enters < until && leaves > from;
            });

    /// <summary>Whether the bike is in front of the vehicle, in its way.</summary>
    bool IsHeldUpBy(RightOfWay vehicle)
    {
        var toBike = (Position - vehicle.Object.Position).Flat();
        var heading = vehicle.Object.Forward.Flat().Normalized();
        return Vector3.Dot(toBike, heading) > 0
            && Vector3.Cross(toBike, heading).Length() < vehicle.Size.X / 2 + BikeHalfWidth + 0.5f;
    }

    public void LetGoOfBike()
    {
        foreach (var key in RidingKeys)
            Hold(key, false);
    }

    public void StopBike()
    {
        LetGoOfBike();
        Hold(Key.S);
        WaitUntil(() => !Riding || !InControl || BikeSpeed < 1, 5, "the bike to stop");
        Hold(Key.S, false);
        Wait(0.2);
    }

    float BearingOf(Vector3 direction) => Maths.AngleBetween(Bike.rotator.Forward.Heading(), direction.Heading());

    List<Vector3> PlanRide(Vector3 goal)
    {
        var road = new List<Vector3>();
        TownPlan.Roads.FindRoute(Position, goal, road);
        if (goal.DistanceTo(Position) < ShortRide || road.Count < 4)
            return [Position, .. WayOnFoot(Position, goal)];

        var lane = InRightLane(road[1..^1]);
        return [Position, .. WayOnFoot(Position, lane[0]), .. lane[1..], .. WayOnFoot(lane[^1], goal)];
    }

    static List<Vector3> WayOnFoot(Vector3 from, Vector3 to)
    {
        var corners = new List<Vector3>();
        WalkableSurface.Under(from)?.FindPath(from, to, corners, heedCosts: false);
        return [.. corners, to];
    }

    static List<Vector3> InRightLane(List<Vector3> middle)
    {
        Vector3 RightOfLeg(int leg) =>
            leg < 0 || leg + 1 >= middle.Count
                ? Vector3.Zero
                : Turn.Yaw(90).Rotate((middle[leg + 1] - middle[leg]).Normalized());
        return
        [
            .. middle.Select(
                (point, i) =>
                    point
                    + Vector3.Clamp(RightOfLeg(i - 1) + RightOfLeg(i), -Vector3.One, Vector3.One) * TownPlan.LaneOffset
            ),
        ];
    }

    /// <summary>False when the bike is stuck, or has been circling, and wants a new plan.</summary>
    bool Follow(List<Vector3> way, Func<bool> over)
    {
        int next = 1;
        var (lastPlace, lastMoved, legBegan) = (Position, Clock.Now, Clock.Now);
        while (!over())
        {
            float lookAhead = 1.5f + 0.4f * Math.Abs(BikeSpeed);
            for (; next < way.Count - 1 && (way[next] - Position).Flat().Length() < lookAhead; next++)
                legBegan = Clock.Now;

            var ahead = (way[next] - Position).Flat();
            var clear = ClearHeading(ahead);
            float forTurning = Maths.Lerp(20, WalkingPace, Math.Abs(BearingOf(clear)) / 70);
            RideTowards(
                Position + clear,
                Math.Min(Math.Min(SpeedFor(way, next), forTurning), SpeedToStopIn(RoomAlong(Bike.rotator.Forward, 16)))
            );

            if (Position.DistanceTo(lastPlace) > 0.7f)
                (lastPlace, lastMoved) = (Position, Clock.Now);
            if (Clock.Now > lastMoved + 1.5 || Clock.Now > legBegan + 6 + way[next].DistanceTo(way[next - 1]) / 5)
                return false;
        }
        return true;
    }

    static float SpeedToStopIn(float metres) =>
        MathF.Sqrt(WalkingPace * WalkingPace + 2 * GentleBraking * Math.Max(metres - 2, 0));

    /// <summary>Slow enough for the next bend, or for the end.</summary>
    float SpeedFor(List<Vector3> way, int next)
    {
        float left = 0;
        for (int i = next; i < way.Count; i++)
            left += (way[i] - (i == next ? Position : way[i - 1])).Flat().Length();
        var ahead = (way[next] - Position).Flat();
        bool bends = next < way.Count - 1 && ahead.AngleTo((way[next + 1] - way[next]).Flat()) > 40;
        return Math.Min(SpeedToStopIn(left - 1), bends ? SpeedToStopIn(ahead.Length() + 1) : float.PositiveInfinity);
    }

    /// <summary>The direction nearest to the wanted one in which nothing stands, or failing that the roomiest.</summary>
    Vector3 ClearHeading(Vector3 wanted)
    {
        float needed = Math.Min(wanted.Length(), 3.5f + 0.7f * Math.Abs(BikeSpeed));
        float preferredSide = BearingOf(wanted) > 0 ? -1 : 1;
        var best = (Direction: wanted, Room: 0f);
        foreach (float swerve in Swerves)
        {
            var direction = Turn.Yaw(swerve * preferredSide).Rotate(wanted);
            float room = RoomAlong(direction, needed);
            if (room >= needed)
                return direction;
            if (room > best.Room)
                best = (direction, room);
        }
        return best.Direction;
    }

    float RoomAlong(Vector3 direction, float most) =>
        Cast.Sphere(
            Position + Vector3.UnitY * 0.85f,
            BikeHalfWidth,
            direction.Flat(),
            most,
            LayerMask.AllBut(Layers.Player, Layers.CameraOnly)
        )?.Distance
        ?? most;

    /// <summary>Reverses with the nose swinging towards whichever side has more room.</summary>
    void BackOut()
    {
        LetGoOfBike();
        var (forward, right) = (Bike.rotator.Forward, Bike.rotator.Right);
        HoldFor(1, Key.S, RoomAlong(forward + 2 * right, 8) > RoomAlong(forward - 2 * right, 8) ? Key.A : Key.D);
    }
}
