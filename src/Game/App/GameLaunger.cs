using System.Globalization;
using System.Text.Json;
using Vantorelle.Engine;
using Vantorelle.Engine.Assets;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.App.Launch;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Dates;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Data.Localization;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;
using Vantorelle.Game.Net;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Ball;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Run.Control.User.Collect;
using Vantorelle.Game.Run.Debugging;
using Vantorelle.Game.Run.PlayerState;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Scene.Effects;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Game.App;

/// <summary>
/// The launcher on the first scene's object "GameLaunger": the one instance that survives every
/// scene change, reads the start-up configuration when enabled and, when it starts, brings up
/// the services, registers the modules, screens and states, settles the first-launch and
/// version stamps and enters the menu. It is also where the scene switch returns to the menu.
/// </summary>
public sealed class GameLaunger : Behaviour, ILauncher
{
    public const string ObjectName = "GameLaunger";
    public const string ConfigPath = "Base/JsonData/ConfigManager";
    public const string SensibilityKey = GameManager.SensibilityKey;
    public const string ResultPlayTimesKey = "result_play_times";

    /// <summary>The launcher that owns the game (kept in <see cref="LaunchState"/> for the layers under the application).</summary>
    public static GameLaunger? m_gameLaunger
    {
        get => LaunchState.Launcher as GameLaunger;
        set => LaunchState.Launcher = value;
    }

    /// <summary>True in the launch in which no application version was stored yet (kept in <see cref="LaunchState"/>).</summary>
    public static bool m_Is_New_User
    {
        get => LaunchState.IsNewUser;
        set => LaunchState.IsNewUser = value;
    }

    /// <summary>The scene's UI root.</summary>
    public UIRoot? m_root;

    UIRoot? ILauncher.Root => m_root;

    /// <summary>The scene's UI roots for the screens.</summary>
    public ViewPool? m_viewPool;

    /// <summary>Switches the logger (and the frame-rate display) on.</summary>
    public bool m_debugEnable;

    /// <summary>The version of this build.</summary>
    public string m_appVersion = "1.9.7";

    protected override void OnEnable()
    {
        if (EngineObject.IsAlive(m_gameLaunger) && !ReferenceEquals(m_gameLaunger, this))
        {
            Destroy(GameObject);
            return;
        }
        m_gameLaunger = this;
        DontDestroyOnLoad(GameObject);
        Log.Enabled = m_debugEnable;
        ScreenEffectShaders.Define();
        RefreshConfigManager();
    }

    protected override void Start()
    {
        if (!ReferenceEquals(m_gameLaunger, this))
        {
            return;
        }
        CollectDataManager.GetInstance().Init();
        Singleton<DiamondManager>.GetSingleton().Init();
        NotificationScript.CancelledNotification(1);
        LoginDataModule.Get_Cloud_Hiden_LevelIds();
        GetBallCurrentTileByAudio.LoadMap();
        ViewModuleManager screens = Singleton<ViewModuleManager>.GetSingleton();
        screens.SetUIRoot(m_root?.GameObject);
        RefreshLevelData();
        screens.SetViewPool(m_viewPool);
        GameApp app = Singleton<GameApp>.GetSingleton();
        app.RegisterAllDataModules();
        app.RegisterAllViewModules();
        app.RegisterAllState();
        LanguageManager language = Singleton<LanguageManager>.GetSingleton();
        language.SetLanguageForFirstLogin();
        if (m_debugEnable)
        {
            Singleton<FPSController>.GetSingleton().ShowFPS(GameObject);
        }
        GameManager.sensibilityNum = PlayerPrefences.GetInt(SensibilityKey, 2);
        KestrelSDKScript.m_builder.InitMagic(language.GetLogogram());
        ADUtils.InitAllAd();
        SynchronizeDataManager.getInstance().SyncUserData(false);
        LeaderboardDataManager.getInstance().PostAllData(false);
        LeaderboardDataManager.getInstance().DownLoadPicture();
        KestrelSDKScript.m_builder.ChangeGameLanguage(language.GetLogogram());
        StampLaunch();
        EventSystem.Raise(LocalMessageType.CC_REFRESH_PROPSDATAMODULE);
        EventSystem.Raise(LocalMessageType.CC_GAME_START_INIT);
        AnalysisJson();
        SetDrapFrameCloudFlag();
        app.ActiveState(StatesNames.Menu);
        LoginDataModule.UpdateYouTubeRecommendList();
        LevelDesigner.InitWorldRhythms();
        ReportOwnedRoles();
    }

    /// <summary>
    /// Reads the packaged start-up configuration; a missing or empty text leaves the configuration
    /// as it is, and a malformed one is logged and leaves what it could not read.
    /// </summary>
    public static void RefreshConfigManager()
    {
        string? text = Resources.LoadText(ConfigPath);
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        try
        {
            using JsonDocument doc = JsonDocument.Parse(text);
            JsonElement root = doc.RootElement;
            if (root.TryGetProperty("resourcesVersion", out JsonElement version))
            {
                ConfigManager.m_version = version.ValueKind == JsonValueKind.String ? version.GetString() ?? string.Empty : version.GetRawText();
            }
            bool release = ReadReleaseFlag(root);
            DebugConfig.IsRelease = release;
            ConfigManager.m_isRelease = release;
            ConfigManager.m_httpBasePath = ReadText(root, release ? "httpBasePath" : "httpTestPath");
        }
        catch (JsonException e)
        {
            Log.Error("The start-up configuration " + ConfigPath + " does not read: " + e.Message);
        }
    }

