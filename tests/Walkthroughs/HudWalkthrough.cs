/*
 * Plays one town game from its opening flight to a replay, checking and picturing what the screen
 * shows on the way. Each stage leaves the game as the next one needs it: the tutorial must be read
 * before the player has control, and the phone must be ringing before the call is answered and its
 * route walked. PauseAndReplay comes last, since replaying destroys the game that the other stages
 * played in.
 */
using Orvo.Content.Scenes;

namespace Orvo.Walkthroughs;

public static class HudWalkthrough
{
    [Walkthrough("hud")]
    public static void Play(Autopilot player)
    {
        player.Begin(Autopilot.TownMode);
        WatchTheFlyOver(player);
        ReadTheTutorial(player);
        FollowTheFirstCall(player);
        SeeTheSights(player);
        TryTheBike(player);
        TakeFreeCoinsAndOpenTheShop(player);
        PauseAndReplay(player);
    }

    static void WatchTheFlyOver(Autopilot player)
    {
        player.WaitToSee("A sunny morning");
        player.Wait(1);
        player.Expect(!player.InControl);
        player.Shot("fly-over");
        player.WaitToSee("Welcome to Orvo Town!");
        player.Wait(1.6);
        player.Shot("sign");
        player.Wait(1.4);
        player.Shot("landing");
    }

    static void ReadTheTutorial(Autopilot player)
    {
        // Enter dismisses each card, and control must still be withheld while a card is up; only
        // after the fourth are control and the finished flag expected.
        foreach (string card in (string[])["Getting about", "Lending a hand", "Taking jobs", "A tidy town"])
        {
            player.WaitToSee(card);
            player.Wait(0.5);
            player.Expect(!player.InControl);
            player.Shot("tutorial");
            player.Press(Key.Enter);
        }
        player.Expect(player.InControl && Tutorail.Finished);
    }

    static void FollowTheFirstCall(Autopilot player)
    {
        player.WaitUntil(() => player.Offers(Key.F));
        player.Wait(0.5);
        player.Shot("ringing");
        HoldStillBehindThePause(player);
        player.AnswerPhone(shot: "call");

        // Copied to an array before she sets off, so the turns she follows stay those traced here
        // while she walks.
        var route = player.Hub.minimapRoutes.Trace().ToArray();
        player.Expect(route.Length > 2, "a route along the roads");
        player.Shot("route");
        // The first point is skipped and the last left for a closer approach: with five points she
        // passes within 6 m of the second, third and fourth, then comes within 2.5 m of the fifth.
        // The check on the length above ensures at least one turn between.
        foreach (var turn in route[1..^1])
            player.WalkTo(turn, within: 6);
        player.WalkTo(route[^1], within: 2.5f).AimAt(player.Hub.minimapRoutes.Destination!);
        player.Expect(player.Offers(Key.E), "a prompt at the end of the route");
        player.Shot("prompt");
    }

    static void SeeTheSights(Autopilot player)
    {
        var sights = new List<(string Name, Place Place)>
        {
            ("electricity-box", TownPlan.ElectricityBox),
            ("home", TownPlan.HomeDoor),
            ("office", TownPlan.OfficeDoor),
            ("gas-yard", TownPlan.GasYard.Moved(ahead: 3)),
            ("park", TownPlan.ParkGates[0]),
            ("lab", TownPlan.LabDoor),
            ("barber-shop", TownPlan.BarberShop),
            ("town-hall", TownPlan.TownHallDoor),
        };
        // Goes to whichever sight is nearest to where she now stands, measured again after each
        // one. Removing it from the list is what ends the loop.
        while (sights.Count > 0)
        {
            var (name, place) = sights.MinBy(sight => sight.Place.Position.DistanceTo(player.Position));
            sights.Remove((name, place));
            // Walks right up to the place first, then stands back 13.5 m ahead of it and 4 m to
            // the right, looking at a point 4 m up for the picture.
            player.WalkTo(place.Moved(ahead: 2).Position, within: 1);
            player.WalkTo(place.Moved(right: 4, ahead: 13.5f).Position, within: 1.5f);
            player.AimAt(place.Moved(up: 4).Position).Shot(name);
        }
    }

    static void TryTheBike(Autopilot player)
    {
        // Read before mounting, as the check after the ride needs the old position to show that
        // the bike was left where it was ridden to, not put back.
        var parkedAt = player.The<BikeShifter>().Object.Position;
        player.MountBike();
        player.HoldFor(0.7, Key.W);
        player.Shot("riding");
        player.LeaveBike();

        var bike = player.The<BikeShifter>().Object;
        player.Expect(bike.Position.DistanceTo(parkedAt) > 0.5f, "the bike to stand where it was left");
        player.Expect(bike.Position.DistanceTo(player.Position) < 3, "to stand beside the bike");
        // The view is still coming in to her eyes from behind the bike, and will look as her head does.
        var head = player.Hub.player.playerCamera.Object.Parent!;
        player.Expect(Math.Abs(head.Forward.Y) < 0.01f, "to look straight ahead");
    }

