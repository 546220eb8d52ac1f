using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Ui;

namespace Vantorelle.Engine.RaylibBackend.Ui;

/// <summary>
/// Draws the UI over the 3D scene as the last overlay of each frame, and feeds the UI its
/// window size, pointer and typed text as an input stage.
/// </summary>
public sealed class RaylibUiOverlay : IOverlayDrawer, IDisposable
{
    private RaylibUiOverlay(RaylibUiRenderer renderer) => Renderer = renderer;

    public RaylibUiRenderer Renderer { get; }

    /// <summary>The UI sits above every other overlay.</summary>
    public int Order => 1000;

    /// <summary>Loads the shipped fonts and plugs the UI into the current frame loop and scene renderer.</summary>
    public static RaylibUiOverlay Install()
    {
        var overlay = new RaylibUiOverlay(RaylibUiRenderer.CreateWithShippedFonts());
        EngineRuntime.Loop.AddInputStage(new RaylibUiInput());
        SceneRenderer.AddOverlay(overlay);
        return overlay;
    }

    public void DrawOverlay(IRenderer renderer, int width, int height)
    {
        UIScreen.SetSize(width, height);
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Renderer.Draw(UIRoot.BuildDrawList());
        Raylib_cs.Rlgl.DrawRenderBatchActive();
    }

    public void Dispose()
    {
        SceneRenderer.RemoveOverlay(this);
        Renderer.Dispose();
    }
}
