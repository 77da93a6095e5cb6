/*
 * Takes the ad network from consent to its first loads through a chain of callbacks. Initialize
 * refreshes the consent state; OnConsentUpdate then either starts the network or shows the form,
 * whose result leads to the same start. Once the network reports back, OnAdSdkInitialization
 * publishes the outcome and loads five of the formats. An error on the way is logged and ends the
 * chain, so a new attempt needs another call to Initialize.
 */
using Online;

/// <summary>The game's adapter over the ad network. This file: consent, starting up and cleaning up.</summary>
public sealed partial class AdNetworkManager : Component
{
    public required AdSettings settings;

    public event Action<bool>? OnAdSdkInitialized;

    /// <summary>
    /// Stays false until the network has reported, and afterwards means that all adapters were
    /// ready, not merely that the network is up.
    /// </summary>
    public bool IsAdSdkInitialized { get; private set; }
    /// <summary>
    /// Asked of the consent service each time, so the answer can change between two reads.
    /// </summary>
    public bool CanRequestAds => Consent.AdsAllowed;

    public string _appUnitId => settings.AppId;
    public string _userTrackingDescription => settings.TrackingDescription;
    public IReadOnlyList<string> testDeviceIds => settings.TestDeviceIds;

    static IConsent Consent => App.Current.Service<IConsent>();
    static IAdNetwork Network => App.Current.Service<IAdNetwork>();

    public void Initialize() => InitializeConsent();

    public void InitializeConsent()
    {
        Log.Info("Initializing consent management.");
        // Returns before consent is settled; the rest of the start hangs on the callback.
        Consent.Refresh(settings.Consent, OnConsentUpdate);
    }

    /// <summary>
    /// Reports the slots' Loaded flags, not whether an ad can be shown at this moment.
    /// </summary>
    public void LogAdStatuses() =>
        Log.Info(
            string.Join(
                '\n',
                "Ad Statuses:",
                "AppOpen: " + Status(_isAppOpenAdLoaded),
                "Banner: " + Status(_isBannerAdLoaded),
                "MREC: " + Status(_isMrecAdLoaded),
                "Interstitial: " + Status(_isInterstitialAdLoaded),
                "Rewarded: " + Status(_isRewardedAdLoaded),
                "RewardedInterstitial: " + Status(_isRewardedInterstitialAdLoaded)
            )
        );

    public void ShowDebugger() =>
        Network.OpenInspector(error =>
        {
            if (error is null)
                Log.Info("Ad Inspector closed");
            else
                Log.Error("Ad Inspector failed to open: " + error.Message);
        });

    internal static AdOrder CreateAdRequest(string unitId) => new(unitId);

    /// <summary>
    /// Covers all six formats, MREC included, though the start does not load that one. A new format
    /// needs its line here too.
    /// </summary>
    protected override void OnDestroyed()
    {
        Log.Info("Cleaning up the ads.");
        DestroyAppOpenAd();
        DestroyBannerAd();
        DestroyMrecAd();
        DestroyInterstitialAd();
        DestroyRewardedAd();
        DestroyRewardedInterstitialAd();
    }

    static string Status(bool loaded) => loaded ? "Loaded" : "Not Loaded";

    void OnConsentUpdate(AdProblem? error)
    {
        // The error is tested first, so a failed refresh starts nothing, even if ads were allowed
        // before.
        if (error is not null)
            Log.Error("Failed to update consent information: " + error.Message);
        else if (CanRequestAds)
        {
            Log.Info("Consent has already been gathered or is not required.");
            InitializeAdSdk();
        }
        else
        {
            Log.Info("Consent not obtained and is required. Loading consent form.");
            LoadConsentForm();
        }
    }

    void LoadConsentForm() => Consent.AskIfNeeded(OnConsentFormResult);

    void OnConsentFormResult(AdProblem? error)
    {
        if (error is not null)
        {
            Log.Error("Failed to load and show consent form: " + error.Message);
            return;
        }
        Log.Info("Consent form loaded and shown successfully.");
        // A form without an error does not prove consent, so InitializeAdSdk checks again before
        // it starts anything.
        InitializeAdSdk();
    }

    void InitializeAdSdk()
    {
        if (!CanRequestAds)
        {
            Log.Error("The ad network cannot be initialised: consent was not obtained.");
            return;
        }
        // Set before Start, so that the list is in place before the first ad is requested.
        Network.TestDevices = testDeviceIds;
        Log.Info("Initialising the ad network.");
        Network.Start(OnAdSdkInitialization);
    }

    void OnAdSdkInitialization(IReadOnlyDictionary<string, AdSourceState>? status)
    {
        // Null stands for a failed start: the flag stays as it was, OnAdSdkInitialized is not
        // raised and nothing is loaded.
        if (status is null)
        {
            Log.Error("The ad network failed to initialise.");
            return;
        }
        Log.Info("The ad network is initialised.");
        foreach (var (source, state) in status)
            Log.Info($"Adapter {source} status: {state}");
        // Two adapters ready out of three give false; an empty set gives true, as All does on no
        // items.
        IsAdSdkInitialized = status.Values.All(state => state == AdSourceState.Ready);
        // Raised with false as well, so handlers must look at the argument. They run before the
        // loads below are requested.
        OnAdSdkInitialized?.Invoke(IsAdSdkInitialized);

        // The loads do not depend on the flag: one adapter that is not ready does not keep the
        // others from filling the slots.
        LoadAppOpenAd();
        LoadBannerAd();
        LoadInterstitialAd();
        LoadRewardedAd();
        LoadRewardedInterstitialAd();
    }
}
