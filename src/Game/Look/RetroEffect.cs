using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Look;

/// <summary>The retro look: dark scanlines every few pixels and the colours reduced to a few levels a channel.</summary>
public sealed class RetroEffect : LowEndPostEffect
{
    /// <summary>Levels kept per colour channel.</summary>
    public float ColorLevels = 6f;

    /// <summary>Pixels from one scanline to the next.</summary>
    public float LineSpacing = 3f;

    /// <summary>How dark the scanlines are, 0 to 1.</summary>
    public float LineStrength = 0.35f;

    public RetroEffect()
        : base(PostEffectShaders.RetroName)
    {
    }

    public override void OnRenderImage(RenderImage source, RenderImage? target)
    {
        Material material = Material;
        material.SetFloat("_ColorLevels", ColorLevels);
        material.SetFloat("_LineSpacing", LineSpacing);
        material.SetFloat("_LineStrength", LineStrength);
        Graphics.Blit(source, target, material);
    }
}
