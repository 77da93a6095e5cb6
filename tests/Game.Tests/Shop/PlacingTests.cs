using Orvo.Content.Models;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class PlacingTests : TestShop
{
    [Fact]
    public void APieceThatIsPlacedAtOnceEndsInItsSlotAtFullSize()
    {
        var piece = Deliver("Classic Chair");
        var placeholder = Placeholder(FurnitureType.Chair, 0);
        piece.DoTask();
        Player.Wait(0.2);

        placeholder.DoTask();
        Player.Wait(2.6);

        var slot = Group(FurnitureType.Chair).furnituresPoints[0];
        Assert.True(piece.Object.Position.DistanceTo(slot.Position) < 1e-3f);
        Assert.True(piece.Object.Rotation.AngleTo(slot.Rotation) < 0.1f);
        Assert.Equal(Vector3.One, piece.Object.Scale);
        Assert.False(placeholder.Exists());
    }

    [Fact]
    public void ADiscardedPieceIsNotTheOneThatIsPlacedNext()
    {
        var (unwanted, wanted) = (Deliver("Classic Chair"), Deliver("Royal Chair"));
        unwanted.DoTask();
        wanted.DoTask();
        Assert.True(wanted.newChair, "Only one piece is carried at a time.");

        Player.PressWhenOffered(Key.Q);
        wanted.DoTask();
        Placeholder(FurnitureType.Chair, 0).DoTask();
        Player.Wait(2.1);

        Assert.False(unwanted.Exists());
        Assert.Same(Group(FurnitureType.Chair).holder, wanted.Object.Parent);
        Assert.Equal(1, Group(FurnitureType.Chair).barberShopData.furnituresPlacing[0].designNumber);
    }

    [Fact]
    public void ASlotTakesOnePieceOfItsOwnType()
    {
        var (first, second) = (Deliver("Classic Chair"), Deliver("Royal Chair"));
        var placeholder = Placeholder(FurnitureType.Chair, 0);
        first.DoTask();
        placeholder.DoTask();

        second.DoTask();
        placeholder.DoTask();
        Placeholder(FurnitureType.Couch, 0).DoTask();
        Player.Wait(1);

        Assert.Same(Player.Hub.player.pickedPoint, second.Object.Parent);
        Assert.Single(Spawner.wayPoints);
    }

    [Fact]
    public void APieceBringsItsOwnSeatsAlsoWhenTheNextIsPickedUpWhileItFlies()
    {
        var (chair, couch) = (Deliver("Classic Chair"), Deliver("Cosy Couch"));
        chair.DoTask();
        Placeholder(FurnitureType.Chair, 0).DoTask();
        couch.DoTask();
        Player.Wait(0.1);
        Placeholder(FurnitureType.Couch, 0).DoTask();
        Player.Wait(0.5);

        Assert.Equal([.. chair.sittingPoints, .. couch.sittingPoints], Spawner.wayPoints);
        Assert.Equal(1, Player.Hub.currentChairs);
    }

    [Fact]
    public void DeliveriesThatAreLeftToPileUpStayInTheShop()
    {
        Furniture[] heap = [.. FurnitureDesign.All.Concat(FurnitureDesign.All).Select(design => Deliver(design.Name))];
        Player.Wait(5);

        var shop = BarberShopManager.instance!.Object;
        Assert.All(heap, piece =>
            Assert.True(ShopPlan.Room.Contains(shop.ToLocalPoint(piece.colliders.Bounds.Centre)))
        );
    }

    [Fact]
    public void TheGhostGoesWhenTheAimSlidesOnToAnotherSlot()
    {
        Deliver("Classic Chair").DoTask();
        Player.AimAtSlot(0);
        var ghost = Placeholder(FurnitureType.Chair, 0).body!;
        Assert.True(ghost.Active);

        Player.AimAt(Placeholder(FurnitureType.DressingTable, 0).Object.Position + Vector3.UnitY * 1.5f);

        Assert.False(ghost.Active);
        Assert.False(Player.Hud.actionButton.Available);
    }
}
