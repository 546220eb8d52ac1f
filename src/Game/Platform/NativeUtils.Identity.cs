using Vantorelle.Engine.Prefs;

namespace Vantorelle.Game.Platform;

public sealed partial class NativeUtils
{
    /// <summary>The desktop's own store key of the per-installation id the user-data service knows the player by.</summary>
    public const string DesktopResumeIdKey = "desktop_resume_user_id";

    /// <summary>The desktop's answer to "getResumeUserId": a per-installation id, made once and kept in the store.</summary>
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
