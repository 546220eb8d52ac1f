using System.Globalization;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Core.Persist;

/// <summary>
/// The player's login and per-world bookkeeping: start count, last seen version, per-world
/// flags and counters, and the day test that resets the once-per-day entries on the first start
/// of a new local calendar day. Everything but the day test's answer lives in the store.
/// </summary>
public sealed class PlayerDataModule : DataModule, IDayTest
{
    public const string LoginTimesKey = "LoginTimes";
    public const string LastLoginTimeKey = "GetLastLoginTime";
    public const string AdmobFirstSessionKey = "ABDMOBFSS";
    public const string SessionsPlayedKey = "MMIFSESSPLAY";

    /// <summary>The once-per-day entries and the values a new day sets them to, in writing order.</summary>
    public static readonly IReadOnlyList<(EncodeConfig.Key Key, string Value)> DailyEntries = new[]
    {
        (EncodeConfig.Key.KEY_SHOWED_PURCHASE_NORMAL_HEART_GUIDANCE, "0"),
        (EncodeConfig.Key.KEY_SHOWED_RECOMMEND_LEVEL_UI, "0"),
        (EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL, "0"),
        (EncodeConfig.Key.KEY_CURRENT_RECOMMEND_LEVEL_NUM, "0"),
        (EncodeConfig.Key.KEY_GETED_RECOMMEND_LEVEL_GIFT, "0"),
        (EncodeConfig.Key.KEY_LEVEL_INFORMATION_UP, "0"),
        (EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_COUNTS_ONE_DAY, "4"),
        (EncodeConfig.Key.KEY_ARCHIVE_RECURRECTION_VIDEO_INTERVAL, "1"),
        (EncodeConfig.Key.KEY_ENTER_LEVEL_NUM_PER_DAY, "0"),
        (EncodeConfig.Key.KEY_PLAY_PACKAGE_SHOW_ONCE, "0"),
        (EncodeConfig.Key.KEY_SHOW_SHOP_RED_POINT_PER_DAY, "1"),
    };

    private bool m_isSameDay = true;

    /// <summary>Whether the last day test found the stored last login on the current day or later.</summary>
    public bool IsSameDay
    {
        get => m_isSameDay;
        set => m_isSameDay = value;
    }

    public int LoginTimes
    {
        get => StoredBounds.Clamp(LoginTimesKey, PlayerPrefences.GetInt(LoginTimesKey, 0), 0, int.MaxValue);
        set => PlayerPrefences.SetInt(LoginTimesKey, value);
    }

    public int BallUsed
    {
        get => PlayerPrefences.GetInt("BallUsed", 0);
        set => PlayerPrefences.SetInt("BallUsed", value);
    }

    public int RetryBalls
    {
        get => PlayerPrefences.GetInt("RetryBalls", 0);
        set => PlayerPrefences.SetInt("RetryBalls", value);
    }

    public int OpenShowTile
    {
        get => PlayerPrefences.GetInt("OpenShowTile", 0);
        set => PlayerPrefences.SetInt("OpenShowTile", value);
    }

    public string AppVersion
    {
        get => PlayerPrefences.GetString("AppVersion", string.Empty);
        set => PlayerPrefences.SetString("AppVersion", value ?? string.Empty);
    }

    public string GetName() => DataNames.PlayerDataModule;

    public void SubscribeEvents(EventSystem eventSystem) => eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_TIME, this);

    public void HandleEvent(EventObject eventObject)
    {
        if (eventObject.Type == LocalMessageType.CC_REFRESH_TIME)
        {
            RefreshTime();
            RefreshPerDayLocalData();
        }
    }

    /// <summary>
    /// The day test: a new day when no last login is stored or it lies on an earlier local day;
    /// a new day moves the stored time to now. A stored text that does not read counts as none.
    /// </summary>
    public void RefreshTime()
    {
        if (!TryGetStoredLogin(out DateTime stored))
        {
            IsSameDay = false;
            SetLastLoginTime();
            return;
        }
        IsSameDay = DateTimeTool.IsSameDay(stored, DateTimeTool.NowTime);
        if (!IsSameDay)
        {
            SetLastLoginTime();
        }
    }

    /// <summary>On a new day (as the last day test found it) sets every once-per-day entry back.</summary>
    public void RefreshPerDayLocalData()
    {
        if (IsSameDay)
        {
            return;
        }
        foreach ((EncodeConfig.Key key, string value) in DailyEntries)
        {
            EncodeConfig.SetConfigUnecode(key, value);
        }
    }

    public bool GetIsBuyOffGamesByWorld(int worldNum) => PlayerPrefences.GetInt(WorldKey("IsBuyOffGamesByWorld", worldNum), 0) != 0;

    public void SetIsBuyOffGamesByWorld(int worldNum, bool isBuyOff) => PlayerPrefences.SetInt(WorldKey("IsBuyOffGamesByWorld", worldNum), isBuyOff ? 1 : 0);

    /// <summary>The runs started in a world before it was first finished; a stored value below 0 reads as 0.</summary>
    public int GetNumberOfGamesByWorld(int worldNum) => StoredBounds.Count(WorldKey("NumberOfGamesByWorld", worldNum));

    public void SetNumberOfGamesByWorld(int worldNum, int number) => PlayerPrefences.SetInt(WorldKey("NumberOfGamesByWorld", worldNum), number);

    public bool GetIsWorldOverByWorld(int worldNum) => PlayerPrefences.GetInt(WorldKey("IsWorldOverByWorld", worldNum), 0) != 0;

    public void GetIsWorldOverByWorld(int worldNum, bool isWorldOver) => PlayerPrefences.SetInt(WorldKey("IsWorldOverByWorld", worldNum), isWorldOver ? 1 : 0);

    public bool IsHaveLastLoginTime() => !string.IsNullOrEmpty(PlayerPrefences.GetString(LastLoginTimeKey, string.Empty));

    /// <summary>The stored last login; when none is stored (or it does not read) now is stored, the day counts as new and now is answered.</summary>
    public DateTime GetLastLoginTime()
    {
        if (TryGetStoredLogin(out DateTime stored))
        {
            return stored;
        }
        DateTime now = SetLastLoginTime();
        IsSameDay = false;
        return now;
    }

    /// <summary>Stores the current local time as the last login and answers it (to the second).</summary>
    public DateTime SetLastLoginTime()
    {
        string text = DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DateTimeTool.StoredPattern);
        PlayerPrefences.SetString(LastLoginTimeKey, text);
        return DateTimeTool.StringToDateTime(text, DateTimeTool.StoredPattern);
    }

    public bool AdmobIsFirstSession() => !PlayerPrefences.HasKey(AdmobFirstSessionKey);

    public void FlagAdmobFirstSessionCompleted()
    {
        if (AdmobIsFirstSession())
        {
            PlayerPrefences.SetInt(AdmobFirstSessionKey, 1);
            PlayerPrefences.Save();
        }
    }

    public bool IsFirstSessionPlay() => PlayerPrefences.GetInt(SessionsPlayedKey, 0) == 0;

    private static string WorldKey(string stem, int worldNum) => stem + worldNum.ToString(CultureInfo.InvariantCulture);

    private static bool TryGetStoredLogin(out DateTime stored) =>
        DateTimeTool.TryStringToDateTime(PlayerPrefences.GetString(LastLoginTimeKey, string.Empty), DateTimeTool.StoredPattern, out stored);
}
