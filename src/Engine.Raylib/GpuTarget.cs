namespace Vantorelle.Engine.RaylibBackend;

/// <summary>An off-screen render target on the GPU, held by reference so that handing it around boxes nothing.</summary>
internal sealed class GpuTarget
{
    public GpuTarget(Raylib_cs.RenderTexture2D target)
    {
        Handle = target;
    }

    public Raylib_cs.RenderTexture2D Handle { get; }
}
