using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Tiles.Board;

namespace Vantorelle.Game.Level.Pipeline;

// Ground shapes: which neighbours a ground tile joins, and from the pattern of empty sides and
// corners the ground template and its quarter turns (counted Top, Right, Bottom, Left).
public static partial class LevelConstructor
{
    // Row and column steps of the eight directions, indexed by Direction (Top first, clockwise).
    private static readonly int[] RowStep = { 1, 1, 0, -1, -1, -1, 0, 1 };
    private static readonly int[] ColumnStep = { 0, 1, 1, 1, 0, -1, -1, -1 };

    /// <summary>Whether the current tile counts as joined in each direction; rewritten for every tile.</summary>
    public static bool[] currentSides = new bool[8];

    /// <summary>
    /// Whether two tiles join; <paramref name="side"/> is the direction from the query tile to the
    /// other. Jumps, moved, airborne, isolated and hidden-ground tiles and switchers join nothing;
    /// fragile ground joins only fragile ground of a matching kind; sliders join sliders of their
    /// row; edges block the four sides, never the corners.
    /// </summary>
    public static bool AreConnected(Tile? queryTile, Tile? adjacentTile, Direction side)
    {
        if (queryTile is null || adjacentTile is null)
        {
            return false;
        }
        Tile q = queryTile;
        Tile a = adjacentTile;
        if (q.IsIsolated || a.IsIsolated || q.IsGeoHidden || a.IsGeoHidden || q.IsAirbourne || a.IsAirbourne
            || q.IsJump || a.IsJump || q.IsMoved || a.IsMoved)
        {
            return false;
        }
        if (q.IsSecondFloor != a.IsSecondFloor
            || q.dangerType == Tile.DangerType.Switcher || a.dangerType == Tile.DangerType.Switcher)
        {
            return false;
        }
        if (q.IsFragile || a.IsFragile)
        {
            if (!(q.IsFragile && a.IsFragile))
            {
                return false;
            }
            if (q.groundType == Tile.GroundType.FragileChecker || a.groundType == Tile.GroundType.FragileChecker)
            {
                return false;
            }
            if (q.groundType == Tile.GroundType.FragileRow || a.groundType == Tile.GroundType.FragileRow)
            {
                return q.RowIndex == a.RowIndex;
            }
            if (q.groundType == Tile.GroundType.FragileColumn || a.groundType == Tile.GroundType.FragileColumn)
            {
                return q.TileIndex == a.TileIndex;
            }
            return q.groundType == a.groundType;
        }
        if (q.IsSlider)
        {
            return a.IsSlider && q.RowIndex == a.RowIndex;
        }
        if (a.IsSlider)
        {
            return false;
        }
        if (!q.HasEdge && !a.HasEdge)
        {
            return true;
        }
        return side switch
        {
            Direction.Top => !q.HasTopEdge && !a.HasBottomEdge,
            Direction.Right => !q.HasRightEdge && !a.HasLeftEdge,
            Direction.Bottom => !q.HasBottomEdge && !a.HasTopEdge,
            Direction.Left => !q.HasLeftEdge && !a.HasRightEdge,
            _ => true,
        };
    }

    /// <summary>
    /// Fills <see cref="currentSides"/> for the current tile from its eight neighbours in the
    /// segment being built (nothing beyond the segment joins) and counts what is empty. A corner
    /// counts as empty only between two joined sides.
    /// </summary>
    public static void CalculateCurrentSides(out int emptySides, out int emptyCorners)
    {
        emptySides = 0;
        emptyCorners = 0;
        Tile?[,] grid = currentSegment!;
        int rows = grid.GetLength(0);
        int columns = grid.GetLength(1);
        Tile? tile = grid[currentRow, currentCol];
        for (int d = 0; d < 8; d++)
        {
            int r = currentRow + RowStep[d];
            int c = currentCol + ColumnStep[d];
            bool joined = r >= 0 && r < rows && c >= 0 && c < columns && AreConnected(tile, grid[r, c], (Direction)d);
            if (!joined)
            {
                if ((d & 1) == 1)
                {
                    emptyCorners++;
                }
                else
                {
                    emptySides++;
                }
            }
            currentSides[d] = joined;
        }
        if (emptyCorners >= 1 && emptySides >= 1)
        {
            for (int corner = 1; corner < 8; corner += 2)
            {
                int before = corner - 1;
                int after = (corner + 1) & 7;
                if (!currentSides[corner] && (!currentSides[before] || !currentSides[after]))
                {
                    currentSides[corner] = true;
                    emptyCorners--;
                }
            }
        }
    }

