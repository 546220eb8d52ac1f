using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Vantorelle.Engine.Diagnostics;

namespace Vantorelle.Desktop;

/// <summary>
/// Compiles the game's and the engine's methods (and those of the libraries it names: the store's
/// SQLite, the window's Raylib) on background threads while the game starts, so the first call of
/// a method in a run (the finish wall's record, the result screen, the user-data post, a theme
/// change) does not pay the just-in-time compiler on the main thread. Besides every method found by
/// reflection (interface implementations included) it compiles the closed generic types and methods
/// their code names (<see cref="InstantiationScan"/>: the collections over the game's structs, the
/// base library's generic helpers) and makes the stubs of the calls into native libraries. Open
/// generics and abstract methods are left to their first call.
/// </summary>
internal static class CodeWarmup
{
    private const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Threads that compile together: up to three, a quarter of the processor's cores.</summary>
    public static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    /// <summary>Starts the compiling thread; it ends by itself when every method was seen.</summary>
    public static Thread Start(params Assembly[] assemblies)
    {
        var thread = new Thread(() => Guarded(() => Run(assemblies)))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "code warm-up",
        };
        thread.Start();
        return thread;
    }

    /// <summary>The warm-up only saves time: whatever it meets that it did not expect ends it with a warning, never the game.</summary>
    internal static void Guarded(Action work)
    {
        try
        {
            work();
        }
        catch (Exception e)
        {
            Log.Warning("Warm-up: stopped early (" + e.GetType().Name + ": " + e.Message + "); the rest compiles at its first call");
        }
    }

    /// <summary>
    /// Compiles every method it can of the assemblies, then the closed generic types and methods
    /// their code names (<see cref="InstantiationScan"/>), then links their calls into native
    /// libraries; the compiling is shared by <see cref="Workers"/> threads. Returns how many
    /// methods it compiled.
    /// </summary>
    public static int Run(IEnumerable<Assembly> assemblies)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var own = new HashSet<Assembly>(assemblies);
        var roots = new List<MethodBase>();
        var natives = new List<MethodInfo>();
        foreach (Assembly assembly in own)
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
                    if (method is MethodInfo native && (native.Attributes & MethodAttributes.PinvokeImpl) != 0)
                    {
                        natives.Add(native);
                    }
                    else if (CanPrepare(method))
                    {
                        roots.Add(method);
                    }
                }
            }
        }
        var plain = new WarmupWork(roots.Select(m => (m, (RuntimeTypeHandle[]?)null)).ToList());
        Thread[] helpers = plain.StartHelpers(Workers - 1);
        (List<Type> closedTypes, List<MethodBase> closedMethods) = InstantiationScan.Find(roots, own.Contains);
        plain.Help();
        WarmupWork.Join(helpers);
        double plainSeconds = watch.Elapsed.TotalSeconds;
        var generic = new List<(MethodBase, RuntimeTypeHandle[]?)>();
        foreach (Type type in closedTypes)
        {
            RuntimeTypeHandle[] instantiation = Handles(type.GetGenericArguments(), null);
            generic.AddRange(InstantiationScan.MethodsOf(type).Where(CanPrepare).Select(m => (m, (RuntimeTypeHandle[]?)instantiation)));
        }
        foreach (MethodBase method in closedMethods.Where(CanPrepare))
        {
            Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : null;
            generic.Add((method, Handles(typeArgs, method.IsGenericMethod ? method.GetGenericArguments() : null)));
        }
        var closed = new WarmupWork(generic);
        helpers = closed.StartHelpers(Workers - 1);
        closed.Help();
        WarmupWork.Join(helpers);
        // Last, when the native libraries are loaded: each call into one goes through a stub made at its first call.
        int linked = 0;
        foreach (MethodInfo native in natives)
        {
            linked += Prelink(native) ? 1 : 0;
        }
        int compiled = plain.Prepared + closed.Prepared;
        Log.Info(string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Warm-up: {compiled} methods compiled ahead in {watch.Elapsed.TotalSeconds:0.00} s ({plain.Prepared} in {plainSeconds:0.00} s, then {closed.Prepared} of {closedTypes.Count} generic types and {closedMethods.Count} generic methods), {linked} native calls linked"));
        return compiled;
    }

    private static RuntimeTypeHandle[] Handles(Type[]? first, Type[]? second) =>
        (first ?? Type.EmptyTypes).Concat(second ?? Type.EmptyTypes).Select(t => t.TypeHandle).ToArray();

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

    private static bool Prelink(MethodInfo native)
    {
        try
        {
            Marshal.Prelink(native);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException or MarshalDirectiveException or ArgumentException or TypeLoadException)
        {
            return false;
        }
    }

    private static bool CanPrepare(MethodBase method) => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null;

    internal static bool Prepare(MethodBase method, RuntimeTypeHandle[]? instantiation)
    {
        try
        {
            // An interface method's implementation (virtual and final: every iterator's MoveNext, a
            // screen's OnCreate and OnOpen) is left uncompiled by PrepareMethod until something has
            // asked for its entry point.
            method.MethodHandle.GetFunctionPointer();
            if (instantiation is { Length: > 0 })
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
            }
            else
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            return true;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException or TypeLoadException or MissingMethodException)
        {
            return false;
        }
    }
}
