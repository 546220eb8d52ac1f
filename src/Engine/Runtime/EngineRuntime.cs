using Vantorelle.Engine.Timing;

namespace Vantorelle.Engine.Runtime;

/// <summary>The process-wide engine state: the current scene and the frame loop.</summary>
public static class EngineRuntime
{
    public static SceneGraph Scene { get; private set; } = new();

    public static FrameLoop Loop { get; private set; } = new();

    /// <summary>Raised by <see cref="Reset"/> so other process-wide parts can reset with the engine.</summary>
    public static event Action? Resetting;

    /// <summary>A fresh empty scene, frame loop and time (for tests and tools).</summary>
    public static void Reset()
    {
        Resetting?.Invoke();
        Scene = new SceneGraph();
        Loop = new FrameLoop();
        Time.Reset();
        Application.Reset();
        SceneManager.Reset();
    }
}
