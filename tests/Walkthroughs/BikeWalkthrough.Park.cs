/*
 * Rides laps of the park's track and checks on the way that the pad, ramp, boxes, slick, sand,
 * strip and thrown fruit take effect. Steps on the track call Lap, which steers round the loop
 * frame by frame until a condition holds, and fails the walkthrough when its patience runs out.
 * The steps share no fields: what one leaves to the next is the bike's own state, above all the
 * item held, so their order matters. Lap returns with its last keys still down, so the bike rides
 * on into the next step.
 */
using System.Runtime.CompilerServices;
using Orvo.Content.Scenes;
using Orvo.Content.Tuning;
using SkidlineDynamics;

namespace Orvo.Walkthroughs;

// The park. Whatever is missed on one lap, or snatched by a computer rider, is tried again on the next.
public static partial class BikeWalkthrough
{
    const float LapSpeed = 11;
    /// <summary>
    /// Patience in seconds for one condition, enough for 990 m at LapSpeed.
    /// </summary>
    const double SeveralLaps = 90;

    /// <summary>In at the gate, once round with a jump off the ramp, and out again.</summary>
    internal static void VisitPark(Autopilot player)
    {
        EnterPark(player);
        TakePadAndRamp(player);
        var gate = TownPlan.ParkGates[0];
        Lap(player, () => player.Position.DistanceTo(gate.Position) < 9);
        player.RideTo(gate.Moved(ahead: -2).Position);
        player.RideTo(gate.Moved(ahead: 6).Position);
    }

    /// <summary>
    /// The order carries items over: the boost taken here is spent in the sand, and the fruit that
    /// TakeStrip fetches serves the first throw.
    /// </summary>
    static void LapPark(Autopilot player)
    {
        EnterPark(player);
        TakePadAndRamp(player);
        TakeItem(player, ParkItems.Boost);
        HitSlick(player);
        BoostThroughSand(player);
        TakeStrip(player);
        SpinOutRival(player);
        WatchDrifter(player);
    }

    static void EnterPark(Autopilot player)
    {
        // Ahead of the gate is outside the park, so 7, 1 and -4 line the bike up and take it
        // straight in.
        var gate = TownPlan.ParkGates[0];
        player.RideTo(gate.Moved(ahead: 7).Position);
        player.RideTo(gate.Moved(ahead: 1).Position, within: 1.5f);
        player.Shot("park-gate");
        player.RideTo(gate.Moved(ahead: -4).Position);
    }

    static void TakePadAndRamp(Autopilot player)
    {
        Lap(player, () => IsNear(player, ParkPlan.BoostPad.Along - 5));
        player.Shot("pad-ahead");
        // RideTowards lets go of W at 11 m/s and brakes above 12, so passing 13 takes a push from
        // the pad.
        Lap(player, () => IsNear(player, ParkPlan.BoostPad.Along, within: 3) && player.BikeSpeed > LapSpeed + 2);
        Lap(player, () => IsNear(player, ParkPlan.Ramp.Along + 4) && !player.Bike.grounded, speed: 16);
        player.Shot("jump");
    }

    static void TakeItem(Autopilot player, string item)
    {
        // Uses up a different item first, to empty the slot for the wanted one.
        if (Held(player) is { } other && other != item)
            player.Press(Key.Q);
        float boxes = item == ParkItems.Boost ? ParkPlan.BoostBoxes : ParkPlan.FruitBoxes;
        Lap(player, () => Held(player) == item || IsNear(player, boxes - 5));
        player.Shot($"{item.ToLowerInvariant()}-boxes");
        Lap(player, () => Held(player) is not null);
        // The boxes gave something else, so go round again; the next call spends it first.
        if (Held(player) != item)
            TakeItem(player, item);
        player.WaitToSee(item, 1);
    }

    static void HitSlick(Autopilot player)
    {
        Lap(player, () => IsNear(player, ParkPlan.Slick.Along - 6), over: ParkPlan.Slick);
        player.Shot("slick-ahead");
        Lap(player, () => player.Bike.spinningOut, over: ParkPlan.Slick);
        player.Wait(0.25);
        player.Shot("spinning");
        player.WaitUntil(() => !player.Bike.spinningOut, 5);
    }

    static void BoostThroughSand(Autopilot player)
    {
        // Needs the boost still in hand. The speed is noted in the sand just before it is used, so
        // the gain of 2 m/s is measured from there.
        Lap(player, () => player.Bike.GetWheelSurface() == Surfaces.Sand && !player.Bike.spinningOut);
        float speed = player.BikeSpeed;
        player.Press(Key.Q);
        Lap(player, () => Held(player) is null && player.BikeSpeed > speed + 2);
        player.Shot("sand");
    }

