using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Run.Control;

/// <summary>Pausing the music from outside the run (the native SDK's music control); the player itself arrives with the run.</summary>
public static partial class MusicPlayer
{
    static MusicPlayer() => EngineRuntime.Resetting += () => IsPaused = false;

    /// <summary>Whether the music was paused and not resumed since.</summary>
    public static bool IsPaused { get; private set; }

    public static void Pause() => IsPaused = true;

    public static void Unpause() => IsPaused = false;
}
