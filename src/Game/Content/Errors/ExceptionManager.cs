using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Content.Errors;

/// <summary>
/// Tells the player why a file operation of the content failed: the storage permission is
/// missing, or there is not enough free space. The dialogs come from the error table and are
/// shown by the platform layer; how often each may show is limited per error id for this run.
/// </summary>
public sealed class ExceptionManager
{
    public const int NotEnoughSpaceId = 1000;
    public const int PermissionMissingId = 1001;
    public const int DefaultNeedMem = 50;
    public const int InGameButtonTextId = 76;

    /// <summary>The in-game dialog's button when the text table cannot give it.</summary>
    public const string FallbackButtonText = "OK";

    /// <summary>The in-game dialog's text when the error table has no row for it (the table itself damaged); "{0}" is the id.</summary>
    public const string FallbackDialogText = "Some of the game's files are damaged (error {0}). Reinstalling the game mends them.";

    private const string NoSpaceLine = "打开通知界面内存已满！！！";
    private const string QuitLine = "---------------------->Game Quit!!!";

    private readonly Dictionary<int, int> m_counts = new();

    /// <summary>The megabytes the content needs free at its folder.</summary>
    public int NeedMem { get; set; } = DefaultNeedMem;

    /// <summary>How many times the player answered the dialog of the id in this run.</summary>
    public int AnswerCount(int id) => m_counts.TryGetValue(id, out int n) ? n : 0;

    /// <summary>Reacts to a failed file operation of the content.</summary>
    public void Handle()
    {
        if (Singleton<ViewModuleManager>.GetSingleton().IsOpened(ViewsName.DialogYesViewModule))
        {
            return;
        }
        if (!IsHavePermissions())
        {
            ShowOpenPermissionsWindow();
            return;
        }
        if (IsCanMem(NeedMem, out long missing))
        {
            return;
        }
        Log.Info(NoSpaceLine);
        ShowUnCanMemWindow(missing);
    }

    public bool IsHavePermissions() => NativeUtils.Instance.Call_bool("checkSelfPermission");

    /// <summary>Whether mb megabytes are free at the content folder; when not, how many are missing.</summary>
    public bool IsCanMem(int mb, out long freedMem)
    {
        freedMem = 0;
        long bytes = NativeUtils.Instance.Call_long("getPathMemory", Application.PersistentDataPath);
        long free = (long)MathF.Floor(bytes * (1f / 1024f) * (1f / 1024f));
        if (free >= mb)
        {
            return true;
        }
        freedMem = free <= 0 ? mb : mb - free;
        return false;
    }

    public void ShowOpenPermissionsWindow() => ShowNative(PermissionMissingId, null);

    public void ShowUnCanMemWindow(long needMem)
    {
        Log.Info(NoSpaceLine);
        ShowNative(NotEnoughSpaceId, needMem);
    }

    public void ShowErrorWindow(int id) => ShowNative(id, null);

    public void ShowErrorActive(string title, string content, string button, string id) =>
        NativeUtils.Instance.Call("showDialog", title, content, button, id);

    /// <summary>A dialog may show until it has been answered count + 1 times.</summary>
    public bool IsCanShow(int id, int count) => !m_counts.TryGetValue(id, out int answered) || answered <= count;

    /// <summary>The player answered the dialog of the id (given as decimal text by the platform layer).</summary>
    public void HanleErrorWindow(string id)
    {
        if (!int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int errorId))
        {
            Log.Error($"EXMG: ERROR: dialog answer with id \"{id}\" is not a number; ignored");
            return;
        }
        m_counts[errorId] = AnswerCount(errorId) + 1;
        if (errorId != NotEnoughSpaceId)
        {
            return;
        }
        Log.Info(QuitLine);
        NativeUtils.Instance.Call("onGameExit");
        Singleton<ReplaceController>.GetSingleton().UnHttpsDownload();
        Application.Quit();
    }

    /// <summary>The in-game variant: the single-button dialog with the row's notes; not limited, not counted.</summary>
    public void ShowErrorWindow(int errorId, ErrorEvent errorEvent)
    {
        // A damaged error table still gets its dialog: the fallback text stands in for the missing row.
        Error_errorTable? row = LocalModelManager.Instance.GetError_errorTableModelInstance().GetElementById(errorId);
        string message = FormatOne(row?.notes ?? FallbackDialogText, errorId.ToString(CultureInfo.InvariantCulture));
        // The dialog that says the text table is damaged cannot take its button's text from it.
        string button = LocalModelManager.Instance.GetLanguage_languagetableModelInstance().Damage() is null ? Text(InGameButtonTextId) : FallbackButtonText;
        ViewTools.ShowYesDialog(message, button, () => errorEvent?.Invoke(errorId));
    }

    private void ShowNative(int id, long? missingMegabytes)
    {
        Error_errorTable? row = Row(id);
        if (row is null || !IsCanShow(id, row.count))
        {
            return;
        }
        string title = Text(row.titleId);
        string content = Text(row.contentId);
        if (missingMegabytes is { } mb)
        {
            content = FormatOne(content, mb.ToString(CultureInfo.InvariantCulture));
        }
        string button = Text(row.yesId);
        ShowErrorActive(title, content, button, id.ToString(CultureInfo.InvariantCulture));
    }

    private static Error_errorTable? Row(int id)
    {
        Error_errorTable? row = LocalModelManager.Instance.GetError_errorTableModelInstance().GetElementById(id);
        if (row is null)
        {
            Log.Error($"EXMG: ERROR: no error row {id}; its dialog is not shown");
        }
        return row;
    }

    private static string Text(int id) => Singleton<LanguageManager>.GetSingleton().GetInfoByID(id);

    private static string FormatOne(string format, string argument)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, argument);
        }
        catch (FormatException)
        {
            Log.Error($"EXMG: ERROR: \"{format}\" is not a format with one argument");
            return format;
        }
    }
}
