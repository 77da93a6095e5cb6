/// <summary>Shows the medium rectangle for as long as its object is active.</summary>
public sealed class MRECViewer : Component
{
    /// <summary>
    /// This viewer asked for the rectangle. Only then does it hide it, whatever the switch has come to say meanwhile:
    /// a rectangle left up would stay over the game, and hiding one that another panel shows would take it from there.
    /// </summary>
    bool shown;

    static AdNetworkManager? Adapter => AdsManager.Instance?.adNetworkManager;

    protected override void OnEnabled()
    {
        if (AnalyticsManager.Instance is not { _GameData.showMrecAd: true } || Adapter is not { } adapter)
            return;
        adapter.ShowMrecAd();
        shown = true;
    }

    protected override void OnDisabled()
    {
        if (!shown)
            return;
        shown = false;
        Adapter?.HideMrecAd();
    }
}
