using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Core.States;

/// <summary>
/// What the launcher settles at start and the screens, the run and the services read: the owning
/// launcher and whether this launch is a new player's first. The launcher writes both (they are
/// its <c>m_gameLaunger</c> and <c>m_Is_New_User</c>), so nothing under the application names it.
/// </summary>
public static class LaunchState
{
    /// <summary>The launcher that owns the game; null before one is enabled.</summary>
    public static ILauncher? Launcher;

    /// <summary>True in the launch in which no application version was stored yet.</summary>
    public static bool IsNewUser;

    static LaunchState() => EngineRuntime.Resetting += Reset;

    /// <summary>No launcher and not a first launch (the engine reset; tests).</summary>
    public static void Reset()
    {
        Launcher = null;
        IsNewUser = false;
    }
}
