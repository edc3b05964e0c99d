using System.Diagnostics;
using Nebulynx.Synth.Signal;

namespace Nebulynx.Synth;

/// <summary>Writes Ogg Vorbis through <c>oggenc</c> (vorbis-tools), which must be on the path.</summary>
internal static class OggFile
{
    public static void Write(string path, params Sound[] channels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // Left alone, the encoder picks a random serial number, and every run would change every file.
        string[] arguments =
        [
            "--quiet",
            "--serial=1",
            "--raw",
            $"--raw-rate={Sound.Rate}",
            $"--raw-chan={channels.Length}",
            "--quality=6",
            $"--output={path}",
            "-",
        ];
        using var encoder = Process.Start(
            new ProcessStartInfo("oggenc", arguments) { RedirectStandardInput = true }
        )!;
        using (var pcm = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            for (var i = 0; i < channels[0].Samples.Length; i++)
                foreach (var channel in channels)
                    pcm.Write(checked((short)Math.Round(channel.Samples[i] * short.MaxValue)));
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }
}
