/*
 * Holds the widgets and the life cycle of the run's screen. OnCreate shows the pooled root, looks
 * the widgets up by name and wires the taps, and has to run before the other methods can show
 * anything; SubscribeEvents ties the instance to the events that HandleEvent acts on. OnOpen then
 * puts each control into its state from before the first tap, starts a pending reward and the
 * notice, and OnClose folds the ball panel. The fields are shared by the pause, shield and
 * ball-panel methods, and the small helpers at the end carry out their changes.
 */
using System.Numerics;
using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The run's two-dimensional screen. Before the first tap it shows the side controls (return,
/// shield, change-ball panel, record toggle, a notice); while the ball runs the UI layer is off
/// and the run's in-world display shows score and pause; a pause brings the layer back with the
/// pause panel and then the resume count-down. Its root is pre-placed and never destroyed.
/// </summary>
public sealed partial class MainViewModule : LanguageViewModule
{
    public const int PauseTitleText = 59, RecordExplainText = 71, OkText = 58, NoVideoText = 72, ShieldTitleText = 84,
        FreeShieldText = 91, WatchText = 93, OfflineText = 94, TemporaryUnlockText = 163, ShopText = 164, RoleTitleText = 241;

    /// <summary>
    /// Sprite names for the record button; SetRecordSprite picks one of the two.
    /// </summary>
    public const string RecordOff = "录像01";
    public const string RecordOn = "录像02";

    /// <summary>
    /// Null until OnCreate and not cleared on closing. HandleEvent and IsBuilt take it as the sign
    /// that the widgets exist.
    /// </summary>
    private GameObject? m_gameobject;
    private GameObject? ReturnSprite;
    private GameObject? PauseSprite;
    private GameObject? HomeSprite;
    private UILabel? ScoreLabel;
    /// <summary>
    /// Used twice: the pause title from Pause, then the count-down text from the event.
    /// </summary>
    private UILabel? CountDownLabel;
    private GameObject? ContinueButton;
    private UISprite? RecordSprite;
    private UISprite? Bg;
    private GameObject? ShieldSprite;
    private GameObject? ShieldFree;
    private UILabel? ShieldNum;
    private GameObject? ShieldIcon;
    private AudioSource? UseShieldSound;
    /// <summary>
    /// These four tweens start together in ShieldOnClick. Tsca2 and Talp2 sit on the same object,
    /// one scaling and one fading it.
    /// </summary>
    private TweenPosition? Tpos;
    private TweenScale? Tsca1;
    private TweenScale? Tsca2;
    private TweenAlpha? Talp2;
    private UIPlayTween? BallAddOnePlayer;
    private UILabel? LabelBallAdd;
    private UISprite? PropSprite;
    /// <summary>
    /// The notice's text; mToast is the object that is shown and hidden around it.
    /// </summary>
    private UILabel? mToastText;
    private GameObject? mToast;
    private UISprite? mIconCurrentUsedBall;
    /// <summary>
    /// Shares the object "SwitchBall_bg" with mSwitchBallBg and mChangeBallScale: this one takes
    /// the tap, the others set and animate its width.
    /// </summary>
    private GameObject? mGoBtnSelectRole;
    private UISprite? mIconShieldBall;
    private GameObject? mShieldBallFree;
    private GameObject? mShieldBallLock;
    private UISprite? mIconBasketball;
    private GameObject? mBasketballFree;
    private GameObject? mBasketballLock;
    private UISprite? mIconEyeBall;
    private GameObject? mEyeBallFree;
    private GameObject? mEyeBallLock;
    private UISprite? mIconDefaultBall;
    /// <summary>
    /// Count and lock for the MummyBall kind in ShowBallSlots. This slot has no icon field, and its
    /// two widgets are hidden when the panel is closed by a tap.
    /// </summary>
    private GameObject? mNewestBallFree;
    private GameObject? mNewestBallLock;
    private UISprite? mSwitchBallBg;
    /// <summary>
    /// Parent switch for the icon row, off while the panel is closing or closed by a tap.
    /// </summary>
    private GameObject? mShowSwitchBall;
    private TweenWidth? mChangeBallScale;
    private GameObject? mSwitchBallObject;
    private GameObject? mRedPointGameObj;
    private UILabel? mLabelRoleTitle;
    private UILabel? mLabelShieldTitle;
    /// <summary>
    /// Must agree with the panel's width, because it decides whether the next tap opens or closes.
    /// OpenOrCloseChangeBall flips it and OnClose resets it.
    /// </summary>
    private bool mIsOpenChangeBall;

