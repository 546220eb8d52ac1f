using Vantorelle.Engine;
using Vantorelle.Engine.Rendering;

namespace Vantorelle.Game.Scene.Effects;

/// <summary>A tinted monitor look over the camera's image, in the colour <see cref="m_color"/>.</summary>
public class ColorMonitor : MonitorEffect
{
    public Color m_color = new(0f, 1f, 0f, 1f);

    public ColorMonitor()
        : base(ScreenEffectShaders.ColorMonitorName)
    {
    }

    protected override void SetLookValues(Material material) => material.SetColor("_MainColor", m_color);
}
