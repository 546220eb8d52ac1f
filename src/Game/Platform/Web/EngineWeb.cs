using Vantorelle.Engine.Net;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Platform.Web;

/// <summary>
/// The platform fronts' web over the engine's simple web request: a GET, or a form post with the
/// fields in their order. Reachability is the engine's. Results arrive in a later frame, failures
/// included (a host under ".invalid" fails in the next frame without a lookup). A reply is read
/// up to <see cref="MaxReplyBytes"/>: a longer one fails as too large and is not read further.
/// </summary>
public sealed class EngineWeb : IPlatformWeb
{
    /// <summary>The most bytes of one reply taken off the connection (gift codes, configuration, feedback).</summary>
    public const int MaxReplyBytes = 256 * 1024;

    public bool HasInternet => Application.InternetReachability != NetworkReachability.NotReachable;

    public IPlatformRequest Get(string url) => new EngineWebRequest(WebRequest.Get(url, MaxReplyBytes));

    public IPlatformRequest PostForm(string url, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var form = new WebForm();
        foreach (KeyValuePair<string, string> field in fields)
        {
            form.AddField(field.Key, field.Value);
        }
        return new EngineWebRequest(WebRequest.PostForm(url, form, MaxReplyBytes));
    }
}
