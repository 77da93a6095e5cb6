using Orvo;

/// <summary>The store on the shop's computer. Each article's terms are one preference: its price, 0 once owned, or below 0 for a video.</summary>
public sealed partial class E_Commerce : Component
{
    const string PricesSeededKey = "OncePriceSave";

    public SceneObject? vCam;
    public required SceneObject computerCnvs;
    public required Label coinTxt;
    public required Button addBTN;
    public required Button crossBTN;
    public required Button addInsufficientBTN;
    public required SceneObject homePanel;
    public required SceneObject itemPanel;
    public required SceneObject insufficientPanel;
    public required Scrollbar scrollbar;
    public required Label tileTxt;
    public required Texture emptySprite;
    public required Func<SubItemBar> subItemBar;

    /// <summary>The parent of the rows.</summary>
    public required SceneObject instansiateBar;

    /// <summary>Where bought things are delivered.</summary>
    public required SceneObject instansiateObject;

    /// <summary>What a delivery is set down clear of: the walls, the fittings, the player and what was delivered before.</summary>
    public LayerMask deliveredClearOf = LayerMask.Everything;

    /// <summary>In the order of <see cref="ItemTypes"/>.</summary>
    public required Items[] items;
    public ItemTypes currentItem;
    public List<SubItemBar> subItemBundle = [];
    public GameManager? GM;

    public static string ArticleKey(ItemTypes category, int index) => $"{category}{index}";

    /// <summary>Opens or closes the store.</summary>
    public void CompStatus(bool _status)
    {
        UpdateCoin();
        computerCnvs.Active = _status;
        vCam?.Active = _status;
        if (GM.Exists())
        {
            GM.UI.thirdPersonCnvs.Active = !_status;
            GM.taskCnvsGroup?.Alpha = _status ? 0 : 1;
            // The store's own messages show in its header, where one left from the street would read as the store's.
            if (_status)
                GM.UI.EndInstanctDialogue();
        }
        if (_status)
        {
            StartUp();
            SoundEffects.Play(clips => clips.upgrade);
        }
        else
            SoundEffects.Play(clips => clips.pickup);
    }

    public void UpdateCoin() => coinTxt.Text = $"{Data.LoadData(Data.coin)}";

    public void Init()
    {
        SeedPrices();
        SelectItemType(ItemTypes.Tools);
        WallPaperFunc(ItemTypes.Wallpapers, Data.LoadData(Data.currentWallpaper), false);
        foreach (var category in items)
            Data.ButtonListener(category.button, () =>
            {
                Data.SoundClick(1);
                SelectItemType(category.itemTypes);
            });
        Run(Init_Buttons());
    }

    protected override void OnCreated() => CompStatus(false);

    protected override void OnStarted()
    {
        StartUp();
        DeliverWhatIsWaiting();
    }

    void StartUp()
    {
        homePanel.Active = true;
        itemPanel.Active = false;
        Init();
    }

    void SeedPrices()
    {
        if (Data.LoadData(PricesSeededKey) != 0)
            return;
        foreach (var category in items)
        foreach (var (index, article) in category.subItems.Index())
            Data.SaveData(ArticleKey(category.itemTypes, index), article.subItemPrice);
        Deliveries.Clear();
        Data.SaveData(PricesSeededKey, 2);
    }

    IEnumerable<Wait> Init_Buttons()
    {
        while (!GM.Exists())
        {
            GM = GameManager.instance;
            yield return Data.wait1;
        }
        var hub = GM;
        Data.ButtonListener(addBTN, AskForCoins);
        Data.ButtonListener(addInsufficientBTN, () =>
        {
            hub.AddCoins();
            UpdateCoin();
        });
        Data.ButtonListener(crossBTN, () => CompStatus(false));
        Data.ButtonListener(hub.UI.storeButton, () => CompStatus(true));
    }
}
