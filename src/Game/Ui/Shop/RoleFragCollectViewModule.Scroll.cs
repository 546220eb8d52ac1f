using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Templates;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Ui.Common;
using Vantorelle.Game.Ui.Menu;
using static Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule;

namespace Vantorelle.Game.Ui.Shop;

public sealed partial class RoleFragCollectViewModule
{
    /// <summary>The scroll's focus point in the first UI root's space; icons near it grow.</summary>
    public static readonly Vector3 FocusPoint = new(0f, -490f, 0f);

    /// <summary>Icons within this many units of the focus point grow.</summary>
    public const float FocusRange = 140f;

    private static readonly BallManager.BallType[] Kinds = Enum.GetValues<BallManager.BallType>();

    public bool IsScrollMove => mIsScrollMove;

    /// <summary>One scroll item per ball kind, in kind order.</summary>
    private void CreateScrollItems()
    {
        mDicBallScroll.Clear();
        foreach (BallManager.BallType kind in Kinds)
        {
            GameObject? item = TemplateRegistry.Instantiate(RoleTemplates.ItemPath, null);
            if (item is null)
            {
                continue;
            }
            item.Name = kind.ToString();
            mDicBallScroll[kind] = new BallScrollItem(item, kind);
        }
    }

    /// <summary>Fills the scroll: icons, places by sort order, marks, and the scroll's callbacks.</summary>
    private void SetBottom()
    {
        RoleFragCollectDataModule? data = Data;
        foreach (BallManager.BallType kind in Kinds)
        {
            if (!mDicBallScroll.TryGetValue(kind, out BallScrollItem? item))
            {
                continue;
            }
            BallMessage? message = data?.GetMessage(kind);
            if (item.BallIcon is { } icon)
            {
                CommonLook.Setup(icon, message?.RoleName ?? "white", RoleTemplates.IconSize, RoleTemplates.IconSize, 3);
            }
            Transform t = item.ScrollItem.Transform;
            if (mGrid is not null)
            {
                mGrid.AddChild(t, reposition: false);
            }
            t.LocalPosition = new Vector3(message?.SortID ?? (int)kind, 0f, 0f);
            mGrid?.Reposition();
            t.LocalScale = Vector3.One;
            SetRoleIconState(kind);
        }
        if (mScrollView is not null)
        {
            mScrollView.OnDragStarted = OnDragStarted;
            mScrollView.OnStoppedMoving = OnStopMoving;
        }
        if (mCenterOnChild is not null)
        {
            mCenterOnChild.OnCenter = OnScrollViewCenter;
        }
    }

    /// <summary>Centres the scroll on the role the open type asks for (once, from the display's first frame).</summary>
    public void CenterOn()
    {
        RoleFragCollectDataModule? data = Data;
        if (data is null || mCenterOnChild is null)
        {
            return;
        }
        BallManager.BallType target;
        switch (data.OpenType)
        {
            case EOpenType.FragPopupUI when data.UseType == BallManager.BallType.DefaultBall:
                target = data.UseType;
                foreach (Balls_ballMessage row in BallManager.GetBallsFragSortetList())
                {
                    if (!PropUtil.HasBall(row.balltype + BallManager.RoleItemOffset))
                    {
                        target = (BallManager.BallType)row.balltype;
                        break;
                    }
                }
                break;
            case EOpenType.FragPopupUI:
            case EOpenType.MainUI:
                target = data.UseType;
                break;
            default:
                target = data.StartCenterType;
                break;
        }
        if (GetStartCenterTrans(target) is { } icon)
        {
            mCenterOnChild.CenterOn(icon);
        }
    }

    /// <summary>The icon transform of a role, its marks refreshed first.</summary>
    public Transform? GetStartCenterTrans(BallManager.BallType type)
    {
        if (!mDicBallScroll.TryGetValue(type, out BallScrollItem? item))
        {
            return null;
        }
        SetRoleIconState(type);
        return item.BallIcon?.Transform ?? item.ScrollItem.Transform;
    }

    /// <summary>An item was centred: a new centred role is shown, named, and its button and bar set.</summary>
    public void OnScrollViewCenter(GameObject centred)
    {
        mIsScrollMove = true;
        BallScrollItem? found = null;
        foreach (BallScrollItem item in mDicBallScroll.Values)
        {
            if (item.ScrollItem == centred)
            {
                found = item;
                break;
            }
        }
        RoleFragCollectDataModule? data = Data;
        if (found is null || data is null || found.Type == data.CenterType)
        {
            return;
        }
        data.CenterType = found.Type;
        mDisplayMono?.ChangeBall(found.Type);
        SetRoleButton(found.Type);
        NameRole(found.Type);
        mRoleFragMono?.RefreshProgressNum();
    }

