using System.Collections;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Common.Clocks;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// Where a player without balls waits for more: the recharge clock (driven by the run's HUD), the
/// free-ball video, the infinite-ball offer and the way to the menu. While it and the normal result
/// are both open it checks every second whether to hand over to the welfare popup. Its root is the
/// pooled one and survives every closing.
/// </summary>
public sealed class ResultCountDownViewModule : CommonViewModule
{
    public const int RemainBallTextId = 12;
    public const float Slide = 1500f;
    public const float SlideSeconds = 0.5f;
    public const float WatchSeconds = 1f;

    /// <summary>Whether the device is online (a seam for tests).</summary>
    public static Func<bool> Online { get; set; } = GameManager.HasInternet;

    static ResultCountDownViewModule() => Engine.Runtime.EngineRuntime.Resetting += () => Online = GameManager.HasInternet;

    public GameObject? mGameObj;
    public ResultDataModule? mData;
    public TweenPosition? mTPMove;
    public GameObject? mBtnPay;
    public GameObject? mBtnVideo;
    public GameObject? mSpriteMenu;
    public UILabel? mLabelRemainBalls;
    public UILabel? mLabelFree;
    public UILabel? mLabelPay;

    /// <summary>Steps the welfare watch has made since the game started (each asks the rules once).</summary>
    public int WelfareChecks { get; private set; }

    public override string GetName() => ViewsName.ResultCountDownViewModule;

