namespace Vantorelle.Game.Scene.Effects;

/// <summary>The green monitor look over the camera's image, without a colour of its own.</summary>
public class GreenMonitor : MonitorEffect
{
    public GreenMonitor()
        : base(ScreenEffectShaders.GreenMonitorName)
    {
    }
}
