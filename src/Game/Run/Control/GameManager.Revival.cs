using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control.User.Collect;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Run.Control;

// The revival rebuild: an accepted revival rebuilds the run in the running scene from three rows
// behind the checkpoint (or the in-place save point), with that moment's music, progress and palette,
// then waits for the tap. The removal of the run's walls lives here too.
public static partial class GameManager
{
    public const float m_archivingCushionDuration = 3f;
    public const float m_archivingCushionInsituDuration = 3f;

    /// <summary>Rows behind the restart row the rebuilt level starts at.</summary>
    public const int RevivalRowsBehind = 3;

    /// <summary>How far behind the revived ball the roadside scenery starts.</summary>
    public const float RevivalSceneryBehind = 2f;

    /// <summary>Rebuilds accepted since the engine started (a diagnostic the tests read).</summary>
    public static int ArchivingRebuilds { get; internal set; }

    /// <summary>Accepts a revival of the kind in <see cref="archivingType"/>; the argument is not used.</summary>
    public static void ArchivingEndGame(bool moveToNextWorld)
    {
        ArchivingRebuilds++;
        if (!EngineObject.IsAlive(thisScript))
        {
            Log.Error("GMMN: ERROR: a revival was accepted without a run; nothing is rebuilt");
            return;
        }
        ClearRun();
        ArchivingRestart(true);
    }

    /// <summary>The second stage; the argument is not used.</summary>
    public static void ArchivingRestart(bool reloadScene)
    {
        debugBallKilled = false;
        ServerConfigs.Refresh();
        isInitialized = false;
        reusingScene = true;
        mOutTileDanger.Clear();
        if (EngineObject.IsAlive(thisScript))
        {
            ArchivingInitialize(thisScript!);
        }
    }

    /// <summary>The in-place record or the checkpoint record the rebuild restarts from, by <see cref="archivingType"/>.</summary>
    private static (System.Numerics.Vector3 position, int row, float time, float progress, float startingDistance, int stage)? RevivalRecord()
    {
        ArchivingController? controller = m_archivingController;
        if (archivingType == EArchivingType.ArchivingPoint)
        {
            ArchivingData? point = controller?.m_currentArchivingData;
            return point is null ? null : (point.m_position, point.m_rowNumber, point.m_time, point.m_progress, point.m_startingDistance, point.m_themeIndexCurrent);
        }
        ArchivingInSituData? place = controller?.m_archivingInSituData;
        return place is null ? null : (place.m_position, place.m_rowNumber, place.m_time, place.m_progress, place.m_startingDistance, place.m_themeIndexCurrent);
    }

