using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// The cells that carry the ball somewhere else or change how it rolls, and where each finds its
/// partner: a pipe entrance its exit (the first exit the entrance's look-ahead finds: ten rows from its
/// own, row by row, a ground exit before a second-floor one), a teleport start its end in its column
/// where the ball comes back into sight, a bridge's start its end, a door that splits the ball the door
/// that merges it, the button that hides the track the one that shows it again, a net, hand or goal
/// the bounce plate or hoop whose shot carries the ball through it (<see cref="BallGames"/>).
/// </summary>
public static class Mechanics
{
    public const int PipeIn = (int)TileVal.Bean_603_Level50_PipeIn;
    public const int PipeOut = (int)TileVal.Bean_604_Level50_PipeOut;
    public const int SecondPipeIn = (int)TileVal.Second_Bean_626_Level50_PipeIn;
    public const int SecondPipeOut = (int)TileVal.Second_Bean_627_Level50_PipeOut;
    public const int TeleportStart = (int)TileVal.BackwardQueryLv26shunyiStart;
    public const int TeleportEnd = (int)TileVal.BackwardQueryLv26shunyiEnd;
    public const int BridgeUp = (int)TileVal.BeanLv25BrigdeUp;
    public const int BridgeDown = (int)TileVal.BeanLv25BrigdeDown;
    public const int Bridge = (int)TileVal.EnemyLv25Brigde;
    public const int SplitDoor = (int)TileVal.EnemyLv46door2;
    public const int MergeDoor = (int)TileVal.EnemyLv46door2MergeBall;
    public const int HiddenModeOn = (int)TileVal.BeanLv40ShowButton;
    public const int HiddenModeOff = (int)TileVal.BeanLv40HideButton;
    public const int DoubleJump = (int)TileVal.BeanDouableJumpTile;
    public const int SecondGround = (int)TileVal.SecondGroundTile;

    /// <summary>Rows ahead of a double-jump cell the ball looks for the second floor to land on (from two on).</summary>
    public const int DoubleJumpReach = Vantorelle.Game.Run.Ball.Ball.SecondFloorJumpReach;

    /// <summary>Rows the pipe's look-ahead covers, its own row included.</summary>
    public const int LookAhead = 10;

    /// <summary>The fewest rows from an entrance to its exit: the ball needs them to rise or sink.</summary>
    public const int ShortestPipe = 2;

    /// <summary>A teleport carries the ball five rows on; it comes back into sight at the end cell.</summary>
    public const int TeleportRows = 5;

    /// <summary>The farthest a bridge end may lie behind its start, and a merging door behind its split, in rows.</summary>
    public const int LongestStretch = 40;

    /// <summary>World 28's hoops: a ball on a hoop's middle is thrown two beats on in its column; off the middle it falls.</summary>
    public static bool IsHoop(int code) => code is (int)TileVal.BeanLv28BasketballStandsLeft or (int)TileVal.BeanLv28BasketballStandsRight
        or (int)TileVal.BeanLv28BasketballStandsCenter;

    /// <summary>Rows a hoop's throw covers at the longest beat (two beats of seven), all of them plain ground in its column.</summary>
    public const int HoopRows = 15;

    /// <summary>The super-jump pad: a ball rolling onto it is thrown ten rows on in its column.</summary>
    public const int SuperJumpPad = (int)TileVal.BeanJump10Tile;

    /// <summary>The rebound board: a ball on it (rolling, or coming down onto it) is thrown six rows back.</summary>
    public const int ReboundBoard = (int)TileVal.BeanBack6Tile;

    /// <summary>Rows a super jump covers: it starts as the ball comes onto the pad, and lands ten rows on.</summary>
    public const int SuperJumpRows = (int)Vantorelle.Game.Run.Ball.Ball.SuperJumpLength;

    /// <summary>Rows a back jump throws the ball back; it may come down a row further back (the board throws it from anywhere in its row).</summary>
    public const int BackJumpRows = (int)Vantorelle.Game.Run.Ball.Ball.BackJumpRows;

    /// <summary>Whether a cell throws the ball as it comes on, wherever it is across the cell (the check lets no sideways slide cross one).</summary>
    public static bool ThrowsTheBall(int code) => code is SuperJumpPad or ReboundBoard;

