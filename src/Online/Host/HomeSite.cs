using System.Globalization;

namespace Online;

/// <summary>What the built-in host answers, apart from how the question reached it. Safe on any thread.</summary>
public sealed class HomeSite
{
    public const string ConfigFile = "remote-config.json";
    public const string ProbePath = "/generate_204";
    public const string ConfigPath = "/config";
    public const string AdsPath = "/ads/";
    public const string PrivacyPath = "/privacy";
    public const string MoreGamesPath = "/more-games";
    public const string RatePath = "/rate";

    readonly DataFolder folder;
    readonly string firstConfig;
    int adsServed;

    /// <param name="firstConfig">The configuration to start a new data folder with. It is the player's to edit.</param>
    public HomeSite(DataFolder folder, string firstConfig)
    {
        (this.folder, this.firstConfig) = (folder, firstConfig);
        if (!folder.Exists(ConfigFile))
            folder.Write(ConfigFile, firstConfig);
    }

    public HostAnswer Answer(string path) =>
        path switch
        {
            ProbePath => new(204),
            ConfigPath => new(200, folder.Read(ConfigFile) ?? firstConfig, "application/json"),
            PrivacyPath => new(200, HomePages.Privacy, "text/html"),
            MoreGamesPath => new(200, HomePages.MoreGames, "text/html"),
            RatePath => new(200, HomePages.Rate, "text/html"),
            _ when path.StartsWith(AdsPath, StringComparison.Ordinal) && path != AdsPath => NextCampaign(),
            _ => new(404, "There is no such page."),
        };

    /// <summary>The shops take turns.</summary>
    HostAnswer NextCampaign() => new(200, Interlocked.Increment(ref adsServed).ToString(CultureInfo.InvariantCulture));
}