    public override void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_LIVE_PERVIDEO, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_ON_RESULT_CHARGE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_LIVE_PERRECHARGE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_LIVE_PURCHASE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_RESULT_WELFARE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_CLOSE_RESULT_BY_PHYSICALRETURN, this);
    }

    /// <summary>The pooled root's clock; works before the screen has ever opened (the HUD takes it when it sets up).</summary>
    public ClockUtils? GetClockUtils()
    {
        mGameObj = PooledRoot();
        return ViewTools.CollectAllGameObjects(mGameObj).GetValueOrDefault("clock")?.GetComponent<ClockUtils>();
    }

    /// <summary>The scene's pre-built root; without a scene pool, one built here once and kept.</summary>
    private GameObject PooledRoot()
    {
        if (Pool?.m_ResultCountDownViewModule is { } pooled && EngineObject.IsAlive(pooled))
        {
            return pooled;
        }
        return EngineObject.IsAlive(mGameObj) ? mGameObj! : ResultCountDownRoots.Build(null);
    }

    public override GameObject OnCreate()
    {
        mGameObj = PooledRoot();
        mGameObj.SetActive(true);
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultDataModule>(DataNames.ResultDataModule);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(mGameObj);
        mTPMove = mGameObj.GetComponent<TweenPosition>();
        mBtnPay = objects.GetValueOrDefault("btn_charge");
        mBtnVideo = objects.GetValueOrDefault("btn_video_free");
        mSpriteMenu = objects.GetValueOrDefault("sprite_menu");
        mLabelRemainBalls = objects.GetValueOrDefault("label_remain_ball")?.GetComponent<UILabel>();
        mLabelFree = objects.GetValueOrDefault("label_for_video_free")?.GetComponent<UILabel>();
        mLabelPay = objects.GetValueOrDefault("label_for_charge")?.GetComponent<UILabel>();
        Bind(mBtnPay, OnClickPay);
        Bind(mBtnVideo, OnClickVideoButton);
        Bind(mSpriteMenu, OnClickMenu);
        return mGameObj;
    }

    public override void OnOpen()
    {
        mData?.ShowBackground();
        SetButton();
        SetLanguage();
        JudgeWhetherShowResultWelfare();
    }

    /// <summary>The video button shows only when a video of the result scene is ready.</summary>
    public void SetButton()
    {
        bool video = ADUtils.adCanShow(ADUtils.SENCE_RESLUT, ADUtils.TYPE_AD_VIDEO);
        ViewTools.SetActive(mBtnVideo, video);
        if (video)
        {
            UmengUtils.SendMessageByID(GAEventType.SHOWFREEBUTTON);
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=2&action=1&source=0", true);
        }
    }

    public void SetLanguage()
    {
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        SetText(mLabelRemainBalls, Format(texts.GetInfoByID(RemainBallTextId), 0));
        SetText(mLabelFree, Format(texts.GetInfoByID(ResultNormalViewModule.VideoFreeTextId), GameManager.LivesPerVideo));
        SetText(mLabelPay, texts.GetInfoByID(ResultNormalViewModule.ChargeTextId));
    }

    public void JudgeWhetherShowResultWelfare()
    {
        if (mData is not null)
        {
            mData.mCanShowResultWelfare = true;
            mData.mIsInResultWelfareCoroutine = true;
        }
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_POP_RESULT_WELFARE, WaitForPopResultWelfare());
    }

    /// <summary>
    /// Once at once and then every second: while the normal result and this screen are both open,
    /// and in the one step that finds either closed, the welfare popup opens when its rules allow.
    /// </summary>
    public IEnumerator WaitForPopResultWelfare()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        while (true)
        {
            bool last = false;
            WelfareChecks++;
            if (!(views.IsOpened(ViewsName.ResultNormalViewModule) && views.IsOpened(GetName())))
            {
                StopWatch();
                last = true;
            }
            if (WelfareDue())
            {
                views.OpenView(ViewsName.ResultWelfareViewModule);
                CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_POP_RESULT_WELFARE);
                yield break;
            }
            if (last)
            {
                yield break;
            }
            yield return new WaitForSeconds(WatchSeconds);
        }
    }

    /// <summary>The welfare popup's rules, asked in this order.</summary>
    private bool WelfareDue() =>
        Online()
        && (mData?.mCanShowResultWelfare ?? false)
        && !ADUtils.adCanShow(ADUtils.SCENCE_RESULT_WELFARE, ADUtils.TYPE_AD_VIDEO)
        && ADUtils.adCanShow(ADUtils.SCENE_RESULT_WELFARE_IMAGE, ADUtils.TYPE_AD_IMAGE)
        && CloudUtils.ResultWelfareAllowed(CloudUtils.Get_Cloud_Result_Welfare_Switch)
        && (Singleton<DataModuleManager>.GetSingleton().GetDataModule<ResultWelfareDataModule>(DataNames.ResultWelfareDataModule)?.CanShowByNum() ?? false)
        && !(ADUtils.CanShowHotVideoByCount() && ADUtils.CanShowHitTopRewardVideo(ADUtils.SENCE_RESULT_HOT));

    /// <summary>The free-ball video: the hot video while one is allowed, else the result scene's, else the no-video dialog.</summary>
    public void OnClickVideoButton()
    {
        if (Online() && ADUtils.CanShowHotVideoByCount() && ADUtils.CanShowHitTopRewardVideo(ADUtils.SENCE_RESULT_HOT))
        {
            ADUtils.ShowHitTopRewardedVideo(ADUtils.SENCE_RESULT_HOT);
            ADUtils.AddHotVideoShowNum();
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=4&action=4&source=0", true);
        }
        else if (ADUtils.adCanShow(ADUtils.SENCE_RESLUT, ADUtils.TYPE_AD_VIDEO))
        {
            UmengUtils.SendMessageByID(GAEventType.CLICKGETFREE);
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ADS, "scenes=2&action=4&source=0", true);
            ADUtils.showAd(ADUtils.SENCE_RESLUT, ADUtils.TYPE_AD_VIDEO);
            NativeUtils.Instance.InsideDownload(false);
        }
        else
        {
            LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
            ViewTools.ShowYesDialog(texts.GetInfoByID(ResultNormalViewModule.NoVideoTextId), texts.GetInfoByID(ResultNormalViewModule.OkTextId), null);
        }
    }

    public void OnClickPay() => Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.PurchaseInfiniteBallViewModule);

    public void OnClickMenu()
    {
        Singleton<ViewModuleManager>.GetSingleton().CloseAllView();
        EventSystem.Raise(LocalMessageType.CC_GAME_ESC, null);
    }

    public override void HandleEvent(EventObject eventObject)
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        if (!views.IsOpened(GetName()))
        {
            return;
        }
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_LIVE_PERVIDEO:
            case LocalMessageType.CC_LIVE_PURCHASE:
            case LocalMessageType.CC_RESULT_WELFARE:
                StopWatch();
                views.CloseView(GetName());
                views.OpenView(ViewsName.ResultNormalViewModule);
                break;
            case LocalMessageType.CC_LIVE_PERRECHARGE:
                StopWatch();
                if (mGameObj is not null && mTPMove is not null)
                {
                    Vector3 at = mGameObj.Transform.LocalPosition;
                    SlideTween(at, at - new Vector3(0f, Slide, 0f));
                    EventDelegate.Add(mTPMove.OnFinished, CloseSelf);
                }
                break;
            case LocalMessageType.CC_ON_RESULT_CHARGE:
                StopWatch();
                if (mGameObj is not null && mTPMove is not null)
                {
                    Vector3 at = mGameObj.Transform.LocalPosition;
                    Vector3 below = at - new Vector3(0f, Slide, 0f);
                    mGameObj.Transform.LocalPosition = below;
                    SlideTween(below, at);
                }
                break;
            case LocalMessageType.CC_CLOSE_RESULT_BY_PHYSICALRETURN:
                if (mTPMove is not null)
                {
                    mTPMove.ResetToBeginning();
                    mTPMove.Enabled = false;
                }
                break;
        }
    }

    /// <summary>A fresh half-second slide of the root between two points, with no finish callback yet.</summary>
    private void SlideTween(Vector3 from, Vector3 to)
    {
        mTPMove!.From = from;
        mTPMove.To = to;
        mTPMove.Duration = SlideSeconds;
        mTPMove.OnFinished.Clear();
        mTPMove.ResetToBeginning();
        mTPMove.PlayForward();
    }

    private void StopWatch()
    {
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_POP_RESULT_WELFARE);
        if (mData is not null)
        {
            mData.mIsInResultWelfareCoroutine = false;
        }
    }

    public override void OnClose() => mData?.ReleaseBackground();

    private static void Bind(GameObject? go, Action handler)
    {
        if (go is not null)
        {
            UIEventListener.Get(go).OnClick = _ => handler();
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    /// <summary>A text with one number in it; a text that is no format shows as it is.</summary>
    private static string Format(string text, int value)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, value);
        }
        catch (FormatException)
        {
            return text;
        }
    }
}