    public override string GetName() => ViewsName.MainViewModule;

    /// <summary>Whether the change-ball panel is open.</summary>
    public bool IsOpenChangeBall => mIsOpenChangeBall;

    /// <summary>Whether the screen's widgets have been looked up (its first opening happened).</summary>
    public bool IsBuilt => m_gameobject is not null;

    /// <summary>
    /// A name missing under the root leaves its field null. The code below accepts that: Get
    /// returns null, and Click and SetText skip null.
    /// </summary>
    public override GameObject OnCreate()
    {
        m_gameobject = ShowPooledRoot(Pool?.m_mainView, MainViewRoots.Main);
        Dictionary<string, GameObject> o = ViewTools.CollectAllGameObjects(m_gameobject);
        ReturnSprite = o.GetValueOrDefault("ReturnSprite");
        PauseSprite = o.GetValueOrDefault("PauseSprite");
        HomeSprite = o.GetValueOrDefault("HomeSprite");
        RecordSprite = Get<UISprite>(o, "RecordSprite");
        ScoreLabel = Get<UILabel>(o, "ScoreLabel");
        CountDownLabel = Get<UILabel>(o, "CountDownLabel");
        ContinueButton = o.GetValueOrDefault("ContinueButton");
        Bg = Get<UISprite>(o, "MainBackGround");
        ShieldSprite = o.GetValueOrDefault("ShieldButton");
        // The sound source is a component of the shield button itself, so it has no name of its
        // own to look up.
        UseShieldSound = ShieldSprite?.GetComponent<AudioSource>();
        ShieldFree = o.GetValueOrDefault("ShieldFree");
        ShieldNum = Get<UILabel>(o, "ShieldNum");
        ShieldIcon = o.GetValueOrDefault("ShieldIcon");
        Tpos = Get<TweenPosition>(o, "pos");
        Tsca1 = Get<TweenScale>(o, "Shield_1");
        Tsca2 = Get<TweenScale>(o, "Shield_2");
        Talp2 = Get<TweenAlpha>(o, "Shield_2");
        BallAddOnePlayer = Get<UIPlayTween>(o, "ball_add_tweener");
        PropSprite = Get<UISprite>(o, "sp_ball_icon");
        LabelBallAdd = Get<UILabel>(o, "label_ball_add");
        mToast = o.GetValueOrDefault("Toast");
        mToastText = Get<UILabel>(o, "Toast_text");
        mIconCurrentUsedBall = Get<UISprite>(o, "Icon_ball");
        mGoBtnSelectRole = o.GetValueOrDefault("SwitchBall_bg");
        mSwitchBallBg = Get<UISprite>(o, "SwitchBall_bg");
        mChangeBallScale = Get<TweenWidth>(o, "SwitchBall_bg");
        mSwitchBallObject = o.GetValueOrDefault("SwitchBall");
        mIconShieldBall = Get<UISprite>(o, "Icon_shieldball");
        mIconBasketball = Get<UISprite>(o, "Icon_basketball");
        mIconDefaultBall = Get<UISprite>(o, "Icon_Defaultball");
        mIconEyeBall = Get<UISprite>(o, "Icon_Eyeball");
        mShieldBallFree = o.GetValueOrDefault("Label_shieldball_free");
        mBasketballFree = o.GetValueOrDefault("Label_Basketball_free");
        mNewestBallFree = o.GetValueOrDefault("Label_Newestball_free");
        mEyeBallFree = o.GetValueOrDefault("Label_Eyeball_free");
        mShieldBallLock = o.GetValueOrDefault("shieldball_lock");
        mBasketballLock = o.GetValueOrDefault("Basketball_lock");
        mNewestBallLock = o.GetValueOrDefault("Newestball_lock");
        mEyeBallLock = o.GetValueOrDefault("Eyeball_lock");
        mShowSwitchBall = o.GetValueOrDefault("Icon_Show");
        mRedPointGameObj = o.GetValueOrDefault("redpoint");
        mLabelRoleTitle = Get<UILabel>(o, "label_role_title");
        mLabelShieldTitle = Get<UILabel>(o, "label_shield_title");

        // Wired after the lookups, since Click reads the fields at once and skips those still
        // null.
        Click(ReturnSprite, OnClickReturn);
        Click(PauseSprite, PauseOnClick);
        Click(HomeSprite, HomeOnClick);
        Click(RecordSprite?.GameObject, RecordOnClick);
        Click(ShieldSprite, ShieldOnClick);
        Click(mGoBtnSelectRole, OpenSelectRoleOnClick);
        Click(mIconShieldBall?.GameObject, ChangeShieldBallOnClick);
        Click(mIconBasketball?.GameObject, ChangeBasketballOnClick);
        Click(mIconDefaultBall?.GameObject, ChangeDefalutBallOnClick);
        Click(mIconEyeBall?.GameObject, ChangeEyeBallOnClick);
        ViewTools.subscribeButtonEvent(ContinueButton, ContinueButtonClick);
        return m_gameobject;
    }

