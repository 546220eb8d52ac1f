using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App;
using Vantorelle.Game.App.States;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control.User.Collect;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Tiles.Board;
using Vantorelle.Game.Ui.Revival;

namespace Vantorelle.Game.Run.Control;

// The run's start: the objects start, the initialisation, the half-second wait, the first tap,
// the ball's start, the portal and the restart.
public static partial class GameManager
{
    public const string EnterLevelKey = "HAS_ENTER_";
    public const float StartWait = 0.5f;
    public const float StartRow = 2.0f;

    /// <summary>The run scene's objects have started (once per load of the run objects).</summary>
    public static void OnObjectsStart(GameManagerScript script)
    {
        m_archivingCushion = new ArchivingCushion();
        debugBallKilled = false;
        setDesignContentScale(script);
        GameApp app = Singleton<GameApp>.GetSingleton();
        if (app.Equals(StatesNames.Game))
        {
            app.GetState<GameState>(StatesNames.Game)?.CreateGameController();
        }
        else
        {
            app.ActiveState(StatesNames.Game);
        }
        Time.MaximumDeltaTime = RunMaximumDeltaTime;
        InitializeOrLeave(script);
    }

    /// <summary>Sets the run up; a packaged file that cannot be read shows the error dialog, whose button leaves for the menu.</summary>
    private static void InitializeOrLeave(GameManagerScript script)
    {
        try
        {
            Initialize(script);
        }
        catch (Exception e) when (DamagedContent.IsDamage(e))
        {
            // A run that could not be built takes no tap, so it never starts and is never counted as played.
            isInitialized = false;
            m_isCanListen = false;
            DamagedContent.Report(e, ExitGame);
        }
    }

    /// <summary>Sets the run up on the scene instance and starts the half-second wait.</summary>
    public static void Initialize(GameManagerScript script)
    {
        // A table that did not read whole builds no sound run: it fails as damage before anything is made.
        if (Vantorelle.Game.Data.LocalModelManager.Instance.DamagedTable() is { } table)
        {
            throw table;
        }
        ArchivingInSituData.stateList.Clear();
        archivingType = EArchivingType.None;
        m_Archiving_Time = 0;
        m_archivingController = new ArchivingController(WorldNum);
        if (m_archivingController.m_archivingDatas is { Count: > 0 } checkpoints)
        {
            // A checkpoint off the world's track is damage: the run would play with it or revive off it.
            ArchivingManager.RequireOnTrack(WorldNum, checkpoints, LevelDesigner.WorldLength);
        }
        if (!ClimbingTowerDataModule.IsClimbing)
        {
            m_archivingController.CreateArchivingObjects();
        }
        m_archivingCushion ??= new ArchivingCushion();
        m_archivingCushion.Refresh();
        CreateRunWalls();
        CollectViewManager.GetInstance().CreateCollectObject(WorldNum);
        EventSystem.Raise(LocalMessageType.CC_ENTER_LEVEL, null);
        UmengUtils.SendMessageByID("INSTANCE");
        ServerConfigs.Refresh();
        PreStart();
        LevelLoader.ReadLevelBuckets(false, 0);
        LevelLoader.LoadLevelBuckets(false, 0);
        LevelLoader.RequireRunFiles();
        SegmentGrids.MakeAhead(LevelLoader.SegmentLengths(), LevelLoader.SegmentBucket.RowWidth);
        GameStarted = false;
        m_CrownRandom ??= new CrownRandom();
        m_CrownRandom.Initialize();
        TryClearWorld();
        Vantorelle.Game.Run.Ball.Ball.ResetStoredPosition();
        if (!isInitializedStatic)
        {
            isInitializedStatic = true;
            SetTargetFrameRate();
            Sounds[AudioName.Jump] = script.jumpSound;
            Sounds[AudioName.Fragile] = script.fragileSound;
        }
        thisScript = script;
        if (!reusingScene)
        {
            script.BuildHudParts();
        }
        if (DebugWorldNum.HasValue)
        {
            WorldNum = DebugWorldNum.Value;
        }
        PromptStart = PromptLevel() == WorldNum;
        LevelDesigner.Reset();
        LevelLoader.Reset();
        int theme = LevelDesigner.GetStartingThemeNumberFor(WorldNum);
        MaterialManager.Initialize(theme, script.scoreText);
        MaterialManager.PrefetchNextPalette(LevelDesigner.NextWorldThemeIndex);
        MaterialManager.PrefetchRunPalettes(LevelDesigner.CurrentWorldTheme);
        ApplyPostEffects();
        BufferManager.Instance.Initialize();
        WorldCenter = SmartBoard.Center;
        float startY = DebugStart.HasValue ? 0f : StartRow;
        theBall = TakeBall();
        ParticleManager.Initialize(theBall?.GameObject);
        theBall?.Initialize(WorldCenter, startY, 0f);
        ballActive = theBall != null;
        lastBallRowNum = BallRowNum;
        TileBoard.Reset();
        animatePortals = true;
        if (PortalStart)
        {
            // The ball stays out of sight in the portal until the first tap, when it rolls out and
            // jumps off it.
            CreatePortal(false, (int)startY);
            theBall?.Hide();
        }
        GameInput.Initialize();
        GameInput.m_isListen = false;
        if (reusingScene)
        {
            GameHud.HideHud();
        }
        else
        {
            GameHud.Initialize(script.hudParts, theBall);
        }
        // The progress text, pause button and counters show from the first tap, as after a revival;
        // until the in-run screen opens they would stand over the start unasked.
        GameHud.ActiveMainUI(false);
        CameraControl.Initialize(PortalStart);
        MidgroundManager.Initialize(theme - 1);
        FinishManager.Initialize(WorldCenter);
        VideoSharingManager.Initialize();
        // The finish posts the totals: the first use of the body, its logged form, the envelope and
        // the address costs milliseconds, so it happens here while the level loads (nothing is sent).
        Vantorelle.Game.Net.SynchronizeDataManager.WarmUp();
        OpenOrCloseBallFlyTx(true);
        script.ResetFlyOverlay();
        GemsThisGame = CrownsThisGame = BallThisGame = ShieldThisGame = 0;
        GameOver = GamePaused = endGame = gameOverTimeElapsed = wasOnSafeTile = transitioningWorldNow = reusingScene = false;
        StartOffset = DebugStart.HasValue ? DebugStart.Value - LevelLoader.ChosenSegmentStart : 0;
        PausedStart = archivingInSituBeforePress = archivingPointBeforePress = m_isCanListen = false;
        script.StartCoroutine(WaitInitialize());
        InGameSmoothDeltaTime.Clear();
        isInitialized = true;
    }

