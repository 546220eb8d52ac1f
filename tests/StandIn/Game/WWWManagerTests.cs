/*
 * Checks, against a loopback server, how WWWManager loads one or several URLs, reports progress
 * and failure through callbacks, and drops requests by integer key. Callbacks write to _calls or
 * to locals. The tests drive the headless host through Frames until a condition holds, and settle
 * it before asserting that nothing more came. Closed gates keep chosen replies in flight, so the
 * order of events depends on the test and not on timing.
 */
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Net;

namespace Vantorelle.StandIn.Game;

public sealed class WWWManagerTests : IDisposable, IClassFixture<ServerFixture>
{
    private readonly StandInServer _server;
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly List<string> _calls = new();
    private readonly StandInGate _slow = new();
    private readonly StandInGate _slower = new();

    /// <summary>
    /// The server is shared by the whole class while xUnit builds a new instance for each test.
    /// Clearing the journal and adding the files again therefore gives each test its own record and
    /// freshly closed gates.
    /// </summary>
    public WWWManagerTests(ServerFixture fixture)
    {
        _server = fixture.Server;
        _server.ClearJournal();
        _server.AddFile("a", "A");
        _server.AddFile("b", "B");
        _server.AddFile("c", "C");
        // Replies held until the test lets them through.
        _server.AddFile("slow", new StandInFile(new byte[] { 1 }) { Gate = _slow });
        _server.AddFile("slower", new StandInFile(new byte[] { 1 }) { Gate = _slower });
    }

    /// <summary>
    /// Opens both gates before the engine is reset, so a reply that a test left held does not stay
    /// waiting on the shared server.
    /// </summary>
    public void Dispose()
    {
        _slow.Release();
        _slower.Release();
        EngineRuntime.Reset();
    }

    private string U(string name) => _server.HttpBase + name;

