namespace Vantorelle.Game.Core.Views;

public sealed partial class ViewModuleManager
{
    /// <summary>
    /// Forgets the root of a screen that destroys its own root on closing, so that an opening in
    /// the same frame, before the destroy has happened, builds a new root instead of the dying one.
    /// </summary>
    public void ReleaseViewRoot(string viewName) => m_panelRoots.Remove(viewName);
}
