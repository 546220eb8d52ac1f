using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.App.Loading;

/// <summary>
/// Tells the player, on the first screen, that this start's progress is not being saved and why (a
/// copy of the game already open, a save file that cannot be written, one that could not be opened,
/// a full disk): one dialog with an OK button, once a start. The store's log line says more.
/// </summary>
public static class StoreNotice
{
    public const int InUseElsewhereText = 906;
    public const int ReadOnlyText = 907;
    public const int InMemoryText = 908;
    public const int WaitsForDiskText = 909;
    public const int OkText = 58;

    /// <summary>The text that names why, for a store in this state; 0 when its changes are kept.</summary>
    public static int TextFor(PrefsNotKept why) => why switch
    {
        PrefsNotKept.InUseElsewhere => InUseElsewhereText,
        PrefsNotKept.ReadOnly => ReadOnlyText,
        PrefsNotKept.WaitsForDisk => WaitsForDiskText,
        PrefsNotKept.InMemory => InMemoryText,
        _ => 0,
    };

    /// <summary>Shows the notice when the desktop store keeps nothing this start and the player has not seen it yet.</summary>
    public static void ShowIfNotKept()
    {
        if (Prefs.Current is not SqlitePrefsStore store || store.NoticeShown)
        {
            return;
        }
        int text = TextFor(store.NotKept);
        if (text == 0)
        {
            return;
        }
        store.NoticeShown = true;
        Log.Info("PRFS: the player is told that progress is not saved this start (" + store.NotKept + ")");
        ViewTools.ShowYesDialog(MenuTexts.Get(text), MenuTexts.Get(OkText), null);
    }
}
