/// <summary>
/// How game code asks for ads. It obeys the remote switches and turns every failure into a log line. Rewards are
/// not its business: callers grant them at once, whatever becomes of the video.
/// </summary>
public sealed class AdsFunction : Component
{
    public static AdsFunction? Instance
    {
        get => field.OrNull();
        private set;
    }

    static AnalyticsManager.GameDataConfig Switches =>
        AnalyticsManager.Instance?._GameData ?? throw new InvalidOperationException("There is no analytics service.");

    static AdsManager Ads => AdsManager.Instance ?? throw new InvalidOperationException("There is no ad service.");

    public static void ShowBannerAd() => Try("Banner ad not found to show...", () =>
        {
            if (Switches.showBannerAd)
                Ads.ShowBannerAd();
        });

    public static void HideBannerAd() => Try("Banner ad not found to hide...", () =>
        {
            if (Switches.showBannerAd)
                Ads.HideBannerAd();
        });

    /// <summary>An interstitial, if one is ready.</summary>
    public static void ShowAd() => Try("Interstisial ad not found...", () =>
        {
            if (Switches.showInterstitialAd && Ads.IsInterstitialAvailable())
                Ads.ShowInterstitialAd();
        });

    public void RewardedAd() => Try("Rewarded ad not found...", () =>
        {
            if (Ads.IsRewardedVideoAvailable())
                Ads.ShowRewardedAd(OnCallback_Complete, OnCallback_Failed);
            else
                Log.Info("No Video Available");
        });

    public void OnCallback_Complete() => RewardedNotify.Instance?.MessageSuccessful();

    public void OnCallback_Failed() => RewardedNotify.Instance?.MessageFailed();

    protected override void OnCreated() => Instance ??= this;

    static void Try(string failureLine, Action request)
    {
        try
        {
            request();
        }
        catch (Exception)
        {
            Log.Info(failureLine);
        }
    }
}
