/*
 * Tests two tools of the lab: the audit that looks for faulty texts on the screen, and the frame
 * that runs a command and reports its result. The audit gets one text at a time, while the frame
 * is tried with a small command that passes, fails or throws on demand.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Nebulynx.Game.Tests.Lab;

public sealed class LabTests
{
    [Theory]
    [InlineData("Cats", 0, null)]
    [InlineData("Far too many cats for so small a box", 0, "does not fit")]
    [InlineData("Cats", 520, "leaves the screen")]
    [InlineData("猫", 0, "the font lacks")]
    [InlineData("cat_name", 0, "raw translation key")]
    [InlineData("loading", 0, "raw translation key")]
    [InlineData("LOSTKEY 5", 0, "raw translation key")]
    [InlineData("{0} cats", 0, "not filled")]
    public void The_audit_finds_what_is_wrong_with_a_text(string content, float x, string? fault)
    {
        using var host = new HeadlessHost();
        host.Launch();
        Localizator.Translate("lostkey");
        Persistent.AddText(Theme.Paragraph, content).Sized(300, 60).At(x, 0);

        if (fault is null)
            Assert.Empty(TextAudit.Of(host));
        else
            Assert.Contains(fault, Assert.Single(TextAudit.Of(host)));
    }

    [Theory]
    [InlineData("pass", 0)]
    [InlineData("fail", 1)]
    [InlineData("throw", 1)]
    [InlineData("pass --nonsense", 1)]
    public void A_command_ends_with_its_verdict_as_JSON(string arguments, int exitCode)
    {
        var output = new StringWriter();
        Assert.Equal(exitCode, LabCommand.Execute(new Trial(), arguments.Split(' '), output));
        // Only the last line is the verdict. The trailing line break is trimmed first, or the last
        // piece would be empty.
        var verdict = JsonNode.Parse(output.ToString().TrimEnd().Split('\n')[^1])!;
        Assert.Equal(exitCode == 0, (bool)verdict["ok"]!);
    }

    private sealed class Trial : LabCommand
    {
        private readonly Argument<string> outcome = new("outcome");

        public Trial()
            : base("trial", "") => Add(outcome);

        protected override void Run(ParseResult arguments, Report report)
        {
            // The line break in the message is deliberate: the verdict must still fit on one line
            // to be parsed.
            if (arguments.GetValue(outcome) == "throw")
                throw new InvalidOperationException("Two\nlines");
            if (arguments.GetValue(outcome) == "fail")
                report.Fail("A check");
        }
    }
}