    /// <summary>
    /// Whether a rebound board at (row, column) throws the ball back onto plain ground it can roll back up to
    /// the board on: the seven rows behind it in its column are ground, none of them a pad or another board.
    /// Under the arc the ball counts as rolling (a ground obstacle there would hit it).
    /// </summary>
    public static bool BacksOntoGround(IReadOnlyList<int[]> rows, int row, int column)
    {
        if (row - BackJumpRows - 1 < 0)
        {
            return false;
        }
        for (int r = row - BackJumpRows - 1; r < row; r++)
        {
            int code = rows[r][column];
            if (TileClass.Of(code) != CellKind.Safe || ThrowsTheBall(code) || IsSecondFloor(code))
            {
                return false;
            }
        }
        return true;
    }

    public static bool IsPipeEntrance(int code) => code is PipeIn or SecondPipeIn;

    public static bool IsPipeExit(int code) => code is PipeOut or SecondPipeOut;

    /// <summary>Whether a code lies on the second floor (its tile stands six units up).</summary>
    public static bool IsSecondFloor(int code) =>
        LevelConstructor.GetTileCodeRow(TileValCodes.Stored(code)) is { } row && row.After.HasFlag(LevelConstructor.AfterStep.SecondFloor);

    /// <summary>The exit a pipe entrance at (row, column) finds, as the game's look-ahead searches: a ground exit first, then a second-floor one.</summary>
    public static (int Row, int Column)? ExitOf(IReadOnlyList<int[]> rows, int row)
    {
        return Find(PipeOut) ?? Find(SecondPipeOut);

        (int, int)? Find(int code)
        {
            for (int r = row; r < Math.Min(rows.Count, row + LookAhead); r++)
            {
                for (int c = 0; c < PlayCheck.Width; c++)
                {
                    if (rows[r][c] == code)
                    {
                        return (r, c);
                    }
                }
            }
            return null;
        }
    }

    /// <summary>The end cell of a teleport start at (row, column): the first end in its column five to nine rows on.</summary>
    public static int? TeleportEndOf(IReadOnlyList<int[]> rows, int row, int column)
    {
        for (int r = row + TeleportRows; r < Math.Min(rows.Count, row + LookAhead); r++)
        {
            if (rows[r][column] == TeleportEnd)
            {
                return r;
            }
        }
        return null;
    }

    /// <summary>
    /// Where a jumping ball that passes over the double-jump cell at (row, column) lands: the first row,
    /// two to <see cref="DoubleJumpReach"/> on, whose cell in its column lies on the second floor.
    /// </summary>
    public static int? DoubleJumpLandingOf(IReadOnlyList<int[]> rows, int row, int column)
    {
        for (int r = row + 2; r < Math.Min(rows.Count, row + DoubleJumpReach + 1); r++)
        {
            if (IsSecondFloor(rows[r][column]))
            {
                return r;
            }
        }
        return null;
    }

    /// <summary>Whether a jump in the column, one to three rows before the row, carries the ball over it.</summary>
    public static bool JumpedOver(IReadOnlyList<int[]> rows, int row, int column) =>
        Enumerable.Range(row - PlayCheck.JumpLength + 1, PlayCheck.JumpLength - 1)
            .Any(r => r >= 0 && TileClass.Of(rows[r][column]) == CellKind.Jump);

    /// <summary>
    /// Whether a cell is one of the mechanics the automatic player goes out of its way to use, or a
    /// partner of one: pipes, teleports, bridges, doors, world 40's buttons, the double jump, the ball
    /// games, the super-jump pad, the rebound board, the cobweb, world 48's flight and the level beans
    /// that change the ball or the track.
    /// </summary>
    public static bool IsSpecial(int code) =>
        IsPipeEntrance(code) || IsPipeExit(code) || IsHoop(code) || BallGames.NeedsShot(code) || ThrowsTheBall(code)
        || code is TeleportStart or TeleportEnd or BridgeUp or BridgeDown or Bridge or SplitDoor or MergeDoor
            or HiddenModeOn or HiddenModeOff or DoubleJump or BallGames.BouncePlate
        || (TileVal)code is TileVal.BeanLv30Cobweb or TileVal.BeanLv48Fly or TileVal.BeanLv25Accelerate or TileVal.BeanLv44ShootBall
            or TileVal.BeanLv25Deceleration or TileVal.BeanSimulationDeceleration or TileVal.BeanLv28Button or TileVal.BeanLv34GiftBox
            or TileVal.BeanLv34FatherChristmaShow or TileVal.BeanLv34FatherChristmaHide or TileVal.Enemy_941_Level79_Invisible;