    /// <summary>The level of the first level-attribute row: the one that starts with the tap prompt.</summary>
    public static int PromptLevel() =>
        LocalModelManager.Instance.GetLevels_LevelAttributeModelInstance().GetElementById(1)?.level ?? 1;

    private static Vantorelle.Game.Run.Ball.Ball? TakeBall()
    {
        Transform? geo = TryGetGeo(ballPrefabID);
        if (geo is null)
        {
            Log.Error("GMMN: ERROR: no ball in the pools; the run has no ball");
            return null;
        }
        Vantorelle.Game.Run.Ball.Ball? ball = geo.GameObject.GetComponent<Vantorelle.Game.Run.Ball.Ball>();
        if (ball is null)
        {
            Log.Error("GMMN: ERROR: the pooled ball has no ball component");
        }
        return ball;
    }

    /// <summary>Screen effects of the stage: each on when the stage asks for it and the quality is above the lowest.</summary>
    private static void ApplyPostEffects()
    {
        bool above = DeviceQualityChecker.QualityIsNotPour();
        Tile.isFilmGrain = above && LevelDesigner.FilmGrainEffect;
        Tile.isGreenEffect = above && LevelDesigner.GreenMonitorEffect;
        Tile.isColorEffect = above && LevelDesigner.ColorMonitorEffect;
        Tile.isRetroEffect = above && LevelDesigner.RetroEffect;
        StagePostEffects.Apply(Tile.isFilmGrain, Tile.isGreenEffect, Tile.isColorEffect, Tile.isRetroEffect);
    }

    /// <summary>The half-second wait before listening.</summary>
    public static System.Collections.IEnumerator WaitInitialize()
    {
        yield return new WaitForSeconds(StartWait);
        OnInitialize();
    }