    /// <summary>
    /// Registers this instance for each listed event; an event left out of the list never reaches
    /// HandleEvent this way.
    /// </summary>
    public override void SubscribeEvents(EventSystem eventSystem)
    {
        foreach (LocalMessageType id in Subscribed)
        {
            eventSystem.SubscribeEvent(id, this);
        }
    }

    /// <summary>The events the screen listens to, in subscription order.</summary>
    public static readonly LocalMessageType[] Subscribed =
    {
        LocalMessageType.CC_ON_GAMEPLAY_START, LocalMessageType.CC_MAINVIEW_DISPLAYPROGRESS, LocalMessageType.CC_MAINVIEW_UNPAUSEGAME,
        LocalMessageType.CC_MAINVIEW_DISPLAY_UNPAUSECOUNTDOWN, LocalMessageType.CC_VIEWMODULE_GAMEPAUSE, LocalMessageType.UNPAUSE_GAME,
        LocalMessageType.CC_SHIELD_ADD, LocalMessageType.CC_REFRESH_LANGUAGE, LocalMessageType.CC_PROP_REFRESH,
        LocalMessageType.CC_CHANGE_BALL, LocalMessageType.CC_ON_OPEN_START_WELFARE,
    };

    /// <summary>
    /// The root is reused, so whatever an earlier run left behind has to be set again here, shown
    /// or hidden, and not assumed.
    /// </summary>
    public override void OnOpen()
    {
        Show(mRedPointGameObj, false);
        // The stored flag brings back a red point that was raised earlier and not yet settled by a
        // visit to the role page.
        if (EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_MAIN_VIEW_SHOW_RED, "0") == "1")
        {
            Show(mRedPointGameObj, true);
        }
        Show(Bg?.GameObject, false);
        if (Bg is not null)
        {
            // Tinted while hidden, ready for the pause that shows it. Red, green and blue come
            // from the overlay colour, the alpha from a separate value.
            Engine.Color overlay = Look.MaterialManager.GetCurrentGuiOverlayColor();
            Bg.Color = new Engine.Color(overlay.R, overlay.G, overlay.B, Look.MaterialManager.GetCurrentGuiOverlayAlpha());
        }
        Show(HomeSprite, false);
        Show(CountDownLabel?.GameObject, false);
        Show(ContinueButton, false);
        Show(ShieldFree, false);
        RefreshRecordToggle();
        Show(PauseSprite, false);
        RefreshShieldNum();
        // While climbing, the shield button and the ball panel are withheld; the return button
        // stays.
        bool climbing = Revival.ClimbingTowerDataModule.IsClimbing;
        Show(ShieldSprite, !climbing);
        Show(mSwitchBallObject, !climbing);
        Show(ReturnSprite, true);
        // With no shields left, the free badge shows if a video can be offered; otherwise a shop
        // entry is reported instead.
        if (Run.Ball.PropsShield.OutOfShield)
        {
            if (FreeShieldVideoOffered())
            {
                Show(ShieldFree, true);
            }
            else
            {
                Platform.TrackleUtils.ReportTrackle(Platform.TrackleTable.VANTORELLE_GAMES_SHOPENTER, "scenes=2&action=1&vipshow=2", true);
            }
        }
        if (ScoreLabel is not null)
        {
            // The label is switched on but left empty; the run's own display shows the score.
            ScoreLabel.Text = string.Empty;
        }
        Show(ScoreLabel?.GameObject, true);
        if (ShieldIcon is not null)
        {
            // Undoes PutShieldIconOnBall, which may have moved the icon onto the ball and shrunk
            // it to 0.8 in an earlier run.
            ShieldIcon.Transform.LocalPosition = MainViewRoots.ShieldIconHome;
            ShieldIcon.Transform.LocalScale = Vector3.One;
        }
        StartRewardAnimation();
        ChangeCurrentBallSprite(CurrentBall());
        // The in-world display stays off until the CC_ON_GAMEPLAY_START event turns it on.
        Run.Control.GameHud.ActiveMainUI(false);
        ShowToast();
        SetText(mLabelRoleTitle, Menu.MenuTexts.Get(RoleTitleText));
        SetText(mLabelShieldTitle, Menu.MenuTexts.Get(ShieldTitleText));
        OnLanguageChange();
    }

    /// <summary>
    /// Folds the ball panel without animation and hides the reward and shield icons, as the root
    /// itself lives on.
    /// </summary>
    public override void OnClose()
    {
        Show(mIconShieldBall?.GameObject, false);
        Show(mIconBasketball?.GameObject, false);
        Show(mIconDefaultBall?.GameObject, false);
        Show(mIconEyeBall?.GameObject, false);
        Show(mNewestBallFree, false);
        if (mSwitchBallBg is not null)
        {
            // Width and flag are reset together. With just one of them changed, the first tap
            // after reopening would play the wrong direction.
            mSwitchBallBg.Width = MainViewRoots.PanelClosedWidth;
        }
        mIsOpenChangeBall = false;
        Show(BallAddOnePlayer?.GameObject, false);
        Show(ShieldIcon, false);
    }

    /// <summary>Nothing changes on screen; the titles are read again on every opening.</summary>
    public override void OnLanguageChange()
    {
    }

    /// <summary>Shows or hides the shield button, the change-ball panel and the return button together.</summary>
    public void ShowShield(bool isShow)
    {
        // A missing shield button stands for a screen that is not built yet, so none of the three
        // is touched.
        if (ShieldSprite is null)
        {
            return;
        }
        Show(ShieldSprite, isShow);
        Show(mSwitchBallObject, isShow);
        Show(ReturnSprite, isShow);
    }

    /// <summary>
    /// Asks the view manager, because m_gameobject stays set after closing and cannot tell open
    /// from closed.
    /// </summary>
    private bool IsOpen => Singleton<ViewModuleManager>.GetSingleton().IsOpened(ViewsName.MainViewModule);

    /// <summary>
    /// The toggle shows when sharing is enabled and the device is online. It then takes over the
    /// game's recording flag, so the sprite matches a recording setting made earlier.
    /// </summary>
    private void RefreshRecordToggle()
    {
        if (RecordSprite is null)
        {
            return;
        }
        if (Platform.VideoSharingManager.IsEnabled && Run.Control.GameManager.HasInternet())
        {
            Show(RecordSprite.GameObject, true);
            SetRecordSprite(Run.Control.GameManager.IsRecording);
        }
        else
        {
            Show(RecordSprite.GameObject, false);
        }
    }

    /// <summary>
    /// RecordShownOn changes along with the sprite, and neither changes when the widget is missing.
    /// </summary>
    private void SetRecordSprite(bool on)
    {
        if (RecordSprite is not null)
        {
            RecordSprite.SpriteName = on ? RecordOn : RecordOff;
            RecordShownOn = on;
        }
    }

    /// <summary>Which state the record toggle shows ("录像02" when true).</summary>
    public bool RecordShownOn { get; private set; }

    /// <summary>
    /// The ball kind the player last chose. With nothing stored and a newest id of 4, the default
    /// text "4" is read back as 4; stored text that is not a number also gives the newest id.
    /// </summary>
    private static int CurrentBall()
    {
        int newest = Run.Ball.BallManager.GetNewestBallId();
        string text = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_CURRENT_USER_BALL, newest.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int kind) ? kind : newest;
    }

    private static T? Get<T>(Dictionary<string, GameObject> objects, string name)
        where T : Component => objects.GetValueOrDefault(name)?.GetComponent<T>();

    /// <summary>
    /// Assigns the handler, so wiring the same object again replaces the tap instead of doubling
    /// it.
    /// </summary>
    private static void Click(GameObject? go, Action click)
    {
        if (go is not null)
        {
            UIEventListener.Get(go).OnClick = _ => click();
        }
    }

    private static void Show(GameObject? go, bool show) => ViewTools.SetActive(go, show);

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
