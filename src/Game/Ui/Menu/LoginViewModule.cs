/*
 * Builds the menu hub's object tree, binds its named parts to fields and turns bus events into
 * calls on the home page, the card page and the tab windows. OnCreate has to run before OnOpen,
 * because it finds or builds the objects and loads the level numbers that opening works on. OnOpen
 * picks the place to stand and raises a key or tab event instead of moving anything itself; the
 * event comes back through HandleEvent, which passes it to MoveTo or the tab code. The carousel
 * key, the selection type and the waiting level are the state these steps share, and other code
 * may set them before an opening.
 */
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App.Loading;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The menu hub: the home page at carousel key 0 and one level card per key after it, the level
/// card page, the tab bar and the tab windows that slide with it. It answers the bus's menu
/// events, decides where the carousel stands when it opens and hands a level to the card page.
/// </summary>
public partial class LoginViewModule : ViewModule, ILanguage
{
    /// <summary>How the level page was entered.</summary>
    public enum SelectType
    {
        /// <summary>
        /// Numbering starts at 1, so a zeroed SelectType equals none of the named entries.
        /// </summary>
        DefaultIn = 1,
        ListIn = 2,
        LevelSetIn = 3,
    }

    /// <summary>
    /// Handed to MoveInfo with each carousel move the hub raises.
    /// </summary>
    public const float MoveDuration = 0.3f;

    /// <summary>
    /// The hub's root object, null until OnCreate has run; the collider switch does nothing while
    /// it is null.
    /// </summary>
    public GameObject? m_gameObject;
    /// <summary>
    /// The sliding layer, found under the name "Move". Tab windows are parented to it when they
    /// open, so they travel with the carousel; when it is null they stay under their present
    /// parent.
    /// </summary>
    public GameObject? m_moveParent;
    public LogoView? m_logoView;
    /// <summary>
    /// Exists from construction, before it has any objects, so callers test IsBuilt and not null.
    /// </summary>
    public SelectView m_selectView = new();

    /// <summary>The hub's level cards by carousel key (filled by the hub's level page).</summary>
    public Dictionary<int, SelectView.WorldNode> m_worldNodes = new();

    public TweenPosition? m_tweenPosition;

    /// <summary>The carousel key: 0 the home page, above 0 a level card, below 0 a page left of home.</summary>
    public int m_currentKey;

    /// <summary>The level to show at the next opening; -1 for none.</summary>
    public int m_NextToLevel = -1;

    /// <summary>
    /// A one-time request read by OnOpen. Only Leaderboard is acted on, and the field then becomes
    /// Default so the next opening does not jump again.
    /// </summary>
    public LogoView.TabNames m_openJumpToTabName = LogoView.TabNames.Home;
    public UISprite? m_backGround;
    public UIGrid? m_worldsGrid;
    public UITexture? m_LogoSprite;
    public UISprite? m_loginButton;
    public SelectType m_selectType = SelectType.DefaultIn;
    /// <summary>
    /// Stored by its own event without a rebuild, unlike the selection type, whose event also asks
    /// for the cards to be loaded again.
    /// </summary>
    public int m_selectKey;
    public UITexture? m_ActivityBackTex;
    public UITexture? m_ActivityLogoText;
    public UISprite? m_ActivityPlaySp;
    public GameObject? m_ActivityEffect;
    public GameObject? m_ActivityEffect1;
    public TweenPosition? m_ActivityLogoTweenPos;
    public TweenAlpha? m_ActivityPlayTweenAlpha;
    public TweenScale? m_ActivityPlayTweenScale;
    public int[] m_CanShowLevelNumbers = Array.Empty<int>();
    /// <summary>
    /// Set after the new user's jump to level 1, so later openings of this hub do not repeat it.
    /// </summary>
    public bool mNewUserShowFirstLevel;
    public int m_defaultThemeLevel = 13;

    /// <summary>Set at the hub's first opening and never cleared: the hub has been shown.</summary>
    public static bool mIsOpenLoginView;

