/*
 * Plays the mixer's sound through an SDL stream that calls Feed whenever it wants more samples.
 * Open starts SDL's audio, builds the stream and resumes it; Dispose undoes this in an order that
 * matters. The mixer reaches the native callback through a GC handle.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nebulynx.Desktop;

/// <summary>The default audio device. It pulls samples from the mixer on its own thread, so a slow frame is never heard.</summary>
public sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int SamplesPerBlock = 1024;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer reachable and gives native code a pointer-sized value from which Feed gets
    /// it back.
    /// </summary>
    private GCHandle<Mixer> mixerHandle;

    private Speaker()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        mixerHandle = new(Mixer);
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(mixerHandle)
        );
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null if there is no device.</summary>
    public static Speaker? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var speaker = new Speaker();
        if (speaker.stream is null)
        {
            speaker.Dispose();
            return null;
        }
        // SDL opens such a device paused, so without this nothing would be heard.
        speaker.SetPaused(false);
        return speaker;
    }

    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes before the handle, as Feed must not be called once the handle it
        // resolves is freed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[SamplesPerBlock];
        // Whole blocks of 4096 bytes, or 512 stereo frames, are put until the request is covered.
        // A request for 5000 bytes gets two, and the surplus 3192 wait in the stream; zero gets
        // none.
        for (; bytesWanted > 0; bytesWanted -= SamplesPerBlock * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
