using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Level.Pipeline;

/// <summary>
/// Builds the track's tiles. All state is class-wide: a segment is built within one call and
/// nothing runs beside it.
/// </summary>
public static partial class LevelConstructor
{
    static LevelConstructor() => EngineRuntime.Resetting += () => worldParent = null;

    /// <summary>The "_World" object every tile root of the run hangs under.</summary>
    public static Transform? worldParent;
}
