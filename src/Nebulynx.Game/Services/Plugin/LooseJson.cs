using System.Text.Json;

namespace Nebulynx.Game.Services;

/// <summary>Reads JSON that comes from outside and may be anything at all.</summary>
internal static class LooseJson
{
    /// <summary>The members of a JSON object; null if the text is not one.</summary>
    public static Dictionary<string, JsonElement>? ParseObject(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object
                ? document.RootElement.Clone().Members()
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The members of an object; anything else has none.</summary>
    public static Dictionary<string, JsonElement> Members(this JsonElement element)
    {
        var members = new Dictionary<string, JsonElement>();
        if (element.ValueKind == JsonValueKind.Object)
            foreach (var member in element.EnumerateObject())
                members[member.Name] = member.Value;
        return members;
    }

    /// <summary>A member's value as text; null if it is missing.</summary>
    public static string? TextOf(this IReadOnlyDictionary<string, JsonElement> members, string name) =>
        members.TryGetValue(name, out var value) ? value.ToString() : null;
}
