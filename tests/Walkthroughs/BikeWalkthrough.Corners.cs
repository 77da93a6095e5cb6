using Orvo.Content.Scenes;
using SkidlineDynamics;

namespace Orvo.Walkthroughs;

// Slowly along the pavement close by the bakery and the ice cream shop, and round with the bars turned to the left,
// into the front on one way and away from it on the other, as a play-tester did.
public static partial class BikeWalkthrough
{
    /// <summary>
    /// Which front, which way along it, how far out from it and how fast the bike comes, before it turns round.
    /// </summary>
    static readonly (string Shop, int Way, float Out, float Speed)[] TurnsByFronts =
    [
        ("BAKERY", -1, 1.4f, 4),
        ("BAKERY", 1, 1.4f, 2),
        ("BAKERY", 1, 1, 2),
        ("ICE CREAM", 1, 1.4f, 2),
        ("ICE CREAM", -1, 1.4f, 3),
    ];

    static void TurnByShopFronts(Autopilot player)
    {
        foreach (var (shop, way, off, speed) in TurnsByFronts)
        {
            var plots = TownPlan.Frontages.First(row => row.Plots.Any(plot => plot.Lot.Sign == shop)).Plots;
            var front = plots.First(plot => plot.Lot.Sign == shop).Front;
            var along = (plots[^1].Front.Position - plots[0].Front.Position).Flat().Normalized() * way;
            var end = front.Moved(ahead: off).Position + along * 2;
            player.RideTo(front.Moved(ahead: 6).Position - along * 9, within: 3);
            player.RideTo(end - along * 8, within: 1.5f);
            WatchingCameraSettle(player, () =>
            {
                player.KeepOn(() => player.RideTowards(end, speed), () => (end - player.Position).Flat().Length() < 2);
                player.HoldFor(2.5, Key.W, Key.A);
                if (shop == "BAKERY" && way == 1 && off > 1)
                    player.Shot("turned-at-bakery");
                player.HoldFor(1, Key.W);
            });
        }
    }

    /// <summary>Round the bakery's corner on the pavement, close by its walls, one way and back the other.</summary>
    static void TurnRoundBakeryCorner(Autopilot player)
    {
        var plots = TownPlan.Frontages.First(row => row.Plots.Any(plot => plot.Lot.Sign == "BAKERY")).Plots;
        var bakery = plots.First(plot => plot.Lot.Sign == "BAKERY");
        var along = (plots[^1].Front.Position - plots[0].Front.Position).Flat().Normalized();
        var street = bakery.Front.Forward.Flat().Normalized();
        var corner = bakery.Front.Position - along * (bakery.Lot.Width / 2);
        const float Off = 1.4f;
        var (front, turn, side) = (
            corner + street * Off + along * 12,
            corner + street * Off - along * Off,
            corner - along * Off - street * 12
        );
        player.RideTo(front + street * 2 + along * 4, within: 2);
        player.RideTo(front, within: 1.5f);
        WatchingCamera(
            player,
            () =>
            {
                RideAlong(player, corner + street * Off + along * 5.5f, speed: 5, start: front);
                player.Shot("along-bakery");
                RideAlong(player, turn, speed: 5, start: front);
                RideAlong(player, corner - along * Off - street * 4, speed: 5, start: turn);
                player.Shot("round-bakery-corner");
                RideAlong(player, side, speed: 5, start: turn);
            },
            keepsRider: true
        );
        player.RideTo(side - street * 8 - along * 5, within: 2);
        player.RideTo(side - street * 4, within: 1.5f);
        WatchingCamera(
            player,
            () =>
            {
                RideAlong(player, turn, speed: 5, start: side - street * 4);
                RideAlong(player, front, speed: 5, start: turn);
            },
            keepsRider: true
        );
    }

    /// <summary>
    /// Rides and then stops, while the camera is not to leave the rider out of the picture and bring her back, nor to
    /// tip down and back up, more than once in half a second, nor to come in or go out, or rise or sink, by more than a
    /// little in any frame.
    /// </summary>
    static void WatchingCameraSettle(Autopilot player, Action ride)
    {
        const double Apart = 0.5;
        const float Nod = 4;
        var rider = player.Bike.Object.FindBelow<Animator>()!.Object;
        bool? wasHidden = null;
        float? wasHeight = null,
            wasReach = null;
        float tip = 0,
            nodding = 0;
        double nodded = double.NegativeInfinity;
        (double Before, double Last) flipped = (double.NegativeInfinity, double.NegativeInfinity);

        void Frame()
        {
            var eye = Camera.Live!.Object.DrawnMatrix;
            float reach = eye.Translation.DistanceTo(
                player.Bike.Object.DrawnPosition + Vector3.UnitY * ChaseLens.HeadHeight
            );
            if (Math.Abs((wasReach ?? reach) - reach) > MostInAFrame)
                player.Fail($"The camera jumped from {wasReach:F2} m to {reach:F2} m off the rider's head.");
            wasReach = reach;
            bool hidden = !rider.AllBelow<MeshRenderer>().Any(look => look.Enabled);
            // Left out only for a moment, she may come back at once; not go again as soon.
            if (wasHidden is { } was && was != hidden)
                flipped = (
                    flipped.Last,
                    Again(flipped.Before, "the rider to be left out and brought back no more than once")
                );
            wasHidden = hidden;

            // The lens's tip below level, and which way it last went by more than a nod.
            float pitch = MathF.Asin(Math.Clamp(-eye.Z.AsVector3().Normalized().Y, -1, 1)) * Maths.ToDegrees;
            if (wasHeight is null)
                tip = pitch;
            else if (Math.Abs(pitch - tip) > Nod)
            {
                float going = Math.Sign(pitch - tip);
                if (nodding != 0 && going != nodding)
                    nodded = Again(nodded, "the camera to stay tipped down or level");
                (nodding, tip) = (going, pitch);
            }
            else if (Math.Sign(pitch - tip) == nodding)
                tip = pitch;
            wasHeight = KeepsHeight(player, wasHeight);
        }

        double Again(double last, string what)
        {
            player.Expect(Clock.Now - last > Apart, $"{what} for longer than {Apart} s at a time");
            return Clock.Now;
        }

        player.FramePlayed += Frame;
        ride();
        player.StopBike();
        player.FramePlayed -= Frame;
    }
}