    /// <summary>The rebuild on the run controller's object.</summary>
    public static void ArchivingInitialize(GameManagerScript script)
    {
        var record = RevivalRecord();
        if (record is null)
        {
            Log.Error("GMMN: ERROR: a revival of kind " + archivingType + " has no record to restart from; nothing is rebuilt");
            return;
        }
        var (position, recordRow, musicTime, progress, startingDistance, stage) = record.Value;
        ArchivingController controller = m_archivingController!;
        bool inPlace = archivingType != EArchivingType.ArchivingPoint;
        ArchivingInSituData? snapshot = controller.m_archivingInSituData;

        // walls, collectibles and notices
        HideRevivalWalls();
        if (!ClimbingTowerDataModule.IsClimbing)
        {
            if (!inPlace)
            {
                m_Archiving_Time++;
            }
            controller.CreateArchivingObjects();
        }
        controller.CloseArchiving();
        m_archivingCushion ??= new ArchivingCushion();
        m_archivingCushion.Refresh();
        CollectViewManager.GetInstance().CreateCollectObject(WorldNum);
        EventSystem.Raise(LocalMessageType.CC_SET_REVIVEONCE, null);
        UmengUtils.SendMessageByID("INSTANCE");
        ServerConfigs.Refresh();
        PreStart();

        // the level from three rows behind the restart row
        int restartRow = recordRow - RevivalRowsBehind;
        if (!inPlace)
        {
            ArchivingInSituData.stateList.Clear();
        }
        LevelLoader.ReadLevelBuckets(true, restartRow);
        LevelLoader.LoadLevelBuckets(true, restartRow);
        SegmentGrids.MakeAhead(LevelLoader.SegmentLengths(), LevelLoader.SegmentBucket.RowWidth);
        GameStarted = false;
        TryClearWorld();
        m_CrownRandom.RandomPool();
        Vantorelle.Game.Run.Ball.Ball.ResetStoredPosition();
        thisScript = script;

        // prompt, theme stage and palette
        if (DebugWorldNum.HasValue)
        {
            WorldNum = DebugWorldNum.Value;
        }
        PromptStart = true;
        LevelDesigner.Reset();
        LevelLoader.Reset();
        int theme = LevelDesigner.GetThemeNumberByWorldNumberAddIndex(WorldNum, stage);
        LevelDesigner.WorldTheme schedule = LevelDesigner.CurrentWorldTheme;
        schedule.themeIndexCurrent = stage;
        schedule.themeIndexGenerating = stage;
        MaterialManager.Initialize(theme, script.scoreText);
        MaterialManager.PrefetchNextPalette(LevelDesigner.NextWorldThemeIndex);
        ApplyPostEffects();

        // geometry, ball, board and screen
        BufferManager.Instance.Initialize();
        WorldCenter = SmartBoard.Center;
        theBall = TakeBall();
        float z = !inPlace ? 0f : snapshot!.m_floor == ArchivingInSituData.EFloor.Two ? Vantorelle.Game.Run.Ball.Ball.SecondHeight : 0f;
        theBall?.Initialize(position.X, position.Y, z);
        ballActive = theBall != null;
        lastBallRowNum = BallRowNum;
        FinishManager.Initialize(WorldCenter);
        TileBoard.ArchivingReset(restartRow);
        animatePortals = true;
        GameInput.Initialize();
        GameInput.m_isListen = false;
        GameHud.HideHud();
        GameHud.ActiveMainUI(false);
        CameraControl.Initialize(false);
        if (inPlace && snapshot!.m_floor == ArchivingInSituData.EFloor.Two && CameraControl.MainCamera is not null)
        {
            System.Numerics.Vector3 local = CameraControl.MainCamera.LocalPosition;
            CameraControl.MainCamera.LocalPosition = new System.Numerics.Vector3(local.X, local.Y, CameraControl.SecondFloorCameraZ);
        }
        if (inPlace && snapshot!.m_floor == ArchivingInSituData.EFloor.Two)
        {
            // the next pipe down or drop eases the camera from the second floor's height, as after a pipe up
            System.Numerics.Vector3 at = CameraControl.SecondFloorPos;
            CameraControl.SecondFloorPos = new System.Numerics.Vector3(at.X, at.Y, CameraControl.SecondFloorCameraZ);
        }
        MidgroundManager.Initialize(theme - 1, position.Y - RevivalSceneryBehind);

        // progress, music and effects
        FinishManager.StartingDistance = startingDistance;
        GameHud.DisplayProgress((int)MathF.Floor(progress * 100f), progress);
        MusicPlayer.SetCurrentTime(musicTime);
        VideoSharingManager.Initialize();
        if (script.m_mainCamera is not null)
        {
            script.m_mainCamera.DepthTextureMode = false;
        }
        OpenOrCloseBallFlyTx(true);
        script.ResetFlyOverlay();

        // counters and flags
        GemsThisGame = CrownsThisGame = BallThisGame = ShieldThisGame = 0;
        GameOver = GamePaused = endGame = gameOverTimeElapsed = reusingScene = false;
        isInitialized = true;
        StartOffset = DebugStart.HasValue ? DebugStart.Value - LevelLoader.ChosenSegmentStart : 0;
        PausedStart = false;
        if (!inPlace)
        {
            archivingPointBeforePress = true;
        }
        else
        {
            RestoreInPlace(snapshot!);
            script.StartCoroutine(WaitArchivingInSitu());
            archivingInSituBeforePress = true;
            theBall?.ShowReviveEffect(true);
        }
        m_isCanListen = false;
        script.StartCoroutine(WaitArchivingInitialize());
        InGameSmoothDeltaTime.Clear();
    }

