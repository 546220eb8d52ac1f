using Vantorelle.Engine.Net;

namespace Vantorelle.Game.Net;

public sealed partial class SynchronizeDataManager
{
    /// <summary>
    /// Goes once through what the first post of a run pays on its first use (the device id and the
    /// protocol headers, the leaderboard body and its logged form, the form body's escaping, the
    /// address parse and its host check) without sending anything, so a level's loading pays it
    /// instead of the finish frame. Nothing is stored or sent.
    /// </summary>
    public static void WarmUp()
    {
        GetHeaders(Protocol_Number_Leaderboard, "1");
        string body;
        try
        {
            body = LeaderboardDataManager.getInstance().GlobalBody();
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            body = string.Empty; // the post itself logs what went wrong
        }
        ServiceJson.ForLog(body);
        FormBody(body);
        if (Uri.TryCreate(Post_Url, UriKind.Absolute, out Uri? uri))
        {
            ServiceHosts.IsUnconfigured(uri);
        }
    }
}
