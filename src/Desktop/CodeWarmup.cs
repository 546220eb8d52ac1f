using System.Reflection;
using System.Runtime.CompilerServices;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Desktop;

/// <summary>
/// Compiles the game's and the engine's methods on a background thread while the game starts, so
/// the first call of a method in a run (the finish, the result screen, the user-data post, a theme
/// change) does not pay the just-in-time compiler on the main thread. Methods that cannot be
/// compiled ahead (open generics, abstract and external ones) are left to their first call.
/// </summary>
internal static class CodeWarmup
{
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Starts the compiling thread; it ends by itself when every method was seen.</summary>
    public static Thread Start(params Assembly[] assemblies)
    {
        var thread = new Thread(() => Run(assemblies))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "code warm-up",
        };
        thread.Start();
        return thread;
    }

    /// <summary>Compiles every method it can of the assemblies; returns how many it compiled.</summary>
    public static int Run(IEnumerable<Assembly> assemblies)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        int compiled = 0;
        foreach (Assembly assembly in assemblies)
        {
            Type[] types;
            try
            {
                types = assembly.GetTypes();
            }
            catch (ReflectionTypeLoadException e)
            {
                types = e.Types.Where(t => t is not null).ToArray()!;
            }
            foreach (Type type in types)
            {
                if (type.ContainsGenericParameters)
                {
                    continue;
                }
                foreach (MethodBase method in Methods(type))
                {
                    compiled += Prepare(method) ? 1 : 0;
                }
            }
        }
        Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Warm-up: {compiled} methods compiled ahead in {watch.Elapsed.TotalSeconds:0.00} s"));
        return compiled;
    }

    private static IEnumerable<MethodBase> Methods(Type type)
    {
        foreach (MethodInfo method in type.GetMethods(All))
        {
            yield return method;
        }
        foreach (ConstructorInfo constructor in type.GetConstructors(All))
        {
            yield return constructor;
        }
    }

    private static bool Prepare(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
        {
            return false;
        }
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException or MissingMethodException)
        {
            return false;
        }
    }
}
