using Orvo;

/// <summary>A piece of furniture, delivered, carried or placed; or the placeholder of an empty slot that takes one.</summary>
public sealed class Furniture : InteractSystem
{
    const float LiftSeconds = 1;
    const float FlightSeconds = 0.35f;
    const float CarriedScale = 0.5f;

    /// <summary>Metres kept between a carried piece, seen from the eyes, and what stands in front of it.</summary>
    const float HeldClear = 0.05f;

    /// <summary>The points along each edge of a carried piece that the eyes must see without anything in between.</summary>
    const int SightPoints = 4;

    /// <summary>However tight the corner, a carried piece is not drawn in nearer than this share of its reach.</summary>
    const float NearestDraw = 0.1f;

    public required FurnitureType furnitureType;

    /// <summary>A placeholder's preview of the piece.</summary>
    public SceneObject? body;

    /// <summary>Its solid parts, which together have its shape.</summary>
    public required Collider[] colliders;
    public SceneObject[] sittingPoints = [];

    /// <summary>The number of the slot.</summary>
    public int chairNumber;
    public int designNumber;

    /// <summary>Whether this is the placeholder of a slot that is still empty.</summary>
    public bool trasnparent;

    /// <summary>Delivered, and not yet picked up.</summary>
    public bool newChair;

    /// <summary>The store's article this piece was bought as, while it waits for its place.</summary>
    public string? articleKey;

    /// <summary>What a carried piece must not be seen through, such as walls and the counter.</summary>
    public LayerMask heldClearOf = LayerMask.Everything;

    /// <summary>Its pose in the hands before it was last drawn in towards the eyes, which the next frame starts from.</summary>
    (Vector3 Position, Vector3 Scale)? held;

    bool Usable =>
        GM.Exists()
        && (newChair ? !GM.player.pickedObject : trasnparent && GM.player.objectFurnitureType == furnitureType);

    /// <summary>The badge that led elsewhere, put away while this empty slot shows the carried piece in it.</summary>
    TargetMarker? badgeAway;

    public override void Hit_Activity(bool isHit)
    {
        if (!Usable)
            return;
        base.Hit_Activity(isHit);
        body?.Active = isHit;
        // Where a ghost shows the piece in its place, the player has found one, and no badge leads elsewhere.
        if (!trasnparent)
            return;
        if (isHit)
        {
            badgeAway = EmptySlots(furnitureType, Object.Position)
                .Select(slot => slot.Object.Find<TargetMarker>())
                .FirstOrDefault(badge => badge is { Enabled: true });
            badgeAway?.Enabled = false;
        }
        else
        {
            badgeAway.OrNull()?.Enabled = true;
            badgeAway = null;
        }
    }

    public override void DoTask()
    {
        if (!GM.Exists() || !Usable)
            return;
        base.DoTask();
        if (newChair)
            PickUp(GM);
        else
            TakeCarriedPiece(GM);
    }

    public void WasteFurniture(PlayerManager _player)
    {
        if (!GM.Exists() || _player.objectFurnitureType == FurnitureType.none)
            return;
        GM.UI.InstantDialogue("I don't need this...", Colour.White);
        var piece = LetGo(GM);
        Unlist(piece.Get<Furniture>());
        SoundEffects.Play(clips => clips.swipe);
        piece.Active = false;
        piece.Destroy(2);
    }

    /// <summary>Out of everybody's way, and never aimed at again.</summary>
    internal void MakeIntangible()
    {
        foreach (var part in colliders)
            part.Enabled = false;
        Object.Layer = Layer.Named(Data.IgnoreRay);
    }

    /// <summary>A piece in a slot keeps its own collider off; the slot's solid, where it has one, stands for it.</summary>
    public static void Fill(SceneObject slot)
    {
        foreach (var solid in slot.AllBelow<Collider>())
            solid.Enabled = true;
    }

    /// <summary>
    /// Switches the slot's solid on once the walker is out of it. Switched on round them, it would push them out of
    /// its far side, which may lie through the wall behind the piece.
    /// </summary>
    static IEnumerable<Wait> FillWhenClear(SceneObject slot, CharacterCapsule? walker)
    {
        while (walker.Exists() && slot.AllBelow<Collider>().Any(solid => solid.Bounds.Overlaps(walker.Bounds)))
            yield return Wait.NextStep;
        Fill(slot);
    }

    // Nobody says so when the aim slides straight on to the next slot, or the piece is thrown away while aiming.
    protected override void OnFrame()
    {
        if (body is { Active: true } && GM?.Prompting != this)
            body.Active = false;
        if (held is { } pose && InHands)
            (Object.LocalPosition, Object.LocalScale) = pose;
        held = null;
    }

    protected override void OnLateFrame()
    {
        if (InHands)
            DrawInFrom(GM!.player.playerCamera.Object.DrawnPosition);
    }

    bool InHands => GM.Exists() && GM.player.pickedObject && Object.Parent == GM.player.pickedPoint;

    /// <summary>
    /// Brings the carried piece in towards the eyes, and shrinks it as much, until nothing stands between them and
    /// any of it. It looks just as it did, but in front of the wall or the counter it would have poked into.
    /// </summary>
    void DrawInFrom(Vector3 eye)
    {
        if (Object.Find<MeshRenderer>() is not { } look)
            return;
        float nearer = HeldInFront.ShareInSight(
            eye,
            look.Mesh.Bounds,
            Object.DrawnMatrix,
            heldClearOf,
            SightPoints,
            HeldClear
        );
        if (nearer >= 1)
            return;

        nearer = Math.Max(nearer, NearestDraw);
        held = (Object.LocalPosition, Object.LocalScale);
        Matrix4x4.Invert(Object.Parent!.DrawnMatrix, out var fromWorld);
        var eyeHere = Vector3.Transform(eye, fromWorld);
        Object.LocalPosition = eyeHere + (Object.LocalPosition - eyeHere) * nearer;
        Object.LocalScale *= nearer;
    }

