using Online;

/// <summary>The probe that the splash and the in-game watch share. An app that was given no network is offline.</summary>
public static class Connectivity
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public static string Url => App.Current.FindService<OnlineSettings>()?.ConnectivityUrl ?? "";

    public static Task<WebReply> Probe(HttpMethod method, string url) =>
        App.Current.FindService<IWebClient>()?.Send(method, url, Patience)
        ?? Task.FromResult(new WebReply(WebOutcome.ConnectionError, "There is no network."));
}
