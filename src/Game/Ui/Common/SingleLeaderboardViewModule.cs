/*
 * Runs the leaderboard screen of one level from opening to closing. OnCreate copies the board and
 * collects its widgets by name; OnOpen picks the level, fills the header from stored progress and
 * asks LeaderboardDataManager for the scores. The header entry stays hidden until addItem receives
 * the rows, builds them and shows it, then checks whether a congratulation is due. OnClose goes
 * through Clear, which destroys the rows and the copied board and drops the references that
 * RefreshMyData and OnLanguageChange test before they work.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Net;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.Ui.Common;

/// <summary>
/// The leaderboard of one level (the hub card's level; level 1 without a hub), for levels whose
/// table row has the leaderboard flag, else it closes at once: the player's own entry in the header,
/// the rows the leaderboard service delivers, the rules, and a congratulation the first time the own
/// row shows a full clear with a streak. Built on each opening and destroyed on closing.
/// </summary>
public class SingleLeaderboardViewModule : LanguageViewModule
{
    public const int SubtitleText = 230, CongratulationText = 231, RulesText = 232, CloseText = 30;
    /// <summary>
    /// The text id of a level's name is this base plus the level number, so level 3 uses 10003.
    /// </summary>
    public const int LevelNameTextBase = 10000;
    /// <summary>
    /// StartY lies one step above the first row, because addItem subtracts the step before placing.
    /// The rows therefore stand at -270, -410, -550, -690 and -830, then after the wider gap at
    /// -1010, and at -1150 again one normal step on.
    /// </summary>
    public const float StartY = -130f, RowStep = 140f, GapStep = 180f;
    /// <summary>
    /// Counted from zero, so 5 is the sixth row.
    /// </summary>
    public const int GapIndex = 5;

    public GameObject? m_gameobject;
    public Dictionary<string, GameObject> m_gameobjectDic = new();
    public GameObject? m_Close;
    public UILabel? m_MyLeaderboard, m_MyLeaderboardExtend;
    public UITexture? m_MyCountryPic;
    public UILabel? m_MyRanking, m_MyName, m_MyCountryCode, m_MyCrowns, m_MyDiammonds, m_MyPassNum, m_MyContinuity;
    public GameObject? mMyItem;
    public UISprite? m_Question;
    public UIScrollView? m_ScrollView;
    public LeaderboardDataManager? m_LeaderboardDataManager;
    /// <summary>
    /// Counted from 1. ProgressManager's crowns, gems and progress are read with this number minus
    /// 1.
    /// </summary>
    public int m_ComeInGameLevel = 1;
    public SingleLeaderboardItem[]? m_AllItem;
    public SingleLeaderboardItem? m_MyItem;
    /// <summary>
    /// Meaningful only while m_MyItem is set: DestroyRows clears m_MyItem but leaves this index at
    /// its last value.
    /// </summary>
    public int m_MyItemIndex;

    public override string GetName() => ViewsName.SingleLeaderboardViewModule;

    public override GameObject OnCreate()
    {
        m_gameobject = CopyTemplate(SingleLeaderboardTemplates.BoardPath);
        // Collected before rows exist. The row template also has a child called "name", so
        // collecting again after addItem could make that key ambiguous.
        m_gameobjectDic = ViewTools.CollectAllGameObjects(m_gameobject);
        m_Close = m_gameobjectDic.GetValueOrDefault("close");
        m_MyLeaderboard = Find<UILabel>("Label_leaderboard_my");
        m_MyLeaderboardExtend = Find<UILabel>("Label_leaderboard_my_extend");
        m_MyCountryPic = Find<UITexture>("my_pic");
        m_MyRanking = Find<UILabel>("ranking");
        m_MyName = Find<UILabel>("name");
        m_MyCountryCode = Find<UILabel>("Label_country_code");
        m_MyCrowns = Find<UILabel>("crown_number");
        m_MyDiammonds = Find<UILabel>("diamond_number");
        m_MyPassNum = Find<UILabel>("scroe_number");
        m_MyContinuity = Find<UILabel>("continuity_number");
        mMyItem = m_gameobjectDic.GetValueOrDefault("MyItem");
        m_Question = Find<UISprite>("wenhao");
        m_ScrollView = Find<UIScrollView>("Scroll View");
        if (m_Close is not null)
        {
            UIEventListener.Get(m_Close).OnClick = _ => OnClickClose();
        }
        if (mMyItem is not null)
        {
            UIEventListener.Get(mMyItem).OnClick = _ => OnClickMyItem();
        }
        LeaderboardViewModule.Listen(m_Question, _ => OnClickQuestion());
        return m_gameobject;
    }

    /// <summary>
    /// Opens ProcessViewModule first, then decides by the level's table row. A missing row and a
    /// flag other than 1 both end in the closing branch, the one place where this class closes
    /// ProcessViewModule itself.
    /// </summary>
    public override void OnOpen()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.OpenView(ViewsName.ProcessViewModule);
        // The hub's current card, or level 1 without a hub or a card.
        m_ComeInGameLevel = Math.Max(1, views.GetViewModule<LoginViewModule>(ViewsName.LoginViewModule)?.GetCurrentLevelNumber() ?? 1);
        Levels_levelTable? row = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetElementById(m_ComeInGameLevel);
        if (row is { single_leaderboard: 1 })
        {
            // Must come before the request: it hides the header entry that addItem shows, so
            // running it after a delivery would hide the entry again.
            RefreshMyData();
            m_LeaderboardDataManager = LeaderboardDataManager.getInstance();
            m_LeaderboardDataManager.PostNewLevelScoreForService(true, m_ComeInGameLevel);
            // The title depends on the level chosen above, so the texts are set here and not in
            // OnCreate.
            OnLanguageChange();
            return;
        }
        views.CloseView(ViewsName.SingleLeaderboardViewModule);
        views.CloseView(ViewsName.ProcessViewModule);
    }

    public override void OnClose() => Clear();

    public override void OnLanguageChange()
    {
        // Clear sets m_MyLeaderboard to null, so a language change after closing does nothing.
        if (m_MyLeaderboard is null || m_MyLeaderboardExtend is null)
        {
            return;
        }
        m_MyLeaderboard.Text = LeaderboardViewModule.Text(LevelNameTextBase + m_ComeInGameLevel);
        m_MyLeaderboardExtend.Text = LeaderboardViewModule.Text(SubtitleText);
    }

    /// <summary>The header from the stored best of the level and the stored name and country.</summary>
    public void RefreshMyData()
    {
        if (!EngineObject.IsAlive(m_gameobject))
        {
            return;
        }
        // For level 3 the crowns, gems and progress are read at index 2, while StreakKey below
        // takes the level number 3 itself.
        int index = m_ComeInGameLevel - 1;
        LeaderboardItem.SetText(m_MyCrowns, ProgressManager.GetCrowns(index).ToString(CultureInfo.InvariantCulture));
        LeaderboardItem.SetText(m_MyDiammonds, ProgressManager.GetGems(index).ToString(CultureInfo.InvariantCulture));
        LeaderboardItem.SetText(m_MyPassNum, Math.Min(ProgressManager.GetProgress(index), 100).ToString(CultureInfo.InvariantCulture));
        // The streak is the third comma-separated part of the stored text: "4,9,7" shows 7, and a
        // text with fewer than three parts shows 0.
        string[] streak = EncodeConfig.getConfig(ProgressManager.StreakKey(m_ComeInGameLevel), ProgressManager.StreakDefault).Split(',');
        LeaderboardItem.SetText(m_MyContinuity, streak.Length > 2 ? streak[2] : "0");
        string name = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_NAME, string.Empty);
        string code = EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_LEADERBOARD_COUNTRY_CODE, string.Empty);
        // Both values are needed. With either one empty, the header keeps the name, code and flag
        // it already has.
        if (name.Length > 0 && code.Length > 0)
        {
            ChangeMyData(code, name);
        }
        // Hidden until addItem delivers the rows.
        ViewTools.SetActive(mMyItem, false);
    }

    /// <summary>The player's rank in the header ("50000+" beyond 50000); a text that is no integer throws and changes nothing.</summary>
    public void SetMyRanking(string ranking)
    {
        Log.Info("SetMyRanking = " + ranking);
        // Parsing comes before the label is touched, which is why a bad text changes nothing; null
        // throws as well. Up to the cap the label gets the given text, not the parsed number.
        long value = long.Parse(ranking, NumberStyles.Integer, CultureInfo.InvariantCulture);
        LeaderboardItem.SetText(m_MyRanking, value > SingleLeaderboardItem.RankCap ? SingleLeaderboardItem.RankText(value) : ranking);
    }

    /// <summary>The header's name, code and flag.</summary>
    public void ChangeMyData(string countryCode, string name)
    {
        if (m_MyCountryPic is null)
        {
            return;
        }
        LeaderboardItem.SetText(m_MyName, name);
        LeaderboardItem.SetText(m_MyCountryCode, countryCode);
        FlagPicture.Apply(countryCode, m_MyCountryPic, m_MyCountryCode);
    }

    /// <summary>Replaces the rows: from y -270 down 140 apart, the sixth 180 below the fifth with the dots; then the congratulation when due.</summary>
    public void addItem(IReadOnlyList<SingleLeaderboardItem.SingleLeaderboardItemData> datas)
    {
        // The earlier rows go first, since m_AllItem is about to be replaced and is the list
        // DestroyRows works from.
        DestroyRows();
        GameObject? template = ResourcesManager.Load<GameObject>(SingleLeaderboardTemplates.RowPath);
        m_AllItem = new SingleLeaderboardItem[datas.Count];
        Transform? parent = m_ScrollView?.Transform ?? m_gameobject?.Transform;
        float y = StartY;
        for (int i = 0; i < datas.Count; i++)
        {
            // Without a template the row is a bare object, and the next line adds the component
            // that the template would have brought.
            GameObject rowObject = template is null ? new GameObject("SingleLeaderboardItem") : EngineObject.Instantiate(template);
            SingleLeaderboardItem item = rowObject.GetComponent<SingleLeaderboardItem>() ?? rowObject.AddComponent<SingleLeaderboardItem>();
            item.SetItemData(datas[i]);
            // Parenting precedes the position below, which is meant in the scroll view's space.
            // The board's root serves when there is no scroll view.
            if (parent is not null)
            {
                rowObject.Transform.SetParent(parent, false);
            }
            if (datas[i].m_IsMy)
            {
                // If several entries are marked as the player's, the last one wins.
                m_MyItem = item;
                m_MyItemIndex = i;
            }
            if (i == GapIndex)
            {
                item.ShowDotDot(true);
                y -= GapStep;
            }
            else
            {
                y -= RowStep;
            }
            rowObject.Transform.LocalPosition = new Vector3(0f, y, 0f);
            rowObject.Transform.LocalScale = Vector3.One;
            m_AllItem[i] = item;
        }
        // Shown even when the list is empty or has no entry of the player, since the header draws
        // on stored data and not on these rows.
        ViewTools.SetActive(mMyItem, true);
        Congratulate();
    }

    public void OnClickMyItem() => Singleton<ViewModuleManager>.GetSingleton().OpenView(ViewsName.DialogChangeNameViewModule);

    public void OnClickClose() => CloseSelf();

    public void OnClickQuestion() =>
        ViewTools.ShowYesDialog(LeaderboardViewModule.Text(RulesText), LeaderboardViewModule.Text(CloseText), null, isBig: true);

    /// <summary>
    /// Rows are destroyed before the board that holds them, and the root is set to null last so
    /// that RefreshMyData returns early once the screen is closed.
    /// </summary>
    public void Clear()
    {
        m_Close = null;
        m_MyLeaderboard = null;
        m_Question = null;
        m_MyCrowns = m_MyDiammonds = m_MyPassNum = null;
        DestroyRows();
        m_ScrollView = null;
        DestroyCopiedRoot(m_gameobject, SingleLeaderboardTemplates.BoardPath);
        m_gameobject = null;
        m_gameobjectDic = new Dictionary<string, GameObject>();
    }

    /// <summary>Once for the life of the stored data: a streak, a full clear and at least the level's crowns and diamonds.</summary>
    private void Congratulate()
    {
        // Returns when there is no own row, when it has no data, when the streak is 0, or when the
        // dialog was shown before. The stored key carries no level, so a congratulation on level 3
        // also rules out one on level 7.
        if (m_MyItem?.m_Data is not { continuity_num: > 0 } mine
            || EncodeConfig.GetConfigUnecode(EncodeConfig.Key.KEY_SINGLE_LEADERBOARD_SHOW_DIALOG, "0") != "0")
        {
            return;
        }
        Levels_levelTable? row = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetElementById(m_ComeInGameLevel);
        // If the table asks for 3 crowns and 10 diamonds, an own row with 3, 10 and a score of 100
        // passes. A score of 99 does not, and the stored mark stays unset for a later try.
        if (row is not null && mine.crowns_num >= row.crowns && mine.diamonds_num >= row.diamonds && mine.score_num >= 100)
        {
            ViewTools.ShowYesDialog(LeaderboardViewModule.Text(CongratulationText), LeaderboardViewModule.Text(CloseText), null);
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_SINGLE_LEADERBOARD_SHOW_DIALOG, "1");
        }
    }

    private void DestroyRows()
    {
        if (m_AllItem is not null)
        {
            foreach (SingleLeaderboardItem item in m_AllItem)
            {
                // A row may already be gone along with its parent. The row's object is destroyed,
                // not just the component held in the array.
                if (EngineObject.IsAlive(item))
                {
                    EngineObject.Destroy(item.GameObject);
                }
            }
        }
        m_AllItem = null;
        m_MyItem = null;
    }

    /// <summary>
    /// Gives null when the name is missing or the object lacks the component, so a changed template
    /// does not throw here.
    /// </summary>
    private T? Find<T>(string name)
        where T : Component => m_gameobjectDic.GetValueOrDefault(name)?.GetComponent<T>();
}
