/*
 * Prepares the process, lets GameCommandLine parse the options and call Play, and returns the exit
 * code. Reasons not to start end in TellCannotStart, whether they come from a mistaken option, a
 * CannotStartException or a missing native library; other exceptions pass on to the handler for
 * unhandled ones.
 */
using Nebulynx.Desktop;

LaunchStamps.Enter();
LinuxQuirks.KeepHeapSmall();
WindowsQuirks.UseStartingConsole();
AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
    WindowsQuirks.ShowError(
        NebulynxGame.Title,
        $"{NebulynxGame.Title} stopped: {(crash.ExceptionObject as Exception)?.Message}"
    );

// A mistaken option is told as any other reason not to start.
var mistakes = new StringWriter();
var exitCode = GameCommandLine.Run(args, Play, errors: mistakes);
// Filled only by a mistaken option. Play reports its own failures, so nothing is told twice.
if (mistakes.ToString().Trim() is { Length: > 0 } mistake)
    TellCannotStart($"{NebulynxGame.Title} cannot start: {mistake} The option --help lists the options.");
return exitCode;

static int Play(GameArguments given)
{
    if (given.TellsLaunchStages)
        LaunchStamps.TurnOn();
    try
    {
        DesktopHost.Play(given.DataFolder, given.Options);
        return 0;
    }
    catch (CannotStartException exception)
    {
        TellCannotStart($"{NebulynxGame.Title} cannot start: {exception.Message}");
        return 1;
    }
    catch (Exception exception) when (MissingLibrary(exception) is { } missing)
    {
        TellCannotStart($"{NebulynxGame.Title} cannot start: one of its files is missing. {missing.Message}");
        return 1;
    }
}

// Follows the inner exceptions down, as a task's Result or a failed static constructor wraps the
// real cause. Null at the end of the chain makes the filter in Play decline the exception.
static DllNotFoundException? MissingLibrary(Exception? exception) =>
    exception switch
    {
        DllNotFoundException missing => missing,
        AggregateException { InnerExceptions: [var only] } => MissingLibrary(only),
        _ => exception?.InnerException is { } inner ? MissingLibrary(inner) : null,
    };

static void TellCannotStart(string message)
{
    Console.Error.WriteLine(message);
    // The program for Windows has no console, so there nobody would see the line.
    WindowsQuirks.ShowError(NebulynxGame.Title, message);
}
