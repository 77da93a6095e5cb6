namespace Orvo;

/// <summary>The walking player's aim and action, and the record of what they carry, hold and treat.</summary>
public sealed class PlayerManager : PlayerBody
{
    public required Camera playerCamera;
    public required SoundListener audioListener;

    // Aiming
    public Hit? hit;
    public LayerMask layerMask = LayerMask.Everything;

    /// <summary>How far from the head she can aim at and use a thing, where the place she is in says nothing else.</summary>
    public float range = 10;

    /// <summary>The last usable thing that was aimed at. It is never cleared, and may have been destroyed.</summary>
    public IHit? obj;

    // Carrying furniture or a pipe
    public required SceneObject pickedPoint;
    public bool pickedObject;
    public FurnitureType objectFurnitureType = FurnitureType.none;
    public SceneObject[] newWaypoints = [];

    // Treating
    public required SceneObject machinePoint;
    public ICheckupMachines? checkupMachines;
    public SceneObject? currentMachine;
    public bool usingMachine;
    public WaterGun? waterGun;
    public FruitPatient? currentPatient;

    // The barber's inventory
    public Tools? currentTool;
    public bool beingBarber;

    // Collecting garbage
    public required SceneObject binPlace;
    public Bin? bin;
    public bool haveBin;

    /// <summary>What the action button does. A tool in the hand decides, whatever is aimed at.</summary>
    public void PerformTask()
    {
        if (usingMachine)
            checkupMachines.OrNull()?.DoExamine();
        else if (obj.Exists() && GameManager.instance?.Prompting == obj)
            obj.DoTask();
    }

    protected override void OnStep()
    {
        // Along the view, where the crosshair is, even while the lens glides in to the eyes after getting off the
        // bike and looks from elsewhere; but only as far as her reach from the head.
        var (lens, head) = (playerCamera.Object, playerCamera.Object.Parent ?? playerCamera.Object);
        float off = lens.Position.DistanceTo(head.Position);
        float reach = App.Current.Stage.Running<ArmsLength>().Newest?.reach ?? range;
        hit = Cast.Ray(lens.Position, lens.Forward, off + reach, layerMask);
        if (hit is { } found && found.Point.DistanceTo(head.Position) > reach)
            hit = null;
        var aimed = hit?.Object.Find<IHit>();
        obj = aimed ?? obj;

        // The prompt has to be earned anew in every step, or it would outlast the thing that offered it.
        var hub = GameManager.instance;
        var offeredBefore = hub?.Prompting;
        hub?.Prompting = null;
        obj.OrNull()?.Hit_Activity(aimed is not null);
        if (offeredBefore is not null && hub?.Prompting is null)
            hub?.HidePrompt();
    }
}
