using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// Sorts a stored tile code into a <see cref="CellKind"/> by the game's own tile code table and kill
/// rules, and names the cells an obstacle spreads its danger to. Anything it does not know is a danger.
/// </summary>
public static class TileClass
{
    /// <summary>The kind of a code as written or stored (markers and stamps count as what they are stored as).</summary>
    public static CellKind Of(int code)
    {
        code = TileValCodes.Stored(code);
        if (code == (int)TileVal.Empty)
        {
            return CellKind.Hole;
        }
        LevelConstructor.TileCodeRow? row = LevelConstructor.GetTileCodeRow(code);
        if (row is null)
        {
            return CellKind.Danger;
        }
        if (row.Danger != Tile.DangerType.Null)
        {
            return row.Danger switch
            {
                // Kill rules that only hit a ball on the ground.
                Tile.DangerType.Riser or Tile.DangerType.Crusher or Tile.DangerType.Binary
                    or Tile.DangerType.BinaryMini => CellKind.GroundDanger,
                _ => CellKind.Danger,
            };
        }
        return row.Kind switch
        {
            Tile.Type.Jump => CellKind.Jump,
            Tile.Type.Ground when row.Anim == Tile.AnimType.Null => CellKind.Safe,
            _ => CellKind.Danger,
        };
    }

    /// <summary>How far an obstacle's danger spreads sideways; the check takes both sides, whichever the obstacle faces.</summary>
    public static int Spread(int code) => LevelConstructor.GetTileCodeRow(TileValCodes.Stored(code))?.Danger switch
    {
        Tile.DangerType.Binary => 2,
        Tile.DangerType.BinaryMini => 1,
        _ => 0,
    };

    /// <summary>Whether a code is an obstacle or a jump: what the rhythm puts on beat rows.</summary>
    public static bool IsBeatEvent(int code)
    {
        CellKind kind = Of(code);
        return kind is CellKind.Jump or CellKind.GroundDanger or CellKind.Danger;
    }

    /// <summary>Whether a code carries an obstacle.</summary>
    public static bool IsDanger(int code) => Of(code) is CellKind.GroundDanger or CellKind.Danger;
}
