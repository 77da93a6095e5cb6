/*
 * Builds the interface for play under one root object and hands it back as a record. Build first
 * makes the canvases and the pieces that sit on them, then a single UiManager that is given
 * references to those pieces, and last binds the pieces back to that manager. The order matters:
 * the manager's initialiser reads finished controls, and the Bind calls need the finished manager.
 */
using Orvo.Content.Sounds;

namespace Orvo.Content.Screens;

/// <summary>Everything that lies over the world during play, wired to its <see cref="UiManager"/>.</summary>
/// <param name="Root">Stays active: the HUD's timers and sounds run on it.</param>
/// <param name="Continue">On the mission-complete panel; the story decides what it leads to.</param>
public sealed record Hud(SceneObject Root, UiManager UI, Minimap Minimap, MarkerOverlay Markers, Button Continue)
{
    /// <param name="mapSpan">How many metres the map's picture is across.</param>
    public static Hud Build(Func<Texture> map, float mapSpan, RoadGraph roads)
    {
        var root = new SceneObject("HUD");
        var overlay = root.AddCanvas("Overlay", Canvases.Hud);
        var markers = overlay
            .AddCanvas("Markers", Canvases.Markers)
            .Add(new MarkerOverlay { Colour = Theme.Main, Ink = Theme.Ink });
        var readouts = new Readouts(overlay, root.AddCanvas("Messages", Canvases.Messages));
        // Build passes the picture on as a function without calling it, so the texture is not
        // needed at this point.
        var minimap = new Minimap
        {
            Picture = map,
            Span = mapSpan,
            Route = root.Add(new MinimapRoute { Roads = roads }),
            RouteColour = Theme.Main,
            Ink = Theme.Ink,
        };
        readouts.MapFrame.AddWidget("Map", minimap).Filling(Readouts.MapRim);

        var walking = new WalkingControls(root);
        var riding = new RidingControls(root);
        var pause = walking
            .Canvas.AddRoundButton("Pause", Icons.Pause, Theme.Calm, ControlPieces.CornerButton)
            .Pinned(Anchor.TopRight, Theme.Margin, Theme.Margin)
            .WithKeys(Key.Escape);

        var panels = root.AddCanvas("Panels", Canvases.Panels);
        var phone = new Phone(overlay, panels);
        // Joins two pieces built apart, so it has to wait until both the readouts and the phone's
        // answer button exist.
        readouts.KeepMessageClearOf(phone.Answer);
        var video = new VideoOffer(panels, GameManager.VideoCoins);
        var sale = new GarbageSale(panels);
        var complete = new CompletePanel(panels);
        var paused = new PausePanel(panels);

        // Filled once, after all these pieces are made: a control added to the HUD later must be
        // listed here too if markers are to keep off it. The map frame, coin bar and message panel
        // are scene objects, so their Image is looked up.
        markers.KeepOff.AddRange([
            readouts.MapFrame.Get<Image>(),
            readouts.CoinBar.Get<Image>(),
            readouts.MessagePanel.Get<Image>(),
            readouts.Water,
            readouts.Completion,
            phone.Answer,
            pause,
            .. walking.Buttons,
            .. riding.Buttons,
        ]);

        // Play begins on foot, with currentCnvs the same canvas as thirdPersonCnvs. The looping
        // ring and typing sounds sit on the root, so they do not depend on the phone's own objects
        // being active.
        var ui = root.Add(
            new UiManager
            {
                thirdPersonCnvs = walking.Canvas,
                currentCnvs = walking.Canvas,
                crossHair = walking.Crosshair,
                actionButton = walking.Action,
                storeButton = walking.Store,
                shopToggleBTN = walking.Shop,
                trashBinBTN = walking.Trash,
                itemBar = walking.ItemBar,
                itemNameText = walking.ItemName,
                inventryBar = walking.Inventory.Root,
                inventrysBTN = walking.Inventory.Slots,
                BikeCnvs = riding.Canvas,
                bikeExit = riding.GetOff,

                coinBar = readouts.CoinBar,
                coinText = readouts.Coins,
                upgradeCoins = Clips.Coins,
                miniMap = readouts.MapFrame,
                miniMapCnvs = readouts.MapFrame.Add(new WidgetGroup()),
                instantPanel = readouts.MessagePanel,
                insTxt = readouts.Message,
                waterSlider = readouts.Water,
                completionSlider = readouts.Completion,

                phoneAlert = phone.Answer,
                phonePanel = phone.Panel,
                Instruction = phone.Instruction,
                doneBTN = phone.Done,
                hurryBTN = phone.Hurry,
                phoneRing = root.Add(new SoundSource { Clip = Clips.PhoneRing, Loop = true }),
                typing = root.Add(new SoundSource { Clip = Clips.Typing, Loop = true }),

                watchVideoPanel = video.Root,
                addCoin = video.Watch,
                selllingGarbage = sale.Root,
                middleText = sale.Offer,
                sellBTN = sale.Sell,
                pauseBtn = pause.Object,
                pausePanel = paused.Root,
                completePanel = complete.Root,
            }
        );

        // TapPanel.AddTo takes the manager itself, so this cannot be set in the initialiser above.
        ui.tapSystem = TapPanel.AddTo(root, ui);
        pause.Does(ui.PauseFunc);
        walking.Bind(ui);
        video.Close.Does(() => ui.UpgradeCoins(false));
        sale.Bind(ui);
        // Reads ui.storeButton, whose object later tells the pause panel whether to show the
        // town's keys or the lab's, so the manager must already hold that button.
        paused.Bind(ui);
        complete.Bind(ui);
        return new Hud(root, ui, minimap, markers, complete.Continue);
    }
}
