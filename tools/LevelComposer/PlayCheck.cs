using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// The static playability check of one segment: can the ball, entering the segment's first row in any
/// column, reach its last row alive? The ball rolls one row at a time; moving one column over takes
/// <see cref="RowsPerColumn"/> rows at the row's velocity (the ball closes on its target by
/// min(1, slide speed x dt) of the distance each frame and is over the next column once half-way),
/// during which both columns must be safe; a jump tile throws it <see cref="JumpLength"/> rows on in its
/// column, over holes and ground obstacles but not over tall ones, onto safe ground. The check is
/// deliberately cautious: no steering in the air, spreading obstacles spread to both sides.
/// </summary>
public static class PlayCheck
{
    /// <summary>Rows a normal jump covers, centre of the jump tile to the landing centre.</summary>
    public const int JumpLength = 4;

    /// <summary>The ball's slowest slide speed (the lowest steering sensitivity, 1.0 x 4).</summary>
    public const float SlowestSlideSpeed = 4f;

    public const int Width = 5;

    /// <summary>Rows needed to move one column over at a velocity in rows per second.</summary>
    public static int RowsPerColumn(float velocity) =>
        Math.Max(1, (int)Math.Ceiling(velocity * Math.Log(2.0) / SlowestSlideSpeed));

    /// <summary>The kinds of a segment's cells (codes in play order, as written), obstacle spread included.</summary>
    public static CellKind[][] Kinds(IReadOnlyList<int[]> rows)
    {
        var kinds = new CellKind[rows.Count][];
        for (int r = 0; r < rows.Count; r++)
        {
            kinds[r] = new CellKind[Width];
            for (int c = 0; c < Width; c++)
            {
                kinds[r][c] = TileClass.Of(TileValCodes.Stored(rows[r][c]));
            }
        }
        var spreads = new List<(int Row, int Column, CellKind Kind)>();
        for (int r = 0; r < rows.Count; r++)
        {
            for (int c = 0; c < Width; c++)
            {
                foreach ((int dr, int dc) in TileClass.SpreadCells(TileValCodes.Stored(rows[r][c])))
                {
                    spreads.Add((r + dr, c + dc, kinds[r][c]));
                }
            }
        }
        // Marks from the codes as written only: a marked cell does not spread in turn.
        foreach ((int r, int c, CellKind kind) in spreads)
        {
            Mark(kinds, r, c, kind);
        }
        return kinds;
    }

    private static void Mark(CellKind[][] kinds, int row, int column, CellKind kind)
    {
        if (row >= 0 && row < kinds.Length && column >= 0 && column < Width
            && kinds[row][column] is not (CellKind.Danger or CellKind.Hole))
        {
            kinds[row][column] = kind;
        }
    }

    /// <summary>
    /// Whether every entry column of the first row leads to the last row; <paramref name="velocityAt"/>
    /// gives the velocity of a segment row.
    /// </summary>
    public static bool Passable(IReadOnlyList<int[]> rows, Func<int, float> velocityAt)
    {
        CellKind[][] kinds = Kinds(rows);
        for (int c = 0; c < Width; c++)
        {
            if (!Reaches(kinds, velocityAt, c))
            {
                return false;
            }
        }
        return true;
    }

    private static bool Reaches(CellKind[][] kinds, Func<int, float> velocityAt, int entry)
    {
        int rows = kinds.Length;
        if (rows == 0 || kinds[0][entry] != CellKind.Safe)
        {
            return false;
        }
        var seen = new bool[rows, Width];
        var queue = new Queue<(int Row, int Column)>();
        seen[0, entry] = true;
        queue.Enqueue((0, entry));
        while (queue.Count > 0)
        {
            (int r, int c) = queue.Dequeue();
            if (r == rows - 1 && kinds[r][c] == CellKind.Safe)
            {
                return true;
            }
            if (kinds[r][c] == CellKind.Jump)
            {
                int land = r + JumpLength;
                bool clear = true;
                for (int over = r + 1; over < Math.Min(land, rows); over++)
                {
                    clear &= kinds[over][c] != CellKind.Danger;
                }
                if (!clear)
                {
                    continue;
                }
                if (land < rows && kinds[land][c] == CellKind.Safe)
                {
                    Visit(seen, queue, land, c);
                }
                continue;
            }
            // Rolling on: straight ahead, or one column over in RowsPerColumn rows with both columns safe.
            if (r + 1 < rows && Standable(kinds[r + 1][c]))
            {
                Visit(seen, queue, r + 1, c);
            }
            int n = RowsPerColumn(velocityAt(r));
            foreach (int to in new[] { c - 1, c + 1 })
            {
                if (to < 0 || to >= Width || r + n >= rows)
                {
                    continue;
                }
                bool ok = true;
                for (int step = 1; step <= n && ok; step++)
                {
                    ok = kinds[r + step][c] == CellKind.Safe && kinds[r + step][to] == CellKind.Safe;
                }
                if (ok)
                {
                    Visit(seen, queue, r + n, to);
                }
            }
        }
        return false;
    }

    private static bool Standable(CellKind kind) => kind is CellKind.Safe or CellKind.Jump;

    private static void Visit(bool[,] seen, Queue<(int, int)> queue, int r, int c)
    {
        if (!seen[r, c])
        {
            seen[r, c] = true;
            queue.Enqueue((r, c));
        }
    }
}
