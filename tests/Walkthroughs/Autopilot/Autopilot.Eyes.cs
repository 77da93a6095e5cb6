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

    /// <summary>Every component of a kind in the loaded scenes, active or not.</summary>
    public List<T> All<T>()
        where T : class => [.. App.Stage.AllObjects.SelectMany(member => member.Components.ToArray().OfType<T>())];

    /// <summary>The only component of its kind.</summary>
    public T The<T>()
        where T : class => All<T>().Single();
}
