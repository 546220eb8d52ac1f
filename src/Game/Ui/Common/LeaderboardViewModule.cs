/*
 * Builds and runs the ranking page. OnCreate copies the board template, looks its widgets up by
 * name and wires the three taps; OnOpen then puts up the process view, asks the leaderboard
 * service for the data and fills the header from the totals the service holds. Rows arrive
 * separately through addItem, which throws the previous rows away, builds one object per record
 * and then colours those ranked above the player. OnClose runs Clear, after which the widget
 * fields are null and OnCreate has to run again before the page can show anything.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Layout;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The global leaderboard, a tab page of the menu hub: the player's totals in the header, the rows
/// the leaderboard service delivers (<see cref="addItem"/>), the rules, a manual refresh at most once
/// every 10 s and the share of a screenshot with a three-row summary. Built on each opening and
/// destroyed on closing; the refresh time, the own row's index and the service survive.
/// </summary>
public partial class LeaderboardViewModule : LanguageViewModule
{
    public const int TitleText = 191, ListTitleText = 192, CloseText = 30, OfflineText = 46, TooSoonText = 200;
    public const int RulesText = 203, RulesMoreText = 204, ShareText = 205;
    public const float RefreshSeconds = 10f;
    /// <summary>
    /// Local y of the first row and the distances subtracted for the rows after it. With the own
    /// row at index 2 and a rank other than 1, the rows sit at 340, 200, 20 and -120.
    /// </summary>
    public const float FirstRowY = 340f, RowStep = 140f, OwnRowStep = 180f;
    public const int TallTitleHeight = 310;
    /// <summary>
    /// These three replace the LocalPosition of their objects in the tall layout; they are not
    /// offsets added to the template's values.
    /// </summary>
    public static readonly Vector3 TallTitleContent = new(0f, -90f, 0f);
    public static readonly Vector3 TallTips = new(0f, -370f, 0f);
    public static readonly Vector3 TallContent = new(0f, -90f, 0f);

    public GameObject? m_gameobject;
    /// <summary>
    /// The template's objects by name, read by Find and Move. A name the template lacks gives null,
    /// and the widget or move that needed it is skipped.
    /// </summary>
    public Dictionary<string, GameObject> m_gameobjectDic = new();
    public UILabel? m_MyLeaderboard, m_MyCrowns, m_MyDiammonds, m_MyPassNum;
    public UISprite? m_Question;
    public UILabel? m_Global;
    public UISprite? m_Refresh;
    public UIScrollView? m_ScrollView;
    public UISprite? m_ShareSprite;
    /// <summary>
    /// Taken in OnOpen, or on a refresh tap if still null. RefreshMyData leaves the header alone
    /// until it is set.
    /// </summary>
    public LeaderboardDataManager? m_LeaderboardDataManager;

    /// <summary>The last accepted manual refresh.</summary>
    public DateTime m_Time = DateTime.MinValue;
    public bool m_IsIphonex;
    public LeaderboardItem[]? m_AllItem;
    public LeaderboardItem? m_MyItem;
    /// <summary>
    /// Position of the own row in m_AllItem. DestroyRows does not reset it, so read it just when
    /// m_MyItem is not null.
    /// </summary>
    public int m_MyItemIndex;

    public override string GetName() => ViewsName.LeaderboardViewModule;

    /// <summary>
    /// The dictionary has to be filled before the first Find or Move, since both read it and would
    /// otherwise find nothing.
    /// </summary>
    public override GameObject OnCreate()
    {
        m_IsIphonex = NativeUtils.Instance.UsesTallScreenLayout();
        m_gameobject = CopyTemplate(LeaderboardTemplates.BoardPath);
        m_gameobjectDic = ViewTools.CollectAllGameObjects(m_gameobject);
        m_MyLeaderboard = Find<UILabel>("Label_leaderboard_my");
        m_MyCrowns = Find<UILabel>("my_crown_num");
        m_MyDiammonds = Find<UILabel>("my_diamonds_num");
        m_MyPassNum = Find<UILabel>("my_score_num");
        m_Question = Find<UISprite>("wenhao");
        m_Global = Find<UILabel>("Label_global");
        m_Refresh = Find<UISprite>("refresh");
        m_ScrollView = Find<UIScrollView>("Scroll View");
        m_ShareSprite = Find<UISprite>("share");
        // Tall screens get a higher title bar and moved title, tips and content; other screens
        // keep the template's own layout.
        if (m_IsIphonex)
        {
            if (Find<UISprite>("title_bg") is { } title)
            {
                title.Height = TallTitleHeight;
            }
            Move("title_content", TallTitleContent);
            Move("tips", TallTips);
            Move("content", TallContent);
        }
        Listen(m_Question, OnClickQuestion);
        Listen(m_Refresh, OnClickRefresh);
        Listen(m_ShareSprite, OnClickShare);
        return m_gameobject;
    }

    /// <summary>
    /// The process view goes up before the request is posted. The service field must be set before
    /// RefreshMyData, which returns without writing when it is null.
    /// </summary>
    public override void OnOpen()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.OpenView(ViewsName.ProcessViewModule);
        ScreenMatchTool.SetArrangement(m_ScrollView, 0, 0, 320, 130);
        OnLanguageChange();
        m_LeaderboardDataManager = LeaderboardDataManager.getInstance();
        m_LeaderboardDataManager.PostAllData(true);
        RefreshMyData();
    }

    public override void OnClose() => Clear();

    /// <summary>
    /// Rewrites the two titles in the current language. OnOpen calls it for the first fill; a
    /// language change while the page is closed stops at the guard, because Clear has dropped the
    /// root.
    /// </summary>
    public override void OnLanguageChange()
    {
        if (!EngineObject.IsAlive(m_gameobject))
        {
            return;
        }
        LeaderboardItem.SetText(m_MyLeaderboard, Text(TitleText));
        LeaderboardItem.SetText(m_Global, Text(ListTitleText));
    }

    /// <summary>The header's totals from the service.</summary>
    public void RefreshMyData()
    {
        if (!EngineObject.IsAlive(m_gameobject) || m_LeaderboardDataManager is not { } service)
        {
            return;
        }
        // Invariant formatting keeps the totals the same whatever the device's culture.
        LeaderboardItem.SetText(m_MyCrowns, service.m_AllCrowns.ToString(CultureInfo.InvariantCulture));
        LeaderboardItem.SetText(m_MyDiammonds, service.m_AllDiamonds.ToString(CultureInfo.InvariantCulture));
        LeaderboardItem.SetText(m_MyPassNum, service.m_AllPassProcess.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Replaces the rows: 140 apart from y 340, the own row 180 below the one before it; higher-ranked totals are coloured against the player's.</summary>
    public void addItem(IReadOnlyList<LeaderboardItem.LeaderboardItemData> datas)
    {
        // Must come before m_AllItem is replaced: DestroyRows finds the old objects through that
        // array, and they would stay in the list otherwise. It also clears m_MyItem, so a list
        // without the player leaves no stale own row.
        DestroyRows();
        GameObject? template = ResourcesManager.Load<GameObject>(LeaderboardTemplates.RowPath);
        m_AllItem = new LeaderboardItem[datas.Count];
        // Rows hang under the scroll view, or under the page root if the template has no scroll
        // view.
        Transform? parent = m_ScrollView?.Transform ?? m_gameobject?.Transform;
        float y = FirstRowY;
        for (int i = 0; i < datas.Count; i++)
        {
            LeaderboardItem.LeaderboardItemData record = datas[i];
            // A template that fails to load gives a bare object, and a missing LeaderboardItem
            // component is added, so each record still gets an item and its slot in m_AllItem.
            GameObject row = template is null ? new GameObject("LeaderboardItem") : EngineObject.Instantiate(template);
            LeaderboardItem item = row.GetComponent<LeaderboardItem>() ?? row.AddComponent<LeaderboardItem>();
            item.SetItemData(record);
            if (parent is not null)
            {
                row.Transform.SetParent(parent, false);
            }
            if (record.m_IsMy)
            {
                // If several records carry the flag, the last one wins.
                m_MyItem = item;
                m_MyItemIndex = i;
            }
            // The first row stays at 340. An own row further down takes the wider step, unless its
            // rank is 1, when it takes the normal 140.
            if (i > 0)
            {
                y -= record.m_IsMy && record.global_num != 1 ? OwnRowStep : RowStep;
            }
            // Position and scale are set after parenting because both are relative to the parent.
            row.Transform.LocalPosition = new Vector3(0f, y, 0f);
            row.Transform.LocalScale = Vector3.One;
            m_AllItem[i] = item;
        }
        // Without an own row there is nothing to compare with, so the rows keep the colours
        // SetItemData left.
        if (m_MyItem?.m_Data is not { } mine)
        {
            return;
        }
        foreach (LeaderboardItem item in m_AllItem)
        {
            LeaderboardItem.LeaderboardItemData? r = item.m_Data;
            // Skips rank 1, the player and everyone ranked below. For a player at rank 5, the rows
            // at ranks 2 to 4 are compared, while 1 and 8 are left alone.
            if (r is null || r.global_num == 1 || r.m_IsMy || r.global_num > mine.global_num)
            {
                continue;
            }
            // The comparison is strict: a total equal to the player's passes false. Each of the
            // three totals is judged by itself.
            item.ChangeCrownsColor(r.crowns_num > mine.crowns_num);
            item.ChangeDiammodsColor(r.diamonds_num > mine.diamonds_num);
            item.ChangePassLevelColor(r.score_num > mine.score_num);
        }
    }

    /// <summary>
    /// Two refusals come first, offline and too soon, each with its own dialog; neither posts a
    /// request nor touches m_Time.
    /// </summary>
    public void OnClickRefresh(GameObject? go)
    {
        if (!Run.Control.GameManager.HasInternet())
        {
            ViewTools.ShowYesDialog(Text(OfflineText), Text(CloseText), null);
            return;
        }
        DateTime now = Vantorelle.Game.Core.Dates.DateTimeTool.NowTime;
        // A gap of exactly 10 s is still refused. m_Time starts at DateTime.MinValue, so the first
        // tap passes.
        if (Vantorelle.Game.Ui.Common.TimeManager.DateDiff2(m_Time.Ticks, now.Ticks).TotalSeconds <= RefreshSeconds)
        {
            ViewTools.ShowYesDialog(Text(TooSoonText), Text(CloseText), null);
            return;
        }
        Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.ProcessViewModule);
        (m_LeaderboardDataManager ??= LeaderboardDataManager.getInstance()).PostAllData(true);
        // Stored after the request is posted, so refused taps do not prolong the wait. The request
        // made by OnOpen does not count towards it.
        m_Time = now;
    }

    public void OnClickQuestion(GameObject? go) =>
        ViewTools.ShowYesDialog(new string(' ', 13) + Text(RulesText) + " \n\n" + Text(RulesMoreText), Text(CloseText), null, isBig: true);

    /// <summary>Forgets the widgets, destroys the rows and the root and unloads the template.</summary>
    public void Clear()
    {
        m_MyLeaderboard = m_MyCrowns = m_MyDiammonds = m_MyPassNum = null;
        m_Question = null;
        m_Global = null;
        m_Refresh = null;
        // Rows go while m_AllItem still refers to them, and before the root they hang under.
        DestroyRows();
        m_ScrollView = null;
        m_ShareSprite = null;
        DestroyCopiedRoot(m_gameobject, LeaderboardTemplates.BoardPath);
        m_gameobject = null;
        m_gameobjectDic = new Dictionary<string, GameObject>();
    }

    /// <summary>
    /// Works from m_AllItem and does nothing when that is null, so addItem and Clear can both call
    /// it at any time. Items whose objects are already gone are passed over.
    /// </summary>
    private void DestroyRows()
    {
        if (m_AllItem is not null)
        {
            foreach (LeaderboardItem item in m_AllItem)
            {
                if (EngineObject.IsAlive(item))
                {
                    EngineObject.Destroy(item.GameObject);
                }
            }
        }
        m_AllItem = null;
        m_MyItem = null;
    }

    internal static string Text(int id) => Singleton<LanguageManager>.GetSingleton().GetInfoByID(id);

    private T? Find<T>(string name)
        where T : Component => m_gameobjectDic.GetValueOrDefault(name)?.GetComponent<T>();

    private void Move(string name, Vector3 position)
    {
        if (m_gameobjectDic.GetValueOrDefault(name) is { } go)
        {
            go.Transform.LocalPosition = position;
        }
    }

    /// <summary>
    /// Assigning OnClick replaces an earlier handler instead of adding a second one; a missing
    /// widget is ignored.
    /// </summary>
    internal static void Listen(Component? widget, Action<GameObject?> click)
    {
        if (widget is not null)
        {
            UIEventListener.Get(widget.GameObject).OnClick = go => click(go);
        }
    }
}
