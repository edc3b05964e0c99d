/*
 * Checks the plugin's files under a checkout through SDKTools and, if they pass, reports the
 * version and fingerprint that VersionHandler gives, after recording a new version when asked to.
 */
using System.CommandLine;

namespace Nebulynx.Lab;

public sealed class SdkCommand : LabCommand
{
    private readonly Option<DirectoryInfo> checkout = new("--checkout")
    {
        Description = "The root of the checkout to look at.",
        DefaultValueFactory = _ => new(Path.Combine(ContentLibrary.Locate().Folder, "..")),
    };

    private readonly Option<string> record = new("--record")
    {
        Description = "Records the plugin's files, as they are now, as this version.",
    };

    public SdkCommand()
        : base("sdk", "Checks that the ad and analytics plugin has all its files, and tells its version.")
    {
        Add(checkout);
        Add(record);
    }

    protected override void Run(ParseResult arguments, Report report)
    {
        var root = arguments.GetRequiredValue(checkout).FullName;
        var structure = SDKTools.CheckSdkStructure(root);
        if (structure["isPassed"] is false)
        {
            report.Fail((string)structure["error"]);
            return;
        }

        var versions = new VersionHandler(root);
        // Recording comes before Version is read, so that the report tells of the state after it.
        // A failed check has returned by now, so a plugin that did not pass is not recorded.
        if (arguments.GetValue(record) is { } name)
            versions.Record(name);
        report.Say(versions.Version ?? "The plugin has changed since its last recorded version.");
        report.Set("version", versions.Version);
        report.Set("fingerprint", versions.Fingerprint);
    }
}
