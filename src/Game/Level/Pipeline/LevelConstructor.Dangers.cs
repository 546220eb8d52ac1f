/*
 * Reworks the tiles of the segment just built in two separate passes: TryBlockRisers joins squares
 * of risers, and TrySpreadDangers lets spreaders mark other cells. Both work in place on the
 * shared currentSegment and return at once when it is null or their segment flag is off. For each
 * spreader Spread picks cells and danger kinds by spread type, and Hard, Soft or MarkOneSide
 * changes the tiles found through At. With DangerMarks.Watcher set, SpreadWatched wraps that same
 * Spread in a comparison of before and after. Soft marks depend on what earlier spreaders marked,
 * so the row order affects the result.
 */
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Tiles.Board;
using DangerType = Vantorelle.Game.Tiles.Board.Tile.DangerType;
using SpreadType = Vantorelle.Game.Tiles.Board.Tile.DangerSpreadType;

namespace Vantorelle.Game.Level.Pipeline;

// Risers and danger spreading over the segment just built. A hard mark makes any tile there
// dangerous; a soft one only a tile that is not yet; empty cells and cells off the segment never.
public static partial class LevelConstructor
{
    /// <summary>A tile is present and its obstacle kind is <see cref="DangerType.Riser"/>.</summary>
    public static bool IsRiser(Tile? queryTile) => queryTile is not null && queryTile.dangerType == DangerType.Riser;

