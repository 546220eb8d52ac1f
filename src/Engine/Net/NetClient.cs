using System.Net;
using System.Net.Http;
using System.Net.Sockets;

namespace Vantorelle.Engine.Net;

/// <summary>
/// The one HTTP client of the process, on a sockets handler: no cookies, no response cache, no
/// automatic time-out (each request carries its own), the connect limit read per request, and
/// the certificate check of <see cref="TlsCheck"/>.
/// </summary>
internal static class NetClient
{
    /// <summary>The connect limit of one request (the setting when absent).</summary>
    public static readonly HttpRequestOptionsKey<TimeSpan> ConnectLimit = new("Vantorelle.ConnectLimit");

    private static readonly Lazy<HttpClient> Shared = new(Create, LazyThreadSafetyMode.ExecutionAndPublication);

    public static HttpClient Client => Shared.Value;

    private static HttpClient Create()
    {
        var handler = new SocketsHttpHandler
        {
            UseCookies = false,
            AllowAutoRedirect = true,
            AutomaticDecompression = DecompressionMethods.None,
            PooledConnectionIdleTimeout = TimeSpan.FromSeconds(30),
            ConnectCallback = ConnectAsync,
        };
        handler.SslOptions.RemoteCertificateValidationCallback = TlsCheck.Validate;
        return new HttpClient(handler, disposeHandler: true) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private static async ValueTask<Stream> ConnectAsync(SocketsHttpConnectionContext context, CancellationToken token)
    {
        TimeSpan limit = context.InitialRequestMessage.Options.TryGetValue(ConnectLimit, out TimeSpan own) ? own : NetSettings.ConnectTimeout;
        using CancellationTokenSource limited = NetSettings.Limit(limit);
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(token, limited.Token);
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, timer.Token).ConfigureAwait(false);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            socket.Dispose();
            throw new TimeoutException("connect timed out");
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
