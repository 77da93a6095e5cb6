using Orvo.Content.Scenes;

namespace Orvo.Walkthroughs;

// Westwards along the pavement on the park's south side, close by the kerb and slower than the cars in the near lane,
// which overtake two or three metres below and beside the camera.
public static partial class BikeWalkthrough
{
    /// <summary>
    /// The most of the picture that a car or a bus within so many metres of the lens may cover, as the box round it
    /// seen from the camera, less what of it is faded out: drawn whole, a car that close fills a corner of it.
    /// </summary>
    const float MostCoveredByTraffic = 0.07f;
    const float NearLens = 3;

    static void RideAlongParkPavement(Autopilot player)
    {
        // Close by the kerb, between a lamp post and the end of a bench, with the lens a little over the road.
        float kerb = Road + TownPlan.RoadWidth / 2 + 0.5f;
        var (east, lamp, west) = (
            new Vector3(70, 0, Road + KerbPosts + PastPosts),
            new Vector3(64, 0, kerb),
            new Vector3(44, 0, kerb)
        );
        player.RideTo(east + Vector3.UnitX * 6, within: 2);
        player.RideTo(east, within: 1.5f);
        // Sets off as a car comes up behind in the near lane, to be overtaken by it.
        float nearLane = Road + TownPlan.LaneOffset;
        player.WaitUntil(
            () =>
                player
                    .All<CarMover>()
                    .Exists(car =>
                        car.Object.Active
                        && car.Object.Position is var at
                        && Math.Abs(at.Z - nearLane) < 1
                        && at.X - east.X is > 15 and < 40
                    ),
            300,
            "a car to come up behind in the near lane"
        );
        float most = 0;
        bool shot = false;
        void Frame()
        {
            float covered = CoveredByTraffic(player, NearLens);
            if (!shot && covered > 0.03f)
            {
                player.Shot("overtaken");
                shot = true;
            }
            most = Math.Max(most, covered);
        }
        player.FramePlayed += Frame;
        WatchingCamera(
            player,
            () =>
            {
                RideAlong(player, lamp, speed: 5, start: east);
                RideAlong(player, west, speed: 5, start: lamp);
            },
            keepsRider: true
        );
        player.FramePlayed -= Frame;
        player.Expect(
            most <= MostCoveredByTraffic,
            $"no car near the lens to cover more than {MostCoveredByTraffic:P0} of the picture"
        );
    }

    /// <summary>
    /// The most of the picture that any car or bus covers, as the box round it seen from the camera, times the share
    /// of it that is drawn.
    /// </summary>
    static float CoveredByTraffic(Autopilot player, float within)
    {
        var camera = Camera.Live!;
        var eye = camera.Object.DrawnPosition;
        float most = 0;
        foreach (var vehicle in player.All<RightOfWay>())
        {
            if (!vehicle.Object.Active || vehicle.Object.Find<BoxCollider>() is not { } box)
                continue;
            var bounds = box.Bounds;
            if (bounds.Nearest(eye).DistanceTo(eye) > within)
                continue;
            float shown = vehicle
                .Object.AllBelow<MeshRenderer>()
                .Select(look => look.Enabled ? look.Shown : 0)
                .DefaultIfEmpty(0)
                .Max();
            float share = ScreenShare(camera, bounds);
            most = Math.Max(most, shown * share);
        }
        return most;
    }

    /// <summary>
    /// The share of a 16:9 picture that the frame round a box's corners covers, of those corners ahead of the lens.
    /// </summary>
    static float ScreenShare(Camera camera, in Bounds bounds)
    {
        var (low, high) = (new Vector2(1), new Vector2(0));
        bool any = false;
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
            );
            var seen = camera.Project(point, 16f / 9);
            if (seen.Z <= camera.Near)
                continue;
            var onScreen = Vector2.Clamp(new Vector2(seen.X, seen.Y), Vector2.Zero, Vector2.One);
            (low, high, any) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen), true);
        }
        return any && high.X > low.X && high.Y > low.Y ? (high.X - low.X) * (high.Y - low.Y) : 0;
    }
}
