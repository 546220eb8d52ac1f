/*
 * Builds, opens and closes the level-set tab and keeps it current while it is open. OnCreate
 * copies the template and stores its parts in fields; OnOpen then refreshes the data, draws the
 * top, creates the items under the grid and scrolls to the one the open type asks for. From then
 * on ChangeLight runs on late update, and HandleEvent redraws after diamond or prop changes.
 * mLevelSets links these steps: OnOpen fills it, the redraws, centring and glow read it, and
 * OnClose empties it.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Pools;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The LevelSet tab: the set's six levels in a horizontal strip (locked with their condition, ready
/// with a shaking play button, playable with their results), the top panel with the next condition
/// and the diamond unlocks, and the get-role button. Rebuilt from its template at every opening.
/// </summary>
public sealed partial class LevelSetViewModule : CommonViewModule
{
    /// <summary>
    /// Both the cut-off and the divisor of the glow, in the scroll view's local units, so the fade
    /// reaches zero exactly where it is cut.
    /// </summary>
    public const float mLocalDistance = 470f;
    public const float TallTopShift = -370f;
    public static readonly Vector3 TallGroupShift = new(0f, -70f, 0f);
    public const string FallbackPicture = "Base/Texture/halloween_world";

    /// <summary>One item on screen.</summary>
    public sealed class LevelSetItemMessage
    {
        public GameObject trans;
        /// <summary>
        /// Null when the item has no "bglight" sprite; ChangeLight then passes over it.
        /// </summary>
        public UISprite? spriteLight;
        public LevelSetDataModule.LevelInSetMessage info;

        public LevelSetItemMessage(GameObject trans, UISprite? spriteLight, LevelSetDataModule.LevelInSetMessage info)
        {
            this.trans = trans;
            this.spriteLight = spriteLight;
            this.info = info;
        }
    }

    public LevelSetDataModule? mData;
    /// <summary>
    /// The copied root, set by OnCreate and nulled by OnClose; IsOpen relies on that null.
    /// </summary>
    public GameObject? mGO;
    public UpdateDelegate? mUpdateDelegate;
    public UIGrid? mGrid;
    public UIScrollView? mScrollView;
    /// <summary>
    /// Holds an entry per set and item from OnOpen until OnClose.
    /// </summary>
    public readonly Dictionary<ELevelSetName, List<LevelSetItemMessage>> mLevelSets = new();
    public GameObject? mGOTopUnlock, mGOTopLock;
    public UILabel? mLabelUnlockTitle, mLabelUnlockExplain;
    public UILabel? mLabelTitle, mLabelCondition1, mLabelCondition2;
    public GameObject? mBtnUnlockOne, mBtnUnlockAll;
    public UILabel? mLabelUnlockOneDiaNum, mLabelUnlockOneBtn, mLabelUnlockAllDiaNum, mLabelUnLockAllBtn;
    public GameObject? mPanelTop, mTexTopBg, mAnchorLock, mAnchorUnlock;
    public GameObject? mPanelBtn, mBtnGetRole;
    public int productID;

    public override string GetName() => ViewsName.LevelSetViewModule;

    public override void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_PROP_REFRESH, this);
    }

    public override void HandleEvent(EventObject eventObject)
    {
        // Events that arrive while closed can be dropped, because OnOpen refreshes the states and
        // draws everything anew.
        if (!IsOpen)
        {
            return;
        }
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_REFRESH_PROP_BY_DIAMOND:
                // The states must be current before the two redraws, which only read them.
                mData?.RefreshLevelStateInSet();
                RefreshTop();
                RefreshLevelSetItem();
                break;
            case LocalMessageType.CC_PROP_REFRESH:
                RefreshGetRole();
                break;
        }
    }

    /// <summary>
    /// Needs both the root and the manager's word, so a root that exists but is not opened does not
    /// count.
    /// </summary>
    private bool IsOpen => mGO is not null && Singleton<ViewModuleManager>.GetSingleton().IsOpened(GetName());

    private static ViewModuleManager Views => Singleton<ViewModuleManager>.GetSingleton();

    public override GameObject OnCreate()
    {
        // Templates are registered once and reused by later openings. The item template is not
        // needed until OnOpen, but it has to be known by then.
        if (!TemplateRegistry.IsDefined(LevelSetTemplate.Path))
        {
            LevelSetTemplate.Define();
        }
        if (!TemplateRegistry.IsDefined(LevelSetItemTemplate.Path))
        {
            LevelSetItemTemplate.Define();
        }
        mData = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelSetDataModule>(DataNames.LevelSetDataModule);
        mGO = CopyTemplate(LevelSetTemplate.Path);
        mUpdateDelegate = UpdateDelegate.Get(mGO);
        // Collected before OnOpen adds items. Names such as "lock", "unlock" and
        // "label_diamond_num" are used in the items as well, so a later lookup by name could mix
        // an item's part with the top panel's.
        Dictionary<string, GameObject> o = ViewTools.CollectAllGameObjects(mGO);
        mGrid = o.GetValueOrDefault("grid")?.GetComponent<UIGrid>();
        mScrollView = o.GetValueOrDefault("scroll_view")?.GetComponent<UIScrollView>();
        // Two fields for one object: RefreshTop toggles it through the first, and OnOpen moves it
        // through the second on tall screens.
        mGOTopUnlock = mAnchorUnlock = o.GetValueOrDefault("unlock");
        mGOTopLock = mAnchorLock = o.GetValueOrDefault("lock");
        mLabelUnlockTitle = Label(o, "label_unlock_title");
        mLabelUnlockExplain = Label(o, "label_unlock_explain");
        mLabelTitle = Label(o, "label_lock_title");
        mLabelCondition1 = Label(o, "label_lock_explain1");
        mLabelCondition2 = Label(o, "label_lock_explain2");
        mBtnUnlockOne = o.GetValueOrDefault("btn_unlock");
        mLabelUnlockOneDiaNum = Label(o, "label_diamond_num");
        mLabelUnlockOneBtn = Label(o, "label_unlock_one");
        mBtnUnlockAll = o.GetValueOrDefault("btn_unlock_all");
        mLabelUnlockAllDiaNum = Label(o, "label_diamond_all_num");
        mLabelUnLockAllBtn = Label(o, "label_unlock_all");
        mPanelTop = o.GetValueOrDefault("anchor_top");
        mPanelBtn = o.GetValueOrDefault("anchor_btn");
        mTexTopBg = o.GetValueOrDefault("tex_top_bg");
        mBtnGetRole = o.GetValueOrDefault("btn_GetRole");
        if (Label(o, "label_get_role") is { } getRole)
        {
            getRole.Text = MenuTexts.Get(GetRoleText);
        }
        return mGO;
    }

    /// <summary>The get-role button reads the reward role's name.</summary>
    public const int GetRoleText = 11013;

    /// <summary>
    /// Null if either the child or its UILabel is missing, which callers must allow for.
    /// </summary>
    private static UILabel? Label(Dictionary<string, GameObject> o, string name) => o.GetValueOrDefault(name)?.GetComponent<UILabel>();

    public override void OnOpen()
    {
        if (mGO is null || mData is null)
        {
            return;
        }
        // The shifts add to the current position, so they depend on OnCreate having supplied a
        // fresh copy; a second pass on the same root would move the panel twice.
        if (NativeUtils.Instance.UsesTallScreenLayout())
        {
            Shift(mPanelTop, new Vector3(0f, TallTopShift, 0f));
            Shift(mAnchorLock, TallGroupShift);
            Shift(mAnchorUnlock, TallGroupShift);
        }
        // Comes before the top panel and the items are drawn, as both take their look from these
        // states.
        mData.RefreshLevelStateInSet();
        RefreshGetRole();
        RefreshTop();
        mLevelSets.Clear();
        foreach ((ELevelSetName name, List<LevelSetDataModule.LevelInSetMessage> levels) in mData.LevelSets)
        {
            var items = new List<LevelSetItemMessage>();
            // Stored before it is filled, so a set whose template is missing still has an entry,
            // only an empty one.
            mLevelSets[name] = items;
            foreach (LevelSetDataModule.LevelInSetMessage level in levels)
            {
                GameObject? item = TemplateRegistry.Instantiate(LevelSetItemTemplate.Path, mGrid?.Transform);
                if (item is null)
                {
                    Log.Error("LVST: ERROR: no item template " + LevelSetItemTemplate.Path);
                    // Leaves this set only; the rest of the opening still runs.
                    break;
                }
                item.Name = string.Format(CultureInfo.InvariantCulture, "{0}_{1}", name, level.index);
                item.Transform.LocalScale = Vector3.One;
                var entry = new LevelSetItemMessage(item, item.Transform.Find("bglight")?.GameObject.GetComponent<UISprite>(), level);
                items.Add(entry);
                SetLevelItem(level, item, name);
            }
        }
        // Waits until the items exist, because CenterOn below works from their laid-out positions.
        mGrid?.Reposition();
        if (mUpdateDelegate is not null)
        {
            mUpdateDelegate.m_onLateUpdate = ChangeLight;
        }
        // Reads the open type, so it has to run before Type is reset below.
        CenterOn(OpeningIndex(mData));
        // Sets the glow at once instead of leaving it to the first late update.
        ChangeLight();
        // The request that led to this opening is used up here; unless a caller sets a type again,
        // the next opening centres on the last level entered.
        mData.AutoOpen = false;
        mData.Type = ELevelSetOpenType.LastComeIn;
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_SHOPENTER, "scenes=101&action=1&vipshow=0", true);
    }

    /// <summary>The tall-screen offsets: the top's anchors moved by the same amounts, once per root.</summary>
    private static void Shift(GameObject? go, Vector3 by)
    {
        if (go is not null)
        {
            go.Transform.LocalPosition += by;
        }
    }

    /// <summary>Which item the opening centres, from the open type the callers left.</summary>
    public static int OpeningIndex(LevelSetDataModule data)
    {
        int count = data.HalloWeen.Count;
        // Next wraps round: of 6 levels, last index 2 gives 3 and last index 5 gives 0. An empty
        // set gives 0, which also avoids a remainder by zero. CanEnable falls back to the last
        // level entered when none is ready.
        return data.Type switch
        {
            ELevelSetOpenType.LastComeIn => data.LastComeInIndex,
            ELevelSetOpenType.CanEnable => data.FirstCanEnable?.index ?? data.LastComeInIndex,
            ELevelSetOpenType.Next => count == 0 ? 0 : (data.LastComeInIndex + 1) % count,
            ELevelSetOpenType.Special => data.SpecialLevelIndex,
            _ => 0,
        };
    }

    public override void OnClose()
    {
        if (mUpdateDelegate is not null)
        {
            // Unhooked before the root is destroyed, so ChangeLight is not called for a strip that
            // is being taken down.
            mUpdateDelegate.m_onLateUpdate = null;
        }
        mLevelSets.Clear();
        DestroyCopiedRoot(mGO, LevelSetTemplate.Path);
        ResourcesManager.Unload(LevelSetItemTemplate.Path);
        mGO = null;
        mUpdateDelegate = null;
        mGrid = null;
        mScrollView = null;
    }

    public void RefreshGetRole()
    {
        if (mPanelBtn is null)
        {
            return;
        }
        bool owned = PropUtil.HasBall(PropUtil.ID_NanguaBall);
        // The whole panel goes once the ball is owned; CC_PROP_REFRESH leads here, so a gain while
        // the tab is open hides it too.
        mPanelBtn.SetActive(!owned);
        if (!owned && mBtnGetRole is not null)
        {
            UIEventListener.Get(mBtnGetRole).OnClick = OnClickGetRole;
        }
    }

    /// <summary>Scrolls so that the item of that index sits in the middle of the view.</summary>
    public void CenterOn(int index)
    {
        if (mScrollView is null || Item(index) is not { } item)
        {
            return;
        }
        Span<Vector3> corners = stackalloc Vector3[4];
        mScrollView.Panel.GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, so their average is the view's centre in world
        // space.
        Vector3 middle = (corners[0] + corners[2]) * 0.5f;
        // The content moves, not the view: an item 300 to the right of the middle needs a move of
        // -300. Depth is left out of the scroll.
        Vector3 move = middle - item.trans.Transform.Position;
        mScrollView.MoveAbsolute(new Vector3(move.X, move.Y, 0f));
    }

    /// <summary>Each item glows by its distance from the middle of the view, fully at the middle, none from 470 units on.</summary>
    public void ChangeLight()
    {
        if (mScrollView is null)
        {
            return;
        }
        Vector4 clip = mScrollView.Panel.FinalClipRegion;
        var middle = new Vector3(clip.X, clip.Y, 0f);
        // Item positions are in world space while the clip centre is local to the panel;
        // converting them makes the distance independent of the interface's scale.
        Matrix4x4 toLocal = mScrollView.Transform.WorldToLocalMatrix;
        foreach (List<LevelSetItemMessage> items in mLevelSets.Values)
        {
            foreach (LevelSetItemMessage item in items)
            {
                if (item.spriteLight is null || item.trans.IsDestroyed)
                {
                    continue;
                }
                Vector3 local = Vector3.Transform(item.trans.Transform.Position, toLocal);
                float d = Vector3.Distance(middle, new Vector3(local.X, local.Y, 0f));
                // Linear fade: 0 units away gives 1, 235 gives 0.5, and 470 or more gives 0. A
                // distance that is not a number fails the test and gives 0 too.
                item.spriteLight.Alpha = d >= 0f && d < mLocalDistance ? 1f - (d / mLocalDistance) : 0f;
            }
        }
    }

    /// <summary>
    /// Matches the level's own index rather than its place in the list; null before opening, after
    /// closing or for an unknown index.
    /// </summary>
    public LevelSetItemMessage? Item(int index) =>
        mLevelSets.TryGetValue(ELevelSetName.HalloWeen, out List<LevelSetItemMessage>? items) ? items.FirstOrDefault(i => i.info.index == index) : null;
}
