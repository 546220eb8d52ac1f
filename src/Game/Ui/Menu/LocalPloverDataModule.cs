using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// When the game's own card for its new level shows: once per announced level, at the first menu
/// load that is not in the player's first launch. A second load on that day counts a second show
/// without the card; after that, and from the next day on, the card stays closed. A first-show
/// time that does not read counts as a card already shown (logged once).
/// </summary>
public sealed class LocalPloverDataModule : DataModule, IDuePopup
{
    /// <summary>The level the card announces.</summary>
    public const int NewLevel = 11;

    private static bool s_loggedBadTime;

    static LocalPloverDataModule() => EngineRuntime.Resetting += () => s_loggedBadTime = false;

    public LocalPloverDataModule()
    {
        string stored = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LAST_NEW_LEVEL, "0");
        if (!int.TryParse(stored, NumberStyles.Integer, CultureInfo.InvariantCulture, out int level) || level != NewLevel)
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LAST_NEW_LEVEL, NewLevel.ToString(CultureInfo.InvariantCulture));
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER, "0");
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME, string.Empty);
        }
    }

    public string GetName() => DataNames.LocalPloverDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    /// <summary>Never for a new player; with no first show yet; else while the first show is today and counted fewer than two times.</summary>
    public bool CanShow()
    {
        if (LaunchState.IsNewUser)
        {
            return false;
        }
        string first = FirstShowText();
        if (string.IsNullOrEmpty(first))
        {
            return true;
        }
        if (!DateTimeTool.TryStringToDateTime(first, DateTimeTool.StoredPattern, out DateTime shown))
        {
            if (!s_loggedBadTime)
            {
                s_loggedBadTime = true;
                Log.Error("LPLV: ERROR: the card's first-show time \"" + first + "\" does not read; the card counts as shown");
            }
            return false;
        }
        return DateTimeTool.IsSameDay(shown, DateTimeTool.NowTime) && ShowCount() < 2;
    }

    /// <summary>Counts a show; the first one stores its time.</summary>
    public void SetShowed()
    {
        int count = ShowCount();
        if (string.IsNullOrEmpty(FirstShowText()))
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME, DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DateTimeTool.StoredPattern));
        }
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER, (count + 1).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The stored show count; a text that is no number counts as none, as the menu's loading reads it.</summary>
    public static int ShowCount() =>
        int.TryParse(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    public LoginDataModule? GetLoginDataModule() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule);

    private static string FirstShowText() => EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SHOW_LOCAL_PLOVER_TIME, string.Empty);
}
