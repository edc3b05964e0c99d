namespace Nebulynx.Game.Floor;

/// <summary>The click of buttons has a voice of its own, so that it never cuts another sound short.</summary>
public static class TapSourceSingleton
{
    private static readonly RunLocal<AudioSource> source = new(() =>
        Persistent.Add(new AudioSource { Clip = SoundsList.Get("tap")?.Clip }, "Tap")
    );

    public static void PlayTap()
    {
        source.Value.Volume = PlayerData.SoundVolume;
        source.Value.Play();
    }
}
