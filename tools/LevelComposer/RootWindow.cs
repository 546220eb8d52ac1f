using Vantorelle.Game.Level.Pipeline;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// How many tile roots a composed track holds on the board at once. The board keeps the segment
/// behind the ball until the ball is <see cref="RowsBehind"/> rows into the next one, and builds
/// whole segments as the row <see cref="RowsAhead"/> ahead of the ball comes to be shown; the roots
/// are handed out in ring order, so the tiles of every segment from the oldest held to the newest
/// built must fit the root pool, or the ring hands out a tile still on the track.
/// </summary>
public static class RootWindow
{
    /// <summary>The common root pool.</summary>
    public const int RootPool = 650;

    /// <summary>What a composed world may hold at once: the pool less room for the cells moving sections add as they move.</summary>
    public const int Budget = 560;

    public const int RowsBehind = 4;

    public const int RowsAhead = 26;

    /// <summary>Tiles a segment makes: every cell with a code (empty cells make none).</summary>
    public static int TilesOf(int[][] segment) => segment.Sum(r => r.Count(c => TileValCodes.Stored(c) != (int)TileVal.Empty));

    /// <summary>The most roots held at once over a list of segments in play order (the closing segment last).</summary>
    public static int Peak(IReadOnlyList<int[][]> segments)
    {
        var starts = new int[segments.Count + 1];
        var tiles = new int[segments.Count];
        for (int i = 0; i < segments.Count; i++)
        {
            starts[i + 1] = starts[i] + segments[i].Length;
            tiles[i] = TilesOf(segments[i]);
        }
        int total = starts[^1];
        int peak = 0;
        int ballSegment = 0;
        for (int ball = 0; ball < total; ball++)
        {
            while (ball >= starts[ballSegment + 1])
            {
                ballSegment++;
            }
            int oldest = ballSegment >= 1 && ball - starts[ballSegment] < RowsBehind ? ballSegment - 1 : ballSegment;
            int newest = ballSegment;
            while (newest + 1 < segments.Count && starts[newest + 1] <= ball + RowsAhead)
            {
                newest++;
            }
            int held = 0;
            for (int s = oldest; s <= newest; s++)
            {
                held += tiles[s];
            }
            peak = Math.Max(peak, held);
        }
        return peak;
    }

    public static int Peak(ComposedWorld world) => Peak(world.Segments.Append(world.End).ToList());
}
