using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.App.Controllers;
using Vantorelle.Game.App.States;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Util;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Level.Pools;
using Vantorelle.Game.Look;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using StorePrefs = Vantorelle.Engine.Prefs.Prefs;

namespace Vantorelle.Game.App.Loading;

/// <summary>
/// The menu's loading. The first loading of the process walks seven stages over three seconds of
/// smoothed frame time, reporting the bar's progress every frame and setting up one queued stage
/// per frame, then enters the menu. Every later loading (after a run) ends at once.
/// </summary>
public sealed partial class LoadingController
{
    public const float loadingTime = 3.0f;
    public const string SessionsKey = "MMIFSESSPLAY";
    public const string AdmobFirstSessionKey = "ABDMOBFSS";

    /// <summary>The UI text raised with the loading stage.</summary>
    public const int LoadingTextId = 15;

    static LoadingController() => EngineRuntime.Resetting += Reset;

    public LoadingStage loadingStage;
    public bool setupComplete;
    public bool setupQueued;
    public float loadingTimer;

    /// <summary>A timed loading has begun in this process.</summary>
    public static bool alreadyLoaded;

    /// <summary>The current loading is the first of the process.</summary>
    public static bool startingLoad;

    public float loadingStageInterval;
    public bool IsUpdateMainMenu = true;

    /// <summary>Whether the native cross-promotion window was shown at the last attempt.</summary>
    public static bool m_IsShowPlovrWindow;

    public void StartLoading()
    {
        IsUpdateMainMenu = false;
        ServerConfigs.Refresh();
        if (GameManager.HasInternet())
        {
            Platform.ADUtils.ApplyRemoteShowSort();
            Platform.ADUtils.RequestNativeAd();
        }
        InterstitialTimer.ResetInterstitialTimer();
        GameHud.CheckBallsHaveRecharged();
        GameManager.PreStart();
        startingLoad = !alreadyLoaded;
        GameManager.SetTargetFrameRate();
        GameManager.TryClearWorld();
        loadingStage = LoadingStage.Reading;
        DisplayLoadingStage(loadingStage);
        MaterialManager.Facade look = MaterialManager.Instance;
        if (!startingLoad)
        {
            look.Initialize(1);
            IsUpdateMainMenu = false;
            OnMainMenuLoaded();
            return;
        }
        look.Initialize(1);
        if (!look.IsReadZelr && !look.UseAssetBundle)
        {
            OnStart();
            return;
        }
        look.SetinitialTextures(0);
        Singleton<ReplaceController>.GetSingleton().StartCheck(_ =>
        {
            MemoryRelease.Request();
            MaterialManager.isSetup = false;
            MaterialManager.Instance.TrySetup();
            OnStart();
        });
    }

    public void OnStart()
    {
        MenuController? menu = Singleton<GameApp>.GetSingleton().GetState<MenuState>(StatesNames.Menu)?.GetMenuController();
        menu?.StartLerp(0, 0, 1f);
        alreadyLoaded = true;
        IncrementSessionsPlayerd();
        loadingStageInterval = 1f / EnumUtils.TotalEnumsAsFloat<LoadingStage>();
        setupComplete = false;
        loadingTimer = loadingTime;
        IsUpdateMainMenu = true;
    }

    /// <summary>One frame of the loading.</summary>
    public void UpdateMainMenu()
    {
        if (!IsUpdateMainMenu)
        {
            return;
        }
        if (setupQueued)
        {
            Setup();
        }
        loadingTimer -= Time.SmoothDeltaTime;
        if (loadingTimer > 0f)
        {
            float elapsed = MathUtils.ToPercent(loadingTimer, 0f, loadingTime, true);
            float stagesBefore = loadingTime * loadingStageInterval;
            float bar = 1f - ((loadingTimer - stagesBefore) / (loadingTime - stagesBefore));
            EventSystem.Raise(LocalMessageType.CC_LOADING_AMMOUNT, bar);
            int reached = MathUtils.FlooredDivision(elapsed, loadingStageInterval);
            if (reached > (int)loadingStage)
            {
                DisplayLoadingStage(loadingStage);
                setupQueued = true;
            }
            return;
        }
        EnterMenu();
    }