    void PickUp(GameManager hub)
    {
        Object.Find<TargetMarker>()?.Remove();
        if (Object.Find<Body>() is { } weight)
        {
            weight.Enabled = false;
            weight.Remove();
        }
        newChair = false;
        MakeIntangible();

        var player = hub.player;
        (player.objectFurnitureType, player.newWaypoints, player.pickedObject) = (furnitureType, sittingPoints, true);
        Object.SetParent(player.pickedPoint);
        Object
            .MoveLocallyTo(Vector3.Zero, LiftSeconds)
            .OnStart(() =>
            {
                Object.TurnLocallyTo(Quaternion.Identity, LiftSeconds);
                Object.ScaleTo(new Vector3(CarriedScale), LiftSeconds);
                SoundEffects.Play(clips => clips.pickup);
            });
        hub.UI.BindTrashButton(this, () => WasteFurniture(player));
        ShowWhereItGoes(hub);
    }

    /// <summary>The word on the floor of an empty slot of the type, which the messages name it by.</summary>
    public static string MarkOf(FurnitureType type) =>
        type == FurnitureType.DressingTable ? "DRESSER" : $"{type}".ToUpperInvariant();

    /// <summary>Where its solid parts are, all of them together, in the world.</summary>
    public Bounds Solid => colliders.Aggregate(Bounds.Empty, (all, part) => all.Including(part.Bounds));

    /// <summary>The same, in its own frame.</summary>
    public Bounds OwnSolid =>
        colliders
            .OfType<BoxCollider>()
            .Aggregate(Bounds.Empty, (all, part) => all.Including(Bounds.Around(part.Centre, part.Size)));

    /// <summary>The empty slots of the type, nearest first.</summary>
    static IEnumerable<Furniture> EmptySlots(FurnitureType type, Vector3 from) =>
        BarberShopManager.instance is { } shop && (int)type < shop.furnitures.Length
            ? shop.furnitures[(int)type]
                .holder.Children.Select(slot => slot.Find<Furniture>())
                .OfType<Furniture>()
                .Where(slot => slot.trasnparent && slot.Object.ActiveInScene)
                .OrderBy(slot => slot.Object.Position.DistanceTo(from))
            : [];

    /// <summary>
    /// Marks the nearest empty slot that the player can walk up to, and says what to look for; or says that there
    /// is none, when every one is taken or shut away.
    /// </summary>
    void ShowWhereItGoes(GameManager hub)
    {
        var from = hub.player.Object.Position;
        var ground = WalkableSurface.Under(from);
        List<Vector3> way = [];
        var empty = EmptySlots(furnitureType, from).ToList();
        var place = empty.FirstOrDefault(slot =>
            ground?.FindPath(from, slot.Object.Position, way, heedCosts: false) ?? true
        );
        string mark = MarkOf(furnitureType);
        place?.Object.Find<TargetMarker>()?.Enabled = true;
        if (place is not null)
            hub.UI.InstantDialogue($"Put it on a {mark} mark...", Colour.White);
        else if (empty.Count == 0)
            hub.UI.InstantDialogue($"Every {mark} mark is taken...", Colour.Red);
        else
            hub.UI.InstantDialogue($"No {mark} mark you can get to is free...", Colour.Red);
    }

    void TakeCarriedPiece(GameManager hub)
    {
        // Noted now: by the time the piece lands, the player may be carrying the next.
        var seats = hub.player.newWaypoints;
        var piece = LetGo(hub);
        if (BarberShopManager.instance is not { } shop)
            return;

        trasnparent = false;
        MakeIntangible();
        var group = shop.furnitures[(int)furnitureType];
        var slot = group.furnituresPoints[chairNumber];
        piece.SetParent(group.holder);
        piece
            .MoveTo(slot.Position, FlightSeconds)
            .OnStart(() =>
            {
                piece.TurnTo(slot.Rotation, FlightSeconds);
                // Only once the piece has its full size, which is what a shake returns to.
                piece.ScaleTo(Vector3.One, FlightSeconds).OnComplete(() => piece.ShakeScale(1));
                shop.UpdateChair(furnitureType, chairNumber, piece.Get<Furniture>().designNumber);
                shop.SaveData(furnitureType);
                Unlist(piece.Get<Furniture>());
            })
            .OnComplete(() =>
            {
                // The mark on the floor goes as the piece lands on it, so that none of it shows round the piece.
                Object.Destroy();
                piece.Get<Furniture>().Run(FillWhenClear(slot, hub.player.Object.Find<CharacterCapsule>()));
                SoundEffects.Play(clips => clips.dropPoint);
                BarberShopManager.PutToUse(seats, furnitureType);
                Ai_Manager.instance?.ReSetupWaypoints();
            });
    }

    /// <summary>The piece has found its place, or was thrown away, and is not delivered again.</summary>
    static void Unlist(Furniture piece)
    {
        Deliveries.Remove(piece.articleKey);
        piece.articleKey = null;
    }

    /// <summary>Frees the player's hands and returns what was in them, no longer on its way there.</summary>
    static SceneObject LetGo(GameManager hub)
    {
        (hub.player.objectFurnitureType, hub.player.pickedObject) = (FurnitureType.none, false);
        var piece = hub.player.pickedPoint.Children[0];
        hub.UI.ReleaseTrashButton(piece.Get<Furniture>());
        foreach (var slot in EmptySlots(piece.Get<Furniture>().furnitureType, piece.Position))
            slot.Object.Find<TargetMarker>()?.Enabled = false;
        Tween.CancelAll(piece);
        piece.SetParent(null);
        return piece;
    }
}
