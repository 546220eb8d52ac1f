using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// The rows after world 46's doors. A ball that rolls over a splitting door (526) runs on with a clone
/// mirrored about the middle column, and only rolling over a merging door (545) takes the clone away: a
/// ball that passes the merging door beside it keeps its clone for the rest of the world, and the clone
/// dies on whatever kills on its cell. So from the first splitting door on, every segment must be
/// passable by the pair as well as by a lone ball: from the row after each door, in every column the
/// ball can pass the door's row in, with or without its clone, and from every column a segment starts
/// in. The check is cautious like <see cref="PlayCheck"/>: the pair avoids the merging door's own cell
/// (it need not merge to get through), a clone over a hole counts as falling, and the cells an
/// obstacle's set-up marks dangerous beside it (the cells beside each door) kill.
/// </summary>
public static class CloneCheck
{
    /// <summary>The column the clone runs in while the ball runs in <paramref name="column"/>.</summary>
    public static int Mirror(int column) => PlayCheck.Width - 1 - column;

    /// <summary>
    /// What a cell means to a ball whose clone runs on the mirrored cell: the clone rides along at the
    /// ball's height (a jump cell under it does not throw it) and dies on what kills there.
    /// </summary>
    public static CellKind Pair(CellKind ball, CellKind clone)
    {
        if (clone is CellKind.Safe or CellKind.Jump)
        {
            return ball;
        }
        if (ball == CellKind.Danger || clone == CellKind.Danger)
        {
            return CellKind.Danger;
        }
        return ball == CellKind.Hole || clone == CellKind.Hole ? CellKind.Hole : CellKind.GroundDanger;
    }

    /// <summary>The kinds of a segment's cells to a ball with its clone.</summary>
    public static CellKind[][] PairKinds(CellKind[][] kinds) =>
        kinds.Select(row => Enumerable.Range(0, PlayCheck.Width).Select(c => Pair(row[c], row[Mirror(c)])).ToArray()).ToArray();

    /// <summary>
    /// The kinds of a segment's cells to a lone ball: the play check's, with the cells an obstacle's set-up
    /// marks dangerous beside it (the cells beside a door among them) deadly as well.
    /// </summary>
    public static CellKind[][] Kinds(IReadOnlyList<int[]> rows)
    {
        CellKind[][] kinds = PlayCheck.Kinds(rows);
        for (int r = 0; r < rows.Count; r++)
        {
            for (int c = 0; c < PlayCheck.Width; c++)
            {
                foreach (Tile.CellMark mark in MarksOf(rows[r][c]))
                {
                    int row = r + mark.Dy;
                    int column = c + mark.Dz;
                    if (row >= 0 && row < rows.Count && column >= 0 && column < PlayCheck.Width && kinds[row][column] != CellKind.Hole)
                    {
                        kinds[row][column] = CellKind.Danger;
                    }
                }
            }
        }
        return kinds;
    }

    // A level obstacle's set-up is chosen by the animation of the kind's own name.
    private static IReadOnlyList<Tile.CellMark> MarksOf(int code)
    {
        if (LevelConstructor.GetTileCodeRow(TileValCodes.Stored(code)) is not { } row)
        {
            return Array.Empty<Tile.CellMark>();
        }
        Tile.AnimType kind = row.Anim != Tile.AnimType.Null ? row.Anim
            : Enum.TryParse(row.Danger.ToString(), out Tile.AnimType named) ? named : Tile.AnimType.Null;
        return kind == Tile.AnimType.Null ? Array.Empty<Tile.CellMark>() : Tile.SetUpMarksOf(kind);
    }

    /// <summary>Whether a segment (rows in play order) holds a splitting door.</summary>
    public static bool Splits(IReadOnlyList<int[]> rows) => rows.Any(r => r.Contains(Mechanics.SplitDoor));

    /// <summary>
    /// The faults of one segment, the ball entering it with its clone or not (<paramref name="cloneOnEntry"/>):
    /// each start the pair or a lone ball cannot take to the segment's last row, its row counted from
    /// <paramref name="firstRow"/>. Empty when sound.
    /// </summary>
    public static IReadOnlyList<string> Faults(IReadOnlyList<int[]> rows, Func<int, float> velocityAt, bool cloneOnEntry, int firstRow = 0)
    {
        var faults = new List<string>();
        if (rows.Count == 0)
        {
            return faults;
        }
        CellKind[][] single = Kinds(rows);
        CellKind[][] pair = PairKinds(single);
        bool clone = cloneOnEntry;
        if (clone)
        {
            for (int c = 0; c < PlayCheck.Width; c++)
            {
                if (pair[0][c] == CellKind.Safe && !PlayCheck.Reaches(rows, pair, velocityAt, 0, c))
                {
                    faults.Add("row " + firstRow + " column " + c + ": a ball that kept its clone cannot pass the segment that starts here");
                }
            }
        }
        for (int r = 0; r < rows.Count; r++)
        {
            for (int d = 0; d < PlayCheck.Width; d++)
            {
                int code = rows[r][d];
                if (code is not (Mechanics.SplitDoor or Mechanics.MergeDoor))
                {
                    continue;
                }
                bool split = code == Mechanics.SplitDoor;
                bool cloneBefore = clone;
                clone |= split;
                if (r + 1 >= rows.Count)
                {
                    faults.Add("row " + (firstRow + r) + " column " + d + ": door " + code + " on the segment's last row");
                    continue;
                }
                for (int c = 0; c < PlayCheck.Width; c++)
                {
                    // on the door's cell the ball splits or merges; beside it, it goes on as it came
                    bool aloneAfter = c == d ? !split : single[r][c] == CellKind.Safe;
                    bool pairAfter = c == d ? split : cloneBefore && pair[r][c] == CellKind.Safe;
                    string at = "row " + (firstRow + r) + " column " + d + ": door " + code + ": a ball that passed it in column " + c;
                    if (aloneAfter && !PlayCheck.Reaches(rows, single, velocityAt, r + 1, c))
                    {
                        faults.Add(at + (c == d ? " and lost its clone" : " without a clone") + " cannot pass the rows after it");
                    }
                    if (pairAfter && !PlayCheck.Reaches(rows, pair, velocityAt, r + 1, c))
                    {
                        faults.Add(at + " with its clone cannot pass the rows after it");
                    }
                }
            }
        }
        return faults;
    }

    /// <summary>
    /// The faults of a whole world (its segments in play order, the end last; <paramref name="velocityAt"/>
    /// gives the velocity of a row of the world): from the first splitting door on, the ball may carry its
    /// clone into every later segment.
    /// </summary>
    public static IReadOnlyList<string> Faults(IReadOnlyList<int[][]> segments, Func<int, float> velocityAt)
    {
        var faults = new List<string>();
        bool clone = false;
        int start = 0;
        foreach (int[][] segment in segments)
        {
            int at = start;
            faults.AddRange(Faults(segment, r => velocityAt(at + r), clone, at));
            clone |= Splits(segment);
            start += segment.Length;
        }
        return faults;
    }
}
