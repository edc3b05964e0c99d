namespace Nebulynx.Desktop;

/// <summary>What the command line asked of a launch.</summary>
public sealed record GameArguments
{
    public required DirectoryInfo DataFolder { get; init; }
    public LaunchOptions Options { get; init; } = new();

    /// <summary>Writes the <see cref="LaunchStamps"/>.</summary>
    public bool TellsLaunchStages { get; init; }
}
