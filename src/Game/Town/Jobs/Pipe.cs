using Orvo;

/// <summary>A loose piece of the gas pipeline, or the slot where one belongs.</summary>
public sealed class Pipe : InteractSystem
{
    public enum PipeType
    {
        /// <summary>A slot.</summary>
        Transparent,

        /// <summary>A loose piece.</summary>
        PipeObject,
    }

    const float FlightTime = 1;
    const float CarriedScale = 0.44f;

    /// <summary>
    /// Where a piece is held from the carry point, in the player's own frame: to the left of where furniture goes and
    /// a little higher, so that the piece keeps clear of the buttons in the corner of the screen.
    /// </summary>
    static readonly Vector3 HeldAside = new(-0.32f, 0.06f, 0);
    const float DustLifetime = 1.5f;

    /// <summary>Metres kept between a carried piece and what it is held out of.</summary>
    const float HeldClear = 0.05f;

    /// <summary>The most that a carried piece is lowered to be seen beneath the pipes, so that it never trails.</summary>
    const float DeepestSink = 0.35f;

    /// <summary>The points along each edge of a carried piece's outline that the eyes must see.</summary>
    const int SightPoints = 3;

    /// <summary>However tight the corner, a carried piece is not drawn in nearer than this share of its reach.</summary>
    const float NearestDraw = 0.1f;

    public PipeType pipeType;

    /// <summary>A piece fits only the slot with the same number.</summary>
    public int placeNum;

    /// <summary>A slot that has received its piece.</summary>
    public bool isFixed;
    public required PipeSystem pipeSystem;

    /// <summary>The ghost of this slot, or of the slot where this piece belongs.</summary>
    public SceneObject? pipeTransparent;

    /// <summary>What a carried piece must not be seen through, besides the line.</summary>
    public LayerMask heldClearOf = LayerMask.Everything;

    /// <summary>Makes the marker that a piece puts on its ghost when it is picked up.</summary>
    public Func<TargetMarker> ghostMarker = () => new TargetMarker();

    /// <summary>Set once a piece that was picked up has flown into the hands.</summary>
    bool inHands;

    /// <summary>The carried piece's extent in its own frame.</summary>
    Bounds shape;

    /// <summary><see cref="HeldAside"/> in the carry point's frame.</summary>
    Vector3 heldAt;

    public override void Hit_Activity(bool isHit)
    {
        if (GM is null || pipeSystem.pipeLineFixed)
            return;
        if (pipeType == PipeType.PipeObject ? !GM.player.pickedObject : !isFixed && CarriedPiece(GM.player) is not null)
            base.Hit_Activity(isHit);
    }

    public override void DoTask()
    {
        if (GM is null)
            return;
        if (pipeType == PipeType.PipeObject)
        {
            if (GM.player.pickedObject)
                return;
            PickUp(GM.player);
        }
        else if (CarriedPiece(GM.player) is { } piece)
            Offer(piece, GM);

        pipeSystem.indicator?.Enabled = false;
        GM.HandleMinimapRoute(null);
        GM.HidePrompt();
    }

    /// <summary>Null also when the hands hold something else, such as furniture.</summary>
    static Pipe? CarriedPiece(PlayerManager player)
    {
        var held = player.pickedPoint.Children;
        for (int i = 0; i < held.Count; i++)
            if (held[i].Find<Pipe>() is { } piece)
                return piece;
        return null;
    }

    void PickUp(PlayerManager player)
    {
        pipeSystem.currentIndex = placeNum;
        player.pickedObject = true;
        Object.Find<TargetMarker>()?.Remove();
        Object.Find<Body>()?.Remove();
        Object.Find<Collider>()?.Remove();
        shape = Object.Find<MeshRenderer>()?.Mesh.Bounds ?? default;
        heldAt = player.pickedPoint.ToLocalDirection(player.Object.ToWorldDirection(HeldAside));
        FlyTo(player.pickedPoint, heldAt, CarriedScale, SoundEffects.instance?.pickup).OnComplete(() => inHands = true);
        pipeSystem.MarkLoosePieces(false);
        pipeTransparent?.Add(ghostMarker());
    }