    /// <summary>
    /// The special cells (<see cref="IsSpecial"/>) of a world's level layer (segments in play order) that
    /// no run meets: the board stops taking level segments once it holds the goal's rows and the world's
    /// end follows, so every segment that starts at the goal or later is never played.
    /// </summary>
    public static IReadOnlyList<string> PastTheEnd(IReadOnlyList<int[][]> level, int goal)
    {
        var faults = new List<string>();
        int start = 0;
        foreach (int[][] segment in level)
        {
            for (int r = 0; start >= goal && r < segment.Length; r++)
            {
                for (int c = 0; c < PlayCheck.Width; c++)
                {
                    if (IsSpecial(segment[r][c]))
                    {
                        faults.Add("row " + (start + r) + " column " + c + ": special cell " + segment[r][c]
                            + " past the row where the run ends (the board takes no segment from row " + EndOfPlay(level, goal) + " on)");
                    }
                }
            }
            start += segment.Length;
        }
        return faults;
    }

    /// <summary>The first row of the level layer no run reaches: the end of the segment that holds the goal's last row.</summary>
    public static int EndOfPlay(IReadOnlyList<int[][]> level, int goal)
    {
        int start = 0;
        foreach (int[][] segment in level)
        {
            if (start >= goal)
            {
                break;
            }
            start += segment.Length;
        }
        return start;
    }

    /// <summary>
    /// The layout faults of one segment (rows in play order): a mechanic without its partner, a pipe
    /// whose exit is too near or throws the ball off its floor, a teleport end no start leads to, second-floor
    /// cells that no pipe leads up to, a second-floor stretch with a row the ball could fall through, or a
    /// hidden stretch a ball can come to without its hiding button (<see cref="HiddenReach"/>).
    /// Empty when the segment is sound.
    /// </summary>
    public static IReadOnlyList<string> Faults(IReadOnlyList<int[]> rows)
    {
        var faults = new List<string>();
        var exitsFound = new HashSet<(int, int)>();
        var endsFound = new HashSet<(int, int)>();
        for (int r = 0; r < rows.Count; r++)
        {
            for (int c = 0; c < PlayCheck.Width; c++)
            {
                int code = rows[r][c];
                string at = "row " + r + " column " + c + ": ";
                if (IsPipeEntrance(code))
                {
                    (int Row, int Column)? exit = ExitOf(rows, r);
                    if (exit is null)
                    {
                        faults.Add(at + "pipe entrance " + code + " without an exit (605 or 628) in the ten rows from its own");
                        continue;
                    }
                    exitsFound.Add(exit.Value);
                    if (exit.Value.Row < r + ShortestPipe)
                    {
                        faults.Add(at + "pipe entrance " + code + " with its exit " + (exit.Value.Row - r) + " rows on (at least " + ShortestPipe + ")");
                    }
                    else if (!LandsAfterExit(rows, exit.Value))
                    {
                        faults.Add(at + "pipe entrance " + code + " whose exit at row " + exit.Value.Row + " throws the ball where it cannot land");
                    }
                }
                else if (code == TeleportStart)
                {
                    int? end = TeleportEndOf(rows, r, c);
                    if (end is null)
                    {
                        faults.Add(at + "teleport start 328 without its end 333 five to nine rows on in its column");
                        continue;
                    }
                    endsFound.Add((end.Value, c));
                    for (int between = r + TeleportRows; between < end.Value; between++)
                    {
                        if (TileClass.Of(rows[between][c]) != CellKind.Safe)
                        {
                            faults.Add(at + "teleport start 328 whose unseen ball meets " + rows[between][c] + " at row " + between + " before its end");
                        }
                    }
                }
                else if (IsHoop(code) && !Enumerable.Range(r + 1, HoopRows)
                    .All(t => t < rows.Count && (TileClass.Of(rows[t][c]) == CellKind.Safe || BallGames.UnderThrow(rows, t, c, r))))
                {
                    faults.Add(at + "hoop " + code + " without plain ground for its throw in its column (or a net under its first beat)");
                }
                else if (BallGames.NeedsShot(code) && !BallGames.HasPartner(rows, r, c))
                {
                    faults.Add(at + "net, hand or goal " + code + " without a bounce plate 352 up to " + BallGames.PlateReach
                        + " rows or a hoop up to " + BallGames.HoopReach + " rows before it in its column");
                }
                else if (code == BridgeUp && !Ahead(rows, r, c, BridgeDown))
                {
                    faults.Add(at + "bridge start 312 without its end 316 ahead in its column");
                }
                else if (code == BridgeDown && !Behind(rows, r, c, BridgeUp))
                {
                    faults.Add(at + "bridge end 316 without its start 312 behind it in its column");
                }
                else if (code == SplitDoor && !AnyAhead(rows, r, MergeDoor))
                {
                    faults.Add(at + "door 526 that splits the ball without the door 545 that merges it ahead");
                }
                else if (IsHiddenPiece(code) && !InHiddenStretch(rows, r))
                {
                    faults.Add(at + "hidden piece " + code + " outside a hidden stretch (" + RevealRows + " rows or more past a button 469, before its button 470)");
                }
                else if (code == HiddenModeOn && !AnyAhead(rows, r, HiddenModeOff))
                {
                    faults.Add(at + "button 469 that hides the track without the button 470 that shows it again ahead");
                }
                else if (code == DoubleJump && DoubleJumpLandingOf(rows, r, c) is null)
                {
                    faults.Add(at + "double jump 585 without the second floor two to ten rows ahead in its column");
                }
                else if (code == DoubleJump && !JumpedOver(rows, r, c))
                {
                    faults.Add(at + "double jump 585 that no jump in its column carries the ball over");
                }
            }
        }
        for (int r = 0; r < rows.Count; r++)
        {
            for (int c = 0; c < PlayCheck.Width; c++)
            {
                if (IsPipeExit(rows[r][c]) && !exitsFound.Contains((r, c)))
                {
                    faults.Add("row " + r + " column " + c + ": pipe exit " + rows[r][c] + " that no entrance finds");
                }
                if (rows[r][c] == TeleportEnd && !endsFound.Contains((r, c)))
                {
                    faults.Add("row " + r + " column " + c + ": teleport end 333 that no start leads to");
                }
            }
        }
        faults.AddRange(SecondFloorFaults(rows));
        faults.AddRange(HiddenReach.Faults(rows));
        return faults;
    }

