using System.Collections;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class LevelInformationFlowViewModule
{
    /// <summary>The ad scene of the experience try.</summary>
    public const int SCENE_LEVEL_INFORMATION_FLOW = 23;

    /// <summary>Seconds between two looks at the free claim.</summary>
    public const float FreeFragSeconds = 5f;

    /// <summary>Steps (one a second) of one cycle of the video sequence; a video is looked for at the first.</summary>
    public const int VideoCycleSteps = 6;

    private static readonly WaitForSecondsRealtime FreeFragWait = new(FreeFragSeconds);
    private static readonly WaitForSecondsRealtime OneSecond = new(1f);

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    private static bool InMenu => Singleton<GameApp>.GetSingleton().Equals(StatesNames.Menu);

    private static bool VideoReady => ADUtils.adCanShow(SCENE_LEVEL_INFORMATION_FLOW, ADUtils.TYPE_AD_VIDEO);

    /// <summary>The free claim's labels and button, at once and then every five seconds until the slot is destroyed.</summary>
    private IEnumerator FreeFragSequence()
    {
        while (true)
        {
            RefreshFreeFrag();
            yield return FreeFragWait;
        }
    }

    private void RefreshFreeFrag()
    {
        int claims = LevelInformationDataModule.ClaimCount();
        SetText("label_item_2_explain", MenuTexts.Format(ClaimsText, claims));
        if (LevelInformationDataModule.CanGetFreeFrag())
        {
            ShowClaimNum(claims);
            SetButton("btn_get", true);
            SetText("label_get", MenuTexts.Get(GetText));
            return;
        }
        SetButton("btn_get", false);
        if (claims < LevelInformationDataModule.FreeClaims)
        {
            ShowClaimNum(claims);
            SetText("label_get", MenuTexts.Get(TomorrowText));
        }
        else
        {
            SetActive("label_item_2_num", false);
            SetText("label_get", MenuTexts.Get(GetText));
        }
    }

    /// <summary>
    /// One step a second in cycles of six: the first step looks for a video (and ends the sequence
    /// when one is offered), steps two to five count the waiting label down, the sixth shows the
    /// text alone.
    /// </summary>
    private IEnumerator VideoSequence()
    {
        int step = 1;
        while (true)
        {
            if (step == 1)
            {
                SetButton("btn_try", false);
                SetActive("label_without_video", true);
                SetActive("with_video", false);
                if (VideoReady)
                {
                    SetButton("btn_try", true);
                    SetActive("label_without_video", false);
                    SetActive("with_video", true);
                    Listen("btn_try", OnClickTry);
                    CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_LEVEL_FRAG_UI);
                    yield break;
                }
            }
            else if (step <= 5)
            {
                mTime--;
            }
            string waiting = MenuTexts.Get(NoVideoText);
            SetText("label_without_video", Common.VideoWaitText.Format(waiting, step < VideoCycleSteps ? mTime : 0));
            yield return OneSecond;
            step = step == VideoCycleSteps ? 1 : step + 1;
        }
    }

    public void OnClickClose() => Views.CloseView(GetName());

    /// <summary>To the level selection: the last level entered (level 1 for a new user, or after an experience level), then the screen closes.</summary>
    public void OnClickGo()
    {
        if (InMenu)
        {
            int level = LaunchState.IsNewUser ? 1 : SelectView.Last_Come_In_Level;
            if (level == -1 || LevelInformationDataModule.IsExperienceLevel(level))
            {
                level = 1;
            }
            int key = Math.Max(1, ExtendedView.GetKeyByLevelNumber(LoginViewModule.Instance?.m_worldNodes, level));
            EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(key, key == 1, 0.3f, false));
            EventSystem.Raise(LocalMessageType.CC_LOGO_ONCLICK);
        }
        Views.CloseView(GetName());
    }

    /// <summary>The day's free claim: stored, credited, and the screen redrawn through the item event.</summary>
    public void OnClickGet()
    {
        int claims = LevelInformationDataModule.ClaimFreeFrag();
        SetButton("btn_get", false);
        ShowClaimNum(claims);
        SetText("label_item_2_explain", MenuTexts.Format(ClaimsText, claims));
        SetText("label_get", MenuTexts.Get(TomorrowText));
        EventSystem.Raise(LocalMessageType.CC_PROP_REFRESH, PropUtil.ID_LEVEL_FRAG);
    }

    public void OnClickPlayNow() => GameTools.EnterLevelInMenuImmediately(mData?.currentLevel ?? 0);

    /// <summary>The exchange: the level's fragments are spent, its item granted once and the level stored open, then the reveal.</summary>
    public void OnClickItemUnlock()
    {
        int level = mData?.currentLevel ?? 0;
        LevelInformationDataModule.LevelExperienceData? data = mData?.CurrentData;
        if (data is null)
        {
            return;
        }
        if (PropUtil.Level_Fragment < data.fragNum)
        {
            // A second tap before the screen redrew: the fragments are already spent.
            Log.Module(LevelInformationDataModule.Tag, LogLevel.Warning, "too few fragments to exchange for level " + LevelInformationDataModule.Number(level));
            return;
        }
        PropUtil.Level_Fragment -= data.fragNum;
        if (UnlockDataModule.GetPropItem(level) is { } row)
        {
            PropUtil.addProp(row.unlock_prop, 1);
            UnlockDataModule.SetLockState(level, (int)UnlockDataModule.eLockState.UNLOCK);
        }
        RedeemPresentViewModule.unlockLevel = true;
        RedeemPresentViewModule.callBack = AniCallBack;
        Views.OpenView(ViewsName.RedeemPresentViewModule);
        LevelInformationDataModule.Trackle(level == 46 ? 14 : level == 47 ? 16 : 21, 3, 0);
    }

    /// <summary>The end of the reveal: the level is entered (from the menu, or in place from a run), then the screen closes.</summary>
    public void AniCallBack()
    {
        EnterCurrentLevel();
        Views.CloseView(GetName());
    }

    /// <summary>A try for a video: nothing unless a video of the try's scene is ready.</summary>
    public void OnClickTry()
    {
        if (!VideoReady)
        {
            return;
        }
        ADUtils.showAd(SCENE_LEVEL_INFORMATION_FLOW, ADUtils.TYPE_AD_VIDEO);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=57&action=4&source=0", true);
        int level = mData?.currentLevel ?? 0;
        LevelInformationDataModule.Trackle(level == 46 ? 13 : level == 47 ? 15 : 20, 3, 0);
    }

    /// <summary>The try's video was watched: the level is entered with two tickets, and the hub reopens this screen.</summary>
    public void Ads_Call_Success(int sence)
    {
        if (sence != SCENE_LEVEL_INFORMATION_FLOW)
        {
            return;
        }
        LevelInformationDataModule.open = true;
        bool inMenu = InMenu;
        EnterCurrentLevel();
        if (inMenu && Views.IsOpened(ViewsName.DialogAllScreenTipsViewModule))
        {
            Views.CloseView(ViewsName.DialogAllScreenTipsViewModule);
        }
        Views.CloseView(GetName());
        LevelInformationDataModule.ticketsNum = 2;
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=57&action=2&source=0", true);
    }

    /// <summary>A failed try video changes nothing.</summary>
    public void Ads_Call_Failure()
    {
    }

    private void EnterCurrentLevel()
    {
        int level = mData?.currentLevel ?? 0;
        if (InMenu)
        {
            GameTools.EnterLevelInMenuImmediately(level);
            return;
        }
        EventSystem.Raise(LocalMessageType.CC_ENTER_SPECITAL_LEVEL);
        Views.CloseAllView();
        GameTools.EnterLevelInGame(level);
    }
}
