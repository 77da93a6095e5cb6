/*
 * Checks how cars, buses and pedestrians share the streets, in two settings. Some tests drop an
 * Autopilot into the town, wait for a vehicle in a useful position, put the player or the bike in
 * its path and then clear the path again. Others build one car by hand in a bare App, which has to
 * exist first because the helpers reach it through App.Current. The lists from Stage.Running are
 * fetched once and reread as frames go by, and the cars in them are copied with ToList before they
 * are walked through.
 */
using Engine.Traffic;
using Orvo.Content.Scenes;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class TrafficTests
{
    [Fact]
    public void TheStreetsStayAliveAndEverybodyKeepsToTheRoad()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var (cars, people, buses) = (
            player.App.Stage.Running<CarMover>(),
            player.App.Stage.Running<HumanTraffic>(),
            player.All<TownVehicle>()
        );
        var (carCounts, peopleCounts, seen, timedOut) = (new List<int>(), new List<int>(), new HashSet<CarMover>(), 0);
        var passed = new HashSet<(RoadVehicle, RoadNode)>();
        // Leaves the first 15 seconds out of the counts, so that the averages describe the settled
        // town and not its start.
        player.Wait(15);
        // 800 samples a quarter of a second apart cover 200 seconds. The averages are judged over
        // the whole run, the place of a vehicle at every sample.
        for (int tick = 0; tick < 800; tick++)
        {
            player.Wait(0.25);
            carCounts.Add(cars.Count);
            peopleCounts.Add(people.Count);
            // HashSet.Add is true only the first time a car turns up, so a car gets one listener
            // however many samples it appears in.
            foreach (var car in cars.ToList().Where(seen.Add))
                car.leaving.Listen(() => timedOut++);
            foreach (var vehicle in cars.ToList().Select(car => car.Object).Concat(buses.Select(bus => bus.Object)))
                Assert.True(IsOnARoad(vehicle.Position), $"{vehicle} is at {vehicle.Position}");
            // The set keeps a pair once, so further laps add nothing. A node that a bus holds for
            // less than a quarter of a second can slip between two samples.
            passed.UnionWith(buses.Select(bus => ((RoadVehicle)bus, bus.Node)));
        }

        Assert.InRange(carCounts.Average(), 6, 9);
        Assert.InRange(peopleCounts.Average(), 10, 14);
        // This is whole-number division: 47 cars seen allow 4 to time out, and fewer than 10 allow
        // none.
        Assert.True(
            timedOut <= seen.Count / 10,
            $"{timedOut} of {seen.Count} cars never got to the end of their route"
        );
        Assert.Equal(2 * 16, passed.Count);
    }

    [Fact]
    public void NoVehicleTouchesSceneryAnotherVehicleOrAPedestrian()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        for (int tick = 0; tick < 3000; tick++)
        {
            player.Wait(0.1);
            foreach (var vehicle in player.App.Stage.Running<RightOfWay>())
            {
                // The arches are solid, to keep the player in.
                var place = Vector3.Abs(vehicle.Object.Position);
                // Skips a vehicle within its own length of the town's edge, and one that is not at
                // full scale. The right flank is tested only if the left one touches nothing.
                if (Math.Max(place.X, place.Z) + vehicle.Size.Z < TownPlan.Edge && vehicle.Object.LocalScale.X == 1)
                    Assert.Null(Touching(vehicle, side: -1) ?? Touching(vehicle, side: 1));
            }
        }
    }

    [Fact]
    public void ABusStopsForThePlayerAndDrivesOnAfterwards()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var bus = player.All<TownVehicle>()[0];
        // The bus has to be moving when the player is put in front of it, or finding it at rest
        // later would prove nothing.
        player.WaitUntil(() => bus.Node.Halt > 0 && bus.CurrentSpeed > 4, 60);
        var spot = bus.Object.Position + bus.Object.Forward * 16;
        player.Hub.player.Object.Position = spot;

        player.Wait(6);
        Assert.Equal(0, bus.CurrentSpeed, 0.05f);
        // The distance runs from the middle of the bus, so half its length comes off: a bus 10 m
        // long may stand 6 to 10 m away, which leaves 1 to 5 m before its nose.
        Assert.InRange(bus.Object.Position.DistanceTo(spot), bus.Size.Z / 2 + 1, bus.Size.Z / 2 + 5);

        player.Hub.player.Object.Position = TownPlan.Start.Position;
        player.WaitUntil(() => bus.CurrentSpeed > 3, 5);
    }

    /// <summary>
    /// Two blockers hold the car and leave one by one, the first destroyed, the second switched
    /// off. Only when both are gone may it move.
    /// </summary>
    [Fact]
    public void ACarWaitsUntilItsLastBlockerHasGoneAndHonksAtThePlayer()
    {
        using var app = new App();
        var (car, horn) = CarWithSensor();
        var otherCar = Blocker(CarTrigger.CarTag, new Vector3(1, 0, 10));
        app.Play(2, Frames.OneStepEach);
        // The player arrives once the car has stopped for the other one. The sensor reaches 4 m
        // ahead, so the car halts near z = 5.5 and the sensor then covers z from about 7.5 to 9.5,
        // where it meets a sphere at 9.
        var walker = Blocker(CarTrigger.PlayerTag, new Vector3(-1, 0, 9));
        app.Play(3.5, Frames.OneStepEach);
        Assert.True(horn.Playing);
        var stoppedAt = car.Object.Position;

        otherCar.Destroy();
        app.Play(1, Frames.OneStepEach);
        Assert.Equal(stoppedAt, car.Object.Position);

        walker.Active = false;
        app.Play(1, Frames.OneStepEach);
        Assert.True(car.Object.Position.Z > stoppedAt.Z + 9);
    }

    [Fact]
    public void TheHornIsForAPlayerInTheWayAndForNobodyElse()
    {
        using var app = new App();
        var (car, horn) = CarWithSensor();

        // Side by side, so that the sensor meets both at once.
        Blocker(CarTrigger.CarTag, new Vector3(1, 0, 10));
        var walker = Blocker(CarTrigger.PlayerTag, new Vector3(-1, 0, 10));
        app.Play(1, Frames.OneStepEach);
        var stoppedAt = car.Object.Position;
        // From here only the other car is in the way: the horn must stay silent for six seconds
        // while the car goes on waiting.
        walker.Active = false;
        Assert.False(HonksWithin(6), "The player has stepped aside; it waits for the car ahead.");
        Assert.Equal(stoppedAt, car.Object.Position);

        walker.Active = true;
        // Stands within the sensor for a second and is gone again. That must not stop the horn
        // from sounding for the player within the next five seconds.
        var passerBy = Blocker(CarTrigger.CarTag, new Vector3(0, 0, 8));
        app.Play(1, Frames.OneStepEach);
        passerBy.Destroy();
        Assert.True(HonksWithin(5), "Somebody walking past does not make the player in the way any less so.");

        // Looks at the horn after every frame, since a clip of 3 seconds can start and end within
        // the time. It plays the full time even after a honk, so the asserts that follow see the
        // car at the end of it.
        bool HonksWithin(double seconds)
        {
            bool honked = false;
            for (int frame = 0; frame < seconds * Frames.OneStepEach; frame++)
            {
                app.Frame(1.0 / Frames.OneStepEach);
                honked |= horn.Playing;
            }
            return honked;
        }
    }

    [Fact]
    public void ACarInTownStopsForThePlayerHonksAndDrivesOnAfterwards()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var cars = player.App.Stage.Running<CarMover>();
        // Hides the static method of the same name within this test, so a limit changed here
        // leaves the bike's test as it was.
        bool OnAStraight(CarMover car)
        {
            if (!car.pathClear || car.currentWaypointIndex >= car.waypoints.Count)
                return false;
            var ahead = car.waypoints[car.currentWaypointIndex].Position - car.Object.Position;
            return ahead.Length() > 25 && Vector3.Dot(car.Object.Forward, ahead.Normalized()) > 0.99f;
        }
        CarMover? car = null;
        // The condition stores the car it finds, so that very car is used below and is not null
        // once the condition has held.
        player.WaitUntil(() => (car = cars.ToList().FirstOrDefault(OnAStraight)) is not null, 60);
        var horn = car!.Object.FindBelow<CarTrigger>()!.horn;
        var walker = player.Hub.player.Object;
        // Twelve metres ahead is well within the stretch of more than 25 m that OnAStraight
        // demands, so no corner comes between the car and the player.
        walker.Position = (car.Object.Position + car.Object.Forward * 12) with { Y = 0.2f };

        player.Wait(2);
        var stoppedAt = car.Object.Position;
        // With the two seconds already waited, the horn has up to 7.5 seconds from the moment she
        // is put in the road.
        player.WaitUntil(() => horn.Playing, 5.5);
        Assert.Equal(stoppedAt, car.Object.Position);
        Assert.True(stoppedAt.DistanceTo(walker.Position) > 3, "It stops short of the player.");

        walker.Position = TownPlan.Start.Position;
        player.WaitUntil(() => car.Object.Position.DistanceTo(stoppedAt) > 5, 5);
    }

    /// <summary>A car in town stops short of the bike, whether it is ridden or left in the road, and drives on once it has gone.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarInTownStopsShortOfTheBikeAndDrivesOnAfterwards(bool ridden)
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        if (ridden)
            player.MountBike();
        var cars = player.App.Stage.Running<CarMover>();
        CarMover? car = null;
        player.WaitUntil(() => (car = cars.ToList().FirstOrDefault(OnAStraight)) is not null, 60);
        // The bike in the road is a different object in each case: the hub's while ridden, the one
        // with the BikeShifter when left standing.
        var bike = ridden ? player.Hub.playerBike.Object : player.The<BikeShifter>().Object;
        var spot = (car!.Object.Position + car.Object.Forward * 12) with { Y = bike.Position.Y };
        (bike.Position, bike.Rotation) = (spot, car.Object.Rotation);

        player.Wait(2);
        var stoppedAt = car.Object.Position;
        // A second wait tells a car that has stopped from one that is still creeping forward.
        player.Wait(2);
        Assert.Equal(stoppedAt, car.Object.Position);
        // Measured along the car's heading, so an offset to the side adds nothing, and less half
        // the car's length: 5 m between the middles and a car 4 m long leave 3 m.
        float gap = Vector3.Dot(spot - stoppedAt, car.Object.Forward) - car.Object.Get<RightOfWay>().Size.Z / 2;
        Assert.True(gap > 1.2f, $"It stops {gap:F2} m short of the middle of the bike.");

        bike.Position = TownPlan.Start.Position + Vector3.UnitY * 0.2f;
        player.WaitUntil(() => car.Object.Position.DistanceTo(stoppedAt) > 5, 5);
    }

    /// <summary>
    /// Bikes left and people standing all along the pavements beside the cars' lanes, their sides at the kerb, at the
    /// corners too, where a turning car's sensor swings towards the inside: no car that drives by notices one.
    /// </summary>
    [Fact]
    public void NoCarStopsForABikeOrAPlayerOnThePavementBesideItsLane()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        // The bike's boxes serve as a pattern: their sizes and centres are copied into new
        // colliders, so what is placed has its shape and nothing else of it.
        var parts = player.The<BikeShifter>().Object.AllBelow<BoxCollider>().ToArray();
        var noticed = new List<string>();
        var (left, placed) = (0, 0);
        foreach (var (spot, heading) in KerbsideSpots())
        {
            // Bikes and people take turns. The count goes up for a spot that is skipped below as
            // well, so the turn passes on there too.
            bool bike = left++ % 2 == 0;
            var thing = new SceneObject { Tag = bike ? CarTrigger.CarTag : CarTrigger.PlayerTag }
                .At(spot)
                .Turned(heading)
                .With(new Noticing { noticed = noticed });
            if (bike)
                foreach (var part in parts)
                    thing.Add(new BoxCollider { Size = part.Size, Centre = part.Centre });
            else
                thing.Add(
                    new CapsuleCollider
                    {
                        Radius = 0.35f,
                        Height = 1.75f,
                        Centre = new(0, 0.875f, 0),
                    }
                );
            // Not in a tree, a lamp or a bench.
            var reach = heading == 0 ? new Vector3(0.45f, 0, 1.2f) : new Vector3(1.2f, 0, 0.45f);
            // The box starts 15 cm up, to miss the pavement itself, and is longer along the
            // heading: at heading 0 it reaches 1.2 m either way in z but 0.45 m in x.
            if (Cast.AnyNear(new Bounds(spot - reach + Vector3.UnitY * 0.15f, spot + reach + Vector3.UnitY * 1.7f)))
                continue;
            player.App.Stage.Spawn(thing);
            placed++;
        }
        Assert.True(placed > 300, $"Only {placed} spots are clear.");

        var cars = player.App.Stage.Running<CarMover>();
        var seen = new HashSet<CarMover>();
        for (double until = Clock.Now + 90; Clock.Now < until; player.Wait(0.5))
            seen.UnionWith(cars.ToList());
        // An empty list means something only if enough different cars came past enough things,
        // hence this lower limit and the one on the spots.
        Assert.True(seen.Count > 30, $"Only {seen.Count} cars drove by {placed} spots.");
        Assert.Empty(noticed);
    }

    /// <summary>On the pavements along the streets that the cars take, a few centimetres in from the kerb.</summary>
    static IEnumerable<(Vector3 Spot, float Heading)> KerbsideSpots()
    {
        const float Out = TownPlan.RoadWidth / 2 + 0.45f;
        foreach (float road in (float[])[-TownPlan.InnerRoad, TownPlan.InnerRoad])
        foreach (float side in (float[])[-Out, Out])
            for (float along = -TownPlan.Edge; along <= TownPlan.Edge; along += 1.5f)
            {
                // One step gives a spot beside a road along x and its counterpart beside a road
                // along z. The ray falls from 3 m up, and a spot is kept only if it lands within a
                // centimetre of pavement height.
                var (alongX, alongZ) = (new Vector3(along, 0, road + side), new Vector3(road + side, 0, along));
                foreach (var (spot, heading) in new[] { (alongX, 90f), (alongZ, 0f) })
                    if (
                        Cast.Ray(spot + Vector3.UnitY * 3, -Vector3.UnitY, 4) is { } ground
                        && Math.Abs(ground.Point.Y - TownPlan.PavementHeight) < 0.01f
                    )
                        yield return (ground.Point, heading);
            }
    }

    sealed class Noticing : Component, IOverlapListener
    {
        public required List<string> noticed;

        public void OverlapBegan(Collider other)
        {
            // Only a collider whose object also has a CarTrigger counts, so the body of a car is
            // ignored. The sensor hangs below the car, whose place is therefore the parent's.
            if (other.Object.Find<CarTrigger>() is not null)
                noticed.Add($"{Object.Tag} at {Object.Position} by a car at {other.Object.Parent!.Position}");
        }
    }

    /// <summary>
    /// A car coming up to a corner, with the player standing in the road on the inside of it, stops for her as it
    /// turns instead of cutting in on her and sweeping her aside.
    /// </summary>
    [Fact]
    public void ACarTurningACornerStopsForThePlayerOnTheInsideOfIt()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var cars = player.App.Stage.Running<CarMover>();
        CarMover? car = null;
        player.WaitUntil(() => (car = cars.ToList().FirstOrDefault(NearACorner)) is not null, 60);
        var corner = car!.waypoints[car.currentWaypointIndex].Position;
        var coming = (corner - car.Object.Position).Flat().Normalized();
        // One waypoint further is within the list, because NearACorner has just demanded it.
        var going = (car.waypoints[car.currentWaypointIndex + 1].Position - corner).Flat().Normalized();
        var walker = player.Hub.player.Object;
        // For a car that comes along +z and turns towards +x, this is 1.5 m to the +x side of the
        // corner and 1.5 m before it, inside the bend.
        walker.Position = (corner + (going - coming) * 1.5f) with { Y = 0.2f };
        player.Wait(0.5);
        var standing = walker.Position;

        float nearest = float.MaxValue;
        // Measures after single frames, since a look at the end would miss a close pass. The
        // bounds lie along the axes and enclose the turned car, so the gap found is no greater
        // than the real one.
        for (double until = Clock.Now + 10; Clock.Now < until; player.Frame())
            nearest = Math.Min(
                nearest,
                car.Object.Get<BoxCollider>().Bounds.Nearest(walker.Position).Flat().DistanceTo(walker.Position.Flat())
            );
        Assert.True(walker.Position.Flat().DistanceTo(standing.Flat()) < 0.05f, "She is where she stood.");
        Assert.True(nearest > 0.3f, $"It came within {nearest:F2} m of her.");
    }

    /// <summary>On its way to a turn of at least 70 degrees, from 15 to 30 m off.</summary>
    static bool NearACorner(CarMover car)
    {
        int next = car.currentWaypointIndex;
        if (!car.pathClear || next + 1 >= car.waypoints.Count)
            return false;
        var coming = car.waypoints[next].Position - car.Object.Position;
        var going = car.waypoints[next + 1].Position - car.waypoints[next].Position;
        // A dot product of 0.3 belongs to about 72.5 degrees: a right-angled turn gives 0 and
        // passes, a bend of 45 degrees gives 0.71 and does not.
        return coming.Length() is > 15 and < 30
            && Vector3.Dot(coming.Flat().Normalized(), going.Flat().Normalized()) < 0.3f;
    }

    static bool OnAStraight(CarMover car)
    {
        if (!car.pathClear || car.currentWaypointIndex >= car.waypoints.Count)
            return false;
        // A dot product above 0.99 means that the car points within about 8 degrees of its next
        // waypoint, so it is not still swinging out of a turn.
        var ahead = car.waypoints[car.currentWaypointIndex].Position - car.Object.Position;
        return ahead.Length() > 25 && Vector3.Dot(car.Object.Forward, ahead.Normalized()) > 0.99f;
    }

    [Fact]
    public void ACarThatEndsItsRouteJustAfterItsTimerCountsOnce()
    {
        using var app = new App();
        var car = Car(length: 253);
        car.TM = IdleManager();
        app.Play(26, Frames.OneStepEach);

        // The route has a single waypoint, so index 1 means that it was reached. The manager's
        // count starts at 1: one deduction gives 0, a second would give -1.
        Assert.Equal(1, car.currentWaypointIndex);
        Assert.Equal(0, car.TM.currentTraffic);
    }

    [Fact]
    public void APedestrianWhoIsEnabledTwiceCountsOnce()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var person = player.All<HumanTraffic>()[0];
        // The idle manager goes in before the switching, so the deductions land on a count that
        // starts at 1 and that no other walker shares.
        person.TM = IdleManager();
        for (int again = 0; again < 20; again++)
            (person.Enabled, person.Enabled) = (false, true);
        player.Wait(20);

        Assert.Equal(0, person.TM.currentPublic);
    }

    /// <summary>
    /// Returns what a capsule along one flank meets, or null. For a vehicle 2 m wide the capsule's
    /// axis runs 0.65 m from the middle and its surface ends 5 cm inside the flank, so something
    /// that merely brushes the side is not reported.
    /// </summary>
    static Collider? Touching(RightOfWay vehicle, int side)
    {
        const float Radius = 0.3f;
        var reach = vehicle.Size / 2 - new Vector3(Radius + 0.05f);
        Vector3 Corner(int end) => vehicle.Object.ToWorldPoint(new(side * reach.X, 0.7f, end * reach.Z));
        return Cast.InCapsule(Corner(-1), Corner(1), Radius, except: vehicle.Object);
    }

    /// <summary>
    /// One coordinate near a road's centre line is enough, as a road runs on along the other. The
    /// absolute value covers the roads on both sides of the origin, and the 0.9 m keeps the
    /// vehicle's middle that far from the kerb.
    /// </summary>
    static bool IsOnARoad(Vector3 point) =>
        new[] { point.X, point.Z }.Any(across =>
            new[] { TownPlan.InnerRoad, TownPlan.RingRoad }.Any(road =>
                Math.Abs(Math.Abs(across) - road) < TownPlan.RoadWidth / 2 - 0.9f
            )
        );

    static CarMover Car(float length) =>
        App
            .Current.Stage.Main.Add("Car")
            .With(new Body { Kinematic = true })
            .Add(new CarMover { waypoints = [new SceneObject().At(0, 0, length)] });

    /// <summary>
    /// The sensor is 4 m wide and 2 m deep around a point 3 m ahead, so it covers 2 to 4 m in front
    /// of the car's origin. The blockers' positions in the tests depend on these numbers.
    /// </summary>
    static (CarMover, SoundSource) CarWithSensor()
    {
        var car = Car(length: 100);
        var horn = car.Object.Add(new SoundSource { Clip = new SoundClip("horn", seconds: 3, () => []) });
        car.Object.AddChild("Sensor", new Vector3(0, 0, 3))
            .With(
                new BoxCollider { IsTrigger = true, Size = new(4, 2, 2) },
                new CarTrigger { carMover = car, horn = horn }
            );
        return (car, horn);
    }

    static SceneObject Blocker(string tag, Vector3 position) =>
        App.Current.Stage.Spawn(
            new SceneObject { Tag = tag }
                .At(position)
                .With(new SphereCollider { Radius = 0.5f })
        );

    /// <summary>
    /// With its lists empty it has nobody to send out, so the two counts change only through the
    /// car or person under test.
    /// </summary>
    static TrafficManager IdleManager() =>
        new()
        {
            humans = [],
            humanWaypoints = [],
            cars = [],
            waypointsSets = [],
            spawnParent = new(),
            spawnCarParent = new(),
            currentPublic = 1,
            currentTraffic = 1,
        };
}
