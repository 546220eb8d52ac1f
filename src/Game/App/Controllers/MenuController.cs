/*
 * Drives the main menu through one delegate, which Update invokes each frame and SwitchGameType
 * replaces. Start enters Loading, which opens the loading screen and starts the LoadingController;
 * a CC_REFRESH_GAMETYPE event can then switch to Ready, which places the camera, opens the hub and
 * installs UpdateReadyMenu. The field m_time links transitions to that routine: StartLerp sets it,
 * the routine advances it to 1, and EndLerp forces it to 1. The back key is read only in the ready
 * routine, where listed screens come before the hub.
 */
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Rendering;
using Vantorelle.Engine.Runtime;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Game.App.Loading;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Level.Pipeline;
using Vantorelle.Game.Look;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Scene;
using Vantorelle.Game.Ui.Menu;
using Vantorelle.Game.Ui.Revival;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.App.Controllers;

/// <summary>
/// The menu state's controller, on its own scene object "MenuController". It runs one per-frame
/// routine chosen by its game type: the staged loading, or the ready menu (camera drift, scenery,
/// palette blending and the back key); and it runs the theme transitions the hub's carousel starts.
/// </summary>
public sealed class MenuController : Behaviour, EventObserver
{
    public const string ObjectName = "MenuController";

    /// <summary>The palette index of the home page.</summary>
    public const int HomePaletteIndex = 14;

    public static readonly Vector3 ReadyCameraPosition = new(2.5f, -1f, -4f);

    public GameType m_gameType;
    private LoadingController? m_loadingcontroller;
    /// <summary>
    /// False disables only the hub step, including quitting; screens listed in BackKeyChain still
    /// react to the back key.
    /// </summary>
    public bool m_isOpListen = true;
    /// <summary>
    /// Null means idle frames, which is the case for any game type other than Loading and Ready.
    /// </summary>
    public GameTypeEvent? m_gameTypeEvent;
    /// <summary>
    /// Set at the end of the first Ready entry, so one controller asks the native layer for a
    /// notification level only once.
    /// </summary>
    public bool mIsLoginFromNotification;
    /// <summary>
    /// Transition progress up to 1, and also the factor on the camera's drift speed.
    /// </summary>
    public float m_time;

    /// <summary>The per-frame routine of a game type.</summary>
    public delegate void GameTypeEvent();

    /// <summary>The loading controller, created on first read.</summary>
    public LoadingController M_loadingcontroller => m_loadingcontroller ??= new LoadingController();

    public static MenuController Builder()
    {
        var go = new GameObject(ObjectName);
        return go.AddComponent<MenuController>();
    }

    protected override void Start() => SwitchGameType(GameType.Loading);

    protected override void Update() => m_gameTypeEvent?.Invoke();

    /// <summary>2 switches the game type (a boxed integer), 17 sets whether the menu listens (a boxed boolean); others are ignored.</summary>
    public void HandleEvent(EventObject eventObject)
    {
        switch (eventObject.Type)
        {
            case LocalMessageType.CC_REFRESH_GAMETYPE:
                if (TryReadInt(eventObject.m_eventObject, out int type))
                {
                    SwitchGameType((GameType)type);
                }
                break;
            case LocalMessageType.CC_REFRESH_MISUSE:
                if (eventObject.m_eventObject is bool listen)
                {
                    m_isOpListen = listen;
                }
                break;
        }
    }

    /// <summary>
    /// There is no check for an unchanged type: passing the current one runs its entry steps again,
    /// reopening screens and restarting the loading.
    /// </summary>
    public void SwitchGameType(GameType gametype)
    {
        m_gameType = gametype;
        switch (gametype)
        {
            case GameType.Loading:
                EnterLoading();
                break;
            case GameType.Ready:
                EnterReady();
                break;
            default:
                m_gameTypeEvent = null;
                break;
        }
    }