    void Offer(Pipe piece, GameManager hub)
    {
        if (placeNum != pipeSystem.currentIndex)
        {
            hub.UI.InstantDialogue("Fix pipe on right place", Colour.Red);
            return;
        }

        isFixed = true;
        pipeSystem.totalFix++;
        Object.Layer = Layer.Named(Data.IgnoreRay);
        Object.Find<Collider>()?.Remove();
        piece.inHands = false;
        piece.FlyTo(Object, Vector3.Zero, 1, SoundEffects.instance?.dropPoint).OnComplete(Land);
        hub.player.pickedObject = false;
        pipeSystem.MarkLoosePieces(true);

        if (pipeSystem.totalFix >= PipeSystem.PiecesToFit)
        {
            pipeSystem.Fixed_Pipes(true);
            hub.UI.AddCoins(Wages.ForThePipeline());
            pipeSystem.comp.Raise();
        }
    }

    protected override void OnLateFrame()
    {
        if (inHands && pipeSystem.line is { } line && GM is not null)
            HoldClear(line, GM.player.playerCamera.Object.DrawnPosition);
    }

    /// <summary>
    /// Draws the carried piece back out of the pipes however near the wall the player comes, and lowers it so that
    /// from the eyes it shows beneath the pipes instead of seeming to cut through them. Whatever else then stands
    /// between the eyes and it, such as the yard's wall or another piece on its pallet, it is drawn in towards the
    /// eyes and shrunk as much, so that it looks just as it did but in front of it.
    /// </summary>
    void HoldClear(SceneObject line, Vector3 eye)
    {
        (Object.LocalPosition, Object.LocalScale) = (heldAt, new Vector3(CarriedScale));
        Matrix4x4.Invert(line.WorldMatrix, out var intoLine);
        var held = shape.Transformed(Object.DrawnMatrix * intoLine);
        float back = 0;
        foreach (var box in pipeSystem.keepOut)
            if (held.Max.X > box.Min.X && held.Min.X < box.Max.X && held.Max.Y > box.Min.Y && held.Min.Y < box.Max.Y)
                back = Math.Max(back, box.Max.Z + HeldClear - held.Min.Z);
        var drawnBack = new Bounds(held.Min + Vector3.UnitZ * back, held.Max + Vector3.UnitZ * back);
        float sink = pipeSystem.keepOut is [var pipes, ..]
            ? Sink(drawnBack, pipes, Vector3.Transform(eye, intoLine))
            : 0;
        if (back > 0 || sink > 0)
            Object.LocalPosition =
                heldAt + Object.Parent!.ToLocalDirection(line.ToWorldDirection(new Vector3(0, -sink, back)));

        float nearer = HeldInFront.ShareInSight(eye, shape, Object.DrawnMatrix, heldClearOf, SightPoints, HeldClear);
        if (nearer >= 1)
            return;
        nearer = Math.Max(nearer, NearestDraw);
        HeldInFront.DrawIn(Object, eye, nearer, Object.LocalScale * nearer);
    }

    /// <summary>
    /// How far the piece must go down to lie below the sight line from the eye to the underside of the pipes' front,
    /// all in the line's frame. Every piece is tallest in its middle.
    /// </summary>
    static float Sink(Bounds held, Bounds pipes, Vector3 eye)
    {
        float middle = held.Centre.Z;
        if (eye.Z <= pipes.Max.Z || middle >= eye.Z)
            return 0;
        float sightLine = eye.Y - (eye.Y - pipes.Min.Y) * (eye.Z - middle) / (eye.Z - pipes.Max.Z);
        return Math.Clamp(held.Max.Y - sightLine, 0, DeepestSink);
    }

    Tween FlyTo(SceneObject holder, Vector3 at, float scale, SoundClip? sound)
    {
        // It may be fitted while it is still on its way into the hands.
        Tween.CancelAll(Object);
        Object.SetParent(holder);
        SoundEffects.instance?.PlaySound(sound);
        Object.TurnLocallyTo(Quaternion.Identity, FlightTime);
        Object.ScaleTo(new Vector3(scale), FlightTime);
        return Object.MoveLocallyTo(at, FlightTime);
    }

    void Land()
    {
        pipeTransparent?.Active = false;
        var dust = pipeSystem.dustParticles();
        Object.AddChild(dust.Object);
        dust.Play();
        dust.Object.Destroy(DustLifetime);
    }
}
