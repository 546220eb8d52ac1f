using System.Globalization;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Ui.Shop;

/// <summary>
/// When the launch gift is due: after a number of gameplay starts in this launch, within caps per
/// launch and per day, online with a video ready, never on a launch whose latest active day saw a
/// shield video, not after the role page opened for an out-of-test ball and not in the tower.
/// </summary>
public sealed class StartWelfareDataModule : DataModule
{
    public const string DayPattern = "yyyy-MM-dd";
    public const int ReturningShowNum = 5, NewPlayerShowNum = 9, OpeningStep = 10;

    public int mEnterLevelNum = 1;
    public int mShowNum = ReturningShowNum;
    public bool mIsShowedAdInLatest;
    public int mShowDunAdNumMaxPerDay = 1;
    public int mShowDunAdNumMaxPerLaunch = 1;
    public int mShowPageNumMaxPerDay = 3;
    public int mShowPageNumMaxPerLaunch = 1;
    public int mShowDunAdInOneLaunch;
    public int mShowPageInOneLaunch;

    public StartWelfareDataModule()
    {
        mShowPageNumMaxPerDay = Cap(CloudUtils.Get_Cloud_Start_Welfare_Page_Num_Day, mShowPageNumMaxPerDay);
        mShowPageNumMaxPerLaunch = Cap(CloudUtils.Get_Cloud_Start_Welfare_Page_Num_Launch, mShowPageNumMaxPerLaunch);
        mShowDunAdNumMaxPerDay = Cap(CloudUtils.Get_Cloud_Start_Welfare_Dun_Num_Day, mShowDunAdNumMaxPerDay);
        mShowDunAdNumMaxPerLaunch = Cap(CloudUtils.Get_Cloud_Start_Welfare_Dun_Num_Launch, mShowDunAdNumMaxPerLaunch);
    }

    public int ShowDunAdInOneLaunch
    {
        get => mShowDunAdInOneLaunch;
        set => mShowDunAdInOneLaunch = value;
    }

    public int ShowPageInOneLaunch
    {
        get => mShowPageInOneLaunch;
        set => mShowPageInOneLaunch = value;
    }

    public string GetName() => DataNames.StartWelfareDataModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_GAME_START_INIT, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_SHOW_NORMAL_DUN_AD, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_ON_GAMEPLAY_START, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_GAME_START_INIT:
                RollOverDay();
                break;
            case LocalMessageType.CC_SHOW_NORMAL_DUN_AD:
                EncodeConfig.setConfig(EncodeConfig.Key.KEY_SHOW_DUN_AD.ToString(), "1");
                break;
            case LocalMessageType.CC_ON_GAMEPLAY_START:
                mEnterLevelNum++;
                break;
        }
    }

    /// <summary>The shield-video flag of the previous active day decides this launch; a new day starts with none.</summary>
    private void RollOverDay()
    {
        string today = Today();
        string last = EncodeConfig.getConfig(EncodeConfig.Key.KEY_LATEST_ACTIVE_DATE.ToString(), string.Empty);
        string flag = EncodeConfig.getConfig(EncodeConfig.Key.KEY_SHOW_DUN_AD.ToString(), "0");
        if (string.IsNullOrEmpty(last) || last != today)
        {
            EncodeConfig.setConfig(EncodeConfig.Key.KEY_SHOW_DUN_AD.ToString(), "0");
            EncodeConfig.setConfig(EncodeConfig.Key.KEY_LATEST_ACTIVE_DATE.ToString(), today);
            if (string.IsNullOrEmpty(last))
            {
                flag = "0";
            }
        }
        mIsShowedAdInLatest = flag == "1";
        if (LaunchState.IsNewUser)
        {
            mShowNum = NewPlayerShowNum;
        }
    }

    /// <summary>The full test, asked while a run is set up; the cap tests restart a new day's counts.</summary>
    public bool CanShowView() =>
        GameManager.HasInternet()
        && ADUtils.adCanShow(ADUtils.SCENE_START_WELFARE, ADUtils.TYPE_AD_VIDEO)
        && CanAddShowNum()
        && Singleton<DataModuleManager>.GetSingleton().GetDataModule<RoleFragCollectDataModule>(DataNames.RoleFragCollectDataModule)?.OpenType != RoleFragCollectDataModule.EOpenType.OutOfTest
        && !ClimbingTowerDataModule.IsClimbing;

    /// <summary>The shield-video flag, the due point and both caps: a due popup that could not open may be due again.</summary>
    public bool CanAddShowNum() => !IsShowedNormalDunAd() && IsEqualsShowNum() && CanShowWelfarePage() && CanShowDunAd();

    public void AddShowNum(int num) => mShowNum += num;

    public bool IsEqualsShowNum() => mEnterLevelNum == mShowNum;

    public bool IsShowedNormalDunAd() => mIsShowedAdInLatest || EncodeConfig.getConfig(EncodeConfig.Key.KEY_SHOW_DUN_AD.ToString(), "0") == "1";

    public bool CanShowWelfarePage() => UnderCaps(EncodeConfig.Key.KEY_START_WELFARE_PAGE_DATE, EncodeConfig.Key.KEY_START_WELFARE_PAGE_COUNT,
        mShowPageNumMaxPerDay, mShowPageInOneLaunch, mShowPageNumMaxPerLaunch);

    public bool CanShowDunAd() => UnderCaps(EncodeConfig.Key.KEY_START_WELFARE_DUN_DATE, EncodeConfig.Key.KEY_START_WELFARE_DUN_COUNT,
        mShowDunAdNumMaxPerDay, mShowDunAdInOneLaunch, mShowDunAdNumMaxPerLaunch);

    public void AddLocalShowPageNum() => AddOne(EncodeConfig.Key.KEY_START_WELFARE_PAGE_COUNT);

    public void AddLocalShowDunNum() => AddOne(EncodeConfig.Key.KEY_START_WELFARE_DUN_COUNT);

    /// <summary>Today's count under the daily cap and this launch's under its cap; on a new day the counts restart and the test passes.</summary>
    private static bool UnderCaps(EncodeConfig.Key dateKey, EncodeConfig.Key countKey, int dayCap, int launchCount, int launchCap)
    {
        string today = Today();
        if (PlayerPrefences.GetString(dateKey.ToString(), string.Empty) == today)
        {
            return PlayerPrefences.GetInt(countKey.ToString(), 0) < dayCap && launchCount < launchCap;
        }
        PlayerPrefences.SetInt(countKey.ToString(), 0);
        PlayerPrefences.SetString(dateKey.ToString(), today);
        return true;
    }

    private static void AddOne(EncodeConfig.Key countKey) =>
        PlayerPrefences.SetInt(countKey.ToString(), PlayerPrefences.GetInt(countKey.ToString(), 0) + 1);

    private static string Today() => DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DayPattern);

    private static int Cap(string? text, int start) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : start;

    /// <summary>The registered module, if any.</summary>
    public static StartWelfareDataModule? Current() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<StartWelfareDataModule>(DataNames.StartWelfareDataModule);
}
