/*
 * Runs a loopback web server that tests fill with files and handlers and then question about what
 * it received. Start brings up three listeners and reads back their addresses. Each request passes
 * through AnswerAsync, which records it, then tries a route, then a file, then answers 404.
 * SendAsync writes a file's reply and applies its delay, gate, pieces and cut-off points. Tests
 * and requests run on different threads, so files, routes and journal are concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Vantorelle.StandIn;

/// <summary>
/// The loopback stand-in of the publisher's web services, for tests: Kestrel on free ports of
/// 127.0.0.1 only, one plain listener, one https listener with a certificate for 127.0.0.1 and
/// one whose certificate names another host. It offers files with options, keeps a journal of
/// every request, and answers routes that tests add.
/// </summary>
public sealed class StandInServer : IAsyncDisposable, IDisposable
{
    private readonly ConcurrentDictionary<string, StandInFile> _files = new(StringComparer.Ordinal);
    /// <summary>
    /// Keyed by upper-case method, a space and the normalised path, such as "POST /login".
    /// AnswerAsync must build its key the same way.
    /// </summary>
    private readonly ConcurrentDictionary<string, Func<HttpContext, Task>> _routes = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<JournalEntry> _journal = new();
    private readonly WebApplication _app;

    private StandInServer(WebApplication app, StandInCertificates certificates)
    {
        _app = app;
        Certificates = certificates;
    }

    public StandInCertificates Certificates { get; }

    /// <summary>"http://127.0.0.1:port/".</summary>
    public string HttpBase { get; private set; } = string.Empty;

    /// <summary>"https://127.0.0.1:port/" with the certificate naming 127.0.0.1.</summary>
    public string HttpsBase { get; private set; } = string.Empty;

    /// <summary>"https://127.0.0.1:port/" with the certificate naming another host.</summary>
    public string WrongNameBase { get; private set; } = string.Empty;

    /// <summary>
    /// Returns a snapshot: requests that arrive later do not show in a list already taken.
    /// </summary>
    public IReadOnlyList<JournalEntry> Journal => _journal.ToArray();

    public static StandInServer Start()
    {
        StandInCertificates certificates = StandInCertificates.Shared;
        WebApplicationBuilder builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            // Port 0 lets the system pick a free port, so several servers can run side by side.
            // The order of the three Listen calls matters, because the base addresses are read by
            // position below.
            kestrel.Listen(IPAddress.Loopback, 0, l => l.Protocols = HttpProtocols.Http1);
            kestrel.Listen(IPAddress.Loopback, 0, l =>
            {
                l.Protocols = HttpProtocols.Http1;
                l.UseHttps(certificates.Server);
            });
            kestrel.Listen(IPAddress.Loopback, 0, l =>
            {
                l.Protocols = HttpProtocols.Http1;
                l.UseHttps(certificates.OtherHost);
            });
        });
        WebApplication app = builder.Build();
        // Created before the app starts because its AnswerAsync is the handler, while the base
        // addresses can only be filled in afterwards, once the ports are known.
        var server = new StandInServer(app, certificates);
        app.Run(server.AnswerAsync);
        app.StartAsync().GetAwaiter().GetResult();
        string[] addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.ToArray();
        // Addresses come in listener order: plain, https, https naming another host.
        server.HttpBase = addresses[0].TrimEnd('/') + "/";
        server.HttpsBase = addresses[1].TrimEnd('/') + "/";
        server.WrongNameBase = addresses[2].TrimEnd('/') + "/";
        return server;
    }

    /// <summary>Offers <paramref name="file"/> at "/" + <paramref name="path"/> (GET).</summary>
    public void AddFile(string path, StandInFile file) => _files[Normal(path)] = file;

    public void AddFile(string path, byte[] body) => AddFile(path, new StandInFile(body));

    public void AddFile(string path, string text) => AddFile(path, new StandInFile(Encoding.UTF8.GetBytes(text)));

    /// <summary>Answers <paramref name="method"/> requests of "/" + <paramref name="path"/> with a handler.</summary>
    public void Map(string method, string path, Func<HttpContext, Task> handler) => _routes[method.ToUpperInvariant() + " " + Normal(path)] = handler;

    public void ClearJournal() => _journal.Clear();

    public async ValueTask DisposeAsync()
    {
        // Limits the graceful stop to two seconds, since a reply still held or stalled could
        // otherwise keep the shutdown waiting much longer.
        using (var limit = new CancellationTokenSource(TimeSpan.FromSeconds(2)))
        {
            await _app.StopAsync(limit.Token).ConfigureAwait(false);
        }
        await _app.DisposeAsync().ConfigureAwait(false);
    }

    public void Dispose() => DisposeAsync().AsTask().GetAwaiter().GetResult();

    /// <summary>
    /// Makes "a" and "/a" the same key, "/a", which is the form a request path has. The case of the
    /// path is kept and counts.
    /// </summary>
    private static string Normal(string path) => "/" + path.TrimStart('/');

    private async Task AnswerAsync(HttpContext context)
    {
        HttpRequest request = context.Request;
        byte[] body;
        using (var copy = new MemoryStream())
        {
            // Reads the whole body first, so the journal entry is complete before any answer
            // begins.
            await request.Body.CopyToAsync(copy, context.RequestAborted).ConfigureAwait(false);
            body = copy.ToArray();
        }
        request.Body = new MemoryStream(body, false); // routes may read the body again
        // A header with several values gives one entry for each value, all under the same name.
        var headers = request.Headers.SelectMany(h => h.Value.Select(v => new KeyValuePair<string, string>(h.Key, v ?? string.Empty))).ToArray();
        bool isForm = request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) == true;
        // Recorded before the answer, so a request that is held, cut off or answered with 404 is
        // in the journal too.
        _journal.Enqueue(new JournalEntry(request.Method, request.Path.Value ?? "/", request.QueryString.Value ?? string.Empty, headers, isForm ? ParseForm(body) : Array.Empty<KeyValuePair<string, string>>(), body));

        string path = request.Path.Value ?? "/";
        // A route wins over a file at the same path. The query string is not part of either key.
        if (_routes.TryGetValue(request.Method.ToUpperInvariant() + " " + path, out Func<HttpContext, Task>? handler))
        {
            await handler(context).ConfigureAwait(false);
            return;
        }
        if (request.Method == "GET" && _files.TryGetValue(path, out StandInFile? file))
        {
            await SendAsync(context, file).ConfigureAwait(false);
            return;
        }
        context.Response.StatusCode = 404;
    }

    /// <summary>
    /// The steps run in a fixed order: delay, gate, headers, then body. Waits and writes take the
    /// request's abort token, so a client that leaves ends a held reply.
    /// </summary>
    private static async Task SendAsync(HttpContext context, StandInFile file)
    {
        CancellationToken aborted = context.RequestAborted;
        try
        {
            if (file.Delay > TimeSpan.Zero)
            {
                await Task.Delay(file.Delay, aborted).ConfigureAwait(false);
            }
            if (file.Gate is not null)
            {
                await file.Gate.PassAsync(aborted).ConfigureAwait(false);
            }
            // The mark becomes part of the body, so its three bytes count towards the length and
            // the cut-off points: with DropAfter 4, one byte of the file itself gets out.
            byte[] body = file.Bom ? new byte[] { 0xEF, 0xBB, 0xBF }.Concat(file.Body).ToArray() : file.Body;
            HttpResponse response = context.Response;
            response.StatusCode = file.Status;
            // The full length is announced even if the body is cut short later, which lets the
            // client notice the missing bytes. Without a length, HTTP/1.1 sends the body chunked.
            if (!file.NoContentLength)
            {
                response.ContentLength = body.Length;
            }
            int piece = file.Pieces?.Bytes ?? 64 * 1024;
            int sent = 0;
            while (sent < body.Length)
            {
                int end = body.Length;
                if (file.DropAfter >= 0 && sent >= file.DropAfter)
                {
                    // Flushes first so that the client receives the bytes before the cut, and with
                    // DropAfter 0 at least the headers.
                    await response.Body.FlushAsync(aborted).ConfigureAwait(false);
                    context.Abort();
                    return;
                }
                if (file.StallAfter >= 0 && sent >= file.StallAfter)
                {
                    await response.Body.FlushAsync(aborted).ConfigureAwait(false);
                    // Ends only through cancellation when the client goes away or the server
                    // aborts the request, and the catch below takes that.
                    await Task.Delay(Timeout.Infinite, aborted).ConfigureAwait(false);
                }
                // Shortens the write so that it ends exactly on the next limit. For 10 bytes with
                // DropAfter 4, the first pass writes 4 and the second finds sent at 4 and aborts.
                // The default -1 is never above sent, so it has no effect.
                foreach (int limit in new[] { file.DropAfter, file.StallAfter })
                {
                    if (limit > sent)
                    {
                        end = Math.Min(end, limit);
                    }
                }
                int n = Math.Min(piece, end - sent);
                if (file.Pieces is not null)
                {
                    // Waits before each write, so no byte of a piece leaves until the test allows
                    // it.
                    await file.Pieces.NextAsync(aborted).ConfigureAwait(false);
                }
                await response.Body.WriteAsync(body.AsMemory(sent, n), aborted).ConfigureAwait(false);
                sent += n;
                if (file.Pieces is not null)
                {
                    // Flushed before it is counted, so a test that sees Sent rise knows the piece
                    // is no longer in the response buffer.
                    await response.Body.FlushAsync(aborted).ConfigureAwait(false);
                    file.Pieces.MarkSent();
                }
            }
            if (file.DropAfter >= 0 && sent >= file.DropAfter && file.DropAfter < body.Length)
            {
                context.Abort();
            }
        }
        catch (OperationCanceledException)
        {
            // the client went away
        }
    }

    /// <summary>
    /// Keeps fields in body order and keeps repeated names, which a dictionary would lose. An empty
    /// body gives no fields, where Split alone would give one with an empty name.
    /// </summary>
    private static KeyValuePair<string, string>[] ParseForm(byte[] body)
    {
        string text = Encoding.UTF8.GetString(body);
        if (text.Length == 0)
        {
            return Array.Empty<KeyValuePair<string, string>>();
        }
        return text.Split('&').Select(pair =>
        {
            // Only the first "=" separates: "a=1=2" gives "a" and "1=2", and "a" alone gives an
            // empty value.
            int eq = pair.IndexOf('=');
            string name = eq < 0 ? pair : pair[..eq];
            string value = eq < 0 ? string.Empty : pair[(eq + 1)..];
            return new KeyValuePair<string, string>(Unescape(name), Unescape(value));
        }).ToArray();
    }

    /// <summary>
    /// Plus signs are replaced before the escapes are decoded, so "a+b%2Bc" becomes "a b+c". The
    /// other order would turn the escaped plus into a space as well.
    /// </summary>
    private static string Unescape(string text) => Uri.UnescapeDataString(text.Replace('+', ' '));
}
