using System.Text.Json;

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

    /// <summary>
    /// The name in settings.json of the first address that is set but leads nowhere a browser or the game can go;
    /// null when every one is sound. Such a connection check would keep the game waiting for good.
    /// </summary>
    public string? FindUnusableAddress() =>
        new[]
        {
            (nameof(ConnectivityUrl), ConnectivityUrl),
            (nameof(RemoteConfigUrl), RemoteConfigUrl),
            (nameof(PrivacyUrl), PrivacyUrl),
            (nameof(MoreGamesUrl), MoreGamesUrl),
            (nameof(RateUsUrl), RateUsUrl),
        }
            .Where(setting => !string.IsNullOrWhiteSpace(setting.Item2) && !WebAddress.TryParse(setting.Item2, out _))
            .Select(setting => JsonNamingPolicy.CamelCase.ConvertName(setting.Item1))
            .FirstOrDefault();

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
