using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

/// <summary>The saved game as a JSON document. What a document lacks keeps its fresh value.</summary>
public static class SaveJson
{
    public static string Write(SaveData save) =>
        JsonSerializer.Serialize(save, SaveJsonContext.Default.SaveData);

    public static SaveData Read(string text) => Read(Parse(text));

    /// <exception cref="JsonException">The text is no JSON object.</exception>
    internal static JsonObject Parse(string text) =>
        JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The document is no object.");

    /// <summary>Every save writes the wallet and the progress; a document without them holds no game.</summary>
    internal static bool HoldsRecords(JsonObject document) =>
        document[nameof(SaveData.ResourcesData)] is JsonObject
        && document[nameof(SaveData.ProgressData)] is JsonObject;

    internal static SaveData Read(JsonObject document)
    {
        RemoveNulls(document);
        return document.Deserialize(SaveJsonContext.Default.SaveData)!;
    }

    // So that no list or record of a loaded game is ever null.
    private static void RemoveNulls(JsonNode? node)
    {
        if (node is JsonObject record)
        {
            foreach (var (name, value) in record.ToList())
                if (value is null)
                    record.Remove(name);
                else
                    RemoveNulls(value);
        }
        else if (node is JsonArray list)
        {
            if (list.All(item => item is null))
                list.Clear();
            // A gap is filled, not closed: a place in a list often says which universe is meant.
            if (list.Any(item => item is JsonObject))
                for (var i = 0; i < list.Count; i++)
                    RemoveNulls(list[i] ??= new JsonObject());
        }
    }
}

[JsonSourceGenerationOptions(
    Converters = [
        typeof(ForgivingNumber<int>),
        typeof(ForgivingNumber<uint>),
        typeof(ForgivingNumber<ulong>),
        typeof(ForgivingNumber<float>),
        typeof(ForgivingNumber<double>),
        typeof(ForgivingText),
    ]
)]
[JsonSerializable(typeof(SaveData))]
internal sealed partial class SaveJsonContext : JsonSerializerContext;
