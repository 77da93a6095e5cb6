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
    const float CarriedScale = 0.55f;
    const float DustLifetime = 1.5f;

    public PipeType pipeType;

    /// <summary>A piece fits only the slot with the same number.</summary>
    public int placeNum;

    /// <summary>A slot that has received its piece.</summary>
    public bool isFixed;
    public required PipeSystem pipeSystem;

    /// <summary>The ghost of this slot, or of the slot where this piece belongs.</summary>
    public SceneObject? pipeTransparent;

    /// <summary>Makes the marker that a piece puts on its ghost when it is picked up.</summary>
    public Func<TargetMarker> ghostMarker = () => new TargetMarker();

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
        FlyTo(player.pickedPoint, CarriedScale, SoundEffects.instance?.pickup);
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
        piece.FlyTo(Object, 1, SoundEffects.instance?.dropPoint).OnComplete(Land);
        hub.player.pickedObject = false;
        pipeSystem.MarkLoosePieces(true);

        if (pipeSystem.totalFix >= PipeSystem.PiecesToFit)
        {
            pipeSystem.Fixed_Pipes(true);
            hub.UI.AddCoins(Wages.ForThePipeline());
            pipeSystem.comp.Raise();
        }
    }

    Tween FlyTo(SceneObject holder, float scale, SoundClip? sound)
    {
        // It may be fitted while it is still on its way into the hands.
        Tween.CancelAll(Object);
        Object.SetParent(holder);
        SoundEffects.instance?.PlaySound(sound);
        Object.TurnLocallyTo(Quaternion.Identity, FlightTime);
        Object.ScaleTo(new Vector3(scale), FlightTime);
        return Object.MoveLocallyTo(Vector3.Zero, FlightTime);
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
