/// <summary>
/// The ad service that the rest of the game talks to. It starts the network once the remote switches are known, and
/// stops the pacing timer before every full-screen ad. For a while after a full-screen ad has closed it holds back the
/// interstitials and app-open ads that nobody asked for, so that two never come back to back.
/// </summary>
public sealed class AdsManager : Component
{
    /// <summary>Seconds of real time after a full-screen ad closes in which no interstitial or app-open ad opens.</summary>
    public const float QuietAfterAd = 30;

    double quietUntil = double.NegativeInfinity;

    public AdNetworkManager? adNetworkManager
    {
        get => field.OrNull();
        set;
    }

    public static AdsManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    public void ShowBannerAd() => adNetworkManager?.ShowBannerAd();

    public void HideBannerAd() => adNetworkManager?.HideBannerAd();

    public void ShowMRecAd() => adNetworkManager?.ShowMrecAd();

    public void HideMRecAd() => adNetworkManager?.HideMrecAd();

    public void ShowDebugger() => adNetworkManager?.ShowDebugger();

    /// <summary>A full-screen ad has closed so lately that another would come straight after it.</summary>
    public bool JustAfterAd => Clock.RealNow < quietUntil;

    public bool IsAppOpenAvailable() => !JustAfterAd && (adNetworkManager?.IsAppOpenAvailable() ?? false);

    public bool IsInterstitialAvailable() => !JustAfterAd && (adNetworkManager?.IsInterstitialAvailable() ?? false);

    public bool IsRewardedVideoAvailable() => adNetworkManager?.IsRewardedVideoAvailable() ?? false;

    public void ShowAppOpenAd()
    {
        if (adNetworkManager is not { } adapter || !IsAppOpenAvailable())
            return;
        AdCounterManager.Instance?.OnAdStarted();
        adapter.ShowAppOpenAd();
    }

    public void ShowInterstitialAd()
    {
        if (adNetworkManager is not { } adapter)
        {
            Log.Warning("No interstitial can be shown: the ad-network adapter is not assigned.");
            return;
        }
        if (JustAfterAd)
        {
            Log.Info("An ad has only just closed, so no interstitial is shown.");
            return;
        }
        MakeWayForAd();
        adapter.ShowInterstitialAd();
    }

    public void ShowRewardedAd(Action? onSuccess, Action? onFailure)
    {
        if (adNetworkManager is not { } adapter)
        {
            Log.Warning("AdNetworkManager not assigned!");
            onFailure?.Invoke();
        }
        else if (adapter.IsRewardedVideoAvailable())
        {
            MakeWayForAd();
            adapter.ShowRewardedAdIfReady(onSuccess, onFailure);
        }
        else if (adapter.IsRewardedInterstitialAvailable())
        {
            MakeWayForAd();
            adapter.ShowRewardedInterstitialAdIfReady(onSuccess, onFailure);
        }
    }

    /// <summary>Called when any full-screen ad closes, the rewarded ones too.</summary>
    public void OnAdClosed() => quietUntil = Clock.RealNow + QuietAfterAd;

    public void InitializeAdNetwork()
    {
        if (adNetworkManager is not { } adapter)
        {
            Log.Error("No ad managers assigned! Ads will not function.");
            return;
        }
        adapter.OnAdSdkInitialized += HandleSDKInitialized;
        adapter.InitializeConsent();
        Log.Info("The ad network is being initialised.");
    }

    protected override void OnCreated()
    {
        Instance ??= this;
        if (this.LastOrLeave(Instance))
            DataConstants.BeginRun();
    }

    protected override void OnStarted() => AnalyticsManager.Instance?.OnConfigsUpdated += HandleConfigsUpdated;

    protected override void OnDestroyed()
    {
        AnalyticsManager.Instance?.OnConfigsUpdated -= HandleConfigsUpdated;
        adNetworkManager?.OnAdSdkInitialized -= HandleSDKInitialized;
    }

    static void MakeWayForAd()
    {
        DataConstants.skipNextAppOpenAd = true;
        AdCounterManager.Instance?.OnAdStarted();
    }

    void HandleConfigsUpdated() => InitializeAdNetwork();

    void HandleSDKInitialized(bool success) => Log.Info(success ? "SDK Initialized" : "SDK not Initialized");
}