    static void TakeStrip(Autopilot player)
    {
        TakeItem(player, ParkItems.Fruit);
        // Drains the tank by more than 0.5 first, so that the strip has room to fill it and the
        // rise can be seen.
        player.Hold(Key.Shift);
        Lap(player, () => player.Bike.boostAmount < player.Bike.boostAmountLimit - 0.5f);
        player.Hold(Key.Shift, false);
        float tank = player.Bike.boostAmount;
        Lap(
            player,
            () => IsNear(player, ParkPlan.BoostStrip.Along) && player.Bike.boostAmount > tank,
            over: ParkPlan.BoostStrip
        );
        player.Shot("strip");
    }

    static void SpinOutRival(Autopilot player)
    {
        var rivals = player.All<WaypointDriver>().ConvertAll(driver => driver.Object.Get<Kart>());
        bool IsInSights(Kart rival) =>
            rival.Object.Position - player.Position is var way
            && way.Length() is > 4 and < 10
            && way.AngleTo(player.Bike.forwardDir) < 20;

        for (int throws = 0; !rivals.Exists(rival => rival.spinningOut); throws++)
        {
            // Four throws may miss; the fifth pass fails here.
            player.Expect(throws < 4);
            if (Held(player) != ParkItems.Fruit)
                TakeItem(player, ParkItems.Fruit);
            Lap(player, () => rivals.Exists(IsInSights), speed: 14);
            player.Press(Key.Q);
            player.Shot("throw");
            // Rides slowly until the fruit is gone, so the loop looks for a spinning rival only
            // once the throw is over.
            Lap(player, () => player.All<SpawnedProjectileItem>().Count == 0, speed: 6);
        }
        player.LetGoOfBike();
        player.Wait(0.15);
        player.Shot("hit");
    }

    /// <summary>From the side of the track before the first hairpin, which she drifts through.</summary>
    static void WatchDrifter(Autopilot player)
    {
        var drifter = player.The<BasicWaypointFollowerDrift>().Object.Get<Kart>();
        // The spot lies 4 m past the stopping place and 2.5 to the side, so Lap is already
        // steering off the middle when the bike stops.
        Lap(player, () => IsNear(player, ParkPlan.BoostBoxes - 8), over: (ParkPlan.BoostBoxes - 4, 2.5f), speed: 8);
        player.StopBike();
        player.WaitUntil(
            () => drifter.boostCount > 0 && drifter.Object.Position.DistanceTo(player.Position) < 11,
            SeveralLaps
        );
        player.Wait(0.25);
        player.Shot("sparks");
        player.WaitUntil(() => !drifter.drifting && drifter.boostReserve > 0);
    }

    /// <summary>
    /// Null without a caster, without ammo or without an item, so a spent item counts as an empty
    /// hand.
    /// </summary>
    static string? Held(Autopilot player) =>
        player.Bike.Object.Get<ItemCaster>() is { ammo: > 0 } slot ? slot.item?.itemName : null;

    static float Along(Autopilot player) => Loop.Locate(player.Position - ParkPlan.Centre).Along;

    /// <summary>
    /// The default window is 2 m long; at 16 m/s and 60 frames a second the bike moves 0.27 m a
    /// frame and cannot skip it.
    /// </summary>
    static bool IsNear(Autopilot player, float along, float within = 1) => Math.Abs(Along(player) - along) < within;

    /// <summary>Follows the middle of the track, leaving it only to ride over a spot.</summary>
    static void Lap(
        Autopilot player,
        Func<bool> until,
        (float Along, float Right) over = default,
        float speed = LapSpeed,
        [CallerArgumentExpression(nameof(until))] string what = ""
    )
    {
        double lastRolling = Clock.Now;
        player.KeepOn(Ride, until, SeveralLaps, what);

        void Ride()
        {
            float along = Along(player);
            float toSpot = Maths.Wrap(over.Along - along, Loop.Length);
            // Aims further ahead the faster the bike goes, 5.25 m at 11 m/s, and moves over to the
            // spot's side within 16 m of it.
            var aim = Loop.At(along + 2.5f + 0.25f * Math.Abs(player.BikeSpeed), toSpot < 16 ? over.Right : 0);
            // Close up, aims at the spot itself, since the point ahead would already lie beyond
            // it. Without a spot, the default must not draw the bike to the loop's start.
            if (toSpot is > 1 and < 6 && over != default)
                aim = Loop.At(over.Along, over.Right);
            player.RideTowards(
                ParkPlan.Centre + aim.Position,
                Math.Abs(Loop.Locate(player.Position - ParkPlan.Centre).Right) > Loop.HalfWidth ? 7 : speed
            );
            // Spinning out counts as rolling, or a slick would set off the backing out below.
            if (player.BikeSpeed > 1 || player.Bike.spinningOut)
                lastRolling = Clock.Now;
            if (Clock.Now < lastRolling + 1.5)
                return;
            player.LetGoOfBike();
            player.HoldFor(1, Key.S, Key.D);
            // Gives the bike a fresh 1.5 s to pull away; otherwise the next frame would find it
            // still slow and reverse again.
            lastRolling = Clock.Now;
        }
    }
}
