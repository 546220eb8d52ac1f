using Vantorelle.Engine.Audio;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Run.Control;

// What the pools and the tile pieces read of the run: the part cache of the addition pieces, the
// one-shot sound clips and the two switches that keep tile sounds quiet.
public static partial class GameManager
{
    private static readonly bool s_piecesResetHooked = HookPiecesReset();

    /// <summary>
    /// The named parts of every pooled addition piece, by the piece's root. The pools add an entry
    /// when they make a piece of one of the addition kinds and drop it when the piece is destroyed.
    /// </summary>
    public static Dictionary<Transform, TilePool> additionDic = new();

    /// <summary>The clip of each one-shot tile sound; a name without a clip plays nothing.</summary>
    public static Dictionary<AudioName, AudioClip?> Sounds = new();

    /// <summary>Silences every tile sound (a developer switch, off).</summary>
    public static bool DisableSounds;

    /// <summary>The run has started: obstacle sounds wait for it.</summary>
    public static bool GameStarted;

    /// <summary>Empties the part cache and the clips and turns both switches off (the engine reset calls it).</summary>
    public static void ResetPieces()
    {
        additionDic = new Dictionary<Transform, TilePool>();
        Sounds = new Dictionary<AudioName, AudioClip?>();
        DisableSounds = false;
        GameStarted = false;
    }

    private static bool HookPiecesReset()
    {
        EngineRuntime.Resetting += ResetPieces;
        return true;
    }
}
