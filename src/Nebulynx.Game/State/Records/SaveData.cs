using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

/// <summary>The whole saved game. The names and the order of its members, all the way down, are the stored form.</summary>
public sealed class SaveData
{
    public const int UniverseCount = 5;
    public const int RegionCount = 5;

    /// <summary>Only the older binary form stores it.</summary>
    [JsonIgnore]
    public int version { get; set; } = 2;

    public string lastsave { get; set; } = TimeStamp.None;

    /// <summary>For each universe, the moment from which its next absence counts.</summary>
    public List<string> lastsaveUniverse { get; set; } =
    [.. Enumerable.Repeat(TimeStamp.None, UniverseCount)];

    public uint SaveCount { get; set; }
    public bool NoAds { get; set; }
    public float MusicVolume { get; set; }
    public float SoundVolume { get; set; }
    public PlayerResourcesData ResourcesData { get; set; } = new();
    public PlayerProgressData ProgressData { get; set; } = new();
    public PlayerStatisticData StatisticData { get; set; } = new();
    public PlayerGraphicSettings GraphicSettings { get; } = new();
    public PlayerTimersData TimersData { get; set; } = new();

    /// <summary>The local time of the last save; now, if there was none.</summary>
    [JsonIgnore]
    public DateTime LastSaveString
    {
        get => TimeStamp.ReadLocal(lastsave);
        set => lastsave = TimeStamp.Write(value);
    }

    public static SaveData NewGame() =>
        new()
        {
            MusicVolume = 1,
            SoundVolume = 1,
            ResourcesData = { Diamonds = 5 },
        };

    public DateTime GetLastSaveStringUniverse(int universe) =>
        TimeStamp.ReadLocal(lastsaveUniverse[universe]);

    public void SetLastSaveStringUniverse(int universe, DateTime time) =>
        lastsaveUniverse[universe] = TimeStamp.Write(time);

    /// <summary>Takes a record of the older binary form one version further.</summary>
    public void UpdateSave()
    {
        if (version == 1)
            TimersData = new();
        if (version is 0 or 1)
            version++;
    }
}

/// <summary>Has no members left, but keeps its place in the document.</summary>
public sealed class PlayerGraphicSettings;
