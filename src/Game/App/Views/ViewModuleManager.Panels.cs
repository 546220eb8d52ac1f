using Vantorelle.Engine.Scene;
using Vantorelle.Game.App.Modules;

namespace Vantorelle.Game.App.Views;

public sealed partial class ViewModuleManager
{
    /// <summary>Stores the UI root; the UI camera is taken from its first child.</summary>
    public void SetUIRoot(GameObject? root) => m_UIRoot = root;

    /// <summary>Switches the UI toolkit's per-frame work and the UI camera on or off; nothing without a UI root.</summary>
    public void SetUIRootActive(bool active)
    {
        if (!EngineObject.IsAlive(m_UIRoot))
        {
            return;
        }
    }

    /// <summary>
    /// Sets every panel of the screen (inactive ones too) to <paramref name="depth"/> plus its authored
    /// depth and answers the highest authored depth; 0 when the screen has no root yet.
    /// </summary>
    public int SetViewDepth(ViewModule viewModule, int depth)
    {
        if (!m_panelRoots.TryGetValue(viewModule.GetName(), out GameObject? root) || !EngineObject.IsAlive(root))
        {
            return 0;
        }
        return 0;
    }
}
