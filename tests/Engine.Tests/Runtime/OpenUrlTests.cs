/*
 * Checks that Application.OpenURL hands addresses to the opener that is set, and what is logged
 * when the opener throws or none is set. The opener is static state, so the engine is reset after
 * each test.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Tests.Runtime;

public sealed class OpenUrlTests : IDisposable
{
    public OpenUrlTests() => HeadlessHost.Start();

    [Fact]
    public void AddressesGoToTheOpenerAndAFailingOpenerIsLoggedNotThrown()
    {
        var opened = new List<string>();
        Application.UrlOpener = opened.Add;
        Application.OpenURL("https://example.org/tos.html");
        Assert.Equal(["https://example.org/tos.html"], opened);

        using LogCapture log = Log.Capture();
        // The exception must stay inside OpenURL, with its message ending up in the error line.
        Application.UrlOpener = _ => throw new InvalidOperationException("no browser");
        Application.OpenURL("https://example.org/a");
        Assert.Contains(log.Errors, e => e.Contains("could not open https://example.org/a: no browser", StringComparison.Ordinal));
    }

    [Fact]
    public void WithoutAnOpenerAnAddressIsOnlyLoggedAndTheResetForgetsTheOpener()
    {
        // Had this opener outlived the reset, its exception would be logged as an error, and the
        // check for no errors would fail.
        Application.UrlOpener = _ => throw new InvalidOperationException("kept");
        EngineRuntime.Reset();
        using LogCapture log = Log.Capture();
        Application.OpenURL("https://example.org/");
        Assert.True(log.Contains("no opener for https://example.org/"));
        Assert.Empty(log.Errors);
    }

    public void Dispose() => EngineRuntime.Reset();
}
