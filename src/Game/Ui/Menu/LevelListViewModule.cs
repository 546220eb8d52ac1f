/*
 * Runs the level list tab from creation to closing. OnCreate obtains the page, and Init finds its
 * widgets and records where the scroll view rests. OnOpen makes the rows, rebuilds the list, jumps
 * to a level and hooks the late update, and OnClose frees the rows and removes the hooks. m_levels
 * and m_positions are parallel, one entry for each listed level, and must be rebuilt together. The
 * level to open on arrives by event and waits in m_loginLevelNumber until the next opening.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Layout;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Pools;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The LevelList tab: one row per listed level in a scrolling list, of which only four row objects
/// exist. The row nearest the centre and its two neighbours are filled, the others pooled, and each
/// frame the rows light up by their distance from the centre.
/// </summary>
public sealed partial class LevelListViewModule : ViewModule, ILanguage
{
    public const int DownloadText = 235;
    /// <summary>
    /// Far enough sideways to keep free rows out of the visible window without deactivating them.
    /// </summary>
    public const float HiddenX = 10000f;

    public GameObject? m_GameObject;
    public UISprite? m_background;
    public GameObject? mGroup;
    public UICenterOnChild? m_centerOnChild;
    public UIScrollView? mUIScrollView;
    public UpdateDelegate? m_updateDelegate;
    public UILabel? m_donwloadTextureLabel;
    public LevelListDataModule? mLevelListDataModule;
    public int m_width = 720, m_height = 1280;
    /// <summary>
    /// Distance between row centres; both the row positions and the background's height are
    /// computed from it.
    /// </summary>
    public int m_cellHeight = 500;
    public readonly List<Vector3> m_positions = new();
    public readonly List<LevelListItem> m_openItem = new(), m_closeItem = new();
    /// <summary>
    /// The row nearest the centre and the row Load last ran for. Their difference is what triggers
    /// the next Load.
    /// </summary>
    public LevelListItem? m_currentItem, m_loadItem;
    /// <summary>
    /// A row and its two neighbours need three objects, which leaves one spare.
    /// </summary>
    public int m_itemNumber = 4;
    public int m_srollBarWidth = 20;
    /// <summary>
    /// The scroll view's resting place, from which MoveToItem measures each jump.
    /// </summary>
    public Vector3 m_defaultScrollViewPositon;
    public Vector2 m_defaultScrollViewOffset;
    public List<int> m_levels = new();
    /// <summary>
    /// The level to show at the next opening; -1 means none is waiting.
    /// </summary>
    public int m_loginLevelNumber = -1;
    /// <summary>
    /// True from OnCreate until the first OnOpen, so the screen arrangement is applied once for a
    /// created page.
    /// </summary>
    public bool m_isMatch;
    public float m_minDistance = float.MaxValue;
    public float m_minScale = 1f, m_maxScale = 1.2f;
    public float m_minAlpha = 0f, m_maxAlpha = 1f;
    public float m_detectDistance = 0.6f;

    /// <summary>
    /// Reused by each late update, so reading the panel's corners needs no new array.
    /// </summary>
    private readonly Vector3[] m_corners = new Vector3[4];

    public string GetName() => ViewsName.LevelListViewModule;

    public void SubscribeEvents(EventSystem eventSystem)
    {
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_LANGUAGE, this);
        eventSystem.SubscribeEvent(LocalMessageType.CC_REFRESH_LEVELLISTVIEWNUMBER, this);
    }

    public void HandleEvent(EventObject eventObject)
    {
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_REFRESH_LANGUAGE:
                OnLanguageChange();
                break;
            case LocalMessageType.CC_REFRESH_LEVELLISTVIEWNUMBER:
                // The number is just remembered, and the list doesn't scroll until it is opened
                // again. A payload that isn't an int is ignored.
                if (eventObject.m_eventObject is int level)
                {
                    m_loginLevelNumber = level;
                }
                break;
        }
    }

    public GameObject OnCreate()
    {
        // Takes the page from the view pool when there is one and otherwise builds it through
        // HubRoots.
        m_GameObject = Singleton<ViewModuleManager>.GetSingleton().GetViewPool()?.m_LevelListViewModule ?? HubRoots.LevelList(null);
        m_GameObject.SetActive(true);
        Init(ViewTools.CollectAllGameObjects(m_GameObject));
        m_isMatch = true;
        return m_GameObject;
    }

    private void Init(Dictionary<string, GameObject> map)
    {
        mLevelListDataModule = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelListDataModule>(DataNames.LevelListDataModule);
        mLevelListDataModule?.CreateDifficulty();
        m_background = map.GetValueOrDefault("ScrollViewBackground")?.GetComponent<UISprite>();
        mGroup = map.GetValueOrDefault("LevelListGroup");
        m_centerOnChild = mGroup?.GetComponent<UICenterOnChild>();
        GameObject? scroll = map.GetValueOrDefault("Scroll View");
        mUIScrollView = scroll?.GetComponent<UIScrollView>();
        m_updateDelegate = scroll is null ? null : UpdateDelegate.Get(scroll);
        m_donwloadTextureLabel = map.GetValueOrDefault("donwloadTextureLabel")?.GetComponent<UILabel>();
        m_levels = mLevelListDataModule?.GetAllList() ?? new List<int>();
        SetTheBackgroundSize(m_levels.Count);
        SetItemPositions(m_levels.Count);
        if (mUIScrollView is not null)
        {
            // Recorded before any jump. MoveToItem adds a row's offset to these values, so
            // recording them after a jump would add the offset twice.
            m_defaultScrollViewPositon = mUIScrollView.Transform.LocalPosition;
            m_defaultScrollViewOffset = mUIScrollView.Panel.ClipOffset;
        }
    }

    public void OnOpen()
    {
        // The rows must exist before the moves below, which take one from the pool.
        SetItemPool();
        if (m_isMatch)
        {
            ScreenMatchTool.SetArrangement(mUIScrollView, 0, 0, 0, 80);
            m_isMatch = false;
        }
        // Also rebuilds the levels and positions, so the moves below look up their index in the
        // current list.
        OnLanguageChange();
        // A level chosen elsewhere comes first, then the newest level if the data module wants it
        // shown, then the level last entered. The waiting number is cleared once used, so it
        // steers a single opening.
        if (m_loginLevelNumber != -1)
        {
            MoveToItemByLevelNumber(m_loginLevelNumber);
            m_loginLevelNumber = -1;
        }
        else if (mLevelListDataModule?.IsCanShow() ?? false)
        {
            MoveToItemByLevelNumber(LevelListDataModule.NewestLevel);
            EventSystem.Raise(LocalMessageType.CC_REFRESH_LEVELLISTVIE_SHOWNEWLEVEL);
        }
        else
        {
            MoveToItemByLevelNumber(SelectView.Last_Come_In_Level);
        }
        if (m_centerOnChild is not null)
        {
            m_centerOnChild.Enabled = true;
        }
        if (mUIScrollView is not null)
        {
            mUIScrollView.OnDragStarted = OnDragStarted;
            mUIScrollView.OnStoppedMoving = OnStoppedMoving;
        }
        // Called once directly so that the neighbours are filled and the rows lit without waiting
        // for the next late update.
        OnLateUpdate();
        if (m_updateDelegate is not null)
        {
            m_updateDelegate.m_onLateUpdate = OnLateUpdate;
        }
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_Show_Level_List, "1");
    }

    /// <summary>
    /// Centring is off while the finger drags, so it doesn't pull against it. It comes back when
    /// the view has stopped moving, which lets the momentum run out first.
    /// </summary>
    private void OnDragStarted()
    {
        if (m_centerOnChild is not null)
        {
            m_centerOnChild.Enabled = false;
        }
    }

    private void OnStoppedMoving()
    {
        if (m_centerOnChild is not null)
        {
            m_centerOnChild.Enabled = true;
        }
    }

    public void OnClose()
    {
        RefreshAllItem();
        if (m_updateDelegate is not null)
        {
            m_updateDelegate.m_onLateUpdate = null;
        }
        if (mUIScrollView is not null)
        {
            mUIScrollView.OnDragStarted = null;
            mUIScrollView.OnStoppedMoving = null;
        }
        m_currentItem = null;
        // The next opening may use the same row object as its nearest row. If this still pointed
        // to it, OnLateUpdate would see no change and leave the neighbours empty.
        m_loadItem = null;
    }

    public void OnLanguageChange()
    {
        // A language event may arrive before the page is created, when there is nothing to update.
        if (m_GameObject is null)
        {
            return;
        }
        if (m_donwloadTextureLabel is not null)
        {
            LanguageManager.SetUILabelText(DownloadText, m_donwloadTextureLabel);
            // Pictures only download in downloaded-content mode; the line would only cover the rows otherwise.
            m_donwloadTextureLabel.GameObject.SetActive(MaterialManager.Instance.IsReadZelr);
        }
        mLevelListDataModule?.CreateDifficulty();
        m_levels = mLevelListDataModule?.GetAllList() ?? new List<int>();
        SetTheBackgroundSize(m_levels.Count);
        SetItemPositions(m_levels.Count);
    }

    /// <summary>The drag background spans every row: the view's width less the scroll bar, its height plus one row step a row.</summary>
    public void SetTheBackgroundSize(int n)
    {
        if (m_background is null || mUIScrollView is null)
        {
            return;
        }
        UIPanel panel = mUIScrollView.Panel;
        Vector4 clip = panel.BaseClipRegion;
        int width = (int)MathF.Floor(clip.Z - m_srollBarWidth);
        // One view height plus a step for each row after the first: a view 1000 high with 3 levels
        // gives 1000 + 500 * 2 = 2000.
        int height = (int)MathF.Floor(clip.W) + m_cellHeight * (n - 1);
        m_width = width;
        m_height = height;
        m_background.SetDimensions(width, height);
        // Puts the centre where the top edges of background and view meet: for heights 2000 and
        // 1000 that is 500 - 1000 = -500, and its top lies at 500.
        m_background.Transform.Position = mUIScrollView.Transform.TransformPoint(new Vector3(0f, clip.W / 2f - height / 2f, 1f));
    }

    public void SetItemPositions(int n)
    {
        m_positions.Clear();
        for (int i = 0; i < n; i++)
        {
            // Rows run downwards from zero: index 3 is at y = -1500.
            m_positions.Add(new Vector3(0f, -m_cellHeight * i, 0f));
        }
    }
}