    /// <summary>
    /// With pyramids in the theme, every square of four risers (taken greedily in row order)
    /// becomes one large riser at its near left corner; the other three are hidden.
    /// </summary>
    public static void TryBlockRisers()
    {
        if (!segmentHasRisers || !LevelDesigner.GeneratePyramids || currentSegment is null)
        {
            return;
        }
        Tile?[,] grid = currentSegment;
        int rows = grid.GetLength(0);
        int columns = grid.GetLength(1);
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                // The bounds tests stand before the neighbour reads, so the last row and column
                // never index past the grid: with 4 rows, r = 3 stops at 4 < 4. IsRiser is false
                // for an empty cell, which is why the four calls below may use the tiles without a
                // null test.
                if (IsRiser(grid[r, c]) && r + 1 < rows && c + 1 < columns
                    && IsRiser(grid[r, c + 1]) && IsRiser(grid[r + 1, c]) && IsRiser(grid[r + 1, c + 1]))
                {
                    grid[r, c]!.MakeSuperRiser(2);
                    grid[r, c + 1]!.HideRiser();
                    grid[r + 1, c]!.HideRiser();
                    grid[r + 1, c + 1]!.HideRiser();
                }
            }
        }
    }

    /// <summary>Lets every danger spreader of the segment mark its neighbours, in row order; marked cells do not spread in turn.</summary>
    public static void TrySpreadDangers()
    {
        if (!segmentHasDangerSpreaders || currentSegment is null)
        {
            return;
        }
        Tile?[,] grid = currentSegment;
        int rows = grid.GetLength(0);
        int columns = grid.GetLength(1);
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                Tile? t = grid[r, c];
                // A length below 1 turns the whole spread off, even for shapes such as Cube4 or
                // Roller that never read the length.
                if (t is not null && t.IsDangerSpreader && t.dangerSpreadLength >= 1)
                {
                    // Without a watcher the spread runs directly and is spared the copy of the
                    // grid's state that SpreadWatched makes for each spreader.
                    if (DangerMarks.Watcher is null)
                    {
                        Spread(grid, t, r, c);
                    }
                    else
                    {
                        SpreadWatched(grid, t, r, c, DangerMarks.Watcher);
                    }
                }
            }
        }
    }

    /// <summary>A spread with a watcher: each cell whose danger the spread changed is told with its spreader.</summary>
    private static void SpreadWatched(Tile?[,] grid, Tile t, int r, int c, Action<Tile, Tile, string> watcher)
    {
        int rows = grid.GetLength(0);
        int columns = grid.GetLength(1);
        // Spread changes tiles in place, so the old state has to be copied out as values first.
        // Empty cells keep the default entry, which the second loop never reads because it skips
        // them too.
        var before = new (bool Dangerous, DangerType Kind)[rows, columns];
        for (int i = 0; i < rows; i++)
        {
            for (int j = 0; j < columns; j++)
            {
                if (grid[i, j] is Tile cell)
                {
                    before[i, j] = (cell.IsDangerous, cell.dangerType);
                }
            }
        }
        Spread(grid, t, r, c);
        for (int i = 0; i < rows; i++)
        {
            for (int j = 0; j < columns; j++)
            {
                // A cell is told when it is dangerous now and either was not before or has another
                // kind: Danger turned to Heat is told, Heat marked again as Heat is not. The
                // spreader is left out, though some shapes mark its own cell.
                if (grid[i, j] is Tile cell && cell != t && cell.IsDangerous && (!before[i, j].Dangerous || before[i, j].Kind != cell.dangerType))
                {
                    watcher(t, cell, "spread " + t.dangerSpreadType.ToString());
                }
            }
        }
    }

    /// <summary>
    /// (r, c) must be the cell of t in the grid, since every target is counted from it. Only
    /// OneSide, Area, Cross and Corners read the length; the other shapes have a fixed reach or,
    /// for Connected, run along the row.
    /// </summary>
    private static void Spread(Tile?[,] grid, Tile t, int r, int c)
    {
        int rows = grid.GetLength(0);
        int columns = grid.GetLength(1);
        int n = t.dangerSpreadLength;
        // Used by Area, Cross, Corners, Connected and Offset; the remaining shapes name their
        // kinds themselves, and OneSide gives Danger even for a heat spreader.
        DangerType heat = t.IsDangerHeatSpreader ? DangerType.Heat : DangerType.Danger;
        switch (t.dangerSpreadType)
        {
            case SpreadType.OneSide:
                if (t.direction == Direction.Right)
                {
                    // With c = 1, n = 3 and 5 columns this marks columns 2 to 4. A spreader in the
                    // last column gives a start beyond the end, so the loop does not run; the left
                    // side ends the same way at c = 0.
                    MarkOneSide(grid, r, c + 1, Math.Min(c + n, columns - 1), t, c);
                }
                else if (t.direction == Direction.Left)
                {
                    MarkOneSide(grid, r, Math.Max(c - n, 0), c - 1, t, c);
                }
                else
                {
                    Log.Error(string.Format(CultureInfo.InvariantCulture,
                        "LNCN: ERROR: Unexpected direction for one-sided danger spreader {0} (dangerType {1}, direction {2})",
                        t, t.dangerType, t.direction));
                }
                break;
            case SpreadType.Area:
            case SpreadType.Cross:
            case SpreadType.Corners:
                // The square around the spreader is clipped to the grid here, so each cell visited
                // is on it, though it may be empty.
                for (int i = Math.Max(r - n, 0); i <= Math.Min(r + n, rows - 1); i++)
                {
                    for (int j = Math.Max(c - n, 0); j <= Math.Min(c + n, columns - 1); j++)
                    {
                        if (i == r && j == c)
                        {
                            continue;
                        }
                        bool inLine = i == r || j == c;
                        // Away from the borders, n = 2 visits 24 cells besides the spreader: Area
                        // marks them all, Cross the 8 in its row and column, Corners the other 16.
                        bool marks = t.dangerSpreadType == SpreadType.Area
                            || (t.dangerSpreadType == SpreadType.Cross ? inLine : !inLine);
                        if (marks)
                        {
                            Hard(grid, i, j, heat, t, r, c);
                        }
                    }
                }
                break;
            case SpreadType.Connected:
                SpreadLaser(grid, t, r, c, heat);
                break;
            case SpreadType.Offset:
                SpreadOffset(grid, t, r, c, heat);
                break;
            case SpreadType.TopLeftRight:
                MarkAcross(grid, t, r, c, DangerType.FloaterAir, DangerType.TallTree);
                break;
            case SpreadType.BottomLeftRight:
                MarkAcross(grid, t, r, c, DangerType.Danger, DangerType.Danger);
                break;
            case SpreadType.Triangle:
                MarkAcross(grid, t, r, c, DangerType.FloaterAir, DangerType.Riser);
                break;
            case SpreadType.Cube6:
                MarkAcross(grid, t, r, c, DangerType.FloaterAir, DangerType.Riser);
                // The two marks in lower rows come as a pair: at r = 1 neither is made, although
                // row 0 exists.
                if (r >= 2)
                {
                    Soft(grid, r - 1, c, DangerType.FloaterAir, t, r, c);
                    Soft(grid, r - 2, c, DangerType.Riser, t, r, c);
                }
                break;
            case SpreadType.Cube9:
                MarkAcross(grid, t, r, c, DangerType.TallTree, DangerType.FloaterAir, DangerType.TallTree);
                break;
            case SpreadType.Cube4:
                Hard(grid, r, c, DangerType.TallTree, t, r, c);
                // In column 0 both side marks are skipped. Row r + 1 needs no test of its own,
                // because At gives null past the last row.
                if (c >= 1)
                {
                    Soft(grid, r, c - 1, DangerType.Riser, t, r, c);
                    Soft(grid, r + 1, c - 1, DangerType.Riser, t, r, c);
                }
                break;
            case SpreadType.Halfround:
                MarkAcross(grid, t, r, c, DangerType.TallTree, DangerType.TallTree, DangerType.Riser);
                break;
            case SpreadType.Roller:
                Hard(grid, r, c, DangerType.Riser, t, r, c);
                // One neighbour stays unmarked on the side of the longer reach. For c = 4, Left
                // marks columns 2 and 5 and passes over 3; any other direction marks 3 and 6 and
                // passes over 5.
                if (t.direction == Direction.Left)
                {
                    Soft(grid, r, c - 2, DangerType.Riser, t, r, c);
                    Soft(grid, r, c + 1, DangerType.Riser, t, r, c);
                }
                else
                {
                    Soft(grid, r, c - 1, DangerType.Riser, t, r, c);
                    Soft(grid, r, c + 2, DangerType.Riser, t, r, c);
                }
                break;
            default:
                Log.Error(string.Format(CultureInfo.InvariantCulture,
                    "LNCN: ERROR: Unhandled danger spread type for danger spreader {0} (dangerType {1}, dangerSpreadType {2})",
                    t, t.dangerType, t.dangerSpreadType));
                break;
        }
    }

    // A hard mark at the spreader, soft marks one column to each side and, where given, two columns out.
    private static void MarkAcross(Tile?[,] grid, Tile t, int r, int c, DangerType centre, DangerType beside, DangerType? twoOut = null)
    {
        // The centre is marked hard because the spreader may be dangerous already, and a soft mark
        // would then leave its old kind.
        Hard(grid, r, c, centre, t, r, c);
        Soft(grid, r, c - 1, beside, t, r, c);
        Soft(grid, r, c + 1, beside, t, r, c);
        if (twoOut is DangerType outer)
        {
            Soft(grid, r, c - 2, outer, t, r, c);
            Soft(grid, r, c + 2, outer, t, r, c);
        }
    }

    /// <summary>
    /// Both ends are inclusive, and c serves only to note the distance from the spreader. Empty or
    /// already dangerous tiles are passed over without ending the run.
    /// </summary>
    private static void MarkOneSide(Tile?[,] grid, int r, int from, int to, Tile t, int c)
    {
        for (int j = from; j <= to; j++)
        {
            Tile? tile = At(grid, r, j);
            if (tile is not null && tile.IsNotDangerous)
            {
                // Soft passes null as the second argument where this passes 0.125, so the marking
                // is done here directly.
                tile.SetAsDangerous(null, 0.125f, DangerType.Danger);
                tile.NoteMark(t, DangerType.Danger, 0, j - c, wasDangerous: false);
            }
        }
    }

    // The turret's beam along its row: marks every tile up to a turret or a tile with an addition
    // offset, which ends it; the count of walked cells is the beam's length, 100 to the row's end.
    private static void SpreadLaser(Tile?[,] grid, Tile t, int r, int c, DangerType heat)
    {
        int columns = grid.GetLength(1);
        bool left = t.direction == Direction.Left;
        int step = left ? -1 : 1;
        int count = 0;
        float length = 100f;
        for (int j = c + step; j >= 0 && j < columns; j += step)
        {
            // Counted before the tests, so empty cells and the cell that ends the beam add to the
            // length. From c = 1 with a turret at column 4 the length is 3, and only columns 2 and
            // 3 can be marked.
            count++;
            Tile? tile = grid[r, j];
            if (tile is null)
            {
                continue;
            }
            if (tile.dangerType == DangerType.Turret || tile.AdditionOffset.HasValue)
            {
                length = count;
                break;
            }
            // A beam to the left keeps the kind of tiles already dangerous, while one to the right
            // replaces it.
            if (left)
            {
                Soft(grid, r, j, heat, t, r, c);
            }
            else
            {
                Hard(grid, r, j, heat, t, r, c);
            }
        }
        // Set even when the walk covers no cell: a spreader at the row's end, facing out, gets
        // 100.
        t.turret_laser_z_scale = length;
    }

    // A run of equal offset codes: its back tile loses its kind, the cell beyond its front end is marked.
    private static void SpreadOffset(Tile?[,] grid, Tile t, int r, int c, DangerType heat)
    {
        int back;
        int front;
        if (t.direction == Direction.Right)
        {
            back = c - 1;
            front = c + 1;
        }
        else if (t.direction == Direction.Left)
        {
            back = c + 1;
            front = c - 1;
        }
        else
        {
            return;
        }
        Tile? behind = At(grid, r, back);
        // The test compares codes, not danger kinds, so clearing one tile does not disturb the
        // next. In a run at columns 3 to 5 facing right, only 3 loses its kind. A lone tile is its
        // own back and also marks the cell ahead.
        if (behind is null || behind.TypeVal != t.TypeVal)
        {
            t.SetAsDangerous(null, null, DangerType.Null);
        }
        Soft(grid, r, front, heat, t, r, c);
    }

    /// <summary>
    /// Null stands for both an empty cell and one off the grid, which lets callers aim past the
    /// borders without tests of their own.
    /// </summary>
    private static Tile? At(Tile?[,] grid, int r, int c) =>
        r >= 0 && r < grid.GetLength(0) && c >= 0 && c < grid.GetLength(1) ? grid[r, c] : null;

    // (sr, sc) is the spreader's own cell: a mark there is its own piece's, and draws nothing more.
    private static void Hard(Tile?[,] grid, int r, int c, DangerType dangerType, Tile source, int sr, int sc)
    {
        Tile? tile = At(grid, r, c);
        if (tile is null)
        {
            return;
        }
        // Read before SetAsDangerous, since afterwards the tile's earlier state could no longer be
        // told.
        bool was = !tile.IsNotDangerous;
        tile.SetAsDangerous(null, null, dangerType);
        if (r != sr || c != sc)
        {
            // Offsets run from spreader to marked cell: a spreader at (2, 2) marking (1, 3) notes
            // -1 and 1.
            tile.NoteMark(source, dangerType, r - sr, c - sc, was);
        }
    }

    /// <summary>
    /// The first mark wins: a tile already dangerous keeps its kind and gets no note, so
    /// wasDangerous can only be false here.
    /// </summary>
    private static void Soft(Tile?[,] grid, int r, int c, DangerType dangerType, Tile source, int sr, int sc)
    {
        Tile? tile = At(grid, r, c);
        if (tile is not null && tile.IsNotDangerous)
        {
            tile.SetAsDangerous(null, null, dangerType);
            if (r != sr || c != sc)
            {
                tile.NoteMark(source, dangerType, r - sr, c - sc, wasDangerous: false);
            }
        }
    }
}
