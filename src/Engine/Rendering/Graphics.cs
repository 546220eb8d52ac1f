namespace Vantorelle.Engine.Rendering;

/// <summary>The renderer in use, for code that draws directly (full-screen passes, the UI layer).</summary>
public static class Graphics
{
    private static IRenderer _renderer = new RecordingRenderer();

    public static IRenderer Renderer
    {
        get => _renderer;
        set => _renderer = value ?? new RecordingRenderer();
    }

    /// <summary>Draws the source into the target (the screen when null) through the material, or copies it.</summary>
    public static void Blit(RenderImage source, RenderImage? target, Material? material = null) => _renderer.Blit(source, target, material);

    public static void Reset() => _renderer = new RecordingRenderer();
}
