using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Scene.Effects;

namespace Vantorelle.Game.Scene.Effects;

/// <summary>
/// Moving scan lines over the camera's image. <see cref="timer"/> is the lines' vertical drift;
/// at <see cref="LineBlend"/> 0 the image is copied and the drift waits where it is.
/// </summary>
public class ScanLines : ScreenEffect
{
    public Color LineColor = new(1f, 1f, 1f, 1f);
    public float LineBlend = 0.2f;
    public float VerticalSpeed = 0.1f;
    public float timer;
    public float VertLineFreq = 1000f;

    public ScanLines()
        : base(ScreenEffectShaders.ScanLinesName)
    {
    }

    public override void OnRenderImage(RenderImage source, RenderImage? target)
    {
        if (LineBlend == 0f)
        {
            Graphics.Blit(source, target);
            return;
        }
        timer += Time.DeltaTime * VerticalSpeed;
        Material material = Material;
        material.SetColor("_LineColor", LineColor);
        material.SetFloat("_LineBlend", LineBlend);
        material.SetFloat("_LineVertFreq", VertLineFreq);
        material.SetFloat("_VerticalOffset", timer);
        Graphics.Blit(source, target, material);
    }
}
