/*
 * Builds the tab bar, tracks the selected tab and raises the events that open and close the tabs'
 * screens. The constructor calls BuildTabBar once, which fills m_tabNodes from TabTable and binds
 * the buttons. Apart from the leaderboard's, each button handler returns early if its tab is
 * already in m_currentTabName; otherwise it records the tab, raises the close event and recolours
 * the bar. Tabs other than home do this through Select, which then raises the event that opens
 * their screen. Red point flags are kept in EncodeConfig and the shop visit count in Prefs.
 */
using System.Globalization;
using Vantorelle.Engine;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Ui.Menu;

public sealed partial class LogoView
{
    public const string KEY_COME_INTO_SHOPPING_COUNT = "key_come_into_shopping_count";
    public const string KEY_COME_INTO_SHOPPING_TIME = "key_come_into_shopping_time";
    public const int MaxShopDays = 3;
    public const int LeaderboardNoticeText = 319;
    public const int CloseText = 30;

    /// <summary>The colour of a tab that is not selected.</summary>
    public static readonly Color IdleTabColor = new(141f / 255f, 175f / 255f, 219f / 255f, 1f);

    /// <summary>
    /// The level-set tab's caption: text 10011, which is also world 11's name; the tab keeps that
    /// name whatever set it opens.
    /// </summary>
    public const int LevelSetTabText = 10011;

    /// <summary>The leaderboard tab's caption, "Leaderboard" (the settings row's text; the tab has no node of its own).</summary>
    public const int LeaderboardTabText = 95;

    /// <summary>
    /// Icon and background nodes are found as the prefix plus "ButtonIcon" or "ButtonBg", such as
    /// "HomeButtonIcon". Label names are listed in full because they do not all follow the prefix,
    /// as "Label_shopping" shows. The leaderboard has no row, so it gets no TabNode.
    /// </summary>
    public static readonly (TabNames Name, string Prefix, string Label, int Text)[] TabTable =
    {
        (TabNames.Home, "Home", "Label_Home", 236),
        (TabNames.LevelList, "LevelList", "Label_LevelList", 219),
        (TabNames.LevelSet, "LevelSet", "Label_LevelSet", LevelSetTabText),
        (TabNames.Shopping, "Shopping", "Label_shopping", 220),
        (TabNames.Setting, "Setting", "Label_Setting", 217),
    };

    /// <summary>
    /// A switch for a single opening: callers that select the level-set tab by code clear it to
    /// leave out the report, and OnClickLevelSetButton sets it again.
    /// </summary>
    public bool canLevelSetTrackle = true;
    public readonly List<TabNode> m_tabNodes = new();
    /// <summary>
    /// Default matches no button's tab, so the first selection is not taken for a repeat and goes
    /// through.
    /// </summary>
    public TabNames m_currentTabName = TabNames.Default;
    /// <summary>
    /// Set by BuildTabBar and cleared by Open after it fits the background, so the fitting is done
    /// once for each bar built.
    /// </summary>
    public bool m_isRefreshTabBg;
    private GameObject? m_listRedPoint, m_shopRedPoint, m_shopRedPointCount;

    private void BuildTabBar()
    {
        foreach ((TabNames name, string prefix, string label, int text) in TabTable)
        {
            // A node is added even when its widgets are missing; the refresh methods check each
            // one for null.
            m_tabNodes.Add(new TabNode
            {
                m_name = name,
                m_buttonLabelLanguageId = text,
                m_buttonIcon = m_tab.GetValueOrDefault(prefix + "ButtonIcon")?.GetComponent<UISprite>(),
                m_buttonLabel = m_tab.GetValueOrDefault(label)?.GetComponent<UILabel>(),
                m_buttonBg = m_tab.GetValueOrDefault(prefix + "ButtonBg")?.GetComponent<UISprite>(),
            });
        }
        Bind("HomeButton", OnClickHomeButton);
        Bind("LevelListButton", OnClickLevelListButton);
        Bind("LeaderboardButton", OnClickLeaderboardButton);
        Bind("ShoppingButton", onClickShoppingButton);
        Bind("SettingButton", OnClickSettingButton);
        Bind("LevelSetButton", OnClickLevelSetButton);
        m_listRedPoint = m_tab.GetValueOrDefault("LevelListButton_redpoint");
        m_shopRedPoint = m_tab.GetValueOrDefault("ShoppingButtonRedPoint");
        m_shopRedPointCount = m_tab.GetValueOrDefault("ShoppingButtonRedPointCount");
        // Needs m_listRedPoint, so it comes after the lookups above.
        SetRedPointEnable(ListRedPointWanted());
        m_isRefreshTabBg = true;
        RefreshTabLabels();
    }

