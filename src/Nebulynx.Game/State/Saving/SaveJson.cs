using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

/// <summary>The saved game as a JSON document. What a document lacks keeps its fresh value.</summary>
public static class SaveJson
{
    public static string Write(SaveData save) =>
        JsonSerializer.Serialize(save, SaveJsonContext.Default.SaveData);

    public static SaveData Read(string text) =>
        Read(JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The document is no object."));

    /// <summary>False for a document without the wallet or the progress, or for no document at all.</summary>
    internal static bool HoldsRecords(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonObject document
                && document[nameof(SaveData.ResourcesData)] is JsonObject
                && document[nameof(SaveData.ProgressData)] is JsonObject;
        }
        catch (JsonException)
        {
            return false;
        }
    }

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
