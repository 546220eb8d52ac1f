using System.Globalization;
using System.Net.Http;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Files;

namespace Vantorelle.Engine.Net;

/// <summary>
/// A streamed GET into a staging file: a worker writes the body as it arrives, fragment by
/// fragment, so the body is never held whole in memory. The frame loop hands the main thread the
/// bytes received (<see cref="ProgressChanged"/>) and the end (<see cref="Completed"/>): on success
/// the staging file holds the whole body; on failure it is deleted. Connecting and every wait for
/// the next bytes are limited by the time-out; a transfer that passes <see cref="MaxBytes"/> (when
/// set) is stopped and fails. The worker takes the body's MD5 as it writes (<see cref="BodyDigest"/>).
/// After <see cref="Abort"/> nothing more is delivered and the staging file stays as it was.
/// </summary>
public sealed class WebDownload
{
    private readonly CancellationTokenSource _cancel = new();
    private long _received;
    private long _expected = -1;
    private long _reported = -1;
    private volatile bool _workerDone;
    private string? _workerError;
    private int _workerStatus;
    private string? _workerDigest;

    public WebDownload(string url, string stagingPath, TimeSpan timeout, int fragmentBytes = 1024)
    {
        Url = url ?? string.Empty;
        StagingPath = stagingPath ?? string.Empty;
        Timeout = timeout;
        FragmentBytes = Math.Max(1, fragmentBytes);
    }

    public string Url { get; }

    public string StagingPath { get; }

    public TimeSpan Timeout { get; }

    public int FragmentBytes { get; }

    /// <summary>Bytes received, as last handed to the main thread.</summary>
    public long Received { get; private set; }

    /// <summary>The announced length; -1 when the reply gave none.</summary>
    public long Expected { get; private set; } = -1;

    public bool IsStarted { get; private set; }

    public bool IsDone { get; private set; }

    public bool IsAborted { get; private set; }

    /// <summary>Null on success, else why the download failed.</summary>
    public string? Error { get; private set; }

    /// <summary>The reply's HTTP status; 0 without a reply.</summary>
    public int StatusCode { get; private set; }

    /// <summary>The most bytes the body may have (set before <see cref="Start"/>); -1 for no limit.</summary>
    public long MaxBytes { get; set; } = -1;

    /// <summary>The MD5 of the whole body as Base64 text, once the download succeeded; null before.</summary>
    public string? BodyDigest { get; private set; }

    /// <summary>The failure as an exception (null on success).</summary>
    public NetException? Exception { get; private set; }

    /// <summary>Main thread: more bytes arrived (received, expected or -1).</summary>
    public Action<WebDownload>? ProgressChanged { get; set; }

    /// <summary>Main thread: the download ended, with or without <see cref="Error"/>.</summary>
    public Action<WebDownload>? Completed { get; set; }

