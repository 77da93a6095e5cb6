/*
 * Tests how a character capsule moves against kerbs, slopes, walls and a car. The constructor sets
 * one walker at the origin; a test adds its obstacles, lets Walk drive the walker and compares
 * where it ends. As a walk lasts one simulated second, its velocity is also the distance in metres
 * that an unhindered walker covers.
 */
namespace Engine.Tests;

public class CharacterTests : PhysicsScene
{
    readonly CharacterCapsule walker;

    public CharacterTests() => walker = Spawn(Vector3.Zero).Add(new CharacterCapsule());

    [Theory]
    [InlineData(0.15f, 30, true)]
    [InlineData(0.15f, 144, true)]
    [InlineData(0.28f, 60, true)]
    [InlineData(0.4f, 60, false)]
    [InlineData(3, 30, false)]
    public void TakesKerbsButNotWalls(float height, int framesPerSecond, bool climbs)
    {
        Block(new(0, height / 2, 12), new(20, height, 20));
        Walk(new(0, 0, 4), framesPerSecond);
        // The kerb begins at z = 2; a walker that cannot climb it stops its radius short, near
        // 1.7.
        Near(climbs ? new(0, height, 4) : new(0, 0, 1.7f), walker.Object.Position, climbs ? 0.02f : 0.15f);
        Assert.True(walker.Grounded);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(65, false)]
    public void TakesGentleSlopesOnly(float degrees, bool climbs)
    {
        Block(new(0, 0, 1), new(10, 0.01f, 20)).Object.Turned(0, -degrees);
        Walk(new(0, 0, 4));
        // The slope leaves the floor at z = 1, so at z = 4 its height is 3 × tan 30 = 1.73.
        Assert.InRange(walker.Object.Position.Y, climbs ? 1.6f : 0, climbs ? 1.9f : 0.3f);
    }

    [Fact]
    public void SlidesAlongAWallAndReportsWhatIsLeftOfItsSpeed()
    {
        Block(new(0, 1, 1.5f), new(80, 2, 1));
        Walk(new(3, 0, 3));
        Near(new(3, 0, 0.65f), walker.Object.Position);
        Near(new(3, 0, 0), walker.Velocity, 0.05f);
    }

    /// <summary>
    /// A walker gliding along a wall at x = -1, pressing into it at 25 degrees, meets something that stands out of it
    /// from 0.8 m up, half a metre ahead: it goes round what stands out less than 0.8 m beyond itself, and is stopped
    /// by what stands out further.
    /// </summary>
    [Theory]
    [InlineData(0.26f, true)]
    [InlineData(0.42f, true)]
    [InlineData(0.75f, true)]
    [InlineData(1.4f, false)]
    public void GoesRoundWhatStandsOutOfAWallThatItGlidesAlong(float standsOut, bool goesRound)
    {
        Block(new(-1.5f, 2, 0), new(1, 4, 40));
        Block(new(-1 + standsOut / 2, 1.6f, 1.5f), new(standsOut, 1.6f, 0.6f));
        walker.Object.Position = new(-1 + walker.Radius, 0, 0);
        var way = Turn.Yaw(-25).Rotate(Vector3.UnitZ);
        Walk(6 * way);
        // Unhindered it would reach 6 × cos 25 = 5.4; what stands out begins at z = 1.2, which
        // less the radius gives 0.85.
        if (goesRound)
            Assert.InRange(walker.Object.Position.Z, 3.5f, 5.5f);
        else
            Assert.Equal(0.85f, walker.Object.Position.Z, 0.05f);
    }

    [Fact]
    public void StandsPerfectlyStillFarFromTheOriginAndCanJump()
    {
        walker.Object.Position = new(83.3f, 1, -71.7f);
        Walk(Vector3.Zero);
        Assert.Equal(Vector3.Zero, walker.Velocity);
        Near(new(83.3f, 0, -71.7f), walker.Object.Position, 0.001f);
        // Even 3 cm of upward move must not be pulled back to the ground.
        walker.Move(new(0, 0.03f, 0));
        Assert.False(walker.Grounded);
    }

    [Fact]
    public void IsPushedOutOfACarThatLandsOnIt()
    {
        // Covers x from -0.6 to 1.4, so the shortest way out is to the left: -0.6 less a radius of
        // 0.35.
        Spawn(new(0.4f, 0.75f, 0), new BoxCollider { Size = new(2, 1.5f, 4) }, new Body { Kinematic = true });
        Walk(Vector3.Zero);
        Near(new(-0.95f, 0, 0), walker.Object.Position, 0.05f);
    }

    void Walk(Vector3 velocity, int framesPerSecond = 60)
    {
        for (int frame = 0; frame < framesPerSecond; frame++)
        {
            App.Frame(1.0 / framesPerSecond);
            // The steady 2 m/s downwards holds the walker to the floor, and brings it down when it
            // starts 1 m up.
            walker.Move((velocity - 2 * Vector3.UnitY) / framesPerSecond);
        }
    }
}
