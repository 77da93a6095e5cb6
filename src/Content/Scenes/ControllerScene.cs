using Orvo.Content.Screens;

namespace Orvo.Content.Scenes;

/// <summary>The player, the bike, the HUD and the hub that joins them, loaded alongside <see cref="GamePlayScene"/>.</summary>
static class ControllerScene
{
    public static void Build(Scene scene)
    {
        var player = Walker.Build();
        var onFoot = scene.Add("On foot").Holding(player.Object);
        var rider = StandIns.RiddenBike();
        var onBike = scene.Add("On the bike").Hidden().Holding(rider.Object);

        var hub = scene.Add("Hub");
        var minimap = new Minimap
        {
            Picture = () => TownMap.Picture,
            Span = TownMap.Span,
            Route = hub.Add(new MinimapRoute { Roads = TownPlan.Roads }),
            RouteColour = Palette.Accent,
            Ink = Palette.Ink,
        };
        var markers = new MarkerOverlay { Colour = Palette.Accent, Ink = Palette.Ink, Camera = player.playerCamera };
        scene.Add(Canvases.New("Markers", Canvases.Markers)).Add(markers);
        var hud = Hud.Build(minimap);
        scene.Add(hud.Root);

        hud.UI.GM = hub.Add(new GameManager
        {
            player = player,
            thirdPersonController = onFoot,
            playerBike = rider,
            bike = rider.Object,
            bikeController = onBike,
            virtualCamera = player.playerCamera,
            minFar = 90,
            maxFar = 260,
            tools = Walker.Inventory(player),
            highlightEffect = hub.Add(new Outline()),
            minimapRoutes = minimap.Route,
            minimapRenderer = minimap,
            offScreenIndicator = markers,
            UI = hud.UI,
        });
    }
}
