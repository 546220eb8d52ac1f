using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.App;

namespace Vantorelle.Game.Platform;

/// <summary>
/// The desktop's answers to the bridge: storage is always writable, free space is read from the
/// drive that holds a folder, and a dialog is the game's own single-button dialog, whose button
/// answers through <see cref="NativeUtils.CallDialog"/>. Every other operation has no answer.
/// </summary>
public sealed class DesktopNativeLayer : INativeLayer
{
    public object? Call(string operation, object?[] args) => operation switch
    {
        "checkSelfPermission" => true,
        "getPathMemory" => FreeBytes(Text(args, 0)),
        "showDialog" => ShowDialog(args),
        _ => null,
    };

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

    private static object ShowDialog(object?[] args)
    {
        string title = Text(args, 0);
        string content = Text(args, 1);
        string button = Text(args, 2);
        string id = Text(args, 3);
        string message = title.Length == 0 ? content : title + "\n" + content;
        ViewTools.ShowYesDialog(message, button, () => NativeUtils.CallDialog(id));
        return true;
    }

    private static string Text(object?[] args, int index) =>
        index < args.Length ? Convert.ToString(args[index], System.Globalization.CultureInfo.InvariantCulture) ?? string.Empty : string.Empty;
}
