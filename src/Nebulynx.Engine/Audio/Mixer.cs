/*
 * Play and Stop change the list of voices under a lock that Mix also holds while it adds the
 * voices, block by block, to the output. A voice reads its clip through its own reader and follows
 * its source's volume and looping. Stop only marks a voice: its next block fades to silence, then
 * the voice disposes its reader and Mix drops it.
 */
namespace Nebulynx.Engine;

/// <summary>Sums the playing voices into stereo samples. The audio device asks for them from its own thread.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 44100;

    private const int FramesPerBlock = 512;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly float[] block = new float[2 * FramesPerBlock];

    public void Play(AudioSource source, AudioClip clip)
    {
        // Made outside the lock, as opening a short clip may decode all of it while Mix waits.
        var voice = new Voice(source, clip);
        lock (gate)
        {
            Stop(source);
            voices.Add(voice);
        }
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
            voices.Find(voice => voice.Source == source && !voice.IsStopping)?.IsStopping = true;
    }

    /// <summary>Fills a buffer with left and right samples in turn.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            // Voices are visited from last to first, so that removing one skips none.
            for (var start = 0; start < output.Length; start += block.Length)
            for (var i = voices.Count - 1; i >= 0; i--)
                if (
                    !voices[i]
                        .AddTo(output.Slice(start, Math.Min(block.Length, output.Length - start)), block)
                )
                    voices.RemoveAt(i);
        }
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    private sealed class Voice(AudioSource source, AudioClip clip)
    {
        private ISampleReader reader = clip.Open();
        private float volume = source.Volume;

        public AudioSource Source => source;
        public bool IsStopping { get; set; }

        /// <summary>Adds the next samples and says whether more will follow.</summary>
        public bool AddTo(Span<float> output, float[] scratch)
        {
            var channels = clip.Channels;
            var frames = output.Length / 2;
            // A full block is 512 frames: 512 samples of a mono clip, 1024 of a stereo one.
            var read = Read(scratch.AsSpan(0, frames * channels)) / channels;

            // The volume glides over one block, so that neither a switch nor a stolen voice clicks.
            var target = IsStopping ? 0 : source.Volume;
            for (var i = 0; i < read; i++)
            {
                // Fading from 1 to 0 over 512 frames, frame 256 gets 0.5.
                var gain = float.Lerp(volume, target, (float)i / frames);
                output[2 * i] += scratch[i * channels] * gain;
                // For mono, channels - 1 is 0, so both sides get the same sample.
                output[2 * i + 1] += scratch[i * channels + channels - 1] * gain;
            }
            volume = target;

            var goesOn = read == frames && !IsStopping;
            if (!goesOn)
                reader.Dispose();
            return goesOn;
        }

        private int Read(Span<float> into)
        {
            var count = reader.Read(into);
            if (count == into.Length || !source.Loop)
                return count;
            reader.Dispose();
            reader = clip.Open();
            return count + reader.Read(into[count..]);
        }
    }
}
