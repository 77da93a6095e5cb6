namespace Orvo.Tests;

public sealed class LayoutTests : TestShop
{
    const string Chairs = "barberShop_Chair.json";
    const string Royal = """{"designNumber":1,"haveFurniture":true}""";
    const string Empty = """{"designNumber":0,"haveFurniture":false}""";
    const string Unknown = """{"designNumber":2,"haveFurniture":true}""";

    DataFolder Files => Player.App.Files;

    [Fact]
    public void APlacementIsWrittenAtOnceAndIsThereAfterARestart()
    {
        Assert.False(Files.Exists(Chairs));

        Place("Royal Chair", 1);

        string written = string.Concat(Files.Read(Chairs)!.Where(letter => !char.IsWhiteSpace(letter)));
        Assert.Equal($$"""{"furnituresPlacing":[{{Empty}},{{Royal}},{{Empty}},{{Empty}}]}""", written);
        Restart();
        Assert.Equal("-R--", ChairsInTheShop());
        Assert.Equal((1, 1), (Player.Hub.currentChairs, Spawner.wayPoints.Count));
    }

    [Theory]
    [InlineData($$"""{"furnituresPlacing":[{{Royal}},{"desi""", "---C")]
    [InlineData("not json", "---C")]
    [InlineData("""{"furnituresPlacing":null}""", "---C")]
    [InlineData("{}", "----")]
    [InlineData($$"""{"furnituresPlacing":[{{Empty}},{{Royal}}]}""", "-R--")]
    [InlineData($$"""{"furnituresPlacing":[{{Unknown}},null,{{Royal}},{{Empty}}]}""", "--R-")]
    [InlineData("not json", "-R--", $$"""{"furnituresPlacing":[{{Empty}},{{Royal}}]}""")]
    public void ADamagedFileIsKeptAndWhatIsSoundIsLoaded(string text, string chairs, string? previous = null)
    {
        Place("Classic Chair", 3);
        if (previous is not null)
            Files.Write(Chairs, previous);
        Files.Write(Chairs, text);

        Restart();

        Assert.Equal(chairs, ChairsInTheShop());
        Assert.Equal(text, Files.Read(Chairs + ".damaged-1"));
        Assert.Single(Player.Logged, line =>
            line.Level == LogLevel.Warning && line.Message.Contains(Chairs, StringComparison.Ordinal)
        );
    }

    [Fact]
    public void ANewInstallationStartsWithAnEmptyShop()
    {
        Place("Classic Chair", 0);
        Data.RemoveData("FirstTimeDataSave");

        Restart();

        Assert.Equal("----", ChairsInTheShop());
        Assert.False(Files.Exists(Chairs));
    }

    /// <summary>The first letter of the design in each slot.</summary>
    static string ChairsInTheShop() =>
        string.Concat(
            Group(FurnitureType.Chair)
                .holder.AllBelow<Furniture>()
                .OrderBy(piece => piece.chairNumber)
                .Select(piece => piece.trasnparent ? '-' : piece.Object.Name[0])
        );
}
