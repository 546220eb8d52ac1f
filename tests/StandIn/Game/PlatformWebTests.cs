using Microsoft.AspNetCore.Http;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Platform.Web;

namespace Vantorelle.StandIn.Game;

/// <summary>The feedback post and the configuration fetch of the platform fronts, sent by the engine's web.</summary>
public sealed class PlatformWebTests : IDisposable, IClassFixture<ServerFixture>
{
    /// <summary>
    /// The ampersand and the spaces would break or change an unencoded form, so they show whether
    /// the values are encoded on the way.
    /// </summary>
    private const string Feedback =
        "{\"feedback_msg\":\"Too hard & fast\",\"contact\":\"me@example.com\",\"version\":\"1.9.7\",\"uuid\":\"u-1\",\"sysversion\":\"14\",\"model\":\"Pixel 8\"}";

    private readonly StandInServer _server;
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly List<string> _toasts = new();
    private int _refreshes;

    public PlatformWebTests(ServerFixture fixture)
    {
        _server = fixture.Server;
        // The server is shared by the tests of this class, while xUnit creates the class anew for
        // each, so requests of earlier tests must be dropped here.
        _server.ClearJournal();
        Prefs.Reset();
        NativeUtils.Reset();
        NativeUtils.Instance.ShowsOwnDialogs = false;
        NativeUtils.Instance.Sent += (name, args) =>
        {
            if (name == "showToast")
            {
                _toasts.Add((string)args[0]!);
            }
        };
        ServerConfigs.ResetState();
        // Replaces the game's reaction to new entries with a counter, which tells a fetch that
        // stored something from one that failed.
        ServerConfigs.RefreshGlobalParameters = () => _refreshes++;
        ServiceSettings.ServiceBase = _server.HttpBase;
    }

    public void Dispose()
    {
        ServiceSettings.ServiceBase = null;
        ServerConfigs.ResetState();
        NativeUtils.Reset();
        EngineRuntime.Reset();
        Prefs.Reset();
    }

    [Fact]
    public void TheDefaultWebIsTheEnginesAndFollowsItsReachability()
    {
        Assert.IsType<EngineWeb>(PlatformWeb.Current);
        // The probe decides what both fronts report; no connection is made.
        Reachability.Probe = () => NetworkReachability.ReachableViaLocalAreaNetwork;
        Assert.True(ServerConfigs.HasInternet());
        Reachability.Probe = () => NetworkReachability.NotReachable;
        Assert.False(RateGame.HasInternet());
    }

    [Fact]
    public void TheFeedbackFormArrivesInOrderAtReportAndAnAnsweredPostShowsTheThanks()
    {
        _server.Map("POST", "report", context => context.Response.WriteAsync("ok"));

        // Goes in by object and method name, so this also covers the dispatch of native messages;
        // the other tests call the method directly.
        NativeMessages.Deliver("NativeUtils", "SendFeedbackMessage", Feedback);
        Frames.Until(_host, () => _toasts.Count > 0);

        JournalEntry post = Assert.Single(_server.Journal);
        Assert.Equal(("POST", "/report"), (post.Method, post.Path));
        // The sequence is compared in order. The message's feedback_msg arrives as content, and
        // app_id, chanel, type and syslang are added by the game, since the message does not hold
        // them.
        Assert.Equal(
            new[] { "app_id=34", "chanel=0", "type=feedback", "model=Pixel 8", "sysversion=14", "uuid=u-1", "version=1.9.7", "contact=me@example.com", "syslang=English", "content=Too hard & fast" },
            post.Form.Select(f => f.Key + "=" + f.Value));
        Assert.Equal(new[] { Singleton<LanguageManager>.GetSingleton().GetInfoByID(NativeUtils.FeedbackSentTextId) }, _toasts);
    }