    /// <summary>After the wait: listening on, the level marked entered, the in-run screens open.</summary>
    public static void OnInitialize()
    {
        // The stages' textures and everything the track and its pools could draw go to the renderer
        // now, so no frame of the run reads or uploads a picture, a mesh or a shader the first time
        // it comes into view; the sound sources make their voices now rather than at their first play.
        double preloadStart = Clock.RealSeconds;
        MaterialManager.TakeRunPalettes(LevelDesigner.CurrentWorldTheme);
        ScenePreload.Run(Graphics.Renderer);
        int sources = SoundVoices.PrepareAll();
        Vantorelle.Game.Ui.Result.ResultTextsAhead.Prepare();
        Log.Info(string.Format(CultureInfo.InvariantCulture,
            "Run made ahead: the stages' textures, {0} draws and the voices of {1} sound sources in {2:0} ms",
            ScenePreload.LastCount, sources, (Clock.RealSeconds - preloadStart) * 1000.0));
        GameInput.m_isListen = true;
        m_isCanListen = true;
        if (!HasEnterLevel(WorldNum))
        {
            SaveEnterLevel(WorldNum);
        }
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.OpenView(ViewsName.MainViewModule);
        OfferLaunchGift(views);
        // Only the prompt level tells how to start; the others open on the portal.
        if (!PausedStart && PromptStart)
        {
            GameHud.ShowPrompt();
        }
        OfferRoleFragments(views);
        m_CrownRandom.RandomPool();
        showTutorial();
        ShowTowerToast();
        AdjustMutex();
        if (Vantorelle.Game.Ui.Shop.PlayPackageDataModule.CanShow())
        {
            views.OpenView(ViewsName.PlayPackageViewModule);
        }
    }

    public static bool HasEnterLevel(int level) =>
        PlayerPrefences.HasKey(EnterLevelKey + level.ToString(CultureInfo.InvariantCulture))
        && PlayerPrefences.GetInt(EnterLevelKey + level.ToString(CultureInfo.InvariantCulture)) == 1;

    public static void SaveEnterLevel(int level)
    {
        PlayerPrefences.SetInt(EnterLevelKey + level.ToString(CultureInfo.InvariantCulture), 1);
        PlayerPrefences.Save();
    }

