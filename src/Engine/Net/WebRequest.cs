using System.Globalization;
using System.Net.Http;
using System.Text;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Files;

namespace Vantorelle.Engine.Net;

/// <summary>
/// One simple web request: a GET (also of a file:// URL), a form post, or a post of bytes with
/// headers. It runs on a worker and is finished by the frame loop, so <see cref="IsDone"/> turns
/// true in a later frame; a step sequence can yield it. <see cref="Error"/> is null on success;
/// a status outside 200-299 is an error ("HTTP 404"), as are the time-outs of <see cref="NetSettings"/>.
/// A host under ".invalid" fails in the next frame with "service not configured" without a lookup.
/// </summary>
public sealed class WebRequest : AsyncOperation
{
    private readonly CancellationTokenSource _cancel = new();
    private byte[]? _bytes;
    private string? _text;
    private Texture2D? _texture;

    // Written by the worker, read by the main thread after the hand-over through the pump.
    private byte[]? _workerBytes;
    private string? _workerError;
    private int _workerStatus;

    private WebRequest(string url, string method, long maxBytes = -1)
    {
        Url = url ?? string.Empty;
        Method = method;
        MaxBytes = maxBytes;
    }

    /// <summary>
    /// The most bytes of a reply taken (-1: no limit). Reading stops there: a reply that announces
    /// more, or sends more, fails without the rest being read.
    /// </summary>
    public long MaxBytes { get; }

    public string Url { get; }

    public string Method { get; }

    public override bool IsDone => Done;

    public override float Progress => Done ? 1f : 0f;

    /// <summary>Null when the request succeeded, else why it failed.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's HTTP status; 0 without a reply (and for files).</summary>
    public int StatusCode { get; private set; }

    /// <summary>The body (empty until done or after a failure).</summary>
    public byte[] Bytes => _bytes ?? Array.Empty<byte>();

    /// <summary>The body as UTF-8 text; a byte-order mark stays as its character.</summary>
    public string Text => _text ??= Encoding.UTF8.GetString(Bytes);

    /// <summary>The body decoded as a PNG or JPG picture.</summary>
    public Texture2D Texture => _texture ??= Texture2D.LoadImage(Bytes, Url);

    /// <summary>Whether <see cref="Abort"/> ended it; an aborted request never finishes.</summary>
    public bool IsAborted { get; private set; }

    private bool Done { get; set; }

    public static WebRequest Get(string url) => Get(url, -1);

    /// <summary>A GET whose reply is taken up to <paramref name="maxBytes"/> bytes (-1: no limit).</summary>
    public static WebRequest Get(string url, long maxBytes)
    {
        var request = new WebRequest(url, "GET", maxBytes);
        request.Begin(() => new HttpRequestMessage(HttpMethod.Get, request.Uri!));
        return request;
    }

    /// <summary>A form post; the fields go URL-encoded in their order.</summary>
    public static WebRequest PostForm(string url, WebForm form, long maxBytes = -1)
    {
        var request = new WebRequest(url, "POST", maxBytes);
        IReadOnlyList<KeyValuePair<string, string>> fields = (form ?? new WebForm()).Fields.ToArray();
        request.Begin(() => new HttpRequestMessage(HttpMethod.Post, request.Uri!) { Content = new FormUrlEncodedContent(fields) });
        return request;
    }

    /// <summary>A post of <paramref name="body"/> with the headers in their order.</summary>
    public static WebRequest Post(string url, byte[]? body, IEnumerable<KeyValuePair<string, string>>? headers, long maxBytes = -1)
    {
        var request = new WebRequest(url, "POST", maxBytes);
        byte[] bytes = body ?? Array.Empty<byte>();
        KeyValuePair<string, string>[] list = headers?.ToArray() ?? Array.Empty<KeyValuePair<string, string>>();
        request.Begin(() =>
        {
            var message = new HttpRequestMessage(HttpMethod.Post, request.Uri!) { Content = new ByteArrayContent(bytes) };
            foreach (KeyValuePair<string, string> header in list)
            {
                RefuseControlCharacters(header);
                if (!message.Headers.TryAddWithoutValidation(header.Key, header.Value))
                {
                    message.Content.Headers.TryAddWithoutValidation(header.Key, header.Value);
                }
            }
            return message;
        });
        return request;
    }

    /// <summary>
    /// A header name or value with a line break or another control character would end the header
    /// early and start one of its own: such a request is not sent.
    /// </summary>
    private static void RefuseControlCharacters(KeyValuePair<string, string> header)
    {
        if (HasControlCharacter(header.Key) || HasControlCharacter(header.Value))
        {
            string why = "the header '" + Printable(header.Key) + "' holds a line break or a control character; the request is not sent";
            Diagnostics.Log.Error("WebRequest: " + why);
            throw new ArgumentException(why);
        }
    }

    private static bool HasControlCharacter(string? text)
    {
        foreach (char c in text ?? string.Empty)
        {
            if (char.IsControl(c) && c != '\t')
            {
                return true;
            }
        }
        return false;
    }

    private static string Printable(string? text)
    {
        var kept = new StringBuilder();
        foreach (char c in (text ?? string.Empty).Length > 40 ? text![..40] : text ?? string.Empty)
        {
            kept.Append(char.IsControl(c) ? '?' : c);
        }
        return kept.ToString();
    }

    /// <summary>A request that ends in the next frame with the given result, without any exchange (tests).</summary>
    internal static WebRequest Scripted(string url, string? error, byte[]? body = null, int status = 200)
    {
        var request = new WebRequest(url, "GET");
        NetPump.Track(request);
        request.End(body ?? Array.Empty<byte>(), error, status);
        return request;
    }

