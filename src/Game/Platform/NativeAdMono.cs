/*
 * Start collects the cell's widget, the button's collider and the panel two levels up, and Update
 * runs Fit with them each frame. Fit switches the collider off while a covering view is open or
 * the cell lies outside the panel. Otherwise it trims the cell's rectangle at one panel edge and
 * writes it to the collider.
 */
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;

namespace Vantorelle.Game.Platform;

/// <summary>Keeps a native-ad cell's click area inside the visible part of its scrolling list, every frame.</summary>
public sealed class NativeAdMono : Behaviour
{
    public UIPanel? mScrollPanel;
    public UIWidget? mWidget;
    public UIBoxCollider? mCollider;
    public Transform? mTransBtn;

    private static readonly string[] Covering =
    {
        ViewsName.RoleFragCollectViewModule, ViewsName.ReceiveUnlockLevelFragViewModule,
        ViewsName.LevelInformationFlowViewModule, ViewsName.ClimbingTowerViewModule,
    };

    protected override void Start()
    {
        // The panel must sit exactly on the cell's grandparent; at another depth it stays null and
        // Fit does nothing.
        mScrollPanel = GameObject.Transform.Parent?.Parent?.GameObject.GetComponent<UIPanel>();
        mWidget = GameObject.GetComponent<UIWidget>();
        mTransBtn = GameObject.Transform.Find("btn_native_ad");
        mCollider = mTransBtn?.GameObject.GetComponent<UIBoxCollider>();
        if (mCollider is not null)
        {
            mCollider.FitWidget = false;
        }
    }

    protected override void Update() => Fit();

    /// <summary>One fit of the collider to the visible part of the cell.</summary>
    public void Fit()
    {
        if (mCollider is null || mTransBtn is null || mWidget is null || mScrollPanel is null)
        {
            return;
        }
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        foreach (string name in Covering)
        {
            if (views.IsOpened(name))
            {
                // Not permanent: the first fit after the view closes can enable the collider
                // again.
                mCollider.Enabled = false;
                return;
            }
        }
        Span<Vector3> cell = stackalloc Vector3[4];
        Span<Vector3> panel = stackalloc Vector3[4];
        mWidget.GetWorldCorners(cell);
        mScrollPanel.GetWorldCorners(panel);
        // Both rectangles go into the button's local space, so their heights compare directly and
        // the result suits the button's collider.
        Matrix4x4 toLocal = mTransBtn.WorldToLocalMatrix;
        Vector3 cellBottom = Vector3.Transform(cell[0], toLocal);
        Vector3 cellTop = Vector3.Transform(cell[2], toLocal);
        Vector3 panelBottom = Vector3.Transform(panel[0], toLocal);
        Vector3 panelTop = Vector3.Transform(panel[2], toLocal);
        Vector3 bottom = cellBottom;
        Vector3 top = cellTop;
        // The panel's top edge cuts the cell: with the cell from -50 to 50 and the panel top at
        // 20, the height becomes 70 and the centre -15.
        if (panelTop.Y > cellBottom.Y && panelTop.Y < cellTop.Y)
        {
            top = new Vector3(cellTop.X, panelTop.Y, 0f);
        }
        else if (panelBottom.Y > cellBottom.Y && panelBottom.Y < cellTop.Y)
        {
            bottom = new Vector3(cellBottom.X, panelBottom.Y, 0f);
        }
        else if (!(cellBottom.Y < panelTop.Y && cellTop.Y > panelBottom.Y))
        {
            mCollider.Enabled = false;
            return;
        }
        mCollider.Enabled = true;
        mCollider.Center = (bottom + top) * 0.5f;
        mCollider.Size = top - bottom;
    }
}