    /// <summary>
    /// The ground template and quarter turns of the current tile from the pattern of its empty
    /// sides and corners. A tile with no joined side gets <see cref="PrefabName.TileO"/> and is
    /// marked isolated at once, so tiles finished after it no longer join it.
    /// </summary>
    public static PrefabName ChooseCurrentPrefabName(out float turns)
    {
        CalculateCurrentSides(out int emptySides, out int emptyCorners);
        turns = 0f;
        switch (emptySides)
        {
            case 0:
                switch (emptyCorners)
                {
                    case 0:
                        return PrefabName.TileX;
                    case 1:
                        turns = RotationsForCorner(true);
                        return PrefabName.TileX1;
                    case 2:
                        if (CornersAreAdjacent())
                        {
                            turns = RotationsForX2a();
                            return PrefabName.TileX2a;
                        }
                        turns = RotationsForX2b();
                        return PrefabName.TileX2b;
                    case 3:
                        turns = RotationsForCorner(false);
                        return PrefabName.TileX3;
                    default:
                        return PrefabName.TileX4;
                }
            case 1:
                turns = RotationsForSide(true);
                switch (emptyCorners)
                {
                    case 0:
                        return PrefabName.TileT;
                    case 1:
                        return RotationsForCorner(true) == (RotationsForSide(true) + 2) % 4 ? PrefabName.TileT1b : PrefabName.TileT1a;
                    default:
                        return PrefabName.TileT2;
                }
            case 2:
                if (CurrentSidesAreAdjacent())
                {
                    turns = RotationsForL();
                    return emptyCorners == 0 ? PrefabName.TileL : PrefabName.TileL1;
                }
                turns = RotationsForI();
                return PrefabName.TileI;
            case 3:
                turns = RotationsForSide(false);
                return PrefabName.TileD;
            default:
                currentTile?.SetAsIsolated(true);
                return PrefabName.TileO;
        }
    }

    /// <summary>The number (TopRight 0 to TopLeft 3) of the first corner whose emptiness equals <paramref name="empty"/>; 0 when none.</summary>
    public static int RotationsForCorner(bool empty)
    {
        for (int i = 0; i < 4; i++)
        {
            if (!currentSides[i * 2 + 1] == empty)
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>The number (Top 0 to Left 3) of the first side whose emptiness equals <paramref name="empty"/>; 0 when none.</summary>
    public static int RotationsForSide(bool empty)
    {
        for (int i = 0; i < 4; i++)
        {
            if (!currentSides[i * 2] == empty)
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>The empty pair of neighbouring corners: TopRight and BottomRight 0, then clockwise.</summary>
    public static int RotationsForX2a()
    {
        for (int i = 0; i < 4; i++)
        {
            if (!currentSides[i * 2 + 1] && !currentSides[((i + 1) * 2 + 1) & 7])
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>1 when BottomRight (with TopLeft) is empty, else 0 (TopRight with BottomLeft).</summary>
    public static int RotationsForX2b() => currentSides[(int)Direction.BottomRight] ? 0 : 1;

    /// <summary>The joined pair of sides: Bottom and Left 0, Left and Top 1, Top and Right 2, Right and Bottom 3.</summary>
    public static int RotationsForL()
    {
        for (int i = 0; i < 4; i++)
        {
            int first = (4 + i * 2) & 7;
            int second = (6 + i * 2) & 7;
            if (currentSides[first] && currentSides[second])
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>1 when Top and Bottom are joined, 0 when Left and Right are.</summary>
    public static int RotationsForI() => currentSides[(int)Direction.Top] && currentSides[(int)Direction.Bottom] ? 1 : 0;

    /// <summary>Whether the two empty corners lie next to each other.</summary>
    public static bool CornersAreAdjacent()
    {
        for (int i = 0; i < 4; i++)
        {
            if (!currentSides[i * 2 + 1] && !currentSides[((i + 1) * 2 + 1) & 7])
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Whether the two empty sides lie next to each other.</summary>
    public static bool CurrentSidesAreAdjacent()
    {
        for (int i = 0; i < 4; i++)
        {
            if (!currentSides[i * 2] && !currentSides[((i + 1) * 2) & 7])
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The rotation parent column of the current rotating tile: the middle column of the unbroken
    /// run of rotating tiles through it (the right one of two middles), or -1 for a lone tile.
    /// </summary>
    public static int FindRotationRarent()
    {
        var connected = new Core.Collections.ArrayUtils.List<int>();
        FindRotationParent(connected, currentTile!, currentSegment!);
        ListSort(connected);
        return connected.Length == 0 ? -1 : connected[connected.Length / 2];
    }

    /// <summary>Lists the columns of the rotating tiles that form one run with <paramref name="currentTile"/> in its row.</summary>
    public static void FindRotationParent(Core.Collections.ArrayUtils.List<int> connected, Tile currentTile, Tile?[,] tileSegment)
    {
        int row = currentTile.RowIndex;
        int columns = tileSegment.GetLength(1);
        for (int i = 0; i < Directions.LeftOrRight.Length; i++)
        {
            int column = currentTile.TileIndex + (Directions.LeftOrRight[i] == Direction.Left ? -1 : 1);
            if (column < 0 || column >= columns || row < 0 || row >= tileSegment.GetLength(0))
            {
                continue;
            }
            Tile? next = tileSegment[row, column];
            if (next is not null && next.IsNeedRotation && !connected.Contains(column))
            {
                connected.Add(column);
                FindRotationParent(connected, next, tileSegment);
            }
        }
    }

    /// <summary>Sorts a list of columns ascending in place.</summary>
    public static void ListSort(Core.Collections.ArrayUtils.List<int> list)
    {
        for (int i = 0; i < list.Length; i++)
        {
            for (int j = i + 1; j < list.Length; j++)
            {
                if (list[j] < list[i])
                {
                    (list[i], list[j]) = (list[j], list[i]);
                }
            }
        }
    }
}
