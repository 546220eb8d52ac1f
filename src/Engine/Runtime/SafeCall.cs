using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Engine.Runtime;

/// <summary>
/// Runs one callback and logs what it throws with the object's name, so the frame goes on.
/// </summary>
public static class SafeCall
{
    public static void Report(EngineObject? owner, Exception exception)
    {
        string where = owner is null ? "<none>" : owner.Name + " (" + owner.GetType().Name + ")";
        Exception shown = exception is System.Reflection.TargetInvocationException { InnerException: { } inner } ? inner : exception;
        Log.Error("Exception in " + where + ": " + shown);
    }

    public static void Run(EngineObject? owner, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Report(owner, e);
        }
    }
}
