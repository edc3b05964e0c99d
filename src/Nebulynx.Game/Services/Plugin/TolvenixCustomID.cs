using System.Text.Json;

namespace Nebulynx.Game.Services;

/// <summary>Keys of this one app, which hold over its tokens.</summary>
public sealed class TolvenixCustomID(string json)
{
    private const string AssetFile = "data/TolvenixCustomID.json";

    private static readonly RunLocal<TolvenixCustomID?> instance = new();

    private Dictionary<string, JsonElement>? parsed;

    public static TolvenixCustomID Instance => instance.Value ??= new(Assets.ReadText(AssetFile) ?? "");

    public string JsonString { get; private set; } = json;
    public string AttributionAppKey => GetKey("AttributionAppKey");
    public string AttributionDeveloperKey => GetKey("AttributionDeveloperKey");

    public static void ResetInstance() => instance.Value = null;

    public void SetJSON(string text)
    {
        // The text is all keys, and a log gets passed around.
        Log.Info($"TolvenixCustomID SetJSON: {text.Length} characters");
        (JsonString, parsed) = (text, null);
    }

    /// <summary>Null if the text is not a JSON object.</summary>
    public IReadOnlyDictionary<string, JsonElement>? GetJSONDict() =>
        parsed ??= JsonString.Length == 0 ? [] : LooseJson.ParseObject(JsonString);

    /// <summary>The key of that name, or an empty text.</summary>
    public string GetKey(string name) => GetJSONDict()?.TextOf(name) ?? "";
}
