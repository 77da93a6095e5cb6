namespace Engine.Tests;

public class TriggerTests : PhysicsScene
{
    [Theory]
    [InlineData("teleport")]
    [InlineData("hide visitor")]
    [InlineData("disable zone")]
    [InlineData("destroy zone")]
    public void EveryEntryGetsItsExit(string how)
    {
        var zone = Block(new(0, 1, 0), new(2), trigger: true);
        var diary = Spawn(Vector3.Zero, new CharacterCapsule()).Add(new Diary());
        App.Play(0.2, 50);
        Assert.Equal(("(", 10), (diary.Overlaps, diary.Stays));

        if (how == "teleport")
            diary.Object.Position = new(9, 0, 0);
        else if (how == "hide visitor")
            diary.Object.Active = false;
        else if (how == "disable zone")
            zone.Enabled = false;
        else
            zone.Object.Destroy();
        App.Play(0.2);
        Assert.Equal("()", diary.Overlaps);
    }

    [Fact]
    public void ASensorTellsItsBodyOfOthersButNotOfItself()
    {
        Floor.Enabled = false;
        var diary = new Diary();
        var car = Spawn(Vector3.Zero, new BoxCollider(), new Body { Kinematic = true }, diary);
        car.AddChild("Sensor", Vector3.UnitZ).Add(new BoxCollider { Size = new(2), IsTrigger = true });
        Spawn(new(0, 0, 5), new BoxCollider(), new Body { Kinematic = true });
        App.Play(0.1);
        Assert.Equal("", diary.Overlaps);
        car.Position = new(0, 0, 3);
        App.Play(0.1);
        Assert.Equal("(", diary.Overlaps);
    }

    /// <summary>
    /// A bumper on a body, reaching into a zone that the body's main shape is not in, sets nothing off; the body stands
    /// on it all the same, as the bumper meets the still floor.
    /// </summary>
    [Fact]
    public void ABumperSetsOffNoTriggerButMeetsTheStillScenery()
    {
        var diary = new Diary();
        var body = Spawn(new(0, 2, 0), new SphereCollider { Radius = 0.5f }, new Body(), diary);
        body.AddChild("Bumper", new(0, -1, 0)).Add(new SphereCollider { Radius = 0.3f, MeetsOnlyScenery = true });
        Block(new(0, 0.6f, 0), new(2, 0.4f, 2), trigger: true);
        App.Play(1);
        Assert.Equal("", diary.Overlaps);
        Assert.Equal(1.3f, body.Position.Y, 0.02f);
    }

    /// <summary>The ground's triangles are left to the body's main shape: the bumper goes through them.</summary>
    [Fact]
    public void ABumperMeetsNoGroundTriangles()
    {
        Floor.Enabled = false;
        Spawn(new(0, 0.6f, 0), new MeshCollider { Mesh = FlatSquare() }).Scaled(3);
        var body = Spawn(new(0, 2.5f, 0), new SphereCollider { Radius = 0.5f }, new Body());
        body.AddChild("Bumper", new(0, -1, 0)).Add(new SphereCollider { Radius = 0.3f, MeetsOnlyScenery = true });
        App.Play(1);
        Assert.Equal(1.1f, body.Position.Y, 0.02f);
    }
}
