using System.Globalization;
using System.Text;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Tiles.Anim;

namespace Vantorelle.Game.Run.Control;

// The level's end, the finish, replaying or changing the level, leaving the run and the deferred clearing.
public static partial class GameManager
{
    public const string StoreLink = "market://details?id=com.harrowfinch.vantorelle";

    /// <summary>The board added the level's end segment: the end stretch is kept and the end portal placed on the last row.</summary>
    /// <summary>The last world end set (read by the board's tests).</summary>
    internal static (int worldEndLength, int worldLength)? lastWorldEndForTests;

    public static void SetWorldEnd(int worldEndLength, int worldLength)
    {
        lastWorldEndForTests = (worldEndLength, worldLength);
        WorldEndLength = worldEndLength;
        CreatePortal(true, worldLength - 1);
    }

    /// <summary>The final wall was passed: the ball runs out over the end stretch.</summary>
    public static void StartEndingWorld()
    {
        theBall?.StartWorldEnd(WorldEndLength);
        GameHud.OnGameplayEnd();
    }

    /// <summary>The ball's run-out is over: the level is finished.</summary>
    public static void OnWorldEnd()
    {
        WorldEnds++;
        var reasons = new StringBuilder(1024);
        int errors = EndMission(reasons);
        if (errors > 0)
        {
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_LOADSDCARD, "errornum=" + errors.ToString(CultureInfo.InvariantCulture) + "&errorreason=" + reasons, true);
        }
        string level = WorldNum.ToString(CultureInfo.InvariantCulture);
        UmengUtils.FinishLevel("level" + level);
        PlayerDataModule? player = Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule);
        if (player != null && !player.GetIsWorldOverByWorld(WorldNum))
        {
            TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_COMPLETE, "level=" + level + "&times=" + player.GetNumberOfGamesByWorld(WorldNum).ToString(CultureInfo.InvariantCulture), true);
            player.GetIsWorldOverByWorld(WorldNum, true);
        }
        TrackleUtils.ReportEvent(1);
        GameOver = true;
        OnGameplayEnd();
        gameOverTimeElapsed = true;
        OnGameOver();
        ReportLevelRow();
    }

    /// <summary>The native library's end of the mission: the error count, the reasons in the buffer.</summary>
    public static int EndMission(StringBuilder reasons)
    {
        try
        {
            return NativeMission.EndMissionCall(reasons);
        }
        catch (Exception e)
        {
            Log.Error("GMMN: ERROR: the mission library failed: " + e.Message);
            return 0;
        }
    }

    /// <summary>Replays the level in place (false) or moves to the next one with the run objects rebuilt (true).</summary>
    public static void EndGame(bool moveToNextWorld)
    {
        ClearRun();
        if (moveToNextWorld)
        {
            WorldNum = GetNextWorldNum();
        }
        Restart(moveToNextWorld);
    }

    /// <summary>Moves to the given level, the run objects rebuilt.</summary>
    public static void EndGame(int level)
    {
        ClearRun();
        WorldNum = level;
        Restart(true);
    }

    private static void ClearRun()
    {
        worldNeedsClearing = true;
        TileAnimator.Clear();
        CameraControl.Clear();
        BufferManager.Reclaim(false);
    }

    /// <summary>Leaves the run for the menu.</summary>
    public static void ExitGame()
    {
        mOutTileDanger.Clear();
        ClearRun();
        Vantorelle.Engine.Timing.Time.MaximumDeltaTime = Vantorelle.Engine.Timing.Time.DefaultMaximumDeltaTime;
        isInitialized = false;
        SceneSwitcher.Find()?.SwitchToSceneMenu();
    }

    /// <summary>Clears the world and its core objects when it needs clearing; once.</summary>
    public static void TryClearWorld()
    {
        if (!worldNeedsClearing)
        {
            return;
        }
        ClearWorld();
        ClearCores();
    }

    public static void ClearWorld()
    {
        MidgroundManager.TryClear();
        FinishManager.Clear();
        TileAnimator.Clear();
        BufferManager.Reclaim(true);
        MemoryRelease.Request();
        worldNeedsClearing = false;
    }

    /// <summary>The ball and the portal go back to their pools; only what exists.</summary>
    public static void ClearCores()
    {
        if (EngineObject.IsAlive(theBall))
        {
            TransformUtils.Hide(theBall!.GameObject);
            BufferManager.GiveGeo(theBall.Transform, ballPrefabID);
            ballActive = false;
        }
        if (EngineObject.IsAlive(portalGeo))
        {
            TransformUtils.Hide(portalGeo!.GameObject);
            BufferManager.GiveGeo(portalGeo, portalPrefabID);
        }
    }

    /// <summary>The level selection's choice; the second argument has no effect.</summary>
    public static void SetWorldNum(int newWorldNum, bool fadeInNextWorld) => WorldNum = newWorldNum;

    /// <summary>
    /// Opens the store page when asked to. Where it cannot be opened (a computer has no store, so
    /// its opener refuses the store's address), the player gets the "Unavailable" notice the shop's
    /// price buttons and the policy rows give, and the log an info line.
    /// </summary>
    public static void TryRateGame(bool proceed)
    {
        if (proceed && !Application.TryOpenURL(StoreLink))
        {
            Ui.Shop.StoreAbsence.Tell();
        }
    }
}
