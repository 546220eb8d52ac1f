/*
 * Shows the popup that follows an experience try and, unless the state is PASS, runs a coroutine
 * that looks for a rewarded video. OnOpen reads the static state to choose the text and whether
 * the try button appears, so the state must be set beforehand. Once the coroutine finds a video it
 * arms the button, and OnClickTry shows the video. Ads_Call_Success then sets the tickets, closes
 * the screens and calls EnterSpecialLevel, which leads to EnterLevel or to the select view.
 * OnClose stops the coroutine and destroys the copied template.
 */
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
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Result;
using LockState = Vantorelle.Game.Ui.Menu.UnlockDataModule.eLockState;

namespace Vantorelle.Game.Ui.Revival;

/// <summary>
/// After an experience try: the tickets are used up, or the try reached the level's threshold.
/// While tickets are used up a video gives two more and enters the level again at once; the try
/// button waits, disabled under a short count, until a video can show (tested every 5 s).
/// </summary>
public sealed class TicketsUseUpViewModule : CommonViewModule, IAdsCallback
{
    /// <summary>
    /// USEUP and USEUPANDPASS both offer the video and differ only in their message; PASS shows the
    /// passed message without a try button.
    /// </summary>
    public enum EOpenState
    {
        USEUP = 0,
        USEUPANDPASS = 1,
        PASS = 2,
    }

    public const int NoVideoTextId = 90;
    public const int TryTextId = 354;
    public const int UsedUpTextId = 358;
    public const int NoNetworkTextId = 359;
    public const int PassedTextId = 360;
    public const int StartCount = 5;
    public const int RewardTickets = 2;
    /// <summary>
    /// Local to the button's parent, so it only lands on the panel's middle line together with
    /// RevivalTemplates.TryAnchor: 137 - 137 = 0 and -34 - 86 = -120. Change the two together,
    /// along with the place of with_video.
    /// </summary>
    public static readonly Vector3 TryPosition = new(-137f, -86f, 0f);

    /// <summary>Set by the normal result screen before each opening.</summary>
    public static EOpenState state;

    /// <summary>
    /// Static state would outlive an engine reset, so it is put back to its first value there.
    /// </summary>
    static TicketsUseUpViewModule() => Engine.Runtime.EngineRuntime.Resetting += () => state = EOpenState.USEUP;

    /// <summary>
    /// Seconds shown beside the no-video text. OnOpen sets it to 5 and WaitForRefreshAd lowers it
    /// by four each round without setting it back.
    /// </summary>
    public int mTime;

    private GameObject? mRoot;
    private GameObject? mClose;
    private GameObject? mBtnTry;
    private GameObject? mWithVideo;
    private UILabel? mLabelTry;
    private UILabel? mLabelWithoutVideo;
    private UILabel? mLabelContent;

    public override string GetName() => ViewsName.TicketsUseUpViewModule;

    public override GameObject OnCreate()
    {
        RevivalTemplates.EnsureDefined();
        mRoot = CopyTemplate(RevivalTemplates.TicketsUseUpPath);
        Dictionary<string, GameObject> objects = ViewTools.CollectAllGameObjects(mRoot);
        mClose = objects.GetValueOrDefault("close");
        mBtnTry = objects.GetValueOrDefault("btn_try");
        if (mBtnTry?.GetComponent<UIButton>() is { } tryButton)
        {
            // Set before OnOpen starts the watch, whose first act is to disable the button.
            tryButton.DisabledColor = DisabledTry;
        }
        mWithVideo = objects.GetValueOrDefault("with_video");
        mLabelTry = objects.GetValueOrDefault("label_try_text")?.GetComponent<UILabel>();
        mLabelWithoutVideo = objects.GetValueOrDefault("label_without_video")?.GetComponent<UILabel>();
        mLabelContent = objects.GetValueOrDefault("label_content")?.GetComponent<UILabel>();
        return mRoot;
    }

