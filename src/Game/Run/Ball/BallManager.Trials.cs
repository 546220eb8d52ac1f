using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Run.Ball;

/// <summary>Trial runs of ball kinds the player does not own, and switching the ball in use.</summary>
public sealed partial class BallManager
{
    /// <summary>The trial offer of a ball row whose trials lead to the lottery once used up.</summary>
    public const int MergeTestType = 3;

    /// <summary>Where the shop scrolls to when a ball can no longer be tried: the roles.</summary>
    public const int ShopLocateRoles = 1156;

    /// <summary>The report row of the shop entry through the lottery offer.</summary>
    public const string LotteryShopEntryReport = "scenes=6&action=2&vipshow=0";

    public const int LotteryQuestionText = 242;
    public const int LotteryYesText = 93;
    public const int LotteryNoText = 164;

    /// <summary>
    /// Owned for the default ball and owned roles; else on trial while the trials used do not
    /// exceed the row's allowance; else not testable, with the lottery offer for rows of test type 3.
    /// </summary>
    public static BallTestType IsCanTestBall(BallType type)
    {
        if (type == BallType.DefaultBall || PropUtil.HasBall(RoleItemId(type)))
        {
            return BallTestType.OWN;
        }
        Balls_ballsTable? row = LocalModelManager.Instance.GetBalls_ballsTableModelInstance().GetElementById((int)type);
        if (row is null)
        {
            Log.Module(Tag, LogLevel.Error, "ball " + Num((int)type) + " has no row in the ball table; it cannot be tried");
            return BallTestType.NOT_TEST;
        }
        if (TrialsUsed(row) <= row.testnum)
        {
            return BallTestType.CAN_TEST;
        }
        return row.test_type == MergeTestType ? BallTestType.NOT_TEST_MERGE : BallTestType.NOT_TEST;
    }

    /// <summary>
    /// Puts the ball kind in use when it is owned or on trial; otherwise leads to the shop's
    /// roles, or for the lottery offer (when the remote switch is "1") to the lottery question.
    /// </summary>
    public static void ChangeUseSwitchBall(BallType type)
    {
        switch (IsCanTestBall(type))
        {
            case BallTestType.OWN:
            case BallTestType.CAN_TEST:
                EventSystem.Raise(LocalMessageType.CC_CHANGE_BALL, type);
                break;
            case BallTestType.NOT_TEST:
                OpenShop();
                EventSystem.Raise(LocalMessageType.CC_SHOP_LOCATE, ShopLocateRoles);
                break;
            case BallTestType.NOT_TEST_MERGE:
                if (CloudUtils.Get_Cloud_Lottery_Open == "1")
                {
                    TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_SHOPENTER, LotteryShopEntryReport, false);
                    LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
                    ViewTools.ShowYesOrNoDialog(
                        texts.GetInfoByID(LotteryQuestionText),
                        texts.GetInfoByID(LotteryYesText),
                        texts.GetInfoByID(LotteryNoText),
                        () => LogoView.OpenLotteryH5(LogoView.LotteryH5ShowType.GameSelectRole),
                        null);
                }
                else
                {
                    OpenShop();
                }
                break;
        }
    }

    /// <summary>
    /// Looks for a role the player may try: the first row of the sorted list that is not owned,
    /// has trials left and is not the ball in use. <paramref name="type"/> is the default ball
    /// when there is none; as every role counts as owned, there never is.
    /// </summary>
    public static bool CanAnyRoleBeTried(out BallType type)
    {
        type = BallType.DefaultBall;
        BallType current = m_currentBallType;
        foreach (Balls_ballsTable row in GetBallsSortetList())
        {
            if (!PropUtil.HasBall(row.prop_id) && TrialsUsed(row) <= row.testnum && row.id != (int)current)
            {
                type = (BallType)(row.prop_id - RoleItemOffset);
                return true;
            }
        }
        return false;
    }

    /// <summary>The trial runs used of the row's ball: enciphered decimal text under its trial key, "0" while never tried.</summary>
    public static int TrialsUsed(Balls_ballsTable row)
    {
        if (string.IsNullOrEmpty(row.testkey))
        {
            return 0;
        }
        string text = EncodeConfig.getConfig(row.testkey, "0");
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int used))
        {
            return used;
        }
        Log.Module(Tag, LogLevel.Error, "the trial count under " + row.testkey + " is unreadable; reading 0");
        return 0;
    }

    private static void OpenShop() => Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ShoppingViewModule);
}
