using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;

namespace Vantorelle.Engine.Rendering;

/// <summary>
/// The engine's call that hands a native library's render-event callback an event id. The engine
/// itself runs no native code: an issued event goes to <see cref="Issuer"/> when a host set one
/// (tests watch it there), and is dropped otherwise.
/// </summary>
public static class PluginEvents
{
    static PluginEvents() => EngineRuntime.Resetting += () => Issuer = null;

    /// <summary>What receives issued events: the callback and the event id.</summary>
    public static Action<nint, int>? Issuer { get; set; }

    /// <summary>Issues the event to the library's callback.</summary>
    public static void IssuePluginEvent(nint callback, int eventId)
    {
        Action<nint, int>? issuer = Issuer;
        if (issuer is null)
        {
            return;
        }
        try
        {
            issuer(callback, eventId);
        }
        catch (Exception e)
        {
            Log.Error("PluginEvents: ERROR: the render event " + eventId + " failed: " + e.Message);
        }
    }
}
