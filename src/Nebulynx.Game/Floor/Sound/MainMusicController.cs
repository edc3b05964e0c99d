namespace Nebulynx.Game.Floor;

/// <summary>
/// Plays a list of tracks round and round, from scene to scene. A later player only hands over its list.
/// </summary>
public sealed class MainMusicController(IReadOnlyList<string> musics) : Component, IFixedStep
{
    public static readonly IReadOnlyList<string> Playlist = ["music/meadow", "music/drift"];

    private readonly AudioSource source = new();
    private IReadOnlyList<string> musics = musics;
    private int activeMusicIndex;

    public static float Volume
    {
        set => Init().source.Volume = value;
    }

    /// <summary>The player in use. Where no scene has brought one yet, one is set up, and that is logged.</summary>
    public static MainMusicController Init()
    {
        if (Run.Find<MainMusicController>() is { } player)
            return player;
        Log.Error("MainMusicController.init()");
        return Persistent.Add(new MainMusicController(Playlist));
    }

    public void FixedStep()
    {
        if (!source.IsPlaying)
            Play(activeMusicIndex + 1);
    }

    protected override void OnCreated()
    {
        if (Run.Find<MainMusicController>() is { } lasting)
        {
            lasting.Adopt(musics);
            Enabled = false;
            Node.Destroy();
            return;
        }

        Run.Provide(this);
        Node.KeepAcrossScenes();
        Node.Attach(source);
        Volume = PlayerData.MusicVolume;
        PlayRandomTrack();
    }

    private void Adopt(IReadOnlyList<string> others)
    {
        if (others.Count == musics.Count && musics.All(others.Contains))
            return;
        musics = others;
        PlayRandomTrack();
    }

    private void PlayRandomTrack() => Play(Rng.Range(0, musics.Count));

    private void Play(int index)
    {
        if (musics.Count == 0)
            return;
        activeMusicIndex = index % musics.Count;
        source.Clip = Assets.Clip(musics[activeMusicIndex]);
        source.Play();
    }
}
