/*
 * Plays the barber shop from an empty room to a full house, then restarts the game and checks that
 * the same belongings are there. The steps build on each other: tools are bought, the front room
 * is furnished, the back room is opened, and only then are customers let in. Belongings sums up
 * the state as text on both sides of the restart, and the orders from the square run last, on the
 * restored shop.
 */
using static Orvo.Walkthroughs.Shopping;

namespace Orvo.Walkthroughs;

public static class ShopWalkthrough
{
    [Walkthrough("shop")]
    public static void Play(Autopilot player)
    {
        player.Play(Autopilot.TownMode);
        player.AnswerPhone();
        player.WalkTo(InShop(3, 0, 10.5f)).AimAt(InShop(0, 3.4f, 0)).Shot("front");
        player.WalkTo(InShop(0.5f, 0, 3.5f)).AimAt(InShop(0, 1.8f, 0)).Shot("window");
        player.EnterShop();
        player.AimAt(InShop(-0.8f, 1.2f, -6)).Shot("empty");

        BuyTools(player);
        FurnishTheFrontRoom(player);
        OpenTheBackRoom(player);
        WelcomeCustomers(player);

        string left = Belongings(player);
        player.Restart();
        player.Play(Autopilot.TownMode);
        player.EnterShop();
        player.Expect(Belongings(player) == left, $"{left}, not {Belongings(player)}");
        player.AimAt(InShop(-0.8f, 1.2f, -6));
        // OrderFromTheSquare relies on the hammer being in hand: it checks that the hammer is
        // hidden while carrying and comes back afterwards.
        HoldTool(player, Key.Digit4, ToolsType.Hammer);
        player.Shot("after-restart");
        OrderFromTheSquare(player);
    }

    /// <summary>What is bought out in the town is marked over the shop, where its sign must still be read.</summary>
    static void OrderFromTheSquare(Autopilot player)
    {
        player.WalkTo(InShop(7, 0, 27)).AimAt(InShop(-0.3f, 3.5f, 0));
        player.Buy("Classic Chair");
        player.AimAt(InShop(-0.3f, 3.5f, 0)).Wait(2.5);
        player.Shot("delivery-from-the-square");

        // Up at the window, where the piece is seen through the glass, the way in is by the door.
        player.WalkTo(InShop(-1.5f, 0, 3)).AimAt(InShop(-0.3f, 0.8f, -2.3f)).Wait(0.5);
        player.Shot("delivery-through-the-window");

        // A second piece is set down on the floor beside the first, not on top of it.
        player.Buy("Cosy Couch");
        player.EnterShop();
        player.AimAt(InShop(-0.3f, 0.4f, -2.3f)).Wait(2);
        // A lazy query, so Count, First and Last each search the pieces again. It can expect
        // exactly two because the earlier deliveries were placed or thrown away.
        var lying = player.All<Furniture>().Where(piece => piece.newChair).Select(piece => piece.Solid);
        player.Expect(
            lying.Count() == 2 && !lying.First().Overlaps(lying.Last()),
            $"two pieces side by side, not {string.Join(" and ", lying)}"
        );
        player.Shot("two-deliveries");
        player.PickUpDelivery();
        player.Wait(1);
        player.AimAt(InShop(-0.3f, 0.4f, -2.3f)).Wait(0.5);
        // The hammer chosen before is put out of sight while both arms are full, or it is drawn through the piece.
        var hammer = player.Hub.tools[(int)ToolsType.Hammer].toolObject;
        player.Expect(!hammer.ActiveInScene, "the hammer out of sight while carrying");
        player.Shot("carrying-by-a-delivery");
        player.Press(Key.Q);
        player.Wait(0.5);
        player.Expect(hammer.ActiveInScene, "the hammer back in hand once the piece is thrown away");
    }

    static void BuyTools(Autopilot player)
    {
        var computer = player.The<ComputerSystem>();
        player.WalkTo(computer.Object.Position, 1.6f).AimAt(computer).Shot("computer");
        player.Act().WaitToSee("Tools Area");
        player.Order("Hammer");
        player.WaitToSee("You have successfully purchased Hammer !");
        // Both bounds are read while the store is still open after Order. Y grows downwards, so
        // the message is below the bar when its Min.Y exceeds the bar's Max.Y.
        var message = player.Hud.insTxt.Bounds;
        var address = Screen.VisibleLabels().Single(label => label.PlainText == "orvomart / barber-supplies").Bounds;
        player.Expect(
            message.Min.Y > address.Max.Y,
            $"the message under the address bar at {address}, not at {message}"
        );
        player.Shot("store-tools");
        player.Buy("Scissors");
        HoldTool(player, Key.Digit3, ToolsType.Scissors);
        player.Shot("scissors");
        player.Press(Key.I);
    }

