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
}
