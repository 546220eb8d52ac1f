using Vantorelle.Engine.Net;
using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Runtime;

/// <summary>The process-wide engine state: the current scene and the frame loop.</summary>
public static class EngineRuntime
{
    public static SceneGraph Scene { get; private set; } = new();

    public static FrameLoop Loop { get; private set; } = NewLoop();

    /// <summary>Raised by <see cref="Reset"/> so other process-wide parts can reset with the engine.</summary>
    public static event Action? Resetting;

    /// <summary>A fresh empty scene, frame loop and time (for tests and tools).</summary>
    public static void Reset()
    {
        Resetting?.Invoke();
        Scene = new SceneGraph();
        NetPump.Reset();
        Reachability.Reset();
        Loop = NewLoop();
        Time.Reset();
        Application.Reset();
        SceneManager.Reset();
    }

    /// <summary>A frame loop with the engine's own stages (the network results come in first).</summary>
    private static FrameLoop NewLoop()
    {
        var loop = new FrameLoop();
        loop.AddInputStage(NetPump.Stage);
        return loop;
    }
}
