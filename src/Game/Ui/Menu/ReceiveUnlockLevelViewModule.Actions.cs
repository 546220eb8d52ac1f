using System.Collections;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class ReceiveUnlockLevelViewModule
{
    /// <summary>The ad scene of the fragment popup's video.</summary>
    public const int SCENE_RECEIVE_LEVEL_FRAG = 25;

    /// <summary>Seconds after a video tap before Continue and the video button come back.</summary>
    public const float RefreshButtonSeconds = 5f;

    /// <summary>Seconds the popup stays after the count has popped.</summary>
    public const float CloseSeconds = 2.6f;

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    private static bool VideoReady => ADUtils.adCanShow(SCENE_RECEIVE_LEVEL_FRAG, ADUtils.TYPE_AD_VIDEO);

    /// <summary>Credits the run's fragments once and hands over to the experience screen.</summary>
    public void OnClickContinue()
    {
        CreditRun();
        Views.CloseView(GetName());
        OpenInformation(mFragNum);
    }

    /// <summary>A video for twice the fragments: they are credited at the tap, the rest when the video is watched.</summary>
    public void OnClickVideo()
    {
        if (!VideoReady)
        {
            return;
        }
        CreditRun();
        ADUtils.showAd(SCENE_RECEIVE_LEVEL_FRAG, ADUtils.TYPE_AD_VIDEO);
        ViewTools.SetActive(mLabelContinue?.GameObject, false);
        if (mBtnVideo is not null)
        {
            mBtnVideo.IsEnabled = false;
        }
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_BTN_IN_RECEIVE_LEVEL_FRAG_UI);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_BTN_IN_RECEIVE_LEVEL_FRAG_UI, WaitForRefeshBtn());
        Trackle(3);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=58&action=4&source=0", true);
    }

    /// <summary>
    /// The video was watched: the run's fragments count a second time (once per opening; a later
    /// success is only logged), and an open popup shows the doubled count, flies the icon, pops the
    /// count and closes.
    /// </summary>
    public void Ads_Call_Success(int sence)
    {
        if (mVideoCredited)
        {
            Warn("a second video success within one opening of the fragment popup; the bonus was already credited");
            return;
        }
        mVideoCredited = true;
        PropUtil.Level_Fragment += mFragNum;
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_BTN_IN_RECEIVE_LEVEL_FRAG_UI);
        if (!mIsOpen)
        {
            return;
        }
        SetText(mLabelAddNum, Count(2 * mFragNum));
        ViewTools.SetActive(mLabelContinue?.GameObject, false);
        if (mBtnVideo is not null)
        {
            mBtnVideo.IsEnabled = false;
        }
        if (mPTFrag is not null)
        {
            EventDelegate.Add(mPTFrag.OnFinished, () =>
            {
                CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_RECEIVE_LEVEL_FRAG_UI);
                CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_RECEIVE_LEVEL_FRAG_UI, CloseView());
            }, oneShot: true);
            mPTFrag.PlayForward();
        }
        else
        {
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_RECEIVE_LEVEL_FRAG_UI, CloseView());
        }
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=58&action=2&source=0", true);
    }

    /// <summary>The video failed: the fragments credited at the tap stay, and an open popup hands over at once.</summary>
    public void Ads_Call_Failure()
    {
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_BTN_IN_RECEIVE_LEVEL_FRAG_UI);
        if (!mIsOpen || mVideoCredited)
        {
            return;
        }
        SetText(mLabelAddNum, Count(mFragNum));
        Views.CloseView(GetName());
        OpenInformation(mFragNum);
    }

    /// <summary>Five seconds after a video tap with no result, Continue and the video button come back.</summary>
    public IEnumerator WaitForRefeshBtn()
    {
        yield return new WaitForSecondsRealtime(RefreshButtonSeconds);
        if (!mIsOpen)
        {
            yield break;
        }
        ViewTools.SetActive(mLabelContinue?.GameObject, true);
        if (mBtnVideo is not null)
        {
            mBtnVideo.IsEnabled = true;
        }
    }

    /// <summary>The count pops, and 2.6 s later the popup hands the doubled count to the experience screen.</summary>
    public IEnumerator CloseView()
    {
        mPTLabel?.PlayForward();
        yield return new WaitForSecondsRealtime(CloseSeconds);
        Views.CloseView(GetName());
        if (LevelInformationDataModule.Current is { } info)
        {
            EventSystem.Raise(LocalMessageType.CC_SET_LEVEL_INFORMATION_UI_OPEN_STATE, info.currentLevel);
        }
        OpenInformation(2 * mFragNum);
    }

    private void CreditRun()
    {
        if (mData is null)
        {
            return;
        }
        PropUtil.Level_Fragment += mData.fragNum;
        mData.fragNum = 0;
    }

    /// <summary>Opens the experience screen, whose counter then counts <paramref name="added"/> fragments up.</summary>
    private static void OpenInformation(int added)
    {
        Views.OpenView(ViewsName.LevelInformationFlowViewModule);
        LevelInformationDataModule.openByReceivedUI = true;
        LevelInformationDataModule.addNum = added;
    }
}
