/*
 * Finds the home page's widgets, wires their clicks and keeps the level cards, the try button and
 * the tower's red point up to date. The constructor applies the red point rule, then calls
 * FindPage and, after it, BindPage, which needs the fields FindPage fills from m_page. Each Open
 * runs RefreshActivityButton, starts WaitForRefreshAd as a coroutine and calls refreshLogoGrid,
 * and Close stops the coroutine. A widget missing from the page leaves its field null, and the
 * methods here skip it. The red point's state is kept in EncodeConfig, so it outlasts this object.
 */
using System.Collections;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Debugging;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>The home page's own widgets: the cards, the play and try buttons, the tower's and the debug button.</summary>
public sealed partial class LogoView
{
    public const int ActivityText = 367;
    public const int TryText = 354;
    public const int PlayText = 355;
    public const int WithoutVideoText = 149;
    public const float AdCheckSeconds = 5f;
    public const int RedPointDays = 6;
    /// <summary>
    /// Used both to write and to parse the stored first-build time, so a time saved in one format
    /// cannot be relied on to parse after this changes.
    /// </summary>
    public const string RedTimeFormat = "yyyy-MM-dd HH:mm:ss";

    public LevelLogoGridItem? mLevelLogoGridItem1, mLevelLogoGridItem2, mLevelLogoGridItem3;
    public GameObject? m_logo, m_debugButton, m_btnTry, m_btnPlay, m_activityButton, m_pointActivity;
    public UILabel? m_labelTry, m_labelPlay, m_labelWithoutVideo, m_labelActivity;
    public UIBoxCollider? m_tryCollider;
    public TweenScale? m_activityTweenScale;
    public TweenPosition? m_activityTweenPosition;
    public UISprite? m_activityPlaySprite;
    public TweenAlpha? m_activityPlayTweenAlpha;

    /// <summary>
    /// Must run before BindPage, which binds only the buttons already found here.
    /// </summary>
    private void FindPage()
    {
        m_logo = m_page.GetValueOrDefault("LogeSprite");
        m_debugButton = m_page.GetValueOrDefault("DebugButton");
        FindHomePageButton();
        mLevelLogoGridItem1 = Card("LevelLogoGrid1");
        mLevelLogoGridItem2 = Card("LevelLogoGrid2");
        mLevelLogoGridItem3 = Card("LevelLogoGrid3");
        m_btnTry = m_page.GetValueOrDefault("btn_try");
        m_tryCollider = m_btnTry?.GetComponent<UIBoxCollider>();
        m_btnPlay = m_page.GetValueOrDefault("btn_play");
        m_labelTry = Label("Label_btn_try");
        m_labelPlay = Label("Label_btn_play");
        m_labelWithoutVideo = Label("label_without_video");
        m_activityButton = m_page.GetValueOrDefault("activitybutton");
        m_activityTweenScale = m_activityButton?.GetComponent<TweenScale>();
        m_activityTweenPosition = m_activityButton?.GetComponent<TweenPosition>();
        m_pointActivity = m_page.GetValueOrDefault("point_activity");
        m_labelActivity = Label("label_activity");
        if (m_page.GetValueOrDefault("ActivityPlaySprite") is { } play)
        {
            m_activityPlaySprite = play.GetComponent<UISprite>();
            m_activityPlayTweenAlpha = play.GetComponent<TweenAlpha>();
        }
    }

    /// <summary>
    /// Reuses the card component if the node has one and adds it otherwise, then runs its Find
    /// before handing it out. A missing node gives null, and the card calls skip it.
    /// </summary>
    private LevelLogoGridItem? Card(string name)
    {
        if (m_page.GetValueOrDefault(name) is not { } go)
        {
            return null;
        }
        LevelLogoGridItem card = go.GetOrAddComponent<LevelLogoGridItem>();
        card.Find();
        return card;
    }

    private UILabel? Label(string name) => m_page.GetValueOrDefault(name)?.GetComponent<UILabel>();

    private void BindPage()
    {
        Click(m_btnTry, OnClickBtnTry);
        Click(m_btnPlay, OnClickBtnPlay);
        Click(m_debugButton, OnClickDebugButton);
        Click(m_activityButton, OnClickActivity);
    }

    /// <summary>
    /// Assigns the handler instead of adding it, so binding the same object again replaces the
    /// earlier action.
    /// </summary>
    private static void Click(GameObject? go, Action handler)
    {
        if (go is not null)
        {
            UIEventListener.Get(go).OnClick = _ => handler();
        }
    }

