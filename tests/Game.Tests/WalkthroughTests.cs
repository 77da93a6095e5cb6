using Orvo.Walkthroughs;
using SkidlineDynamics;

namespace Orvo.Tests;

public sealed class WalkthroughTests
{
    public static TheoryData<string> Names => [.. Repertoire.All.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void PlaysToItsEnd(string name)
    {
        using var player = new Autopilot();
        Repertoire.All[name](player);
    }

    /// <summary>
    /// The bike's walkthrough rides close by fronts, awnings and posts and through the traffic, where the way the town
    /// falls out on another seed has found camera jumps, and cars in the way, that the first one did not, such as
    /// where a row's end swings in as the bike turns round by the bakery, and a lamp post that the camera came to
    /// stand in as the bike stopped beyond the awnings.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(15)]
    [InlineData(22)]
    [InlineData(25)]
    public void TheBikeWalkthroughPlaysToItsEndOnOtherSeeds(int seed)
    {
        using var player = new Autopilot(new Sitting { Seed = seed });
        Repertoire.All["bike"](player);
    }

    /// <summary>
    /// Each game starts afresh, as after Home and Play or a replay: nothing that the last one left in the process, in
    /// a static, a cache or the physics, may change how the next one plays. One cut off in the middle of a ride,
    /// with keys held and cars under way, is in between two games of the same seed, which must then go alike.
    /// </summary>
    [Fact]
    public void AGamePlaysAlikeWhateverWasPlayedBeforeIt()
    {
        var first = RideFor(16, Frames);
        RideFor(2, Frames / 2);
        Assert.Equal(first, RideFor(16, Frames));
    }

    /// <summary>Enough to start a game, walk to the bike, ride off, boost and drift among the traffic.</summary>
    const int Frames = 3600;

    /// <summary>Where the bike, the camera, the cars and the walkers are after each frame of the bike's ride.</summary>
    static List<string> RideFor(int seed, int frames)
    {
        var poses = new List<string>();
        using var player = new Autopilot(new Sitting { Seed = seed });
        player.FramePlayed += () =>
        {
            if (poses.Count == frames)
                throw new Enough();
            if (GameManager.instance is null)
            {
                poses.Add("");
                return;
            }
            var where = new List<Vector3> { player.Position, Camera.Live?.Object.DrawnPosition ?? default };
            where.AddRange(player.All<CarMover>().Select(car => car.Object.Position));
            where.AddRange(player.All<HumanTraffic>().Select(walker => walker.Object.Position));
            poses.Add($"frame {poses.Count}: {string.Join(" ", where)}");
        };
        try
        {
            Repertoire.All["bike"](player);
        }
        catch (Enough) { }
        return poses;
    }

    sealed class Enough : Exception;
}
