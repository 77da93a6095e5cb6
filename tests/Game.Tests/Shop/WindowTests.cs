using Orvo.Content.Models;
using Orvo.Content.Scenes;
using Orvo.Walkthroughs;

namespace Orvo.Tests;

public sealed class WindowTests
{
    /// <summary>The shop window shows the street as the door beside it does, but nobody gets out through it, even jumping.</summary>
    [Fact]
    public void SomebodyWhoWalksAtTheWindowStaysInTheShop()
    {
        using var player = Autopilot.DroppedInto(Autopilot.TownMode);
        var body = player.Hub.player.Object;
        var window = ShopPlan.Window;
        foreach (float x in (float[])[window.Min.X + 0.45f, window.Centre.X, window.Max.X - 0.45f])
        {
            TownPlan.BarberShop.Moved(x, 0.1f, -1.5f).Put(body);
            player.HoldFor(2, Key.W, Key.Space);
            float inside = Vector3.Dot(TownPlan.BarberShop.Position - body.Position, TownPlan.BarberShop.Forward);
            Assert.True(
                inside > -ShopPlan.Front,
                $"Walking at the window from {x} m along, the player got to {body.Position}."
            );
        }
    }
}
