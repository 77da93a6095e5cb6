/*
 * Tests path finding over a walkable surface and the agents that follow its paths. The constructor
 * lays a 60 m surface at the origin and a floor slab whose top is at height 0, and a test then
 * adds walls, cost areas or bystanders. Path tests call FindPath directly and read the corner
 * list; agent tests run the app frame by frame and check the distances kept on the way as well as
 * the arrival.
 */
namespace Engine.Tests;

public sealed class NavigationTests : IDisposable
{
    readonly App app = new();
    readonly WalkableSurface surface;
    readonly List<Vector3> corners = [];

    public NavigationTests()
    {
        surface = Put(Vector3.Zero).Add(new WalkableSurface { Size = new(60, 60) });
        Block(new(0, -0.5f, 0), new(60, 1, 60));
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void AnAgentFindsTheDoorAndTakesTheKerbWithoutTouchingTheWall()
    {
        // The walls leave a door from x = 9.4 to 10.8, with a lintel from 2 m up, and the kerb's
        // edge is at z = 2.
        BoxCollider[] walls = [Block(new(-10.6f, 1, 0), new(40, 2, 0.3f)), Block(new(30.8f, 1, 0), new(40, 2, 0.3f))];
        Block(new(10, 2.5f, 0), new(3, 1, 0.3f));
        Block(new(0, 0.06f, 10), new(60, 0.12f, 16));
        var agent = Walker(new(0, 0, -5), new(0, 0.12f, 5));

        for (int step = 0; step < 800; step++)
        {
            app.Frame(Clock.Step);
            var waist = agent.Object.Position + Vector3.UnitY;
            Assert.All(walls, wall => Assert.True(wall.Bounds.Nearest(waist).DistanceTo(waist) > 0.2f));
        }

        Assert.True(agent.Object.Position.DistanceTo(new(0, 0.12f, 5)) < 0.1f);
        Assert.Equal(Vector3.Zero, agent.Velocity);
    }

    [Fact]
    public void APathStopsShortAtAWallUntilTheWallIsGone()
    {
        var wall = Block(new(0, 1, 0), new(100, 2, 0.1f));
        wall.Object.Turned(20);

        Assert.False(surface.FindPath(new(0, 0, -9), new(0, 0, 9), corners));
        // The wall is 20 degrees askew, so its nearest point is 9 × cos 20 = 8.46 m from the goal;
        // the path ends a little on the near side of that.
        Assert.InRange(corners[^1].DistanceTo(new(0, 0, 9)), 8.5f, 9.5f);

        wall.Object.Active = false;
        Assert.True(surface.FindPath(new(0, 0, -9), new(0, 0, 9), corners));
        // The start is not among the corners, and the earlier result is gone from the list.
        Assert.Equal([new(0, 0, 9)], corners);
    }

    [Fact]
    public void EndsInsideClosedAreasMoveToTheNearestFreeGround()
    {
        Put(new(5, 0, 0)).Add(WalkArea.Closed(2, 2));
        Put(new(-5, 0, 0)).Add(WalkArea.Closed(2, 2));

        Assert.True(surface.FindPath(new(-5, 0, 0.8f), new(5, 0, -0.8f), corners));

        // Start and end lie 0.2 m inside the edges at z = 1 and z = -1, so they move out that way
        // and stop some clearance beyond.
        Assert.InRange(corners[0].Z, 1.4f, 1.7f);
        Assert.InRange(corners[^1].Z, -1.7f, -1.4f);
    }

    [Theory]
    [InlineData(true, 10, 14)]
    [InlineData(false, -1, 1)]
    public void WhoeverHeedsCostsCrossesAtTheCrossing(bool heedCosts, float fromX, float toX)
    {
        Put(Vector3.Zero).Add(new WalkArea { Size = new(60, 9), Cost = 8 });
        Put(new(12, 0, 0)).Add(new WalkArea { Size = new(3, 9), Cost = 1 });
        var start = new Vector3(0, 0, -6);

        surface.FindPath(start, new(0, 0, 6), corners, heedCosts);

        // Finds where the path crosses z = 0 by interpolating between the corners on either side,
        // with the start used where no corner comes before. With no corner beyond, the index of -1
        // makes the lookup throw.
        int over = corners.FindIndex(corner => corner.Z > 0);
        var (before, after) = (over > 0 ? corners[over - 1] : start, corners[over]);
        Assert.InRange(Vector3.Lerp(before, after, Maths.ShareBetween(before.Z, after.Z, 0)).X, fromX, toX);
    }

    [Fact]
    public void AgentsStepAsideForEachOtherAndForSomebodyStanding()
    {
        var bystander = Put(new(0, 0, 6)).Add(new PersonalSpace());
        var (one, other) = (Walker(new(0, 0, -10), new(0, 0, 10)), Walker(new(0, 0, 3), new(0, 0, -10)));

        for (int step = 0; step < 600; step++)
        {
            app.Frame(Clock.Step);
            Assert.True(one.Object.Position.DistanceTo(other.Object.Position) > 0.6f);
            Assert.True(one.Object.Position.DistanceTo(bystander.Object.Position) > 0.6f);
        }

        Assert.True(one.Object.Position.DistanceTo(new(0, 0, 10)) < 0.1f);
    }

    /// <summary>
    /// At -0.9 the straight way passes 0.2 m from the bike's end, inside its radius of 0.45, so it
    /// too needs a detour.
    /// </summary>
    [Theory]
    [InlineData(0)] // across its middle
    [InlineData(0.6f)] // across one end
    [InlineData(-0.9f)] // just past the other
    public void AgentsGoRoundTheWholeLengthOfABike(float across)
    {
        // Lying along x, from -0.7 to 0.7.
        Put(Vector3.Zero).Turned(90).Add(new PersonalSpace { Radius = 0.45f, Reach = 0.7f });
        var agent = Walker(new(across, 0, -6), new(across, 0, 6));

        for (int step = 0; step < 600; step++)
        {
            app.Frame(Clock.Step);
            var at = agent.Object.Position;
            // Distance to the bike's centre line: at (1, 0.4) the agent is 0.3 past the end, so
            // the gap is the length of (0.3, 0.4), which is 0.5 and too small.
            float gap = new Vector2(Math.Max(Math.Abs(at.X) - 0.7f, 0), at.Z).Length();
            Assert.True(gap > 0.55f, $"{gap:0.00} m from the bike at {at}");
        }

        Assert.True(agent.Object.Position.DistanceTo(new(across, 0, 6)) < 0.1f, $"{agent.Object.Position}");
    }

    [Fact]
    public void AgentsWaitForSomebodyTheyCannotStepRoundAndWalkUpToTheOneTheyAreFor()
    {
        // A passage too narrow to pass somebody standing in it.
        Block(new(-0.85f, 1, 0), new(0.3f, 2, 8));
        Block(new(0.85f, 1, 0), new(0.3f, 2, 8));
        var bystander = Put(Vector3.Zero).Add(new PersonalSpace());
        var agent = Walker(new(0, 0, -6), new(0, 0, 6));

        for (int step = 0; step < 400; step++)
        {
            app.Frame(Clock.Step);
            Assert.True(agent.Object.Position.DistanceTo(Vector3.Zero) > 0.6f, $"{agent.Object.Position}");
        }
        Assert.Equal(Vector3.Zero, agent.Velocity);

        // The destination is not set again, so the agent must have kept it while waiting.
        bystander.Object.Position = new(10, 0, 0);
        for (int step = 0; step < 400; step++)
            app.Frame(Clock.Step);
        Assert.True(agent.Object.Position.DistanceTo(new(0, 0, 6)) < 0.1f, $"{agent.Object.Position}");

        // Bound for the pillion of a bike, it does not wait or step aside for the bike.
        Put(new(0, 0, 3)).Turned(90).Add(new PersonalSpace { Radius = 0.45f, Reach = 0.7f });
        agent.Destination = new(0.1f, 0, 3);
        for (int step = 0; step < 400; step++)
            app.Frame(Clock.Step);
        Assert.True(agent.Object.Position.DistanceTo(new(0.1f, 0, 3)) < 0.1f, $"{agent.Object.Position}");
    }

    SceneObject Put(Vector3 position) => app.Stage.Spawn(new SceneObject().At(position));

    BoxCollider Block(Vector3 centre, Vector3 size) => Put(centre).Add(new BoxCollider { Size = size });

    PathAgent Walker(Vector3 from, Vector3 to) => Put(from).Add(new PathAgent { Destination = to, Speed = 2.2f });
}
