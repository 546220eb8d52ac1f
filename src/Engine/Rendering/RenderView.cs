using System.Numerics;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// What one camera hands the renderer: its matrices (world to view with +z forward, and view to
/// clip with depth −1..1), where it stands, how to clear and the fog in force.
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
    RenderImage? Target);
