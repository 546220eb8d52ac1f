using Vantorelle.Engine.Scene;

namespace Vantorelle.Game.Tiles.Board;

/// <summary>
/// A tile of the board on its pooled root object. Until the tile model is built it only knows
/// whether it stands on the board; resetting takes it off.
/// </summary>
public class Tile : Component
{
    /// <summary>The tile currently stands on the board.</summary>
    public bool IsInUse { get; set; }

    /// <summary>Takes a tile in use off the board and answers true; a tile not in use is left as it is (false).</summary>
    public bool ResetTile()
    {
        if (!IsInUse)
        {
            return false;
        }
        IsInUse = false;
        return true;
    }
}
