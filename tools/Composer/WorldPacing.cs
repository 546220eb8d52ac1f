using System.Globalization;

namespace Vantorelle.Tools.Composer;

/// <summary>
/// The pacing of one world as the run plays it: the ball's speed rises from the start to the
/// maximum fraction of 3.75..8 rows a second by the row of maximum speed, and <see cref="TimeOf"/>
/// is the time a row is reached, in single precision the way the run computes it, asked in
/// ascending order (past the row of maximum speed the run's answer stays on the same curve).
/// </summary>
public sealed class WorldPacing
{
    private const float GlobalMin = 3.75f;
    private const float GlobalMax = 8f;

    public WorldPacing(int world, int goal, float start, float maximum, float fraction, int beat, IReadOnlyList<(int Row, int Theme)> stages)
    {
        World = world;
        Goal = goal;
        Beat = beat;
        Stages = stages;
        IsStatic = start == maximum;
        VelocityMin = GlobalMin + (GlobalMax - GlobalMin) * start;
        VelocityMax = GlobalMin + (GlobalMax - GlobalMin) * maximum;
        RowOfMaxVelocity = (int)MathF.Floor(goal * fraction);
    }

    public int World { get; }

    public int Goal { get; }

    /// <summary>Beat length in rows.</summary>
    public int Beat { get; }

    public IReadOnlyList<(int Row, int Theme)> Stages { get; }

    public bool IsStatic { get; }

    public float VelocityMin { get; }

    public float VelocityMax { get; }

    public int RowOfMaxVelocity { get; }

    public float VelocityAt(int row)
    {
        if (IsStatic || row > RowOfMaxVelocity)
        {
            return VelocityMax;
        }
        float p = Math.Clamp((float)row / RowOfMaxVelocity, 0f, 1f);
        return VelocityMin + (VelocityMax - VelocityMin) * p;
    }

    /// <summary>Seconds from row 0 to the row (0 at row 0).</summary>
    public float TimeOf(int row)
    {
        if (IsStatic)
        {
            return row / VelocityMax;
        }
        if (row <= 0)
        {
            return 0f;
        }
        float v = VelocityAt(row);
        float min = VelocityMin;
        float a = (v * v - min * min) / (float)(row + row);
        return (v - min) / a;
    }

    /// <summary>Reads content/music/worlds.tsv: one world a line, '#' lines are notes.</summary>
    public static IReadOnlyList<WorldPacing> ReadTable(string text)
    {
        var worlds = new List<WorldPacing>();
        foreach (string[] cells in Tsv.Rows(text, "world", 7, "worlds.tsv"))
        {
            var stages = new List<(int, int)>();
            foreach (string stage in cells[6].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                string[] parts = stage.Split(':');
                stages.Add((Tsv.Int(parts[0], "worlds.tsv"), Tsv.Int(parts.Length > 1 ? parts[1] : "0", "worlds.tsv")));
            }
            worlds.Add(new WorldPacing(Tsv.Int(cells[0], "worlds.tsv"), Tsv.Int(cells[1], "worlds.tsv"), Tsv.Float(cells[2], "worlds.tsv"),
                Tsv.Float(cells[3], "worlds.tsv"), Tsv.Float(cells[4], "worlds.tsv"), Tsv.Int(cells[5], "worlds.tsv"), stages));
        }
        return worlds;
    }
}