    static void FurnishTheFrontRoom(Autopilot player)
    {
        player.Browse("Classic Chair");
        player.Shot("store-furniture");
        player.Buy("Classic Chair");
        player.AimAt(InShop(-0.3f, 0.7f, -2.3f)).Wait(1.2);
        player.Shot("delivery");
        player.PickUpDelivery();
        player.Wait(1);
        player.AimAtSlot(1);
        player.Shot("ghost");
        player.Act().Wait(0.5);
        // Slot numbers count within one kind of furniture, so chair 0 and dresser 0 are different
        // places. Chair 1 has just been taken by the Classic Chair.
        player.Furnish("Royal Chair", 0);
        player.Furnish("Oak Dresser", 1);
        player.Furnish("Star Dresser", 0);
        player.Buy("Melon Couch");
        player.PickUpDelivery();
        player.AimAt(InShop(2.5f, 1.2f, -4.5f)).Wait(1);
        player.WaitToSee("Put it on a COUCH mark...");
        player.Shot("couch-marked");
        player.AimAtSlot(0);
        player.Act().Wait(0.9);
        player.Shot("couch-placed");

        player.Buy("Melon Couch");
        player.PickUpDelivery();
        player.Wait(1);
        player.Shot("carrying");

        // Up against the counter, the piece comes nearer instead of going into it.
        player.WalkTo(InShop(2.2f, 0, -2.2f), 0.3f).AimAt(InShop(3.55f, 0.9f, -2.2f));
        player.HoldFor(0.8, Key.W);
        player.Shot("carrying-at-the-counter");
        // The second couch is thrown away rather than placed, so that the hands are free for the
        // next delivery and couch slot 1 stays empty for the Cosy Couch.
        player.PressWhenOffered(Key.Q);
        player.WaitToSee("I don't need this...");

        player.Browse("Orange Grove");
        player.Shot("store-wallpapers");
        player.Buy("Orange Grove");
    }

    /// <summary>
    /// Order presses the button once, so the refusal can be seen and the balance checked as
    /// unchanged. Buy then orders again and watches videos until the coins suffice.
    /// </summary>
    static void OpenTheBackRoom(Autopilot player)
    {
        int coins = player.Coins;
        player.Order("Back Room");
        player.WaitToSee("Need more coins?");
        player.Wait(0.3);
        player.Shot("too-few-coins");
        player.Expect(player.Coins == coins);
        player.Press(Key.Escape);
        player.Buy("Back Room");
        player.Furnish("Cosy Couch", 1);
    }

    static void WelcomeCustomers(Autopilot player)
    {
        var customers = player.The<Ai_Manager>().currentAi_s;
        // Sitting alone is not enough: dis must also be under 0.01 for all six. The count also
        // rules out an empty list, for which All would be true.
        bool AllSeated() =>
            customers.Count == 6 && customers.All(customer => customer.isSitting && customer.dis < 0.01f);

        player.WalkTo(InShop(-0.8f, 0, -6.5f)).AimAt(InShop(1.5f, 1.2f, 0));
        player.PressWhenOffered(Key.O);
        // Count comes first, as indexing an empty list would throw. InShop turns the plan's -1.5,
        // the depth EnterShop walks to, into a world Z.
        player.WaitUntil(() => customers.Count > 0 && customers[0].Object.Position.Z < InShop(0, 0, -1.5f).Z);
        player.Shot("first-customer");
        player.WaitUntil(AllSeated, 45);

        // With a third chair everybody moves up one seat.
        var last = customers[^1].Object.Position;
        player.Furnish("Classic Chair", 2);
        player.Furnish("Star Dresser", 2);
        player.WaitUntil(AllSeated);
        player.Expect(customers[^1].Object.Position != last);

        player.WalkTo(InShop(0.6f, 0, -1), 0.2f).AimAt(InShop(-0.5f, 1, -7)).Wait(3);
        player.Shot("full-house");
        player.WalkTo(InShop(-1.2f, 0, -0.9f), 0.2f).AimAt(InShop(-3.2f, 1.1f, -3.6f)).Shot("chairs");
        player.WalkTo(InShop(0.8f, 0, -3.8f)).AimAt(InShop(3.9f, 1.3f, -5.1f)).Shot("couch");
        player.WalkTo(InShop(1.6f, 0, -6.4f)).AimAt(InShop(-0.6f, 0.9f, -10)).Shot("back-room");
    }

    static void HoldTool(Autopilot player, Key key, ToolsType tool)
    {
        if (!player.Offers(key))
            player.PressWhenOffered(Key.I);
        player.PressWhenOffered(key);
        player.Wait(0.3);
        player.Expect(player.Hub.tools[(int)tool].toolObject.ActiveInScene);
    }

    /// <summary>
    /// Writes the state as one line of text, to be compared before and after the restart. The
    /// pieces are sorted, so the order in which the scene lists them does not matter, and positions
    /// are rounded to one decimal, so 1.23 and 1.21 read the same.
    /// </summary>
    static string Belongings(Autopilot player)
    {
        var pieces = player
            .All<Furniture>()
            .Select(piece => $"{piece.Object.Name} at {piece.Object.Position:F1}")
            .Order();
        var setUp = player.The<ActivityManger>();
        // The first wall's sprite stands for the wallpaper; one that is not in the list gives -1.
        int wallpaper = Array.IndexOf(setUp.wallpapers, setUp.walls[0].Sprite);
        bool backRoom = !player.The<GoneOnceOwned>().Object.Active;
        var tools = Enum.GetValues<ToolsType>().Where(tool => player.Hud.Owns((int)tool)).Select(tool => $"{tool}");
        return $"{player.Coins} coins, wallpaper {wallpaper}, back room {backRoom}, {string.Join(", ", tools.Concat(pieces))}";
    }
}
