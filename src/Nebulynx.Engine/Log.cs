namespace Nebulynx.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Assert,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception?.ToString() ?? $"{Level}: {Message}";
}

public static class Log
{
    private static readonly RunLocal<bool> isTellingListeners = new();

    public static Signal<LogEntry> Logged => Run.Current.Logged;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    /// <summary>Something went wrong outside the program, such as a full disk, and was coped with.</summary>
    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Notes that something taken for granted does not hold.</summary>
    public static void Assert(bool condition, string message)
    {
        if (!condition)
            Write(new(LogLevel.Assert, message));
    }

    /// <summary>A bug. The game goes on; a test or the Lab fails.</summary>
    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, exception.Message, exception));

    /// <summary>Runs a callback, and logs what it throws instead of passing it on.</summary>
    public static void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        Run.Current.Platform.LogSink?.Invoke(entry);

        // A listener that logs, or throws, must not be told about it again and again.
        if (isTellingListeners.Value)
            return;
        isTellingListeners.Value = true;
        Logged.Raise(entry);
        isTellingListeners.Value = false;
    }
}
