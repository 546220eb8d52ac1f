using System.Text;
using Microsoft.AspNetCore.Http;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.StandIn.Engine;

public sealed class WebRequestTests : IDisposable, IClassFixture<ServerFixture>
{
    private readonly StandInServer _server;
    private readonly HeadlessHost _host = HeadlessHost.Start();
    private readonly TempFolder _temp = new();

    public WebRequestTests(ServerFixture fixture)
    {
        _server = fixture.Server;
        // The server outlives a single test, so the journal is emptied here; tests that count
        // entries or read them by index depend on it.
        _server.ClearJournal();
    }

    public void Dispose()
    {
        // The host started for this test registers itself as the process-wide runtime, which has
        // to be cleared before the next test starts its own.
        EngineRuntime.Reset();
        _temp.Dispose();
    }

    /// <summary>
    /// Must be called right after the request is made, before a frame is stepped, or the first
    /// check loses its meaning. Returns the same request so that calls can be chained.
    /// </summary>
    private WebRequest Finish(WebRequest request)
    {
        Assert.False(request.IsDone); // never done in the frame that asked
        Frames.Until(_host, () => request.IsDone);
        return request;
    }

    [Fact]
    public void GetDeliversStatusBytesAndTextWithTheMarkKept()
    {
        // The server puts the three mark bytes before the text. They stay in Bytes and show up in
        // Text as one leading U+FEFF, so a reader of the text has to expect it.
        _server.AddFile("a.txt", new StandInFile(Encoding.UTF8.GetBytes("héllo")) { Bom = true });
        WebRequest request = Finish(WebRequest.Get(_server.HttpBase + "a.txt"));
        Assert.Null(request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal("\uFEFFhéllo", request.Text);
        Assert.Equal(new byte[] { 0xEF, 0xBB, 0xBF }, request.Bytes[..3]);
    }

    [Fact]
    public void APictureDecodesIntoATexture()
    {
        _server.AddFile("flag.png", Convert.FromBase64String("iVBORw0KGgoAAAANSUhEUgAAAAIAAAABCAYAAAD0In+KAAAADklEQVR4nGP4z8DwHwQBEPgD/U6VwW8AAAAASUVORK5CYII="));
        WebRequest request = Finish(WebRequest.Get(_server.HttpBase + "flag.png"));
        Assert.Equal((2, 1), (request.Texture.Width, request.Texture.Height));
        // Four bytes a pixel: an opaque red one, then an opaque green one.
        Assert.Equal(new byte[] { 255, 0, 0, 255, 0, 255, 0, 255 }, request.Texture.Pixels);
    }

    [Fact]
    public void FailuresEndWithTheirReason()
    {
        // This reply has a body besides its 404, yet the loop below expects empty Bytes: an error
        // reply's body is not handed on.
        _server.AddFile("gone", new StandInFile(Encoding.UTF8.GetBytes("not here")) { Status = 404 });
        string missing = new Uri(_temp.File("missing.txt")).AbsoluteUri;
        (string url, string error)[] cases =
        {
            (_server.HttpBase + "gone", "HTTP 404"),
            (_server.HttpBase + "never-offered", "HTTP 404"),
            ("https://content.vantorelle.invalid/vt/versionBase.maggic", ServiceHosts.NotConfigured),
            ("http://INVALID./x", ServiceHosts.NotConfigured),
            ("not a url", "invalid URL"),
        };
        // The host check ignores case and a trailing dot, as "INVALID." shows, and text that is no
        // URL at all ends the same way as a failed request, with an error and not an exception.
        foreach ((string url, string error) in cases)
        {
            WebRequest request = Finish(WebRequest.Get(url));
            Assert.Equal(error, request.Error);
            Assert.Empty(request.Bytes);
        }
        // The wording for a missing local file is left open, so only the presence of an error is
        // checked.
        Assert.NotNull(Finish(WebRequest.Get(missing)).Error);
        // The two entries are "gone" and "never-offered"; the other cases ended before reaching
        // this server.
        Assert.Equal(2, _server.Journal.Count); // the ".invalid" hosts were never asked
    }

    [Fact]
    public void AReplyIsReadOnlyUpToItsLimitWithOrWithoutALength()
    {
        const int limit = 256 * 1024;
        // Written by the server's handler and read by the test on another thread, hence the
        // Interlocked calls.
        long sent = 0;
        // 300 MB offered in pieces without a length, until the game hangs up.
        _server.Map("GET", "endless", async context =>
        {
            byte[] piece = new byte[64 * 1024];
            try
            {
                // 300 x 16 pieces of 64 KB make the 300 MB.
                for (int i = 0; i < 300 * 16; i++)
                {
                    await context.Response.Body.WriteAsync(piece, context.RequestAborted);
                    Interlocked.Add(ref sent, piece.Length);
                    // Once the game hangs up, the server drops further writes at once, a moment before
                    // it cancels the request: a short pause a piece keeps those dropped writes out of the count.
                    await Task.Delay(1, context.RequestAborted);
                }
            }
            catch (Exception e) when (e is OperationCanceledException or IOException or ObjectDisposedException)
            {
            }
        });
        // One byte over the limit, with its length announced; "fits" has exactly the limit and
        // must pass, so the limit itself is allowed.
        _server.AddFile("announced", new byte[limit + 1]);
        _server.AddFile("fits", new byte[limit]);

        WebRequest endless = Finish(WebRequest.Get(_server.HttpBase + "endless", limit));
        Assert.Equal("the reply is larger than the 262144 bytes taken", endless.Error);
        // What had arrived before the limit was crossed is thrown away and not returned as a
        // partial reply.
        Assert.Empty(endless.Bytes);
        // The server may push out more than the game reads, because buffers on the way fill up. 64
        // MB leaves room for that and is still far below the 300 MB a full download would take.
        Assert.True(Interlocked.Read(ref sent) < 64L << 20, "the server got " + Interlocked.Read(ref sent) + " bytes out before the game hung up");

        Assert.Equal("the reply is larger than the 262144 bytes taken", Finish(WebRequest.Get(_server.HttpBase + "announced", limit)).Error);
        Assert.Equal(limit, Finish(WebRequest.Get(_server.HttpBase + "fits", limit)).Bytes.Length);
        // The file refused above arrives whole when no limit is passed, so the default is larger
        // than 262145 bytes.
        Assert.Equal(limit + 1, Finish(WebRequest.Get(_server.HttpBase + "announced")).Bytes.Length);

        string local = _temp.File("big.bin");
        File.WriteAllBytes(local, new byte[limit + 1]);
        // The limit holds for local files as well, with the same message.
        Assert.Equal("the reply is larger than the 262144 bytes taken", Finish(WebRequest.Get(new Uri(local).AbsoluteUri, limit)).Error);
    }

    [Fact]
    public void LocalFilesReadWithoutAServer()
    {
        string path = _temp.File("icon.bin");
        File.WriteAllBytes(path, new byte[] { 1, 2, 3 });
        // A file URL goes through the same request type and still needs a frame to finish, as
        // Finish checks.
        WebRequest request = Finish(WebRequest.Get(new Uri(path).AbsoluteUri));
        Assert.Null(request.Error);
        Assert.Equal(new byte[] { 1, 2, 3 }, request.Bytes);
    }

    [Fact]
    public void PostsKeepTheOrderOfFieldsAndHeaders()
    {
        // The name "zeta" is used twice on purpose: the form must keep both fields in the order
        // added, which a dictionary would not do. The number 3 is sent as text.
        var form = new WebForm();
        form.AddField("zeta", "1 & 2");
        form.AddField("alpha", "é");
        form.AddField("zeta", 3);
        // Nothing is mapped at this path, so the answer is 404, but the server still records the
        // form it received.
        Assert.Equal("HTTP 404", Finish(WebRequest.PostForm(_server.HttpBase + "report", form)).Error);
        var headers = new[]
        {
            new KeyValuePair<string, string>("X-Second", "b"),
            new KeyValuePair<string, string>("X-First", "a"),
            new KeyValuePair<string, string>("Content-Type", "application/octet-stream"),
        };
        _server.Map("POST", "vt/b/p", async context => await context.Response.WriteAsync("ok"));
        WebRequest post = Finish(WebRequest.Post(_server.HttpBase + "vt/b/p?x=1", new byte[] { 9, 8 }, headers));
        Assert.Equal("ok", post.Text);

        // Entries stand in the order of arrival, the form first and the bytes second.
        JournalEntry formEntry = _server.Journal[0];
        Assert.Equal(("POST", "/report"), (formEntry.Method, formEntry.Path));
        Assert.Equal(new[] { ("zeta", "1 & 2"), ("alpha", "é"), ("zeta", "3") }, formEntry.Form.Select(f => (f.Key, f.Value)));
        JournalEntry bytes = _server.Journal[1];
        Assert.Equal(("/vt/b/p", "?x=1"), (bytes.Path, bytes.Query));
        Assert.Equal(new byte[] { 9, 8 }, bytes.Body);
        Assert.Equal("application/octet-stream", bytes.Header("Content-Type"));
        // Only the X- headers are compared, since the client adds headers of its own to a request.
        // "X-Second" has to come before "X-First", as it was given.
        string[] custom = bytes.Headers.Select(h => h.Key).Where(k => k.StartsWith("X-", StringComparison.Ordinal)).ToArray();
        Assert.Equal(new[] { "X-Second", "X-First" }, custom);
    }

    [Theory]
    [InlineData("type", "0\r\nX-Injected: yes")]
    [InlineData("type", "a\nb")]
    [InlineData("type", "nul\u0000")]
    [InlineData("X-Type\r\nX-Injected", "yes")]
    [InlineData("ty\u0001pe", "1")]
    public void AHeaderNameOrValueWithALineBreakOrAControlCharacterIsNotSent(string name, string value)
    {
        // The route exists, so a request that did get out would succeed and appear in the journal.
        // The empty journal below therefore shows that the refusal happened before sending.
        _server.Map("POST", "vt/h", async context => await context.Response.WriteAsync("ok"));
        using var log = Vantorelle.Engine.Diagnostics.Log.Capture();
        WebRequest post = Finish(WebRequest.Post(_server.HttpBase + "vt/h", new byte[] { 1 }, new[] { new KeyValuePair<string, string>(name, value) }));
        Assert.Contains("holds a line break or a control character; the request is not sent", post.Error);
        Assert.Empty(_server.Journal);
        // The refusal is logged once as an error, besides being reported on the request.
        Assert.Single(log.Errors);
    }

    /// <summary>
    /// Steps frames, moving the limits' clock a second a frame, until the request ends; answers how
    /// many seconds it moved. Only that clock runs a limit out, however slow the machine: a limit
    /// kept on the real clock would let it run far past its own.
    /// </summary>
    private static int FinishOnHeldTimers(HeadlessHost host, ManualTimers timers, WebRequest request)
    {
        int advanced = 0;
        Frames.Until(host, () =>
        {
            // The clock stands still once the request is done, so the returned count is the time
            // that was needed and not the number of frames stepped.
            if (!request.IsDone)
            {
                timers.Advance(TimeSpan.FromSeconds(1));
                advanced++;
            }
            return request.IsDone;
        });
        return advanced;
    }

    [Fact]
    public void ASilentServerEndsWithATimeOut()
    {
        var timers = new ManualTimers();
        // The timers and the limit are set before the request is made, so that it starts on the
        // held clock.
        NetSettings.Timers = timers;
        NetSettings.RequestTimeout = TimeSpan.FromSeconds(30);
        // Ten minutes of silence is far longer than the test takes, so the reply cannot arrive
        // before the limit runs out.
        _server.AddFile("slow", new StandInFile(new byte[10]) { Delay = TimeSpan.FromMinutes(10) });
        WebRequest request = WebRequest.Get(_server.HttpBase + "slow");
        int advanced = FinishOnHeldTimers(_host, timers, request);
        Assert.Equal("request timed out", request.Error);
        // Not before the 30 s limit, and less than twice that; the slack covers the frames between
        // the limit passing and the request reporting it.
        Assert.True(advanced is >= 30 and < 60, "timed out after " + advanced + " s on the limits' clock");
    }

    [Fact]
    public void AConnectionThatIsNeverTakenEndsWithTheConnectTimeOut()
    {
        // A listener that never accepts, with its queue filled: on Linux further connections get no
        // answer at all (other systems refuse them at once, which tests nothing here).
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        using var listener = new System.Net.Sockets.Socket(System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp);
        // Port 0 lets the system pick a free port, which is read back below.
        listener.Bind(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, 0));
        listener.Listen(1);
        var port = ((System.Net.IPEndPoint)listener.LocalEndPoint!).Port;
        var fillers = new List<System.Net.Sockets.Socket>();
        try
        {
            // Eight connections are more than a backlog of 1 can hold. They are non-blocking, so
            // Connect returns or throws at once and the loop does not hang on a full queue.
            for (int i = 0; i < 8; i++)
            {
                var filler = new System.Net.Sockets.Socket(System.Net.Sockets.SocketType.Stream, System.Net.Sockets.ProtocolType.Tcp) { Blocking = false };
                fillers.Add(filler);
                try
                {
                    filler.Connect(new System.Net.IPEndPoint(System.Net.IPAddress.Loopback, port));
                }
                catch (System.Net.Sockets.SocketException)
                {
                    // in progress or refused: either way the queue is full
                }
            }
            var timers = new ManualTimers();
            NetSettings.Timers = timers;
            NetSettings.ConnectTimeout = TimeSpan.FromSeconds(30);
            // Kept far above the connect limit, so the error after some 30 s can only come from
            // connecting.
            NetSettings.RequestTimeout = TimeSpan.FromMinutes(10);
            WebRequest request = WebRequest.Get("http://127.0.0.1:" + port + "/");
            int advanced = FinishOnHeldTimers(_host, timers, request);
            Assert.Contains("connect timed out", request.Error, StringComparison.Ordinal);
            Assert.True(advanced is >= 30 and < 60, "timed out after " + advanced + " s on the limits' clock");
        }
        finally
        {
            // The fillers stay open until the request has ended, because closing them earlier
            // could free a place in the queue.
            fillers.ForEach(f => f.Dispose());
        }
    }

