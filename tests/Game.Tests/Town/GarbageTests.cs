using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class GarbageTests
{
    [Fact]
    public void ARunOfTheSpawnerFillsEachSpotOnce()
    {
        using var player = Shortcuts.InTown();
        var spawner = player.The<GarbagesSpawn>();
        spawner.Enabled = false;
        int lying = player.All<Garbage>().Count;
        (spawner.points, spawner.maxGarbages) = (spawner.points[..3], 5);
        spawner.Enabled = true;

        player.Wait(5);
        Assert.Equal(lying + 2, player.All<Garbage>().Count);
        player.Wait(10);
        Assert.Equal(lying + 3, spawner.holder.Children.Count);
    }

    [Fact]
    public void TheBinGoesBackToItsPlaceAfterARide()
    {
        using var player = Shortcuts.InTown();
        var bin = player.The<Bin>();
        var home = bin.Object.Position;
        player.Use(bin);
        player.TakeASpin();

        player.PressWhenOffered(Key.Q);
        player.Wait(1.1);
        Assert.Equal((home, Vector3.One), (bin.Object.Position, bin.Object.Scale));
        Assert.True(player.InControl, "An empty bin is not offered for sale.");
    }

    /// <summary>
    /// Stood beside one end of the parked bike and aimed at its mudguard or its tail lamp, with or without the bin in hand,
    /// she is offered the bike, and the bin she carries comes along and is in her hands again when she gets off.
    /// </summary>
    [Theory]
    [InlineData(1.02f, 0.5f, false)]
    [InlineData(1.02f, 0.5f, true)]
    [InlineData(-0.86f, 0.56f, false)]
    [InlineData(-0.86f, 0.56f, true)]
    public void EitherEndOfTheParkedBikeOffersItWithTheBinInHandOrNot(float along, float height, bool withTheBin)
    {
        using var player = Shortcuts.InTown();
        var (hands, bin, bike) = (player.Hub.player, player.The<Bin>(), player.The<BikeShifter>());
        if (withTheBin)
            player.Use(bin).Wait(1.1);
        var parked = bike.Object;
        var end = parked.Position + parked.Forward * along + Vector3.UnitY * height;
        hands.Object.Position = (end - parked.Right * 1.2f) with { Y = 0.2f };
        player.Wait(0.2);
        player.AimAt(end);
        Assert.Same(bike, player.Hub.Prompting);

        player.Act().WaitUntil(() => player.Riding, 1);
        player.LeaveBike();
        Assert.Equal(withTheBin, hands.haveBin);
        if (withTheBin)
            Assert.True(bin.Object.Parent == hands.binPlace && bin.Object.ActiveInScene, "The bin is in her hands.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTrashButtonStaysForWhicheverIsStillCarried(bool placesTheChair)
    {
        using var player = Shortcuts.InTown();
        var hands = player.Hub.player;
        player.Use(player.The<Bin>());
        player.FetchAChair();
        if (placesTheChair)
        {
            player.AimAtSlot(0);
            player.Act();
        }
        else
            player.Press(Key.Q);
        Assert.Equal((false, true, false), (hands.pickedObject, hands.haveBin, player.Offers(Key.O)));

        player.Press(Key.Q);
        Assert.Equal((false, false, true), (hands.haveBin, player.Offers(Key.Q), player.Offers(Key.O)));
    }

    [Fact]
    public void TheSaleWaitsForACallToEnd()
    {
        using var player = Shortcuts.InTown();
        player.CollectGarbage(1);
        player.The<FireHydrant>().Init(0);
        player.Press(Key.Q);
        player.AnswerPhone();
        player.WaitToSee("You can sell this garbage");
        player.PressWhenOffered(Key.Enter);
        Assert.True(player.InControl);
        Assert.Equal(0, player.The<Bin>().totalCost);
    }

    [Fact]
    public void PiecesCollectedTogetherGoInOneAfterTheOther()
    {
        using var player = Shortcuts.InTown();
        var bin = player.The<Bin>();
        player.Use(bin).Wait(1.1);
        var pieces = player
            .All<Garbage>()
            .Where(piece => piece.m_Collider.Running)
            .OrderBy(piece => piece.Object.Position.DistanceTo(player.Position))
            .Take(2)
            .ToArray();
        foreach (var piece in pieces)
            piece.DoTask();

        // While both are still to be seen, neither passes through the other.
        float closest = float.MaxValue;
        bool Seen(Garbage piece) => !piece.Object.Destroyed && piece.Object.Scale.X > 0.01f;
        player.KeepOn(
            () =>
            {
                player.Frame();
                if (Seen(pieces[0]) && Seen(pieces[1]))
                    closest = Math.Min(closest, pieces[0].Object.Position.DistanceTo(pieces[1].Object.Position));
            },
            () => !Seen(pieces[0]) && !Seen(pieces[1]),
            3
        );
        Assert.True(closest > 0.5f, $"{closest:F2} m apart");

        // The lid waited for the second, and shuts behind it.
        player.Wait(0.5);
        Assert.True(Quaternion.Dot(bin.lit.LocalRotation, Quaternion.Identity) > 0.9999f);
    }
}
