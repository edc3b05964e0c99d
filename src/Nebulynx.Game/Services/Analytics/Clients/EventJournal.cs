/*
 * Appends analytics events to a local file that is kept to a limited size. Append builds the whole
 * line in memory, with WriteSection adding each section that has values, and Store then makes room
 * if needed and writes the line in one call. A failure to write costs the event but does not reach
 * the caller.
 */
using System.Buffers;
using System.Text.Json;

namespace Nebulynx.Game.Services;

/// <summary>
/// A file of events in the data folder, one JSON object to a line. When it is full it replaces the one
/// older file and starts afresh.
/// </summary>
public sealed class EventJournal(string name)
{
    public const string FolderName = "analytics";
    /// <summary>
    /// This is 524,288 bytes for the current file; the older one comes on top of that.
    /// </summary>
    public const int LargestBytes = 512 * 1024;

    private readonly string path = Path.Combine(Run.Current.Platform.DataFolder, FolderName, $"{name}.jsonl");
    private bool hasComplained;

    /// <summary>Also names each event in the log.</summary>
    public bool IsDebug { get; set; }

    /// <param name="sections">What the line holds beside the time and the name; empty ones are left out.</param>
    public void Append(
        string eventName,
        params ReadOnlySpan<(string Name, AnalyticsProperties Values)> sections
    )
    {
        if (IsDebug)
            Log.Info($"The {name} analytics record {eventName}");
        var line = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.UtcNow);
            json.WriteString("event", eventName);
            foreach (var (section, values) in sections)
                if (values.Count > 0)
                    WriteSection(json, section, values);
            json.WriteEndObject();
        }
        // This stands after the using block because disposing the writer flushes the JSON into the
        // buffer. Inside the block the line break could land ahead of it.
        line.Write("\n"u8);
        Store(line.WrittenSpan);
    }

    private static void WriteSection(Utf8JsonWriter json, string section, AnalyticsProperties values)
    {
        json.WriteStartObject(section);
        foreach (var (key, value) in values)
        {
            json.WritePropertyName(key);
            // Numbers go in unquoted, in a form that no locale changes. The rest becomes text:
            // true is written as "True" and null as "".
            if (IsNumber(value))
                json.WriteRawValue(AnalyticsProperties.TextOf(value));
            else
                json.WriteStringValue(AnalyticsProperties.TextOf(value));
        }
        json.WriteEndObject();
    }

    /// <summary>
    /// JSON has no form for NaN or infinity, so those fail the test and are written as text.
    /// </summary>
    private static bool IsNumber(object? value) =>
        value switch
        {
            double number => double.IsFinite(number),
            float number => float.IsFinite(number),
            _ => value is int or uint or long or ulong or decimal,
        };

    private void Store(ReadOnlySpan<byte> line)
    {
        try
        {
            var file = new FileInfo(path);
            file.Directory!.Create();
            // A file of 524,200 bytes and a line of 100 exceed the limit, so product.jsonl becomes
            // product.old.jsonl and replaces the last one. A single line above the limit is still
            // written, to a new file.
            if (file.Exists && file.Length + line.Length > LargestBytes)
                File.Move(path, Path.ChangeExtension(path, "old.jsonl"), overwrite: true);
            File.AppendAllBytes(path, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // One warning for each journal is enough, as a full disk would otherwise add one for
            // every event.
            if (!hasComplained)
                Log.Warning($"The {name} analytics cannot be written: {exception.Message}");
            hasComplained = true;
        }
    }
}