    /// <summary>The first tutorial shows once, on the run where none was shown and enough games were played; it holds the start.</summary>
    public static void showTutorial()
    {
        int tutorials = PlayerProfiler.TutorialNumber;
        if (tutorials < 0)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "GameManager: Error: Attempt to show tutorials number {0}, which is not yet setup", tutorials + 1));
            return;
        }
        if (tutorials > 0 || PlayerProfiler.GameNumber < GamesBeforeFirstTutorial)
        {
            return;
        }
        PlayerProfiler.OnTutorial();
        Log.Info("--------------> show Tutorial view Module!!!");
        GameHud.ShowTutorial();
        PausedStart = true;
    }

    /// <summary>Closes the screens that must not show together.</summary>
    public static void AdjustMutex()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        if (views.IsOpened(ViewsName.StartWelfareViewModule))
        {
            views.CloseView(ViewsName.PromptViewModule);
        }
        if (views.IsOpened(ViewsName.TutorialViewModule) && views.IsOpened(ViewsName.RoleFragCollectViewModule))
        {
            views.CloseView(ViewsName.RoleFragCollectViewModule);
            if (RoleFragments is { } fragments)
            {
                fragments.OpenType = Vantorelle.Game.Ui.Shop.RoleFragCollectDataModule.EOpenType.MainUI;
            }
        }
    }

    /// <summary>A touch went down on the play area.</summary>
    public static void OnPress()
    {
        if (isDialogShow)
        {
            return;
        }
        if (GameStarted)
        {
            GameHud.CheckButtons(out _);
            endGame = false;
            return;
        }
        if (PausedStart)
        {
            return;
        }
        // only a live UI camera's answer counts: the menu's last hovered widget outlives its camera
        if (GameInput.FingerOnWidget())
        {
            return;
        }
        if (archivingPointBeforePress)
        {
            archivingPointBeforePress = false;
            theBall?.ShowInvincibleEffect(true);
        }
        if (archivingInSituBeforePress)
        {
            UnpauseGame();
            archivingInSituBeforePress = false;
            theBall?.ShowInvincibleEffect(true);
        }
        StartGame();
    }

    /// <summary>While running, a steering position goes to the ball.</summary>
    public static void OnInput(float worldPositionPressed)
    {
        if (GameStarted && !GameOver)
        {
            theBall?.SetTargetHorizontalWorldXPos(worldPositionPressed);
        }
    }

    /// <summary>Starts the ball, the camera and the music.</summary>
    public static void StartGame()
    {
        string level = WorldNum.ToString(CultureInfo.InvariantCulture);
        UmengUtils.StartLevel("level" + level);
        TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_LEVELNUM2, "level=" + level, true);
        NativeUtils.Instance.Call("reportGamePlaying");
        PlayerDataModule? player = Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule);
        if (player != null && !player.GetIsWorldOverByWorld(WorldNum))
        {
            player.SetNumberOfGamesByWorld(WorldNum, StoredBounds.Increment(player.GetNumberOfGamesByWorld(WorldNum)));
        }
        theBall?.StartRolling();
        CameraControl.StartCamera();
        Singleton<ViewModuleManager>.GetSingleton().CloseView(ViewsName.PromptViewModule);
        GetBallCurrentTileByAudio.StartPlay();
        GameHud.OnGameplayStart();
        PlayerProfiler.OnGameplayStart();
        if (EngineObject.IsAlive(portal))
        {
            portal!.Deactivate();
            if (PropsShield.IsUseingShield)
            {
                theBall?.ShowShield();
            }
        }
        if (IsRecording)
        {
            VideoSharingManager.StartRecording();
            PlayerProfiler.OnRecordingStart();
        }
        MusicPlayer.SetVolume(1f);
        if (UserSettings.IsMusicOn())
        {
            float? skip = null;
            if (DebugStart.HasValue)
            {
                float t = LevelDesigner.TimeOf(StartOffset);
                skip = t + (t / -46.67f * 9.75f);
            }
            MusicPlayer.PlayScencGameMusic(WorldNum, skip);
        }
        GameStarted = true;
        if (PortalStart)
        {
            theBall?.Jump(null, true, false);
            ParticleManager.Detonate(PrefabName.PortalStart);
        }
        ResumeFromRevivalRecord();
    }

    /// <summary>Places the start or end portal at (2.5, row, 0).</summary>
    public static void CreatePortal(bool endingPortal, int portalRow)
    {
        if (!EngineObject.IsAlive(portalGeo))
        {
            portalGeo = TryGetGeo(portalPrefabID);
            if (portalGeo is null)
            {
                Log.Error("GMMN: ERROR: no portal in the pools");
                return;
            }
        }
        portalGeo!.Position = new System.Numerics.Vector3(SmartBoard.Center, portalRow, 0f);
        if (!EngineObject.IsAlive(portal))
        {
            portal = portalGeo.GameObject.GetComponent<PortalAnim>();
        }
        if (portal is null)
        {
            return;
        }
        portal.Initialize(endingPortal, animatePortals);
        if (!endingPortal)
        {
            portal.TryActivate();
        }
    }

    /// <summary>Restarts the level: in place (held start or no reload) or with the run objects rebuilt.</summary>
    public static void Restart(bool reloadScene)
    {
        mOutTileDanger.Clear();
        debugBallKilled = false;
        ServerConfigs.Refresh();
        isInitialized = false;
        if (PausedStart || !reloadScene)
        {
            reusingScene = true;
            if (EngineObject.IsAlive(thisScript))
            {
                InitializeOrLeave(thisScript!);
            }
            return;
        }
        Log.Info("GMMN: DBEUG: Resetting using Restart method");
        reusingScene = false;
        SceneSwitcher.Find()?.ReLoadSceneMain();
    }

    /// <summary>Outside a development build the debug overrides go; the random source is seeded.</summary>
    public static void PreStart()
    {
        if (Vantorelle.Game.Run.Debugging.DebugConfig.IsRelease)
        {
            DebugWorldNum = null;
            DebugStart = null;
            DebugSegmentType = null;
            DebugSegmentNum = null;
            DebugQuality = null;
        }
        Randomizer.SeedRandom(RandomSeed);
    }

    /// <summary>Once per application: vertical sync on.</summary>
    public static void SetTargetFrameRate()
    {
        if (targetFpsSet)
        {
            return;
        }
        targetFpsSet = true;
        Application.VSyncCount = 1;
    }

    /// <summary>Caps the render resolution at 1280 x 720 of the screen's shape; successive calls alternate the width by one.</summary>
    public static void setDesignContentScale(GameManagerScript script)
    {
        if (script.scaleWidth == 0 && script.scaleHeight == 0)
        {
            int width = Screen.Width;
            int height = Screen.Height;
            float r = (float)width / height;
            int w = 1280;
            int h = 720;
            const float wide = 16f / 9f;
            if (r > wide)
            {
                w = (int)MathF.Floor(r * 720f);
            }
            if (r < wide)
            {
                h = (int)MathF.Floor(1280f / r);
            }
            if ((float)w / width < 1f)
            {
                script.scaleWidth = w;
                script.scaleHeight = h;
            }
        }
        if (script.scaleWidth >= 1 && script.scaleHeight >= 1)
        {
            script.scaleWidth += script.scaleWidth % 2 == 0 ? 1 : -1;
            Screen.SetResolution(script.scaleWidth, script.scaleHeight, true);
        }
    }
}