    /// <summary>
    /// Ends the loading: scenery, home-page promotion, the ready menu, then the stages not set up
    /// yet; with <paramref name="showDamage"/> the damaged-content dialog follows (the menu entry
    /// shows it itself, after its popups, so that it is on top of them).
    /// </summary>
    public void OnMainMenuLoaded(bool showDamage = true)
    {
        MidgroundManager.Initialize(LevelDesigner.GetStartingThemeNumberFor(GameManager.WorldNum) - 1);
        Singleton<HomePageManager>.GetSingleton().ShowViewModule();
        EventSystem.Raise(LocalMessageType.CC_REFRESH_GAMETYPE, GameType.Ready);
        if (!setupComplete)
        {
            SetupAll();
        }
        if (showDamage)
        {
            ShowDamagedContent();
        }
    }

    /// <summary>The dialog of a packaged file the set-up could not read, once a start.</summary>
    private void ShowDamagedContent()
    {
        if (damagedContent is not null)
        {
            Vantorelle.Game.Level.Pipeline.DamagedContent.ReportAtMenu(damagedContent);
            damagedContent = null;
        }
    }

    /// <summary>A packaged file the set-up could not read, for the dialog once the menu shows.</summary>
    private Exception? damagedContent;

    /// <summary>Sets up the stage <see cref="loadingStage"/> and moves to the next; after the last it wraps and the set-up is complete.</summary>
    public void Setup()
    {
        switch (loadingStage)
        {
            case LoadingStage.Creating:
                try
                {
                    BufferManager.Instance.Initialize();
                }
                catch (Exception e) when (Vantorelle.Game.Level.Pipeline.DamagedContent.IsDamage(e))
                {
                    // The loading goes on into the menu, where the dialog tells why no run can start.
                    Vantorelle.Game.Level.Pipeline.DamagedContent.Note(e);
                    damagedContent = e;
                }
                // A text table that does not read shows every text as its id: the same dialog says why.
                if (damagedContent is null && LocalModelManager.Instance.GetLanguage_languagetableModelInstance().Damage() is { } texts)
                {
                    Vantorelle.Game.Level.Pipeline.DamagedContent.Note(texts);
                    damagedContent = texts;
                }
                // So does any other table that did not read whole.
                if (damagedContent is null && LocalModelManager.Instance.DamagedTable() is { } table)
                {
                    Vantorelle.Game.Level.Pipeline.DamagedContent.Note(table);
                    damagedContent = table;
                }
                break;
            case LoadingStage.Spooling:
                VideoSharingManager.Initialize();
                break;
        }
        loadingStage = EnumUtils.NextEnum(loadingStage, out bool wrapped);
        setupComplete = wrapped;
        setupQueued = false;
    }

    public void SetupAll()
    {
        while (!setupComplete)
        {
            Setup();
        }
        DisplayLoadingStage(loadingStage);
    }

    public void QueueSetup()
    {
        DisplayLoadingStage(loadingStage);
        setupQueued = true;
    }

    /// <summary>Raises the loading text (no payload once every stage is set up); nothing listens to it yet.</summary>
    public void DisplayLoadingStage(LoadingStage stage)
    {
        object? text = setupComplete ? null : Singleton<LanguageManager>.GetSingleton().GetInfoByID(LoadingTextId);
        EventSystem.Raise(LocalMessageType.CC_REFRESH_LOADING_TXT, text);
    }

    public void DisplayCurrentLoadingStage() => DisplayLoadingStage(loadingStage);

    public static void IncrementSessionsPlayerd() => StorePrefs.SetInt(SessionsKey, StorePrefs.GetInt(SessionsKey) + 1);

    public bool IsFirstSessionPlay() => StorePrefs.GetInt(SessionsKey) == 0;

    public bool AdmobIsFirstSession() => !StorePrefs.HasKey(AdmobFirstSessionKey);

    /// <summary>Forgets that a loading ran in this process (the engine's reset does this too).</summary>
    public static void Reset()
    {
        alreadyLoaded = false;
        startingLoad = false;
        m_IsShowPlovrWindow = false;
    }
}
