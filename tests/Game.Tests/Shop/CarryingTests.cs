/*
 * Tests a piece of furniture while it is in the player's hands: how it is drawn close to an
 * obstacle, and which mark on the floor it is led to. Each test acts through Player, which presses
 * keys, aims and lets game time pass, and then reads the scene. The first walks several pieces up
 * to obstacles in turn. The other two go through Carry, which picks up a fresh piece and compares
 * the slots found by Marked, and the hint on screen, with what is expected.
 */
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class CarryingTests : TestShop
{
    /// <summary>A piece carried up to something, from a point of the shop's plan, walking along x or z.</summary>
    static (string Design, Vector2 From, Vector2 Way, string Against)[] WalksUpTo =>
        [
            ("Melon Couch", new(1.2f, -2.2f), Vector2.UnitX, "the counter"),
            ("Cosy Couch", new(2.4f, -4.2f), Vector2.UnitX, "the side wall"),
            ("Star Dresser", new(0.5f, -5.2f), -Vector2.UnitY, "the partition"),
            ("Classic Chair", new(-1.8f, -1.6f), Vector2.UnitY, "the front wall"),
        ];

    [Fact]
    public void ACarriedPieceIsDrawnInFrontOfWhatItWouldPokeIntoAndLooksTheSame()
    {
        var shop = BarberShopManager.instance!.Object;
        var player = Player.Hub.player;
        foreach (var (design, from, along, against) in WalksUpTo)
        {
            var piece = Deliver(design);
            piece.DoTask();
            Player.Wait(1.2);
            // The plan's second axis is the shop's z, so the direction is turned by the shop's own
            // rotation before the player faces along it.
            var way = shop.Rotation.Rotate(new Vector3(along.X, 0, along.Y));
            player.Object.Position = shop.ToWorldPoint(new Vector3(from.X, 0.05f, from.Y));
            player.Object.Rotation = Turn.Looking(way);
            Player.Wait(0.2);
            Player.HoldFor(1.5, Key.W);

            var eye = player.playerCamera.Object.DrawnPosition;
            var held = player.pickedPoint.DrawnPosition;
            // A carried piece has a scale of 0.5 when nothing is in its way, as the end of the
            // loop checks. A scale of 0.4 gives 0.8 here: drawn in to 80% of the way from the eyes
            // to the hands.
            float nearer = piece.Object.LocalScale.X / 0.5f;
            Assert.True(nearer < 0.9f, $"The {design} was not drawn in at {against}.");
            // Shrinking a piece and bringing it nearer by the same factor along one line from the
            // eyes leaves its outline on screen unchanged, so both factors have to agree.
            Assert.True(
                piece.Object.DrawnPosition.DistanceTo(eye + (held - eye) * nearer) < 1e-3f,
                $"Drawn in at {against}, the {design} left the line from the eyes to the hands."
            );
            var shape = piece.Object.Find<MeshRenderer>()!.Mesh.Bounds;
            foreach (var corner in Corners(shape))
            {
                var point = Vector3.Transform(corner, piece.Object.DrawnMatrix);
                var between = Cast.Line(eye, point, piece.heldClearOf);
                Assert.True(between is null, $"At {against}, {between?.Object.Name} hid a corner of the {design}.");
            }

            // Stepping back has to undo the drawing in completely, hence the exact comparisons. Q
            // then throws the piece away, since the next one can't be picked up with full hands.
            Player.HoldFor(1, Key.S);
            Assert.Equal(Vector3.Zero, piece.Object.LocalPosition);
            Assert.Equal(new Vector3(0.5f), piece.Object.LocalScale);
            Player.PressWhenOffered(Key.Q);
            Player.Wait(0.1);
        }
    }

    static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);

    /// <summary>Couches, one after another: which slot each is marked for, by number, and what is said.</summary>
    [Fact]
    public void APickedUpPieceIsShownTheNearestFreePlaceThatCanBeReached()
    {
        Carry("Cosy Couch", 0, "Put it on a COUCH mark...");
        Placeholder(FurnitureType.Couch, 0).DoTask();
        Player.Wait(0.5);
        Assert.DoesNotContain(Marked(), slot => slot is not null);

        // Slot 1 is still free here but out of reach, which has its own message, apart from the
        // one for no free slot. Storing 0 for the expansion below is what makes slot 1 reachable.
        Carry("Melon Couch", null, "No COUCH mark you can get to is free...");
        Player.PressWhenOffered(Key.Q);

        Data.SaveData("StoreExpansion0", 0);
        Player.Wait(0.2);
        Carry("Melon Couch", 1, "Put it on a COUCH mark...");
        Placeholder(FurnitureType.Couch, 1).DoTask();
        Player.Wait(0.5);

        Carry("Cosy Couch", null, "Every COUCH mark is taken...");
        Player.PressWhenOffered(Key.Q);
        Player.Wait(0.1);
        Assert.DoesNotContain(Marked(), slot => slot is not null);
    }

    /// <summary>Aimed at, a free place shows the piece in it, and the badge that leads to a place goes meanwhile.</summary>
    [Fact]
    public void TheBadgeGoesWhileAFreePlaceShowsThePiece()
    {
        Carry("Cosy Couch", 0, "Put it on a COUCH mark...");
        var place = Placeholder(FurnitureType.Couch, 0);
        place.Hit_Activity(true);
        Assert.DoesNotContain(Marked(), slot => slot is not null);
        place.Hit_Activity(false);
        Assert.Contains(Marked(), slot => slot == 0);
    }

    void Carry(string design, int? marked, string said)
    {
        Player.EnterShop();
        Deliver(design).DoTask();
        // With no marker on, DefaultIfEmpty turns the empty list into a single null, which equals
        // a marked of null. Two markers at once would fail for either kind of expectation.
        Assert.Equal(new[] { marked }, Marked().Where(slot => slot is not null).DefaultIfEmpty());
        Player.WaitToSee(said, 3);
    }

    /// <summary>The numbers of the empty slots whose marker is on.</summary>
    IEnumerable<int?> Marked() =>
        Player
            .All<Furniture>()
            .Where(slot => slot.trasnparent && slot.Object.Find<TargetMarker>() is { Enabled: true })
            .Select(slot => (int?)slot.chairNumber);
}
