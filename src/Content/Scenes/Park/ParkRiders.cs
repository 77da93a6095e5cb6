using Orvo.Content.Models;
using SkidlineDynamics;

namespace Orvo.Content.Scenes;

/// <summary>Otto, who potters round the outside, and Ada, who drifts through every bend.</summary>
static class ParkRiders
{
    const int Waypoints = 28;

    /// <summary>Seen from farther than this they are specks behind a hedge, and not worth their physics.</summary>
    const float RestBeyond = 70;

    public static SceneObject Build()
    {
        var riders = new SceneObject("Riders");
        var steady = new BasicWaypointFollower
        {
            targetPoint = Chain(riders, from: 70, right: 1.2f, radius: 4),
            steerAmount = 3,
        };
        var drifter = new BasicWaypointFollowerDrift
        {
            targetPoint = Chain(riders, from: 14, right: 0.2f, radius: 4.3f),
            steerAmount = 4.4f,
            distanceAdvanceFactor = 0.15f,
            driftSpeedMultiplier = 0.1f,
            driftSpeedMultiplierCap = 1,
            driftStartThreshold = 0.95f,

            // Held until the bend is all but over, which is long enough for all three colours of spark.
            driftEndThreshold = 0.12f,
        };
        PresentWhile
            .On(riders, "On the track", IsWatched)
            .Holding(
                Rider("Otto", Palette.Emerald, Look.Otto, steady, topSpeed: 9),
                Rider("Ada", Palette.Plum, Look.Ada, drifter, topSpeed: 10)
            );
        return riders;
    }

    static bool IsWatched() =>
        Camera.Live is not { } camera || (camera.Object.Position - ParkPlan.Centre).Flat().Length() < RestBeyond;

    static SceneObject Rider(string name, Colour paint, Look look, WaypointDriver driver, float topSpeed)
    {
        (driver.reverseSpeedLimit, driver.reverseTimeThreshold) = (1.5f, 1.5f);
        var rider = Bikes.Rival(name, paint, look, driver, topSpeed).Object;
        var first = driver.targetPoint!.Object;
        return rider
            .At(first.LocalPosition)
            .Turned(first.LocalEuler.Y)
            .With(
                new TrackMarshal { grounds = Bounds.Around(ParkPlan.Centre, new(ParkPlan.Size - 2)) },
                new MinimapPin { Icon = Screens.Icons.Scooter, Colour = paint }
            );
    }

    /// <summary>A closed chain of waypoints, each facing along the track. Returns the first.</summary>
    static BasicWaypoint Chain(SceneObject parent, float from, float right, float radius)
    {
        var points = new BasicWaypoint[Waypoints];
        for (int i = 0; i < Waypoints; i++)
            points[i] = parent
                .AddChild(ParkGround.OnLoop(from + Loop.Length * i / Waypoints, right).Put(new SceneObject("Waypoint")))
                .Add(new BasicWaypoint { radius = radius });
        for (int i = 0; i < Waypoints; i++)
            points[i].nextPoint = points[(i + 1) % Waypoints];
        return points[0];
    }
}
