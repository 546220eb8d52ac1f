namespace Vantorelle.Tools.LevelComposer;

/// <summary>A world's composed track: its level segments in play order and its closing segment, each a list of rows in play order (codes as written).</summary>
public sealed record ComposedWorld(WorldInfo World, IReadOnlyList<int[][]> Segments, int[][] End)
{
    /// <summary>The world row at which each level segment begins.</summary>
    public IReadOnlyList<int> SegmentStarts
    {
        get
        {
            var starts = new List<int>();
            int row = 0;
            foreach (int[][] s in Segments)
            {
                starts.Add(row);
                row += s.Length;
            }
            return starts;
        }
    }

    /// <summary>All level rows in play order.</summary>
    public IEnumerable<int[]> LevelRows => Segments.SelectMany(s => s);

    public int LevelRowCount => Segments.Sum(s => s.Length);
}
