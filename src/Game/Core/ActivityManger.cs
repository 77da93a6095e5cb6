namespace Orvo;

/// <summary>Sets the game-play scene up for the mode chosen in the menu, and starts that mode's story.</summary>
public sealed class ActivityManger : Component
{
    public const int OutdoorMode = 1;
    public const int IndoorMode = 2;

    static readonly Wait HubPoll = Wait.Seconds(0.15f);

    public required SceneObject environment;
    public SceneObject? uselessCamera;
    public required SceneObject postProcessing;
    public required SceneObject indoorArea;
    public required SceneObject outdoorArea;
    public required SceneObject spawnPoint_Indoor;
    public required SceneObject spawnPoint_OutDoor;
    public bool spwnIndoor;

    /// <summary>The lab's variants of decor, of which one is shown.</summary>
    public SceneObject[] closeEnvironments = [];

    // The barber shop's walls, for the store to paper.
    public SpriteRenderer[] walls = [];
    public Texture[] wallpapers = [];

    /// <summary>Raised when the scene starts outdoors.</summary>
    public SceneEvent onceEvent = new();

    /// <summary>Raised when the scene starts indoors.</summary>
    public SceneEvent start = new();

    public static ActivityManger? instance
    {
        get => field.OrNull();
        private set;
    }

    public void Init()
    {
        environment.Active = true;
        uselessCamera?.Active = false;
        if (spwnIndoor)
            ShowIndoorVariant();
        App.Current.Stage.LoadAlongside(Data.SceneController);
    }

    /// <summary>Switches on a variant of the lab's decor at random, unless one is on already.</summary>
    public void ShowIndoorVariant()
    {
        if (closeEnvironments.Length > 0 && !closeEnvironments.Any(variant => variant.Active))
            Dice.Pick(closeEnvironments).Active = true;
    }

    /// <summary>Called a second after the set-up. The game has no experience to hand out.</summary>
    public void HandleExp() { }

    /// <summary>For the store to call after a purchase. The game has no experience to hand out.</summary>
    public void ShopExpFunc(ItemTypes itemTypes) { }

    protected override void OnCreated()
    {
        // Until its area is on, the scene is a bare sky, and the loading screen stays up instead.
        App.Current.HoldPictures(this);
        instance ??= this;
        spwnIndoor = Data.LoadData(Data.Mode) == IndoorMode;
        postProcessing.Active = !spwnIndoor;
        Init();
    }

    protected override void OnStarted() => Run(SetUp());

    protected override void OnDestroyed() => App.Current.ShowPictures(this);

    IEnumerable<Wait> SetUp()
    {
        GameManager? hub;
        do
        {
            hub = GameManager.instance;
            yield return HubPoll;
        } while (hub is null);

        outdoorArea.Active = !spwnIndoor;
        indoorArea.Active = spwnIndoor;
        hub.aiController?.Object.Active = !spwnIndoor;
        (spwnIndoor ? start : onceEvent).Raise();

        if (hub.Exists())
        {
            hub.UI.miniMapCnvs.Alpha = spwnIndoor ? 0 : 1;
            GameManager.SpawnFunc(hub.player.Object, spwnIndoor ? spawnPoint_Indoor : spawnPoint_OutDoor);
        }
        App.Current.ShowPictures(this);
        After(1, HandleExp);
    }
}
