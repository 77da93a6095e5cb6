using System.Text.Json;

namespace Online;

/// <summary>
/// Reads one JSON object from a web address. A value that is not a string stands for its own JSON text, so that a
/// record can be written plainly instead of as an escaped string.
/// </summary>
public sealed class WebRemoteSettings(IWebClient web, string url) : IRemoteSettings
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, string> active = [];
    Dictionary<string, string>? fetched;
    double fetchedAt = double.NegativeInfinity;

    public string this[string key] => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key) ?? "";

    public Task SetDefaults(IReadOnlyDictionary<string, string> values)
    {
        defaults = values;
        return Task.CompletedTask;
    }

    public async Task Fetch(TimeSpan cacheAge)
    {
        if (Clock.RealNow - fetchedAt < cacheAge.TotalSeconds)
            return;
        var reply = await web.Send(HttpMethod.Get, url, Patience);
        if (!reply.Succeeded)
            throw new HttpRequestException(reply.Text);
        if (!Json.TryRead(reply.Text, out Dictionary<string, JsonElement>? values, out string? problem))
            throw new JsonException(problem);
        fetched = values.ToDictionary(entry => entry.Key, entry => TextOf(entry.Value));
        fetchedAt = Clock.RealNow;
    }

    public Task<bool> Activate()
    {
        bool fresh = fetched is not null;
        (active, fetched) = (fetched ?? active, null);
        return Task.FromResult(fresh);
    }

    static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
}
