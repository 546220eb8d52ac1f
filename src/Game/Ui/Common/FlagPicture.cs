using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Net;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The country flag of the leaderboards and the name dialog: "Default" shows the packaged default
/// flag beside its code; another code shows its picture from the flag folder in place of its code
/// text, or only the text when there is no picture. A code that names no plain file of the flag
/// folder (a separator, "..") never reaches the file system: it shows its text without a flag.
/// </summary>
public static class FlagPicture
{
    public const string DefaultCode = "Default";
    public const string DefaultFlagPath = "Leaderboard/default";

    public static void Apply(string? code, UITexture? flag, UILabel? codeLabel)
    {
        if (code == DefaultCode)
        {
            ShowDefault(flag);
            return;
        }
        string? path = LeaderboardDataManager.FlagPath(code);
        if (path is not null && File.Exists(path))
        {
            byte[]? bytes;
            try
            {
                bytes = FileManager.ReadAllBytes(path);
            }
            catch (FileOperationException e)
            {
                Vantorelle.Engine.Diagnostics.Log.Error("LDUI: ERROR: the flag of " + code + " could not be read: " + e.Message);
                Show(flag, false);
                return;
            }
            Show(flag, true);
            if (flag is not null)
            {
                Texture2D picture = Texture2D.LoadImage(bytes, "flag " + code);
                picture.Apply();
                flag.Texture = picture;
            }
            Show(codeLabel, false);
            return;
        }
        Show(flag, false);
    }

    /// <summary>Shows the packaged default flag (read from the package straight, not through the cache).</summary>
    public static void ShowDefault(UITexture? flag)
    {
        Show(flag, true);
        if (flag is not null)
        {
            flag.Texture = Resources.Load<Texture2D>(DefaultFlagPath);
        }
    }

    private static void Show(Component? widget, bool shown)
    {
        if (widget is not null && EngineObject.IsAlive(widget))
        {
            widget.GameObject.SetActive(shown);
        }
    }
}
