namespace Online;

/// <summary>Texts by key that a server can change. What is fetched counts only once it is activated.</summary>
public interface IRemoteSettings
{
    Task SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>Asks the server, unless the last answer is younger than <paramref name="cacheAge"/>. May fail.</summary>
    Task Fetch(TimeSpan cacheAge);

    /// <summary>True when newly fetched values became active.</summary>
    Task<bool> Activate();

    /// <summary>The active value, else the default, else the empty string.</summary>
    string this[string key] { get; }
}
