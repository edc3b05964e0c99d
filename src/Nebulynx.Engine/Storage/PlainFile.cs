using System.Text;

namespace Nebulynx.Engine;

/// <summary>Reads a file of the data folder, whatever a player has put in its place.</summary>
internal static class PlainFile
{
    /// <summary>
    /// The most that a file of the preferences may hold. A played game saves about 12 KB, and even 100,000 cats,
    /// which no play makes, take 20 MB: a file larger than three times that was not written by the game, and
    /// reading it would cost seconds and hundreds of megabytes at every launch.
    /// </summary>
    public const int MostBytes = 64 << 20;

    private const int ChunkBytes = 1 << 16;

    /// <exception cref="InvalidDataException">
    /// There is a folder, a pipe, a device or a file of more than <paramref name="mostBytes"/> there: nothing
    /// that the game writes.
    /// </exception>
    /// <exception cref="IOException">The disk will not give the file.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string ReadText(string path, int mostBytes = MostBytes)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException($"{path} is a folder.");
        using var handle = PosixFiles.OpenToRead(path);
        // Where the kind of a file cannot be told, a pipe is still known by having no length.
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        if (PosixFiles.Describe(handle) is { IsPlain: false } || !stream.CanSeek)
            throw new InvalidDataException($"{path} is not a plain file.");
        if (stream.Length > mostBytes)
            throw new InvalidDataException($"{path} holds {stream.Length:N0} bytes, more than any save.");

        // A device may hold more than its length says, so no more than the most is read.
        using var bytes = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = stream.Read(chunk)) > 0)
        {
            bytes.Write(chunk, 0, read);
            if (bytes.Length > mostBytes)
                throw new InvalidDataException($"{path} holds more than any save.");
        }
        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
