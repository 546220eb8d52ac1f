using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Scene.Effects;

/// <summary>
/// The monitor looks over the camera's image: a green strength, a background strength and an
/// overall strength; at no overall strength the image passes through untouched.
/// </summary>
public abstract class MonitorEffect : ScreenEffect
{
    public float GreenIntensity = 0.5f;
    public float BackgroundIntensity = 0.5f;
    public float EffectIntensity = 1f;

    protected MonitorEffect(string shaderName)
        : base(shaderName)
    {
    }

    public override void OnRenderImage(RenderImage source, RenderImage? target)
    {
        if (EffectIntensity == 0f)
        {
            Graphics.Blit(source, target);
            return;
        }
        Material material = Material;
        material.SetFloat("_GreenIntensity", GreenIntensity);
        material.SetFloat("_BackgroundIntensity", BackgroundIntensity);
        material.SetFloat("_EffectIntensity", EffectIntensity);
        SetLookValues(material);
        Graphics.Blit(source, target, material);
    }

    /// <summary>Sets a look's own values on the material after the shared strengths.</summary>
    protected virtual void SetLookValues(Material material)
    {
    }
}
