namespace Vantorelle.Engine.RaylibBackend;

internal enum ShaderVariant
{
    Mesh = 0,
    MeshInstanced = 1,
    Blit = 2,
}
