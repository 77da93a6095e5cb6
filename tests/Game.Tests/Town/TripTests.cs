using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class TripTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void ACallTakenInTheBayBringsThePassengerWhicheverWayTheBikeFaces(float turn)
    {
        using var player = Shortcuts.InTown();
        var ride = player.The<PickTrigger>();
        player.MountAt(ride.Object.Position, Turn.Yaw(turn).Rotate(ride.Object.Forward));
        ride.Init(0);
        player.AnswerPhone();
        player.Wait(0.1);
        Assert.False(player.InControl);

        player.WaitUntil(() => ride.sit, 5);
        player.Wait(0.1);
        Assert.True(player.InControl);
        Assert.False(player.Offers(Key.X), "Nobody gets off with a passenger on board.");
        Assert.Same(ride.dropPoint.Object, player.Hub.minimapRoutes.Destination);
    }

    [Fact]
    public void TheLabRefusesARiderOnceAVisitAndLetsThemInOnFootWithTheBin()
    {
        using var player = Shortcuts.InTown();
        var door = player.The<GotoLab>();
        player.CollectGarbage(1);
        player.MountAt(door.Object.Position, door.Object.Right);
        door.Init(0);
        player.AnswerPhone();
        player.WaitToSee("Come here without bike...");
        player.WaitUntil(() => !player.Hud.instantPanel.Active, 3);

        player.LeaveBike();
        player.WalkTo(door.Object.Position, until: () => !door.Running);
        Assert.True(ActivityManger.instance!.indoorArea.Active);
        player.SellGarbage();
        Assert.False(player.Offers(Key.O), "Putting the bin away brings no shop toggle into the lab.");
        player.TreatPatient();
    }

    [Fact]
    public void ACallThatRingsInTheStoreIsAnsweredAfterIt()
    {
        using var player = Shortcuts.InTown();
        player.The<FireHydrant>().Init(1);
        player.PressWhenOffered(Key.B);
        player.Wait(2);
        player.Press(Key.F);
        Assert.False(player.Hud.phonePanel.Active);

        player.PressWhenOffered(Key.Escape);
        player.AnswerPhone();
        Assert.True(player.InControl && player.The<FireHydrant>().indicator.Enabled);
    }
}
