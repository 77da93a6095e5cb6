/*
 * Tells the ad formats apart; HouseAdNetwork keeps its latest load state under each.
 */
namespace Online;

public enum AdFormat
{
    AppOpen,
    Banner,
    MediumRectangle,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
}
