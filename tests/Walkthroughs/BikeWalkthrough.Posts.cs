using Orvo.Content;
using Orvo.Content.Scenes;
using SkidlineDynamics;

namespace Orvo.Walkthroughs;

// South of the square, close past the lamp posts and street trees at the kerb, swerving in behind each of them, and
// along the cottages' fences past the firs in their front gardens, turning round in front of one.
public static partial class BikeWalkthrough
{
    /// <summary>Where the lamps and street trees stand, from the middle of the road.</summary>
    const float KerbPosts = TownPlan.RoadWidth / 2 + 0.85f;

    /// <summary>How far inside the row of posts the rider keeps: just clear of a trunk.</summary>
    const float PastPosts = 0.65f;

    const float PavementSpeed = 8;

    static void RidePastPosts(Autopilot player)
    {
        const float West = Road - KerbPosts - PastPosts;
        const float South = -TownPlan.RingRoad + KerbPosts + PastPosts;
        const float East = TownPlan.RingRoad - KerbPosts - PastPosts;
        const float Fence = -TownPlan.RingRoad + TownPlan.BuildingLine - 0.6f;
        const float OffKerb = Road - KerbPosts + 1.6f;
        const float NearLane = -TownPlan.RingRoad + TownPlan.RoadWidth / 2 - 1.4f;
        float street = -(Road + TownPlan.RingRoad) / 2;
        float[] posts = [street + 20, street + 9, street - 9, street - 20];

        player.RideTo(new Vector3(West, 0, -Road - 6), within: 1.5f);
        WatchingCamera(player, () => RideAlong(player, new Vector3(West, 0, -TownPlan.RingRoad + 10)));

        player.RideTo(new Vector3(OffKerb, 0, -Road - 6), within: 1.5f);
        WatchingCamera(player, () =>
        {
            foreach (float post in posts)
            {
                RideAlong(player, new Vector3(OffKerb, 0, post + 0.5f));
                RideAlong(player, new Vector3(Road - KerbPosts - 1.1f, 0, post - 3));
                if (post == posts[0])
                    player.Shot("swerving-behind-lamp");
                RideAlong(player, new Vector3(OffKerb, 0, post - 8));
            }
        });

        // On the line itself, wherever the ride there stopped: a line slanting in from a stop nearer the posts runs
        // into the end of a bench that stands among them.
        player.RideTo(new Vector3(Road + 6, 0, South), within: 1.5f);
        WatchingCamera(player, () =>
        {
            RideAlong(player, new Vector3(East, 0, South), start: new Vector3(Road + 6, 0, South));
            RideAlong(player, new Vector3(East, 0, -Road - 8));
        });

        // The pavement is too narrow to turn round on, so the bike leaves it at a slant for the road and turns there,
        // and comes back up the kerb at a slant too, never riding over it sideways in the middle of the turn.
        player.RideTo(new Vector3(Road + 14, 0, Fence), within: 1.5f);
        WatchingCamera(player, () =>
        {
            RideAlong(player, new Vector3(44, 0, Fence), speed: 6);
            RideAlong(player, new Vector3(52, 0, NearLane), speed: 5);
            var turn = player.Bike.rotator;
            player.KeepOn(
                () => player.RideTowards(player.Position + turn.Right * 3 - turn.Forward, 4),
                () => turn.Forward.X < -0.9f,
                6
            );
            player.Shot("turning-by-fir");
            RideAlong(player, new Vector3(Road + 14, 0, Fence), speed: 6);
        });

        // Backing with the bars turned until the tail meets a shop front, and pulling away again.
        player.RideTo(new Vector3(West, 0, posts[1] - 6), within: 1.5f);
        player.KeepOn(
            () => player.RideTowards(new Vector3(West, 0, posts[1] + 10), 3),
            () => player.Position.Z > posts[1] - 4
        );
        player.StopBike();
        WatchingCamera(player, () =>
        {
            player.HoldFor(0.8, Key.S);
            player.HoldFor(2.5, Key.S, Key.A);
            player.Expect(
                player.Position.X < Road - TownPlan.BuildingLine + 1.3f,
                "the bike's tail to be against the shop front"
            );
            player.Shot("reversing-to-the-wall");
            player.HoldFor(2.5, Key.W, Key.D);
        });
    }

