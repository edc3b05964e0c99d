using NVorbis;

namespace Nebulynx.Engine;

/// <summary>An Ogg Vorbis file. A short one is decoded once and kept; music is decoded as it plays.</summary>
public sealed class AudioClip
{
    private const float LongestKept = 10;

    private readonly string path;
    private readonly Lazy<(float Seconds, int Channels)> format;
    private readonly Lazy<float[]> samples;

    internal AudioClip(string name, string path)
    {
        (Name, this.path) = (
            name,
            File.Exists(path) ? path : throw new FileNotFoundException("No such sound.", path)
        );
        format = new(ReadFormat);
        samples = new(Decode);
    }

    public string Name { get; }
    public float Seconds => format.Value.Seconds;

    internal int Channels => format.Value.Channels;

    /// <summary>Whether the clip's length is known, which takes reading the whole file.</summary>
    public bool IsMeasured => format.IsValueCreated;

    /// <summary>
    /// Measures the clip on another thread, and decodes it there if it is short and there is a device to play it on.
    /// Without a device the game still needs its length, to know when it ends.
    /// </summary>
    public void Preload()
    {
        var isHeard = Run.Current.Platform.Audio is Mixer;
        Task.Run(() => Seconds <= LongestKept && isHeard ? samples.Value : null);
    }

    internal ISampleReader Open() =>
        Seconds <= LongestKept ? new Kept(samples.Value) : new Streamed(new(path));

    private (float, int) ReadFormat()
    {
        using var reader = new VorbisReader(path);
        if (reader.SampleRate != Mixer.SampleRate || reader.Channels > 2)
            throw new InvalidDataException($"{Name} must be mono or stereo at {Mixer.SampleRate} Hz.");
        return ((float)reader.TotalTime.TotalSeconds, reader.Channels);
    }

    private float[] Decode()
    {
        using var reader = new VorbisReader(path);
        var all = new float[reader.TotalSamples * reader.Channels];
        return all[..reader.ReadSamples(all)];
    }

    private sealed class Kept(float[] samples) : ISampleReader
    {
        private int position;

        public int Read(Span<float> into)
        {
            var count = Math.Min(into.Length, samples.Length - position);
            samples.AsSpan(position, count).CopyTo(into);
            position += count;
            return count;
        }

        public void Dispose() { }
    }

    private sealed class Streamed(VorbisReader reader) : ISampleReader
    {
        public int Read(Span<float> into) => reader.ReadSamples(into);

        public void Dispose() => reader.Dispose();
    }
}

internal interface ISampleReader : IDisposable
{
    /// <summary>Reads interleaved samples and says how many; none means the end.</summary>
    int Read(Span<float> into);
}
