using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Tiles.Board;

/// <summary>
/// Who made a cell deadly: a watcher (the level tools) hears each mark an obstacle's set-up or a
/// danger spreader puts on another cell, with the marking tile, the marked tile and how. Nothing
/// listens in the game; a reset drops the watcher.
/// </summary>
public static class DangerMarks
{
    static DangerMarks() => EngineRuntime.Resetting += () => Watcher = null;

    /// <summary>Hears (marking tile, marked tile, how) for every mark; null when nobody listens.</summary>
    public static Action<Tile, Tile, string>? Watcher { get; set; }
}
