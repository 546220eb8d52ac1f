/*
 * Finds the locked-level screen's widgets, arranges them for the level's lock state and decides
 * whether a video or a countdown is offered. OnCreate looks the widgets up by object name and must
 * run first, since OnOpen and the helpers work on those fields and skip the ones that are null.
 * OnOpen then binds the clicks, copies the starting counts from the data module, writes the texts
 * and asks for a video; only without one does it start the preparing count or the clock. OnClose
 * drops mIsOpen and destroys the coroutine slots that drive them.
 */
using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The locked-level screen. It always offers a rewarded video that opens the level for ten
/// minutes; while no video is available a two-minute clock opens it the same way when it runs
/// out. Under the video the level's state decides the second way in: keys (open for good),
/// diamonds (the level set's token levels) or a price display. Its root is pre-placed and only
/// parked when closed.
/// </summary>
public sealed partial class UnlockViewModule : LanguageViewModule, Platform.IAdsCallback
{
    /// <summary>
    /// Text ids looked up through MenuTexts. PrepareText is a format that takes the seconds left,
    /// and VideoText also serves as the lead of the clock's label.
    /// </summary>
    public const int VideoText = 105, KeyText = 106, PrepareText = 114, TitleText = 104, PreparedText = 90, SecondsText = 36;
    /// <summary>
    /// The full length of the clock: the start value when there is no data module, and the divisor
    /// for the dial's share.
    /// </summary>
    public const int ClockSeconds = 120;
    /// <summary>
    /// The product whose default_price is written on the price display.
    /// </summary>
    public const int BuyProduct = 2004;

    public static readonly Vector3 LowButton = new(0f, -440f, 0f);
    public static readonly Vector3 PriceAt = new(0f, -260f, 0f);
    public static readonly Vector3 VideoUp = Vector3.Zero;
    public static readonly Vector3 VideoDown = new(0f, -180f, 0f);
    public static readonly Color BuyVideoColor = new(1f, 1f, 1f, 0.78f);
    public static readonly Color BuyVideoBg = new(0.15f, 0.25f, 0.41f, 1f);
    public static readonly Color VideoColor = new(0.88f, 0.71f, 0.39f, 1f);
    public static readonly Color VideoBg = new(1f, 1f, 1f, 1f);

    private GameObject? m_gameobject;
    private UnlockDataModule? mData;
    private UILabel? mLabelVideo;
    private UILabel? mLabelKey;
    private UILabel? mLabelPrepare;
    private UILabel? mLabelTitle;
    private UILabel? mLabelClockCounting;
    private UILabel? mLabelNeedKeyNum;
    private GameObject? mGOUnlockClock;
    private UISprite? mNeedle;
    private UISprite? mDial;
    private UISprite? mBtnVideo;
    private UISprite? mBtnPrepareVideo;
    private UISprite? mBtnKey;
    private UISprite? mBtnClose;
    private UISprite? mBtnBuy;
    private UILabel? mLabelPrice;
    private Transform? mTransVideo;
    private UISprite? mSpriteVideoBg;
    private UISprite? mBtnTokens;
    private UILabel? mLabelTokens;

    /// <summary>
    /// Working copies that the timers count down. OnOpen reloads them, so a reopened screen does
    /// not go on from where the last one stopped.
    /// </summary>
    private int mCountDownTime = 10;
    private int mCountDownTimeClock = ClockSeconds;
    private bool mIsOpen;
    /// <summary>
    /// These two tell how the clock was started: mIfShow120 at once because there was no internet,
    /// mIfShow110 after the preparing count. refreshClock reads them at the end to report action 4
    /// or 6.
    /// </summary>
    private bool mIfShow120;
    private bool mIfShow110;
    /// <summary>
    /// The last answer of refreshAdsButton. OnOpen uses it to decide whether a countdown is needed,
    /// and OnClose to decide whether to report the offered video.
    /// </summary>
    private bool mIsShowVideo;
    private DateTime mClickDataTime = DateTime.MinValue;
    /// <summary>
    /// refreshClock sets this just before UnlockLevel when the clock runs out, as no click has
    /// happened on that path.
    /// </summary>
    private bool mIsClickVideo;

    public override string GetName() => ViewsName.UnlockViewModule;

    /// <summary>Seconds left of the preparing count and of the clock; whether the screen is open and a video was offered.</summary>
    public int CountDownTime => mCountDownTime;

    public int CountDownTimeClock => mCountDownTimeClock;

    public bool IsOpen => mIsOpen;

    public bool IsShowVideo => mIsShowVideo;

