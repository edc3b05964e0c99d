using System.Diagnostics;

namespace Nebulynx.Lab;

/// <summary>The game's own program, started beside the Lab in a window of its own. Its window is found with xdotool.</summary>
internal static class RealProgram
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>A program built beside the Lab.</summary>
    public static string Beside(string name) =>
        Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);

    /// <summary>Starts the built game on a data folder, silent, with its errors shown among the Lab's lines.</summary>
    public static Process Launch(string folder)
    {
        var start = new ProcessStartInfo(Beside("Nebulynx"))
        {
            ArgumentList = { "--data-dir", folder },
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        var program = Process.Start(start)!;
        program.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { Length: > 0 } text)
                Console.WriteLine($"  the game: {text}");
        };
        program.BeginErrorReadLine();
        return program;
    }

    public static string AwaitWindow(Process program)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < Patience && !program.HasExited)
        {
            if (WindowsOf(program.Id) is [var found, ..])
                return found;
            Thread.Sleep(100);
        }
        throw new TimeoutException("The game's window did not appear.");
    }

    /// <summary>The shown windows of the game's title that a process has opened.</summary>
    public static string[] WindowsOf(int processId) =>
        Xdotool(
            "search",
            "--all",
            "--onlyvisible",
            "--pid",
            processId.ToString(),
            "--name",
            $"^{NebulynxGame.Title}$"
        );

    public static string[] Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        ) ?? throw new InvalidOperationException("xdotool cannot be started.");
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
