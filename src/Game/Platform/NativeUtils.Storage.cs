using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Content.Errors;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Platform;

/// <summary>
/// The storage operations, the toast and the answer to a shown dialog. On the desktop storage is
/// always writable, free space is read from the drive that holds a folder, "showToast" shows the
/// game's own toast and "showDialog" opens the game's own single-button dialog, whose button
/// answers through <see cref="CallDialog"/>.
/// </summary>
public sealed partial class NativeUtils
{
    /// <summary>Answers yes-or-no operations in place of the desktop (tests); null leaves the desktop's answer.</summary>
    public Func<string, object?[], bool?>? BoolAnswer { get; set; }

    /// <summary>Answers 64-bit operations in place of the desktop (tests); null leaves the desktop's answer.</summary>
    public Func<string, object?[], long?>? LongAnswer { get; set; }

    /// <summary>Whether "showDialog" and "showToast" open the game's own dialog and toast (tests that only watch <see cref="Sent"/> turn it off).</summary>
    public bool ShowsOwnDialogs { get; set; } = true;

    /// <summary>The answer to an operation that answers a 64-bit integer; -1 when there is none.</summary>
    public long Call_long(string MethonName, params object?[] args)
    {
        Sent?.Invoke(MethonName, args);
        return LongAnswer?.Invoke(MethonName, args) ?? DesktopLong(MethonName, args);
    }

    /// <summary>The player answered a dialog shown with "showDialog"; the id comes back as text.</summary>
    public void CallDialog(string id) => Singleton<ExceptionManager>.GetSingleton().HanleErrorWindow(id);

    /// <summary>Free bytes for the player on the drive holding the folder (or its nearest existing parent); -1 when unknown.</summary>
    public static long FreeBytes(string path)
    {
        try
        {
            string full = Path.GetFullPath(string.IsNullOrEmpty(path) ? "." : path);
            DriveInfo? best = null;
            foreach (DriveInfo drive in DriveInfo.GetDrives())
            {
                string root = drive.RootDirectory.FullName;
                if (full.StartsWith(root, StringComparison.Ordinal) && (best is null || root.Length > best.RootDirectory.FullName.Length) && drive.IsReady)
                {
                    best = drive;
                }
            }
            return best?.AvailableFreeSpace ?? -1L;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"NTVE: WARNING: free space of {path} is unknown: {e.Message}");
            return -1L;
        }
    }

    private static bool DesktopBool(string operation) => operation == "checkSelfPermission";

    private static long DesktopLong(string operation, object?[] args) =>
        operation == "getPathMemory" ? FreeBytes(Text(args, 0)) : -1L;

    /// <summary>How long the game's toast shows a text the native toast would have shown.</summary>
    public const float ToastSeconds = 2f;

    /// <summary>Operations that would open a page, an app or a share sheet of the device; the desktop only notes them.</summary>
    private static readonly HashSet<string> PagesAndShares = new(StringComparer.Ordinal)
    {
        "openApp", "startWebView", "jumpToGp", "jumpToBrowser", "jumpToLottery", "openFeedback", "openFacebookMain", "SharePicture", "clickShareBtn",
    };

    private void OnDesktop(string operation, object?[] args)
    {
        if (PagesAndShares.Contains(operation))
        {
            Log.Info("NTVE: " + operation + " opens nothing on the desktop: " + Text(args, 0));
            return;
        }
        if (!ShowsOwnDialogs)
        {
            return;
        }
        if (operation == "showToast")
        {
            ViewTools.ShowToast(Text(args, 0), ToastSeconds);
            return;
        }
        if (operation != "showDialog")
        {
            return;
        }
        string title = Text(args, 0);
        string content = Text(args, 1);
        string id = Text(args, 3);
        string message = title.Length == 0 ? content : title + "\n" + content;
        // It stands for a native window, which shows at any time, also during the start-up loading.
        DialogYesViewModule.ShowAsNativeWindow(message, Text(args, 2), () => CallDialog(id));
    }

    private static string Text(object?[] args, int index) =>
        index < args.Length ? Convert.ToString(args[index], CultureInfo.InvariantCulture) ?? string.Empty : string.Empty;
}
