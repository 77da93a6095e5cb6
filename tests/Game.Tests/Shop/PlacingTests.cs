/*
 * Tests taking a delivered piece to a slot: how it ends up there, which pieces a slot refuses, and
 * how the solid of a placed piece treats the player. Most tests call DoTask on a piece to pick it
 * up and on a Placeholder to put it down, then wait for the piece to arrive. Results are read from
 * the scene, from Spawner.wayPoints, which gathers the seats of placed pieces, and from the
 * group's saved data. WalkAtEveryPiece serves both halves of the test that walks into furniture,
 * before and after a restart.
 */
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
        Player.Wait(0.45);
        Assert.False(placeholder.Exists(), "The mark on the floor is gone as soon as the piece is down.");
        Player.Wait(2.2);

        var slot = Group(FurnitureType.Chair).furnituresPoints[0];
        Assert.True(piece.Object.Position.DistanceTo(slot.Position) < 1e-3f);
        Assert.True(piece.Object.Rotation.AngleTo(slot.Rotation) < 0.1f);
        // Carried pieces are drawn at a smaller scale, so full size shows that the move to the
        // slot was finished.
        Assert.Equal(Vector3.One, piece.Object.Scale);
    }

    [Fact]
    public void ADiscardedPieceIsNotTheOneThatIsPlacedNext()
    {
        var (unwanted, wanted) = (Deliver("Classic Chair"), Deliver("Royal Chair"));
        unwanted.DoTask();
        wanted.DoTask();
        // The second DoTask came with full hands and must have changed nothing, so this piece
        // still counts as new.
        Assert.True(wanted.newChair, "Only one piece is carried at a time.");

        Player.PressWhenOffered(Key.Q);
        wanted.DoTask();
        Placeholder(FurnitureType.Chair, 0).DoTask();
        Player.Wait(2.1);

        Assert.False(unwanted.Exists());
        Assert.Same(Group(FurnitureType.Chair).holder, wanted.Object.Parent);
        // Design number 1 is the Royal Chair, which shows that the saved data also follows the
        // wanted piece and not the discarded one.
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
        // The chair slot has already been given to the first piece and the couch slot is of
        // another type, so neither call may take the second chair out of the player's hands. One
        // waypoint is left: the seat of the first.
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
        // The couch is picked up before the chair has landed. Each piece must still add its own
        // seats, the chair's first, and the couch must not count as a chair.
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
        // Two of every design, more than would be left lying in ordinary play, so that crowding
        // has a chance to push one through a wall.
        Furniture[] heap = [.. FurnitureDesign.All.Concat(FurnitureDesign.All).Select(design => Deliver(design.Name))];
        Player.Wait(5);

        var shop = BarberShopManager.instance!.Object;
        Assert.All(heap, piece => Assert.True(ShopPlan.Room.Contains(shop.ToLocalPoint(piece.Solid.Centre))));
    }

    /// <summary>Each design in a slot, and where somebody comes up to it from, walking along x or z.</summary>
    static (string Design, int Slot, Vector2 From, Vector2 Way)[] Approaches =>
        [
            ("Classic Chair", 0, new(-0.9f, -2.4f), -Vector2.UnitX),
            ("Royal Chair", 1, new(-0.9f, -5), -Vector2.UnitX),
            ("Oak Dresser", 2, new(-1.9f, -8.1f), -Vector2.UnitX),
            ("Star Dresser", 3, new(-1.9f, -10.2f), -Vector2.UnitX),
            ("Cosy Couch", 0, new(1.9f, -4.3f), Vector2.UnitX),
            ("Melon Couch", 1, new(0.7f, -8.7f), -Vector2.UnitY),
        ];

    [Fact]
    public void NobodyWalksIntoAPlacedPieceAlsoAfterARestart()
    {
        Data.SaveData("StoreExpansion0", 0);
        foreach (var (design, slot, _, _) in Approaches)
            Place(design, slot);
        Player.Wait(1);
        WalkAtEveryPiece("once placed");

        Restart();
        WalkAtEveryPiece("after a restart");
    }

    void WalkAtEveryPiece(string when)
    {
        var shop = BarberShopManager.instance!.Object;
        var body = Player.Hub.player.Object;
        // Each piece is approached twice, once walking and once jumping, since a jump might carry
        // the player onto or over what stops a walk.
        foreach (var (design, _, from, along) in Approaches)
        foreach (var jumping in (bool[])[false, true])
        {
            var piece = Player.All<Furniture>().Single(each => each.Object.Name == design).Object;
            var start = shop.ToWorldPoint(new Vector3(from.X, 0.05f, from.Y));
            var way = shop.Rotation.Rotate(new Vector3(along.X, 0, along.Y));
            body.Position = start;
            body.Rotation = Turn.Looking(way);
            Player.Wait(0.2);
            Player.HoldFor(1.5, jumping ? [Key.W, Key.Space] : [Key.W]);
            Player.Wait(0.5);

            // Measures against the shape as drawn, not the collider, so a solid smaller than its
            // piece would be noticed.
            var drawn = FurnitureDesign.All.Single(each => each.Name == design).Shape().Bounds;
            var feet = piece.ToLocalPoint(body.Position);
            // Clamping gives the point of the box nearest to the feet. With feet at x 0.9 and a
            // box that ends at 0.5 the distance is 0.4, which passes. Height is left out, so
            // standing on top of the piece gives 0 and fails.
            var nearest = Vector3.Clamp(feet, drawn.Min, drawn.Max);
            // The first half catches a player who went right through: the distance alone would
            // look fine on the far side.
            Assert.True(
                Vector3.Dot(body.Position - piece.Position, way) < 0 && (feet - nearest).Flat().Length() > 0.3f,
                $"{(jumping ? "Jumping" : "Walking")} at the {design} {when}, the player got to {feet} in its own axes."
            );
        }
    }

    /// <summary>
    /// Placed by somebody who stands behind it, in the gap to the walls that its solid closes, a piece leaves them in
    /// the room rather than pushing them out through the wall, and keeps them out of that gap once they have left it.
    /// </summary>
    [Fact]
    public void PlacingAPieceFromTheGapBehindItLeavesThePlayerInTheRoom()
    {
        Data.SaveData("StoreExpansion0", 0);
        var shop = BarberShopManager.instance!.Object;
        var body = Player.Hub.player.Object;
        // The solid belongs to the slot's point, not to the piece, so it can be looked up before
        // anything is placed.
        var solid = Group(FurnitureType.Chair).furnituresPoints[3].AllBelow<BoxCollider>().Single();
        Deliver("Classic Chair").DoTask();
        Player.Wait(1.2);
        body.Position = shop.ToWorldPoint(new Vector3(-3.1f, 0.05f, -10.85f));
        Player.AimAt(Placeholder(FurnitureType.Chair, 3).Object.Position + Vector3.UnitY * 0.3f);
        Player.PressWhenOffered(Key.E, patience: 1);
        Player.Wait(1.5);

        var feet = shop.ToLocalPoint(body.Position);
        // Raising the feet to a height of 1 leaves the position on the floor plan to decide, as
        // feet at floor level might miss the room's box.
        Assert.True(ShopPlan.Room.Contains(feet with { Y = 1 }), $"The player was pushed out to {feet}.");
        // Out on the open floor the player no longer stands in the gap, and only from then on does
        // the solid have to be on.
        body.Position = shop.ToWorldPoint(new Vector3(0, 0.05f, -8));
        Player.Wait(0.2);
        Assert.True(solid.Enabled);
    }

    [Fact]
    public void TheGhostGoesWhenTheAimSlidesOnToAnotherSlot()
    {
        Deliver("Classic Chair").DoTask();
        Player.AimAtSlot(0);
        var ghost = Placeholder(FurnitureType.Chair, 0).body!;
        Assert.True(ghost.Active);

        // A dressing table's slot can't take the chair in hand, so the ghost at the chair slot
        // must go and no action may be offered in its place.
        Player.AimAt(Placeholder(FurnitureType.DressingTable, 0).Object.Position + Vector3.UnitY * 1.5f);

        Assert.False(ghost.Active);
        Assert.False(Player.Hud.actionButton.Available);
    }
}
