using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using StoreFacade = Vantorelle.Engine.Prefs.Prefs;

namespace Vantorelle.Game.Run.Debugging;

/// <summary>
/// The developer switches, all off by default, with the build counted as a release build unless
/// the start-up configuration says otherwise. The level-unlock, death-100 and interstitial
/// switches act only outside a release build (their readers test <see cref="IsRelease"/>); the
/// log, immortality and role switches act at once.
/// </summary>
public static partial class DebugConfig
{
    public const string DisableNeituiKey = "debug_disable_neitui";
    public const string DisableSupersonicKey = "debug_disable_supersonic";

    private static bool debugLog;
    private static bool notDeath;

    public static bool IsRelease { get; set; } = true;

    /// <summary>Also switches the logger on or off.</summary>
    public static bool DebugLog
    {
        get => debugLog;
        set
        {
            debugLog = value;
            Log.Enabled = value;
        }
    }

    /// <summary>Also sets the run's immortality.</summary>
    public static bool NotDeath
    {
        get => notDeath;
        set
        {
            notDeath = value;
            GameManager.Not_Death = value;
        }
    }

    public static bool LevelUnlock { get; set; }

    public static bool DebugDeath100 { get; set; }

    public static bool DisableInterstitial { get; set; }

    public static bool RoleDebug { get; set; }

    /// <summary>Kept in the store as an integer (not 0 is on).</summary>
    public static bool DisableNeitui
    {
        get => StoreFacade.Current.GetInt(DisableNeituiKey, 0) != 0;
        set => WriteStored(DisableNeituiKey, value);
    }

    /// <summary>Kept in the store as an integer (not 0 is on).</summary>
    public static bool DisableSupersonic
    {
        get => StoreFacade.Current.GetInt(DisableSupersonicKey, 0) != 0;
        set => WriteStored(DisableSupersonicKey, value);
    }

    /// <summary>Whether every recorded run counts as perfect (death-100 on in a test build).</summary>
    public static bool PerfectRunsActive => !IsRelease && DebugDeath100;

    /// <summary>
    /// Grants <paramref name="num"/> of the item <paramref name="key"/> through the prize message
    /// ("-1|" + id + "|" + number); nothing when either text is empty.
    /// </summary>
    public static void ApplyProps(string? key, string? num)
    {
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(num))
        {
            return;
        }
        NativeUtils.Instance.sendPrize("-1|" + key + "|" + num);
    }

    /// <summary>Back to the switches of a fresh start; the two stored switches stay in the store (for tests).</summary>
    public static void Reset()
    {
        IsRelease = true;
        debugLog = false;
        notDeath = false;
        LevelUnlock = false;
        DebugDeath100 = false;
        DisableInterstitial = false;
        RoleDebug = false;
    }

    private static void WriteStored(string key, bool value)
    {
        StoreFacade.Current.SetInt(key, value ? 1 : 0);
        Vantorelle.Game.Core.Persist.PlayerPrefences.Save();
    }
}