    [Fact]
    public void AnAbortedRequestNeverFinishes()
    {
        _server.AddFile("a", "body");
        WebRequest request = WebRequest.Get(_server.HttpBase + "a");
        // Aborted before a frame is stepped. Afterwards the request neither completes nor reports
        // an error, so code that waits for IsDone must stop waiting by itself.
        request.Abort();
        Frames.Settle(_host);
        Assert.False(request.IsDone);
        Assert.Null(request.Error);
    }

    [Fact]
    public void HttpsChecksTheChainAndTheHostName()
    {
        _server.AddFile("s", "secret");
        // The server's root certificate is unknown here, so the request has to fail.
        Assert.NotNull(Finish(WebRequest.Get(_server.HttpsBase + "s")).Error); // root not trusted
        // Trust lasts for this block only. Inside it the right host name passes, while the same
        // server under a name its certificate does not cover still fails.
        using (TlsCheck.TrustForTests(_server.Certificates.Root))
        {
            WebRequest trusted = Finish(WebRequest.Get(_server.HttpsBase + "s"));
            Assert.Null(trusted.Error);
            Assert.Equal("secret", trusted.Text);
            Assert.NotNull(Finish(WebRequest.Get(_server.WrongNameBase + "s")).Error);
        }
        // Run after the first block has ended, this shows that the trust was withdrawn with it.
        Assert.True(TlsCheck.IsValid("127.0.0.1", new[] { _server.Certificates.Server }) == false);
        using (TlsCheck.TrustForTests(_server.Certificates.Root))
        {
            Assert.True(TlsCheck.IsValid("127.0.0.1", new[] { _server.Certificates.Server }));
            // The root is trusted here, so it is the host name that makes this certificate fail.
            Assert.False(TlsCheck.IsValid("127.0.0.1", new[] { _server.Certificates.OtherHost }));
        }
    }

