using Vantorelle.Engine.Runtime;

namespace Vantorelle.Game.Tiles.Board;

/// <summary>
/// The grids the board's segments are built into, kept for reuse: the board gives back a
/// segment's grid when it drops the segment (or empties), and a build takes a kept grid of its
/// size, cleared, before it makes a new one. A run makes ahead the grids of its world's segment
/// lengths (<see cref="MakeAhead"/>), so building a segment in play allocates no grid.
/// </summary>
public static class SegmentGrids
{
    /// <summary>Grids kept per size: more segments of one length than this never lie on the board at once.</summary>
    public const int KeptPerSize = 6;

    private static readonly Dictionary<(int Rows, int Columns), Stack<Tile?[,]>> s_kept = new();

    static SegmentGrids() => EngineRuntime.Resetting += Forget;

    /// <summary>A cleared grid of the size: a kept one when there is one, else a new one.</summary>
    public static Tile?[,] Take(int rows, int columns)
    {
        if (s_kept.TryGetValue((rows, columns), out Stack<Tile?[,]>? kept) && kept.TryPop(out Tile?[,]? grid))
        {
            Array.Clear(grid);
            return grid;
        }
        return new Tile?[rows, columns];
    }

    /// <summary>
    /// Keeps a grid no segment uses any more (beyond <see cref="KeptPerSize"/> of its size it is
    /// let go). It holds its tiles until it is taken again, when it is cleared.
    /// </summary>
    public static void Give(Tile?[,]? grid)
    {
        if (grid is null)
        {
            return;
        }
        Stack<Tile?[,]> kept = KeptFor(grid.GetLength(0), grid.GetLength(1));
        if (kept.Count >= KeptPerSize || kept.Contains(grid))
        {
            return;
        }
        kept.Push(grid);
    }

    /// <summary>Makes the kept grids of each length (as many as a board may hold of one length).</summary>
    public static void MakeAhead(IEnumerable<int> lengths, int columns)
    {
        foreach (int rows in lengths)
        {
            if (rows <= 0)
            {
                continue;
            }
            Stack<Tile?[,]> kept = KeptFor(rows, columns);
            while (kept.Count < KeptPerSize)
            {
                kept.Push(new Tile?[rows, columns]);
            }
        }
    }

    /// <summary>How many grids of the size are kept.</summary>
    public static int KeptCount(int rows, int columns) => s_kept.TryGetValue((rows, columns), out Stack<Tile?[,]>? kept) ? kept.Count : 0;

    private static Stack<Tile?[,]> KeptFor(int rows, int columns)
    {
        if (!s_kept.TryGetValue((rows, columns), out Stack<Tile?[,]>? kept))
        {
            kept = new Stack<Tile?[,]>(KeptPerSize);
            s_kept[(rows, columns)] = kept;
        }
        return kept;
    }

    private static void Forget() => s_kept.Clear();
}
