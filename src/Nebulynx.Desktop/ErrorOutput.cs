namespace Nebulynx.Desktop;

/// <summary>Writes the log's warnings and errors to standard error.</summary>
internal sealed class ErrorOutput
{
    private readonly HashSet<string?> reportedStacks = [];

    public void Write(LogEntry entry)
    {
        // A bug in a per-frame callback would otherwise print its stack sixty times a second.
        var isRepeat = entry.Exception is { } exception && !reportedStacks.Add(exception.StackTrace);
        if (entry.Level > LogLevel.Info && !isRepeat)
            Console.Error.WriteLine(entry);
    }
}
