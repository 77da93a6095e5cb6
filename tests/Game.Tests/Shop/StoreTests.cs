using Orvo.Content.Models;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class StoreTests : TestShop
{
    [Theory]
    [InlineData("Scissors", "Tools1", 300, 0, 0, true, 0)]
    [InlineData("Scissors", "Tools1", 299, 299, 300, true, 0)]
    [InlineData("Hammer", "Tools2", 10, 10, 0, true, 0)]
    [InlineData("Classic Chair", "Furniture0", 250, 50, 200, false, 1)]
    [InlineData("Melon Couch", "Furniture5", 0, 0, -1, false, 1)]
    public void OrderingAnArticle(
        string article,
        string key,
        int coins,
        int coinsLeft,
        int keyAfter,
        bool staysOpen,
        int delivered
    )
    {
        Data.SaveData(Data.coin, coins);

        Player.Order(article);

        var store = Player.Store;
        Assert.Equal((coinsLeft, keyAfter), (Player.Coins, Data.LoadData(key)));
        Assert.Equal((staysOpen, !staysOpen), (store.computerCnvs.Active, Player.Hud.thirdPersonCnvs.Active));
        Assert.Equal(keyAfter > coins, store.insufficientPanel.Active);
        Assert.Equal(delivered, store.instansiateObject.Children.Count);
    }

    [Fact]
    public void TheCardOfTooFewCoinsEndsTheLastPurchasesMessageAndANewerOneWaitsBehindIt()
    {
        Data.SaveData(Data.coin, 300);
        Player.Order("Scissors");
        Assert.True(Player.Hud.instantPanel.Active);

        Player.Order("Classic Chair");
        Assert.True(Player.Store.insufficientPanel.Active);
        Assert.False(Player.Hud.instantPanel.Active);

        Player.Hud.InstantDialogue("A newer message");
        Player.Wait(1.6);
        Assert.False(Player.Sees("A newer message"));
        Player.Press(Key.Escape);
        Player.Wait(0.1);
        Assert.True(Player.Sees("A newer message"));
    }

    [Fact]
    public void OpeningTheStoreTakesDownAMessageFromTheStreetButShowsItsOwn()
    {
        Player.Hud.InstantDialogue("I don't need this...");
        Player.Wait(1.6);
        Assert.True(Player.Sees("I don't need this..."));

        Data.SaveData(Data.coin, 300);
        var row = Player.Browse("Scissors");
        Assert.False(Player.Sees("I don't need this..."));

        Player.Click(row.buyButton);
        Player.Wait(1.6);
        Assert.True(Player.Sees("You have successfully purchased Scissors"));
    }

    [Fact]
    public void AWallpaperGoesOnTheWallsOnlyOnceItIsPaidFor()
    {
        Data.SaveData("Wallpapers2", 50);
        Player.Order("Candy Waves");
        AssertWallpaper(0);

        Data.SaveData(Data.coin, 50);
        Player.Press(Key.Escape);
        Player.Order("Candy Waves");
        AssertWallpaper(2);

        Player.Browse("Vanilla Stripes");
        Assert.True(Player.Sees("Put it up"));
        Player.Order("Vanilla Stripes");
        AssertWallpaper(0);
        Assert.False(Player.Store.computerCnvs.Active);
    }

    /// <summary>
    /// Each delivery is set down on the floor beside those still lying by the mat, rather than on them, where it
    /// would rest on the top of the box round a chair's back as if on air.
    /// </summary>
    [Theory]
    [InlineData("Classic Chair", "Cosy Couch")]
    [InlineData("Cosy Couch", "Royal Chair", "Oak Dresser", "Melon Couch")]
    public void DeliveriesLieSideBySideOnTheFloor(params string[] designs)
    {
        var pieces = designs.Select(design => Deliver(design)).ToList();
        Player.Wait(2);

        var floor = Player.Store.instansiateObject.Parent!.Position.Y;
        foreach (var piece in pieces)
        {
            var lies = piece.Solid;
            Assert.True(MathF.Abs(lies.Min.Y - floor) < 0.05f, $"{piece.Object.Name} rests {lies.Min.Y - floor} m up.");
            foreach (var other in pieces.Where(other => other != piece))
            {
                var beside = other.Solid;
                bool overlaps =
                    lies.Min.X < beside.Max.X - 0.01f
                    && beside.Min.X < lies.Max.X - 0.01f
                    && lies.Min.Z < beside.Max.Z - 0.01f
                    && beside.Min.Z < lies.Max.Z - 0.01f;
                Assert.False(overlaps, $"{piece.Object.Name} lies over {other.Object.Name}.");
            }
        }
    }

    /// <summary>
    /// Where the floor round the mat is taken, a delivery is set down on the nearest clear spot of the shop floor further
    /// off: not in what stands round the mat, not out in the street beyond the front wall, nor in the back room, which is
    /// still shut. Where the whole floor is taken, the store says so, and neither delivers nor takes the coins.
    /// </summary>
    [Theory]
    [InlineData(3.2f)]
    [InlineData(20)]
    public void ADeliveryWithNoRoomByTheMatIsSetDownWhereThereIsRoom(float takenFor)
    {
        var shop = BarberShopManager.instance!.Object;
        var mat = shop.ToLocalPoint(Player.Store.instansiateObject.Position);
        var taken = Crates(shop, new(mat.X, mat.Z), takenFor);
        Data.SaveData(Data.coin, 250);

        Player.Order("Classic Chair");
        bool roomLeft = takenFor < ShopPlan.HalfWidth;
        Assert.Equal(
            (roomLeft ? 1 : 0, roomLeft ? 50 : 250),
            (Player.Store.instansiateObject.Children.Count, Player.Coins)
        );
        if (!roomLeft)
        {
            Player.WaitToSee("No room left in the shop!", 2);
            return;
        }

        var piece = Player.Store.instansiateObject.Children[0].Get<Furniture>();
        Player.Wait(2);
        var lies = piece.Solid;
        var (low, high) = (shop.ToLocalPoint(lies.Min), shop.ToLocalPoint(lies.Max));
        var (min, max) = (Vector3.Min(low, high), Vector3.Max(low, high));
        Assert.True(MathF.Abs(min.Y) < 0.05f, $"It rests {min.Y} m up.");
        Assert.True(
            min.X >= -ShopPlan.HalfWidth
                && max.X <= ShopPlan.HalfWidth
                && min.Z >= ShopPlan.Partition
                && max.Z <= ShopPlan.Front,
            $"It lies from {min} to {max}, not in the front room."
        );
        Assert.All(taken, crate =>
            Assert.False(
                min.X < crate.Max.X && crate.Min.X < max.X && min.Z < crate.Max.Z && crate.Min.Z < max.Z,
                $"It lies from {min} to {max}, in the crates at {crate}."
            )
        );
    }

    /// <summary>
    /// Crates stacked over the shop's floor this far round a point of it, which leave only the point itself clear, too
    /// small for any piece; they are not in the way of anybody walking, so that the door is not shut by them.
    /// </summary>
    Bounds[] Crates(SceneObject shop, Vector2 round, float far)
    {
        const float Hole = 0.1f;
        var (min, max) = (
            Vector2.Max(round - new Vector2(far), new(-ShopPlan.HalfWidth, ShopPlan.Back)),
            Vector2.Min(round + new Vector2(far), new(ShopPlan.HalfWidth, ShopPlan.Front))
        );
        Bounds Between(Vector2 from, Vector2 to) => new(new(from.X, 0.05f, from.Y), new(to.X, 2.5f, to.Y));
        Bounds[] crates =
        [
            Between(min, new(round.X - Hole, max.Y)),
            Between(new(round.X + Hole, min.Y), max),
            Between(new(round.X - Hole, min.Y), new(round.X + Hole, round.Y - Hole)),
            Between(new(round.X - Hole, round.Y + Hole), new(round.X + Hole, max.Y)),
        ];
        foreach (var crate in crates)
            shop.AddChild(new SceneObject("Crates"))
                .Add(
                    new BoxCollider
                    {
                        Centre = crate.Centre,
                        Size = crate.Size,
                        Charted = false,
                    }
                );
        Player.Wait(0.1);
        return crates;
    }

    /// <summary>
    /// What comes to rest on a piece lying by the mat rests on the piece as seen: on a chair's seat or a couch's, and
    /// not up in the air at the height of the back.
    /// </summary>
    [Theory]
    [InlineData("Classic Chair")]
    [InlineData("Cosy Couch")]
    public void WhatIsDroppedOnASeatRestsOnIt(string design)
    {
        var piece = Deliver(design);
        Player.Wait(2);
        var lies = piece.Solid;
        var floor = Player.Store.instansiateObject.Parent!.Position.Y;
        var dropped = Player.App.Stage.Main.Add("Box", piece.sittingPoints[0].Position with { Y = lies.Max.Y + 0.5f });
        dropped.Add(new Body { RotationFrozen = true });
        dropped.Add(new BoxCollider { Size = new Vector3(0.15f) });
        Player.Wait(2);

        float rests = dropped.Position.Y - 0.075f - floor;
        Assert.InRange(rests, 0.2f, 0.75f * (lies.Max.Y - floor));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 0)]
    [InlineData(-1, 0)]
    public void AStoredWallpaperThatDoesNotExistBecomesTheFirst(int stored, int shown)
    {
        Data.SaveData(Data.currentWallpaper, stored);
        Restart();
        AssertWallpaper(shown);
    }

    [Fact]
    public void PricesAreSeededOnceAndInTheLabToo()
    {
        Data.SaveData("Tools0", 7);
        Restart();
        Assert.Equal(7, Data.LoadData("Tools0"));

        Data.RemoveData("OncePriceSave");
        Restart(Autopilot.LabMode);
        Assert.Equal((150, 2), (Data.LoadData("Tools0"), Data.LoadData("OncePriceSave")));
    }

    [Fact]
    public void TheBackRoomCanBeEnteredOnceItIsBought()
    {
        bool CanEnter() =>
            WalkableSurface.Under(Player.Position)!.FindPath(Player.Position, Shopping.InShop(0, 0, -9), []);
        Assert.False(CanEnter());

        Data.SaveData(Data.coin, 1500);
        Player.Order("Back Room");
        Assert.True(CanEnter());

        Restart();
        Assert.True(CanEnter());
    }

    static void AssertWallpaper(int index)
    {
        var setUp = ActivityManger.instance!;
        Assert.Equal(index, Data.LoadData(Data.currentWallpaper));
        Assert.All(setUp.walls, wall => Assert.Same(setUp.wallpapers[index], wall.Sprite));
    }
}