    [Fact]
    public void ReadingTheReachabilityEveryFrameAllocatesNothing()
    {
        // The device's interfaces, as the desktop reads them (tests otherwise get a fixed answer).
        Reachability.ReadsDevice = true;
        try
        {
            // The first read happens before measuring, so that one-time set-up does not count as
            // an allocation.
            NetworkReachability first = Application.InternetReachability;
            int differing = 0;
            // Counts this thread alone, so work on other threads cannot disturb the result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 100; i++)
            {
                // Differences are summed in an int and checked after the loop, because an
                // assertion inside it could allocate and spoil the figure.
                differing += Application.InternetReachability == first ? 0 : 1;
            }
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            Assert.Equal((0, 0L), (differing, allocated));
        }
        finally
        {
            // Put back even when the check fails, since the flag is static and later tests expect
            // the fixed answer.
            Reachability.ReadsDevice = false;
        }
    }

    [Fact]
    public void TheOfflineSwitchMeansNoInternet()
    {
        try
        {
            Application.Offline = true;
            Assert.Equal(NetworkReachability.NotReachable, Application.InternetReachability);
            // The game's own check has to follow the engine's switch.
            Assert.False(Vantorelle.Game.Run.Control.GameManager.HasInternet());
        }
        finally
        {
            // The switch is static too; left on, it would make later tests see no network.
            Application.Offline = false;
        }
    }
}
