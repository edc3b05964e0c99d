using System.Collections.ObjectModel;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

/// <summary>What a publisher fills in, in <c>content/settings.json</c>. An empty address is never asked.</summary>
public sealed record GameSettings
{
    public const string FileName = "settings.json";

    public static GameSettings Current =>
        Run.GetOrCreate(static () => Run.Find<LaunchOptions>()?.Settings ?? Load(Assets));

    /// <summary>When off, the game clock is set by <see cref="TimeServer"/> and not by the device.</summary>
    public bool AllowOfflineWork { get; set; } = true;

    /// <summary>The server that tells the time at "/timestamp.php".</summary>
    public string TimeServer { get; set; } = "";

    /// <summary>A CSV table that overrides the prices of upgrades.</summary>
    public string ImprovementsTable { get; set; } = "";

    /// <summary>A CSV table that overrides the amounts of store goods.</summary>
    public string StoreItemsTable { get; set; } = "";

    /// <summary>The web address that stands in for the "market://" of a link into the app store.</summary>
    public string Market { get; set; } = "";

    /// <summary>The name by which the app store finds the publisher's games.</summary>
    public string PublisherName { get; set; } = "";

    public string DeveloperPage { get; set; } = "";
    public string CommunityInvite { get; set; } = "";

    /// <summary>The page of the privacy policy, by the beginning of the package id; "" stands for any.</summary>
    public IReadOnlyDictionary<string, string> PrivacyPolicies { get; set; } =
        ReadOnlyDictionary<string, string>.Empty;

    /// <summary>The server that lists what each ad placement is worth.</summary>
    public string AdPriceServer { get; set; } = "";

    /// <summary>The campaign this copy came from, such as "source=festival&amp;year=2026".</summary>
    public string InstallReferrer { get; set; } = "";

    /// <summary>For an app that has no developer key of its own. Without any, attribution stays off.</summary>
    public string AttributionDeveloperKey { get; set; } = "";

    /// <summary>The e-mail address that bug reports and feedback go to.</summary>
    public string SupportAddress { get; set; } = "";

    /// <summary>A CSV table of the analytics keys that each version must send.</summary>
    public string AnalyticsChecklist { get; set; } = "";

    public static GameSettings Load(ContentLibrary content) =>
        JsonSerializer.Deserialize(content.ReadText(FileName) ?? "{}", SettingsJson.Default.GameSettings)
        ?? new();
}

[JsonSourceGenerationOptions(RespectNullableAnnotations = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(GameSettings))]
internal sealed partial class SettingsJson : JsonSerializerContext;
