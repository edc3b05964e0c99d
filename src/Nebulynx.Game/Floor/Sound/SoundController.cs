namespace Nebulynx.Game.Floor;

/// <summary>Plays the sounds of the table, five at a time at most. It outlives the scenes.</summary>
public sealed class SoundController : Component
{
    private const int Voices = 5;

    private readonly List<AudioSource> sources = [];

    public static float Volume
    {
        set => Init().sources.ForEach(source => source.Volume = value);
    }

    /// <summary>The player in use; one is set up if there is none yet.</summary>
    public static SoundController Init() =>
        Run.Find<SoundController>() ?? Persistent.Add(new SoundController());

    public static void Play2D(string name)
    {
        if (SoundsList.Get(name) is { } item)
            Init().Play(item);
        else
            // A misspelled name is a bug, but never one to break off the caller's work for.
            Log.Exception(new KeyNotFoundException($"There is no sound \"{name}\"."));
    }

    protected override void OnCreated()
    {
        Run.Provide(this);
        SoundsList.Init();
        Node.KeepAcrossScenes();
        for (var number = 1; number <= Voices; number++)
            sources.Add(this.Add(new AudioSource(), $"Source2D-{number}"));
        Volume = PlayerData.SoundVolume;
    }

    private void Play(SoundItem item)
    {
        var source = sources.Find(static source => !source.IsPlaying) ?? Rng.Pick(sources);
        (source.Clip, source.Loop) = (item.Clip, item.IsLoop);
        source.Play();
    }
}
