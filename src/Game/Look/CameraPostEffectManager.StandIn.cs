using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Look;

/// <summary>The run camera's post-effect switcher, until the post effects are built: every switch does nothing.</summary>
public class CameraPostEffectManager : Behaviour
{
    public void TurnOnFilmGrain()
    {
    }

    public void TurnOnGreenMonitor()
    {
    }

    public void TurnOnColorMonitor()
    {
    }

    public void TurnOnRetro()
    {
    }

    public void TurnOff()
    {
    }

    public void ActivateEffect()
    {
    }
}
