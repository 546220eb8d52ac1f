using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Pools;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The climbing tower's progress wall: one wall at half the level, standing while the level's
/// 50 % reward box is still to take. It warns 8 rows ahead and bursts at the ball like a
/// checkpoint wall, and records nothing. The placed walls are static: a new manager sees the
/// previous one's walls until it places its own.
/// </summary>
public sealed class ClimbingTowerWallManager
{
    public static readonly List<float> climbingTowerProgressData = new() { 0.5f };

    public static readonly List<WallData> wallData = new();

    public int mProgressIndex;

    static ClimbingTowerWallManager() => EngineRuntime.Resetting += () =>
    {
        wallData.Clear();
        RewardReceived = TowerRewardReceived;
    };

    public sealed class WallData
    {
        public float pos;
        public GameObject? wall;
        public bool hide;

        public WallData(float pos, GameObject? wall)
        {
            this.pos = pos;
            this.wall = wall;
        }
    }

    private static PoolItem Pool => Singleton<PoolManager>.GetSingleton().GetPool(EPoolName.ClimbTowerWall);

    /// <summary>Whether the current tower level's 50 % box was taken: the tower module's answer (false without one; tests put their own here).</summary>
    public static Func<bool> RewardReceived { get; set; } = TowerRewardReceived;

    private static bool TowerRewardReceived() =>
        Singleton<DataModuleManager>.GetSingleton().GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule)?.IsRewardReceived(0) ?? false;

    /// <summary>Returns the old walls, then places one wall per fraction while the reward is open.</summary>
    public void CreateLevelFragWall()
    {
        ReturnWalls();
        bool received = RewardReceived();
        foreach (float f in climbingTowerProgressData)
        {
            if (received)
            {
                break;
            }
            GameObject wall = Pool.Out();
            WallEffects.RewindLines(wall);
            float y = (int)(LevelDesigner.WorldLength * f) + 0.5f;
            wall.Transform.LocalPosition = new Vector3(2.5f, y, 0f);
            wall.Transform.LocalScale = Vector3.One;
            wallData.Add(new WallData(y, wall));
        }
        mProgressIndex = 0;
    }

    /// <summary>Whether the position lies on the watched wall's row.</summary>
    public bool IsClimbingTowerWall(Vector3 position) =>
        mProgressIndex >= 0 && mProgressIndex < wallData.Count && WallEffects.IsOnRow(wallData[mProgressIndex].pos, position);

    /// <summary>The warning 8 rows ahead: the lines play.</summary>
    public void ReachBefore()
    {
        if (mProgressIndex < 0 || mProgressIndex >= wallData.Count)
        {
            return;
        }
        Log.Info("ReachBefore");
        GameObject? wall = wallData[mProgressIndex].wall;
        if (EngineObject.IsAlive(wall))
        {
            WallEffects.PlayLines(wall!);
        }
    }

    /// <summary>The reach: burst and sound; the wall is marked reached and the index moves on, never past the last wall.</summary>
    public void Reach()
    {
        if (mProgressIndex >= 0 && mProgressIndex < wallData.Count)
        {
            WallData entry = wallData[mProgressIndex];
            if (EngineObject.IsAlive(entry.wall))
            {
                WallEffects.PlayReach(entry.wall!, GameManager.BallPosition.X);
            }
            entry.hide = true;
        }
        if (mProgressIndex < wallData.Count - 1)
        {
            mProgressIndex++;
        }
    }

    /// <summary>After a revival: the reached walls are hidden.</summary>
    public void HidePassWall()
    {
        foreach (WallData entry in wallData)
        {
            if (entry.hide && EngineObject.IsAlive(entry.wall))
            {
                entry.wall!.SetActive(false);
            }
        }
    }

    /// <summary>Returns the walls to their pool; the index keeps its value.</summary>
    public void Destroy() => ReturnWalls();

    private static void ReturnWalls()
    {
        if (wallData.Count == 0)
        {
            return;
        }
        PoolItem pool = Pool;
        foreach (WallData entry in wallData)
        {
            if (EngineObject.IsAlive(entry.wall))
            {
                pool.In(entry.wall);
            }
        }
        wallData.Clear();
    }
}
