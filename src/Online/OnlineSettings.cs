namespace Online;

/// <summary>An address that is left empty is served by the built-in host.</summary>
public record OnlineSettings
{
    public string ConnectivityUrl { get; init; } = "";
    public string RemoteConfigUrl { get; init; } = "";
    public string PrivacyUrl { get; init; } = "";
    public string MoreGamesUrl { get; init; } = "";
    public string RateUsUrl { get; init; } = "";
    public AdSettings Ads { get; init; } = new();

    internal OnlineSettings ServedBy(string host)
    {
        return this with
        {
            ConnectivityUrl = Or(ConnectivityUrl, HomeSite.ProbePath),
            RemoteConfigUrl = Or(RemoteConfigUrl, HomeSite.ConfigPath),
            PrivacyUrl = Or(PrivacyUrl, HomeSite.PrivacyPath),
            MoreGamesUrl = Or(MoreGamesUrl, HomeSite.MoreGamesPath),
            RateUsUrl = Or(RateUsUrl, HomeSite.RatePath),
        };

        string Or(string url, string path) => string.IsNullOrWhiteSpace(url) ? host + path : url;
    }
}
