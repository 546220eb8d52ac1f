using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Core.Views;

/// <summary>
/// A panel that knows its screen and decides what a tap does by whether it lands inside the
/// panel's drawn area: nothing, close the screen, let the touch through, or both. Its collider
/// reaches four times its view so that taps far outside still come here. Tip popups use it so
/// that any tap closes them.
/// </summary>
public class XTSPanel : UIPanel, IUIEventHandler
{
    public PanelClickedOperation m_insidePanelClickedOperation = PanelClickedOperation.PCO_None;
    public PanelClickedOperation m_outOfPanelClickedOperation = PanelClickedOperation.PCO_None;
    public bool m_isTip;
    public string m_viewName = string.Empty;
    public ScreenBox m_aabb;
    public UICamera? m_camera;

    private bool m_hasAabb;

    public void setViewModuleName(string viewName) => m_viewName = viewName ?? string.Empty;

    protected override void Start() => OnStart();

    /// <summary>Start-up: tips close on every tap, and the panel gets its large collider.</summary>
    public void OnStart()
    {
        if (m_isTip)
        {
            m_insidePanelClickedOperation = PanelClickedOperation.PCO_CloseView;
            m_outOfPanelClickedOperation = PanelClickedOperation.PCO_CloseViewAndPassTouchEvent;
        }
        UIBoxCollider collider = GameObject.GetOrAddComponent<UIBoxCollider>();
        collider.FitWidget = false;
        collider.Center = Vector3.Zero;
        collider.Size = new Vector3(ViewWidth * 4f, ViewHeight * 4f, 0f);
    }

    /// <summary>
    /// The drawn area in screen coordinates: the union of the world rectangles of the widgets this
    /// panel draws, converted by the UI camera. A panel that draws nothing keeps its last box.
    /// </summary>
    public ScreenBox getAABB()
    {
        m_camera = UICamera.MainCamera;
        bool any = false;
        Vector3 min = default, max = default;
        foreach (UIWidget widget in GameObject.GetComponentsInChildren<UIWidget>())
        {
            if (!widget.IsActiveAndEnabled || !ReferenceEquals(widget.Panel, this))
            {
                continue;
            }
            foreach (Vector3 corner in widget.WorldCorners)
            {
                min = any ? Vector3.Min(min, corner) : corner;
                max = any ? Vector3.Max(max, corner) : corner;
                any = true;
            }
        }
        if (any && m_camera is not null)
        {
            m_aabb = ScreenBox.FromCorners(m_camera.WorldToScreenPoint(min), m_camera.WorldToScreenPoint(max));
            m_hasAabb = true;
        }
        return m_aabb;
    }

    /// <summary>The position of the pointer event being handled, as (x, y, 0).</summary>
    public Vector3 getTouchPosition() => new(UICamera.LastEventPosition, 0f);

    public bool isTouchInsidePanel(Vector3 position) => m_hasAabb && m_aabb.Contains(position);

    /// <summary>Whether the operation for the current tap keeps the touch to itself.</summary>
    public bool isInterruptTouchEvent()
    {
        getAABB();
        return isInterruptTouchEvent(OperationFor(isTouchInsidePanel(getTouchPosition())));
    }

    public static bool isInterruptTouchEvent(PanelClickedOperation operation) =>
        operation != PanelClickedOperation.PCO_PassTouchEvent
        && operation != PanelClickedOperation.PCO_CloseViewAndPassTouchEvent;

    /// <summary>Lets the current touch reach what lies underneath: the press is handled again with this panel's collider off.</summary>
    public void passTouchEvent()
    {
        if (m_camera is null || !EngineObject.IsAlive(m_camera))
        {
            return;
        }
        UIBoxCollider? collider = GameObject.GetComponent<UIBoxCollider>();
        if (collider is not null)
        {
            collider.Enabled = false;
        }
        try
        {
            if (m_camera.HandlesInput)
            {
                m_camera.ReprocessPress();
            }
        }
        finally
        {
            if (collider is not null)
            {
                collider.Enabled = true;
            }
        }
    }

    /// <summary>Carries out the closing part of an operation; passing the touch is left to the caller.</summary>
    public void handleClickedOperation(PanelClickedOperation operation)
    {
        if (operation is PanelClickedOperation.PCO_CloseView or PanelClickedOperation.PCO_CloseViewAndPassTouchEvent)
        {
            Singleton<ViewModuleManager>.GetSingleton().CloseView(m_viewName);
        }
    }

    public void OnClick()
    {
        getAABB();
        bool inside = isTouchInsidePanel(getTouchPosition());
        handleClickedOperation(OperationFor(inside));
    }

    private PanelClickedOperation OperationFor(bool inside) =>
        inside ? m_insidePanelClickedOperation : m_outOfPanelClickedOperation;
}
