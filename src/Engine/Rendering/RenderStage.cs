using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Rendering;

/// <summary>The frame loop's render stage: draws the frame through <see cref="Graphics.Renderer"/> at the screen's size.</summary>
public sealed class RenderStage : IFrameStage
{
    public void RunStage() => SceneRenderer.Render(Graphics.Renderer, Screen.Width, Screen.Height);
}
