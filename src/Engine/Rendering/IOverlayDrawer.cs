namespace Vantorelle.Engine.Rendering;

/// <summary>Draws the 2D layer over the scene (the UI toolkit registers one with <see cref="SceneRenderer"/>).</summary>
public interface IOverlayDrawer
{
    /// <summary>Lower orders draw first.</summary>
    int Order { get; }

    void DrawOverlay(IRenderer renderer, int width, int height);

    /// <summary>
    /// Draws the overlay as the first thing in a frame that holds nothing yet (no camera drew and
    /// no overlay comes before it), so an overlay that keeps its own picture of the last frame may
    /// put that on the screen in place of the black the frame began with. The same pixels as
    /// <see cref="DrawOverlay"/> must come out.
    /// </summary>
    void DrawOverlayOnBlank(IRenderer renderer, int width, int height) => DrawOverlay(renderer, width, height);

    /// <summary>Whether <see cref="DrawOverlayOnBlank"/> sets every pixel of the screen, so the frame need not be cleared first.</summary>
    bool CoversBlankFrame => false;

    /// <summary>
    /// Whether this frame's drawing would give exactly the pixels of the last frame drawn (nothing
    /// moved, appeared or changed its picture). Asked before the frame, only when no camera draws;
    /// an overlay that cannot tell answers false and is drawn every frame.
    /// </summary>
    bool DrawsAsLastFrame(int width, int height) => false;
}
