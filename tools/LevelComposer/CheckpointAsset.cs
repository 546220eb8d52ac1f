using System.Globalization;
using System.Text;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>
/// The checkpoint asset: for every world, nodes at about every tenth of its goal, each on the first row
/// of a segment (a quiet beat of plain ground), at x 3 (the centre column once the reader takes off its
/// half). A revival rebuilds the track three rows behind its checkpoint, so only a segment start whose
/// three rows before it are safe ground in the centre column, with no obstacle or jump anywhere on
/// them, is taken. Worlds 46 and 48 are written flipped, y' = 1699 - y, as their reader expects.
/// </summary>
public static class CheckpointAsset
{
    public const string Path = "Base/ScriptableObject/ArchivingScriptable.json";

    public const int FlipBase = 1699;

    public static bool IsFlipped(int world) => world is 46 or 48;

    /// <summary>How far behind its checkpoint a revival puts the ball.</summary>
    public const int RestartRowsBehind = 3;

    /// <summary>The centre column the ball restarts in.</summary>
    public const int RestartColumn = 2;

    /// <summary>Whether a restart <see cref="RestartRowsBehind"/> rows behind <paramref name="row"/> is safe: those rows hold safe ground in the centre column and no obstacle or jump.</summary>
    public static bool RestartIsSafe(IReadOnlyList<int[]> rows, int row)
    {
        if (row < RestartRowsBehind || row > rows.Count)
        {
            return false;
        }
        for (int r = row - RestartRowsBehind; r < row; r++)
        {
            if (TileClass.Of(rows[r][RestartColumn]) != CellKind.Safe || rows[r].Any(TileClass.IsBeatEvent))
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>The checkpoint rows of a world: the restart-safe segment start nearest each tenth of the goal, in order, without repeats or row 0.</summary>
    public static IReadOnlyList<int> Rows(ComposedWorld world)
    {
        int[][] level = world.LevelRows.ToArray();
        List<int> starts = world.SegmentStarts.Where(s => RestartIsSafe(level, s)).ToList();
        var rows = new List<int>();
        if (starts.Count == 0)
        {
            return rows;
        }
        for (int k = 1; k < 10; k++)
        {
            int target = world.World.Goal * k / 10;
            int best = starts.OrderBy(s => Math.Abs(s - target)).ThenBy(s => s).First();
            if (best > 0 && best < world.World.Goal && !rows.Contains(best))
            {
                rows.Add(best);
            }
        }
        rows.Sort();
        return rows;
    }

    public static string Write(IEnumerable<ComposedWorld> worlds)
    {
        var text = new StringBuilder("{\"m_datas\":[");
        bool firstWorld = true;
        foreach (ComposedWorld w in worlds)
        {
            text.Append(firstWorld ? "\n" : ",\n");
            firstWorld = false;
            text.Append("{\"m_levelNumber\":").Append(w.World.Number.ToString(CultureInfo.InvariantCulture)).Append(",\"m_nodes\":[");
            IReadOnlyList<int> rows = Rows(w);
            for (int i = 0; i < rows.Count; i++)
            {
                int y = IsFlipped(w.World.Number) ? FlipBase - rows[i] : rows[i];
                text.Append(i == 0 ? string.Empty : ",")
                    .Append("{\"m_archivingPosition\":[3,").Append(y.ToString(CultureInfo.InvariantCulture)).Append(",0]}");
            }
            text.Append("]}");
        }
        text.Append("\n]}\n");
        return text.ToString();
    }
}
