namespace Nebulynx.Engine;

/// <summary>Where sound goes. Each source is one voice, and reads its own volume as it plays.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip);

    void Stop(AudioSource source);
}

/// <summary>Plays one clip at a time. It keeps time by the frames, so the game is the same without a device.</summary>
public sealed class AudioSource : Component
{
    private double endTime;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    public bool IsPlaying => Time.Now < endTime;

    public void Play()
    {
        if (Clip is null)
            return;
        endTime = Loop ? double.PositiveInfinity : Time.Now + Clip.Seconds;
        Node.Run.Platform.Audio?.Play(this, Clip);
    }

    public void Stop()
    {
        endTime = 0;
        Node.Run.Platform.Audio?.Stop(this);
    }

    protected override void OnDisabled() => Stop();
}