    /// <summary>Stops the request; nothing about it changes afterwards.</summary>
    public void Abort()
    {
        if (Done || IsAborted)
        {
            return;
        }
        IsAborted = true;
        _cancel.Cancel();
        NetPump.Forget(this);
    }

    private Uri? Uri { get; set; }

    /// <summary>Takes over the worker's result (main thread, from the pump).</summary>
    internal void Finish()
    {
        if (IsAborted)
        {
            return;
        }
        _bytes = _workerError is null ? _workerBytes : null;
        Error = _workerError;
        StatusCode = _workerStatus;
        Done = true;
    }

    private void Begin(Func<HttpRequestMessage> build)
    {
        NetPump.Track(this);
        if (!System.Uri.TryCreate(Url, UriKind.Absolute, out Uri? uri))
        {
            End(null, "invalid URL", 0);
            return;
        }
        Uri = uri;
        if (uri.IsFile)
        {
            NetPump.RunWorker(() => ReadFileAsync(uri.LocalPath));
            return;
        }
        if (uri.Scheme != System.Uri.UriSchemeHttp && uri.Scheme != System.Uri.UriSchemeHttps)
        {
            End(null, "unsupported URL scheme " + uri.Scheme, 0);
            return;
        }
        if (ServiceHosts.IsUnconfigured(uri))
        {
            End(null, ServiceHosts.NotConfigured, 0);
            return;
        }
        TimeSpan limit = NetSettings.RequestTimeout;
        TimeSpan connect = NetSettings.ConnectTimeout;
        HttpRequestMessage message;
        try
        {
            message = build();
        }
        catch (Exception e) when (e is ArgumentException or FormatException or InvalidOperationException)
        {
            End(null, e.Message, 0);
            return;
        }
        message.Options.Set(NetClient.ConnectLimit, connect);
        NetPump.RunWorker(() => SendAsync(message, limit));
    }

    private async Task ReadFileAsync(string path)
    {
        try
        {
            await using var file = GuardedFiles.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, 4096, FileOptions.Asynchronous);
            byte[]? bytes = await ReadCappedAsync(file, file.CanSeek ? file.Length : null, _cancel.Token).ConfigureAwait(false);
            End(bytes, bytes is null ? TooLarge() : null, 0);
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            End(null, e.Message, 0);
        }
    }

    private async Task SendAsync(HttpRequestMessage message, TimeSpan limit)
    {
        using (message)
        using (CancellationTokenSource limited = NetSettings.Limit(limit))
        using (var timer = CancellationTokenSource.CreateLinkedTokenSource(_cancel.Token, limited.Token))
        {
            try
            {
                // Only the headers first: a body is read as far as the limit, never whole before it is checked.
                using HttpResponseMessage response = await NetClient.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timer.Token).ConfigureAwait(false);
                int status = (int)response.StatusCode;
                await using Stream stream = await response.Content.ReadAsStreamAsync(timer.Token).ConfigureAwait(false);
                byte[]? body = await ReadCappedAsync(stream, response.Content.Headers.ContentLength, timer.Token).ConfigureAwait(false);
                string? error = body is null ? TooLarge() : status is >= 200 and <= 299 ? null : "HTTP " + status.ToString(CultureInfo.InvariantCulture);
                End(body, error, status);
            }
            catch (OperationCanceledException) when (_cancel.IsCancellationRequested)
            {
                // aborted: nothing is reported
            }
            catch (OperationCanceledException)
            {
                End(null, "request timed out", 0);
            }
            catch (Exception e) when (e is HttpRequestException or IOException or TimeoutException or System.Security.Authentication.AuthenticationException)
            {
                End(null, Describe(e), 0);
            }
        }
    }

    /// <summary>How <see cref="Error"/> starts for a reply refused at <see cref="MaxBytes"/>.</summary>
    public const string TooLargeError = "the reply is larger than the ";

    private string TooLarge() => TooLargeError + MaxBytes.ToString(CultureInfo.InvariantCulture) + " bytes taken";

    /// <summary>The whole stream, or null as soon as it announces or passes <see cref="MaxBytes"/>; nothing past the limit is read.</summary>
    private async Task<byte[]?> ReadCappedAsync(Stream stream, long? announced, CancellationToken cancel)
    {
        if (MaxBytes >= 0 && announced > MaxBytes)
        {
            return null;
        }
        using var body = new MemoryStream(announced is > 0 and <= int.MaxValue ? (int)Math.Min(announced.Value, MaxBytes >= 0 ? MaxBytes : announced.Value) : 0);
        byte[] fragment = new byte[16 * 1024];
        while (true)
        {
            int n = await stream.ReadAsync(fragment.AsMemory(), cancel).ConfigureAwait(false);
            if (n == 0)
            {
                return body.ToArray();
            }
            if (MaxBytes >= 0 && body.Length + n > MaxBytes)
            {
                return null;
            }
            body.Write(fragment, 0, n);
        }
    }

    internal static string Describe(Exception e)
    {
        // The innermost reason reads best ("connect timed out", "The remote certificate is invalid ...").
        Exception inner = e;
        while (inner.InnerException is not null)
        {
            inner = inner.InnerException;
        }
        return ReferenceEquals(inner, e) || string.IsNullOrEmpty(inner.Message) ? e.Message : e.Message + " (" + inner.Message + ")";
    }

    private void End(byte[]? bytes, string? error, int status)
    {
        _workerBytes = bytes;
        _workerError = error;
        _workerStatus = status;
        NetPump.Post(this);
    }
}