    /// <summary>
    /// The rows the ball rolls on the second floor: from each second-floor exit's row, and from each
    /// double jump's landing row, to the row of the entrance that takes it down.
    /// </summary>
    public static bool[] SecondFloorRows(IReadOnlyList<int[]> rows)
    {
        var up = new bool[rows.Count];
        for (int r = 0; r < rows.Count; r++)
        {
            int start = rows[r].Contains(SecondPipeOut) ? r : -1;
            for (int c = 0; c < PlayCheck.Width && start < 0; c++)
            {
                if (rows[r][c] == DoubleJump && DoubleJumpLandingOf(rows, r, c) is int landing)
                {
                    start = landing;
                }
            }
            if (start < 0)
            {
                continue;
            }
            for (int s = start; s < rows.Count; s++)
            {
                up[s] = true;
                if (rows[s].Contains(SecondPipeIn))
                {
                    break;
                }
            }
        }
        return up;
    }

    private static IEnumerable<string> SecondFloorFaults(IReadOnlyList<int[]> rows)
    {
        bool[] up = SecondFloorRows(rows);
        for (int r = 0; r < rows.Count; r++)
        {
            for (int c = 0; c < PlayCheck.Width; c++)
            {
                bool second = IsSecondFloor(rows[r][c]);
                if (second && !up[r])
                {
                    yield return "row " + r + " column " + c + ": second-floor cell " + rows[r][c] + " that no pipe leads up to";
                }
                else if (!second && up[r])
                {
                    yield return "row " + r + " column " + c + ": ground cell " + rows[r][c] + " inside a second-floor stretch";
                }
            }
        }
        if (up.Length > 0 && up[^1] && !rows[^1].Contains(SecondPipeIn))
        {
            yield return "row " + (rows.Count - 1) + ": the segment ends on the second floor";
        }
    }

    /// <summary>
    /// The cells the ball can reach as it comes up onto the second floor, where the composer lays gems
    /// and crowns up there: a second-floor exit throws the ball on in its column, so the exit's landing
    /// and the row after it; a double jump lands the ball in whatever column it jumped from, so the
    /// middle column's last two rows of <see cref="DoubleJumpSteer"/> from the landing, which a ball from
    /// either edge can steer to.
    /// Each is plain second-floor ground, and so is the way to it in its column.
    /// </summary>
    public const int DoubleJumpSteer = 6;

