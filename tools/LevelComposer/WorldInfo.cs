using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Tools.LevelComposer;

/// <summary>What the composer needs of one world, read from the game's world table.</summary>
public sealed class WorldInfo
{
    private readonly float[] _velocity;
    private readonly LevelDesigner.Theme[] _stages;

    private WorldInfo(int number, int group, int goal, int beat, float[] velocity, LevelDesigner.Theme[] stages, int gems)
    {
        Number = number;
        Gems = gems;
        Group = group;
        Goal = goal;
        Beat = beat;
        _velocity = velocity;
        _stages = stages;
    }

    public int Number { get; }

    /// <summary>The gems the world holds: its level-table row's diamonds, what the run's gem counter counts to.</summary>
    public int Gems { get; }

    /// <summary>The world's difficulty group, 1 (gentlest) to 5.</summary>
    public int Group { get; }

    /// <summary>Goal rows of the world.</summary>
    public int Goal { get; }

    /// <summary>Beat length in rows.</summary>
    public int Beat { get; }

    public float MaxVelocity => _velocity[^1];

    /// <summary>The ball's velocity at a world row (the maximum past the table's reach).</summary>
    public float VelocityAt(int row) => _velocity[Math.Clamp(row, 0, _velocity.Length - 1)];

    /// <summary>The generating stage of a segment beginning at a world row.</summary>
    public LevelDesigner.Theme StageAt(int row)
    {
        LevelDesigner.Theme stage = _stages[0];
        foreach (LevelDesigner.Theme s in _stages)
        {
            if (row >= s.Distance)
            {
                stage = s;
            }
        }
        return stage;
    }

    /// <summary>Reads a world (1 to 53) from the table; the running world and the table's latches are left as they were.</summary>
    public static WorldInfo Read(int number, int rows, int group = 1, int gems = 0)
    {
        int before = GameManager.WorldNum;
        try
        {
            GameManager.WorldNum = number;
            LevelDesigner.WorldData data = LevelDesigner.CurrentWorldData;
            var velocity = new float[rows];
            for (int r = 0; r < rows; r++)
            {
                velocity[r] = data.GetVelocity(r);
            }
            data.Reset();
            LevelDesigner.Theme[] stages = LevelDesigner.CurrentWorldTheme.Themes.ToArray();
            return new WorldInfo(number, group, data.Length, (int)data.BeatLength, velocity, stages, gems);
        }
        finally
        {
            GameManager.WorldNum = before;
        }
    }
}
