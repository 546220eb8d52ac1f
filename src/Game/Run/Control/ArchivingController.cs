using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Pools;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The run's checkpoints: the level's records, their walls (shared by every controller), the next
/// record to reach and the last one reached, and the in-place snapshot. One per run start; a revival
/// keeps it. A non-null <see cref="m_currentArchivingData"/> or <see cref="m_archivingInSituData"/>
/// makes that revival possible.
/// </summary>
public sealed class ArchivingController
{
    /// <summary>The checkpoint walls, one per record in record order; shared by all controllers.</summary>
    public static readonly List<GameObject?> m_objects = new();

    static ArchivingController() => Vantorelle.Engine.Runtime.EngineRuntime.Resetting += ForgetWalls;

    public int m_currentArchivingIndex = -1;
    public readonly int m_levelNumber;
    public readonly List<ArchivingData>? m_archivingDatas;

    public ArchivingData? m_nextArchivingData { get; set; }

    public ArchivingData? m_currentArchivingData { get; set; }

    public ArchivingInSituData? m_archivingInSituData { get; set; }

    // The next record and the reached one are copied into storage made with the controller, so a
    // checkpoint reached in play allocates nothing.
    private readonly ArchivingData m_nextStorage = new();
    private readonly ArchivingData m_reachedStorage = new();

    /// <summary>The snapshot's storage, made with the controller: the first snapshot of a run is taken in play and must not allocate.</summary>
    internal ArchivingInSituData InSituStorage { get; } = new();

    /// <summary>The level's checkpoints; none in the climbing tower or for an ignored level.</summary>
    public ArchivingController(int levelNumber, List<int>? ignoreLevelNumbers = null)
    {
        m_levelNumber = levelNumber;
        m_archivingDatas = ClimbingTowerDataModule.IsClimbing || (ignoreLevelNumbers?.Contains(levelNumber) ?? false)
            ? new List<ArchivingData>()
            : ArchivingManager.GetArchivingDatasByLevelNumber(levelNumber);
        m_nextArchivingData = GetNextArchiving();
    }

    /// <summary>A copy of the record after the last reached one (the controller's own storage, overwritten by the next call), or null.</summary>
    public ArchivingData? GetNextArchiving()
    {
        int next = m_currentArchivingIndex + 1;
        if (m_archivingDatas is null || next < 0 || next >= m_archivingDatas.Count)
        {
            return null;
        }
        m_archivingDatas[next].CopyTo(m_nextStorage);
        return m_nextStorage;
    }

    private static PoolItem WallPool => Singleton<PoolManager>.GetSingleton().GetPool(EPoolName.ArchiveWall);

    /// <summary>Returns the walls (also an earlier controller's) and stands one per record.</summary>
    public void CreateArchivingObjects()
    {
        Log.Info("CreateArchivingObjects");
        ReturnWalls();
        if (m_archivingDatas is null)
        {
            return;
        }
        PoolItem pool = WallPool;
        foreach (ArchivingData record in m_archivingDatas)
        {
            GameObject wall = pool.Out();
            wall.Transform.Position = new Vector3(2.5f, record.m_position.Y + 1f, 0f);
            wall.Transform.LocalScale = Vector3.One;
            WallEffects.RewindLines(wall);
            m_objects.Add(wall);
        }
    }

    public void DestroyArchivingObjects()
    {
        Log.Info("DestroyArchivingObjects");
        ReturnWalls();
    }

    private static void ReturnWalls()
    {
        if (m_objects.Count == 0)
        {
            return;
        }
        PoolItem pool = WallPool;
        for (int i = 0; i < m_objects.Count; i++)
        {
            if (EngineObject.IsAlive(m_objects[i]))
            {
                pool.In(m_objects[i]);
            }
            m_objects[i] = null;
        }
        m_objects.Clear();
    }

    /// <summary>Whether the position lies on the next checkpoint's row.</summary>
    public bool IsArchiving(Vector3 position) =>
        m_nextArchivingData is not null && WallEffects.IsOnRow(m_nextArchivingData.m_position.Y, position);

    /// <summary>Eight rows ahead: the next wall's lines play. A missing wall (walls returned, no template) is skipped.</summary>
    public void ReachBefore()
    {
        if (m_nextArchivingData is null)
        {
            return;
        }
        Log.Info("ReachBefore");
        GameObject? wall = WallAt(m_currentArchivingIndex + 1);
        if (wall is not null)
        {
            WallEffects.PlayLines(wall);
        }
    }

    /// <summary>The ball is on the next checkpoint's row: the record is filled and kept, the wall bursts, the index moves on.</summary>
    public void Reach()
    {
        ArchivingData? next = m_nextArchivingData;
        if (next is not null)
        {
            next.m_time = MusicPlayer.GetCurrentTime();
            next.m_rowNumber = (int)MathF.Floor(next.m_position.Y);
            next.m_progress = FinishManager.ProgressPercent;
            next.m_startingDistance = LevelDesigner.WorldLength;
            LevelDesigner.WorldTheme theme = LevelDesigner.CurrentWorldTheme;
            next.m_themeIndexCurrent = theme.themeIndexCurrent;
            next.m_themeIndexGenerating = theme.themeIndexGenerating;
            next.CopyTo(m_reachedStorage);
            m_currentArchivingData = m_reachedStorage;
            GameObject? wall = WallAt(m_currentArchivingIndex + 1);
            if (wall is not null)
            {
                WallEffects.PlayReach(wall, GameManager.BallPosition.X);
            }
        }
        m_currentArchivingIndex++;
        m_nextArchivingData = GetNextArchiving();
    }

    /// <summary>Hides the wall of the checkpoint the ball restarts at.</summary>
    public void CloseArchiving()
    {
        GameObject? wall = WallAt(m_currentArchivingIndex);
        wall?.SetActive(false);
    }

    /// <summary>The wall at the index, or null when there is none (out of range or destroyed).</summary>
    public static GameObject? WallAt(int index) =>
        index >= 0 && index < m_objects.Count && EngineObject.IsAlive(m_objects[index]) ? m_objects[index] : null;

    /// <summary>Forgets the walls without touching them (engine reset: the scene is gone).</summary>
    internal static void ForgetWalls() => m_objects.Clear();
}
