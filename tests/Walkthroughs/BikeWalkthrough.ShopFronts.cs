/*
 * Rides the bike along the row of plots that holds the bakery, then backs up under the S key,
 * while a handler on FramePlayed checks the camera in each frame played. The handler fails the run
 * if the lens is inside a prop, if its distance from the rider's head or its height over the bike
 * jumps between frames, or if she is drawn while it is too near. It is subscribed once the start
 * is reached and removed at the end.
 */
using Orvo.Content;
using Orvo.Content.Scenes;

namespace Orvo.Walkthroughs;

// Along the bakery's row on the square, close under the awnings, forwards and then backwards.
public static partial class BikeWalkthrough
{
    const float Pavement = 1.1f;

    /// <summary>
    /// Nearer than this to the rider's head point, her helmet fills the screen if she is drawn, as a play-tester saw
    /// backing up against a house front.
    /// </summary>
    const float ClosestToHead = 1.05f;

    static void RideUnderAwnings(Autopilot player)
    {
        var plots = TownPlan.Frontages.First(row => row.Plots.Any(plot => plot.Lot.Sign == "BAKERY")).Plots;
        var (first, last) = (plots[0], plots[^1]);
        var along = (last.Front.Position - first.Front.Position).Flat().Normalized();
        // Half the plot's width back from its front, less 1.5 m, so that a plot 10 m wide gives
        // 3.5 m.
        var start = first.Front.Moved(ahead: Pavement).Position - along * (first.Lot.Width / 2 - 1.5f);
        var end = last.Front.Moved(ahead: Pavement).Position + along * (last.Lot.Width / 2 - 3);

        player.RideTo(first.Front.Moved(ahead: 6).Position - along * 3, within: 3);
        player.RideTo(start, within: 1.5f);
        // Null until the first frame checked, which is then compared with itself and cannot count
        // as a jump.
        float? lastReach = null,
            lastHeight = null;
        player.FramePlayed += KeepsCameraClear;
        player.KeepOn(() => player.RideTowards(end, speed: 7), () => (end - player.Position).Flat().Length() < 14);
        player.Shot("under-awnings");
        player.KeepOn(() => player.RideTowards(end, speed: 7), () => (end - player.Position).Flat().Length() < 3);
        player.StopBike();
        player.HoldFor(1.6, Key.S);
        player.Shot("backing-under-awnings");
        player.StopBike();
        player.FramePlayed -= KeepsCameraClear;

        void KeepsCameraClear()
        {
            var eye = Camera.Live!.Object.DrawnPosition;
            var props = LayerMask.Of(Layer.Default, Layers.Posts, Layers.CameraOnly);
            if (Cast.InSphere(eye, 0.05f, props) is { } prop)
                player.Fail($"The camera is inside {prop.Object.Name} at {eye}, {prop.Bounds}.");
            var rider = player.Bike.Object.FindBelow<Animator>()!.Object;
            float reach = eye.DistanceTo(
                player.Bike.Object.DrawnPosition + Vector3.UnitY * SkidlineDynamics.ChaseLens.HeadHeight
            );
            if (Math.Abs((lastReach ?? reach) - reach) > MostInAFrame)
                player.Fail($"The camera jumped from {lastReach:F2} m to {reach:F2} m off the rider's head.");
            lastReach = reach;
            lastHeight = KeepsHeight(player, lastHeight);
            // Passes at a distance over 1.05 m, or nearer if none of the rider's mesh renderers is
            // enabled; a single one left on fails.
            player.Expect(
                reach > ClosestToHead || !rider.AllBelow<MeshRenderer>().Any(look => look.Enabled),
                "the camera to keep out of the rider's helmet, or the rider out of the picture"
            );
        }
    }
}
