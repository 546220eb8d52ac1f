using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Look;

/// <summary>
/// A stage's post effects on the main camera's <see cref="CameraPostEffectManager"/>: everything
/// off with the fog on, then each effect the stage asks for on (above the lowest quality), each
/// switch-on turning the fog off.
/// </summary>
public static class StagePostEffects
{
    public static void Apply(bool filmGrain, bool greenMonitor, bool colorMonitor, bool retro)
    {
        CameraPostEffectManager? manager = Find();
        manager?.TurnOff();
        RenderSettings.Fog = true;
        if (!DeviceQualityChecker.QualityIsNotPour())
        {
            return;
        }
        if (filmGrain)
        {
            manager?.TurnOnFilmGrain();
            RenderSettings.Fog = false;
        }
        if (greenMonitor)
        {
            manager?.TurnOnGreenMonitor();
            RenderSettings.Fog = false;
        }
        if (colorMonitor)
        {
            manager?.TurnOnColorMonitor();
            RenderSettings.Fog = false;
        }
        if (retro)
        {
            manager?.TurnOnRetro();
            RenderSettings.Fog = false;
        }
    }

    /// <summary>The manager on the main camera's object, if there is one.</summary>
    public static CameraPostEffectManager? Find() =>
        Camera.Main is { } camera && EngineObject.IsAlive(camera.GameObject) ? camera.GameObject.GetComponent<CameraPostEffectManager>() : null;
}
