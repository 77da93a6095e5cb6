using Orvo.Walkthroughs;

namespace Orvo.Tests;

/// <summary>
/// Every moment that a walkthrough photographs is checked for controls without a key of their own; these are the
/// screens that no walkthrough comes to, reached by the keys that their controls show.
/// </summary>
public sealed class KeyTests
{
    public static TheoryData<string, Key[], string> Screens =>
        new()
        {
            { "menu", [Key.N], "What shall the town call you?" },
            { "menu", [Key.S, Key.G], "Medium" },
            { "menu", [Key.Q], "Leave the town?" },
            { "menu", [Key.V], "Watch a short video to get them." },
            { "town", [Key.Tab, Key.I], "Scissors" },
            { "town", [Key.B, Key.Digit4], "StoreExpansion Area" },
            { "town", [Key.B, Key.Digit3, Key.Down, Key.Down, Key.Down, Key.Down], "Starry Night" },
            { "lab", [Key.Tab, Key.Escape], "Paused" },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EveryControlShowsAKeyOfItsOwn(string start, Key[] keys, string shown)
    {
        using var player = start switch
        {
            "menu" => new Autopilot(),
            "town" => Shortcuts.InTown(),
            _ => Autopilot.DroppedInto(Autopilot.LabMode),
        };
        if (start == "menu")
            player.ReachMenu();
        foreach (var key in keys)
        {
            player.Press(key);
            player.Wait(0.5);
            Assert.Empty(Autopilot.KeyFaults());
        }
        Assert.True(player.Sees(shown), string.Join(" | ", player.Texts));
    }

    /// <summary>
    /// The picked row is scrolled into view, the ends of the list stop the ring, Enter buys the picked row alone, and
    /// the wheel takes the ring along.
    /// </summary>
    [Fact]
    public void TheArrowsPickARowOfTheStoreAndEnterBuysIt()
    {
        using var player = Shortcuts.InTown();
        Data.SaveData(Data.coin, 1000);
        player.Press(Key.B);
        player.Press(Key.Digit2);
        var list = player.All<ScrollView>().Single(view => view.Object.Name == "Articles");

        SubItemBar Picked(int downs, Key key)
        {
            for (int press = 0; press < downs; press++)
                player.Press(key);
            player.Wait(0.3);
            var picked = Assert.Single(player.All<SubItemBar>(), row => row.Object.Descendant("Picked").Active);
            var seen = Screen.AvailableControls().Single(control => control == list).Bounds;
            var row = picked.Object.Get<Image>().Bounds;
            Assert.True(seen.Contains(row.Min) && seen.Contains(row.Max), $"{row} is not all in {seen}");
            return picked;
        }

        Assert.Equal("Melon Couch", Picked(9, Key.Down).itemNameTxt.Text);
        player.App.Input.PointAt(list.Bounds.Centre * Screen.PixelsPerUnit);
        player.App.Input.TurnWheel(10);
        Assert.NotEqual("Melon Couch", Picked(0, Key.None).itemNameTxt.Text);
        Assert.Equal("Classic Chair", Picked(9, Key.Up).itemNameTxt.Text);
        Assert.Equal("Oak Dresser", Picked(2, Key.Down).itemNameTxt.Text);

        player.Press(Key.Enter);
        player.Wait(0.3);
        Assert.Equal(1000 - 150, player.Coins);
    }
}