    /// <summary>Starts a theme transition between two carousel levels (0 the home page).</summary>
    public void StartLerp(int start, int end, float time)
    {
        m_time = time;
        // StartLerp(0, 3, 0f) blends from palette 14 to palette 2.
        int startIndex = ToPaletteIndex(start);
        int endIndex = ToPaletteIndex(end);
        MaterialManager.Instance.StartSmartRecolor(startIndex, endIndex);
        MaterialManager.Instance.StartSmartLerping(startIndex, endIndex, false);
        // The scenery follows the destination palette, so it is generated for the new theme from
        // the start of the blend.
        MidgroundManager.StartGeneratingFor(LevelDesigner.GetStartingThemeIndexFor(endIndex));
    }

    /// <summary>Ends the transition at once.</summary>
    public void EndLerp(int start, int end)
    {
        // At 1 the next ready frame goes straight to the clamp and does not blend over the final
        // colours set here.
        m_time = 1f;
        MaterialManager.Instance.UpdateLerping(1f);
        MaterialManager.Instance.MenuEndRecolor();
    }

    /// <summary>A carousel level as a palette index: 0 (home) is 14, any other n is n - 1, never below 0.</summary>
    public static int ToPaletteIndex(int level)
    {
        // Level 1 gives 0 and level 3 gives 2; a negative level ends at 0 through the floor below.
        int index = level == 0 ? HomePaletteIndex : level - 1;
        return index <= 0 ? 0 : index;
    }

    public void DestroyLocal() => Destroy(GameObject);

    /// <summary>One frame of the ready menu.</summary>
    public void UpdateReadyMenu()
    {
        Camera? camera = Camera.Main;
        // Uses the progress from before this frame's advance: the camera stands still when a
        // transition starts at 0 and reaches the full minimum speed at 1.
        TransformUtils.SpeedY(camera?.Transform, LevelDesigner.GlobalVelocityRange.Min * m_time);
        MidgroundManager.UpdateMidground(camera?.Transform.Position.Y ?? 0f);
        // The factor 3 makes a full transition last about a third of a second: frames of 0.02
        // seconds add 0.06 each, so the 17th passes 1.
        m_time += Time.SmoothDeltaTime * 3f;
        if (m_time < 1f)
        {
            MaterialManager.Instance.UpdateLerping(m_time);
            MaterialManager.Instance.Recolor(m_time);
        }
        else
        {
            // Without this clamp the progress would keep growing and the camera would drift faster
            // every frame.
            m_time = 1f;
        }
        if (Engine.Input.Input.BackPressed)
        {
            RunBackKeyChain();
        }
    }

