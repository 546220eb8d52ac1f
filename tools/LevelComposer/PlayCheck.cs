using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// The static playability check of one segment: can the ball, entering the segment's first row in any
/// column, reach its last row alive? The ball rolls one row at a time; moving one column over takes
/// <see cref="RowsPerColumn"/> rows at the row's velocity (the ball closes on its target by
/// min(1, slide speed x dt) of the distance each frame and is over the next column once half-way),
/// during which both columns must be safe; a jump tile throws it <see cref="JumpLength"/> rows on in its
/// column (a super-jump pad ten), over holes and ground obstacles but not over tall ones, onto safe ground;
/// a rebound board throws it back six rows onto ground it rolls back up. The check is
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
            if (!Reaches(rows, kinds, velocityAt, 0, c))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Whether a ball rolling on the ground at (<paramref name="row"/>, <paramref name="entry"/>) reaches the
    /// last row alive, when the cells mean <paramref name="kinds"/> to it (the segment's own, or what another
    /// check makes of them).
    /// </summary>
    public static bool Reaches(IReadOnlyList<int[]> rows, CellKind[][] kinds, Func<int, float> velocityAt, int row, int entry) =>
        Reaches(new[] { OnFloor(kinds, rows, false), OnFloor(kinds, rows, true) }, rows, velocityAt, row, entry);

    // What each cell is to a ball on the ground or on the second floor: the other floor's cells are holes.
    private static CellKind[][] OnFloor(CellKind[][] kinds, IReadOnlyList<int[]> rows, bool second)
    {
        var onFloor = new CellKind[kinds.Length][];
        for (int r = 0; r < kinds.Length; r++)
        {
            onFloor[r] = new CellKind[Width];
            for (int c = 0; c < Width; c++)
            {
                onFloor[r][c] = Mechanics.IsSecondFloor(rows[r][c]) == second ? kinds[r][c] : CellKind.Hole;
            }
        }
        return onFloor;
    }

    private static bool Reaches(CellKind[][][] floors, IReadOnlyList<int[]> codes, Func<int, float> velocityAt, int start, int entry)
    {
        int rows = codes.Count;
        if (start < 0 || start >= rows || floors[0][start][entry] != CellKind.Safe)
        {
            return false;
        }
        var seen = new bool[2, rows, Width];
        var queue = new Queue<(int Floor, int Row, int Column)>();
        seen[0, start, entry] = true;
        queue.Enqueue((0, start, entry));
        while (queue.Count > 0)
        {
            (int f, int r, int c) = queue.Dequeue();
            CellKind[][] kinds = floors[f];
            int code = codes[r][c];
            if (r == rows - 1 && f == 0 && kinds[r][c] == CellKind.Safe)
            {
                return true;
            }
            if (Mechanics.IsPipeEntrance(code))
            {
                // The pipe takes the ball to its exit, which throws it on like a jump on the exit's floor.
                if (Mechanics.ExitOf(codes, r) is { } exit && exit.Row >= r + Mechanics.ShortestPipe)
                {
                    int to = codes[exit.Row][exit.Column] == Mechanics.SecondPipeOut ? 1 : 0;
                    JumpFrom(floors[to], seen, queue, to, exit.Row, exit.Column, codes, JumpLength);
                }
                continue;
            }
            if (code == Mechanics.TeleportStart && f == 0)
            {
                // Out of sight five rows on in its column, rolling on to the end cell, where it shows again.
                if (Mechanics.TeleportEndOf(codes, r, c) is int end
                    && Enumerable.Range(r + Mechanics.TeleportRows, end - r - Mechanics.TeleportRows).All(b => kinds[b][c] == CellKind.Safe))
                {
                    Visit(seen, queue, f, end, c);
                }
                continue;
            }
            if (code == BallGames.BouncePlate)
            {
                // the plate's shot: ten rows on in its column, through nets, hands and goals
                JumpFrom(kinds, seen, queue, f, r, c, codes, BallGames.ShotRows);
                continue;
            }
            if (kinds[r][c] == CellKind.Jump)
            {
                if (f == 0 && DoubleJumpLanding(codes, kinds, r, c) is int up)
                {
                    // A double-jump cell under the jump lifts the ball onto the second floor ahead.
                    if (floors[1][up][c] == CellKind.Safe)
                    {
                        Visit(seen, queue, 1, up, c);
                    }
                    continue;
                }
                JumpFrom(kinds, seen, queue, f, r, c, codes, JumpLength);
                continue;
            }
            if (Mechanics.IsHoop(code))
            {
                // the throw carries the ball on in the hoop's column, over the nets under its first beat
                int land = Math.Min(r + Mechanics.HoopRows, rows - 1);
                if (Enumerable.Range(r + 1, land - r).All(t => kinds[t][c] == CellKind.Safe || BallGames.UnderThrow(codes, t, c, r)))
                {
                    Visit(seen, queue, f, land, c);
                }
                continue;
            }
            if (code == Mechanics.SuperJumpPad && f == 0)
            {
                // The pad throws the ball as it comes on: ten rows on in its column.
                JumpFrom(kinds, seen, queue, f, r, c, codes, Mechanics.SuperJumpRows);
                continue;
            }
            if (code == Mechanics.ReboundBoard && f == 0 && !Mechanics.BacksOntoGround(codes, r, c))
            {
                continue;
            }
            // Rolling on: straight ahead, or one column over in RowsPerColumn rows with both columns safe.
            // A bridge carries a ball that rolls straight onto it along its middle, and a hoop throws it on in its column.
            bool straightOnly = codes[r + 1 < rows ? r + 1 : r][c] is Mechanics.Bridge || Mechanics.IsHoop(codes[r + 1 < rows ? r + 1 : r][c]);
            if (r + 1 < rows && (Standable(kinds[r + 1][c]) || (straightOnly && f == 0)))
            {
                Visit(seen, queue, f, r + 1, c);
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
                    ok = kinds[r + step][c] == CellKind.Safe && kinds[r + step][to] == CellKind.Safe
                        && !Mechanics.ThrowsTheBall(codes[r + step][c]) && !Mechanics.ThrowsTheBall(codes[r + step][to]);
                }
                if (ok)
                {
                    Visit(seen, queue, f, r + n, to);
                }
            }
        }
        return false;
    }

    // The landing of the double jump the first double-jump cell under a jump from (r, c) starts, unless
    // an obstacle the jump meets before it is in the way; null when the jump passes over none.
    private static int? DoubleJumpLanding(IReadOnlyList<int[]> codes, CellKind[][] kinds, int r, int c)
    {
        for (int over = r + 1; over < Math.Min(r + JumpLength, codes.Count); over++)
        {
            if (codes[over][c] == Mechanics.DoubleJump)
            {
                return Mechanics.DoubleJumpLandingOf(codes, over, c);
            }
            if (kinds[over][c] == CellKind.Danger)
            {
                return null;
            }
        }
        return null;
    }

    // A jump of the given length in its column: over holes and ground obstacles, not over tall ones nor
    // the air guards (they take a ball in the air, up to the landing), onto safe ground; a plate's shot
    // flies through the nets, hands and goals.
    private static void JumpFrom(CellKind[][] kinds, bool[,,] seen, Queue<(int, int, int)> queue, int f, int r, int c,
        IReadOnlyList<int[]> codes, int length)
    {
        int rows = kinds.Length;
        int land = r + length;
        bool shot = codes[r][c] == BallGames.BouncePlate;
        for (int over = r + 1; over <= Math.Min(land, rows - 1); over++)
        {
            int code = codes[over][c];
            if (code == BallGames.AirGuard || (over < land && kinds[over][c] == CellKind.Danger && !(shot && BallGames.NeedsShot(code))))
            {
                return;
            }
        }
        if (land < rows && kinds[land][c] == CellKind.Safe)
        {
            Visit(seen, queue, f, land, c);
        }
    }

    private static bool Standable(CellKind kind) => kind is CellKind.Safe or CellKind.Jump;

    private static void Visit(bool[,,] seen, Queue<(int, int, int)> queue, int f, int r, int c)
    {
        if (!seen[f, r, c])
        {
            seen[f, r, c] = true;
            queue.Enqueue((f, r, c));
        }
    }
}
