using Orvo.Content.Scenes;
using SkidlineDynamics;

namespace Orvo.Walkthroughs;

public static partial class BikeWalkthrough
{
    const float Road = TownPlan.InnerRoad;

    /// <summary>
    /// Metres the camera may come in or go out by from one frame to the next, nearer the rider's head or further from
    /// it, while she rides close by the fronts and posts: more is a jolt, even in front of a shop front's trim, which
    /// the camera sees coming, or at the edge of an awning.
    /// </summary>
    const float MostInAFrame = 0.6f;

    /// <summary>
    /// Metres the camera may rise or sink by, over the bike, from one frame to the next: more is a jump, even where it
    /// goes under an awning or comes out again, which it sees coming.
    /// </summary>
    const float MostUpOrDownInAFrame = 0.3f;

    /// <summary>Fails if the camera has risen or sunk over the bike by more than a little since the last frame.</summary>
    static float? KeepsHeight(Autopilot player, float? was)
    {
        float height = Camera.Live!.Object.DrawnPosition.Y - player.Bike.Object.DrawnPosition.Y;
        if (Math.Abs((was ?? height) - height) > MostUpOrDownInAFrame)
            player.Fail($"The camera jumped from {was:F2} m to {height:F2} m over the bike.");
        return height;
    }

    [Walkthrough("bike")]
    public static void Play(Autopilot player)
    {
        player.Play(Autopilot.TownMode);
        RideRoundTown(player);
        LapPark(player);
    }

    static void RideRoundTown(Autopilot player)
    {
        player.MountBike();
        player.Wait(0.6);
        player.Shot("mounted");

        player.RideTo(new Vector3(-TownPlan.RingRoad + 14, 0, -Road), within: 3);
        player.RideTo(new Vector3(-TownPlan.RingRoad + 26, 0, -Road), within: 3);
        Boost(player, towards: new Vector3(Road, 0, -Road));
        DriftLeft(player, at: new Vector3(Road, 0, -Road));
        LookBack(player, towards: new Vector3(Road, 0, TownPlan.Edge + 5));
        HitWall(player, TownPlan.TownHallDoor.Moved(right: 4.5f));
        GetOffAndOn(player);
        RideUnderAwnings(player);
        RidePastPosts(player);
        TurnByShopFronts(player);
        TurnRoundBakeryCorner(player);
        RideAlongParkPavement(player);
    }

    static void Boost(Autopilot player, Vector3 towards)
    {
        // Along her own lane, setting off once nothing stands ahead in it and no car is coming to the crossing on the
        // way, which she reaches at speed.
        var along = (towards - player.Position).Flat().Normalized();
        var lane = towards + Turn.Yaw(90).Rotate(along) * TownPlan.LaneOffset;
        var crossing = new Vector3(-Road, 0, -Road);
        bool InLaneAhead(SceneObject vehicle) =>
            vehicle.Position - lane is var off
            && Math.Abs(Vector3.Cross(off, along).Y) < TownPlan.RoadWidth / 4 + 0.5f
            && Vector3.Dot(vehicle.Position - player.Position, along) > 1
            && Vector3.Dot(off, along) < 5;
        player.WaitUntil(
            () =>
                !player.All<RightOfWay>().Exists(vehicle => vehicle.Object.Active && InLaneAhead(vehicle.Object))
                && !player.TrafficNear(crossing, 8, 2, 5),
            60,
            "the way to the corner to clear"
        );
        void Ride() =>
            player.RideTowards(lane - along * (Vector3.Dot(lane - player.Position, along) - 6 - player.BikeSpeed / 2));
        player.KeepOn(Ride, () => player.BikeSpeed > 12);
        player.Shot("cruising");
        player.Hold(Key.Shift);
        player.KeepOn(Ride, () => player.BikeSpeed > 16, 4);
        player.Shot("boost");
        player.Hold(Key.Shift, false);
    }

    /// <summary>Metres short of the corner where she waits while a car goes through it.</summary>
    const float HoldBack = 30;

    /// <summary>Metres from the middle of the corner within which a car would be in the way of her drift.</summary>
    const float CornerReach = 9;

