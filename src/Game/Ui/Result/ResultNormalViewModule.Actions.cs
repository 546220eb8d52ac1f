using System.Globalization;
using System.Numerics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Result;

public sealed partial class ResultNormalViewModule
{
    /// <summary>Plays the level again from the start, with the music stopped first.</summary>
    public void OnClickRestart()
    {
        JudgeWhetherOpenRoleView();
        MusicPlayer.Stop();
        CloseSelf();
        GameManager.SetEndGame(true);
    }

    /// <summary>Plays the level again; an experience try uses a ticket.</summary>
    public void OnClickPlay()
    {
        JudgeWhetherOpenRoleView();
        CloseSelf();
        GameManager.SetEndGame(true);
        LevelInformationDataModule.SubTicketsNum();
    }

    public void OnClickNext() => MoveToNextLevel();

    public void OnClickShare()
    {
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ShareViewModule);
        string row = (GameHud.worldJustCompleted ? "scenes=2&type1=" : "scenes=1&type1=")
            + GameManager.WorldNum.ToString(CultureInfo.InvariantCulture) + "&area1=1&action=2";
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_SHAREDATA, row, true);
    }

    public void OnClickMenu()
    {
        Singleton<ViewModuleManager>.GetSingleton().CloseAllView();
        EventSystem.Raise(LocalMessageType.CC_GAME_ESC, null);
    }

    /// <summary>The free-ball video: the hot video while one is allowed, else the ordinary one, else a dialog.</summary>
    public void OnClickVideo()
    {
        const string row = "scenes=53&action=4&source=0";
        if (GameManager.HasInternet() && ADUtils.CanShowHotVideoByCount() && ADUtils.CanShowHitTopRewardVideo((int)ADUtils.AD_SENCE.SENCE_RESULT_BEFORE_HOT))
        {
            ADUtils.ShowHitTopRewardedVideo((int)ADUtils.AD_SENCE.SENCE_RESULT_BEFORE_HOT);
            ADUtils.AddHotVideoShowNum();
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, row, true);
        }
        else if (ADUtils.adCanShow((int)ADUtils.AD_SENCE.SENCE_RESLUT_BEFORE, ADUtils.TYPE_AD_VIDEO))
        {
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, row, true);
            ADUtils.showAd((int)ADUtils.AD_SENCE.SENCE_RESLUT_BEFORE, ADUtils.TYPE_AD_VIDEO);
        }
        else
        {
            LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
            ViewTools.ShowYesDialog(texts.GetInfoByID(NoVideoTextId), texts.GetInfoByID(OkTextId), null);
        }
    }

    public void OnClickPay() => Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.PurchaseInfiniteBallViewModule);

    /// <summary>The ball count-down: the recharge clock starts, the count-down screen slides in and this one slides up and closes.</summary>
    public void OnClickCharge()
    {
        UmengUtils.SendMessageByID("CLICKGETTHEBALL");
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=1&action=4&source=0", true);
        GameHud.LivesClockUtilsInitialize();
        GameHud.SetGetLivesAppearing();
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ResultCountDownViewModule);
        EventSystem.Raise(LocalMessageType.CC_ON_RESULT_CHARGE, null);
        if (mData is not null)
        {
            mData.mCanShowResultWelfare = false;
        }
        Slide(new Vector3(0f, RechargeSlide, 0f), () =>
        {
            if (mData is not null)
            {
                mData.mCanShowResultWelfare = true;
            }
            CloseSelf();
        });
    }

    public void MoveToNextLevel() => NextLevelRoute.MoveToNextLevel(JumpToNextLevel, JumpToSelectView, JumpToLevelSetView);

    /// <summary>Slides out to the left while the level title screen slides in and takes the player on.</summary>
    public void JumpToNextLevel(int nextLevelNumber)
    {
        Run.Control.User.Collect.CollectViewManager.GetInstance().UnloadResource();
        Slide(new Vector3(-NextLevelSlide, 0f, 0f), CloseSelf);
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ResultLevelViewModule);
        EventSystem.Raise(LocalMessageType.CC_ON_RESULT_REWARD, null);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND);
    }

    public void JumpToSelectView(int nextLevelNumber)
    {
        NextLevelRoute.ToSelectView(nextLevelNumber);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND);
    }

    public void JumpToLevelSetView()
    {
        NextLevelRoute.ToLevelSetView();
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_A_SECOND);
    }

    /// <summary>
    /// Slides the root from where it stands to the tween's previous end moved by <paramref name="by"/>,
    /// in 0.5 s, then runs <paramref name="finished"/>. The end therefore grows from slide to slide.
    /// </summary>
    private void Slide(Vector3 by, Action finished)
    {
        if (mRoot is null || mTPMove is null)
        {
            finished();
            return;
        }
        mTPMove.From = mRoot.Transform.LocalPosition;
        mTPMove.To += by;
        mTPMove.Duration = SlideSeconds;
        mTPMove.OnFinished.Clear();
        Engine.Ui.EventDelegate.Add(mTPMove.OnFinished, finished);
        mTPMove.ResetToBeginning();
        mTPMove.PlayForward();
    }
}
