/*
 * Assembles what the player controls and hands it to one GameManager. The walker, bike and buses
 * are built first, then the HUD, whose markers take the walker's points and whose meters read the
 * bike's kart. The manager comes last, since it refers to them all.
 */
using Orvo.Content.Screens;

namespace Orvo.Content.Scenes;

/// <summary>The player, the bike, the HUD and the hub that joins them, loaded alongside <see cref="GamePlayScene"/>.</summary>
static class ControllerScene
{
    public static void Build(Scene scene)
    {
        var player = Walker.Build();
        var onFoot = scene.Add("On foot").Holding(player.Object);
        var bike = Bikes.Ridden();
        // Moves only the kart; the controller that holds it and the chase camera beside it stay
        // put.
        TownPlan.ParkedBike.Put(bike.Kart.Object);

        var buses = BusLine.Build();
        scene.Add(buses.Object);

        var hub = scene.Add("Hub");
        var hud = Hud.Build(() => TownMap.Picture, TownMap.Span, TownPlan.Roads);
        scene.Add(hud.Root);
        hud.Continue.Does(() => TownStory.Continue(hud.UI));
        var meters = hud.UI.BikeCnvs.AddBikeMeters(bike.Kart);
        hud.Markers.KeepOff.Add(meters.Object.Get<Image>());
        hud.Markers.Hands.AddRange([player.pickedPoint, player.binPlace, player.machinePoint]);

        // The manager and the UI refer to each other, so the UI is built first and given its
        // manager here.
        hud.UI.GM = hub.Add(
            new GameManager
            {
                player = player,
                thirdPersonController = onFoot,
                playerBike = bike.Riding,
                bike = bike.Kart.Object,
                bikeController = scene.Add(bike.Controller),
                aiController = buses,
                virtualCamera = player.playerCamera,
                minFar = 90,
                maxFar = 260,
                tools = Walker.Inventory(player),
                highlightEffect = hub.Add(new Outline()),
                minimapRoutes = hud.Minimap.Route,
                minimapRenderer = hud.Minimap,
                offScreenIndicator = hud.Markers,
                UI = hud.UI,
            }
        );
    }
}
