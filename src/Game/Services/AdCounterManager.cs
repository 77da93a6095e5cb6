/// <summary>Paces the timed interstitials, and shows an app-open ad when the player comes back to the window.</summary>
public sealed class AdCounterManager : Component
{
    /// <summary>The panel that carries the <see cref="AD_Counter"/>.</summary>
    public required SceneObject ViewAdMenuWithCounter;
    public float currentCounter;
    public bool isTimerRunning;

    bool _isTimerAd;
    bool _isAppOpenAdOnResume;

    public static AdCounterManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    static AnalyticsManager.GameDataConfig Switches => AnalyticsManager.Instance?._GameData ?? new();

    public void OnAdStarted()
    {
        // An ad that cuts into the countdown takes its place, or a second would follow as soon as it closes.
        ViewAdMenuWithCounter.Active = false;
        Reset(running: false);
    }

    public void OnAdEnd() => Reset(running: true);

    /// <summary>
    /// Keeps the timed ad, and its warning, at least the given seconds of play away, for a moment when the player
    /// has just set about something. A warning already up is called off.
    /// </summary>
    public void HoldOff(float seconds)
    {
        if (ViewAdMenuWithCounter.Active)
        {
            ViewAdMenuWithCounter.Active = false;
            isTimerRunning = true;
        }
        if (isTimerRunning)
            currentCounter = Math.Max(currentCounter, seconds);
    }

    protected override void OnCreated()
    {
        Instance ??= this;
        if (this.LastOrLeave(Instance))
            CopySwitches();
    }

    protected override void OnStarted()
    {
        AnalyticsManager.Instance?.OnConfigsUpdated += FollowSwitches;
        FollowSwitches();
    }

    protected override void OnDestroyed() => AnalyticsManager.Instance?.OnConfigsUpdated -= FollowSwitches;

    protected override void OnStep()
    {
        if (!isTimerRunning || !_isTimerAd)
            return;
        currentCounter -= Clock.Delta;
        if (currentCounter > 0)
            return;
        isTimerRunning = false;
        if (AdsManager.Instance?.IsInterstitialAvailable() == true)
            ViewAdMenuWithCounter.Active = true;
        else
            OnAdEnd();
    }

    protected override void OnAppPaused(bool paused)
    {
        if (paused || !isTimerRunning || !_isAppOpenAdOnResume)
            return;
        if (DataConstants.skipNextAppOpenAd)
        {
            DataConstants.skipNextAppOpenAd = false;
            Log.Info("Back from an ad, so no app-open ad is shown.");
        }
        else
            AdsManager.Instance?.ShowAppOpenAd();
    }

    void CopySwitches() => (_isTimerAd, _isAppOpenAdOnResume) = (Switches.isTimerAd, Switches.showAppOpenAdsOnResume);

    void FollowSwitches()
    {
        CopySwitches();
        Reset(running: _isTimerAd);
    }

    void Reset(bool running) => (isTimerRunning, currentCounter) = (running, Switches.timerValue);
}
