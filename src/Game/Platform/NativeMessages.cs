using System.Reflection;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Platform;

/// <summary>
/// Where the native layer's messages come in: a scene object's name, one of its components'
/// public methods and at most one text. Only the game's own void methods that take one text or
/// nothing can be reached; anything else, and an object that is not there, is logged and dropped.
/// A message that fails is logged; the game goes on.
/// </summary>
public static class NativeMessages
{
    /// <summary>Delivers one message; answers whether a method received it.</summary>
    public static bool Deliver(string objectName, string methodName, string? text = null)
    {
        foreach (object target in Targets(objectName))
        {
            MethodInfo? method = Find(target.GetType(), methodName);
            if (method is null)
            {
                continue;
            }
            object?[] args = method.GetParameters().Length == 1 ? new object?[] { text ?? string.Empty } : Array.Empty<object?>();
            try
            {
                method.Invoke(target, args);
            }
            catch (TargetInvocationException e)
            {
                Exception inner = e.InnerException ?? e;
                Log.Error($"NTVE: ERROR: message {objectName}.{methodName} failed: {inner.GetType().Name}: {inner.Message}");
            }
            return true;
        }
        Log.Warning($"NTVE: WARNING: no receiver for the message {objectName}.{methodName}");
        return false;
    }

    private static IEnumerable<object> Targets(string objectName)
    {
        GameObject? go = GameObject.Find(objectName);
        if (go is not null)
        {
            foreach (Component c in go.GetComponents<Component>())
            {
                yield return c;
            }
        }
        else if (objectName == NativeUtils.ObjectName)
        {
            // Before the scene's bridge exists (and in tests without a scene) the bridge answers alone.
            yield return NativeUtils.Instance;
        }
    }

    private static MethodInfo? Find(Type type, string methodName)
    {
        foreach (MethodInfo m in type.GetMethods(BindingFlags.Public | BindingFlags.Instance))
        {
            if (m.Name != methodName || m.ReturnType != typeof(void) || m.DeclaringType?.Assembly != typeof(NativeMessages).Assembly || m.IsSpecialName)
            {
                continue;
            }
            ParameterInfo[] p = m.GetParameters();
            if (p.Length == 0 || (p.Length == 1 && p[0].ParameterType == typeof(string)))
            {
                return m;
            }
        }
        return null;
    }
}
