using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Ui.Revival;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Result;

/// <summary>
/// The recommendation row, shown on every result outside a tower run: which cells a result offers (online: the video cells, the promoted
/// app, the revive package and the roles, then the role try, the recommended level, the waiting
/// fragments and the sale, and a native ad; offline: the recommended level, the fragments, the
/// tower, the newest level, the sale, the mystic gift and the roles) and their order. A cell's
/// number is its local y before the grid lays it out; the grid sorts highest first, so the highest
/// number stands at the top.
/// </summary>
public sealed partial class ResultNormalViewModule
{
    private UIScrollView? mScrollView;
    private UIResultRecommendGrid? mGrid;
    private GameObject? mSpriteScrollBg;
    private GameObject? mGameObjEffectUp;
    private GameObject? mGameObjEffectDown;

    /// <summary>The role the role-try cell offers; written at every online build.</summary>
    public BallManager.BallType mTriedType;

    /// <summary>Tests answer whether a native-ad cell may show, in place of the result data module.</summary>
    public static Func<bool>? NativeAdAnswer { get; set; }

    /// <summary>Tests answer whether the device is online, in place of the network check.</summary>
    public static Func<bool>? OnlineAnswer { get; set; }

    private static bool Online() => OnlineAnswer?.Invoke() ?? GameManager.HasInternet();

    /// <summary>The row's grid (null before the screen was created).</summary>
    public UIResultRecommendGrid? RecommendGrid => LookUpRow() ? mGrid : null;

    /// <summary>The row's scroll view (null before the screen was created).</summary>
    public UIScrollView? RecommendScrollView => LookUpRow() ? mScrollView : null;

    /// <summary>
    /// Builds the row again: the old cells go, the row is hidden, and outside a tower run the
    /// cells of this result are chosen, placed, numbered and laid out.
    /// </summary>
    public void SetRecommendScroll()
    {
        LookUpRow();
        DestroyRecommendCells();
        if (mData is not null)
        {
            mData.ShowRecommendScroll = false;
        }
        Show("scroll_view_recommend", false);
        Show("sprite_scroll_bg", false);
        Show("sprite_effect_up", false);
        Show("sprite_effect_down", false);
        if (ClimbingTowerDataModule.IsClimbing)
        {
            return;
        }
        mData?.PreloadNativeAd();
        if (mSpriteScrollBg is not null)
        {
            UIEventListener drag = UIEventListener.Get(mSpriteScrollBg);
            drag.OnDrag = OnDrag;
            drag.OnDragEnd = OnDragFinished;
        }
        if (Online())
        {
            BuildOnline();
        }
        else
        {
            BuildOffline();
        }
        // The row is shown: some rewards (the fragments of a level's boxes, the recommended level's
        // gift) reach the player only through its cells. Out of balls it shows a cell fewer, so the
        // buttons that refill them fit under it; fewer cells than that get a frame their size.
        if (mRoot is not null)
        {
            int room = LivesManager.OutOfLives ? ResultRoots.RowVisibleCellsOutOfBalls : ResultRoots.RowVisibleCells;
            bool native = mRecommendDic.ContainsKey(eRecommendItem.NativeAd);
            ResultRoots.FitRow(mRoot.Transform, native ? room : Math.Clamp(mRecommendDic.Count, 1, room));
        }
        Show("scroll_view_recommend", true);
        Show("sprite_scroll_bg", true);
        if (mData is not null)
        {
            mData.ShowRecommendScroll = true;
        }
        mGrid?.Reposition();
        if (mScrollView is not null && mScrollView.GameObject.ActiveInHierarchy)
        {
            mScrollView.ResetPosition();
        }
    }

    private void BuildOnline()
    {
        int o = (mData?.mOpenTimes ?? 0) % 10;
        int f = RoleFragCollectDataModule.CanReceivedRoleFragNum;
        eRecommendState s = CheckRecommendShield();
        eRecommendState r = CheckRecommendRevive();
        eRecommendState a = CheckRecommendApp();
        CheckRecommendLevel();
        eRecommendState sale = CheckRecommendSaleLevels();
        bool native = NativeAdAnswer?.Invoke() ?? mData?.CanShowNativeAd() ?? false;
        bool tried = BallManager.CanAnyRoleBeTried(out mTriedType);
        bool rl = RecommendLevelDataModule.CanShowLevelRecommendItem();
        CheckRecommendClimbTower();

        if (s == eRecommendState.Ok_Shield)
        {
            PlaceCell(eRecommendItem.ShieldAd);
        }
        if (r == eRecommendState.Ok_Revive)
        {
            PlaceCell(eRecommendItem.ReviveAd);
        }
        if (a == eRecommendState.Ok_App)
        {
            PlaceCell(eRecommendItem.InnerPush);
        }
        PlaceCell(eRecommendItem.RevivePackage);
        PlaceCell(eRecommendItem.Role);

        int S = s == eRecommendState.Ok_Shield ? 1 : 0;
        int R = r == eRecommendState.Ok_Revive ? 1 : 0;
        int A = a == eRecommendState.Ok_App ? 1 : 0;
        foreach ((eRecommendItem kind, int n) in OnlineNumbers(o, S, R, A))
        {
            Number(kind, n);
        }
        int v = 3 + S + R + A;
        if (tried)
        {
            Number(PlaceCell(eRecommendItem.RoleTry), v++);
        }
        if (rl)
        {
            Number(PlaceCell(eRecommendItem.RecommendLevel), v++);
        }
        if (f > 0)
        {
            Number(PlaceCell(eRecommendItem.ReceiveRoleFrag), v++);
        }
        if (sale == eRecommendState.Ok_SaleLevels)
        {
            Number(PlaceCell(eRecommendItem.SaleLevels), v++);
        }
        if (native)
        {
            AddNativeAdCell(v);
        }
        else if (mGrid is not null)
        {
            mGrid.mHasNativeAd = false;
        }
    }

