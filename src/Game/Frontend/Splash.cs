/*
 * Runs the start of the game as two coroutines, one after the other. WaitForConnection probes the
 * network until it answers, boots the analytics and calls LoadMenu. LoadMainMenuAsync then loads
 * the menu scene behind a gate while a timed bar and its messages play, and opens the gate when
 * both the bar and the load are done.
 */
using Orvo;

/// <summary>The first scene: waits for a connection, starts the services and lets the menu in.</summary>
public sealed class Splash : Component
{
    public required SceneObject InternetPanel;
    public required SceneObject loadingScreen;
    public required Label loadingProgressText;
    public required Label loadingMessageText;
    public required Slider loadingSlider;

    /// <summary>The bar follows the clock, not the load, and takes this many seconds to fill.</summary>
    public float initialFakeLoadingDuration = 10;

    public readonly List<string> fakeLoadingMessages =
    [
        "Initializing Game Engine...",
        "Loading Character Models...",
        "Building World Environment...",
        "Optimizing Game Performance...",
        "Configuring HUD Layout...",
        "Loading Interactive Elements...",
        "Setting Up Player Controls...",
        "Tuning Graphics for Maximum Quality...",
        "Syncing Physics with World Objects...",
        "Deploying Game Assets...",
        "Activating Quest System...",
        "Loading Level Data...",
        "Calibrating Sound Effects...",
        "Polishing Visual Effects...",
    ];

    public static string TestUrl => Connectivity.Url;

    public void LoadMenu() => Run(LoadMainMenuAsync(Data.SceneMainMenu));

    protected override void OnStarted() => Run(WaitForConnection());

    IEnumerable<Wait> WaitForConnection()
    {
        InternetPanel.Active = true;
        while (true)
        {
            var probe = Connectivity.Probe(HttpMethod.Head, TestUrl);
            // Waiting for completion lets frames go on, and means that reading Result below does
            // not block.
            yield return Wait.Until(() => probe.IsCompleted);
            if (probe.Result.Succeeded)
                break;
            // A failed probe is followed by a pause, so that retries do not run back to back.
            yield return Data.wait5;
        }
        InternetPanel.Active = false;
        AnalyticsManager.Instance?.BootStart();
        LoadMenu();
    }

    IEnumerable<Wait> LoadMainMenuAsync(string sName)
    {
        loadingScreen.Active = true;
        yield return Wait.NextStep;

        var load = App.Current.Stage.Load(sName);
        // Shut at once, so that a quick load cannot bring the menu in while the bar is still
        // filling.
        load.GateOpen = false;
        float time = 0;
        int message = 0;
        // Both conditions must be met: a slow load holds the bar at full, and a fast one still
        // waits out the duration.
        while (time < initialFakeLoadingDuration || load.Progress < SceneLoad.ReadyProgress)
        {
            time += Clock.Delta;
            // A duration of zero or less counts as full, which avoids a division by zero.
            float progress = initialFakeLoadingDuration > 0 ? Maths.Clamp01(time / initialFakeLoadingDuration) : 1;
            // With 14 messages and 10 seconds, the second appears at 1/14 of the bar, about 0.71
            // s, and the last at 13/14, about 9.3 s. At most one step is taken per frame, and the
            // first test keeps the index inside the list.
            if (message < fakeLoadingMessages.Count - 1 && progress >= (message + 1f) / fakeLoadingMessages.Count)
                message++;
            Show(progress, fakeLoadingMessages[message]);
            yield return Wait.NextFrame;
        }

        Show(1, "Ready!");
        yield return Data.waithalf;
        load.GateOpen = true;
    }

    void Show(float progress, string message)
    {
        loadingSlider.Value = progress;
        // The cast cuts the fraction off, so 0.999 reads 99% and 100% waits for a full bar.
        loadingProgressText.Text = $"{(int)(progress * 100)}%";
        loadingMessageText.Text = message;
    }
}
