namespace Vantorelle.Engine.RaylibBackend;

internal enum ShaderVariant
{
    Mesh = 0,
    MeshInstanced = 1,
    Blit = 2,

    /// <summary>A built-in shader's mesh form for a material without a main texture: its colour alone, nothing sampled.</summary>
    MeshUntextured = 3,
    MeshInstancedUntextured = 4,
}