    /// <summary>The three cards: levels 1 and 2 (3 in the middle while 2 was entered last, 2 on the left while 1 was), then the last level entered.</summary>
    public void refreshLogoGrid()
    {
        // Values below 1, such as the -1 that OnClickLogoButton tests for, count as level 1. With
        // 5 entered last the cards show 1, 2 and 5; with 2 they show 1, 3 and 2, so level 2 is not
        // shown twice.
        int a = Math.Max(SelectView.Last_Come_In_Level, 1);
        mLevelLogoGridItem1?.SetWorldLevelNumber(a == 1 ? 2 : 1, LevelLogoGridItem.CardType.Left, false);
        mLevelLogoGridItem2?.SetWorldLevelNumber(a == 2 ? 3 : 2, LevelLogoGridItem.CardType.Center, false);
        mLevelLogoGridItem3?.SetWorldLevelNumber(a, LevelLogoGridItem.CardType.Right, true);
        // Hides the play and try buttons again after each card refresh.
        RefreshLogoIpLevel();
    }

    /// <summary>The tagline under the home page's title.</summary>
    public const int TaglineText = 435;

    public void OnLanguageChange()
    {
        // The first card stands for the whole page here: without it the page's captions are
        // skipped, while the tagline and the tab captions below are still set.
        if (mLevelLogoGridItem1 is not null)
        {
            mLevelLogoGridItem1.OnLanguageChange();
            mLevelLogoGridItem2?.OnLanguageChange();
            mLevelLogoGridItem3?.OnLanguageChange();
            LanguageManager.SetUILabelText(ActivityText, m_labelActivity);
            LanguageManager.SetUILabelText(TryText, m_labelTry);
            LanguageManager.SetUILabelText(PlayText, m_labelPlay);
            LanguageManager.SetUILabelText(WithoutVideoText, m_labelWithoutVideo);
        }
        LanguageManager.SetUILabelText(TaglineText, m_page.GetValueOrDefault("LogoLine")?.GetComponent<UILabel>());
        RefreshTabLabels();
    }

    /// <summary>The play button opens the level set on its first level (the level-set tab's own report is left out).</summary>
    public void OnClickBtnPlay()
    {
        // Has to be cleared before OnClickLevelSetButton, which reads it to decide on its own
        // report and sets it back to true after selecting the tab.
        canLevelSetTrackle = false;
        if (Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelSetDataModule>(DataNames.LevelSetDataModule) is { } sets)
        {
            // Set before the tab is selected, so the module already holds First when the event
            // that opens the screen is raised.
            sets.Type = ELevelSetOpenType.First;
        }
        OnClickLevelSetButton();
        TrackleUtils.ReportTrackle(MenuReports.ADS, "scenes=50&action=4&source=0", true);
    }

    /// <summary>
    /// Asks again at the moment of the press, because the last pass of WaitForRefreshAd may be up
    /// to five seconds old. With no video ready, nothing is shown or reported.
    /// </summary>
    public void OnClickBtnTry()
    {
        if (ADUtils.adCanShow(ADUtils.SCENE_LOGO_VIEW, ADUtils.AD_TYPE_VIDEO))
        {
            ADUtils.showAd(ADUtils.SCENE_LOGO_VIEW, ADUtils.AD_TYPE_VIDEO);
            TrackleUtils.ReportTrackle(MenuReports.ADS, "scenes=57&action=4&source=0", true);
        }
    }

    /// <summary>
    /// Every 5 s while the hub is open: the try button off and its no-video line shown, then back on
    /// when a video is ready. The experience screen's own video check (slot 34) is its own to stop.
    /// </summary>
    public IEnumerator WaitForRefreshAd()
    {
        var wait = new WaitForSeconds(AdCheckSeconds);
        // The loop has no exit of its own. It ends when its coroutine is destroyed, which Close
        // does, and which Open does before starting a new one so that two never run together.
        while (true)
        {
            RefreshLogoIpLevel();
            // Starts from the no-video state and lets the check below undo it, so no else branch
            // is needed. There is no yield between the two, so both happen within one pass.
            SetTryButtonEnabled(false);
            m_labelWithoutVideo?.GameObject.SetActive(true);
            m_labelTry?.GameObject.SetActive(false);
            if (ADUtils.adCanShow(ADUtils.SCENE_LEVEL_INFORMATION_FLOW, ADUtils.AD_TYPE_VIDEO))
            {
                SetTryButtonEnabled(true);
                m_labelWithoutVideo?.GameObject.SetActive(false);
                m_labelTry?.GameObject.SetActive(true);
            }
            AdPasses++;
            yield return wait;
        }
    }

    /// <summary>How many passes the video check has made (tests).</summary>
    public int AdPasses { get; private set; }

