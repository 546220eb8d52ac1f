using Vantorelle.Engine.Net;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Runtime;

/// <summary>The process-wide engine state: the current scene and the frame loop.</summary>
public static class EngineRuntime
{
    /// <summary>The reset handlers, kept in the order of their methods' full names.</summary>
    private static readonly List<(string Key, Action Handler)> s_resetting = new();

    public static SceneGraph Scene { get; private set; } = new();

    public static FrameLoop Loop { get; private set; } = NewLoop();

    /// <summary>
    /// Raised by <see cref="Reset"/> so other process-wide parts can reset with the engine. The
    /// handlers run in the order of their methods' full names (type, then method), never in the
    /// order the types happened to be first used, so a reset does the same whatever ran before.
    /// </summary>
    public static event Action? Resetting
    {
        add
        {
            if (value is null)
            {
                return;
            }
            string key = KeyOf(value);
            lock (s_resetting)
            {
                int at = s_resetting.Count;
                while (at > 0 && string.CompareOrdinal(s_resetting[at - 1].Key, key) > 0)
                {
                    at--;
                }
                s_resetting.Insert(at, (key, value));
            }
        }
        remove
        {
            lock (s_resetting)
            {
                int at = s_resetting.FindLastIndex(h => h.Handler == value);
                if (at >= 0)
                {
                    s_resetting.RemoveAt(at);
                }
            }
        }
    }

    /// <summary>
    /// Everything the engine and the game hold in memory back to what a new process has: the
    /// reset handlers first, then a fresh empty scene, frame loop, time, network queue, fixed
    /// reachability, look, overlays and system clock. What is stored on the device (the
    /// preferences store, the data folder) is the host's: see <see cref="HeadlessHost.Start"/>.
    /// </summary>
    public static void Reset()
    {
        (string Key, Action Handler)[] handlers;
        lock (s_resetting)
        {
            handlers = s_resetting.ToArray();
        }
        foreach ((_, Action handler) in handlers)
        {
            handler();
        }
        Scene = new SceneGraph();
        NetPump.Reset();
        Reachability.Reset();
        Loop = NewLoop();
        Time.Reset();
        Application.Reset();
        SceneManager.Reset();
        RenderSettings.Reset();
        SceneRenderer.Reset();
        Assets.Resources.ResetWithEngine();
        Clock.Reset();
    }

    private static string KeyOf(Action handler)
    {
        System.Reflection.MethodInfo method = handler.Method;
        return (method.DeclaringType?.FullName ?? string.Empty) + "." + method.Name;
    }

    /// <summary>A frame loop with the engine's own stages (the network results come in first).</summary>
    private static FrameLoop NewLoop()
    {
        var loop = new FrameLoop();
        loop.AddInputStage(NetPump.Stage);
        return loop;
    }
}
