using System.Numerics;
using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Desktop;

/// <summary>The demo's 2D layer: a title bar with a label.</summary>
public sealed class DemoOverlay : IOverlayDrawer
{
    public int Order => 0;

    public void DrawOverlay(IRenderer renderer, int width, int height)
    {
        renderer.DrawRect(new Rect(0, 0, width, 48), new Color(0f, 0f, 0f, 0.45f));
        renderer.DrawText(Font.Default, "Vantorelle demo", new Vector2(16, 14), 20, Color.White);
    }
}
