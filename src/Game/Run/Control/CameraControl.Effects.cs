/*
 * Switches the scene between fog and the lens's post effects. Each effect's TurnOn method clears
 * the fog, then passes the request to the manager that SwitcherOnMainCamera finds; with no manager
 * only the fog changes. TurnOffPostEffects restores the fog before it stops the effects. They
 * share the cached postEffectManager, which Initialize fills and ShakeCamera also uses.
 */
using System.Globalization;
using Vantorelle.Engine.Rendering;
using Vantorelle.Game.Look;

namespace Vantorelle.Game.Run.Control;

// The fog and the lens's post effects: an effect on means no fog, all off means fog again.
public static partial class CameraControl
{
    public static void TurnOnFog()
    {
        if (!RenderSettings.Fog)
        {
            RenderSettings.Fog = true;
        }
    }

    public static void TurnOffFog()
    {
        if (RenderSettings.Fog)
        {
            RenderSettings.Fog = false;
        }
    }

    public static void TurnOnFilmGrainPostEffects()
    {
        TurnOffFog();
        SwitcherOnMainCamera()?.TurnOnFilmGrain();
    }

    public static void TurnOnGreenMonitorPostEffects()
    {
        TurnOffFog();
        SwitcherOnMainCamera()?.TurnOnGreenMonitor();
    }

    public static void TurnOnColorMonitorPostEffects()
    {
        TurnOffFog();
        SwitcherOnMainCamera()?.TurnOnColorMonitor();
    }

    public static void TurnOnRetroPostEffects()
    {
        TurnOffFog();
        SwitcherOnMainCamera()?.TurnOnRetro();
    }

    /// <summary>Fog on and every effect off; a failure names the step it reached and what the camera had.</summary>
    public static void TurnOffPostEffects()
    {
        // Goes into the error text: 0 while the fog is set, 1 while the manager is looked up, 2
        // while its effects are turned off.
        int step = 0;
        try
        {
            TurnOnFog();
            step = 1;
            if (!IsAlive(postEffectManager))
            {
                postEffectManager = GameManager.thisScript?.m_mainCamera?.GameObject.GetComponent<CameraPostEffectManager>();
            }
            step = 2;
            // With no manager found this throws, so the catch reports step 2 with the fog already
            // back on.
            postEffectManager!.TurnOff();
        }
        catch (Exception e)
        {
            Camera? main = Camera.Main;
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture,
                "==>CameraControl.TurnOffPostEffects==>{0}==>have camera?{1}:{2}==>postEffectManagerNull:{3}==>{4}",
                step, main is not null, main is null ? 0 : main.Transform.ChildCount, !IsAlive(postEffectManager), e.Message), e);
        }
    }

    private static CameraPostEffectManager? SwitcherOnMainCamera()
    {
        // The lookup runs only when the cached manager is missing or destroyed; a live one is kept
        // even if the main camera changes.
        if (!IsAlive(postEffectManager))
        {
            postEffectManager = Camera.Main?.GameObject.GetComponent<CameraPostEffectManager>();
        }
        return postEffectManager;
    }

    private static bool IsAlive(CameraPostEffectManager? manager) => manager is not null && !manager.IsDestroyed;
}