    static void TakeFreeCoinsAndOpenTheShop(Autopilot player)
    {
        // Counted before the video, since the wait below needs this amount plus the reward
        // exactly, with control returned as well.
        int coins = player.Coins;
        player.Press(Key.V);
        player.WaitToSee("Watch a short video");
        player.Shot("video-offer");
        player.Click("Watch");
        player.WaitUntil(() => player.Coins == coins + GameManager.VideoCoins && player.InControl, 10);

        player.Press(Key.O);
        player.WaitToSee("Purchase couch for sitting...", 5);
        player.Shot("shop-open");
        player.Press(Key.O);
        player.WaitToSee("Shop is close, now...", 5);
        player.Expect(!player.Hub.shopOpen && player.Hud.miniMap.Active);
    }

    /// <summary>The phone that rings, and whatever else lies under the pause panel, stops with the game.</summary>
    static void HoldStillBehindThePause(Autopilot player)
    {
        player.Press(Key.Escape);
        player.WaitUntil(() => player.Offered("Resume") is not null);
        // The order of the panel's canvas divides the screen: only visible widgets on canvases of
        // a lower order are compared, so the panel's own movements do not count.
        int panelOrder = player.Offered("Resume")!.Object.FindAbove<Canvas>()!.Order;
        List<(Widget Widget, Rect Bounds, float Tilt, Vector3 Scale)> Poses()
        {
            // Laid out afresh, so that the bounds are this frame's.
            _ = Screen.VisibleLabels();
            var poses = new List<(Widget, Rect, float, Vector3)>();
            foreach (var widget in player.App.Stage.Running<Widget>())
                if (widget.Visible && widget.Object.FindAbove<Canvas>()!.Order < panelOrder)
                    poses.Add((widget, widget.Bounds, TiltOf(widget), widget.Object.LocalScale));
            return poses;
        }
        // Asking a widget for its box would give one to an object that has none, and so shrink it to a point.
        static float TiltOf(Widget widget) => widget.Object.Find<LayoutBox>()?.Rotation ?? 0;
        // What the pause hides goes at the first layout, and the pause button springs back from its press.
        _ = Poses();
        player.Wait(0.3);
        // The reference for the next 60 frames. Except compares whole tuples, so the slightest
        // change in a widget's bounds, tilt or scale makes it differ, as does a widget that was
        // not there before. The set of names lists one that moves in many frames only once.
        var before = Poses();
        var moved = new HashSet<string>();
        for (int frame = 0; frame < 60; frame++)
        {
            player.Frame();
            moved.UnionWith(Poses().Except(before).Select(pose => pose.Widget.Object.Name));
        }
        player.Shot("paused-ringing");
        player.Expect(moved.Count == 0, $"the screen still behind the pause, but {string.Join(", ", moved)} moved");
        player.Press(Key.Escape);
        // The caller answers the phone next, so this returns only when that key is on offer again.
        player.WaitUntil(() => player.Offers(Key.F));
    }

    static void PauseAndReplay(Autopilot player)
    {
        player.Press(Key.Escape);
        player.WaitUntil(() => player.Offered("Resume") is not null);
        // The game's clock must read exactly the same after the wait, which passes although that
        // clock stands still.
        double pausedAt = Clock.Now;
        player.Wait(1);
        player.Shot("paused");
        player.Expect(Clock.Now == pausedAt && SoundListener.Volume == 0, "a still and silent game");
        player.Press(Key.Escape);
        player.Expect(player.InControl && SoundListener.Volume == 1);

        // Kept because the hub is looked up afresh after the replay, when it may belong to the
        // next game; this reference lets the wait below see the old one destroyed.
        var firstGame = player.Hub;
        player.Press(Key.Escape);
        player.Click("Replay");
        player.Wait(0.1);
        // Checked before waiting for the old game to go, as time and sound are expected back once
        // the next has begun.
        player.Expect(Clock.Scale == 0 && SoundListener.Volume == 0, "the game left still and silent behind its panel");
        player.WaitUntil(() => firstGame.Destroyed);
        player.WaitToSee("Welcome to Orvo Town!");
        player.Expect(Clock.Scale == 1 && SoundListener.Volume == 1, "the next game in normal time, and heard");
        // Nothing presses Enter here, so a tutorial shown again would withhold control and run out
        // the 8 seconds.
        player.WaitUntil(() => player.InControl, 8, "the controls, with no second tutorial");
        player.Expect(player.Position.DistanceTo(TownPlan.Start.Position) < 0.5f);
    }
}
