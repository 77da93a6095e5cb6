using Online;

/// <summary>Shows the no-internet panel while the connection is gone. It runs on real time, so also in a pause.</summary>
public sealed class ConnectivityChecker : Component
{
    const float Interval = 3;

    public required SceneObject InternetPanel;

    public static string TestUrl => Connectivity.Url;

    protected override void OnStarted()
    {
        if (AnalyticsManager.Instance is { _GameData.isInternetPanel: true })
            Run(Watch());
    }

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Interval);
            var probe = Connectivity.Probe(HttpMethod.Get, TestUrl);
            yield return Wait.Until(() => probe.IsCompleted);
            InternetPanel.Active = probe.Result.Outcome is WebOutcome.ConnectionError or WebOutcome.ProtocolError;
        }
    }
}