    /// <summary>
    /// The numbers of the five first online cells by the last digit of the opening count; S, R and
    /// A are 1 when the shield, revive and app cells were placed. Kinds not placed get no number
    /// (<see cref="Number"/> skips them).
    /// </summary>
    public static (eRecommendItem Kind, int Number)[] OnlineNumbers(int o, int S, int R, int A) => o switch
    {
        0 or 1 or 2 =>
        [
            (eRecommendItem.InnerPush, 1), (eRecommendItem.Role, 1 + A), (eRecommendItem.RevivePackage, 2 + A),
            (eRecommendItem.ReviveAd, 3 + A), (eRecommendItem.ShieldAd, 3 + A + R),
        ],
        3 or 4 =>
        [
            (eRecommendItem.ReviveAd, 1), (eRecommendItem.ShieldAd, 1 + R), (eRecommendItem.InnerPush, 1 + R + S),
            (eRecommendItem.Role, 1 + R + S + A), (eRecommendItem.RevivePackage, 2 + R + S + A),
        ],
        5 or 6 or 7 =>
        [
            (eRecommendItem.InnerPush, 1), (eRecommendItem.RevivePackage, 1 + A), (eRecommendItem.Role, 2 + A),
            (eRecommendItem.ReviveAd, 3 + A), (eRecommendItem.ShieldAd, 3 + A + R),
        ],
        _ =>
        [
            (eRecommendItem.Role, 1), (eRecommendItem.ReviveAd, 2), (eRecommendItem.ShieldAd, 2 + R),
            (eRecommendItem.RevivePackage, 2 + R + S), (eRecommendItem.InnerPush, 3 + R + S),
        ],
    };

    private void BuildOffline()
    {
        eRecommendState lvl = CheckRecommendLevel();
        bool m = mData?.CanShowMystic() ?? false;
        bool rl = RecommendLevelDataModule.CanShowLevelRecommendItem();
        int f = RoleFragCollectDataModule.CanReceivedRoleFragNum;
        eRecommendState t = CheckRecommendClimbTower();
        eRecommendState sale = CheckRecommendSaleLevels();

        void Offer(bool when, eRecommendItem kind)
        {
            if (when)
            {
                PlaceCell(kind);
            }
        }
        Offer(rl, eRecommendItem.RecommendLevel);
        Offer(lvl == eRecommendState.Ok_Level, eRecommendItem.Level);
        Offer(f > 0, eRecommendItem.ReceiveRoleFrag);
        Offer(t == eRecommendState.Ok_ClimbTower, eRecommendItem.ClimbTower);
        Offer(sale == eRecommendState.Ok_SaleLevels, eRecommendItem.SaleLevels);
        Offer(m, eRecommendItem.MysticGift);
        PlaceCell(eRecommendItem.Role);

        int n = 1;
        foreach (eRecommendItem kind in OfflineNumberOrder)
        {
            if (mRecommendDic.ContainsKey(kind))
            {
                Number(kind, n++);
            }
        }
        if (mGrid is not null)
        {
            mGrid.mHasNativeAd = false;
        }
    }

    /// <summary>Offline numbering from 1 upward; the roles cell keeps the place the grid gave it, under all of these.</summary>
    public static readonly eRecommendItem[] OfflineNumberOrder =
    [
        eRecommendItem.RecommendLevel, eRecommendItem.ReceiveRoleFrag, eRecommendItem.ClimbTower,
        eRecommendItem.Level, eRecommendItem.SaleLevels, eRecommendItem.MysticGift,
    ];

