/*
 * Keeps the player's name in the preferences and shows it on a label. OnStarted wires the field
 * and buttons, opens the panel if it has not been shown before, and fills the label. SaveName then
 * stores what was typed and closes the panel through HandlePanel.
 */
using Orvo;

/// <summary>The player's name, and the panel that asks for it on the very first run.</summary>
public sealed class SetProfileName : Component
{
    const string NameKey = "PlayerName";
    const string AskedKey = "Once_SetProfileName";

    public required SceneObject profilePanel;
    public required Button profileBtn;
    public required Label myName;
    public required TextField nameInputField;
    public required Button okButton;

    static Preferences Preferences => App.Current.Preferences;

    public void OnNameChanged(string input) => okButton.Interactable = !string.IsNullOrWhiteSpace(input);

    public void SaveName()
    {
        string name = nameInputField.Text.Trim();
        // OnNameChanged already disables the button for blank text; this keeps a blank name out by
        // any other route.
        if (name.Length == 0)
            return;
        Preferences.SetString(NameKey, name);
        Preferences.Save();
        myName.Text = "";
        myName.Type(name, 1);
        profileBtn.Object.ShakeScale(1);
        HandlePanel(false, 2);
    }

    /// <param name="_x">Which click is heard.</param>
    public void HandlePanel(bool _status, int _x)
    {
        profilePanel.Active = _status;
        Data.SoundClick(_x);
    }

    protected override void OnStarted()
    {
        nameInputField.Changed.Listen(OnNameChanged);
        // Called by hand because the button must match the text already in the field before any
        // change is heard.
        OnNameChanged(nameInputField.Text);
        Data.ButtonListener(okButton, SaveName);
        if (Data.LoadData(AskedKey) == 0)
        {
            profilePanel.Active = true;
            // Marked on showing, not on saving, so a player who gives no name is not asked again
            // at the next start.
            Data.SaveData(AskedKey, 1);
        }
        myName.Text = Preferences.GetString(NameKey);
        Data.ButtonListener(profileBtn, () => HandlePanel(true, 1));
    }
}
