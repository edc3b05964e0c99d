using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nebulynx.Engine;

/// <summary>The preferences as they are stored.</summary>
internal sealed class PreferenceFile
{
    public required Dictionary<string, int> Ints { get; init; }
    public required Dictionary<string, float> Floats { get; init; }
    public required Dictionary<string, string> Strings { get; init; }

    public static PreferenceFile Empty() =>
        new()
        {
            Ints = [],
            Floats = [],
            Strings = [],
        };

    /// <summary>Reads a file; null if it cannot be opened or is not in this form.</summary>
    public static PreferenceFile? Read(string path)
    {
        try
        {
            var file = JsonSerializer.Deserialize(
                File.ReadAllText(path),
                PreferenceJson.Default.PreferenceFile
            );
            return
                file is { Ints: not null, Floats: not null, Strings: not null }
                && !file.Strings.ContainsValue(null!)
                ? file
                : null;
        }
        catch (Exception exception) when (exception is JsonException || IsRefusal(exception))
        {
            return null;
        }
    }

    public static bool IsRefusal(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    /// <summary>Returns only when every byte is on the disk.</summary>
    public void Write(string path)
    {
        using var stream = File.Create(path);
        JsonSerializer.Serialize(stream, this, PreferenceJson.Default.PreferenceFile);
        stream.Flush(flushToDisk: true);
    }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    WriteIndented = true
)]
[JsonSerializable(typeof(PreferenceFile))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
