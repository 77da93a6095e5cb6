/*
 * Gives callers one set of load, show and destroy methods per ad format, each handing the work to
 * that format's slot. The constructor builds six slots: four full-screen ones, which report their
 * load status through static events, and two inline ones, which take a position instead and can
 * also be hidden. Unit ids and positions come from the settings held in the other half of the
 * class, which also starts the first loads and destroys the slots at the end.
 */
using Online;

// The six formats. They differ in little but their names, so their life cycles are in the slots.
public sealed partial class AdNetworkManager
{
    readonly FullScreenSlot appOpen;
    readonly FullScreenSlot interstitial;
    readonly FullScreenSlot rewarded;
    readonly FullScreenSlot rewardedInterstitial;
    readonly InlineSlot banner;
    readonly InlineSlot mrec;

    public AdNetworkManager()
    {
        // Ids and positions are passed as lambdas because settings is assigned after the
        // constructor has run; reading it here would fail on null. The status lambdas likewise
        // look up the event's handlers at the time of the call, so later subscribers are heard.
        appOpen = new(
            this,
            AdFormat.AppOpen,
            "app open",
            "appopen_impression",
            () => _appOpenAdUnitId,
            loaded => OnAppOpenAdStatusChanged?.Invoke(loaded)
        );
        // The paid event here is plain ad_impression, while the other five names carry their
        // format.
        interstitial = new(
            this,
            AdFormat.Interstitial,
            "interstitial",
            "ad_impression",
            () => _interstitialAdUnitId,
            loaded => OnInterstitialAdStatusChanged?.Invoke(loaded)
        );
        rewarded = new(
            this,
            AdFormat.Rewarded,
            "rewarded",
            "rewarded_impression",
            () => _rewardedAdUnitId,
            loaded => OnRewardedAdStatusChanged?.Invoke(loaded)
        );
        rewardedInterstitial = new(
            this,
            AdFormat.RewardedInterstitial,
            "rewarded interstitial",
            "rewarded_interstitial_impression",
            () => _rewardedInterstitialAdUnitId,
            loaded => OnRewardedInterstitialAdStatusChanged?.Invoke(loaded)
        );
        // The inline slots have no status callback, so a banner or MREC load raises none of the
        // events below.
        banner = new(
            this,
            AdFormat.Banner,
            "banner",
            "banner_impression",
            () => _bannerAdUnitId,
            () => _bannerAdPosition
        );
        mrec = new(
            this,
            AdFormat.MediumRectangle,
            "MREC",
            "mrec_impression",
            () => _mrecAdUnitId,
            () => _mrecAdPosition
        );
    }

    /// <summary>
    /// These events are static: a handler outlives this component and stays attached until it is
    /// removed, so a listener with a shorter life must unsubscribe.
    /// </summary>
    public static event Action<bool>? OnAppOpenAdStatusChanged;
    public static event Action<bool>? OnInterstitialAdStatusChanged;
    public static event Action<bool>? OnRewardedAdStatusChanged;
    public static event Action<bool>? OnRewardedInterstitialAdStatusChanged;

    /// <summary>
    /// Views into the slots, with no copy kept here, so they follow each load and release. The ad
    /// is null when the slot holds none.
    /// </summary>
    public FullScreenAd? _appOpenAd => appOpen.Ad;
    public FullScreenAd? _interstitialAd => interstitial.Ad;
    public FullScreenAd? _rewardedAd => rewarded.Ad;
    public FullScreenAd? _rewardedInterstitialAd => rewardedInterstitial.Ad;
    public InlineAd? _bannerView => banner.View;
    public InlineAd? _mrecView => mrec.View;

    bool _isAppOpenAdLoaded => appOpen.Loaded;
    bool _isBannerAdLoaded => banner.Loaded;
    bool _isMrecAdLoaded => mrec.Loaded;
    bool _isInterstitialAdLoaded => interstitial.Loaded;
    bool _isRewardedAdLoaded => rewarded.Loaded;
    bool _isRewardedInterstitialAdLoaded => rewardedInterstitial.Loaded;

    /// <summary>
    /// Read from settings on every use, so a changed id counts from the next time a slot asks for
    /// it.
    /// </summary>
    string _appOpenAdUnitId => settings.AppOpenUnitId;
    string _interstitialAdUnitId => settings.InterstitialUnitId;
    string _rewardedAdUnitId => settings.RewardedUnitId;
    string _rewardedInterstitialAdUnitId => settings.RewardedInterstitialUnitId;
    string _bannerAdUnitId => settings.BannerUnitId;
    string _mrecAdUnitId => settings.MrecUnitId;
    AdPlace _bannerAdPosition => settings.BannerPosition;
    AdPlace _mrecAdPosition => settings.MrecPosition;

    public void LoadAppOpenAd() => appOpen.Load();

    /// <summary>
    /// Asks the slot whether it can show now, which is a separate question from the Loaded flag
    /// used in the status log.
    /// </summary>
    public bool IsAppOpenAvailable() => appOpen.CanShow;

    public void ShowAppOpenAd()
    {
        // When nothing could be shown, a load is requested for a later call; the ad does not
        // appear by itself once it arrives.
        if (!appOpen.Show())
            LoadAppOpenAd();
    }

    public void DestroyAppOpenAd() => appOpen.Destroy();

    public void LoadInterstitialAd() => interstitial.Load();

    public bool IsInterstitialAvailable() => interstitial.CanShow;

    /// <summary>
    /// The slot's answer is dropped, so a caller that must know whether an ad can appear asks
    /// IsInterstitialAvailable first.
    /// </summary>
    public void ShowInterstitialAd() => interstitial.Show();

    public void DestroyInterstitialAd() => interstitial.Destroy();

    public void LoadRewardedAd() => rewarded.Load();

    public bool IsRewardedVideoAvailable() => rewarded.CanShow;

    public void ShowRewardedAdIfReady(Action? onSuccess, Action? onFailure)
    {
        // Show takes onSuccess along and returns false if no ad was shown. Then onFailure runs at
        // once, within this call; either callback may be null.
        if (!rewarded.Show(onSuccess))
            onFailure?.Invoke();
    }

    public void DestroyRewardedAd() => rewarded.Destroy();

    public void LoadRewardedInterstitialAd() => rewardedInterstitial.Load();

    public bool IsRewardedInterstitialAvailable() => rewardedInterstitial.CanShow;

    public void ShowRewardedInterstitialAdIfReady(Action? onSuccess, Action? onFailure)
    {
        // Same contract as ShowRewardedAdIfReady, but on its own slot: an ad loaded for one format
        // does not serve the other.
        if (!rewardedInterstitial.Show(onSuccess))
            onFailure?.Invoke();
    }

    public void DestroyRewardedInterstitialAd() => rewardedInterstitial.Destroy();

    public void LoadBannerAd() => banner.Load();

    public void ShowBannerAd() => banner.Show();

    public void HideBannerAd() => banner.Hide();

    public void DestroyBannerAd() => banner.Destroy();

    /// <summary>
    /// Not among the loads made when the network has started, unlike the other five formats.
    /// </summary>
    public void LoadMrecAd() => mrec.Load();

    public void ShowMrecAd() => mrec.Show();

    public void HideMrecAd() => mrec.Hide();

    public void DestroyMrecAd() => mrec.Destroy();
}
