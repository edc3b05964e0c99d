namespace Nebulynx.Game.Ui;

/// <summary>One of the two saved volumes, seen as a switch.</summary>
/// <param name="Name">Both its translation key and the name of its icon.</param>
public sealed record AudioSetting(string Name, Func<float> Read, Action<float> Write)
{
    public static readonly AudioSetting Sound = new(
        "sound",
        () => PlayerData.SoundVolume,
        volume => SoundController.Volume = PlayerData.SoundVolume = volume
    );

    public static readonly AudioSetting Music = new(
        "music",
        () => PlayerData.MusicVolume,
        volume => MainMusicController.Volume = PlayerData.MusicVolume = volume
    );

    public bool IsOn => Read() > 0;

    /// <summary>"On" or "off", translated.</summary>
    public string State => Localizator.Translate(IsOn ? "on" : "off");

    /// <summary>The speaker or the notes, struck out while off.</summary>
    public string Icon => IsOn ? $"icons/{Name}" : $"icons/{Name}-off";

    public void Toggle() => Write(IsOn ? 0 : 1);
}