    public override void OnOpen()
    {
        mTime = StartCount;
        if (mClose is not null)
        {
            UIEventListener.Get(mClose).OnClick = _ => OnClickClose();
        }
        if (mBtnTry is not null)
        {
            // No tap is handled until the watch has found a video and attached OnClickTry.
            UIEventListener.Get(mBtnTry).OnClick = null;
        }
        // Until the first check the try shows neither its video mark nor the no-video count.
        ViewTools.SetActive(mWithVideo, false);
        ViewTools.SetActive(mLabelWithoutVideo?.GameObject, false);
        LanguageManager texts = Singleton<LanguageManager>.GetSingleton();
        SetText(mLabelTry, texts.GetInfoByID(TryTextId));
        int level = GameManager.WorldNum;
        switch (state)
        {
            case EOpenState.PASS:
                ViewTools.SetActive(mBtnTry, false);
                // A passed level may be known only from the free-experience table, so that value
                // is allowed as a fallback here.
                SetText(mLabelContent, PassedText(texts, Threshold(level, freeFallback: true)));
                break;
            default:
                // Opened again while open, the watch starts over rather than running twice.
                CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_TICKETS_UI);
                // The first step of the watch sets the button's enabled look and the no-video
                // label, so OnOpen leaves both to it.
                CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_TICKETS_UI, WaitForRefreshAd());
                ViewTools.SetActive(mBtnTry, true);
                if (mBtnTry is not null)
                {
                    mBtnTry.Transform.LocalPosition = TryPosition;
                }
                // Without the fallback, a level missing from the experience data gives a threshold
                // of 0 and the message shows "0".
                SetText(mLabelContent, state == EOpenState.USEUP ? texts.GetInfoByID(UsedUpTextId) : PassedText(texts, Threshold(level, freeFallback: false)));
                break;
        }
    }

    /// <summary>The level's threshold fraction: its experience data, else (when allowed) its free-experience value.</summary>
    private static float Threshold(int level, bool freeFallback)
    {
        if (LevelInformationDataModule.levelExperienceDic.TryGetValue(level, out LevelInformationDataModule.LevelExperienceData? data))
        {
            return data.experienceProgress;
        }
        // Reached only when the experience data lacks the level; a level found in neither table
        // yields 0.
        return freeFallback && UnlockDataModule.freeExperienceLevel.TryGetValue(level, out float free) ? free : 0f;
    }

    private static string PassedText(LanguageManager texts, float threshold)
    {
        string format = texts.GetInfoByID(PassedTextId);
        try
        {
            // Seven significant digits, as a single-precision number prints: 0.3 of the table is "30", not "30.000002".
            return string.Format(CultureInfo.InvariantCulture, format, (threshold * 100f).ToString("G7", CultureInfo.InvariantCulture));
        }
        catch (FormatException)
        {
            // A translated pattern with broken placeholders is shown unformatted, so a bad text
            // entry cannot stop the popup from opening.
            return format;
        }
    }

    /// <summary>Looks for a video every five seconds; the count beside the no-video text runs 5, 4, 3, 2, 1, 1, then goes.</summary>
    public IEnumerator WaitForRefreshAd()
    {
        while (true)
        {
            // Each round starts from the disabled look and turns it round only if the check
            // succeeds.
            SetTry(false);
            if (ADUtils.adCanShow((int)ADUtils.AD_SENCE.SCENE_TICKET_USE_UP, ADUtils.TYPE_AD_VIDEO))
            {
                SetTry(true);
                if (mBtnTry is not null)
                {
                    UIEventListener.Get(mBtnTry).OnClick = _ => OnClickTry();
                }
                // Ends the watch, but the body still runs on to the next yield. The WriteCount
                // below therefore writes once more, to a label SetTry(true) has just hidden.
                CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_TICKETS_UI);
            }
            WriteCount();
            yield return new WaitForSeconds(1f);
            // One second above plus four here make the five-second round. The first round writes
            // 5, 4, 3, 2, 1; the second starts at 1 and goes on to 0 and below, which is left to
            // VideoWaitText to present.
            for (int i = 0; i < 4; i++)
            {
                mTime--;
                WriteCount();
                yield return new WaitForSeconds(1f);
            }
            SetText(mLabelWithoutVideo, Singleton<LanguageManager>.GetSingleton().GetInfoByID(NoVideoTextId));
        }
    }

    /// <summary>A try without a video is greyed out.</summary>
    public static readonly Engine.Color DisabledTry = new(0.55f, 0.58f, 0.65f, 1f);

    /// <summary>
    /// Keeps the button, the no-video label and the video mark in step: the label and the mark are
    /// never switched on together.
    /// </summary>
    private void SetTry(bool video)
    {
        UIButton? button = mBtnTry?.GetComponent<UIButton>();
        if (button is not null)
        {
            button.IsEnabled = video;
        }

        ViewTools.SetActive(mLabelWithoutVideo?.GameObject, !video);
        ViewTools.SetActive(mWithVideo, video);
    }

    private void WriteCount()
    {
        // The text is read again on each write, so a language change shows at the next tick.
        string text = Singleton<LanguageManager>.GetSingleton().GetInfoByID(NoVideoTextId);
        SetText(mLabelWithoutVideo, Common.VideoWaitText.Format(text, mTime));
    }

    /// <summary>The try: offline only a toast; otherwise the video, whose reward arrives later.</summary>
    public void OnClickTry()
    {
        if (!GameManager.HasInternet())
        {
            ShowToast(Singleton<LanguageManager>.GetSingleton().GetInfoByID(NoNetworkTextId));
            return;
        }
        // Checked again at the tap, because the watch stopped when it found the video and that may
        // have been a while ago.
        if (ADUtils.adCanShow((int)ADUtils.AD_SENCE.SCENE_TICKET_USE_UP, ADUtils.TYPE_AD_VIDEO))
        {
            ADUtils.showAd((int)ADUtils.AD_SENCE.SCENE_TICKET_USE_UP, ADUtils.TYPE_AD_VIDEO);
        }
    }

    public static void ShowToast(string text) => NativeUtils.Instance.showToast(text);

    /// <summary>A passed try leaves the result screen beneath; the others go back to the menu.</summary>
    public void OnClickClose()
    {
        if (state == EOpenState.PASS)
        {
            CloseSelf();
            return;
        }
        // This branch does not close the popup itself; it only raises the event and leaves the
        // rest to its handlers.
        EventSystem.Raise(LocalMessageType.CC_GAME_ESC, null);
    }

    /// <summary>The video was watched: two tickets, both screens close and the level is entered again.</summary>
    public void Ads_Call_Success(int scene)
    {
        // The callback carries the scene the video was shown for; a video watched elsewhere must
        // not grant tickets here.
        if ((ADUtils.AD_SENCE)scene != ADUtils.AD_SENCE.SCENE_TICKET_USE_UP)
        {
            return;
        }
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        CloseSelf();
        views.CloseView(ViewsName.ResultNormalViewModule);
        // The count is set to 2, not raised by 2, and this happens before the level is entered.
        LevelInformationDataModule.ticketsNum = RewardTickets;
        EnterSpecialLevel(GameManager.WorldNum);
    }

    /// <summary>
    /// A failed video grants nothing and leaves the popup as it stands.
    /// </summary>
    public void Ads_Call_Failure()
    {
    }

    /// <summary>
    /// Decides whether the level can be entered. A level that fails IsPerfect goes to the select
    /// view; otherwise IsReadZelr chooses between CheckLevel's answer and the lock state. The music
    /// stops first on each route.
    /// </summary>
    public void EnterSpecialLevel(int level)
    {
        MusicPlayer.Stop();
        if (!NextLevelRoute.IsPerfect(level))
        {
            GotoSelectView(level);
            return;
        }
        if (Look.MaterialManager.Instance.IsReadZelr)
        {
            // The answer comes through the callback, so the decision is made there; the return
            // below keeps the lock check from deciding as well.
            NextLevelRoute.CheckLevel(level, complete =>
            {
                if (complete)
                {
                    EnterLevel(level);
                }
                else
                {
                    GotoSelectView(level);
                }
            });
            return;
        }
        if (NextLevelRoute.LockStateOf(level) == LockState.LOCK)
        {
            GotoSelectView(level);
        }
        else
        {
            EnterLevel(level);
        }
    }

    /// <summary>Under the loading overlay: once the level is ready the run ends and the level starts; the overlay goes four frames later.</summary>
    public void EnterLevel(int level)
    {
        Run.Control.User.Collect.CollectViewManager.GetInstance().UnloadResource();
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        // The overlay has to be open before its module is asked to run the callback, so that the
        // change of level happens beneath it.
        views.OpenView(ViewsName.TopViewModule);
        views.GetViewModule<TopViewModule>(ViewsName.TopViewModule)?.setTopViewModuleStatue(true, level, () =>
        {
            GameManager.EndGame(level);
            // Removes a closing coroutine left from an earlier entry, which could otherwise take
            // down this overlay too soon.
            CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_TOP_VIEW);
            CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_TOP_VIEW, CloseView());
        });
        // Called as soon as the overlay has been given its callback, not from within it.
        MusicPlayer.loadGameMusic(level);
    }

    private static IEnumerator CloseView()
    {
        for (int i = 0; i < 4; i++)
        {
            yield return WaitForEndOfFrame.Instance;
        }
        Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.TopViewModule);
        // Clears its own entry in the manager once the overlay is closed.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_CLOSE_TOP_VIEW);
    }

    public static void GotoSelectView(int level) => NextLevelRoute.ToSelectView(level);

    public override void OnClose()
    {
        mClose = mBtnTry = mWithVideo = null;
        mLabelTry = mLabelWithoutVideo = mLabelContent = null;
        DestroyCopiedRoot(mRoot, RevivalTemplates.TicketsUseUpPath);
        mRoot = null;
        // Without this the watch would keep checking for videos after the popup is gone. PASS
        // starts no watch, yet the call is made for that state too.
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_TICKETS_UI);
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
