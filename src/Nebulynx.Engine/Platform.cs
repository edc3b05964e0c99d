using System.Globalization;

namespace Nebulynx.Engine;

/// <summary>Everything a run is handed from outside.</summary>
public sealed record Platform
{
    public required TimeProvider Time { get; init; }
    public required int Seed { get; init; }
    public required string DataFolder { get; init; }
    public required ContentLibrary Content { get; init; }
    public required IDevice Device { get; init; }
    public IAudioOutput? Audio { get; init; }

    /// <summary>
    /// Asked before every write to the data folder: why nothing may be written there now, as when another copy of
    /// the game has taken the folder; null if the write may go ahead.
    /// </summary>
    public Func<WriteRefusal?>? CheckDataFolder { get; init; }

    /// <summary>Hears the log from its first line on.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}

/// <summary>The services of the machine the game runs on.</summary>
public interface IDevice
{
    CultureInfo Culture { get; }

    void OpenLink(Uri address);

    void CopyText(string text);

    void KeepAwake();
}
