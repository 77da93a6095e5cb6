/// <summary>Shows the medium rectangle for as long as its object is active.</summary>
public sealed class MRECViewer : Component
{
    static AdNetworkManager? Adapter =>
        AnalyticsManager.Instance is { _GameData.showMrecAd: true } ? AdsManager.Instance?.adNetworkManager : null;

    protected override void OnEnabled() => Adapter?.ShowMrecAd();

    protected override void OnDisabled() => Adapter?.HideMrecAd();
}
