using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Platform;

public sealed partial class NativeUtils
{
    /// <summary>The desktop's own store key of the per-installation id the user-data service knows the player by.</summary>
    public const string DesktopResumeIdKey = "desktop_resume_user_id";

    /// <summary>
    /// The desktop's answers to the identity operations: "getResumeUserId" a per-installation id
    /// (made once and kept in the store), "getVersionCode" the application's version, "getMCC" none.
    /// </summary>
    private static string? DesktopIdentity(string operation) => operation switch
    {
        "getResumeUserId" => ResumeUserId(),
        "getVersionCode" => Application.Version,
        "getMCC" => string.Empty,
        _ => null,
    };

    private static string ResumeUserId()
    {
        string id = Prefs.Current.GetString(DesktopResumeIdKey, string.Empty);
        if (id.Length == 0)
        {
            id = Guid.NewGuid().ToString("N");
            Prefs.Current.SetString(DesktopResumeIdKey, id);
        }
        return id;
    }
}
