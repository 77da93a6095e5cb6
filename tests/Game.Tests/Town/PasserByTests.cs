using Orvo.Content.Models;
using Orvo.Content.Scenes;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

/// <summary>Pedestrians on the pavement in front of the town hall, which is 4 m wide, meeting the player.</summary>
public sealed class PasserByTests : IDisposable
{
    /// <summary>Metres out from the town hall's door to where the pavement gives way to the road.</summary>
    const float Kerb = 5.3f;

    /// <summary>Where a pedestrian walks along the pavement from and to.</summary>
    const float Along = 7;

    readonly Autopilot player = Autopilot.DroppedInto(Autopilot.TownMode);
    readonly Place door = TownPlan.TownHallDoor;

    public void Dispose() => player.Dispose();

    /// <summary>
    /// A pedestrian walking along the pavement goes round the player standing in the way, or coming the other way, or
    /// the bike that the player has just left across the way, without touching them or stepping into the road, and
    /// gets to the end of the way in about the time it takes to walk it.
    /// </summary>
    [Theory]
    [InlineData("standing", 3, 3)]
    [InlineData("standing", 3, 3.3f)]
    [InlineData("standing", 4.5f, 4.8f)] // on the kerb's side of the pedestrian
    [InlineData("standing", 4.5f, 4.1f)] // on the wall's side, leaving room only by the kerb
    [InlineData("standing", 5, 5)] // at the edge of the kerb
    [InlineData("coming", 3, 3)]
    [InlineData("coming", 3, 3.3f)]
    [InlineData("parked", 3, 3)]
    public void APedestrianGoesRoundWhoeverIsInTheWayAndGetsThere(string who, float lane, float at)
    {
        var (from, to) = (door.Moved(ahead: lane, right: -Along), door.Moved(ahead: lane, right: Along));
        var walker = player.Hub.player.Object;
        SceneObject inTheWay = walker;
        if (who == "parked")
            player.MountBike();
        else
            walker.Position = door.Moved(ahead: at, right: who == "coming" ? Along - 1 : 0).Position;
        walker.Rotation = door.Turned(-90).Rotation;
        player.Wait(0.5);

        var person = Pedestrian(from, to);
        player.Wait(1.5);
        if (who == "parked")
        {
            // Left across the pedestrian's way after the pedestrian set out, and the player goes off elsewhere.
            var across = door.Moved(ahead: at).Turned(90);
            player.Bike.PlaceAt(across.Position, across.Rotation);
            player.Wait(0.3);
            player.LeaveBike();
            inTheWay = player.The<BikeShifter>().Object;
            walker.Position = TownPlan.Start.Position;
        }

        var (nearest, lowest, took) = (float.PositiveInfinity, float.PositiveInfinity, 0.0);
        for (; person.Position.DistanceTo(to.Position) > 1 && took < 14; took += 1 / 60.0)
        {
            player.Hold(Key.W, who == "coming");
            player.Frame();
            nearest = Math.Min(nearest, Gap(person.Position, inTheWay, who == "parked"));
            lowest = Math.Min(lowest, person.Position.Y);
        }
        player.Hold(Key.W, false);

        Assert.True(nearest > 0.05f, $"{nearest:F2} m apart at the nearest");
        Assert.True(lowest > 0.1f, $"Down in the road, at {lowest:F2} m.");
        Assert.InRange(took, 0, 2 * Along / 1.7f + 2);
    }

    /// <summary>
    /// In a way too narrow to pass the player standing in it, a pedestrian waits a little way off, and then turns back
    /// instead of standing there for good.
    /// </summary>
    [Fact]
    public void APedestrianWhoCannotGetByThePlayerWaitsAndThenTurnsBack()
    {
        const float Lane = 3;
        // Along the pavement, which runs north and south.
        foreach (float side in (float[])[-0.85f, 0.85f])
            player
                .App.Stage.Main.Add("Wall", door.Moved(ahead: Lane + side, up: 1).Position)
                .Add(new BoxCollider { Size = new(0.3f, 2, 8) });
        var walker = player.Hub.player.Object;
        walker.Position = door.Moved(ahead: Lane).Position;
        var (from, to) = (door.Moved(ahead: Lane, right: -Along), door.Moved(ahead: Lane, right: Along));
        var person = Pedestrian(from, to);
        player.WaitUntil(() => person.Position.DistanceTo(from.Position) > 2, 5);

        var (nearest, standing, longest, backAfter) = (float.PositiveInfinity, 0.0, 0.0, double.NaN);
        for (double time = 0; time < 12 && double.IsNaN(backAfter); time += 1 / 60.0)
        {
            var was = person.Position;
            player.Frame();
            nearest = Math.Min(nearest, Gap(person.Position, walker, bike: false));
            standing = person.Position.DistanceTo(was) < 0.001f ? standing + 1 / 60.0 : 0;
            longest = Math.Max(longest, standing);
            if (longest > 1 && person.Position.DistanceTo(from.Position) < 1.5f)
                backAfter = time;
        }

        Assert.True(nearest > 0.05f, $"{nearest:F2} m apart at the nearest");
        Assert.InRange(longest, 2, 4);
        Assert.InRange(backAfter, 0, 11);
    }

    /// <summary>Metres between the pedestrian's body and the player's, or the parked bike's.</summary>
    static float Gap(Vector3 person, SceneObject other, bool bike)
    {
        const float Body = 0.27f;
        if (!bike)
            return (person - other.Position).Flat().Length() - Body - 0.35f;
        var local = other.ToLocalPoint(person);
        return new Vector2(
                Math.Max(Math.Abs(local.X) - 0.28f, 0),
                Math.Max(Math.Abs(local.Z - 0.05f) - 0.8f, 0)
            ).Length() - Body;
    }

    SceneObject Pedestrian(Place from, Place to)
    {
        var person = Figure.Townsperson(Look.Ada).AbleToWalk();
        person.Add(
            new HumanTraffic
            {
                walkingSpeed = 1.7f,
                waypoints = [new SceneObject().At(to.Position), new SceneObject().At(from.Position)],
            }
        );
        return player.App.Stage.Spawn(person.At(from.Position));
    }
}
