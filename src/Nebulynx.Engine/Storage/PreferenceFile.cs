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

    /// <summary>Reads a file; null if it cannot be read from the disk or, then damaged, is not in this form.</summary>
    public static PreferenceFile? Read(string path, out bool isDamaged)
    {
        isDamaged = false;
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            return null;
        }

        isDamaged = true;
        try
        {
            var file = JsonSerializer.Deserialize(text, PreferenceJson.Default.PreferenceFile);
            if (
                file is not { Ints: not null, Floats: not null, Strings: not null }
                || file.Strings.ContainsValue(null!)
            )
                return null;
            isDamaged = false;
            return file;
        }
        catch (JsonException)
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
