/*
 * One flat record serves every kind of draw; Text and Area keep their defaults unless the creator
 * passes them.
 */
using System.Numerics;

namespace Vantorelle.Engine.Rendering;

public enum DrawKind
{
    BeginFrame,
    BeginView,
    Mesh,
    MeshInstanced,
    Particles,
    Text3D,
    EndView,
    Blit,
    Rect,
    Texture,
    Text,
    PushClip,
    PopClip,
    EndFrame,
}

/// <summary>One call the recording renderer saw.</summary>
public sealed record DrawCommand(DrawKind Kind, string Name, Material? Material, Matrix4x4 World, int Count, string? Text = null, Rect Area = default)
{
    /// <summary>
    /// Row-vector translation: M41, M42, M43 of World.
    /// </summary>
    public Vector3 Position => World.Translation;
}