    /// <summary>Copies the cell template into the grid under its kind and fills it.</summary>
    private eRecommendItem PlaceCell(eRecommendItem kind)
    {
        ResultRecommendTemplates.EnsureDefined();
        GameObject? template = ResourcesManager.Load<GameObject>(ResultRecommendTemplates.ItemPath);
        GameObject go = template is null ? new GameObject(ResultRecommendTemplates.ItemPath) : EngineObject.Instantiate(template);
        go.Name = "item_" + kind;
        mRecommendDic[kind] = go;
        if (mGrid is not null)
        {
            mGrid.AddChild(go.Transform);
        }
        go.Transform.LocalScale = Vector3.One;
        SetRecommendItem(go, kind);
        return kind;
    }

    /// <summary>Numbers a placed cell: its local y before the layout.</summary>
    private void Number(eRecommendItem kind, int n)
    {
        if (mRecommendDic.TryGetValue(kind, out GameObject? cell))
        {
            cell.Transform.LocalPosition = new Vector3(0f, n, 0f);
        }
    }

    /// <summary>The native-ad cell: the cameras swap tags, the cell is numbered v, and its loader fills it on its first frame.</summary>
    private void AddNativeAdCell(int v)
    {
        SwapCameraTag(RunCamera(), uiCamera);
        ResultRecommendTemplates.EnsureDefined();
        GameObject? template = Engine.Assets.Resources.Load<GameObject>(ResultRecommendTemplates.NativeAdPath);
        GameObject go = template is null ? new GameObject(ResultRecommendTemplates.NativeAdPath) : EngineObject.Instantiate(template);
        go.Name = "item_" + eRecommendItem.NativeAd;
        mGameObjNativeAd = go;
        mRecommendDic[eRecommendItem.NativeAd] = go;
        Dictionary<string, GameObject> parts = Vantorelle.Game.Core.Views.ViewTools.CollectAllGameObjects(go);
        if (parts.TryGetValue("btn_native_ad", out GameObject? button))
        {
            UIEventListener.Get(button).OnClick = OnClickNativeAd;
        }
        if (parts.GetValueOrDefault("label_btn_native_ad")?.GetComponent<UILabel>() is { } caption)
        {
            caption.Text = Texts().GetInfoByID(RecommendTexts.NativeAdButton);
        }
        if (mGrid is not null)
        {
            mGrid.AddChild(go.Transform);
        }
        go.Transform.LocalScale = Vector3.One;
        go.Transform.LocalPosition = new Vector3(0f, v, 0f);
        go.AddComponent<LoadNativeAssets>();
        if (mGrid is not null)
        {
            mGrid.mHasNativeAd = true;
        }
        Report("scenes=7&action=1&level=199");
    }

    /// <summary>The run's camera object, whose "MainCamera" tag the native-ad cell borrows.</summary>
    private static GameObject? RunCamera() => GameManager.thisScript?.m_mainCamera?.GameObject;

    /// <summary>Every cell of the last build goes (out of the layout at once, destroyed at the frame's end).</summary>
    private void DestroyRecommendCells()
    {
        foreach (GameObject cell in mRecommendDic.Values)
        {
            RemoveCell(cell);
        }
        mRecommendDic.Clear();
    }

    /// <summary>Takes a cell out of the grid (and its layout) now and destroys it at the frame's end.</summary>
    private static void RemoveCell(GameObject? cell)
    {
        if (!EngineObject.IsAlive(cell))
        {
            return;
        }
        cell!.SetActive(false);
        cell.Transform.SetParent(null, false);
        EngineObject.Destroy(cell);
    }

    /// <summary>Removes the cell of that kind, if the row has one, and lets the grid close the gap on its next frame.</summary>
    private void RemoveRecommendCell(eRecommendItem kind)
    {
        if (mRecommendDic.Remove(kind, out GameObject? cell))
        {
            RemoveCell(cell);
        }
        if (LookUpRow() && mGrid is not null)
        {
            mGrid.RepositionNow = true;
        }
    }

    /// <summary>The row's objects of the root, once it exists.</summary>
    private bool LookUpRow()
    {
        if (mGrid is not null && EngineObject.IsAlive(mGrid))
        {
            return true;
        }
        mScrollView = Find("scroll_view_recommend")?.GetComponent<UIScrollView>();
        mGrid = Find("grid")?.GetComponent<UIResultRecommendGrid>();
        mSpriteScrollBg = Find("sprite_scroll_bg");
        mGameObjEffectUp = Find("sprite_effect_up");
        mGameObjEffectDown = Find("sprite_effect_down");
        if (mGrid is null && Find("grid") is not null)
        {
            Log.Warning("RSNV: WARNING: the result screen's row has a plain grid; its cells are laid out without the native-ad slot");
        }
        return mGrid is not null;
    }

    private static LanguageManager Texts() => Vantorelle.Game.Core.Modules.Singleton<LanguageManager>.GetSingleton();
}
