using System.Diagnostics;

namespace Nebulynx.Lab;

/// <summary>
/// What the real game costs the machine while it stands unfocused beside other work, as a share of what it costs
/// with the focus. The focus goes back and forth between the game's window and one of the Lab's own.
/// </summary>
internal static class FocusCost
{
    private const int Rounds = 3;
    private static readonly TimeSpan Span = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);

    /// <summary>Needs a shown window of the Lab's own, which takes the focus away.</summary>
    public static double UnfocusedCpuRatio(Saves saves)
    {
        // Saved a moment ago, so that the game opens on its field and not on what was earned meanwhile.
        using var data = TestGame.Prepare(saves, savedAt: DateTimeOffset.UtcNow);
        using var program = RealProgram.Launch(data.DataFolder);
        try
        {
            var game = RealProgram.AwaitWindow(program);
            var other = RealProgram.WindowsOf(Environment.ProcessId).Single();
            List<double> focused = [],
                unfocused = [];
            Thread.Sleep(Settling);
            for (var round = 0; round < Rounds; round++)
            {
                focused.Add(CpuSeconds(program, game));
                unfocused.Add(CpuSeconds(program, other));
            }
            return BenchCommand.Median(unfocused) / BenchCommand.Median(focused);
        }
        finally
        {
            program.Kill();
            program.WaitForExit();
        }
    }

    /// <summary>The processor time that the whole program takes in a span with the focus on one window.</summary>
    private static double CpuSeconds(Process program, string focus)
    {
        RealProgram.Xdotool("windowfocus", focus);
        Thread.Sleep(Settling);
        program.Refresh();
        var before = program.TotalProcessorTime;
        Thread.Sleep(Span);
        program.Refresh();
        return program.HasExited
            ? throw new InvalidOperationException("The game ended while it was measured.")
            : (program.TotalProcessorTime - before).TotalSeconds;
    }
}
