/*
 * Walks from the start to a corner and along the pavement, jumps, and looks back at the fountain,
 * taking a picture at each stage; the jump is checked by its height.
 */
using Orvo.Content.Scenes;

namespace Orvo.Walkthroughs;

public static class StreetWalkthrough
{
    [Walkthrough("street")]
    public static void Play(Autopilot player)
    {
        player.Play(Autopilot.TownMode);
        player.Shot("start");

        var corner = new Vector3(TownPlan.InnerRoad - 5.5f, 0, TownPlan.InnerRoad - 5.5f);
        player.WalkTo(corner);
        player.AimAt(corner + new Vector3(-4, 2.5f, 30));
        player.Shot("corner");

        var street = corner + new Vector3(0, 0, 26);
        player.WalkTo(street);
        player.AimAt(street + new Vector3(-5, 3, 14));
        player.Shot("pavement");

        // Measured before the jump, which must rise more than 1 above it and come back to within
        // 0.05.
        float ground = player.Position.Y;
        player.Press(Key.Space);
        player.WaitUntil(() => player.Position.Y > ground + 1, 1);
        player.Shot("jump");
        player.WaitUntil(() => player.Position.Y < ground + 0.05f, 1);

        player.AimAt(TownPlan.Fountain.Position + Vector3.UnitY * 3);
        player.Shot("looking-back");
    }
}