    /// <summary>
    /// Along the line from where the bike is, or from a point given on the line, aiming a little ahead on it.
    /// </summary>
    static void RideAlong(Autopilot player, Vector3 end, float speed = PavementSpeed, Vector3? start = null)
    {
        var from = (start ?? player.Position).Flat();
        var along = (end - from).Flat().Normalized();
        player.KeepOn(
            () => player.RideTowards(from + along * (Vector3.Dot(player.Position - from, along) + 4), speed),
            () => Vector3.Dot(end - player.Position, along) < 1.5f
        );
    }

    /// <summary>
    /// Rides and then stops, while the camera is to come in or go out, or rise or sink, no more than a little in any
    /// frame, in front of a wall too, never to stand in a wall, an awning or a bough, to go through a post, which gives way, no slower than a
    /// passing post takes, and to let nothing hide the rider for longer than that either, nor to lose the bike out of
    /// the picture, nor to come so near the helmet that it fills the picture. Where nothing presses the bike, the rider
    /// is not to be left out of the picture at all.
    /// </summary>
    static void WatchingCamera(Autopilot player, Action ride, bool keepsRider = false)
    {
        const int PostPassing = 9;
        var props = LayerMask.Of(Layer.Default, Layers.Posts, Layers.CameraOnly);
        var solid = LayerMask.Of(Layer.Default, Layers.CameraOnly);
        float? lastReach = null,
            lastHeight = null;
        int hiddenFor = 0,
            inPostFor = 0,
            offScreenFor = 0;
        var rider = player.Bike.Object.FindBelow<Animator>()!.Object;

        void Frame()
        {
            var eye = Camera.Live!.Object.DrawnPosition;
            var head = player.Bike.Object.DrawnPosition + Vector3.UnitY * ChaseLens.HeadHeight;
            float reach = eye.DistanceTo(head);
            if (Math.Abs((lastReach ?? reach) - reach) > MostInAFrame)
                player.Fail($"The camera jumped from {lastReach:F2} m to {reach:F2} m off the rider's head.");
            lastReach = reach;
            lastHeight = KeepsHeight(player, lastHeight);
            if (Cast.InSphere(eye, 0.05f, solid) is { } prop)
                player.Fail($"The camera is inside {prop.Object.Name} at {eye}, {prop.Bounds}.");
            inPostFor = Cast.InSphere(eye, 0.05f, props) is null ? 0 : inPostFor + 1;
            player.Expect(inPostFor <= PostPassing, "the camera to pass through a post, not to stay in it");
            hiddenFor = Cast.Line(eye, head, props) is null ? 0 : hiddenFor + 1;
            player.Expect(hiddenFor <= PostPassing, "the rider to be out of sight only while a post passes");
            var seen = Camera.Live.Project(player.Bike.Object.DrawnPosition + Vector3.UnitY * 0.8f, 16f / 9);
            offScreenFor = seen is { Z: > 0, X: > 0 and < 1, Y: > 0 and < 1 } ? 0 : offScreenFor + 1;
            player.Expect(offScreenFor <= PostPassing, "the bike to stay in the picture");
            bool shown = rider.AllBelow<MeshRenderer>().Any(look => look.Enabled);
            player.Expect(
                reach > ClosestToHead || !shown,
                "the camera to keep out of the rider's helmet, or the rider out of the picture"
            );
            player.Expect(shown || !keepsRider, "the rider to stay in the picture");
        }

        player.FramePlayed += Frame;
        ride();
        player.StopBike();
        player.FramePlayed -= Frame;
    }
}
