using System.Numerics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Tiles.Board;
using BallComponent = Vantorelle.Game.Run.Ball.Ball;

namespace Vantorelle.Game.Run.Control;

// The run's static state: one set for the whole application, reset by each run start.
public static partial class GameManager
{
    private static readonly bool s_runStateHooked = HookRunStateReset();

    public const int DefaultStartingLives = 15;
    public const int InGameSmoothDeltaTimeCount = 20;

    /// <summary>The largest frame time a run advances by (a stall counts as this much).</summary>
    public const float RunMaximumDeltaTime = 0.0555556f;

    public static readonly PrefabID ballPrefabID = new(PrefabType.General, PrefabName.Ball);
    public static readonly PrefabID portalPrefabID = new(PrefabType.General, PrefabName.Portal);

    private static int? worldNumStored;

    /// <summary>The 1-based level number: the stored one, else the debug one, else 1.</summary>
    public static int WorldNum
    {
        get => worldNumStored ?? DebugWorldNum ?? 1;
        set => worldNumStored = value;
    }

    public static int WorldIndex => WorldNum - 1;

    public static int? DebugWorldNum;
    public static int? DebugStart;
    public static SegmentType? DebugSegmentType;
    public static int? DebugSegmentNum;
    public static DeviceQualityChecker.Quality? DebugQuality;

    /// <summary>The ball count given at a fresh start.</summary>
    public static int StartingLives { get; set; } = DefaultStartingLives;

    public static int LivesPerVideo = 10;
    public static int LivesPerRecharge = 10;
    public static float SecondsPerFakeRecharge = 1.5f;
    public static float SecondsPerRechargeShort = 60f;
    public static float SecsPerRechargePoorQualityDevice = 60f;
    public static bool DontShowVideosPoorQualityDevice;
    public static int GamesBeforeFirstTutorial = 3;
    public static float GameOverDelay = 1.5f;
    public static bool RateGameEnabled = true;

    /// <summary>The last 20 frame times; their average moves the ball and the steering.</summary>
    public static MathUtils.Buffer InGameSmoothDeltaTime = new(InGameSmoothDeltaTimeCount);

    /// <summary>The lengths in rows of the jumps of a successive-jump chain.</summary>
    public static int[] SuccessiveJumpDistance = { 4, 5, 4, 5 };

    public static EArchivingType archivingType;

    public static bool Game_Not_Death;
    public static bool Not_Archiving;
    public static bool debugBallKilled;
    public static int sGUIShowText;
    public static bool DisableMaterialSwitching;
    public static bool ActivityEnable;

    public static bool GameOver;
    public static bool GamePaused;
    public static bool PromptStart;
    public static bool PausedStart;
    public static bool IsRecording;
    public static int WorldEndLength;
    public static float WorldCenter = SmartBoard.Center;

    public static int GemsThisGame;
    public static int CrownsThisGame;
    public static int BallThisGame;
    public static int ShieldThisGame;

    public static bool PortalStart => !PromptStart;

    public static bool ballActive;
    public static Vantorelle.Engine.Scene.Transform? portalGeo;
    public static PortalAnim? portal;
    public static bool animatePortals;
    public static Tile? currentTile;
    public static Tile? cloneCurrentTile;
    public static int lastBallRowNum;
    public static bool canSaveInSituData;
    public static GameManagerScript? thisScript;
    public static bool isInitialized;
    public static bool isInitializedStatic;
    public static bool reusingScene;
    public static bool targetFpsSet;
    public static bool endGame;
    public static float gameOverTimer;
    public static bool gameOverTimeElapsed;
    public static bool worldNeedsClearing;
    public static ArchivingCushion? m_archivingCushion;
    public static int m_Archiving_Time;
    public static bool archivingInSituBeforePress;
    public static bool archivingPointBeforePress;
    public static bool m_isCanListen;
    public static bool wasOnSafeTile;
    public static bool transitioningWorldNow;

    /// <summary>True exactly while the yes/no dialog is open: presses on the play area are ignored.</summary>
    public static bool isDialogShow { get; set; }

    /// <summary>The run's save points; made at each run start.</summary>
    public static ArchivingController? m_archivingController { get; set; }

    /// <summary>Set by <see cref="SetEndGame"/>: the run ends on the next frame and its level restarts.</summary>
    public static bool EndGameRequested => endGame;