    [Fact]
    public void UnloadingAnUnusedKeyDoesNothing()
    {
        using LogCapture log = Log.Capture();
        WWWManager.UnLoad(77);
        // The same unused key twice in one call must be as quiet as a single one.
        WWWManager.UnLoad(new[] { 77, 77 });
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void AnEmptyMultiLoadCompletesAtOnceWithFullProgress()
    {
        // No frame is stepped before the asserts, so both callbacks have to run inside Load
        // itself, the result first. The progress call then carries a null path, a null request and
        // 1, which the lambda writes as "- True 1".
        WWWManager.Load(Array.Empty<string>(), map => _calls.Add("all " + map.Count), (p, r, f) => _calls.Add($"{p ?? "-"} {r is null} {f}"), _ => _calls.Add("error"), 0);
        Assert.Equal(new[] { "all 0", "- True 1" }, _calls);
        Assert.Empty(_server.Journal);
    }

    /// <summary>
    /// The last request reports 1 and the one before it stops a tenth of a share short: 1.9 / 2 =
    /// 0.95 for two URLs, 2.9 / 3 for three. The first of three reports a plain 1 / 3.
    /// </summary>
    [Theory]
    [InlineData(new[] { "a" }, new[] { 1f })]
    [InlineData(new[] { "a", "b" }, new[] { 0.95f, 1f })]
    [InlineData(new[] { "a", "b", "c" }, new[] { 1f / 3f, 2.9f / 3f, 1f })]
    public void AMultiLoadReportsProgressPerRequest(string[] names, float[] progress)
    {
        var seen = new List<float>();
        Dictionary<string, WebRequest>? all = null;
        WWWManager.Load(names.Select(U).ToArray(), map => all = map, (_, r, f) => seen.Add(f), _ => _calls.Add("error"), 3);
        Frames.Until(_host, () => all is not null);
        Assert.Equal(progress, seen);
        // The result map is keyed by full URL, not by file name. Each file holds its own name in
        // upper case, so a swapped reply would show.
        Assert.Equal(names.Select(n => n.ToUpperInvariant()), names.Select(n => all![U(n)].Text));
        Assert.Empty(_calls);
    }

    [Fact]
    public void AFailureInAMultiLoadStopsIt()
    {
        var seen = new List<float>();
        string? failed = null;
        WWWManager.Load(new[] { U("a"), U("missing"), U("c") }, _ => _calls.Add("all"), (_, _, f) => seen.Add(f), url => failed = url, 0);
        Frames.Until(_host, () => failed is not null);
        // Extra frames give a wrongly continued load the chance to ask for "c" before the journal
        // is checked.
        Frames.Settle(_host);
        Assert.Equal(new[] { 1f / 3f }, seen);
        Assert.Equal(U("missing"), failed);
        Assert.Empty(_calls);
        // "c" never reaching the server shows that the URLs are requested in turn, not all at
        // once.
        Assert.DoesNotContain(_server.Journal, e => e.Path == "/c");
    }

    [Fact]
    public void TwoRequestsUnderOneKeyRunSideBySideAndUnloadSilencesBoth()
    {
        WWWManager.Load(U("slower"), (p, _) => _calls.Add(p), _ => _calls.Add("error"), 5);
        WWWManager.Load(U("a"), (p, _) => _calls.Add(p), _ => _calls.Add("error"), 5);
        Frames.Until(_host, () => _calls.Count == 1);
        Assert.Equal(new[] { U("a") }, _calls); // the second did not wait for the first, still held
        // The first is on its way: on a loaded machine it may reach the stand-in only after the second ended.
        Frames.Until(_host, () => _slower.Arrived == 1);
        Assert.Equal(new[] { U("a") }, _calls);
        _slower.Release();
        Frames.Until(_host, () => _calls.Count == 2);
        Assert.Equal(new[] { U("a"), U("slower") }, _calls);
        Assert.Equal("wwwscript5", WWWManager.CreateWWWScript(5).GameObject.Name);

        // Starts the second half from an empty list, so any entry found later comes from the two
        // loads below.
        _calls.Clear();
        WWWManager.Load(U("slow"), (p, _) => _calls.Add(p), _ => _calls.Add("error"), 5);
        WWWManager.Load(U("slow"), (p, _) => _calls.Add(p), _ => _calls.Add("error"), 5);
        using (LogCapture log = Log.Capture())
        {
            WWWManager.UnLoad(5);
            Assert.Contains(log.Lines, l => l.Contains("www manger 卸载5", StringComparison.Ordinal));
        }
        // The gate is still closed here, so what this can reveal is a callback caused by the
        // unload itself.
        Frames.Settle(_host);
        Assert.Empty(_calls);
        Assert.Equal(0, NetPump.RequestCount);
        Assert.Null(GameObject.Find("wwwParent/wwwscript5"));
    }

    [Fact]
    public void FailuresNameTheUrl()
    {
        string? failed = null;
        // No file or route has this name, so the server answers 404, and the callback must receive
        // the full URL that was asked for.
        WWWManager.Send(U("nothing-here"), new WebForm(), (p, _) => _calls.Add(p), url => failed = url, 0);
        Frames.Until(_host, () => failed is not null);
        Assert.Equal(U("nothing-here"), failed);
        WWWManager.Load("https://download.vantorelle.invalid/x", (p, _) => _calls.Add(p), null, 0); // no error callback: nothing happens
        Frames.Settle(_host);
        Assert.Empty(_calls);
    }

    [Fact]
    public void AnEmptyButPresentErrorTextIsAFailure()
    {
        // Load takes its request from this static hook, so the scripted one is used whatever the
        // address. It carries a body, yet only the error callback may run.
        WWWScript.MakeGet = url => WebRequest.Scripted(url, string.Empty, new byte[] { 1 });
        string? failed = null;
        WWWManager.Load("http://127.0.0.1:9/x", (p, _) => _calls.Add(p), url => failed = url, 0);
        Frames.Until(_host, () => failed is not null);
        Assert.Empty(_calls);
    }

    [Fact]
    public void HostsSurviveASceneChangeAndKeepRunning()
    {
        SceneManager.Register("Other", () => { });
        WWWManager.Load(U("slow"), (p, _) => _calls.Add(p), _ => _calls.Add("error"), 1);
        SceneManager.LoadScene("Other");
        _host.Step();
        // The request has reached the closed gate after the scene change, so the reply released
        // below can only arrive if its host object is still running.
        Frames.Until(_host, () => _slow.Arrived == 1);
        Assert.Empty(_calls); // still in flight across the scene change
        _slow.Release();
        Frames.Until(_host, () => _calls.Count == 1);
        Assert.Equal(U("slow"), _calls[0]);
        Assert.NotNull(GameObject.Find("wwwParent"));
    }
}