    public void Start()
    {
        if (IsStarted)
        {
            return;
        }
        IsStarted = true;
        NetPump.Track(this);
        if (!Uri.TryCreate(Url, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            EndWorker("invalid URL", 0);
            return;
        }
        if (ServiceHosts.IsUnconfigured(uri))
        {
            EndWorker(ServiceHosts.NotConfigured, 0);
            return;
        }
        NetPump.RunWorker(() => RunAsync(uri));
    }

    /// <summary>Stops the transfer; no progress and no end are delivered afterwards.</summary>
    public void Abort()
    {
        if (IsDone || IsAborted)
        {
            return;
        }
        IsAborted = true;
        ProgressChanged = null;
        Completed = null;
        _cancel.Cancel();
    }

    /// <summary>Main thread, once a frame from the pump.</summary>
    internal void Pump()
    {
        if (IsAborted || IsDone)
        {
            return;
        }
        bool ended = _workerDone; // read first: what the worker wrote before it is visible
        long received = Interlocked.Read(ref _received);
        if (received != _reported)
        {
            _reported = received;
            Received = received;
            Expected = Interlocked.Read(ref _expected);
            if (received > 0 || Expected >= 0)
            {
                ProgressChanged?.Invoke(this);
            }
        }
        if (!ended || IsAborted)
        {
            return;
        }
        IsDone = true;
        Error = _workerError;
        StatusCode = _workerStatus;
        BodyDigest = Error is null ? _workerDigest : null;
        Exception = Error is null ? null : new NetException(Error, StatusCode);
        Action<WebDownload>? completed = Completed;
        ProgressChanged = null;
        Completed = null;
        completed?.Invoke(this);
    }

    private async Task RunAsync(Uri uri)
    {
        using CancellationTokenSource idle = NetSettings.Limit(Timeout);
        using var timer = CancellationTokenSource.CreateLinkedTokenSource(_cancel.Token, idle.Token);
        FileStream? staging = null;
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, uri);
            message.Options.Set(NetClient.ConnectLimit, Timeout);
            message.Headers.CacheControl = new System.Net.Http.Headers.CacheControlHeaderValue { NoCache = true, NoStore = true };
            using HttpResponseMessage response = await NetClient.Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, timer.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            if (status is < 200 or > 299)
            {
                EndWorker("HTTP " + status.ToString(CultureInfo.InvariantCulture), status);
                return;
            }
            long? announced = response.Content.Headers.ContentLength;
            Interlocked.Exchange(ref _expected, announced ?? -1);
            if (MaxBytes >= 0 && announced > MaxBytes)
            {
                EndWorker("the reply announces " + announced.Value.ToString(CultureInfo.InvariantCulture) + " bytes, more than the " +
                    MaxBytes.ToString(CultureInfo.InvariantCulture) + " listed", status);
                return;
            }
            using var md5 = System.Security.Cryptography.IncrementalHash.CreateHash(System.Security.Cryptography.HashAlgorithmName.MD5);
            await using Stream body = await response.Content.ReadAsStreamAsync(timer.Token).ConfigureAwait(false);
            // A new, empty staging file: a leftover of an earlier run under the same name is dropped.
            staging = GuardedFiles.Open(StagingPath, FileMode.Create, FileAccess.Write, FileShare.Read, 64 * 1024, FileOptions.Asynchronous);
            byte[] fragment = new byte[FragmentBytes];
            while (true)
            {
                // The limit is on silence, not on the whole transfer: every read starts it again.
                NetSettings.Rearm(idle, Timeout);
                int n = await body.ReadAsync(fragment.AsMemory(), timer.Token).ConfigureAwait(false);
                if (n == 0)
                {
                    break;
                }
                if (MaxBytes >= 0 && Interlocked.Read(ref _received) + n > MaxBytes)
                {
                    // Returning drops the reply, and with it the connection still sending.
                    Fail(ref staging, "the transfer passed its listed size of " + MaxBytes.ToString(CultureInfo.InvariantCulture) + " bytes", status);
                    return;
                }
                md5.AppendData(fragment, 0, n);
                await staging.WriteAsync(fragment.AsMemory(0, n), timer.Token).ConfigureAwait(false);
                Interlocked.Add(ref _received, n);
            }
            await staging.FlushAsync(CancellationToken.None).ConfigureAwait(false);
            await staging.DisposeAsync().ConfigureAwait(false);
            staging = null;
            _workerDigest = Convert.ToBase64String(md5.GetHashAndReset());
            EndWorker(null, status);
        }
        catch (OperationCanceledException) when (_cancel.IsCancellationRequested)
        {
            // aborted: the staging file stays as it is, nothing is reported
        }
        catch (OperationCanceledException)
        {
            Fail(ref staging, "download timed out", 0);
        }
        catch (Exception e) when (e is HttpRequestException or IOException or TimeoutException or UnauthorizedAccessException or System.Security.Authentication.AuthenticationException)
        {
            Fail(ref staging, WebRequest.Describe(e), 0);
        }
        finally
        {
            if (staging is not null)
            {
                await staging.DisposeAsync().ConfigureAwait(false);
            }
        }
    }

    private void Fail(ref FileStream? staging, string error, int status)
    {
        try
        {
            staging?.Dispose();
            staging = null;
            if (File.Exists(StagingPath))
            {
                GuardedFiles.Delete(StagingPath);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SafeCall.Report(null, e);
        }
        EndWorker(error, status);
    }

    private void EndWorker(string? error, int status)
    {
        _workerError = error;
        _workerStatus = status;
        _workerDone = true;
    }
}
