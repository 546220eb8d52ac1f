using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Scene.Effects;

/// <summary>A tinted monitor look over the camera's image, in the colour <see cref="m_color"/>.</summary>
public class ColorMonitor : ScreenEffect
{
    public float GreenIntensity = 0.5f;
    public float BackgroundIntensity = 0.5f;
    public float EffectIntensity = 1f;
    public Color m_color = new(0f, 1f, 0f, 1f);

    public ColorMonitor()
        : base(ScreenEffectShaders.ColorMonitorName)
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
        material.SetColor("_MainColor", m_color);
        Graphics.Blit(source, target, material);
    }
}
