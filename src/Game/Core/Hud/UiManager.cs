namespace Orvo;

/// <summary>The heads-up display. This file holds the controls of play; messages, phone, coins and panels have their own.</summary>
public sealed partial class UiManager : Component
{
    public GameManager GM = null!;
    public TapSystem tapSystem = null!;

    public required SceneObject thirdPersonCnvs;
    public required SceneObject BikeCnvs;

    /// <summary>Whichever of the two control canvases the hub chose last.</summary>
    public required SceneObject currentCnvs;

    public required Button storeButton;
    public required Button actionButton;
    public required Button bikeExit;
    public required Image crossHair;
    public required SceneObject itemBar;
    public required Label itemNameText;
    public required Toggle shopToggleBTN;
    public required Button trashBinBTN;
    public float rotationSpeed = 1;
    public SceneObject? rotateCamera;
    public required Slider waterSlider;
    public required Slider completionSlider;
    public required SceneObject miniMap;
    public required WidgetGroup miniMapCnvs;
    public required SceneObject inventryBar;
    public required Button[] inventrysBTN;

    /// <summary>Slot 0 is the empty hand, so the store's articles are one behind. Its own key is never written.</summary>
    readonly string[] toolKeys = [.. Enum.GetValues<ToolsType>().Select((_, slot) => $"{ItemTypes.Tools}{slot - 1}")];

    public void ActionFunc() => GM.player.PerformTask();

    /// <summary>Shows or hides the current controls, and the minimap with them.</summary>
    public void ShowControls(bool shown)
    {
        currentCnvs.Active = shown;
        miniMapCnvs.Alpha = shown ? 1 : 0;
    }

    public void HandleShop()
    {
        GM.shopOpen = !GM.shopOpen;
        shopToggleBTN.Object.ShakeScale(1);
        SoundEffects.Play(clips => clips.upgrade);

        if (!GM.shopOpen)
        {
            miniMap.Active = true;
            InstantDialogue("Shop is close, now...");
        }
        else if (Ai_Manager.instance is { } customers)
            InstantDialogue(customers.wayPoints.Count == 0 ? "Purchase couch for sitting..." : "Shop is open, now...");
    }

    public void RotCameraFunc(int x) => rotateCamera?.TurnAbout(Vector3.UnitY, -x * Clock.Delta * rotationSpeed);

    public void InventryHandle(bool status)
    {
        inventryBar.Active = status;
        InventryFunc(0);
    }

    public bool Owns(int slot) => Data.LoadData(toolKeys[slot]) == 0;

    public bool IsSelected(int slot) => GM.player.currentTool == GM.tools[slot];

    public void InventryFunc(int index)
    {
        GM.player.currentTool = GM.tools[index];
        bool owned = Owns(index);
        if (owned)
        {
            Data.SoundClick(1);
            EndInstanctDialogue();
        }
        else
            InstantDialogue("Purchase this tool first...");

        for (int slot = 0; slot < GM.tools.Length; slot++)
            GM.tools[slot].toolObject.Active = slot == index && owned;
    }

    protected override void OnEnabled()
    {
        foreach (var (slot, button) in inventrysBTN.Index())
            Data.ButtonListener(button, () => InventryFunc(slot));
        Data.ButtonListener(addCoin, TakeVideoOffer);
        ShowBalance();
    }

    protected override void OnStep() => ShowBalance();
}
