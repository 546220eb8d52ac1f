using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;

namespace Vantorelle.Game.Platform;

public sealed partial class NativeUtils
{
    /// <summary>The desktop's own store key of the per-installation id the user-data service knows the player by.</summary>
    public const string DesktopResumeIdKey = "desktop_resume_user_id";

    /// <summary>
    /// The desktop's answer to "getResumeUserId": a per-installation id, made once and kept in the
    /// store. It goes out as a request header and in request bodies, so a stored id is checked as the
    /// service's own ids are (1 to 64 printable ASCII characters, no space); one that fails counts as
    /// none and a new one is made.
    /// </summary>
    private static string ResumeUserId()
    {
        string id = Prefs.Current.GetString(DesktopResumeIdKey, string.Empty);
        if (id.Length > 0 && !Net.SynchronizeDataManager.IsSaneId(id))
        {
            Log.Warning("The stored installation id is not 1 to " + Net.SynchronizeDataManager.MaxIdChars.ToString(System.Globalization.CultureInfo.InvariantCulture) +
                " printable ASCII characters (" + id.Length.ToString(System.Globalization.CultureInfo.InvariantCulture) + " characters); a new one is made");
            id = string.Empty;
        }
        if (id.Length == 0)
        {
            id = Guid.NewGuid().ToString("N");
            Prefs.Current.SetString(DesktopResumeIdKey, id);
        }
        return id;
    }
}
