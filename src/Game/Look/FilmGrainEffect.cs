using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Game.Look;

/// <summary>Fine animated noise over the image, a little stronger in the dark parts, with a soft vignette.</summary>
public sealed class FilmGrainEffect : LowEndPostEffect
{
    /// <summary>How strongly the grain shows, 0 to 1.</summary>
    public float GrainAmount = 0.14f;

    /// <summary>How much the corners darken, 0 to 1.</summary>
    public float Vignette = 0.35f;

    public FilmGrainEffect()
        : base(PostEffectShaders.FilmGrainName)
    {
    }

    public override void OnRenderImage(RenderImage source, RenderImage? target)
    {
        Material material = Material;
        material.SetFloat("_GrainAmount", GrainAmount);
        material.SetFloat("_Vignette", Vignette);
        // Frame-stepped time, so the grain moves at the frame rate and tests stay repeatable.
        material.SetFloat("_GrainTime", Time.FrameCount % 4096);
        Graphics.Blit(source, target, material);
    }
}
