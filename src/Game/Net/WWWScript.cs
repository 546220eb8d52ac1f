using System.Collections;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Net;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Net;

/// <summary>
/// The host of one key's web requests, on "wwwscript" + key under "wwwParent". Any number of
/// requests run on it side by side; <see cref="CancelAll"/> stops them without a callback.
/// </summary>
public sealed class WWWScript : Behaviour
{
    private readonly List<WebRequest> _inFlight = new();

    /// <summary>
    /// The most bytes of one loaded file (version lists, tables, the packaged archive) held in
    /// memory; a larger one fails as too large. Big content files go through the downloads, to disk.
    /// </summary>
    public const long MaxLoadBytes = 64L * 1024 * 1024;

    /// <summary>Makes the GET requests (tests replace it to script a result).</summary>
    internal static Func<string, WebRequest> MakeGet { get; set; } = DefaultGet;

    /// <summary>A GET taken up to <see cref="MaxLoadBytes"/>.</summary>
    internal static WebRequest DefaultGet(string url) => WebRequest.Get(url, MaxLoadBytes);

    /// <summary>Requests started on this host that have not ended.</summary>
    public int InFlight => _inFlight.Count;

    protected override void OnEnable() => DontDestroyOnLoad(GameObject);

    public void Load(string url, WWWEvent onSuccess, Error? onError) =>
        StartCoroutine(Single(url, () => MakeGet(url), onSuccess, onError));

    public void Load(string[] urls, WWWEvents onSuccess, ProgressEvents? onProgress, Error? onError) =>
        StartCoroutine(Multi(urls ?? Array.Empty<string>(), onSuccess, onProgress, onError));

    public void Send(string url, WebForm form, WWWEvent onSuccess, Error? onError) =>
        StartCoroutine(Single(url, () => WebRequest.PostForm(url, form, ServiceJson.MaxReplyBytes), onSuccess, onError));

    public void SendHeaders(string url, byte[] body, IEnumerable<KeyValuePair<string, string>> headers, WWWEvent onSuccess, Error? onError) =>
        StartCoroutine(Single(url, () => WebRequest.Post(url, body, headers, ServiceJson.MaxReplyBytes), onSuccess, onError));

    /// <summary>Stops every routine of the host and aborts its requests; nothing is reported.</summary>
    public void CancelAll()
    {
        StopAllCoroutines();
        foreach (WebRequest request in _inFlight)
        {
            request.Abort();
        }
        _inFlight.Clear();
    }

    protected override void OnDestroy() => CancelAll();

    /// <summary>The multi-load's progress after the request at index i of n.</summary>
    public static float ProgressAfter(int i, int n) => i == n - 2 ? (i + 1.9f) / n : (i + 1f) / n;

    private IEnumerator Single(string url, Func<WebRequest> make, WWWEvent onSuccess, Error? onError)
    {
        WebRequest request = make();
        _inFlight.Add(request);
        yield return request;
        _inFlight.Remove(request);
        if (!request.IsDone || request.Error is not null)
        {
            if (request.IsDone && request.Error is { } error && error.StartsWith(WebRequest.TooLargeError, StringComparison.Ordinal))
            {
                Log.Warning("WWW: the reply of " + url + " was refused: " + error);
            }
            onError?.Invoke(url);
            yield break;
        }
        onSuccess(url, request);
    }

    private IEnumerator Multi(string[] urls, WWWEvents onSuccess, ProgressEvents? onProgress, Error? onError)
    {
        var results = new Dictionary<string, WebRequest>(StringComparer.Ordinal);
        if (urls.Length == 0)
        {
            onSuccess(results);
            onProgress?.Invoke(null, null, 1f);
            yield break;
        }
        for (int i = 0; i < urls.Length; i++)
        {
            string url = urls[i];
            WebRequest request = MakeGet(url);
            _inFlight.Add(request);
            yield return request;
            _inFlight.Remove(request);
            if (!request.IsDone || request.Error is not null)
            {
                onError?.Invoke(url);
                yield break;
            }
            results[url] = request;
            onProgress?.Invoke(url, request, ProgressAfter(i, urls.Length));
        }
        onSuccess(results);
    }
}
