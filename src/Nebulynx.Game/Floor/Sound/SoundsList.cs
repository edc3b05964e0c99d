using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nebulynx.Game.Floor;

/// <param name="Audio">The clip's path in the audio folder.</param>
public sealed record SoundItem(string Name, string Audio, bool IsLoop = false)
{
    [JsonIgnore]
    public AudioClip Clip => Assets.Clip(Audio);
}

/// <summary>The table of sounds. Of two rows with one name, the first holds.</summary>
public sealed class SoundsList(IReadOnlyList<SoundItem> all)
{
    private const string FileName = "data/SoundsListAsset.json";

    private readonly Dictionary<string, SoundItem> byName = all.DistinctBy(item => item.Name)
        .ToDictionary(item => item.Name);

    public IReadOnlyList<SoundItem> All => all;

    /// <summary>Loads the table, once, and has its clips decoded ahead of their first use.</summary>
    public static SoundsList Init() => Run.GetOrCreate(Load);

    public static SoundItem? Get(string name) => Init().byName.GetValueOrDefault(name);

    private static SoundsList Load()
    {
        var list = JsonSerializer.Deserialize(Assets.ReadText(FileName)!, SoundsJson.Default.SoundsList)!;
        foreach (var item in list.byName.Values)
            item.Clip.Preload();
        return list;
    }
}

[JsonSerializable(typeof(SoundsList))]
internal sealed partial class SoundsJson : JsonSerializerContext;
