/*
 * Tests what of the shop's furniture outlasts a restart: pieces placed in slots, which are kept in
 * a JSON file for each type, and pieces paid for but not yet placed. Tests change the shop or the
 * stored data, call Restart, and look at the shop that comes up. ChairsInTheShop sums up the four
 * chair slots as text, so that "-R--" means a Royal Chair in slot 1 and nothing else.
 */
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class LayoutTests : TestShop
{
    const string Chairs = "barberShop_Chair.json";
    const string Royal = """{"designNumber":1,"haveFurniture":true}""";
    const string Empty = """{"designNumber":0,"haveFurniture":false}""";
    /// <summary>
    /// No chair has this design number, so a slot that holds it loads as empty.
    /// </summary>
    const string Unknown = """{"designNumber":2,"haveFurniture":true}""";

    DataFolder Files => Player.App.Files;

    [Fact]
    public void APlacementIsWrittenAtOnceAndIsThereAfterARestart()
    {
        Assert.False(Files.Exists(Chairs));

        Place("Royal Chair", 1);

        // Dropping white space leaves the comparison to the content, whatever the layout of the
        // file.
        string written = string.Concat(Files.Read(Chairs)!.Where(letter => !char.IsWhiteSpace(letter)));
        Assert.Equal($$"""{"furnituresPlacing":[{{Empty}},{{Royal}},{{Empty}},{{Empty}}]}""", written);
        Restart();
        Assert.Equal("-R--", ChairsInTheShop());
        Assert.Equal((1, 1), (Player.Hub.currentChairs, Spawner.wayPoints.Count));
    }

    /// <summary>
    /// Text that can't be read as a list of slots falls back to the contents before it, here the
    /// Classic Chair in slot 3. Text that can be read is used as far as it goes: missing, null or
    /// unknown entries become empty slots, and {} gives an empty shop.
    /// </summary>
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
        // The write that follows makes this the contents to fall back on, in place of those saved
        // by placing the Classic Chair.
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
        // Without this key the next start counts as a new installation, which has to clear the
        // layout as well.
        Data.RemoveData("FirstTimeDataSave");

        Restart();

        Assert.Equal("----", ChairsInTheShop());
        Assert.False(Files.Exists(Chairs));
    }

    [Fact]
    public void APiecePaidForIsDeliveredAgainAfterEveryRestartUntilItIsPlacedOrThrownAway()
    {
        Data.SaveData(Data.coin, 900);
        Player.Order("Royal Chair");
        Player.Order("Royal Chair");

        Restart();
        Assert.Equal((2, 0), (Deliveries().Length, Player.Coins));
        // Being carried is not being placed: this piece is in the player's hands at the restart
        // and must be back among the deliveries.
        PickUp(Deliveries()[0]);
        Restart();
        Assert.Equal(2, Deliveries().Length);

        PickUp(Deliveries()[0]);
        Placeholder(FurnitureType.Chair, 1).DoTask();
        Player.Wait(0.5);
        Restart();
        Assert.Equal(("-R--", 1), (ChairsInTheShop(), Deliveries().Length));

        PickUp(Deliveries()[0]).WasteFurniture(Player.Hub.player);
        Restart();
        Assert.Equal(("-R--", 0), (ChairsInTheShop(), Deliveries().Length));
    }

    [Fact]
    public void ANewInstallationHasNothingWaitingForDelivery()
    {
        Data.SaveData(Data.coin, 200);
        Player.Order("Classic Chair");
        // Leaves the order itself stored, so the restart has to drop it.
        Data.RemoveData("OncePriceSave");

        Restart();

        Assert.Empty(Deliveries());
    }

    /// <summary>
    /// Only pieces lying under the delivery point count. Find gives null for a child without
    /// furniture, and OfType leaves those out.
    /// </summary>
    Furniture[] Deliveries() =>
        [.. Player.Store.instansiateObject.Children.Select(child => child.Find<Furniture>()).OfType<Furniture>()];

    Furniture PickUp(Furniture piece)
    {
        // After a restart a piece may not have its GM yet, and it is picked up only once that is
        // set.
        Player.WaitUntil(() => piece.GM is not null);
        piece.DoTask();
        Assert.True(Player.Hub.player.pickedObject);
        return piece;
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