    [Fact]
    public void ARefusedFeedbackPostShowsNothingAndIsNotSentAgain()
    {
        _server.Map("POST", "report", context =>
        {
            context.Response.StatusCode = 503;
            return Task.CompletedTask;
        });
        using LogCapture log = Log.Capture();

        NativeUtils.Instance.SendFeedbackMessage(Feedback);
        Frames.Until(_host, () => log.Count("NTVE: WARNING: the feedback was not sent: HTTP 503") == 1);
        // A second post would need more frames to show up, so these run before the journal is
        // counted.
        Frames.Settle(_host);

        Assert.Single(_server.Journal);
        Assert.Empty(_toasts);
    }

    [Fact]
    public void TheConfigurationFileIsFetchedAndItsEntriesStored()
    {
        Reachability.Probe = () => NetworkReachability.ReachableViaLocalAreaNetwork;
        // The unquoted first line gives no entry. An equals sign between the quoted pair, text
        // after a semicolon and empty lines do not disturb the entries around them.
        _server.Map("GET", "config.txt", context => context.Response.WriteAsync(
            "\r\n  name value\r\n\"LivesStarting\" \"12\"\r\n\"VideoSharing_Enabled\" = \"true\" ; on\r\nnot a pair\r\n\n"));

        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, ServerConfigs.RefreshData());
        Frames.Until(_host, () => ServerConfigs.hasLoadedDataFromGlobalRefresh);