    private void SetTryButtonEnabled(bool enabled)
    {
        // The reference can outlast the engine object, since the coroutine and SetGameObjectActive
        // may call this after the collider is destroyed. Hence the alive check besides the null
        // check.
        if (m_tryCollider is not null && EngineObject.IsAlive(m_tryCollider))
        {
            m_tryCollider.Enabled = enabled;
        }
    }

    /// <summary>At construction: note when the page was first built; six days later the tower's red point goes for good.</summary>
    private static void ApplyClimbTowerRedPointRule()
    {
        // Anything but "0" means the point is already hidden, by age or by a press, and there is
        // nothing left to work out.
        if (EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_HIDE_CLIMB_TOWER_RED_POINT, "0") != "0")
        {
            return;
        }
        string stored = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_INIT_CLIMB_TOWER_RED_TIME, string.Empty);
        // With no time stored yet, this construction becomes the start of the six days.
        if (stored.Length == 0)
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_INIT_CLIMB_TOWER_RED_TIME, DateTimeTool.DateTimeToString(DateTimeTool.NowTime, RedTimeFormat));
            return;
        }
        // The comparison is strict and made only at construction. A time noted at noon on day 1
        // still shows the point at noon on day 7 and hides it at the first construction after
        // that. Text that does not parse changes nothing.
        if (DateTimeTool.TryStringToDateTime(stored, RedTimeFormat, out DateTime first) && DateTimeTool.NowTime - first > TimeSpan.FromDays(RedPointDays))
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_HIDE_CLIMB_TOWER_RED_POINT, "1");
        }
    }

    /// <summary>
    /// Read from the config on each use, so a press in OnClickActivity counts at once.
    /// </summary>
    private static bool RedPointHidden => EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_HIDE_CLIMB_TOWER_RED_POINT, "0") != "0";

    private void RefreshActivityButton()
    {
        if (m_pointActivity is not null && !RedPointHidden)
        {
            m_pointActivity.SetActive(true);
        }
        ClimbingTowerDataModule? tower = Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule);
        // The module's own flag decides when the module exists, otherwise the stored one. The
        // button's tweens restart only while the tower is not over.
        if (!(tower?.IsOver ?? ClimbingTowerDataModule.StoredIsOver))
        {
            RestartTween(m_activityTweenScale);
            RestartTween(m_activityTweenPosition);
        }
    }

    /// <summary>
    /// Rewinds before playing, so each opening of the hub runs the tween from its start.
    /// </summary>
    private static void RestartTween(UITweener? tween)
    {
        if (tween is not null)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    public void OnClickActivity()
    {
        // The first press hides the point for good: the stored "1" also makes
        // ApplyClimbTowerRedPointRule return early from then on.
        if (!RedPointHidden)
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_HIDE_CLIMB_TOWER_RED_POINT, "1");
            m_pointActivity?.SetActive(false);
        }
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ACTIVITY1, "scenes=17&action=1&source=5", true);
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ClimbingTowerViewModule);
    }

    /// <summary>The developer panel, under the hub's parent at the origin.</summary>
    public void OnClickDebugButton()
    {
        // Any missing link in this chain gives a null parent, which is passed on to Instantiate as
        // it is.
        GameObject? parent = Singleton<ViewModuleManager>.GetSingleton().GetViewPool()?.m_login?.Transform.Parent?.GameObject;
        // Called before Instantiate, which asks for the panel by its template path.
        DebugConfigTemplate.Define();
        GameObject? panel = TemplateRegistry.Instantiate(DebugView.TemplatePath, parent?.Transform);
        if (panel is null)
        {
            return;
        }
        panel.SetActive(true);
        // Position and scale are local, so they are set once the panel hangs under its parent.
        panel.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        panel.Transform.LocalScale = System.Numerics.Vector3.One;
        if (panel.GetComponent<DebugView>() is { } view)
        {
            view._debugView = panel;
        }
    }

    /// <summary>The lottery page from the logo (no control carries it).</summary>
    public void OnClickLotteryButton()
    {
        OpenLotteryH5(LotteryH5ShowType.Logo);
        TrackleUtils.ReportTrackle(MenuReports.SHOPENTER, "scenes=5&action=2&vipshow=0", true);
    }

    /// <summary>The game's fan page in the system browser (no control carries it).</summary>
    public void OnClickFB()
    {
        string page = ServiceSettings.SocialPage;
        if (page.Length > 0)
        {
            Application.OpenURL(page);
        }
    }

    /// <summary>
    /// The logo's box is normally also among those EnableAllColliders switches, so the later of the
    /// two calls decides its state.
    /// </summary>
    public void SetLogoColliderEnable(bool enable)
    {
        if (m_logo?.GetComponent<UIBoxCollider>() is { } box)
        {
            box.Enabled = enable;
        }
    }
}
