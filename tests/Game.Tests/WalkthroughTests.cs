using Orvo.Walkthroughs;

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
}
