using System.Collections;
using System.Globalization;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;

namespace Vantorelle.Game.Ui.Menu;

public partial class SelectView
{
    public const string LastComeInKey = "Last_Come_In_Level";
    public const string LastLastComeInKey = "Last_Last_Come_In_Level";
    public const string HasEnterPrefix = "HAS_ENTER_";

    /// <summary>The download dialog's window states the page opens it in.</summary>
    public const int DownloadLoad = 1, DownloadFileDamage = 5;

    /// <summary>Opens the content download dialog in a window state (the offer starts its download at once); tests put their own.</summary>
    public static Action<int> OpenDownloadDialog { get; set; } = RealOpenDownloadDialog;

    /// <summary>The dialog itself, put back with the engine.</summary>
    public static void RealOpenDownloadDialog(int state) => DownLoadViewModule.Open((DownLoadViewModule.WindowState)state);

    /// <summary>The level entered last (-1 none); setting it moves the old one to the level before.</summary>
    public static int Last_Come_In_Level
    {
        get => Prefs.Current.GetInt(LastComeInKey, -1);
        set
        {
            Prefs.Current.SetInt(LastLastComeInKey, Prefs.Current.GetInt(LastComeInKey, -1));
            Prefs.Current.SetInt(LastComeInKey, value);
        }
    }

    public static int Last_Last_Come_In_Level
    {
        get => Prefs.Current.GetInt(LastLastComeInKey, -1);
        set => Prefs.Current.SetInt(LastLastComeInKey, value);
    }

    public static bool HasEnterLevel(int level) => Prefs.Current.HasKey(HasEnterPrefix + level.ToString(CultureInfo.InvariantCulture)) && Prefs.Current.GetInt(HasEnterPrefix + level.ToString(CultureInfo.InvariantCulture), 0) == 1;

    public static void SaveEnterLevel(int level)
    {
        Prefs.Current.SetInt(HasEnterPrefix + level.ToString(CultureInfo.InvariantCulture), 1);
        PlayerPrefences.Save();
    }

    /// <summary>A tap on the card: built-in levels enter; others are downloaded, marked complete or checked first.</summary>
    public void OnLevel(bool ignored)
    {
        if (isOnDrag)
        {
            isOnDrag = false;
            return;
        }
        LoginViewModule? hub = GetLoginViewModule();
        if (hub is null || !hub.m_worldNodes.TryGetValue(hub.m_currentKey, out WorldNode? node))
        {
            return;
        }
        int n = node.m_levelNumber;
        LoginDataModule? data = GetLoginDataModule();
        if (data is null || data.IsBuildLevelByLevelNumber(n))
        {
            Enter(node);
            return;
        }
        if (!data.GetIsPerfectForLevelNumber(n))
        {
            if (MaterialManager.Instance.IsReadZelr)
            {
                OpenDownloadDialog(DownloadLoad);
                return;
            }
            data.SetIsPerfectForLevelNumber(n, true);
            EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(hub.m_currentKey, false, LoginViewModule.MoveDuration, false));
            return;
        }
        if (!MaterialManager.Instance.IsReadZelr)
        {
            Enter(node);
            return;
        }
        GetReplaceController().CheckLevel(n, ok => CheckedLevel(node, ok));
    }

    private void CheckedLevel(WorldNode node, bool ok)
    {
        if (ok)
        {
            Enter(node);
            return;
        }
        OpenDownloadDialog(DownloadFileDamage);
        LoginViewModule? hub = GetLoginViewModule();
        if (hub is not null && hub.m_worldNodes.ContainsKey(hub.m_currentKey))
        {
            string row = "level=" + node.m_levelNumber.ToString(CultureInfo.InvariantCulture) + "&scenes=" + ((int)hub.GetSelectType).ToString(CultureInfo.InvariantCulture)
                + "&action=6&reason=2&dataver=" + ConfigManager.m_version;
            TrackleUtils.ReportTrackle(MenuReports.UPDATE, row, true);
        }
    }

    private void Enter(WorldNode node)
    {
        SwitchWorldNodeWindowState(node, WorldNodeScript.WindowState.PERFECT);
        GameTools.EnterLevelInMenuByState(node.m_levelNumber);
    }

    /// <summary>Event 20: the current card's level at once, remembered as entered.</summary>
    public void EnterGame()
    {
        int level = GetLoginViewModule()?.GetCurrentLevelNumber() ?? 0;
        GameTools.EnterLevelInMenuImmediately(level);
        if (!HasEnterLevel(level))
        {
            SaveEnterLevel(level);
        }
    }

    public void ComeIntoGame(int world) => Load(world);

    /// <summary>Leaves the menu for a level: the cards go, the overlay counts up and calls back when the level is ready.</summary>
    public void Load(int world)
    {
        LoginViewModule? hub = GetLoginViewModule();
        hub?.DestroyWorldScripts();
        EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.Home);
        hub?.SetEnableAllCollider(false);
        LevelListCleared?.Invoke();
        Singleton<ViewModuleManager>.GetSingleton().GetViewModule<LevelListViewModule>(ViewsName.LevelListViewModule)?.DestroyAllItem();
        Last_Come_In_Level = world;
        MusicPlayer.Stop();
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.OpenView(ViewsName.TopViewModule);
        TopViewModule? overlay = views.GetViewModule<TopViewModule>(ViewsName.TopViewModule);
        overlay?.setTopViewModuleStatue(true, world, () => OnLevelReady(world));
        MusicPlayer.loadGameMusic(world);
    }

    /// <summary>Told when the page asks the level list to drop its rows before a run.</summary>
    public static event Action? LevelListCleared;

    private void OnLevelReady(int world)
    {
        // The roadside scenery is cleared by the world look once it has its own clearing.
        GameManager.WorldNum = world;
        GameHud.CheckBallsHaveRecharged();
        MaterialManager.Instance.MenuEndRecolor();
        SceneSwitcher.Find()?.SwitchToSceneMain();
        CoroutineManager.CreateCoroutine(CoroutineManagerType.REFRESH_PASTLEVELVIEWMODULE, Wait(world));
    }

    private static IEnumerator Wait(int world)
    {
        yield return new WaitForEndOfFrame();
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.CloseView(ViewsName.LoginViewModule);
        views.CloseView(ViewsName.TopViewModule);
        Log.Info("HUB: level " + world.ToString(CultureInfo.InvariantCulture) + " entered; the hub and the overlay are closed");
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.REFRESH_PASTLEVELVIEWMODULE);
    }
}