    /// <summary>Metres a second squared with which she slows down to wait.</summary>
    const float Braking = 7;

    static void DriftLeft(Autopilot player, Vector3 at)
    {
        // Turning across the oncoming lane, she holds back while a car is in the corner or coming to it, far enough
        // short of it to be up to speed again for the hop.
        var along = (at - player.Position).Flat().Normalized();
        var hold = at - along * HoldBack;
        void Ride()
        {
            float toHold = Vector3.Dot(hold - player.Position, along);
            float pace = Math.Max(player.BikeSpeed, 6);
            var (inCorner, outOfIt) = (
                (toHold + HoldBack - CornerReach) / pace - 0.5f,
                (toHold + HoldBack + CornerReach) / pace + 1
            );
            bool waits = toHold > 0 && player.TrafficNear(at, CornerReach, inCorner, outOfIt);
            player.RideTowards(at, waits ? MathF.Sqrt(2 * Braking * Math.Max(toHold - 1, 0)) : float.PositiveInfinity);
        }
        player.KeepOn(Ride, () => player.Position.DistanceTo(at) < 9.5f, 60);
        float tank = player.Bike.boostAmount;
        player.Hold(Key.D, false);
        player.Hold(Key.A);
        player.Hold(Key.Space);
        player.WaitUntil(() => player.Position.Y > 0.25f, 1);
        player.Shot("hop");
        player.WaitUntil(() => player.Bike.driftDir == -1 && player.Bike.rotator.Forward.Heading() < 5, 2);
        player.Shot("drift");
        player.Expect(player.Bike.boostAmount > tank);
        player.Hold(Key.Space, false);
    }

    static void LookBack(Autopilot player, Vector3 towards)
    {
        player.Hold(Key.C);
        player.KeepOn(() => player.RideTowards(towards), () => player.Position.Z > -Road + 14);
        player.Expect(Vector3.Dot(Camera.Live!.Object.Forward, player.Bike.forwardDir) < -0.8f);
        player.Shot("looking-back");
        player.Hold(Key.C, false);
    }

    static void HitWall(Autopilot player, Place wall)
    {
        var sparks = player.Bike.Object.Get<KartEffects>().collisionParticles!;
        player.RideTo(wall.Moved(ahead: 12).Position);
        player.KeepOn(() => player.RideTowards(wall.Position), () => !sparks.Particles.IsEmpty, 8);
        player.Wait(0.12);
        player.Shot("crash");
        player.StopBike();
        player.Expect(Vector3.Dot(player.Position - wall.Position, wall.Forward) > 0);
        player.HoldFor(1, Key.S);
        player.Wait(1);
    }

    static void GetOffAndOn(Autopilot player)
    {
        var facing = player.Bike.rotator.Forward.Flat();
        // The view comes in from behind the bike to her eyes, and out again as she rides on, rather than cutting.
        WatchingViewGlide(player, "getting-off", () => !player.Riding);
        player.LeaveBike();
        player.AimAt(player.The<BikeShifter>());
        player.Shot("parked");

        WatchingViewGlide(player, "getting-on", () => player.Riding);
        player.MountBike();
        player.Expect(player.Bike.rotator.Forward.Flat().AngleTo(facing) < 2);
    }

    /// <summary>
    /// Until a second after the switch it waits for, fails if the view jumps in any frame, and takes a picture a quarter
    /// of a second after the switch.
    /// </summary>
    static void WatchingViewGlide(Autopilot player, string shot, Func<bool> switched)
    {
        var was = Camera.Live!.Object.DrawnPosition;
        int since = 0;
        void Frame()
        {
            var lens = Camera.Live!.Object.DrawnPosition;
            if (lens.DistanceTo(was) > MostInAFrame)
                player.Fail($"At the {shot}, the view jumped {lens.DistanceTo(was):F2} m.");
            was = lens;
            if (since == 0 && !switched())
                return;
            if (++since == 15)
                player.Shot(shot);
            if (since == 60)
                player.FramePlayed -= Frame;
        }
        player.FramePlayed += Frame;
    }
}
