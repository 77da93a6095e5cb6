using Online;

namespace Orvo.Services;

/// <summary>The probe that the splash and the in-game watch share.</summary>
public static class Connectivity
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public static string Url => App.Current.Service<OnlineSettings>().ConnectivityUrl;

    public static Task<WebReply> Probe(HttpMethod method, string url) =>
        App.Current.Service<IWebClient>().Send(method, url, Patience);
}
