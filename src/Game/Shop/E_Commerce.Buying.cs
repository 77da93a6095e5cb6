using Orvo;

// Paying and delivering.
public sealed partial class E_Commerce
{
    /// <summary>Buys an article of the category that is shown.</summary>
    public void BuyFunc(int _index)
    {
        string key = ArticleKey(currentItem, _index);
        int price = Data.LoadData(key);
        if (!CanAfford(key))
            AskForCoins();
        else if (price != 0)
        {
            Pay(price);
            Deliver(items[(int)currentItem].subItems[_index], key);
        }
        subItemBundle[_index].ShowTerms(Data.LoadData(key));
    }

    /// <summary>
    /// Opens the panel of too few coins. A message still showing from an earlier purchase is ended, for it no longer
    /// tells what the last press did.
    /// </summary>
    void AskForCoins()
    {
        GameManager.instance?.UI.EndInstanctDialogue();
        insufficientPanel.Active = true;
    }

    /// <returns>What was delivered, if anything.</returns>
    public SceneObject? InstantiateFunc(Func<SceneObject>? _obj)
    {
        if (_obj?.Invoke() is not { } delivered)
            return null;
        if (delivered.Find<Body>() is null)
            delivered.Add(new Body());
        if (delivered.Find<TargetMarker>() is null)
            delivered.Add(new TargetMarker());
        var spot = delivered.Find<Furniture>() is { } piece ? FreeSpotFor(piece.OwnSolid) : default;
        return instansiateObject.AddChild(delivered.At(spot).Turned(0));
    }

    /// <summary>Metres between the spots tried for a delivery, and the furthest they go from the mat's middle.</summary>
    const float SpotStep = 0.1f,
        FurthestSpot = 3;

    /// <summary>
    /// Where on or by the mat a piece of the given size, in the mat's own frame, drops without landing on or hanging
    /// over anything that already lies there: the nearest clear spot, sought along the mat before across it. Where
    /// none is clear, the mat's middle.
    /// </summary>
    Vector3 FreeSpotFor(Bounds piece)
    {
        var from = instansiateObject.Position;
        float floor = Cast.Ray(from, -Vector3.UnitY, 10, deliveredClearOf) is { } ground ? ground.Point.Y : from.Y;
        int steps = (int)(FurthestSpot / SpotStep);
        var spots = new List<Vector3>();
        for (int along = -steps; along <= steps; along++)
        for (int across = -steps; across <= steps; across++)
            spots.Add(new Vector3(along, 0, across) * SpotStep);
        foreach (var spot in spots.OrderBy(spot => spot.X * spot.X + 4 * spot.Z * spot.Z))
        {
            var room = new Bounds(piece.Min + spot, piece.Max + spot).Transformed(instansiateObject.WorldMatrix);
            // From just off the floor, so that the floor itself is not in the way, up to the top of the piece.
            room = new Bounds(room.Min with { Y = floor + SpotStep / 2 }, room.Max);
            if (!Cast.AnyNear(room, deliveredClearOf) && !OverAnotherDelivery(room))
                return spot;
        }
        return Vector3.Zero;
    }

    /// <summary>
    /// Whether the room reaches over any piece delivered earlier and still lying there: not only over its solid parts,
    /// but over all round them, such as the corners beside a chair's foot.
    /// </summary>
    bool OverAnotherDelivery(Bounds room)
    {
        foreach (var child in instansiateObject.Children)
            if (child.Find<Furniture>() is { newChair: true } earlier && earlier.Solid.Overlaps(room))
                return true;
        return false;
    }

    /// <param name="_effect">Whether the player chose it just now, which is heard and closes the store.</param>
    public void WallPaperFunc(ItemTypes _itemType, int _index, bool _effect)
    {
        if (_itemType != ItemTypes.Wallpapers)
            return;
        var setUp = ActivityManger.instance;
        if (_index < 0 || _index >= setUp?.wallpapers.Length)
            _index = 0;
        Data.SaveData(Data.currentWallpaper, _index);
        foreach (var wall in setUp?.walls ?? [])
            wall.Sprite = setUp!.wallpapers[_index];
        if (!_effect)
            return;
        SoundEffects.Play(clips => clips.dropPoint);
        CompStatus(false);
    }

    static bool CanAfford(string key) => Data.LoadData(key) <= Math.Max(Data.LoadData(Data.coin), 0);

    /// <summary>A video is not waited for.</summary>
    void Pay(int price)
    {
        if (price < 0)
        {
            AdsFunction.Instance?.RewardedAd();
            return;
        }
        GameManager.instance?.UI.UpgradeCoins(-price);
        UpdateCoin();
    }

    void Deliver(SubItems article, string key)
    {
        if (article.nonConsumable)
            Data.SaveData(key, 0);
        if (InstantiateFunc(article.subItemObject)?.Find<Furniture>() is { } piece)
        {
            piece.articleKey = key;
            Deliveries.Add(key);
        }
        ActivityManger.instance?.ShopExpFunc(currentItem);
        GameManager.instance?.UI.InstantDialogue(
            $"You have successfully purchased {article.subItemName} !",
            Colour.Green
        );
        SoundEffects.Play(clips => clips.dropPoint);
        if (currentItem != ItemTypes.Tools)
            CompStatus(false);
    }

    /// <summary>Brings again what was paid for and still lying about, or carried, when the game was closed.</summary>
    void DeliverWhatIsWaiting()
    {
        foreach (string key in Deliveries.Waiting)
            if (InstantiateFunc(ArticleWithKey(key)?.subItemObject)?.Find<Furniture>() is { } piece)
                piece.articleKey = key;
    }

    SubItems? ArticleWithKey(string key) =>
        items
            .SelectMany(category => category.subItems.Select((article, index) => (article, category.itemTypes, index)))
            .FirstOrDefault(each => ArticleKey(each.itemTypes, each.index) == key)
            .article;
}
