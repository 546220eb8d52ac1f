using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Tools.UiFrameBench;

/// <summary>The UI layer of a headless frame: builds the draw list as the window's overlay does, and drops it.</summary>
internal sealed class UiOverlay : IOverlayDrawer
{
    public int Order => 1000;

    public int LastCount { get; private set; }

    public void DrawOverlay(IRenderer renderer, int width, int height)
    {
        UIScreen.SetSize(width, height);
        LastCount = UIRoot.BuildDrawList().Count;
    }
}