        JournalEntry get = Assert.Single(_server.Journal);
        Assert.Equal(("GET", "/config.txt"), (get.Method, get.Path));
        // The 3 is the default, so 12 can only come from the fetched file.
        Assert.Equal(12, ServerConfigs.GetIntFromPlayerPrefs(3, "LivesStarting"));
        // The name is written here in lower case and in the file in mixed case; the lookup ignores
        // the difference.
        Assert.True(ServerConfigs.GetBoolFromPlayerPrefs(false, "videosharing_enabled"));
        Assert.False(ServerConfigs.TryGetStringFromPlayerPrefs("name", out _));
        Assert.Equal(1, _refreshes);
        Assert.True(ServerConfigs.DataWasRefreshedInPeriod());
    }

    [Fact]
    public void AMissingConfigurationFileKeepsTheStoredEntries()
    {
        Reachability.Probe = () => NetworkReachability.ReachableViaLocalAreaNetwork;
        _server.Map("GET", "config.txt", context =>
        {
            context.Response.StatusCode = 404;
            return Task.CompletedTask;
        });
        // Entries are stored under SC_ and the name in lower case, so this is what the lookup of
        // LivesStarting finds below.
        PlayerPrefences.SetString("SC_livesstarting", "4");
        using LogCapture log = Log.Capture();

        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, ServerConfigs.RefreshData());
        // The flag is set after a failed fetch too: it tells that the fetch has ended, not that it
        // brought anything.
        Frames.Until(_host, () => ServerConfigs.hasLoadedDataFromGlobalRefresh);

        Assert.Equal("/config.txt", Assert.Single(_server.Journal).Path);
        Assert.Contains($"Server Configs: Error: Problem trying to get www from: {_server.HttpBase}config.txt.  Error message: HTTP 404", log.Errors);
        // The stored 4 is returned rather than the default 3, so the failed fetch did not clear
        // the entries.
        Assert.Equal(4, ServerConfigs.GetIntFromPlayerPrefs(3, "LivesStarting"));
        Assert.Equal(0, _refreshes);
    }

    [Fact]
    public void ThePackagedHostsFailSoftInTheNextFrame()
    {
        // Without a base the addresses fall back on the packaged hosts, whose names end in the
        // reserved .invalid and cannot be resolved.
        ServiceSettings.ServiceBase = null;
        ServiceSettings.Reset();
        Reachability.Probe = () => NetworkReachability.ReachableViaLocalAreaNetwork;
        PlayerPrefences.SetString("SC_livesstarting", "4");
        using LogCapture log = Log.Capture();

        NativeUtils.Instance.SendFeedbackMessage(Feedback);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, ServerConfigs.RefreshData());
        // Neither call may fail while it is being made; the callers see the outcome only once the
        // single frame below has run.
        Assert.False(ServerConfigs.hasLoadedDataFromGlobalRefresh);
        Assert.Empty(log.Warnings);
        _host.Step();

        Assert.Contains("NTVE: WARNING: the feedback was not sent: " + ServiceHosts.NotConfigured, log.Warnings);
        Assert.Contains("Server Configs: Error: Problem trying to get www from: https://config.vantorelle.invalid/config.txt.  Error message: " + ServiceHosts.NotConfigured, log.Errors);
        Assert.True(ServerConfigs.hasLoadedDataFromGlobalRefresh);
        Assert.Equal(4, ServerConfigs.GetIntFromPlayerPrefs(3, "LivesStarting"));
        Assert.Empty(_toasts);
        Assert.Empty(_server.Journal);
    }

    /// <summary>A reply of 300 MB without a length, in 64 KB pieces; tells when the route is done. Once the
    /// client has hung up the server may take the remaining pieces without sending them, so what the route
    /// wrote says nothing of what the client read: the client's own refusal at the cap is what the test holds.</summary>
    private static Func<HttpContext, Task> Endless(Action ended) => async context =>
    {
        byte[] piece = new byte[64 * 1024];
        Array.Fill(piece, (byte)'x');
        long total = 0;
        try
        {
            // 300 MB are 4800 pieces, or 1200 times the 262144 bytes the client takes, so a client
            // that read on to the end would stand out clearly.
            while (total < 300L * 1024 * 1024)
            {
                // The token is cancelled when the client hangs up, which ends the write with one
                // of the exceptions caught below.
                await context.Response.Body.WriteAsync(piece, context.RequestAborted);
                total += piece.Length;
            }
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or InvalidOperationException)
        {
        }
        // Stands after the catch so that it runs both when the client hung up and when all pieces
        // were written.
        ended();
    };

    /// <summary>
    /// GET and POST ask the platform web directly, and SEND goes through WWWManager, whose caller
    /// sees callbacks instead of a request object.
    /// </summary>
    [Theory]
    [InlineData("GET", "gift")]
    [InlineData("POST", "report")]
    [InlineData("SEND", "form")]
    public void AHugeReplyWithoutALengthStopsAtTheCap(string way, string path)
    {
        int ended = 0;
        // The route runs on a thread of the server while the test polls, so the flag is written
        // and read with Volatile.
        _server.Map(way == "GET" ? "GET" : "POST", path, Endless(() => Volatile.Write(ref ended, 1)));
        string url = _server.HttpBase + path;
        string? error = null;
        bool done = false;
        if (way == "SEND")
        {
            // Both callbacks set done, so the wait ends whichever one is called; the refusal
            // itself is read from the log.
            WWWManager.Send(url, new WebForm(), (_, _) => done = true, _ => done = true, 7);
        }
        else
        {
            IPlatformRequest request = way == "GET" ? PlatformWeb.Current.Get(url) : PlatformWeb.Current.PostForm(url, []);
            Frames.Until(_host, () => request.IsDone, 60);
            (error, done) = (request.Error, true);
            // The part read before the cap is not handed out.
            Assert.Null(request.Text);
            Assert.StartsWith(WebRequest.TooLargeError + "262144", error);
        }
        using LogCapture log = Log.Capture();
        // For GET and POST done is already true. For SEND the frames that finish the request run
        // here, inside the log capture.
        Frames.Until(_host, () => done, 60);
        // the route ends too: the client hung up at the cap instead of reading the whole reply
        Frames.Until(_host, () => Volatile.Read(ref ended) == 1, 60);
        if (way == "SEND")
        {
            Assert.Contains(log.Warnings, line => line.Contains(WebRequest.TooLargeError, StringComparison.Ordinal));
        }
    }
}
