using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Scene.Effects;

/// <summary>The green monitor look over the camera's image, without a colour of its own.</summary>
public class GreenMonitor : ScreenEffect
{
    public float GreenIntensity = 0.5f;
    public float BackgroundIntensity = 0.5f;
    public float EffectIntensity = 1f;

    public GreenMonitor()
        : base(ScreenEffectShaders.GreenMonitorName)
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
        Graphics.Blit(source, target, material);
    }
}