    /// <summary>
    /// The shown flag is static and would outlive the hub, so it is cleared when the engine raises
    /// Resetting. A static constructor runs once, which attaches the handler once.
    /// </summary>
    static LoginViewModule() => EngineRuntime.Resetting += () => mIsOpenLoginView = false;

    public SelectType GetSelectType => m_selectType;

    /// <summary>The registered hub, or null.</summary>
    public static LoginViewModule? Instance =>
        Singleton<ViewModuleManager>.GetSingleton().GetViewModule<LoginViewModule>(ViewsName.LoginViewModule);

    public int GetSelectKey() => m_selectKey;

    /// <summary>
    /// May be null, in which case OnCreate builds its own objects.
    /// </summary>
    public ViewPool? GetViewPool() => Singleton<ViewModuleManager>.GetSingleton().GetViewPool();

    public LoginDataModule? GetLoginDataModule() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LoginDataModule>(DataNames.LoginDataModule);

    public PlayerDataModule? GetPlayerDataModule() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule);

    public virtual string GetName() => ViewsName.LoginViewModule;

    public virtual void SubscribeEvents(EventSystem eventSystem)
    {
        foreach (LocalMessageType id in SubscribedEvents)
        {
            eventSystem.SubscribeEvent(id, this);
        }
    }

    /// <summary>
    /// Must stay in step with the cases in HandleEvent: SubscribeEvents registers just these ids,
    /// so a new case needs its id here too.
    /// </summary>
    public static readonly LocalMessageType[] SubscribedEvents =
    {
        LocalMessageType.CC_REFRESH_LOGINKEY, LocalMessageType.CC_REFRESH_COMEONWORLD, LocalMessageType.CC_REFRESH_LANGUAGE,
        LocalMessageType.CC_UNLOCK_LEVEL, LocalMessageType.CC_REFRESH_LOADWORLDSBYLEVELNUMBER, LocalMessageType.CC_REFRESHSHOWWORLDNODE_STATE,
        LocalMessageType.CC_REFRESH_SHOW_ACTIVITY_PAGE, LocalMessageType.CC_REFRESH_HIDE_ACTIVITY_PAGE, LocalMessageType.CC_COMEIN_LEVEL,
        LocalMessageType.CC_LEVELLIST_FIRSTCLICK, LocalMessageType.CC_LOGO_ONCLICK, LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE,
        LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTKEY, LocalMessageType.CC_REFRESH_TABNAME, LocalMessageType.CC_REFRESH_OPENTABFORVIEWMODULE,
        LocalMessageType.CC_REFRESH_TABCLOSEWINDOWS, LocalMessageType.CC_PROP_REFRESH, LocalMessageType.CC_REFRESH_TIME,
    };

    /// <summary>
    /// Takes the hub's objects from the view pool or builds them, binds the named parts, then loads
    /// the cards. The order matters: the template and both pages are set up before LoadLevelNumbers
    /// runs.
    /// </summary>
    public virtual GameObject OnCreate()
    {
        ViewPool? pool = GetViewPool();
        GameObject? logo = pool?.m_logoForMove, selectMove = pool?.m_selectLevelForMove, selectFixed = pool?.m_selectLevelForDontMove, tab = pool?.m_tab;
        m_gameObject = pool?.m_login;
        // The pool's root decides for the whole set. Without it the home page, moving page, fixed
        // controls and tab bar are all replaced by built ones, so parts of two trees are not
        // mixed.
        if (m_gameObject is null)
        {
            m_gameObject = HubRoots.Login(null, out GameObject homePage, out GameObject moving);
            logo = homePage;
            selectMove = moving;
            selectFixed = HubRoots.SelectFixed(m_gameObject.Transform);
            tab = HubRoots.Tab(m_gameObject.Transform);
            // Kept so that HomePageObject and SelectFixedObject still have an answer when the pool
            // has none.
            m_ownLogo = logo;
            m_ownSelectFixed = selectFixed;
        }
        m_gameObject.SetActive(true);
        // Defined only when the registry lacks it, so creating the hub again does not register the
        // template twice.
        if (!TemplateRegistryHas())
        {
            WorldNodeTemplate.Define();
        }
        // Parts are looked up by object name. A missing name leaves its field null, which is why
        // later uses check for null.
        Dictionary<string, GameObject> map = ViewTools.CollectAllGameObjects(m_gameObject);
        m_moveParent = map.GetValueOrDefault("Move");
        m_backGround = map.GetValueOrDefault("loginBackGround")?.GetComponent<UISprite>();
        m_logoView = new LogoView(logo, tab);
        // A page that is already built belongs to an earlier creation; a fresh one is bound
        // instead.
        if (m_selectView.IsBuilt)
        {
            m_selectView = new SelectView();
        }
        m_selectView.Build(selectMove, selectFixed, this);
        // The lookup text has to match the object's name in the tree, odd spelling included.
        m_LogoSprite = map.GetValueOrDefault("LogeSpritebcakground")?.GetComponent<UITexture>();
        m_worldsGrid = map.GetValueOrDefault("Worlds")?.GetComponent<UIGrid>();
        m_loginButton = map.GetValueOrDefault("Logebutton")?.GetComponent<UISprite>();
        m_ActivityBackTex = map.GetValueOrDefault("ActivityBack")?.GetComponent<UITexture>();
        GameObject? activityLogo = map.GetValueOrDefault("ActivityLogoTexture");
        m_ActivityLogoText = activityLogo?.GetComponent<UITexture>();
        m_ActivityLogoTweenPos = activityLogo?.GetComponent<TweenPosition>();
        GameObject? activityPlay = map.GetValueOrDefault("ActivityPlayBtn");
        m_ActivityPlaySp = activityPlay?.GetComponent<UISprite>();
        m_ActivityPlayTweenAlpha = activityPlay?.GetComponent<TweenAlpha>();
        m_ActivityPlayTweenScale = activityPlay?.GetComponent<TweenScale>();
        m_ActivityEffect = map.GetValueOrDefault("Effect_snow");
        m_ActivityEffect1 = map.GetValueOrDefault("Effect_snow1");
        m_tweenPosition = m_moveParent?.GetComponent<TweenPosition>();
        m_CanShowLevelNumbers = LoginDataModule.GetLevelNumbersByCondition(false).ToArray();
        LoadLevelNumbers(m_CanShowLevelNumbers);
        return m_gameObject;
    }

    private GameObject? m_ownLogo, m_ownSelectFixed;

    /// <summary>The home-page object: the pool's, or the one the hub made for itself.</summary>
    public GameObject? HomePageObject => GetViewPool()?.m_logoForMove ?? m_ownLogo;

    /// <summary>The card page's fixed controls: the pool's, or the hub's own.</summary>
    public GameObject? SelectFixedObject => GetViewPool()?.m_selectLevelForDontMove ?? m_ownSelectFixed;

    private static bool TemplateRegistryHas() => Engine.Templates.TemplateRegistry.IsDefined(WorldNodeTemplate.Path);

    /// <summary>
    /// Refreshes texts, cards and pages first, then settles on one destination in this order: the
    /// level set tab, a waiting level, the card of the current level, the home page. The
    /// leaderboard tab, the new user's jump and the level information window come after that and
    /// can add to it.
    /// </summary>
    public virtual void OnOpen()
    {
        mIsOpenLoginView = true;
        ShowLeaderboardTipOnce();
        OnLanguageChange();
        RefreshWorldNodesToNotes();
        RefreshWorldsData();
        m_logoView?.Open();
        m_selectView.Open();
        m_selectView.PinTopControls();
        if (!LevelSetDataModule.m__AutoOpen && m_selectType == SelectType.LevelSetIn && LevelSets() is { } sets)
        {
            sets.Type = ELevelSetOpenType.CanEnable;
        }
        // Read once before any event is raised, so the destination and the level information check
        // at the end agree even if a handler changes the static flag.
        bool autoOpen = LevelSetDataModule.m__AutoOpen;
        if (autoOpen)
        {
            EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.LevelSet);
        }
        else if (m_NextToLevel != -1)
        {
            Levels_levelTable? row = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetElementById(m_NextToLevel);
            // A level whose isopen is 2 is handed to the native side and the carousel key stays as
            // it was. Any other level, or one with no table row, goes through the index lookup.
            if (row is { isopen: 2 })
            {
                NativeUtils.Instance.jumpToLevel(m_NextToLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            else
            {
                m_currentKey = getIndexByLevelNumber(m_NextToLevel);
                EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(m_currentKey, false, MoveDuration, false));
            }
            // Cleared on both paths, so the request serves a single opening.
            m_NextToLevel = -1;
        }
        else if (m_currentKey != 0)
        {
            // The old key only tells that a card was showing. The index is worked out again from
            // the level number, because the cards were refreshed above and a level may now stand
            // at another key.
            m_currentKey = getIndexByLevelNumber(GameManager.WorldNum);
            EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(m_currentKey, false, MoveDuration, false));
        }
        else
        {
            EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(0, false, MoveDuration, false));
        }
        // Started after the destination is chosen; when its wait ends, it reads the carousel key
        // to decide which page keeps its colliders off.
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_ENABLE_LOGINVIEW_COLLIDER, WaitEnableColliders());
        LoadingController.m_IsShowPlovrWindow = false;
        if (m_openJumpToTabName == LogoView.TabNames.Leaderboard)
        {
            EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.Leaderboard);
            m_openJumpToTabName = LogoView.TabNames.Default;
        }
        NativeUtils.Instance.Call("InsideDownload", false);
        if (LaunchState.IsNewUser && !mNewUserShowFirstLevel)
        {
            GameTools.JumpToSelectViewInMenu(1);
            mNewUserShowFirstLevel = true;
        }
        // When the level set tab opens by itself, this window is skipped and its flag stays set,
        // so it can still appear at a later opening.
        if (LevelInformationDataModule.open && !autoOpen)
        {
            Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.LevelInformationFlowViewModule);
            LevelInformationDataModule.open = false;
        }
    }

    private static LevelSetDataModule? LevelSets() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelSetDataModule>(DataNames.LevelSetDataModule);

    /// <summary>The leaderboard tip, once: the last level has its own board and the first card's level is done.</summary>
    private void ShowLeaderboardTipOnce()
    {
        Levels_levelTable? row = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetElementById(GameManager.WorldNum);
        // An absent setting reads as "0", which means the tip has not been shown yet.
        if (row is not { single_leaderboard: 1 } || EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SINGLE_LEADERBOARD_SHOW_TIPS, "0") != "0")
        {
            return;
        }
        Levels_LevelAttribute? first = LocalModelManager.Instance.GetLevels_LevelAttributeModelInstance().GetElementById(1);
        // Progress is indexed from zero while levels count from one, so level 5 reads index 4.
        // Below 100 nothing is stored, and the check runs again at the next opening.
        if (first is null || ProgressManager.GetProgress(first.level - 1) < 100)
        {
            return;
        }
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.DialogAllScreenTipsViewModule);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SINGLE_LEADERBOARD_SHOW_TIPS, "1");
    }

    public virtual void OnClose()
    {
        m_logoView?.Close();
        m_selectView.Close();
        SetNotesWindowState();
        // Undoes the false that OnOpen sent under the same name.
        NativeUtils.Instance.Call("InsideDownload", true);
    }

    /// <summary>
    /// Also runs at each opening, which is how OnOpen gets the activity page refreshed.
    /// </summary>
    public void OnLanguageChange()
    {
        m_logoView?.OnLanguageChange();
        if (m_selectView.IsBuilt)
        {
            m_selectView.OnLanguageChange();
        }
        RefreshActivityPage();
    }

    public virtual void HandleEvent(EventObject eventObject)
    {
        object? payload = eventObject.m_eventObject;
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_REFRESH_LANGUAGE:
                OnLanguageChange();
                break;
            case LocalMessageType.CC_REFRESH_LOGINKEY:
                if (Payload(eventObject, out MoveInfo? move))
                {
                    MoveTo(move!);
                }
                break;
            case LocalMessageType.CC_REFRESH_COMEONWORLD:
            case LocalMessageType.CC_COMEIN_LEVEL:
                if (Payload(eventObject, out int level))
                {
                    m_selectView.Load(level);
                }
                break;
            case LocalMessageType.CC_PROP_REFRESH:
                // Tested directly instead of through Payload, so other payloads pass without an
                // error in the log. Item 2001 refreshes the home page; item 2000 does not.
                if (m_logoView is not null && payload is int item && item > 2000)
                {
                    m_logoView.RefreshLogoIpLevel();
                }
                break;
            case LocalMessageType.CC_UNLOCK_LEVEL:
                m_selectView.EnterGame();
                break;
            case LocalMessageType.CC_REFRESH_LOADWORLDSBYLEVELNUMBER:
                RebuildCarousel();
                break;
            case LocalMessageType.CC_REFRESH_SHOW_ACTIVITY_PAGE:
                RefreshActivityPage();
                break;
            case LocalMessageType.CC_REFRESH_HIDE_ACTIVITY_PAGE:
                HideActivityPage();
                break;
            case LocalMessageType.CC_REFRESHSHOWWORLDNODE_STATE:
                if (Payload(eventObject, out WorldNodeScript.WorldNodeStateData? data))
                {
                    m_selectView.SwitchWorldNodeWindowState(data!.m_levelNumber, data.m_state);
                }
                break;
            case LocalMessageType.CC_LEVELLIST_FIRSTCLICK:
                m_logoView?.SetRedPointEnable(false);
                m_selectView.SetRedPointEnable(false);
                break;
            case LocalMessageType.CC_LOGO_ONCLICK:
                m_selectView.ShowLevelListToast();
                break;
            case LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTTYPE:
                if (Payload(eventObject, out SelectType type))
                {
                    // Stored before the rebuild is raised, so code running in the rebuild already
                    // sees the new type.
                    m_selectType = type;
                    EventSystem.Raise(LocalMessageType.CC_REFRESH_LOADWORLDSBYLEVELNUMBER);
                }
                break;
            case LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTKEY:
                if (Payload(eventObject, out int key))
                {
                    m_selectKey = key;
                }
                break;
            case LocalMessageType.CC_REFRESH_TABNAME:
                if (Payload(eventObject, out LogoView.TabNames tab))
                {
                    SwitchOpenTabWindow(tab);
                }
                break;
            case LocalMessageType.CC_REFRESH_OPENTABFORVIEWMODULE:
                // Null is let through before Payload can log it as an error; OnOpenTabViewModule
                // returns at once on a null or empty name.
                if (payload is null || Payload(eventObject, out string? _))
                {
                    OnOpenTabViewModule(payload as string);
                }
                break;
            case LocalMessageType.CC_REFRESH_TABCLOSEWINDOWS:
                OnCloseAllTabWindows();
                break;
            case LocalMessageType.CC_REFRESH_TIME:
                m_logoView?.RefreshShoppingRedPoint();
                break;
        }
    }

    /// <summary>The payload as the event's kind; another kind is logged and the event ignored.</summary>
    private static bool Payload<T>(EventObject eventObject, out T? value)
    {
        // A null payload matches neither case, even for a reference type, so a true result means
        // the value is not null.
        switch (eventObject.m_eventObject)
        {
            case T typed:
                value = typed;
                return true;
            // Lets senders pass an enum as a plain int: 2 sent for a SelectType becomes ListIn.
            // The number is not checked against the named entries; for tabs, SwitchOpenTabWindow
            // ignores values outside its range.
            case int number when typeof(T).IsEnum:
                value = (T)Enum.ToObject(typeof(T), number);
                return true;
        }
        value = default;
        Log.Error("HUB: ERROR: event " + eventObject.Type + " carries " + (eventObject.m_eventObject?.GetType().Name ?? "nothing") + ", not " + typeof(T).Name + "; ignored");
        return false;
    }
}
