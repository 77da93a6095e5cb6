/*
 * Tests what opening the shop with O sets off: customers arrive, take seats, move up when chairs
 * are added, and leave. Spawner.currentAi_s holds the customers in an order that matters, because
 * WaitUntilSeated matches the first customer with the first seat in its list, the second with the
 * second, and so on. Seats come from the sittingPoints of the pieces that each test places.
 */
using Orvo.AI;
using Orvo.Content.Models;

namespace Orvo.Tests;

public sealed class CustomerTests : TestShop
{
    [Fact]
    public void AShopWithoutSeatsClosesAgain()
    {
        Place("Oak Dresser", 0);
        Player.PressWhenOffered(Key.O);
        Assert.True(Player.Hub.shopOpen);

        Player.Wait(6.1);

        Assert.False(Player.Hub.shopOpen);
        Assert.Empty(Spawner.currentAi_s);
    }

    [Fact]
    public void TheMapThatAnOpenShopTookIsBackOnceItIsShut()
    {
        Place("Classic Chair", 0);
        Player.PressWhenOffered(Key.O);
        Player.Hub.SetController(ControllerType.ThirdPersonController, null);
        Player.WaitToSee("No map while your shop is open");

        Player.PressWhenOffered(Key.O);

        Assert.True(Player.Hub.UI.miniMap.Active);
        Assert.False(Player.Sees("No map while your shop is open"));
    }

    [Fact]
    public void EverySeatCanBeReachedAndEachNewChairMovesEverybodyUp()
    {
        Data.SaveData("StoreExpansion0", 0);
        List<SceneObject> seats = [.. Place("Cosy Couch", 0).sittingPoints, .. Place("Melon Couch", 1).sittingPoints];
        Player.PressWhenOffered(Key.O);
        WaitUntilSeated(seats);

        for (int slot = 0; slot < 4; slot++)
        {
            // The newest chair goes to the front of the expected order, so every customer has to
            // shift by one seat. After four rounds the chairs of slots 3, 2, 1 and 0 lead,
            // followed by the couch seats, and only the first six seats are filled.
            seats.Insert(0, Place("Classic Chair", slot).sittingPoints[0]);
            WaitUntilSeated([.. seats.Take(6)]);
        }

        Player.Wait(7);
        Assert.Equal(6, Spawner.currentAi_s.Count);
        Assert.All(Spawner.currentAi_s.Take(4), LooksIntoTheMirrorBeside);
    }

    /// <summary>Somebody in a chair looks ahead into the glass of the dressing table beside them.</summary>
    static void LooksIntoTheMirrorBeside(SampleAi customer)
    {
        const float GlassHalfWidth = 0.35f;
        var shop = BarberShopManager.instance!.Object;
        var at = shop.ToLocalPoint(customer.Object.Position);
        var gaze = Vector3.Normalize(shop.ToLocalDirection(customer.Object.Forward).Flat());
        var table = ShopPlan.Slots(FurnitureType.DressingTable).MinBy(table => table.Position.DistanceTo(at));
        float away = Vector3.Dot(at - table.Position, table.Forward);
        float closing = -Vector3.Dot(gaze, table.Forward);
        // Follows the gaze to the plane of the table. At 1.2 m in front of it, with a gaze that
        // closes 0.8 m per metre, the plane is met 1.5 m along. A closing of zero or less means
        // looking past or away, which the assertion rejects.
        var seen = at.Flat() + gaze * (away / closing);
        Assert.True(
            closing > 0 && seen.DistanceTo(table.Position) < GlassHalfWidth,
            $"Sitting at {at:F2}, looking along {gaze:F2}, the customer looks at {seen:F2}, not at the mirror at {table.Position:F2}."
        );
    }

    [Fact]
    public void ACustomerWhoDoesNotWaitRunsBackAndStillCounts()
    {
        Place("Classic Chair", 0);
        Player.PressWhenOffered(Key.O);
        Player.WaitUntil(() => Spawner.currentAi_s.Count == 1);
        var customer = Spawner.currentAi_s[0];
        customer.waiting = false;

        Player.WaitUntil(() => customer.m_Anim.IsRaised("Running"), 4);
        Player.WaitUntil(() => !customer.Exists(), 4);
        // Long enough for another customer to turn up; the list must still hold just one entry.
        Player.Wait(7);

        Assert.Single(Spawner.currentAi_s);
    }

    void WaitUntilSeated(List<SceneObject> seats)
    {
        // SequenceEqual needs equal counts as well as equal order, so a missing or extra customer
        // keeps this waiting until the 40 seconds run out.
        Player.WaitUntil(
            () =>
                Spawner
                    .currentAi_s.Select(customer => customer.Object.Position)
                    .SequenceEqual(
                        seats.Select(seat => seat.Position),
                        EqualityComparer<Vector3>.Create((a, b) => a.DistanceTo(b) < 0.01f)
                    ),
            40,
            "everybody to sit in their seat"
        );
        Assert.All(Spawner.currentAi_s, customer =>
            Assert.Equal((States.Sitting, true), (customer.currentState, customer.m_Anim.IsRaised("Sitting")))
        );
    }
}
