/*
 * Checks which links are opened and in what form. Web addresses pass with their spaces escaped,
 * store links become https pages on the configured host, and other schemes, paths and options are
 * refused.
 */
using Kerbjumper.Platform.Services;
using Kerbjumper.Platform.Storage;

namespace Kerbjumper.Platform.Tests.Services;

public sealed class LinksTests
{
    [Theory]
    [InlineData("http://example.org/a b", "http://example.org/a%20b")]
    [InlineData("MARKET://details?id=a.b", "https://store.example/store/apps/details?id=a.b")]
    [InlineData("itms://elsewhere.example/app/id5", "https://store.example/app/id5")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData(@"\\host\share\run.exe", null)]
    [InlineData("--help", null)]
    [InlineData("mailto:a@example.org", null)]
    [InlineData("", null)]
    public void Only_web_pages_reach_the_browser(string link, string? expected)
    {
        using var engine = new Engine();
        Settings.Override("links:storeHost", "store.example");
        string? shown = null;
        // Catches the address in place of opening a browser.
        Links.Browser = address => shown = address.AbsoluteUri;

        // The tuple is evaluated from left to right, so Open has run before shown is read. A
        // refused link must return false and leave shown null.
        Assert.Equal((expected != null, expected), (Links.Open(link), shown));
    }
}