    /// <summary>The back key: the topmost listed open screen acts; with none open, the hub steps back or the game quits.</summary>
    public void RunBackKeyChain()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        foreach ((string view, BackKeyAction action) in BackKeyChain.Rows)
        {
            if (views.IsOpened(view))
            {
                // The return follows even when the action is Nothing, so one key press never
                // reaches a second screen or the hub.
                ActOnBackKey(views, view, action);
                return;
            }
        }
        HubStep(views);
    }

    private void EnterLoading()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.OpenView(ViewsName.LoadingViewModule);
        LoadingController loading = M_loadingcontroller;
        if (loading.IsUpdateMainMenu)
        {
            // Installed before StartLoading, so a switch to Ready made during that call would not
            // be overwritten. When the condition is false, the previous routine stays in place.
            m_gameTypeEvent = loading.UpdateMainMenu;
        }
        MaterialManager.bIgnoreApplyTexture = true;
        loading.StartLoading();
    }

    private void EnterReady()
    {
        Camera? camera = Camera.Main;
        if (camera is not null)
        {
            camera.Transform.LocalPosition = ReadyCameraPosition;
        }
        MusicPlayer.init();
        m_gameTypeEvent = UpdateReadyMenu;
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        views.CloseView(ViewsName.LoadingViewModule);
        views.OpenView(ViewsName.LoginViewModule);
        if (MaterialManager.Instance.IsReadZelr)
        {
            Singleton<ReplaceController>.GetSingleton().LoadThumbnails();
        }
        if (mIsLoginFromNotification)
        {
            return;
        }
        int level = NativeUtils.Instance.LoginFromNotificaiton();
        // The value -1 means that no level came with the launch.
        if (level != -1)
        {
            OpenNotificationLevel(level);
        }
        mIsLoginFromNotification = true;
    }

    private static void OpenNotificationLevel(int level)
    {
        LevelSetDataModule? sets = Singleton<DataModuleManager>.GetSingleton().GetDataModule<LevelSetDataModule>(DataNames.LevelSetDataModule);
        if (sets is not null && sets.LevelSets.TryGetValue(ELevelSetName.HalloWeen, out List<LevelSetDataModule.LevelInSetMessage>? list))
        {
            foreach (LevelSetDataModule.LevelInSetMessage entry in list)
            {
                if (entry.level == level)
                {
                    // The index and open type are stored before the tab event is raised, so its
                    // handlers can already read the selection.
                    sets.SpecialLevelIndex = entry.index;
                    sets.Type = ELevelSetOpenType.Special;
                    EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.LevelSet);
                    return;
                }
            }
        }
        // Reached when the module or the level set is missing, or when no entry has this level;
        // the native layer then gets the number as culture-independent text.
        NativeUtils.Instance.jumpToLevel(level.ToString(CultureInfo.InvariantCulture));
    }

    private static void ActOnBackKey(ViewModuleManager views, string view, BackKeyAction action)
    {
        switch (action)
        {
            case BackKeyAction.Close:
                views.CloseView(view);
                break;
            case BackKeyAction.HomeTab:
                EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.Home);
                break;
            case BackKeyAction.ClosePloverOpenTower:
                views.CloseView(view);
                ClimbingTowerDataModule? tower = Singleton<DataModuleManager>.GetSingleton()
                    .GetDataModule<ClimbingTowerDataModule>(DataNames.ClimbingTowerDataModule);
                // A missing data module counts as an unfinished tower, so the tower screen still
                // opens.
                if (tower is null || !tower.IsOver)
                {
                    views.OpenView(ViewsName.ClimbingTowerViewModule);
                }
                break;
            case BackKeyAction.CloseTower:
                ClimbingTowerViewModule? screen = views.GetViewModule<ClimbingTowerViewModule>(view);
                if (screen is not null)
                {
                    // Goes through the screen's own close handler; the plain close is only the
                    // fallback for when the module cannot be fetched.
                    screen.OnClickClose(null);
                }
                else
                {
                    views.CloseView(view);
                }
                break;
            case BackKeyAction.Shop:
                // The pattern also fails on a null module, so that case takes the plain close.
                if (views.GetViewModule<ShoppingViewModule>(view) is { m_isTabOpen: true })
                {
                    EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.Home);
                }
                else
                {
                    views.CloseView(view);
                }
                break;
        }
    }

    /// <summary>
    /// Takes one step per press, in this order: leave a selected level, move right from a negative
    /// key, return from the level lists to the home tab, and only then quit.
    /// </summary>
    private void HubStep(ViewModuleManager views)
    {
        if (!m_isOpListen)
        {
            return;
        }
        LoginViewModule? hub = views.GetViewModule<LoginViewModule>(ViewsName.LoginViewModule);
        // A missing hub reads as key 0, so the hub is known to exist in both branches that use it
        // with a nonzero key.
        int key = hub?.m_currentKey ?? 0;
        if (key > 0)
        {
            if (hub!.GetSelectType != LoginViewModule.SelectType.DefaultIn)
            {
                hub.m_selectView.OnClickCloseButton(null);
            }
            else
            {
                EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(0, true, 0.5f, true));
            }
            return;
        }
        if (key < 0)
        {
            hub!.MoveToRight(0.5f);
            return;
        }
        if (views.IsOpened(ViewsName.LevelListViewModule) || views.IsOpened(ViewsName.LevelSetViewModule))
        {
            EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, LogoView.TabNames.Home);
            return;
        }
        Log.Info("---------------------->Game Quit!!!");
        // The native layer is told and the downloads are stopped before Quit is requested.
        NativeUtils.Instance.Call("onGameExit");
        Singleton<ReplaceController>.GetSingleton().UnHttpsDownload();
        Application.Quit();
    }

    private static bool TryReadInt(object? payload, out int value)
    {
        switch (payload)
        {
            case int i:
                value = i;
                return true;
            // A boxed enum does not match the int pattern, so an event that carries a GameType
            // needs its own case. Other payloads, null included, return false and leave the game
            // type unchanged.
            case GameType g:
                value = (int)g;
                return true;
            default:
                value = 0;
                return false;
        }
    }
}