    /// <summary>Whether a segment's second floor holds a mover or a slider (pieces that move a section of cells with them).</summary>
    public static bool MovesOnTheSecondFloor(IReadOnlyList<int[]> rows) => rows.Any(r => r.Any(code => IsSecondFloor(code)
        && LevelConstructor.GetTileCodeRow(code) is { } row
        && (row.Kind is Vantorelle.Game.Tiles.Board.Tile.Type.Mover or Vantorelle.Game.Tiles.Board.Tile.Type.MoverAuto
            || row.Anim == Vantorelle.Game.Tiles.Board.Tile.AnimType.Slider)));

    public static IEnumerable<(int Row, int Column)> ArrivalCells(IReadOnlyList<int[]> rows)
    {
        for (int r = 0; r < rows.Count; r++)
        {
            int exit = Array.IndexOf(rows[r], SecondPipeOut);
            int jump = Array.IndexOf(rows[r], DoubleJump);
            (int From, int To, int Column)? cells = exit >= 0 ? (r + PlayCheck.JumpLength, r + PlayCheck.JumpLength + 1, exit)
                : jump >= 0 && DoubleJumpLandingOf(rows, r, jump) is int landing ? (landing, landing + DoubleJumpSteer, PlayCheck.Width / 2)
                : null;
            if (cells is not (int from, int to, int column))
            {
                continue;
            }
            for (int s = from; s <= to && s < rows.Count && rows[s][column] == SecondGround; s++)
            {
                if (s >= to - 1)
                {
                    yield return (s, column);
                }
            }
        }
    }

    // The exit turns into a jump: the ball flies four rows on in the exit's column, onto its floor.
    private static bool LandsAfterExit(IReadOnlyList<int[]> rows, (int Row, int Column) exit)
    {
        int land = exit.Row + PlayCheck.JumpLength;
        if (land >= rows.Count)
        {
            return false;
        }
        bool second = rows[exit.Row][exit.Column] == SecondPipeOut;
        for (int r = exit.Row + 1; r <= land; r++)
        {
            int code = rows[r][exit.Column];
            if (IsSecondFloor(code) != second || TileClass.Of(code) == CellKind.Danger)
            {
                return false;
            }
        }
        return TileClass.Of(rows[land][exit.Column]) == CellKind.Safe;
    }

    private static bool Ahead(IReadOnlyList<int[]> rows, int row, int column, int code)
    {
        for (int r = row + 1; r < Math.Min(rows.Count, row + LongestStretch); r++)
        {
            if (rows[r][column] == code)
            {
                return true;
            }
        }
        return false;
    }

    private static bool Behind(IReadOnlyList<int[]> rows, int row, int column, int code)
    {
        for (int r = row - 1; r >= Math.Max(0, row - LongestStretch); r--)
        {
            if (rows[r][column] == code)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Rows past the hiding button its mode first brings into view: those nearer were already passed by the reveal.</summary>
    public const int RevealRows = Vantorelle.Game.Run.Control.GameManager.HiddenRowsShownAhead + 1;

    /// <summary>A piece whose root is switched off once built (world 40's twins): only the hidden-row mode shows it.</summary>
    public static bool IsHiddenPiece(int code) =>
        LevelConstructor.GetTileCodeRow(TileValCodes.Stored(code)) is { } row && row.After.HasFlag(LevelConstructor.AfterStep.Hidden);

    /// <summary>
    /// Whether row <paramref name="row"/> lies where the hidden-row mode shows it: at least seven rows past a
    /// hiding button with no showing button between, and with the showing button still ahead.
    /// </summary>
    public static bool InHiddenStretch(IReadOnlyList<int[]> rows, int row)
    {
        for (int r = row - 1; r >= 0; r--)
        {
            if (rows[r].Contains(HiddenModeOff))
            {
                return false;
            }
            if (rows[r].Contains(HiddenModeOn))
            {
                return row - r >= RevealRows && AnyAhead(rows, row - 1, HiddenModeOff);
            }
        }
        return false;
    }

    private static bool AnyAhead(IReadOnlyList<int[]> rows, int row, int code)
    {
        for (int r = row + 1; r < rows.Count; r++)
        {
            if (rows[r].Contains(code))
            {
                return true;
            }
        }
        return false;
    }
}
