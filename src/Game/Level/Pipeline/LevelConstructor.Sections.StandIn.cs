/*
 * Finds the group of board tiles joined to a given tile and makes copies of a board tile at
 * another index. The search is a recursive flood fill: Fill adds a cell, then enters each side
 * neighbour that Joins accepts, with the growing section list doubling as its record of visited
 * cells. Both operations read GameManager.TileBoard and leave placing or using the result to the
 * caller.
 */
using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Pipeline;

// Stand-in until segment construction is built: a section is the tiles joined to a board tile
// (plain ground joins plain ground, fragile ground joins fragile ground of its kind), and a fake
// tile is the same tile code made at another cell.
public static partial class LevelConstructor
{
    public static ArrayUtils.List<MathUtils.IntTrio> GetTileSection(MathUtils.IntTrio tileIndex)
    {
        var section = new ArrayUtils.List<MathUtils.IntTrio>();
        Fill(section, tileIndex);
        return section;
    }

    /// <summary>
    /// Returns null when the source cell is empty or DecideType yields no tile. The segment offset
    /// and mirroring come from the old tile, even if the new index names another segment.
    /// </summary>
    public static Tile? CreateFakeTile(MathUtils.IntTrio oldTileIndex, MathUtils.IntTrio newTileIndex)
    {
        Tile? o = GameManager.TileBoard[oldTileIndex];
        if (o is null)
        {
            return null;
        }
        Tile? t = DecideType(o.TypeVal, o.SegmentOffset, newTileIndex.x, newTileIndex.y, newTileIndex.z, o.IsFlipped);
        if (t is null)
        {
            return null;
        }
        // The template and material are taken from the old tile rather than chosen again, with
        // zero turns.
        t.CreateTile(o.PrefabID.prefabType, o.PrefabID.prefabName, o.MaterialName, 0f);
        t.IsHidden = o.IsHidden;
        t.IsSecondFloor = o.IsSecondFloor;
        return t;
    }

    private static void Fill(ArrayUtils.List<MathUtils.IntTrio> section, MathUtils.IntTrio index)
    {
        // Added before looking at neighbours, so that they find it in the list and don't recurse
        // back. An empty start cell still gives a section of one, since Joins rejects null.
        section.Add(index);
        Tile? tile = GameManager.TileBoard[index];
        // Only y (row) and z (column) change, so the fill stays within one segment.
        Span<MathUtils.IntTrio> next = stackalloc MathUtils.IntTrio[]
        {
            new(index.x, index.y + 1, index.z), new(index.x, index.y, index.z + 1),
            new(index.x, index.y - 1, index.z), new(index.x, index.y, index.z - 1),
        };
        foreach (MathUtils.IntTrio n in next)
        {
            if (GameManager.TileBoard.IsNotNull(n) && !section.Contains(n) && Joins(tile, GameManager.TileBoard[n]))
            {
                Fill(section, n);
            }
        }
    }

    /// <summary>
    /// Symmetric in a and b, so a section has the same members whichever of its tiles starts it.
    /// Ground type counts only for fragile pairs: fragile types 1 and 2 stay apart, while two
    /// non-fragile tiles join regardless.
    /// </summary>
    private static bool Joins(Tile? a, Tile? b) =>
        a is not null && b is not null && !a.IsIsolated && !b.IsIsolated && !a.IsAirbourne && !b.IsAirbourne
        && !a.IsJump && !b.IsJump && !a.IsMoved && !b.IsMoved && a.IsSecondFloor == b.IsSecondFloor
        && a.IsFragile == b.IsFragile && (!a.IsFragile || a.groundType == b.groundType);
}
