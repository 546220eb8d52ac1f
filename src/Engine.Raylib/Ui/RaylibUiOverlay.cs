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
    private UIDrawList? _prepared;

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
        UIDrawList list = _prepared ?? Build(width, height);
        _prepared = null;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Renderer.Draw(list);
        Raylib_cs.Rlgl.DrawRenderBatchActive();
    }

    /// <summary>On a blank frame the UI's kept picture is copied over the whole screen.</summary>
    public bool CoversBlankFrame => UiCanvas.Available;

    /// <summary>Nothing lies under the UI this frame: only what changed since the last such frame is redrawn.</summary>
    public void DrawOverlayOnBlank(IRenderer renderer, int width, int height)
    {
        UIDrawList list = _prepared ?? Build(width, height);
        _prepared = null;
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        Renderer.DrawKept(list);
        Raylib_cs.Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Builds this frame's draw list (kept for the draw that may follow) and compares it with the one last drawn.</summary>
    public bool DrawsAsLastFrame(int width, int height)
    {
        _prepared = Build(width, height);
        return Renderer.SameAsLastDrawn(_prepared);
    }

    private static UIDrawList Build(int width, int height)
    {
        UIScreen.SetSize(width, height);
        return UIRoot.BuildDrawList();
    }

    public void Dispose()
    {
        (long nothing, long areas, long whole) = Renderer.KeptFrames;
        Diagnostics.Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"UI: {areas} frames redrawn in parts, {whole} whole, {nothing} unchanged"));
        SceneRenderer.RemoveOverlay(this);
        Renderer.Dispose();
    }
}
