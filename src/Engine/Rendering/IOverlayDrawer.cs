namespace Vantorelle.Engine.Rendering;

/// <summary>Draws the 2D layer over the scene (the UI toolkit registers one with <see cref="SceneRenderer"/>).</summary>
public interface IOverlayDrawer
{
    /// <summary>Lower orders draw first.</summary>
    int Order { get; }

    void DrawOverlay(IRenderer renderer, int width, int height);
}
