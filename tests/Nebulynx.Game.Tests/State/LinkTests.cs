/*
 * Checks which addresses Links passes on to the device, using a headless host that records what
 * was opened. Web and mail addresses go through unchanged, and a market address is rewritten onto
 * the configured market page, or refused if that page is missing or is a file.
 */
namespace Nebulynx.Game.Tests.State;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.org/cats", "", "https://example.org/cats")]
    [InlineData(
        "mailto:help@example.org?subject=Hi%20there",
        "",
        "mailto:help@example.org?subject=Hi%20there"
    )]
    [InlineData(
        "market://details?id=cats",
        "https://example.org/apps",
        "https://example.org/apps/details?id=cats"
    )]
    [InlineData("market://details?id=cats", "", null)]
    [InlineData("market://details?id=cats", "file:///apps", null)]
    [InlineData("file:///bin/sh", "", null)]
    [InlineData("/bin/sh", "", null)]
    [InlineData("", "", null)]
    public void Only_web_pages_and_letters_are_opened(string address, string market, string? opened)
    {
        using var host = new HeadlessHost();
        host.Launch();
        Run.Provide(new LaunchOptions { Settings = new() { Market = market } });

        Links.Open(address);

        // SingleOrDefault throws on two entries, so an address opened twice fails too.
        Assert.Equal(opened, host.Device.OpenedLinks.SingleOrDefault()?.AbsoluteUri);
        Assert.Equal(opened is not null, Links.CanOpen(address));
    }
}
