using System.CommandLine;

namespace Nebulynx.Lab;

/// <summary>A command that plays the same game every time it is given the same seed.</summary>
public abstract class SeededCommand : LabCommand
{
    private readonly Option<int> seed = new("--seed") { HelpName = "N", DefaultValueFactory = _ => 1 };

    protected SeededCommand(string name, string description)
        : base(name, description) => Add(seed);

    protected sealed override void Run(ParseResult arguments, Report report)
    {
        report.Set("seed", arguments.GetValue(seed));
        Run(arguments, arguments.GetValue(seed), report);
    }

    protected abstract void Run(ParseResult arguments, int seed, Report report);
}
