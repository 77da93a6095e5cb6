using Engine.Traffic;

namespace Orvo;

/// <summary>The hub of the game-play scene, through which everything reaches the player, the bike and the HUD.</summary>
public sealed partial class GameManager : Component
{
    public const int VideoCoins = 200;

    public ControllerType controllerType;
    public required SceneObject thirdPersonController;
    public required SceneObject bikeController;
    public required SceneObject bike;
    public BikeShifter? dummyBike;
    public required PlayerManager player;
    public required PlayerRiding playerBike;
    public RoadTraffic? aiController;

    public required Camera virtualCamera;
    public float minFar = 25;
    public float maxFar = 150;

    /// <summary>The player is in the barber shop, where the camera sees only as far as <see cref="minFar"/>.</summary>
    public bool camFar;

    /// <summary>The treatment checklist, which hands itself over when it finds the hub.</summary>
    public WidgetGroup? taskCnvsGroup;
    public bool shopOpen;
    public int currentChairs;

    /// <summary>The inventory, starting with the empty hand.</summary>
    public required Tools[] tools;
    public required Outline highlightEffect;
    public required MinimapRoute minimapRoutes;
    public required Minimap minimapRenderer;
    public required MarkerOverlay offScreenIndicator;
    public required UiManager UI;

    public static GameManager? instance
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The thing that the action button is showing for.</summary>
    public IHit? Prompting { get; internal set; }

    public void ShowPrompt(IHit usable, SceneObject? outlined) => SetPrompt(usable, outlined);

    public void HidePrompt() => SetPrompt(null, null);

    /// <summary>Routes the minimap to <paramref name="dest"/>, or nowhere. Ignored while the game is paused.</summary>
    public void HandleMinimapRoute(SceneObject? dest)
    {
        if (!UI.gamePause)
            minimapRoutes.Destination = dest;
    }

    /// <summary>Fills the completion bar in one second, whatever <paramref name="duration"/> asks for.</summary>
    public void CompletionTransition(float duration)
    {
        const float Full = 16;
        var bar = UI.completionSlider;
        bar.Object.Active = true;
        (bar.Min, bar.Max, bar.Value) = (0, Full, 0);
        bar.SlideTo(Full, 1).OnComplete(() => bar.Object.Active = false);
    }

    /// <summary>The store's coins for a video. They are paid at once, whatever becomes of the video.</summary>
    public void AddCoins()
    {
        AdsFunction.Instance?.RewardedAd();
        Data.UpdateData(Data.coin, VideoCoins);
    }

    public void Focus(SceneObject vCam, bool focus)
    {
        vCam.Active = focus;
        ControllerCnvs(!focus);
    }

    public void ControllerCnvs(bool status)
    {
        UI.currentCnvs.Active = status;
        taskCnvsGroup?.Alpha = status ? 1 : 0;
    }

    public void MakeParent(SceneObject parent, List<SceneObject?> objects)
    {
        objects.RemoveAll(member => !member.Exists());
        foreach (var member in objects)
            member?.SetParent(parent);
    }

    protected override void OnCreated() => instance ??= this;

    protected override void OnStarted()
    {
        AdsFunction.ShowBannerAd();
        // Silent if the last game was left from its pause.
        StoredOptions.ApplyMusic();
        Data.SoundBackground(AudioManager.instance?.gamePlay);
        SetController(ControllerType.ThirdPersonController, null);
        Data.ButtonListener(UI.bikeExit, GetOffBike);
    }

    protected override void OnLateFrame() => virtualCamera.Far = camFar ? minFar : maxFar;

    void SetPrompt(IHit? usable, SceneObject? outlined)
    {
        Prompting = usable;
        UI.actionButton.Object.Active = usable is not null;
        UI.crossHair.Colour = usable is null ? Colour.Red : Colour.Green;
        highlightEffect.Target = outlined;
        highlightEffect.On = outlined is not null;
    }
}
