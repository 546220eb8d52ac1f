using eMysticGift = Vantorelle.Game.Ui.Shop.StartWelfareViewModule.eMysticGift;
using System.Globalization;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Result;

/// <summary>What each recommendation cell does when clicked, and the collection activity's entry.</summary>
public sealed partial class ResultNormalViewModule
{
    public const int MysticBallMax = 60;
    public const int MysticShieldMax = 80;
    public const int RecommendRewardCap = 4;

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    /// <summary>The free shield: online, one video (a second click finds no binding).</summary>
    public void OnClickRecommendShield(GameObject? go) =>
        VideoClick(go, "scenes=2&action=3&level=199", "scenes=10&action=4&source=0", ADUtils.AD_SENCE.SCENCE_RESULT_SHIED);

    /// <summary>The two free revives: online, one video.</summary>
    public void OnClickRecommendRevive(GameObject? go) =>
        VideoClick(go, "scenes=5&action=3&level=199", "scenes=52&action=4&source=0", ADUtils.AD_SENCE.SCENCE_RESULT_FUHUO_2);

    private static void VideoClick(GameObject? go, string resultRow, string adsRow, ADUtils.AD_SENCE scene)
    {
        if (!Online())
        {
            return;
        }
        if (go is not null)
        {
            UIEventListener.Get(go).OnClick = null;
        }
        Report(resultRow);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, adsRow, true);
        ADUtils.showAd((int)scene, ADUtils.TYPE_AD_VIDEO);
    }

    /// <summary>
    /// The role the role cell shows: the kind after the sorted list (the newest role, which the list
    /// leaves out).
    /// </summary>
    public static BallManager.BallType RecommendedRole() => (BallManager.BallType)(BallManager.GetBallsSortetList().Count + 1);

    /// <summary>
    /// The role collection, always on the football: the page does not follow the role the cell
    /// pictures, so a pumpkin cell opens the football's page.
    /// </summary>
    public void OnClickRecommendRole(GameObject? go)
    {
        Report("scenes=6&action=3&level=199");
        EventSystem.Raise(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE,
            new RoleFragCollectDataModule.OpenRolePageData(RoleFragCollectDataModule.EOpenType.ResultUI, BallManager.BallType.FootBall));
        Views.OpenView(ViewsName.RoleFragCollectViewModule);
    }

    /// <summary>The promoted app: online, its data goes back to the native layer.</summary>
    public void OnClickRecommendApp(GameObject? go)
    {
        if (!Online())
        {
            return;
        }
        Report("scenes=1&action=3&level=199");
        NativeUtils.Instance.Call("onResultPageClickAd", mData?.mRecommendAppJson ?? string.Empty);
    }

    /// <summary>The newest level: back to the menu, which opens the level set by itself.</summary>
    public void OnClickRecommendLevel(GameObject? go)
    {
        Report("scenes=3&action=3&level=" + (mData?.mRecommendLevelNum ?? 0).ToString(CultureInfo.InvariantCulture));
        Views.CloseAllView();
        LevelSetDataModule.m__AutoOpen = true;
        LevelSetDataModule.m__Type = ELevelSetOpenType.First;
        EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE, LoginViewModule.SelectType.DefaultIn);
        EventSystem.Raise(LocalMessageType.CC_GAME_ESC, null);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND);
    }

    /// <summary>
    /// The mystic gift. Online the button goes grey and a draw of 1 to 99 picks balls (to 60),
    /// a shield (to 80) or a revive for the launch-gift screen; offline a toast says so, at most
    /// once per 3 s. Every click is reported.
    /// </summary>
    public void OnClickRecommendMysticGift(GameObject? go)
    {
        if (Online())
        {
            if (go?.GetComponent<UIButton>() is { } button)
            {
                button.IsEnabled = false;
            }
            int d = (mData?.mMysticRandom ?? new Random()).Next(1, 100);
            EventSystem.Raise(LocalMessageType.CC_RESULT_MYSTIC_GIFT, MysticGiftOf(d));
        }
        else if (canShowToast)
        {
            LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
            NativeUtils.Instance.showToast(texts.GetInfoByID(RecommendTexts.MysticToastFirst) + "\n" + texts.GetInfoByID(RecommendTexts.MysticToastSecond));
            canShowToast = false;
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND, WaitForShowToast());
        }
        Report("scenes=55&action=3&level=199");
    }

    /// <summary>The gift of a mystic draw of 1 to 99.</summary>
    public static eMysticGift MysticGiftOf(int draw) =>
        draw <= MysticBallMax ? eMysticGift.ball : draw <= MysticShieldMax ? eMysticGift.shield : eMysticGift.revive;

    /// <summary>The role to try: it becomes the ball and the level starts again with it.</summary>
    public void OnClickRecommendRoleTry(GameObject? go)
    {
        JudgeWhetherOpenRoleView();
        Views.CloseView(GetName());
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, ((int)mTriedType).ToString(CultureInfo.InvariantCulture));
        GameManager.SetEndGame(true);
    }

    /// <summary>The recommended level below ten runs: play it again when it is this level, else the hub on it.</summary>
    public void OnClickRecommendLevelNew(GameObject? go)
    {
        int level = RecommendLevelDataModule.CurrentRecommendLevel;
        if (level == GameManager.WorldNum)
        {
            OnClickPlay();
        }
        else
        {
            JumpToSelectView(level);
        }
    }

    /// <summary>The recommended level's gift after ten runs: taken once, counted (up to 4), shown by the level reward popup.</summary>
    public void OnClickRecommendLevelNewGift(GameObject? go)
    {
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_GETED_RECOMMEND_LEVEL_GIFT, "1");
        int g = StoredInt(EncodeConfig.Key.KEY_RECOMMEND_LEVEL_REWARD_NUM);
        if (g < RecommendRewardCap)
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_RECOMMEND_LEVEL_REWARD_NUM, (g + 1).ToString(CultureInfo.InvariantCulture));
        }
        EventSystem.Raise(LocalMessageType.CC_OPEN_LEVEL_REWARD_VIEW, new OpenLevelRewardMessage(LevelRewardViewModule.EOpenType.Level, 0));
        Views.OpenView(ViewsName.LevelRewardViewModule);
        RemoveRecommendCell(eRecommendItem.RecommendLevel);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_PRIZELEVEL,
            "level=" + RecommendLevelDataModule.CurrentRecommendLevel.ToString(CultureInfo.InvariantCulture) + "&action=12", true);
    }

    /// <summary>The waiting role fragments: received now, then the role page opens on them.</summary>
    public void OnClickReceiveRoleFrag(GameObject? go)
    {
        PropUtil.Role_Fragment += RoleFragCollectDataModule.CanReceivedRoleFragNum;
        RoleFragCollectDataModule.CanReceivedRoleFragNum = 0;
        RemoveRecommendCell(eRecommendItem.ReceiveRoleFrag);
        EventSystem.Raise(LocalMessageType.CC_OPEN_SELECT_ROLE_PAGE, new RoleFragCollectDataModule.OpenRolePageData(RoleFragCollectDataModule.EOpenType.ResultReceiveRoleFrag));
        Views.OpenView(ViewsName.RoleFragCollectViewModule);
    }

    public void OnClickClimbTower(GameObject? go)
    {
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ACTIVITY1, "scenes=17&action=1&source=7", true);
        Views.OpenView(ViewsName.ClimbingTowerViewModule);
    }

    /// <summary>The sale screen; when it closes with the three levels owned, the cell goes (event 81).</summary>
    public void OnClickSaleLevels(GameObject? go) => Views.OpenView(ViewsName.VellmarSaleViewModule);

    public void OnClickNativeAd(GameObject? go) => Report("scenes=7&action=3&level=199");

    /// <summary>The collection activity's entry: starts the activity when it may, then its gift page.</summary>
    public void OnClickActivity()
    {
        if (PresentGiftDataModule.CanActive())
        {
            PresentGiftDataModule.Active();
        }
        if (Views.GetViewModule<PresentGiftViewModule>(ViewsName.PresentGiftViewModule) is { } page)
        {
            page.type = PresentGiftViewModule.EOpenType.Result;
        }
        Views.OpenView(ViewsName.PresentGiftViewModule);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ACTIVITY, "entrance=3&item=0&button=0", true);
    }
}
