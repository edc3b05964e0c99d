using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nebulynx.Engine;

/// <summary>The preferences as they are stored.</summary>
internal sealed class PreferenceFile
{
    public required Dictionary<string, int> Ints { get; init; }
    public required Dictionary<string, float> Floats { get; init; }
    public required Dictionary<string, string> Strings { get; init; }

    public static PreferenceFile Empty() =>
        new()
        {
            Ints = [],
            Floats = [],
            Strings = [],
        };

    /// <summary>
    /// Reads a file; null if it cannot be read from the disk or, then damaged, is not in this form. Anything but a
    /// plain file of a size that a save can have is damage, and is never read through.
    /// </summary>
    public static PreferenceFile? Read(string path, out bool isDamaged)
    {
        isDamaged = true;
        string text;
        try
        {
            text = PlainFile.ReadText(path);
        }
        catch (InvalidDataException exception)
        {
            Log.Error(exception.Message);
            return null;
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            isDamaged = false;
            return null;
        }

        try
        {
            var file = JsonSerializer.Deserialize(text, PreferenceJson.Default.PreferenceFile);
            if (
                file is not { Ints: not null, Floats: not null, Strings: not null }
                || file.Strings.ContainsValue(null!)
            )
                return null;
            isDamaged = false;
            return file;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static bool IsRefusal(Exception exception) =>
        exception is IOException or UnauthorizedAccessException;

    /// <summary>Makes a new file, and returns only when every byte is on the disk.</summary>
    /// <exception cref="FileTooLargeException">The values take more than a file may hold.</exception>
    /// <exception cref="IOException">Something lies at the path already, or the disk refused.</exception>
    public void Write(string path)
    {
        // Written whole first, so that nothing reaches the disk that the next launch would take for damage.
        byte[] bytes;
        try
        {
            bytes = JsonSerializer.SerializeToUtf8Bytes(this, PreferenceJson.Default.PreferenceFile);
        }
        catch (ArgumentException exception)
        {
            // A text longer than the writer takes.
            throw new FileTooLargeException(exception.Message);
        }
        if (bytes.Length > PlainFile.MostBytes)
            throw new FileTooLargeException($"The preferences take {bytes.Length:N0} bytes.");
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }
}

/// <summary>The values would make a file that is larger than any save, and that no launch would read.</summary>
internal sealed class FileTooLargeException(string message) : Exception(message);

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    WriteIndented = true
)]
[JsonSerializable(typeof(PreferenceFile))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