    private void Bind(string name, Action handler)
    {
        if (m_tab.GetValueOrDefault(name) is { } go)
        {
            UIEventListener.Get(go).OnClick = _ => handler();
        }
    }

    /// <summary>
    /// A missing key reads as "1", so the point is wanted until the first press of the level list
    /// stores "0". New users do not get it even then.
    /// </summary>
    private static bool ListRedPointWanted() =>
        EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LevelList_RedPoint, "1") == "1" && !LaunchState.IsNewUser;

    private void RefreshTabLabels()
    {
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        foreach (TabNode node in m_tabNodes)
        {
            if (node.m_buttonLabel is not null)
            {
                node.m_buttonLabel.Text = language.GetInfoByID(node.m_buttonLabelLanguageId);
            }
        }
        // The leaderboard has no TabNode, so neither the loop above nor RefreshTabButton reaches
        // it. Its caption and idle colour are set here instead.
        if (m_tab.GetValueOrDefault("Label_Leaderboard")?.GetComponent<UILabel>() is { } board)
        {
            board.Text = language.GetInfoByID(LeaderboardTabText);
            board.Color = IdleTabColor;
        }
        if (m_tab.GetValueOrDefault("LeaderboardButtonIcon")?.GetComponent<UISprite>() is { } boardIcon)
        {
            boardIcon.Color = IdleTabColor;
        }
    }

    /// <summary>Selects a tab as a press of its button would; Default and other values do nothing.</summary>
    public void SetTabNames(TabNames tab)
    {
        switch (tab)
        {
            case TabNames.Home:
                OnClickHomeButton();
                break;
            case TabNames.LevelList:
                OnClickLevelListButton();
                break;
            case TabNames.Leaderboard:
                OnClickLeaderboardButton();
                break;
            case TabNames.Shopping:
                onClickShoppingButton();
                break;
            case TabNames.Setting:
                OnClickSettingButton();
                break;
            case TabNames.LevelSet:
                // A selection made by code is not a press of the button, so its report is left out
                // this once.
                canLevelSetTrackle = false;
                OnClickLevelSetButton();
                break;
        }
    }

    public void OnClickHomeButton()
    {
        if (m_currentTabName == TabNames.Home)
        {
            return;
        }
        // The same steps as Select but without the last event, since home has no screen to open:
        // closing the others leaves the page itself.
        m_currentTabName = TabNames.Home;
        EventSystem.Raise(LocalMessageType.CC_REFRESH_TABCLOSEWINDOWS);
        RefreshTabButton(TabNames.Home);
    }

    public void OnClickLevelListButton()
    {
        if (m_currentTabName == TabNames.LevelList)
        {
            return;
        }
        EventSystem.Raise(LocalMessageType.CC_LOGINVIEW_REFRESH_SELECTKEY, 0);
        // Must be asked before the key is set to "0" below, or the first-click event would not be
        // raised.
        if (ListRedPointWanted())
        {
            EventSystem.Raise(LocalMessageType.CC_LEVELLIST_FIRSTCLICK);
        }
        SetRedPointEnable(false);
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_LevelList_RedPoint, "0");
        Select(TabNames.LevelList, ViewsName.LevelListViewModule);
        TrackleUtils.ReportTrackle(MenuReports.SHOPENTER, "scenes=4&action=2&vipshow=0", true);
    }

    /// <summary>The leaderboard is not a tab yet: a notice each time, never selected.</summary>
    public void OnClickLeaderboardButton()
    {
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        ViewTools.ShowYesDialog(language.GetInfoByID(LeaderboardNoticeText), language.GetInfoByID(CloseText), null, false);
        TrackleUtils.ReportTrackle(MenuReports.SHOPENTER, "scenes=3&action=2&vipshow=5", true);
    }

    public void onClickShoppingButton()
    {
        if (m_currentTabName == TabNames.Shopping)
        {
            return;
        }
        // Placed after the early return, so pressing the button while the shop is already open
        // does not count as a visit.
        CountShopVisit();
        Select(TabNames.Shopping, ViewsName.ShoppingViewModule);
        // Stored before RefreshShoppingRedPoint, which reads this key to decide whether the point
        // shows.
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SHOW_SHOP_RED_POINT_PER_DAY, "0");
        RefreshShoppingRedPoint();
        TrackleUtils.ReportTrackle(MenuReports.SHOPENTER, "scenes=1&action=2&vipshow=1", true);
    }

    public void OnClickSettingButton()
    {
        if (m_currentTabName == TabNames.Setting)
        {
            return;
        }
        Select(TabNames.Setting, ViewsName.SettingsViewModule);
        if (!LaunchState.IsNewUser)
        {
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_QUALITY_SELECT_RED_POINT, "1");
        }
    }

    public void OnClickLevelSetButton()
    {
        if (m_currentTabName == TabNames.LevelSet)
        {
            return;
        }
        Select(TabNames.LevelSet, ViewsName.LevelSetViewModule);
        // Read first and then set back to true, so leaving out the report lasts for one opening
        // only.
        if (canLevelSetTrackle)
        {
            TrackleUtils.ReportTrackle(MenuReports.SHOPENTER, "scenes=101&action=2&vipshow=0", true);
        }
        canLevelSetTrackle = true;
    }

    private void Select(TabNames tab, string screen)
    {
        // Recorded before any event is raised, so a listener that reads the current tab sees the
        // new one, and one that selects the same tab again meets the early return. The close event
        // comes before the open event, so it cannot apply to the screen being opened.
        m_currentTabName = tab;
        EventSystem.Raise(LocalMessageType.CC_REFRESH_TABCLOSEWINDOWS);
        RefreshTabButton(tab);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_OPENTABFORVIEWMODULE, screen);
    }

    /// <summary>White on the lit background for the selected tab's icon and label, the idle blue on the dark one for the others.</summary>
    public void RefreshTabButton(TabNames tab)
    {
        foreach (TabNode node in m_tabNodes)
        {
            // A value with no node, such as Default or Leaderboard, matches nothing and leaves all
            // the nodes in the idle look.
            Color color = node.m_name == tab ? Color.White : IdleTabColor;
            if (node.m_buttonBg is not null)
            {
                node.m_buttonBg.SpriteName = node.m_name == tab ? HubRoots.TabBackSelected : HubRoots.TabBack;
            }
            if (node.m_buttonIcon is not null)
            {
                node.m_buttonIcon.Color = color;
            }
            if (node.m_buttonLabel is not null)
            {
                node.m_buttonLabel.Color = color;
            }
        }
    }

    public void SetRedPointEnable(bool enable)
    {
        // Leaves the object alone when it is already in the wanted state.
        if (m_listRedPoint is not null && m_listRedPoint.ActiveSelf != enable)
        {
            m_listRedPoint.SetActive(enable);
        }
    }

    public void RefreshShoppingRedPoint()
    {
        m_shopRedPointCount?.SetActive(false);
        // A missing key reads as "1", so the point shows until a shop visit stores "0".
        m_shopRedPoint?.SetActive(EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SHOW_SHOP_RED_POINT_PER_DAY, "1") == "1");
    }

    /// <summary>Whole 24-hour days between two tick counts, truncated toward zero.</summary>
    public static long DateDiff(long last, long now) => (long)new TimeSpan(now - last).TotalDays;

    /// <summary>Consecutive days with a shop visit (at most 3); a gap of two days or more starts again at 0.</summary>
    private static void CountShopVisit()
    {
        IPrefsStore store = Prefs.Current;
        // Ticks do not fit the store's int, so the time is kept as text in the invariant culture.
        // Text that does not parse becomes 0 and is handled as a first visit.
        long last = long.TryParse(store.GetString(KEY_COME_INTO_SHOPPING_TIME, "0"), NumberStyles.Integer, CultureInfo.InvariantCulture, out long l) ? l : 0;
        long now = DateTimeTool.NowTime.Ticks;
        string nowText = now.ToString(CultureInfo.InvariantCulture);
        if (last == 0)
        {
            store.SetString(KEY_COME_INTO_SHOPPING_TIME, nowText);
            store.SetInt(KEY_COME_INTO_SHOPPING_COUNT, 1);
            return;
        }
        // Days are 24-hour spans from the stored time, not calendar days. After a visit on Monday
        // at 10:00, one on Tuesday at 09:00 gives 0 and writes nothing, so Monday's time stays the
        // base. Tuesday at 11:00 gives 1 and adds to the count, while Wednesday at 11:00, with no
        // visit stored between, gives 2 and resets it. A clock set back gives 0 or less and also
        // writes nothing.
        long days = DateDiff(last, now);
        if (days == 1)
        {
            store.SetString(KEY_COME_INTO_SHOPPING_TIME, nowText);
            int count = store.GetInt(KEY_COME_INTO_SHOPPING_COUNT, 0) + 1;
            // At 3 the next value, 4, is not stored, but the time above already is, so the run
            // goes on with the count held at 3.
            if (count <= MaxShopDays)
            {
                store.SetInt(KEY_COME_INTO_SHOPPING_COUNT, count);
            }
        }
        else if (days > 1)
        {
            store.SetInt(KEY_COME_INTO_SHOPPING_COUNT, 0);
            store.SetString(KEY_COME_INTO_SHOPPING_TIME, nowText);
        }
    }
}
