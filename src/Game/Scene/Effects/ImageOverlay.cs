using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Scene.Effects;

namespace Vantorelle.Game.Scene.Effects;

/// <summary>
/// Blends a tiled mask texture over the camera's image. Its material is made when it wakes from
/// "Harrowfinch/ImageOverlay" and made again whenever it has gone missing; at
/// <see cref="intensity"/> 0 the image is copied.
/// </summary>
public class ImageOverlay : ScreenEffect
{
    public float intensity;
    public float size;
    public Texture2D? scanline_texture;
    public Material? material;

    public ImageOverlay()
        : base(ScreenEffectShaders.ImageOverlayName)
    {
    }

    protected override void Awake()
    {
        base.Awake();
        material = MakeMaterial();
    }

    public override void OnRenderImage(RenderImage source, RenderImage? target)
    {
        material ??= MakeMaterial();
        if (intensity == 0f)
        {
            Graphics.Blit(source, target);
            return;
        }
        material.SetTexture("_MaskTex", scanline_texture);
        material.SetFloat("_MaskBlend", intensity);
        material.SetFloat("_MaskSize", size);
        Graphics.Blit(source, target, material);
    }

    private static Material MakeMaterial() => new(Shader.Find(ScreenEffectShaders.ImageOverlayName), nameof(ImageOverlay));
}
