using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Run.PlayerState;

namespace Vantorelle.Game.Run.Control;

/// <summary>
/// The run's progress through the level (a fraction and a whole percent that only grows) and the
/// finish wall that stands across the track at the level's end and shatters when the ball reaches it.
/// </summary>
public static partial class FinishManager
{
    public const string wallTileName = "block";
    public const float shatterForce = 5.0f;
    public const float shatterRiseDelayMax = 1.5f;
    public const float shatterRiseSmoothTime = 0.5f;
    public const float shatterTimeFinishMax = 4.0f;

    public static readonly MathUtils.RangeInt highlightRange = new(1, 10, false);
    public static readonly PrefabID prefabID = new(PrefabType.General, PrefabName.FinishLine);

    public static float StartingDistance;
    public static GoalWall finish = new(shatterTimeFinishMax);
    public static bool ballDead;

    static FinishManager() => EngineRuntime.Resetting += ResetAll;

    public static int Goal { get; private set; }

    public static float GoalAsFloat { get; private set; }

    public static float ProgressPercent { get; private set; }

    public static int ProgressPercentage { get; private set; }

    public static bool GoalReached { get; private set; }

    /// <summary>A new run: the goal of the level, no progress, a fresh wall off the track measured from the placed ball.</summary>
    public static void Initialize(float worldCenterX)
    {
        Goal = LevelDesigner.WorldLength;
        GoalAsFloat = Goal;
        GoalWall.WorldCenter = worldCenterX;
        ProgressPercent = 0f;
        ProgressPercentage = 0;
        GoalReached = false;
        finish.Clear();
        finish = new GoalWall(shatterTimeFinishMax);
        StartingDistance = GoalAsFloat - (GameManager.BallPosition.Y + 1f);
        ballDead = false;
    }

    /// <summary>Each unpaused frame: the progress and the wall.</summary>
    public static void UpdateGoals() => finish.UpdateGoalWall();

    /// <summary>Puts the finish wall up at the row.</summary>
    /// <summary>The row of the last finish wall asked for (read by the board's tests).</summary>
    internal static int? lastFinishRowForTests;

    public static void ShowFinishAt(int tileDistance)
    {
        lastFinishRowForTests = tileDistance;
        finish.ShowAt(tileDistance);
    }

    public static void OnDeath()
    {
        SaveProgress(true);
        ballDead = true;
    }

    /// <summary>True: the percentage reached is recorded for the level; false: the run's gems and crowns.</summary>
    public static void SaveProgress(bool isProgress)
    {
        if (isProgress)
        {
            EventSystem.Raise(LocalMessageType.CC_LAST_MAX_SCORE, null);
            ProgressManager.SetProgressFor(GameManager.WorldIndex, ProgressPercentage, true);
        }
        else
        {
            ProgressManager.SetProgressFor(GameManager.WorldIndex, GameManager.GemsThisGame, GameManager.CrownsThisGame);
        }
    }

    /// <summary>A finished run's record: the percentage reached, then the gems and crowns, written together.</summary>
    public static void SaveRecord()
    {
        using (PlayerPrefences.Batch())
        {
            SaveProgress(true);
            SaveProgress(false);
        }
    }

    public static void Clear() => finish.Clear();

    public static bool StartsWith(string? text, string? query) =>
        !string.IsNullOrEmpty(text) && !string.IsNullOrEmpty(query) && text.StartsWith(query, StringComparison.Ordinal);

    /// <summary>The ball's distance to a row.</summary>
    public static float DistanceTo(float row) => row - (GameManager.BallPosition.Y + 1f);

    internal static void CalculateWorldProgress(float distance)
    {
        ProgressPercent = 1f - (distance / StartingDistance);
        int a = (int)MathF.Floor(ProgressPercent * 100f);
        if (GoalReached || ballDead || ProgressPercentage >= a)
        {
            return;
        }
        ProgressPercentage = a;
        if (ProgressPercentage >= 100)
        {
            GoalReached = true;
        }
        GameHud.DisplayProgress(ProgressPercentage, ProgressPercent);
    }

    public static void ResetAll()
    {
        Goal = 0;
        GoalAsFloat = 0f;
        ProgressPercent = 0f;
        ProgressPercentage = 0;
        GoalReached = false;
        StartingDistance = 0f;
        ballDead = false;
        finish = new GoalWall(shatterTimeFinishMax);
        GoalWall.WorldCenter = 2.5f;
        lastFinishRowForTests = null;
    }

    internal static void Warn(string text) => Log.Warning("FGGW: WARNING: " + text);
}
