using System.Text.Json;

namespace Online;

/// <summary>Keeps events in the data folder, one JSON object to a line. Nothing leaves the machine.</summary>
public sealed class FileAnalytics(DataFolder folder) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    public const int SizeLimit = 128 * 1024;

    static readonly JsonSerializerOptions OneLine = new()
    {
        DefaultIgnoreCondition = System.Text.Json.Serialization.JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>
    /// Always there: like every other file, an event that cannot be kept is lost quietly, and the folder reports
    /// that it cannot be written once for all of them.
    /// </summary>
    public Task<ServiceStatus> Check() => Task.FromResult(ServiceStatus.Available);

    public void Record(string name, IReadOnlyDictionary<string, string>? parameters = null)
    {
        var entry = new
        {
            time = DateTime.UtcNow,
            name,
            parameters,
        };
        folder.AppendLine(FileName, JsonSerializer.Serialize(entry, OneLine), SizeLimit);
    }
}
