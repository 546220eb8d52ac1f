using System.Globalization;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The welfare popup's rules: how many balls its grant gives (5, or 10 once its image ad reported
/// that it showed), its five-second count-down, and how often a day it may open. The day's count
/// starts again only when the game starts on a new day.
/// </summary>
public sealed class ResultWelfareDataModule : DataModule
{
    public const int DefaultBalls = 5;
    public const int AdBalls = 10;
    public const float DefaultCountDown = 5f;
    public const int DefaultShowNumPerDay = 2;
    public const string DayPattern = "yyyy-MM-dd";

    public const int TitleMainTextId = 260;
    public const int LabelGetTextId = 262;
    public const int TitleSubTextId = 264;

    /// <summary>Balls the next grant gives; back to 5 at each opening, 10 when the image ad reports it showed.</summary>
    public static int ballAddNum = DefaultBalls;

    public float mTimeCountDown;
    public int mShowNumPerDay;

    static ResultWelfareDataModule() => Engine.Runtime.EngineRuntime.Resetting += () => ballAddNum = DefaultBalls;

    /// <summary>The day's count begins again when the stored day is not today; the remote daily limit applies when it is a number.</summary>
    public ResultWelfareDataModule()
    {
        ballAddNum = DefaultBalls;
        mTimeCountDown = DefaultCountDown;
        mShowNumPerDay = DefaultShowNumPerDay;
        string today = DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DayPattern);
        string stored = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_RESULT_WELFARE_DATE, string.Empty);
        if (string.IsNullOrEmpty(stored) || stored != today)
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_RESULT_WELFARE_DATE, today);
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_RESULT_WELFARE_NUM, "0");
        }
        if (int.TryParse(CloudUtils.GameCloudValue(CloudUtils.KEY_RESULT_WELFARE_SHOW_NUM, "2"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int limit))
        {
            mShowNumPerDay = limit;
        }
    }

    public string GetName() => DataNames.ResultWelfareDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
    }

    public void HandleEvent(EventObject eventObject)
    {
    }

    /// <summary>The popups opened today (an unreadable count reads as none).</summary>
    public static int ShownToday =>
        int.TryParse(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SHOW_RESULT_WELFARE_NUM, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;

    /// <summary>Counts one more opening today.</summary>
    public static void CountShown() =>
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_RESULT_WELFARE_NUM, (ShownToday + 1).ToString(CultureInfo.InvariantCulture));

    public bool CanShowByNum() => ShownToday < mShowNumPerDay;

    public float TimeCountDown => mTimeCountDown;

    public string TitleMain => Singleton<LanguageManager>.GetSingleton().GetInfoByID(TitleMainTextId);

    public string TitleSub => Singleton<LanguageManager>.GetSingleton().GetInfoByID(TitleSubTextId);

    public string LabelGet => Singleton<LanguageManager>.GetSingleton().GetInfoByID(LabelGetTextId);
}
