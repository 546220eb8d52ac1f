namespace Vantorelle.Tools.LevelComposer;

/// <summary>The difficulty figures of one composed world, over its goal rows.</summary>
public sealed record WorldMeasure(int World, double DangersPer100Rows, int NarrowestPassage, double MeanPassage, int JumpRows, double BeatShare)
{
    public static WorldMeasure Of(ComposedWorld composed)
    {
        int[][] rows = composed.LevelRows.Take(composed.World.Goal).ToArray();
        CellKind[][] kinds = PlayCheck.Kinds(rows);
        int dangers = rows.Sum(r => r.Count(TileClass.IsDanger));
        int narrowest = PlayCheck.Width;
        int obstacleRows = 0;
        int open = 0;
        int jumps = 0;
        for (int r = 0; r < rows.Length; r++)
        {
            if (rows[r].Any(TileClass.IsDanger))
            {
                int passage = kinds[r].Count(k => k is CellKind.Safe or CellKind.Jump);
                narrowest = Math.Min(narrowest, passage);
                obstacleRows++;
                open += passage;
            }
            if (kinds[r].Any(k => k == CellKind.Jump))
            {
                jumps++;
            }
        }
        return new WorldMeasure(composed.World.Number, dangers * 100.0 / rows.Length, narrowest,
            obstacleRows == 0 ? PlayCheck.Width : (double)open / obstacleRows, jumps, BeatPlacement(composed));
    }

    /// <summary>The share of level rows holding an obstacle or a jump that lie on a beat row (world row divisible by the beat).</summary>
    public static double BeatPlacement(ComposedWorld composed)
    {
        int events = 0;
        int onBeat = 0;
        int row = 0;
        foreach (int[] r in composed.LevelRows)
        {
            if (r.Any(TileClass.IsBeatEvent))
            {
                events++;
                onBeat += row % composed.World.Beat == 0 ? 1 : 0;
            }
            row++;
        }
        return events == 0 ? 1.0 : (double)onBeat / events;
    }
}
