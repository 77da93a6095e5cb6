public sealed partial class AnalyticsManager
{
    /// <summary>The switches that the remote configuration can set. A field that it leaves out keeps its default.</summary>
    public sealed record GameDataConfig
    {
        public bool isInternetPanel = true;
        public bool isTimerAd = true;

        /// <summary>Seconds of play between timed interstitials.</summary>
        public float timerValue = 60;
        public bool showBannerAd = true;
        public bool showMrecAd = true;
        public bool showAppOpenAds;
        public bool showAppOpenAdsOnResume = true;
        public bool showInterstitialAd = true;
        public bool showRewardedInterstitialAd = true;
        public bool onlyFruitMode;

        /// <summary>A whole remote configuration that holds this record.</summary>
        public string ToRemoteConfig() => Json.Write(new Dictionary<string, GameDataConfig> { [GameData] = this });
    }
}
