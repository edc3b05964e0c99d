/*
 * Wraps a command's Run so that an exception becomes a failure in its report, and the exit code
 * comes from Finish. Execute parses and invokes, which leads to RunAndReport when the arguments
 * are good.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Nebulynx.Lab;

/// <summary>A command that ends with its <see cref="Report"/>, whatever happens to it.</summary>
public abstract class LabCommand : Command
{
    protected LabCommand(string name, string description)
        : base(name, description) => SetAction(RunAndReport);

    public static int Execute(Command command, string[] args, TextWriter output)
    {
        var parsed = command.Parse(args);
        var exitCode = parsed.Invoke(new() { Output = output, Error = output });
        // Parse errors keep RunAndReport from running, so only then is a report still owed; a
        // command that ran and failed has already printed its own.
        if (exitCode == 0 || parsed.Errors.Count == 0)
            return exitCode;

        var report = new Report(parsed.CommandResult.Command.Name, output);
        foreach (var error in parsed.Errors)
            report.Fail(error.Message);
        return report.Finish();
    }

    protected abstract void Run(ParseResult arguments, Report report);

    private int RunAndReport(ParseResult arguments)
    {
        var report = new Report(Name, arguments.InvocationConfiguration.Output);
        var watch = Stopwatch.StartNew();
        report.Try(Name, () => Run(arguments, report));
        report.Set("seconds", Math.Round(watch.Elapsed.TotalSeconds, 1));
        return report.Finish();
    }
}
