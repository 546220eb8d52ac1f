using Vantorelle.Game.Core.Collections;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Pipeline;

// Sections: the tiles joined to a tile, found by a flood fill over the four sides, on the segment
// being built or on the run's board (one segment at a time); and the small grid steps they use.
public static partial class LevelConstructor
{
    // Cells of the section being coloured, flat (row x columns + column), and which cells a
    // section has already taken; both kept between segments and grown when a segment is larger.
    private static int[] sectionCells = new int[200];
    private static bool[] sectionTaken = new bool[200];

    /// <summary>
    /// Turns every tile joined to a mover or auto mover into one of the same kind, with its
    /// material. Runs only when the segment has one and the theme does not lay alternate ground.
    /// </summary>
    /// <remarks>
    /// Filling the section again from every later mobile tile of it, in row order, ends the same
    /// way as this single fill per section: the first mobile tile's kind marks every tile of it,
    /// and when any tile of it was a regular mover every tile ends a mover with the mover material
    /// (the last fill of a section is then a regular one); otherwise they end auto movers. Joining
    /// works the same both ways round, so every tile of a section finds the same section.
    /// </remarks>
    public static void TryColorMobileSections()
    {
        if (!segmentHasMobiles || LevelDesigner.GenerateAltGround || currentSegment is null)
        {
            return;
        }
        Tile?[,] grid = currentSegment;
        int rows = grid.GetLength(0);
        int columns = grid.GetLength(1);
        int cells = rows * columns;
        if (sectionTaken.Length < cells)
        {
            sectionTaken = new bool[cells];
            sectionCells = new int[cells];
        }
        Array.Clear(sectionTaken, 0, cells);
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                Tile? m = grid[r, c];
                if (m is null || !m.IsMobile || sectionTaken[r * columns + c])
                {
                    continue;
                }
                if (m.IsIsolated)
                {
                    sectionTaken[r * columns + c] = true;
                    MakeMobile(r, c, m.IsMover);
                    continue;
                }
                int count = FillSection(grid, r, c, out bool anyRegular);
                // The ball may start the move from any tile of the section: ground joined to the
                // mover moves its way (a tile without a direction could not move at all).
                for (int i = 0; i < count; i++)
                {
                    Tile member = grid[sectionCells[i] / columns, sectionCells[i] % columns]!;
                    if (member.direction == Direction.Null)
                    {
                        member.direction = m.direction;
                    }
                }
                bool firstRegular = m.IsMover;
                for (int pass = firstRegular ? 1 : 0; pass < (anyRegular ? 2 : 1); pass++)
                {
                    for (int i = 0; i < count; i++)
                    {
                        MakeMobile(sectionCells[i] / columns, sectionCells[i] % columns, pass == 1);
                    }
                }
            }
        }
    }

    // The section of a cell by the joining rule, into sectionCells; whether any tile of it is a regular mover.
    private static int FillSection(Tile?[,] grid, int row, int column, out bool anyRegular)
    {
        int rows = grid.GetLength(0);
        int columns = grid.GetLength(1);
        int count = 0;
        int next = 0;
        anyRegular = false;
        sectionTaken[row * columns + column] = true;
        sectionCells[count++] = row * columns + column;
        while (next < count)
        {
            int cell = sectionCells[next++];
            int r = cell / columns;
            int c = cell % columns;
            Tile tile = grid[r, c]!;
            anyRegular |= tile.IsMover;
            for (int i = 0; i < Directions.MainDirections.Length; i++)
            {
                Direction direction = Directions.MainDirections[i];
                int nr = r + RowStep[(int)direction];
                int nc = c + ColumnStep[(int)direction];
                if (nr < 0 || nr >= rows || nc < 0 || nc >= columns || sectionTaken[nr * columns + nc])
                {
                    continue;
                }
                Tile? neighbour = grid[nr, nc];
                if (neighbour is not null && AreConnected(tile, neighbour, direction))
                {
                    sectionTaken[nr * columns + nc] = true;
                    sectionCells[count++] = nr * columns + nc;
                }
            }
        }
        return count;
    }

    /// <summary>Makes one tile of the segment a mover (<see cref="MaterialName.Mover"/>) or an auto mover (<see cref="MaterialName.MoverAuto"/>).</summary>
    public static void MakeMobile(int rowNum, int tileNum, bool isRegularMover)
    {
        Tile? tile = currentSegment?[rowNum, tileNum];
        if (tile is null)
        {
            return;
        }
        MaterialName material;
        if (isRegularMover)
        {
            tile.SetAsMover();
            material = MaterialName.Mover;
        }
        else
        {
            tile.SetAsMoverAuto();
            material = MaterialName.MoverAuto;
        }
        tile.ChangePrefabTypeTo(PrefabType.Ground, material);
    }

    /// <summary>Appends the tile and, depth first over Top, Right, Bottom and Left, every tile of the grid joined to it.</summary>
    public static void ConnectTiles(ArrayUtils.List<MathUtils.IntTrio> tileSection, Tile currentTile, Tile?[,] tileSegment)
    {
        tileSection.Add(currentTile.Index);
        int rows = tileSegment.GetLength(0);
        int columns = tileSegment.GetLength(1);
        for (int i = 0; i < Directions.MainDirections.Length; i++)
        {
            Direction direction = Directions.MainDirections[i];
            int r = currentTile.RowIndex + RowStep[(int)direction];
            int c = currentTile.TileIndex + ColumnStep[(int)direction];
            if (r < 0 || r >= rows || c < 0 || c >= columns)
            {
                continue;
            }
            Tile? next = tileSegment[r, c];
            if (next is not null && !SectionHolds(tileSection, next.Index) && AreConnected(currentTile, next, direction))
            {
                ConnectTiles(tileSection, next, tileSegment);
            }
        }
    }

    /// <summary>The same flood fill on the run's board, kept within the tile's segment.</summary>
    public static void ConnectTiles(ArrayUtils.List<MathUtils.IntTrio> tileSection, MathUtils.IntTrio currentTileIndex)
    {
        SmartBoard board = GameManager.TileBoard;
        tileSection.Add(currentTileIndex);
        Tile? current = board.IsNotNull(currentTileIndex) ? board[currentTileIndex] : null;
        for (int i = 0; i < Directions.MainDirections.Length; i++)
        {
            Direction direction = Directions.MainDirections[i];
            MathUtils.IntTrio next = AdjacentIndex(currentTileIndex, direction);
            if (board.IsNotNull(next) && !SectionHolds(tileSection, next) && AreConnected(current, board[next], direction))
            {
                ConnectTiles(tileSection, next);
            }
        }
    }

    public static void ConnectTiles(ArrayUtils.List<MathUtils.IntTrio> tileSection, int segmentNum, int rowNum, int tileNum) =>
        ConnectTiles(tileSection, new MathUtils.IntTrio(segmentNum, rowNum, tileNum));

    /// <summary>A new section of the board tile at <paramref name="tileIndex"/>, the tile first.</summary>
    public static ArrayUtils.List<MathUtils.IntTrio> GetTileSection(MathUtils.IntTrio tileIndex)
    {
        var section = new ArrayUtils.List<MathUtils.IntTrio>();
        ConnectTiles(section, tileIndex);
        return section;
    }

    /// <summary>
    /// The section of the board tile at <paramref name="tileIndex"/>, the tile first, written into
    /// <paramref name="section"/> (emptied first, its storage kept): the form the run's frames use.
    /// </summary>
    public static ArrayUtils.List<MathUtils.IntTrio> GetTileSection(MathUtils.IntTrio tileIndex, ArrayUtils.List<MathUtils.IntTrio> section)
    {
        section.EmptyKeepingStorage();
        ConnectTiles(section, tileIndex);
        return section;
    }

    /// <summary>
    /// The occupied board cells next to the tiles of a section, side by side (Top, Right, Bottom,
    /// Left) and within a side in the section's order, each once; members beside members count too.
    /// </summary>
    public static ArrayUtils.List<MathUtils.IntTrio> GetSectionAdjacents(Tile[] tileSection)
    {
        SmartBoard board = GameManager.TileBoard;
        var adjacents = new ArrayUtils.List<MathUtils.IntTrio>();
        for (int d = 0; d < Directions.MainDirections.Length; d++)
        {
            for (int i = 0; i < tileSection.Length; i++)
            {
                if (tileSection[i] is null)
                {
                    continue;
                }
                MathUtils.IntTrio next = AdjacentIndex(tileSection[i].Index, Directions.MainDirections[d]);
                if (board.IsNotNull(next) && !SectionHolds(adjacents, next))
                {
                    adjacents.Add(next);
                }
            }
        }
        return adjacents;
    }

    /// <summary>The index one step away (row = y, column = z); the segment number stays.</summary>
    public static MathUtils.IntTrio AdjacentIndex(MathUtils.IntTrio index, Direction direction)
    {
        if ((int)direction < 0 || (int)direction >= 8)
        {
            return index;
        }
        return new MathUtils.IntTrio(index.x, index.y + RowStep[(int)direction], index.z + ColumnStep[(int)direction]);
    }

    /// <summary>The index one step away, (i, j) = (row, column).</summary>
    public static MathUtils.IntPair AdjacentIndex(MathUtils.IntPair index, Direction direction)
    {
        if ((int)direction < 0 || (int)direction >= 8)
        {
            return index;
        }
        return new MathUtils.IntPair(index.x + RowStep[(int)direction], index.y + ColumnStep[(int)direction]);
    }

    /// <summary>The neighbour of a tile on a grid; none for no tile or a cell off the grid.</summary>
    public static Tile? AdjacentTile(Direction side, Tile? queryTile, Tile?[,] tileBoard)
    {
        if (queryTile is null)
        {
            return null;
        }
        MathUtils.IntPair next = AdjacentIndex(new MathUtils.IntPair(queryTile.RowIndex, queryTile.TileIndex), side);
        return IsValidIndex(next, tileBoard) ? tileBoard[next.x, next.y] : null;
    }

    public static bool IsValidIndex(int rowNum, int tileNum, Tile?[,] tileBoard) =>
        rowNum >= 0 && rowNum < tileBoard.GetLength(0) && tileNum >= 0 && tileNum < tileBoard.GetLength(1);

    public static bool IsValidIndex(MathUtils.IntPair index, Tile?[,] tileBoard) => IsValidIndex(index.x, index.y, tileBoard);

    /// <summary>The list with <paramref name="entry"/> appended; a new list when none is given.</summary>
    public static System.Collections.Generic.List<Tile> AddToist(Tile entry, System.Collections.Generic.List<Tile>? runningList)
    {
        runningList ??= new System.Collections.Generic.List<Tile>();
        runningList.Add(entry);
        return runningList;
    }

    // A walk with the index type's own comparison (the list's general one would box every entry).
    private static bool SectionHolds(ArrayUtils.List<MathUtils.IntTrio> section, MathUtils.IntTrio index)
    {
        for (int i = 0; i < section.Length; i++)
        {
            if (section[i].Equals(index))
            {
                return true;
            }
        }
        return false;
    }
}
