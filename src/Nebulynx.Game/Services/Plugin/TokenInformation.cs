/*
 * Reads the token file into two dictionaries and answers lookups from them, the platform's first.
 * After unreadable input both stay empty, so a lookup gives an empty text instead of failing.
 */
using System.Text.Json;

namespace Nebulynx.Game.Services;

/// <summary>The ad units and analytics keys of this build. A platform's own tokens hold over the common ones.</summary>
public sealed class TokenInformation
{
    private const string AssetFile = "data/TolvenixIDSettings.json";

    /// <summary>
    /// Keys are compared by exact case while GetTokenByName lowers the name it looks for, so the
    /// JSON must spell its keys in lower case.
    /// </summary>
    private readonly Dictionary<string, JsonElement> common = [];
    private readonly Dictionary<string, JsonElement> ofPlatform = [];

    public TokenInformation(string json)
    {
        Log.Info("TokenInformation ParseJSON");
        if (LooseJson.ParseObject(json) is not { } document)
            Log.Error("Local Token values could not be deserialized. Ad values can't be initialized");
        else if (!document.ContainsKey("error"))
            (common, ofPlatform) = (TokensOf(document), TokensOf(CurrentPlatform(document)));
    }

    public static TokenInformation Current =>
        Run.GetOrCreate(static () => new TokenInformation(Assets.ReadText(AssetFile) ?? ""));

    public string GetTokenByName(TokenType type) => GetTokenByName($"{type}");

    public string GetTokenByName(string name)
    {
        name = name.ToLowerInvariant();
        // Only a missing member falls through. A platform value of "" beats a common "abc" and
        // gives "", which switches that token off for the platform.
        return (ofPlatform.TextOf(name) ?? common.TextOf(name) ?? "").Trim();
    }

    /// <summary>
    /// A missing "params" yields an undefined element, for which Members returns an empty
    /// dictionary.
    /// </summary>
    private static Dictionary<string, JsonElement> TokensOf(Dictionary<string, JsonElement>? record) =>
        record?.GetValueOrDefault("params").Members() ?? [];

    private static Dictionary<string, JsonElement>? CurrentPlatform(
        Dictionary<string, JsonElement> document
    ) =>
        document.GetValueOrDefault("platforms") is { ValueKind: JsonValueKind.Array } platforms
            ? platforms
                .EnumerateArray()
                .Select(LooseJson.Members)
                .FirstOrDefault(record => record.TextOf("platform") == SettingsSDK.PlatformName)
            : null;
}
