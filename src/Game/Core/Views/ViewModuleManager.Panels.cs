using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Core.Views;

public sealed partial class ViewModuleManager
{
    private UICamera? m_uicamera;

    /// <summary>Stores the UI root; the UI camera is taken from its first child.</summary>
    public void SetUIRoot(GameObject? root)
    {
        m_UIRoot = root;
        m_uicamera = root is not null && root.Transform.ChildCount > 0
            ? root.Transform.GetChild(0).GameObject.GetComponent<UICamera>()
            : null;
    }

    public UICamera? GetUICamera() => EngineObject.IsAlive(m_uicamera) ? m_uicamera : null;

    /// <summary>Switches the UI toolkit's per-frame work and the UI camera on or off; nothing without a UI root.</summary>
    public void SetUIRootActive(bool active)
    {
        if (!EngineObject.IsAlive(m_UIRoot))
        {
            return;
        }
        UIRoot.GlobalUpdateEnabled = active;
        if (EngineObject.IsAlive(m_uicamera))
        {
            m_uicamera!.GameObject.SetActive(active);
        }
    }

    /// <summary>
    /// Sets every panel of the screen (inactive ones too) to <paramref name="depth"/> plus its authored
    /// depth and answers the highest authored depth; 0 when the screen has no root yet. Touch panels
    /// learn the screen's name, and tip panels put the screen on the list of tips.
    /// </summary>
    public int SetViewDepth(ViewModule viewModule, int depth)
    {
        string name = viewModule.GetName();
        if (!m_panelRoots.TryGetValue(name, out GameObject? root) || !EngineObject.IsAlive(root))
        {
            return 0;
        }
        int highest = 0;
        foreach (UIPanel panel in UIPanel.GetAll(root))
        {
            int authored = panel.AuthoredDepth;
            highest = Math.Max(highest, authored);
            panel.Depth = depth + authored;
            if (panel is XTSPanel touchPanel)
            {
                touchPanel.setViewModuleName(name);
                if (touchPanel.m_isTip && !m_tips.Contains(name))
                {
                    m_tips.Add(name);
                }
            }
        }
        return highest;
    }
}