    public override GameObject OnCreate()
    {
        // Kept for the screen's whole life; the level and the starting counts are read from it
        // anew at each opening.
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<UnlockDataModule>(DataNames.UnlockDataModule);
        m_gameobject = ShowPooledRoot(Pool?.m_UnlockView, UnlockRoots.Unlock);
        Dictionary<string, GameObject> o = ViewTools.CollectAllGameObjects(m_gameobject);
        mLabelVideo = Get<UILabel>(o, "Label_Unlock");
        mLabelKey = Get<UILabel>(o, "Label_Forever");
        mLabelPrepare = Get<UILabel>(o, "Label_prepare");
        mLabelTitle = Get<UILabel>(o, "Label_unlock_content");
        mLabelClockCounting = Get<UILabel>(o, "label_counting_b");
        mLabelNeedKeyNum = Get<UILabel>(o, "Label_x3");
        mGOUnlockClock = o.GetValueOrDefault("unlock_clock");
        mNeedle = Get<UISprite>(o, "needle");
        mDial = Get<UISprite>(o, "charging");
        mBtnVideo = Get<UISprite>(o, "btn_video");
        mBtnPrepareVideo = Get<UISprite>(o, "btn_video_prepare");
        mBtnKey = Get<UISprite>(o, "btn_unlock");
        mBtnClose = Get<UISprite>(o, "close");
        mBtnBuy = Get<UISprite>(o, "btn_buy");
        // The price display is handed to StoreAbsence here, and OnOpen gives it no click handler,
        // unlike the other buttons.
        Shop.StoreAbsence.Bind(mBtnBuy?.GameObject);
        mLabelPrice = Get<UILabel>(o, "label_price");
        mTransVideo = o.GetValueOrDefault("video")?.Transform;
        mSpriteVideoBg = Get<UISprite>(o, "icon_video_bg");
        mBtnTokens = Get<UISprite>(o, "btn_unlock_tokens");
        mLabelTokens = Get<UILabel>(o, "label_tokens");
        return m_gameobject;
    }

    /// <summary>
    /// Gives null both when no object has the name and when the object lacks the component, so a
    /// changed prefab leaves a widget out instead of failing here.
    /// </summary>
    private static T? Get<T>(Dictionary<string, GameObject> objects, string name)
        where T : Component => objects.GetValueOrDefault(name)?.GetComponent<T>();

    /// <summary>
    /// Read from the data module at each use, so it follows a change of level; 0 when there is no
    /// module.
    /// </summary>
    private int Level => mData?.CurrentLevelNumber ?? 0;

    public override void OnOpen()
    {
        Listen(mBtnVideo, OnClickVideo);
        Listen(mBtnKey, OnClickUnlcok);
        Listen(mBtnClose, OnClickClose);
        Listen(mBtnTokens, OnClickTokensBuy);
        // The root is reused between openings, so the buttons must be arranged again for the level
        // now chosen.
        Arrange(UnlockDataModule.GetLockState(Level));
        // Has to be true before a coroutine is started, because the preparing count and the video
        // check end themselves when they find it false.
        mIsOpen = true;
        mIfShow120 = false;
        mIfShow110 = false;
        mCountDownTime = mData?.CountDownTime ?? 10;
        mCountDownTimeClock = mData?.CountDownTimeClock ?? ClockSeconds;
        ViewTools.SetActive(mGOUnlockClock, false);
        Log.Info("unlock m_Current_Level = " + UnlockDataModule.Number(mData?.CurrentLevelIndex ?? 0) + " m_Current_Level_Number = " + UnlockDataModule.Number(Level));
        // Comes after the counts are loaded, since it writes mCountDownTime into the preparing
        // label.
        OnLanguageChange();
        refreshAdsButton();
        // refreshAdsButton has just set this flag. With a video on offer neither the count nor the
        // clock is started.
        if (!mIsShowVideo)
        {
            if (Run.Control.GameManager.HasInternet())
            {
                StartPreparing();
            }
            else
            {
                if (ClockShown)
                {
                    // Marked before refreshClock runs, which may find no time left and go straight
                    // to its reporting branch. No preparing count ran here, so the clock starts at
                    // its full value, normally 120.
                    mIfShow120 = true;
                    Report(5);
                    ViewTools.SetActive(mGOUnlockClock, true);
                    refreshClock();
                }
                // Replaces the counting text that OnLanguageChange wrote above, as no count runs
                // without internet.
                SetText(mLabelPrepare, MenuTexts.Get(PreparedText));
            }
        }
        Platform.TrackleUtils.ReportTrackle(MenuReports.UNLOCK, "level=" + UnlockDataModule.Number(Level) + "&action=1", true);
    }

    /// <summary>
    /// Assigns the handler instead of adding one, so opening the screen repeatedly does not make
    /// one tap act several times.
    /// </summary>
    private static void Listen(UISprite? button, Action click)
    {
        if (button is not null)
        {
            UIEventListener.Get(button.GameObject).OnClick = _ => click();
        }
    }

