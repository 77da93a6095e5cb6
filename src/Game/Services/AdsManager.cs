/// <summary>
/// The ad service that the rest of the game talks to. It starts the network once the remote switches are known, and
/// stops the pacing timer before every full-screen ad.
/// </summary>
public sealed class AdsManager : Component
{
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

    public bool IsAppOpenAvailable() => adNetworkManager?.IsAppOpenAvailable() ?? false;

    public bool IsInterstitialAvailable() => adNetworkManager?.IsInterstitialAvailable() ?? false;

    public bool IsRewardedVideoAvailable() => adNetworkManager?.IsRewardedVideoAvailable() ?? false;

    public void ShowAppOpenAd()
    {
        if (adNetworkManager is not { } adapter || !adapter.IsAppOpenAvailable())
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
