using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Storage;

/// <summary>Plain records to indented JSON and back. Public fields count, and names start in lower case.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        IndentSize = 4,
        NewLine = "\n",
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        RespectNullableAnnotations = true,
        Converters = { new JsonStringEnumConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>A text that is only <c>null</c> counts as a failure too.</summary>
    public static bool TryRead<T>(
        string text,
        [NotNullWhen(true)] out T? value,
        [NotNullWhen(false)] out string? problem
    )
        where T : class
    {
        try
        {
            value = JsonSerializer.Deserialize<T>(text, Options);
            problem = value is null ? "The text holds no value." : null;
        }
        catch (JsonException fault)
        {
            (value, problem) = (null, $"It goes wrong in line {fault.LineNumber + 1}{Naming(fault.Path)}.");
        }
        return value is not null;
    }

    /// <summary>A path starts with "$", which stands for the whole text.</summary>
    static string Naming(string? path) => path?.TrimStart('$', '.') is { Length: > 0 } name ? $", at \"{name}\"" : "";
}
