using Orvo.Content.Models;
using Orvo.Content.Sounds;

namespace Orvo.Content.Scenes;

/// <summary>
/// The people and cars in the streets. One manager keeps only two or three of each alive, so every side of the town
/// has its own, and the square one more.
/// </summary>
static class StreetLife
{
    const float SquareReach = 36;
    const float QuarterReach = 34;

    /// <summary>How far in front of its bumper a car notices something.</summary>
    const float SensorLength = 3.2f;

    public static SceneObject Build()
    {
        var streets = new SceneObject("Street life");
        streets.AddChild(Manager(TownPlan.Fountain.Position, SquareReach, []));
        foreach (float side in TownPlan.Headings)
        {
            var middle = new Place(Vector3.Zero, side).Moved(right: TownPlan.InnerRoad, ahead: 48).Position;
            streets.AddChild(Manager(middle, QuarterReach, CarRoutes.From(side)));
        }
        return streets;
    }

    static SceneObject Manager(Vector3 middle, float reach, Vector3[][] routes)
    {
        var root = new SceneObject("Traffic manager");
        List<SceneObject> Marks(IEnumerable<Vector3> points) =>
            [.. points.Select(point => root.AddChild("Waypoint", point))];

        return root.With(
            new TrafficManager
            {
                startPublicSpawn = true,
                humans = [.. Look.All.Select(look => (Func<HumanTraffic>)(() => Pedestrian(look)))],
                humanWaypoints = Marks(
                    TownPlan.Doorways.Select(door => door.Position).Where(door => door.DistanceTo(middle) < reach)
                ),
                spawnParent = root,
                maxPublic = 3,
                startTrafficSpawn = routes.Length > 0,
                cars = [.. Cars.All.Select(design => (Func<CarMover>)(() => Car(design)))],
                waypointsSets = [.. routes.Select(route => new WaypointsSet(Marks(route)))],
                spawnCarParent = root,
                maxTraffic = 2,
            }
        );
    }

    static HumanTraffic Pedestrian(Look look)
    {
        var person = Figure.Townsperson(look).AbleToWalk();

        // The tag is what cars stop for, and they should stop at a crossing too.
        person.Tag = CarTrigger.CarTag;

        // A doorway may be in full view, so they spring up instead of being there from one frame to the next.
        person.Scaled(0.2f).ScaleTo(Vector3.One, 0.35f).Eased(Ease.Overshoot);
        return person.Add(
            new HumanTraffic
            {
                walkingSpeed = 1.7f,
                leaving = { () => Vanishing.Vanish(person, HumanTraffic.LeavingTime) },
            }
        );
    }

    static CarMover Car(CarDesign design)
    {
        var (car, frontLeft, frontRight, rearLeft, rearRight) = Cars.Build(design);
        var mover = car.Solid(design)
            .Add(
                new CarMover
                {
                    waypointReachThreshold = CarRoutes.TurnsInAt,
                    frontLeftWheel = frontLeft,
                    frontRightWheel = frontRight,
                    rearLeftWheel = rearLeft,
                    rearRightWheel = rearRight,
                    wheelRotationSpeedMultiplier = Maths.ToDegrees / design.WheelRadius,
                    leaving = { () => Vanishing.Vanish(car, CarMover.LeavingTime) },
                }
            );

        var sensor = car.AddChild("Sensor", new Vector3(0, 0.9f, (design.Size.Z + SensorLength) / 2 + 0.05f));
        sensor
            .OnLayer(Layers.IgnoreRay)
            .With(
                new BoxCollider { IsTrigger = true, Size = new(design.Size.X + 0.1f, 1, SensorLength) },
                new CarTrigger
                {
                    carMover = mover,
                    horn = sensor.Add(new SoundSource { Clip = Clips.Horn, Range = 45 }),
                }
            );
        return mover;
    }

    /// <summary>Makes a vehicle's model something to bump into and to stop for.</summary>
    internal static SceneObject Solid(this SceneObject vehicle, CarDesign design)
    {
        (vehicle.Tag, vehicle.Layer) = (CarTrigger.CarTag, Layers.Traffic);
        return vehicle.With(
            new Body { Kinematic = true },
            new RightOfWay { Size = design.Size },
            new BoxCollider { Size = design.Size, Centre = new(0, design.Size.Y / 2, 0) }
        );
    }
}