    /// <summary>Deaths handled since the engine started (a diagnostic the tests read).</summary>
    public static int Deaths;

    /// <summary>Finishes handled since the engine started (a diagnostic the tests read).</summary>
    public static int WorldEnds;

    public static Vector3 BallPosition => BallComponent.Position;

    /// <summary>The ball's cell: x the column, y the row. Settable for code that places the ball without one.</summary>
    public static MathUtils.IntPair BallTilePosition
    {
        get => BallComponent.TilePosition;
        set => BallComponent.TilePosition = value;
    }

    /// <summary>The row the ball is in.</summary>
    public static int BallRowNum
    {
        get => BallComponent.RowNum;
        set => BallComponent.RowNum = value;
    }

    public static int BallTileNum => BallComponent.TileNum;

    public static float BallRowPercent => BallComponent.RowPercent;

    public static float BallDistance => BallComponent.Distance;

    /// <summary>Runs ended today, kept as decimal text.</summary>
    public static int EnterLevelNum
    {
        get => int.TryParse(Vantorelle.Game.Core.Persist.EncodeConfig.GetConfigUnecode(Vantorelle.Game.Core.Persist.EncodeConfig.Key.KEY_ENTER_LEVEL_NUM_PER_DAY, "0"), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : 0;
        set => Vantorelle.Game.Core.Persist.EncodeConfig.SetConfigUnecode(Vantorelle.Game.Core.Persist.EncodeConfig.Key.KEY_ENTER_LEVEL_NUM_PER_DAY, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public static void ResetBallTile() => BallComponent.TilePosition = MathUtils.IntPair.Zero;

    /// <summary>Back to the state of the application's start (engine reset; tests).</summary>
    public static void ResetRunState()
    {
        _ = s_runStateHooked;
        worldNumStored = null;
        DebugWorldNum = null;
        DebugStart = null;
        DebugSegmentType = null;
        DebugSegmentNum = null;
        DebugQuality = null;
        StartingLives = DefaultStartingLives;
        LivesPerVideo = 10;
        LivesPerRecharge = 10;
        SecondsPerRecharge = DefaultSecondsPerRecharge;
        SecondsPerFakeRecharge = 1.5f;
        SecsPerRechargePoorQualityDevice = 60f;
        DontShowVideosPoorQualityDevice = false;
        GamesBeforeFirstTutorial = 3;
        GameOverDelay = 1.5f;
        RateGameEnabled = true;
        InGameSmoothDeltaTime = new MathUtils.Buffer(InGameSmoothDeltaTimeCount);
        SuccessiveJumpDistance = new[] { 4, 5, 4, 5 };
        archivingType = EArchivingType.None;
        Game_Not_Death = Not_Death = Not_Archiving = debugBallKilled = false;
        sGUIShowText = 0;
        GameOver = GamePaused = PromptStart = PausedStart = IsRecording = false;
        WorldEndLength = 0;
        WorldCenter = SmartBoard.Center;
        GemsThisGame = CrownsThisGame = BallThisGame = ShieldThisGame = 0;
        ballActive = false;
        portalGeo = null;
        portal = null;
        animatePortals = false;
        currentTile = cloneCurrentTile = null;
        lastBallRowNum = 0;
        canSaveInSituData = false;
        thisScript = null;
        isInitialized = isInitializedStatic = reusingScene = targetFpsSet = false;
        endGame = false;
        gameOverTimer = 0f;
        gameOverTimeElapsed = worldNeedsClearing = false;
        m_archivingCushion = null;
        m_Archiving_Time = 0;
        archivingInSituBeforePress = archivingPointBeforePress = m_isCanListen = false;
        wasOnSafeTile = transitioningWorldNow = false;
        isDialogShow = false;
        m_archivingController = null;
        ArchivingRebuilds = 0;
        Deaths = 0;
        WorldEnds = 0;
        theBall = null;
        StartOffset = 0;
        BallFlyOpen = false;
        BallFlyAlpha = 0f;
        NativeMission.Reset();
        aspectRatio = new Vantorelle.Game.Scene.AspectRatio(DesiredAspectRatio);
        GameInput.Reset();
        CameraControl.Reset();
        MusicPlayer.Pitch = 1f;
        GameHud.ResetRunHud();
        EndGameTools.Routed = 0;
        ResetRevivalState();
    }

    private static bool HookRunStateReset()
    {
        EngineRuntime.Resetting += ResetRunState;
        return true;
    }
}
