using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Tiles.Anim;

// Registration: adding, altering and removing entries.
public static partial class TileAnimator
{
    /// <summary>The index of an entry that belongs to no board tile.</summary>
    public static readonly MathUtils.IntTrio SpecialIndex = new(-1, -1, -1);

    /// <summary>Registers the tile with no alternate animation, no direction and no offset.</summary>
    public static void Add(MathUtils.IntTrio tileIndex, Tile.AnimType tileAnimType) =>
        Add(tileIndex, tileAnimType, new MathUtils.Tri(false), Direction.Null, null);

    /// <summary>
    /// Registers the board tile at <paramref name="tileIndex"/> in the animated row of its segment
    /// and row. A tile that is not on the board is logged and not added. For a tile already
    /// registered: a collecting kind scores the pickup at once and keeps the entry; a jump, fall or
    /// move replaces the entry (fragile ground under a gem must still fall), except that a jump
    /// leaves a fall or move under way alone; any other kind is a duplicate, logged, and the old
    /// entry stays.
    /// </summary>
    public static void Add(MathUtils.IntTrio tileIndex, Tile.AnimType tileAnimType, MathUtils.Tri tileUsesAlternateAnim, Direction tileAnimDirection, float? tileAnimOffset = null)
    {
        Tile? tile = GameManager.TileBoard.IsValid(tileIndex) ? GameManager.TileBoard[tileIndex] : null;
        if (tile is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture,
                "TLAN: ERROR: Attempt to animate missing tile {0} as {1}", tileIndex, tileAnimType));
            return;
        }
        AnimatedRow row = RowFor(tileIndex.x, tileIndex.y);
        int at = row.IndexOf(tileIndex);
        if (at < 0)
        {
            row.Append().Set(tileIndex, tile, tileAnimType, tileUsesAlternateAnim, tileAnimDirection, tileAnimOffset);
            return;
        }
        AnimatedTile old = row[at];
        switch (tileAnimType)
        {
            case Tile.AnimType.PickupCollect:
            case Tile.AnimType.StarCollect:
                tile.ScorePickup();
                return;
            case Tile.AnimType.Jump when old.Type is Tile.AnimType.Faller or Tile.AnimType.Mover:
                // The dip is only a look: it must not cancel a fall or a move under way.
                return;
            case Tile.AnimType.Jump:
            case Tile.AnimType.Faller:
            case Tile.AnimType.Mover:
                old.Set(tileIndex, tile, tileAnimType, tileUsesAlternateAnim, tileAnimDirection, tileAnimOffset);
                return;
            default:
                Log.Warning(string.Format(CultureInfo.InvariantCulture,
                    "TLAN: WARNING: Tried to add multiple coppies of tile {0} to animatedRows. New animType: {1}, old animType {2}",
                    tileIndex, tileAnimType, old.Type));
                return;
        }
    }

    /// <summary>Adds an entry that belongs to no board tile, in a row of its own.</summary>
    public static void AddSpecial(Tile.AnimType tileAnimType)
    {
        AnimatedRow? empty = null;
        for (int i = 0; i < animatedRows.Count && empty is null; i++)
        {
            if (animatedRows[i].Count == 0)
            {
                empty = animatedRows[i];
            }
        }
        AnimatedRow row = NewOrReused(empty, SpecialIndex.x, SpecialIndex.y);
        row.Append().Set(SpecialIndex, null, tileAnimType, new MathUtils.Tri(false), Direction.Null, null);
    }

    /// <summary>
    /// Gives a registered tile a new kind and starts its routine over; a tile not registered is
    /// added with the new kind. Asking again for the kind it already has changes nothing, so a
    /// routine that is running (a pickup being collected) is not held back.
    /// </summary>
    public static void Alter(MathUtils.IntTrio tileIndex, Tile.AnimType newAnimType)
    {
        AnimatedRow? row = FindRow(tileIndex.x, tileIndex.y);
        int at = row?.IndexOf(tileIndex) ?? -1;
        if (at < 0)
        {
            Add(tileIndex, newAnimType);
            return;
        }
        AnimatedTile entry = row![at];
        if (entry.Type == newAnimType)
        {
            return;
        }
        entry.Type = newAnimType;
        entry.Routine = RoutineFor(newAnimType);
        entry.Restart();
    }

    /// <summary>Drops the tile's entry from the row of its segment and row, when there is one; an emptied row is free for reuse.</summary>
    public static void TryRemove(MathUtils.IntTrio tileIndex, bool allowReplacement)
    {
        NoteRemoveRequest(tileIndex, allowReplacement);
        AnimatedRow? row = FindRow(tileIndex.x, tileIndex.y);
        if (row is null)
        {
            return;
        }
        int at = row.IndexOf(tileIndex);
        if (at >= 0)
        {
            row.RemoveAt(at);
        }
    }

    /// <summary>Whether the tile at that index has an entry.</summary>
    public static bool IsRegistered(MathUtils.IntTrio tileIndex) => Find(tileIndex) is not null;

    /// <summary>The entry of the tile at that index, or none.</summary>
    public static AnimatedTile? Find(MathUtils.IntTrio tileIndex)
    {
        AnimatedRow? row = FindRow(tileIndex.x, tileIndex.y);
        int at = row?.IndexOf(tileIndex) ?? -1;
        return at < 0 ? null : row![at];
    }
}
