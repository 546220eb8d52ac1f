using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// What one camera hands the renderer: its matrices (world to view with +z forward, and view to
/// clip with depth −1..1), where it stands, how to clear, the fog in force, the normalised part
/// of the target it draws into (x and y from the bottom-left corner) and whether it draws after
/// the 2D overlays.
/// </summary>
public readonly record struct RenderView(
    string CameraName,
    Matrix4x4 View,
    Matrix4x4 Projection,
    Vector3 Position,
    Color ClearColor,
    bool ClearColorBuffer,
    bool Fog,
    Color FogColor,
    float FogStart,
    float FogEnd,
    RenderImage? Target)
{
    public Rect Viewport { get; init; } = Rect.Unit;

    public bool AfterOverlays { get; init; }

    /// <summary>Whether the view covers only part of its target.</summary>
    public bool IsPartial => Viewport != Rect.Unit;
}
