/*
 * Keeps two lists of analytics keys, one common and one for the running version. Instance reads
 * them from a JSON asset; UpdateList replaces both in memory with columns of the table that
 * ListLoader downloads, and blocks its caller until the download ends.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nebulynx.Game.Services;

public sealed record AnalyticsValidationItem(string Key, string Value = "", bool IsPresent = false);

/// <summary>The analytics keys that every version must send, and those that this one adds.</summary>
public sealed class Validator
{
    private const string AssetFile = "data/AnalyticsValidator.json";
    private const string CommonColumn = "Common keys";

    /// <summary>
    /// A missing asset is read as the JSON text null, which deserialises to null and so ends in the
    /// exception below.
    /// </summary>
    public static Validator Instance =>
        Run.GetOrCreate(static () =>
            JsonSerializer.Deserialize(Assets.ReadText(AssetFile) ?? "null", ValidatorJson.Default.Validator)
            ?? throw new InvalidOperationException("Validation object has not been created")
        );

    public List<AnalyticsValidationItem> CommonKeyList { get; set; } = [];
    public List<AnalyticsValidationItem> VersionKeyList { get; set; } = [];

    public static List<AnalyticsValidationItem> GetAnalyticsKeys(
        Dictionary<string, List<string>> allKeys,
        string version
    )
    {
        // The header must match the version exactly. A missing column gives an empty list and a
        // log line, not an exception.
        if (allKeys.TryGetValue(version, out var keys))
            return keys.ConvertAll(key => new AnalyticsValidationItem(key));
        Log.Info($"Column for version {version} doesn't exist");
        return [];
    }

    public IReadOnlyList<AnalyticsValidationItem> GetCommonKeyList() => CommonKeyList;

    public IReadOnlyList<AnalyticsValidationItem> GetVersionKeyList() => VersionKeyList;

    public void UpdateList()
    {
        // The download comes first: if it throws, both lists keep their former keys.
        var checklist = ListLoader.GetAnalyticsChecklist();
        CommonKeyList = GetAnalyticsKeys(checklist, CommonColumn);
        VersionKeyList = GetAnalyticsKeys(checklist, NebulynxGame.Version);
        Log.Info(
            $"Updated Analytics checklist, contains {CommonKeyList.Count} + {VersionKeyList.Count} keys"
        );
    }
}

[JsonSerializable(typeof(Validator))]
internal sealed partial class ValidatorJson : JsonSerializerContext;
