/*
 * Drives the town mode through clicks and drags on the screen once Tab has been pressed. Play
 * moves about, opens the tool list, earns coins from a video, then pauses and resumes, and checks
 * each by its effect on the player or the HUD.
 */
namespace Orvo.Walkthroughs;

/// <summary>Plays with the cursor freed, as somebody would who prefers the on-screen controls to their keys.</summary>
public static class PointerWalkthrough
{
    [Walkthrough("pointer")]
    public static void Play(Autopilot player)
    {
        player.Play(Autopilot.TownMode);
        player.Press(Key.Tab);
        GetAbout(player);
        TryTheTools(player);

        // Taken before the video, so that the wait ends only on exactly one reward more.
        int coins = player.Coins;
        player.Click("Free coins");
        player.Wait(0.5);
        player.Shot("free-coins");
        player.Click("Watch");
        player.WaitUntil(() => player.Coins == coins + GameManager.VideoCoins);

        player.Click("Pause");
        player.Wait(0.5);
        player.Expect(player.Hud.gamePause && player.Sees("Full screen"));
        player.Shot("paused");
        player.Click("Resume");
        player.WaitUntil(() => player.InControl);
    }

    static void GetAbout(Autopilot player)
    {
        var (start, facing) = (player.Position, player.Hub.player.Object.Forward);
        Drag(player, "Stick", new Vector2(0, 60));
        // Screen Y grows downwards, so the stick is pulled back: a step of 2 against the old
        // facing gives -2, which passes.
        player.Expect(Vector3.Dot(player.Position - start, facing) < -1);

        Drag(player, "Look pad", new Vector2(100, 0));
        player.Expect(Maths.AngleBetween(facing.Heading(), player.Hub.player.Object.Forward.Heading()) > 10);

        float ground = player.Position.Y;
        player.Click("Jump");
        player.WaitUntil(() => player.Position.Y > ground + 1, 1);
        player.Wait(1);
    }

    static void TryTheTools(Autopilot player)
    {
        player.Click("Tools");
        player.Wait(0.5);
        player.Click("Scissors");
        player.WaitUntil(() => player.Hud.IsSelected(2));
        player.Wait(1.6);
        player.Shot("tools");
        // The same button closes the list, so Scissors must no longer be offered.
        player.Click("Tools");
        player.Expect(player.Offered("Scissors") is null);
    }

    static void Drag(Autopilot player, string control, Vector2 by)
    {
        var middle = player.Offered(control)!.Bounds.Centre;
        player.App.Input.PointAt(middle * Screen.PixelsPerUnit);
        player.Hold(Key.MouseLeft);
        // The press gets a frame of its own on the middle, so that the drag starts on the control.
        player.Frame();
        player.App.Input.PointAt((middle + by) * Screen.PixelsPerUnit);
        player.Wait(0.6);
        player.Hold(Key.MouseLeft, down: false);
        player.Frame();
    }
}
