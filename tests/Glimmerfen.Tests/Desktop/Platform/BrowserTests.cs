/*
 * Checks that only the https address may be opened, while http, a file and an option for a command
 * line are refused.
 */
using Glimmerfen.Desktop;

namespace Glimmerfen.Tests;

public sealed class BrowserTests
{
    [Theory]
    [InlineData("https://example.com/store?id=a&b", true)]
    [InlineData("http://example.com", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("--help", false)]
    public void Only_secure_web_addresses_are_opened(string address, bool opens) =>
        Assert.Equal(opens, Browser.MayOpen(new(address, UriKind.RelativeOrAbsolute)));
}
