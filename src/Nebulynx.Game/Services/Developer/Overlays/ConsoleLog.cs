namespace Nebulynx.Game.Services;

/// <summary>A line of the log, and how often it came in a row.</summary>
public sealed class ConsoleLog(LogEntry entry)
{
    public const int MaxMessageLength = 16382;

    private const int Columns = 66;

    private readonly (string Message, string? StackTrace, LogLevel Level) content = (
        entry.Message,
        entry.Exception?.StackTrace,
        entry.Level
    );

    public int Count { get; set; } = 1;
    public LogLevel Type => content.Level;

    /// <summary>The message as the console prints it.</summary>
    public string[] Lines => field ??= LongText.Fold(GetTruncatedMessage(), Columns);

    public bool Repeats(ConsoleLog other) => content == other.content;

    public string GetTruncatedMessage() =>
        content.Message[..Math.Min(content.Message.Length, MaxMessageLength)];
}
