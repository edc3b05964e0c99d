using System.Globalization;

namespace Nebulynx.Engine.Headless;

/// <summary>A device and loudspeaker that only note what was asked of them.</summary>
public sealed class RecordingDevice : IDevice, IAudioOutput
{
    private const int SoundsRemembered = 500;

    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en");
    public List<Uri> OpenedLinks { get; } = [];
    public string? Clipboard { get; private set; }
    public bool IsKeptAwake { get; private set; }

    /// <summary>The names of the latest clips that were played aloud.</summary>
    public List<string> Heard { get; } = [];

    public void OpenLink(Uri address) => OpenedLinks.Add(address);

    public void CopyText(string text) => Clipboard = text;

    public void KeepAwake() => IsKeptAwake = true;

    public void Play(AudioSource source, AudioClip clip)
    {
        if (Heard.Count == SoundsRemembered)
            Heard.RemoveAt(0);
        if (source.Volume > 0)
            Heard.Add(clip.Name);
    }

    public void Stop(AudioSource source) { }
}
