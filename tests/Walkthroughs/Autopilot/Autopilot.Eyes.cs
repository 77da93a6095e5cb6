using Orvo.Content.Screens;

namespace Orvo.Walkthroughs;

// Reading the screen and the scene.
public sealed partial class Autopilot
{
    public GameManager Hub => GameManager.instance ?? throw new WalkthroughFailure("No game is under way.");
    public UiManager Hud => Hub.UI;
    public bool Riding => Hub.controllerType == ControllerType.BikeController;
    public Vector3 Position => Riding ? Hub.playerBike.Object.Position : Hub.player.Object.Position;
    public int Coins => Data.LoadData(Data.coin);

    /// <summary>Whether the keys move the player now: both control canvases, and nothing else, hold Shift.</summary>
    public bool InControl =>
        GameManager.instance is { } hub && hub.UI.currentCnvs.ActiveInScene && (Mouse.Captured || Offers(Key.Shift));

    public IEnumerable<string> Texts => Screen.VisibleLabels().Select(label => label.PlainText);

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    public void WaitToSee(string text, double patience = 20) =>
        WaitUntil(() => Sees(text), patience, $"the text '{text}'");

    /// <summary>Whether a control that takes input now listens to that key.</summary>
    public bool Offers(Key key) => Screen.AvailableControls().Any(control => control.HasKey(key));

    /// <summary>The front-most control that takes input now and has that name, or else that text on it.</summary>
    public Control? Offered(string nameOrText)
    {
        var controls = Screen.AvailableControls();
        return controls.Find(control => control.Object.Name == nameOrText)
            ?? controls.Find(control => control.Caption.Contains(nameOrText, StringComparison.Ordinal));
    }

    /// <summary>
    /// What is wrong with the keys of the controls on show: one that can be clicked or held and shows none of its
    /// keys on its face, or a key that two of them answer. The rows of a list are picked with the arrow keys, and only
    /// the picked one shows its key. A field takes the keys to type into it, the list and its
    /// bar go with the keys of their rows, the stick and the look pad have their keys written in the corner, and an
    /// ad is the advertiser's and never opened by a key.
    /// </summary>
    public static List<string> KeyFaults()
    {
        var controls = Screen
            .AvailableControls()
            .Where(control =>
                control is not (TextField or ScrollView or Scrollbar or Stick or LookPad)
                && control.Object.FindAbove<Canvas>()?.Order != Canvases.Banners
            )
            .ToList();
        var labels = Screen.VisibleLabels();
        bool Seen(SceneObject member) =>
            member.AllBelow<Image>().Any(image => image.Visible)
            || labels.Exists(label => label.Object.IsWithin(member));
        var faults = new List<string>();
        bool ShowsAKey(Control control) =>
            labels.Exists(label =>
                label.Object.Parent!.Name == "Key cap"
                && label.Object.IsWithin(control.Object)
                && control.Keys.Any(key => label.PlainText == KeyHints.NameOf(key))
            );
        foreach (var control in controls.Where(control => Seen(control.Object)))
        {
            bool picked =
                control is { Keys: [] }
                && control.Object.FindAbove<ScrollView>() is not null
                && controls.Exists(arrow => arrow.HasKey(Key.Down) && ShowsAKey(arrow));
            if (!picked && !ShowsAKey(control))
                faults.Add($"'{control.Object.Name}' shows no key");
        }
        foreach (var key in controls.SelectMany(control => control.Keys).Distinct())
            if (
                controls.Where(control => control.HasKey(key)).Select(control => control.Object.Name).ToList()
                is [_, _, ..] names
            )
                faults.Add($"{KeyHints.NameOf(key)} works {string.Join(" and ", names.Select(name => $"'{name}'"))}");
        return faults;
    }

    /// <summary>Every component of a kind in the loaded scenes, active or not.</summary>
    public List<T> All<T>()
        where T : class => [.. App.Stage.AllObjects.SelectMany(member => member.Components.ToArray().OfType<T>())];

    /// <summary>The only component of its kind.</summary>
    public T The<T>()
        where T : class => All<T>().Single();
}