    /// <summary>The buttons by state: the diamond button, the price display over a lowered video, or the key button.</summary>
    private void Arrange(UnlockDataModule.eLockState state)
    {
        switch (state)
        {
            case UnlockDataModule.eLockState.VIDEO_TOKENS:
                Show(mBtnBuy, false);
                Show(mBtnKey, false);
                Show(mBtnTokens, true);
                Place(mBtnTokens?.Transform, LowButton);
                Place(mTransVideo, VideoUp);
                break;
            // The price display takes the space under the video, so the video moves down 180 units
            // and is painted in the muted colours. Without a product record the price is left
            // empty.
            case UnlockDataModule.eLockState.VIDEO_BUY:
                Show(mBtnTokens, false);
                Show(mBtnKey, false);
                Show(mBtnBuy, true);
                Place(mBtnBuy?.Transform, PriceAt);
                Place(mTransVideo, VideoDown);
                Paint(mBtnVideo, BuyVideoColor);
                Paint(mSpriteVideoBg, BuyVideoBg);
                SetText(mLabelPrice, LocalModelManager.Instance.GetProp_productModelInstance().GetElementById(BuyProduct)?.default_price ?? string.Empty);
                break;
            // Any other state gets the key button. Position and colours are put back here because
            // the reused widgets keep what the price state gave them.
            default:
                Show(mBtnTokens, false);
                Show(mBtnBuy, false);
                Show(mBtnKey, true);
                Place(mBtnKey?.Transform, LowButton);
                Place(mTransVideo, VideoUp);
                Paint(mBtnVideo, VideoColor);
                Paint(mSpriteVideoBg, VideoBg);
                break;
        }
    }

    public override void OnLanguageChange()
    {
        // OnCreate fills this label, so null can also mean that the widgets were not looked up
        // yet; the whole refresh is then skipped.
        if (mLabelPrepare is null)
        {
            return;
        }
        SetText(mLabelVideo, MenuTexts.Get(VideoText));
        SetText(mLabelKey, MenuTexts.Get(KeyText));
        // The diamond button carries the same wording as the key button, since both lead to the
        // same kind of unlock.
        SetText(mLabelTokens, MenuTexts.Get(KeyText));
        SetText(mLabelPrepare, MenuTexts.Format(PrepareText, mCountDownTime));
        SetText(mLabelTitle, MenuTexts.Get(TitleText));
        // A level that needs 3 keys shows "X3"; one without a record shows "X0".
        SetText(mLabelNeedKeyNum, "X" + UnlockDataModule.Number(UnlockDataModule.GetPropItem(Level)?.key ?? 0));
    }

    /// <summary>Offers the video button while a video can be shown, else the preparing button.</summary>
    public void refreshAdsButton()
    {
        // Without the video button the availability is not asked for and mIsShowVideo keeps its
        // last value.
        if (mBtnVideo is null)
        {
            return;
        }
        mIsShowVideo = Platform.ADUtils.adCanShow(Platform.ADUtils.SENCE_UNLOCK, Platform.ADUtils.TYPE_AD_VIDEO);
        Show(mBtnPrepareVideo, !mIsShowVideo);
        Show(mBtnVideo, mIsShowVideo);
    }

    public override void OnClose()
    {
        // Cleared first, so a step that still gets to run sees a closed screen; then the slots of
        // the video check, the preparing count and the clock are destroyed.
        mIsOpen = false;
        Vantorelle.Game.Core.Routines.CoroutineManager.DestroyCoroutine(Vantorelle.Game.Core.Routines.CoroutineManagerType.WAIT_FOR_SHOPPING_ADS);
        Vantorelle.Game.Core.Routines.CoroutineManager.DestroyCoroutine(Vantorelle.Game.Core.Routines.CoroutineManagerType.WAIT_FOR_UNLOCK);
        Vantorelle.Game.Core.Routines.CoroutineManager.DestroyCoroutine(Vantorelle.Game.Core.Routines.CoroutineManagerType.WAIT_FOR_UNLOCK_120);
        // Reported only if the last check offered a video. The clock needs no hiding in the other
        // case, because OnOpen hides it before anything else can show it.
        if (mIsShowVideo)
        {
            Platform.TrackleUtils.ReportTrackle(MenuReports.ADS, "scenes=11&action=1&source=0", true);
            ViewTools.SetActive(mGOUnlockClock, false);
        }
    }

    /// <summary>
    /// Only the exact value "0" turns the clock off; a missing or empty setting leaves it on.
    /// </summary>
    private static bool ClockShown => Net.CloudUtils.Get_Cloud_Unlock_Clock_Show != "0";

    private void Report(int action) =>
        Platform.TrackleUtils.ReportTrackle(MenuReports.UNLOCK, "level=" + UnlockDataModule.Number(Level) + "&action=" + UnlockDataModule.Number(action), true);

    private static void Show(UISprite? sprite, bool show) => ViewTools.SetActive(sprite?.GameObject, show);

    private static void Place(Transform? t, Vector3 at)
    {
        if (t is not null)
        {
            t.LocalPosition = at;
        }
    }

    private static void Paint(UISprite? sprite, Color color)
    {
        if (sprite is not null)
        {
            sprite.Color = color;
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