    /// <summary>Builds the world cards from the level attribute table, in table order.</summary>
    public void RefreshLevelData()
    {
        if (m_viewPool is null)
        {
            return;
        }
        m_viewPool.m_worlds.Clear();
        foreach (Levels_LevelAttribute row in LocalModelManager.Instance.GetLevels_LevelAttributeModelInstance().GetAllElements())
        {
            var node = new SelectView.WorldNode
            {
                m_levelNumber = row.level,
                m_levelType = row.levelType,
                m_LevelDifficulty = row.LevelDifficulty,
                m_HideLanguage = row.HideLanguage,
            };
            node.m_skinColors.m_levelName = HexToColor(row.levelName);
            node.m_skinColors.m_levelNameDisabled = HexToColor(row.Disabled);
            node.m_skinColors.m_levelNameEffect = HexToColor(row.levelNameEffect);
            node.m_skinColors.m_levelNameEffectDisabled = HexToColor(row.EffectDisabled);
            node.m_skinColors.m_wroldFront = HexToColor(row.wroldFront);
            node.m_skinFonts.m_levelNameFontSize = row.FontSize;
            node.m_skinFonts.m_levelNameLanguageID = row.LanguageID;
            m_viewPool.m_worlds.Add(node);
        }
    }

    /// <summary>Hands the native layer's home-page JSON to the promotion.</summary>
    public void AnalysisJson()
    {
        Log.Info("homePage GetHomePageData start!!!");
        HomePageManager home = Singleton<HomePageManager>.GetSingleton();
        home.SetJsonInfo(KestrelSDKScript.m_builder.GetHomePageData());
        home.Check();
    }

    public void SetDrapFrameCloudFlag() => GameStopRunManager.SetDrapFrameFlag();

    /// <summary>Makes the menu state the current state; the game stops while its window is in the background.</summary>
    public void SwitchToSceneMenu()
    {
        Application.RunInBackground = false;
        Singleton<GameApp>.GetSingleton().ActiveState(StatesNames.Menu);
    }

    /// <summary>Eight hexadecimal digits RRGGBBAA to a colour (<see cref="HexColor.ToColor"/>).</summary>
    public static Color HexToColor(string hex) => HexColor.ToColor(hex);

    /// <summary>A colour to eight hexadecimal digits RRGGBBAA (<see cref="HexColor.ToHex"/>).</summary>
    public static string ColorToHex(Color color) => HexColor.ToHex(color);

    static GameLaunger() => EngineRuntime.Resetting += Reset;

    /// <summary>Forgets the owning launcher and the first-launch flag (the engine reset; tests).</summary>
    public static void Reset()
    {
        m_gameLaunger = null;
        m_Is_New_User = false;
    }

    private void StampLaunch()
    {
        PlayerDataModule? player = Singleton<DataModuleManager>.GetSingleton().GetDataModule<PlayerDataModule>(DataNames.PlayerDataModule);
        if (player is null)
        {
            Log.Error("The player data module is not registered; the launch is not counted");
            return;
        }
        player.RefreshTime();
        string stored = player.AppVersion;
        if (string.IsNullOrEmpty(stored))
        {
            m_Is_New_User = true;
            Vantorelle.Engine.Prefs.Prefs.Current.SetInt(ResultPlayTimesKey, 0);
        }
        if (string.IsNullOrEmpty(stored) || stored != m_appVersion)
        {
            player.AppVersion = m_appVersion;
            EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_NEW_VERSION_INSTALL_TIME, DateTimeTool.DateTimeToString(DateTimeTool.NowTime, DateTimeTool.StoredPattern));
        }
        player.LoginTimes = StoredBounds.Increment(player.LoginTimes);
    }

    /// <summary>One report row per owned ball role, in ascending kind order; the default ball has none.</summary>
    private static void ReportOwnedRoles()
    {
        foreach (BallManager.BallType kind in Enum.GetValues<BallManager.BallType>().Order())
        {
            if (kind != BallManager.BallType.DefaultBall && PropUtil.HasBall(BallManager.RoleItemId(kind)))
            {
                TrackleUtils.ReportTrackle(TrackleTable.VANTORELLE_GAMES_ROLE, "scenes=6&action=0&level=0&source=0&role=" + ((int)kind).ToString(CultureInfo.InvariantCulture), true);
            }
        }
    }

    /// <summary>"isRelease" as an integer, 1 meaning release; true and false are taken as 1 and 0, anything else as a test build.</summary>
    private static bool ReadReleaseFlag(JsonElement root)
    {
        if (!root.TryGetProperty("isRelease", out JsonElement flag))
        {
            return DebugConfig.IsRelease;
        }
        return flag.ValueKind switch
        {
            JsonValueKind.Number => flag.TryGetInt32(out int n) && n == 1,
            JsonValueKind.True => true,
            JsonValueKind.String => flag.GetString() == "1",
            _ => false,
        };
    }

    private static string ReadText(JsonElement root, string key) =>
        root.TryGetProperty(key, out JsonElement value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? string.Empty : string.Empty;
}
