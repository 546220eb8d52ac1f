using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Pools;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The fragment walls of an ordinary level, at fractions chosen by the level's difficulty;
/// passing one raises event 72, and a passed wall never triggers again. Placing takes the
/// fractions but places no wall, so the row test stays false; the other operations work on
/// whatever walls the lists hold. The lists are static and outlive the manager.
/// </summary>
public sealed class LevelFragManager
{
    public const int DefaultDifficulty = 1;

    public static readonly Dictionary<int, List<float>> levelFragProgressData = BuildFractions();

    public static readonly List<GameObject?> wallGo = new();

    public static readonly List<WallData> pos = new();

    public List<float> mProgress;
    public int mProgressIndex;
    public int mLevel;
    public int mDifficult;

    public sealed class WallData
    {
        public float pos;
        public bool isPass;

        public WallData(float pos) => this.pos = pos;
    }

    static LevelFragManager() => EngineRuntime.Resetting += () =>
    {
        wallGo.Clear();
        pos.Clear();
    };

    public LevelFragManager(int level)
    {
        mLevel = level;
        mDifficult = DifficultyOf(level);
        mProgress = FractionsOf(mDifficult);
        mProgressIndex = 0;
    }

    private static Dictionary<int, List<float>> BuildFractions()
    {
        var table = new Dictionary<int, List<float>>();
        foreach (int d in new[] { 1, 2, 3 })
        {
            table[d] = new List<float> { 0.4f, 0.8f };
        }
        foreach (int d in new[] { 4, 5, 6 })
        {
            table[d] = new List<float> { 0.3f, 0.6f, 0.9f };
        }
        return table;
    }

    /// <summary>The difficulty of the first level-attribute row of the level, 1 without one.</summary>
    public static int DifficultyOf(int level)
    {
        foreach (Levels_LevelAttribute row in LocalModelManager.Instance.GetLevels_LevelAttributeModelInstance().GetAllElements())
        {
            if (row.level == level)
            {
                return row.LevelDifficulty;
            }
        }
        return DefaultDifficulty;
    }

    /// <summary>The wall fractions of a difficulty; one outside the table has none (logged unless quiet).</summary>
    public static List<float> FractionsOf(int difficulty, bool quiet = false)
    {
        if (levelFragProgressData.TryGetValue(difficulty, out List<float>? fractions))
        {
            return fractions;
        }
        if (quiet)
        {
            return new List<float>();
        }
        Log.Warning("LevelFragManager: difficulty " + difficulty.ToString(CultureInfo.InvariantCulture) + " has no wall fractions; the level shows no fragment walls");
        return new List<float>();
    }

    private static PoolItem Pool => Singleton<PoolManager>.GetSingleton().GetPool(EPoolName.LevelFragWall);

    /// <summary>Clears the lists and returns the old walls; the fractions are gone through but no wall is placed.</summary>
    public void CreateLevelFragWall()
    {
        pos.Clear();
        mProgress = FractionsOf(DifficultyOf(mLevel), quiet: true); // the constructor already told of a bad difficulty
        ReturnWalls();
        // The level's fractions are known, but no fragment wall is placed on the track.
    }

    /// <summary>Whether the position lies on the watched wall's row and that wall was not passed.</summary>
    public bool IsLevelWall(Vector3 position) =>
        mProgressIndex >= 0 && mProgressIndex < pos.Count && !pos[mProgressIndex].isPass && WallEffects.IsOnRow(pos[mProgressIndex].pos, position);

    /// <summary>The warning 8 rows ahead: the watched wall's lines play (nothing when that wall is missing).</summary>
    public void ReachBefore()
    {
        if (mProgressIndex < 0 || mProgressIndex >= mProgress.Count)
        {
            return;
        }
        Log.Info("ReachBefore");
        GameObject? wall = mProgressIndex < wallGo.Count ? wallGo[mProgressIndex] : null;
        if (EngineObject.IsAlive(wall))
        {
            WallEffects.PlayLines(wall!);
        }
    }

    /// <summary>The pass: event 72, the wall marked passed, burst and sound; the index moves on below the last fraction.</summary>
    public void Reach()
    {
        if (mProgressIndex >= 0 && mProgressIndex < wallGo.Count && mProgressIndex < pos.Count && EngineObject.IsAlive(wallGo[mProgressIndex]))
        {
            EventSystem.Raise(LocalMessageType.CC_PASS_LEVEL_FRAG_WALL);
            pos[mProgressIndex].isPass = true;
            WallEffects.PlayReach(wallGo[mProgressIndex]!, GameManager.BallPosition.X);
        }
        if (mProgressIndex < mProgress.Count - 1)
        {
            mProgressIndex++;
        }
    }

    /// <summary>After a revival: the passed walls are hidden.</summary>
    public void HidePassWall()
    {
        for (int i = 0; i < pos.Count && i < wallGo.Count; i++)
        {
            if (pos[i].isPass && EngineObject.IsAlive(wallGo[i]))
            {
                wallGo[i]!.SetActive(false);
            }
        }
    }

    /// <summary>Returns the walls to their pool and empties both lists.</summary>
    public void Destroy()
    {
        ReturnWalls();
        pos.Clear();
    }

    private static void ReturnWalls()
    {
        if (wallGo.Count > 0)
        {
            PoolItem pool = Pool;
            for (int i = 0; i < wallGo.Count; i++)
            {
                if (EngineObject.IsAlive(wallGo[i]))
                {
                    pool.In(wallGo[i]);
                }
                wallGo[i] = null;
            }
        }
        wallGo.Clear();
    }
}
