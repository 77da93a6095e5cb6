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
            // What is delivered is set down before it is paid for: where there is no room for it, it is not sold.
            var article = items[(int)currentItem].subItems[_index];
            var delivered = InstantiateFunc(article.subItemObject);
            if (article.subItemObject is not null && delivered is null)
                SayThereIsNoRoom();
            else
            {
                Pay(price);
                Deliver(article, key, delivered);
            }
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

    /// <returns>What was delivered, if anything: a piece of furniture only where there is room for it.</returns>
    public SceneObject? InstantiateFunc(Func<SceneObject>? _obj)
    {
        if (_obj?.Invoke() is not { } delivered)
            return null;
        Vector3 spot = default;
        if (delivered.Find<Furniture>() is { } piece)
        {
            if (FreeSpotFor(piece.OwnSolid) is not { } free)
                return null;
            spot = free;
        }
        if (delivered.Find<Body>() is null)
            delivered.Add(new Body());
        if (delivered.Find<TargetMarker>() is null)
            delivered.Add(new TargetMarker());
        return instansiateObject.AddChild(delivered.At(spot).Turned(0));
    }

    static void SayThereIsNoRoom() =>
        GameManager.instance?.UI.InstantDialogue("No room left in the shop! Put something away first.", Colour.Red);

    /// <summary>
    /// Metres between the spots tried for a delivery, and, for a mat that is in no room, the furthest they go from its
    /// middle.
    /// </summary>
    const float SpotStep = 0.1f,
        FurthestSpot = 3;

    /// <summary>
    /// Where a piece of the given size, in the mat's own frame, drops without landing on or hanging over anything that
    /// already lies there: the nearest clear spot to the mat's middle, sought along the mat before across it, anywhere
    /// on the floor of the room that the mat is in, and where the player can walk up to it. None where the whole floor
    /// is taken.
    /// </summary>
    Vector3? FreeSpotFor(Bounds piece)
    {
        var mat = instansiateObject;
        var from = mat.Position;
        float floor = Cast.Ray(from, -Vector3.UnitY, 10, deliveredClearOf) is { } ground ? ground.Point.Y : from.Y;
        var entrance = mat.FindAbove<Entrance>();
        var (nearest, furthest) = entrance is null
            ? (new Vector3(-FurthestSpot), new Vector3(FurthestSpot))
            : FloorAround(entrance.Room, entrance.Object.WorldMatrix);
        var spots = new List<Vector3>();
        for (float along = MathF.Floor(nearest.X / SpotStep); along <= furthest.X / SpotStep; along++)
        for (float across = MathF.Floor(nearest.Z / SpotStep); across <= furthest.Z / SpotStep; across++)
            spots.Add(new Vector3(along, 0, across) * SpotStep);

        var reach = new Reach(entrance, deliveredClearOf);
        foreach (var spot in spots.OrderBy(spot => spot.X * spot.X + 4 * spot.Z * spot.Z))
        {
            var room = new Bounds(piece.Min + spot, piece.Max + spot).Transformed(mat.WorldMatrix);
            // From just off the floor, so that the floor itself is not in the way, up to the top of the piece.
            room = new Bounds(room.Min with { Y = floor + SpotStep / 2 }, room.Max);
            if (
                (entrance is null || OnTheFloorOf(entrance, room))
                && !Cast.AnyNear(room, deliveredClearOf)
                && !OverAnotherDelivery(room)
                && reach.CanWalkUpTo(room)
            )
                return spot;
        }
        return null;
    }

    /// <summary>The box round the floor of a room, given in the frame of the room's object, in the mat's own frame.</summary>
    (Vector3 Nearest, Vector3 Furthest) FloorAround(Bounds room, Matrix4x4 roomToWorld)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int corner = 0; corner < 4; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? room.Min.X : room.Max.X,
                room.Min.Y,
                (corner & 2) == 0 ? room.Min.Z : room.Max.Z
            );
            var onMat = instansiateObject.ToLocalPoint(Vector3.Transform(point, roomToWorld));
            (min, max) = (Vector3.Min(min, onMat), Vector3.Max(max, onMat));
        }
        return (min, max);
    }

    /// <summary>Whether all of the room for a piece, in the world, is over the floor of the entrance's room.</summary>
    static bool OnTheFloorOf(Entrance entrance, Bounds room)
    {
        if (!Matrix4x4.Invert(entrance.Object.WorldMatrix, out var toRoom))
            return false;
        var inside = entrance.Room;
        for (int corner = 0; corner < 4; corner++)
        {
            var point = Vector3.Transform(
                new Vector3(
                    (corner & 1) == 0 ? room.Min.X : room.Max.X,
                    room.Min.Y,
                    (corner & 2) == 0 ? room.Min.Z : room.Max.Z
                ),
                toRoom
            );
            if (point.X < inside.Min.X || point.X > inside.Max.X || point.Z < inside.Min.Z || point.Z > inside.Max.Z)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether the player could walk from the doorway of the room that the mat is in to within an arm's length of a
    /// piece lying in this room, with no wall between: not up to the far side of the wall of a room that is still shut.
    /// Spots near one that could not be reached are taken to be cut off too, so that a shut room is not searched over
    /// and over.
    /// </summary>
    sealed class Reach(Entrance? entrance, LayerMask walls)
    {
        /// <summary>How near the piece the way must end for the player to pick it up, in metres.</summary>
        const float Arm = 1;

        /// <summary>Where the hands reach over to a piece from, in metres above the floor.</summary>
        const float HandHeight = 0.6f;

        /// <summary>The size of the patches of floor counted as cut off together, in metres.</summary>
        const float Patch = 0.5f;

        readonly HashSet<(int, int)> cutOff = [];
        readonly List<Vector3> way = [];

        public bool CanWalkUpTo(Bounds room)
        {
            if (entrance is null)
                return true;
            var door = Vector3.Transform(entrance.Doorway, entrance.Object.WorldMatrix);
            if (WalkableSurface.Under(door) is not { } ground)
                return true;
            var middle = room.Centre with { Y = room.Min.Y };
            var patch = ((int)MathF.Floor(middle.X / Patch), (int)MathF.Floor(middle.Z / Patch));
            if (cutOff.Contains(patch))
                return false;
            // From the spot out first, so that a shut room is searched and not the whole town.
            bool reached =
                ground.FindPath(middle, door, way, heedCosts: false)
                && ground.FindPath(door, middle, way, heedCosts: false)
                && Reaches(way.Count > 0 ? way[^1] : door, room);
            if (!reached)
                cutOff.Add(patch);
            return reached;
        }

        bool Reaches(Vector3 end, Bounds room)
        {
            var nearest = Vector3.Clamp(end, room.Min, room.Max);
            if ((nearest - end).Flat().Length() > Arm)
                return false;
            var up = Vector3.UnitY * HandHeight;
            return Cast.Line(end with { Y = room.Min.Y } + up, room.Centre with { Y = room.Min.Y } + up, walls)
                is not { Collider.IsStatic: true };
        }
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

    void Deliver(SubItems article, string key, SceneObject? delivered)
    {
        if (article.nonConsumable)
            Data.SaveData(key, 0);
        if (delivered?.Find<Furniture>() is { } piece)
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
