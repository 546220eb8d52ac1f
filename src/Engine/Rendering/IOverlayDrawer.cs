namespace Vantorelle.Engine.Rendering;

/// <summary>Draws the 2D layer over the scene (the UI toolkit registers one with <see cref="SceneRenderer"/>).</summary>
public interface IOverlayDrawer
{
    /// <summary>Lower orders draw first.</summary>
    int Order { get; }

    void DrawOverlay(IRenderer renderer, int width, int height);

    /// <summary>
    /// Whether this frame's drawing would give exactly the pixels of the last frame drawn (nothing
    /// moved, appeared or changed its picture). Asked before the frame, only when no camera draws;
    /// an overlay that cannot tell answers false and is drawn every frame.
    /// </summary>
    bool DrawsAsLastFrame(int width, int height) => false;
}
