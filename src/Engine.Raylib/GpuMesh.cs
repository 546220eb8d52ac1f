namespace Vantorelle.Engine.RaylibBackend;

/// <summary>A mesh uploaded to the GPU.</summary>
internal sealed class GpuMesh
{
    public GpuMesh(Raylib_cs.Mesh mesh)
    {
        Handle = mesh;
    }

    public Raylib_cs.Mesh Handle { get; }
}
