namespace Orvo;

// The trash button, which the bin and furniture share. It stands in for the shop toggle while either is carried.
public sealed partial class UiManager
{
    readonly List<(Component Thing, Action LetGo)> carried = [];

    /// <summary>Makes the button let go of this thing, ahead of whatever was picked up before it.</summary>
    public void BindTrashButton(Component thing, Action letGo)
    {
        carried.Add((thing, letGo));
        RefreshTrashButton();
    }

    /// <summary>The thing has left the player's hands. The button stays for whatever is still carried.</summary>
    public void ReleaseTrashButton(Component thing)
    {
        carried.RemoveAll(entry => entry.Thing == thing);
        RefreshTrashButton();
    }

    void RefreshTrashButton()
    {
        // Indoors the toggle has gone for good, together with the store button.
        shopToggleBTN.Object.Active = carried.Count == 0 && storeButton.Object.Active;
        trashBinBTN.Object.Active = carried.Count > 0;
        if (carried is [.., var latest])
            Data.ButtonListener(trashBinBTN, latest.LetGo);
    }
}
