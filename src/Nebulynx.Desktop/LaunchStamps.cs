using System.Diagnostics;
using System.Text;

namespace Nebulynx.Desktop;

/// <summary>
/// On request, writes to standard output when each stage of a launch is reached, a line of "stage timestamp" for
/// each, so that the Lab can time the launch from outside. The timestamps are those of <see cref="Stopwatch"/>,
/// whose clock every process on the machine shares.
/// </summary>
internal static class LaunchStamps
{
    public const string Option = "--launch-stamps";

    /// <summary>The last stage: the first picture has been handed to the display.</summary>
    public const string FirstFrame = "frame";

    private static long entered;
    private static Stream? output;

    /// <summary>To be called first thing, as the options are read only later.</summary>
    public static void Enter() => entered = Stopwatch.GetTimestamp();

    /// <summary>To be called once the options are read, which is the second stage.</summary>
    public static void TurnOn()
    {
        // The raw stream, as readying the console would itself take several milliseconds.
        output = Console.OpenStandardOutput();
        Say("main", entered);
        Say("options");
    }

    public static void Say(string stage, long? stamp = null)
    {
        var now = stamp ?? Stopwatch.GetTimestamp();
        output?.Write(Encoding.ASCII.GetBytes($"{stage} {now}\n"));
    }
}
