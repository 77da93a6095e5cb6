/*
 * Gathers the ad configuration: unit ids, screen places, test devices and consent, with defaults
 * that name the house ads. It can be set only while it is created, so a change means a copy made
 * using a with expression.
 */
namespace Online;

public sealed record AdSettings
{
    public string AppId { get; init; } = "house-orvo-town";
    public string TrackingDescription { get; init; } =
        "We will use your data to provide a better and personalized ad experience.";
    public string AppOpenUnitId { get; init; } = "house-app-open";
    public string BannerUnitId { get; init; } = "house-banner";
    /// <summary>
    /// The same default as BannerUnitId, so both formats name one unit until either is set.
    /// </summary>
    public string MrecUnitId { get; init; } = "house-banner";
    public string InterstitialUnitId { get; init; } = "house-interstitial";
    public string RewardedUnitId { get; init; } = "house-rewarded";
    public string RewardedInterstitialUnitId { get; init; } = "house-rewarded-interstitial";
    public AdPlace BannerPosition { get; init; } = AdPlace.Bottom;
    public AdPlace MrecPosition { get; init; } = AdPlace.Right;
    public IReadOnlyList<string> TestDeviceIds { get; init; } = ["no-such-device"];
    public ConsentSettings Consent { get; init; } = new();
}
