using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.App;

/// <summary>Helpers for screens: find objects by name, wire buttons, show and hide, and open the shared dialogs.</summary>
public static class ViewTools
{
    /// <summary>Activates or deactivates an object with its children; a missing object is ignored.</summary>
    public static void SetActive(GameObject? go, bool active)
    {
        if (EngineObject.IsAlive(go))
        {
            go!.SetActive(active);
        }
    }
}
