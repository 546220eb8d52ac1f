/*
 * Pins down which addresses DesktopUrlOpener opens and how it hands them over. IsWebAddress
 * accepts absolute http and https addresses in either letter case, and Open throws for the others
 * tried here. The runtime's TryOpenURL must turn that exception into false, so the caller can
 * react.
 */
namespace Vantorelle.Desktop.Tests;

public class DesktopUrlOpenerTests
{
    [Theory]
    [InlineData("https://www.example.org/protocol/site/privacy.html", true)]
    [InlineData("http://example.org/en-us/opt-out/index.html?pkg=com.harrowfinch.vantorelle", true)]
    [InlineData("HTTPS://EXAMPLE.ORG", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org/file", false)]
    [InlineData("steam://run/1", false)]
    [InlineData("example.org/page", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    public void OnlyAbsoluteWebAddressesAreOpened(string url, bool opened) =>
        Assert.Equal(opened, DesktopUrlOpener.IsWebAddress(url));

    [Theory]
    [InlineData("market://details?id=com.harrowfinch.vantorelle")] // the store page of a phone
    [InlineData("file:///etc/passwd")]
    public void AnAddressThatIsNoWebPageIsRefusedSoTheGameLearnsItDidNotOpen(string url)
    {
        Assert.Throws<NotSupportedException>(() => DesktopUrlOpener.Open(url));
        // UrlOpener is static and shared by the whole process, so it is set for this one call and
        // cleared in the finally block even when the assertion fails.
        Vantorelle.Engine.Runtime.Application.UrlOpener = DesktopUrlOpener.Open;
        try
        {
            Assert.False(Vantorelle.Engine.Runtime.Application.TryOpenURL(url));
        }
        finally
        {
            Vantorelle.Engine.Runtime.Application.UrlOpener = null;
        }
    }

    [Fact]
    public void TheAddressGoesToTheOpenerAsOneArgumentWithoutAShell()
    {
        // A shell would split this at the space and run what follows the semicolon as a second
        // command.
        var start = DesktopUrlOpener.OpenerFor("https://example.org/a b?x=1&y=2;rm -rf");
        Assert.False(start.UseShellExecute);
        Assert.Equal(["https://example.org/a b?x=1&y=2;rm -rf"], start.ArgumentList);
    }
}