    /// <summary>In place: the clip times of the seven rows around the ball and the ball states come back.</summary>
    internal static void RestoreInPlace(ArchivingInSituData snapshot)
    {
        restoreAnimInSitu = true;
        int b = BallTilePosition.y;
        for (int i = 0; i < ArchivingInSituData.saveRowNum; i++)
        {
            for (int c = 0; c < SmartBoard.Width; c++)
            {
                Vantorelle.Engine.Animation.Animation? clips = ClipsAt(b - 1 + i, c);
                if (clips == null)
                {
                    continue;
                }
                clips.Stop();
                float saved = snapshot.m_animationTime[i, c];
                if (saved == 0f)
                {
                    continue;
                }
                foreach (Vantorelle.Engine.Animation.AnimationState state in clips.States)
                {
                    state.Time = saved;
                }
            }
        }
        int row = (int)MathF.Floor(snapshot.m_position.Y);
        int column = (int)MathF.Floor(snapshot.m_position.X);
        Tile? under = TileBoard.IsValid(row, column) ? TileBoard[row, column] : null;
        ArchivingInSituData.EBallState except = under != null && under.type == Tile.Type.Bean
            ? ArchivingInSituData.GetBallState((TileVal)under.TypeVal)
            : ArchivingInSituData.EBallState.None;
        ArchivingInSituData.EatBean(except);
    }

    /// <summary>In place: a frame after the rebuild the run pauses until the tap.</summary>
    public static System.Collections.IEnumerator WaitArchivingInSitu()
    {
        yield return null;
        PauseGame();
    }

    public static System.Collections.IEnumerator WaitArchivingInitialize()
    {
        yield return new WaitForSeconds(StartWait);
        OnArchivingInitialize();
    }

    /// <summary>Half a second after the rebuild: input and the back key on, the in-run screen and the prompt.</summary>
    public static void OnArchivingInitialize()
    {
        GameInput.m_isListen = true;
        m_isCanListen = true;
        if (!HasEnterLevel(WorldNum))
        {
            SaveEnterLevel(WorldNum);
        }
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.OpenView(ViewsName.MainViewModule);
        views.GetViewModule<Vantorelle.Game.Ui.Common.MainViewModule>(ViewsName.MainViewModule)?.ShowShield(false);
        if (!PausedStart && PromptStart)
        {
            GameHud.ShowPrompt();
        }
        showTutorial();
        if (Vantorelle.Game.Ui.Shop.PlayPackageDataModule.CanShow())
        {
            views.OpenView(ViewsName.PlayPackageViewModule);
        }
    }

    /// <summary>The first tap after a revival: the music and the progress display from the record, then the cushion.</summary>
    internal static void ResumeFromRevivalRecord()
    {
        if (archivingType == EArchivingType.None)
        {
            return;
        }
        var record = RevivalRecord();
        if (record is not null)
        {
            MusicPlayer.SetCurrentTime(record.Value.time);
            GameHud.DisplayProgress((int)MathF.Floor(record.Value.progress * 100f), record.Value.progress);
        }
        m_archivingCushion?.OnStart(m_archivingCushionDuration);
    }

    /// <summary>The revival's part of the run state back to the application's start (engine reset; tests).</summary>
    private static void ResetRevivalState()
    {
        ArchivingRebuilds = 0;
        restoreAnimInSitu = false;
        MusicPlayer.SetCurrentTime(0f);
        ArchivingInSituData.stateList.Clear();
    }

    /// <summary>Leaving the run: the checkpoint walls go back to their pool and the collectibles are unloaded.</summary>
    public static void DestroyArchivingObjects()
    {
        m_archivingController?.DestroyArchivingObjects();
        CollectViewManager.GetInstance().UnloadResource();
    }
}