    public void OnDragStarted()
    {
        mIsScrollMove = true;
        RefreshGetFragBtn();
    }

    public void OnStopMoving() => mIsScrollMove = false;

    /// <summary>Icons grow toward the focus scale as they near the focus point.</summary>
    public void OnDragMove()
    {
        RoleFragCollectDataModule? data = Data;
        UIRoot? root = UIRoot.First;
        if (!mIsScrollMove || data is null || root is null || mGrid is null)
        {
            return;
        }
        float fx = mGrid.Transform.InverseTransformPoint(root.Transform.TransformPoint(FocusPoint)).X;
        foreach (BallScrollItem item in mDicBallScroll.Values)
        {
            Transform t = item.BallIcon?.Transform ?? item.ScrollItem.Transform;
            t.LocalScale = FocusScaleAt(MathF.Abs(t.LocalPosition.X - fx), data.FocusScale, data.NormalScale);
        }
    }

    /// <summary>The icon scale at a distance from the focus point.</summary>
    public static Vector3 FocusScaleAt(float distance, Vector3 focus, Vector3 normal) =>
        distance <= FocusRange ? Vector3.One + ((focus - Vector3.One) * ((FocusRange - distance) / FocusRange)) : normal;

    /// <summary>The marks of a role's item by its trial answer.</summary>
    public void SetRoleIconState(BallManager.BallType type)
    {
        RoleFragCollectDataModule? data = Data;
        if (data is null)
        {
            return;
        }
        bool inUse = type == data.UseType;
        switch (BallManager.IsCanTestBall(type))
        {
            case BallManager.BallTestType.CAN_TEST when !inUse:
                SetRoleStateActive(type, true, false, false, false);
                if (mDicBallScroll.TryGetValue(type, out BallScrollItem? item) && item.Free is { } free
                    && LocalModelManager.Instance.GetBalls_ballsTableModelInstance().GetElementById((int)type) is { } row)
                {
                    free.Text = "X" + Num(3 - BallManager.TrialsUsed(row));
                    free.Color = Color.White;
                }
                break;
            case BallManager.BallTestType.CAN_TEST:
            case BallManager.BallTestType.OWN when inUse:
                SetRoleStateActive(type, false, false, true, false);
                break;
            case BallManager.BallTestType.OWN:
                SetRoleStateActive(type, false, false, false, true);
                break;
            default:
                SetRoleStateActive(type, false, true, false, false);
                break;
        }
    }

    /// <summary>Shows or hides the four marks; the default ball's free and lock marks are never touched.</summary>
    public void SetRoleStateActive(BallManager.BallType type, bool free, bool isLock, bool equip, bool unequip)
    {
        if (!mDicBallScroll.TryGetValue(type, out BallScrollItem? item))
        {
            return;
        }
        if (type != BallManager.BallType.DefaultBall)
        {
            ViewTools.SetActive(item.Free?.GameObject, free);
            ViewTools.SetActive(item.Lock?.GameObject, isLock);
        }
        ViewTools.SetActive(item.Equip?.GameObject, equip);
        ViewTools.SetActive(item.Unequip?.GameObject, unequip);
    }

    /// <summary>
    /// Whether no screen opened later lies over this one (its root panel deeper than ours): the
    /// ball drawn after the UI would otherwise show through a dialog opened over the screen. A
    /// toast does not count: it is a strip near the bottom, clear of the ball, and the ball stays
    /// while it shows (a price button's "Unavailable" answer).
    /// </summary>
    public bool IsOnTop()
    {
        if (mGo?.GetComponent<UIPanel>() is not { } own)
        {
            return false;
        }
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        IReadOnlyList<string> names = views.GetAllKeys();
        for (int i = 0; i < names.Count; i++)
        {
            string name = names[i];
            if (name == ViewsName.RoleFragCollectViewModule || name == ViewsName.ToastViewModule || !views.IsOpened(name))
            {
                continue;
            }
            if (views.GetViewGameObject(name) is { } root && root.ActiveInHierarchy
                && root.GetComponent<UIPanel>() is { } panel && panel.Depth > own.Depth)
            {
                return false;
            }
        }
        return true;
    }
}
