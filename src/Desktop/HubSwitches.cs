using Vantorelle.Desktop.Fixtures;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Menu;

namespace Vantorelle.Desktop;

/// <summary>The menu switches: the fixture, the hub's first level, a tab, a tap on the card and entering a level.</summary>
internal sealed class HubSwitches
{
    private readonly DesktopOptions m_options;
    private readonly ViewFixture? m_fixture;
    private bool m_registered;

    public HubSwitches(DesktopOptions options)
    {
        m_options = options;
        m_fixture = options.ViewFixture is null ? null : ViewFixtures.Find(options.ViewFixture);
    }

    /// <summary>The screen to open once the menu is ready: the command line's, else the fixture's own.</summary>
    public string? OpenView => m_options.OpenView ?? m_fixture?.OpenView;

    /// <summary>No network for this start: asked for on the command line or by the fixture.</summary>
    public bool Offline => m_options.Offline || m_fixture?.Offline == true;

    private int MenuLevel => m_options.MenuLevel > 0 ? m_options.MenuLevel : m_fixture?.MenuLevel ?? 0;

    private bool MenuTap => m_options.MenuTap || m_fixture?.MenuTap == true;

    private string? MenuTab => m_options.MenuTab ?? m_fixture?.MenuTab;

    /// <summary>Before the game starts: the fixture's store writes.</summary>
    public void BeforeStart()
    {
        if (m_options.Quality is { } quality)
        {
            Vantorelle.Game.Look.DeviceQualityUtil.SetDefaultQuality(quality);
            Log.Info("Graphics quality stored: " + quality);
        }
        if (m_fixture is not null)
        {
            m_fixture.BeforeStart();
            Log.Info("Fixture " + m_fixture.Name + ": " + m_fixture.Description);
        }
    }

    /// <summary>Each frame until the hub is registered: the level it opens on.</summary>
    public void AfterFrame()
    {
        if (m_registered || LoginViewModule.Instance is not { } hub)
        {
            return;
        }
        m_registered = true;
        if (MenuLevel > 0)
        {
            hub.m_NextToLevel = MenuLevel;
            // A first start would move on to level 1's card; the level asked for wins.
            hub.mNewUserShowFirstLevel = true;
        }
        if (MenuTap)
        {
            LoginViewModule.CollidersReady += TapOnce;
        }
    }

    /// <summary>Once the menu is ready: the fixture's values, then the tab and the level to enter.</summary>
    public void WhenReady()
    {
        m_fixture?.WhenReady?.Invoke();
        if (m_options.Ball is { } ball)
        {
            Vantorelle.Game.Core.Persist.EncodeConfig.SetConfigUnecode(Vantorelle.Game.Core.Persist.EncodeConfig.Key.KEY_CURRENT_USER_BALL,
                ((int)ball).ToString(System.Globalization.CultureInfo.InvariantCulture));
            Log.Info("Ball in use: " + ball);
        }
        if (LoginViewModule.Instance is { } hub && hub.m_worldNodes.TryGetValue(hub.m_currentKey, out SelectView.WorldNode? node) && node.m_obj?.m_score is { } score)
        {
            Log.Info("Hub shows level " + node.m_levelNumber + " at key " + hub.m_currentKey + ": " + score.Text);
        }
        if (LoginViewModule.Instance is { m_currentKey: 0, m_logoView: { } home })
        {
            Log.Info("Home shows cards " + home.mLevelLogoGridItem1?.m_CurrentLevelNumber + ", " + home.mLevelLogoGridItem2?.m_CurrentLevelNumber + ", "
                + home.mLevelLogoGridItem3?.m_CurrentLevelNumber + "; right card: " + home.mLevelLogoGridItem3?.Label_last_level?.Text);
        }
        if (MenuTab is { } tab && Enum.TryParse(tab, ignoreCase: true, out LogoView.TabNames name))
        {
            EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, name);
            LevelListViewModule? list = Singleton<ViewModuleManager>.GetSingleton().GetViewModule<LevelListViewModule>(ViewsName.LevelListViewModule);
            if (list?.m_currentItem?.mData is { } centred)
            {
                Log.Info("Level list centres level " + centred.m_levelNumber + " of " + list.m_levels.Count + ": " + list.m_currentItem.mLevelName?.Text);
            }
        }
        if (m_options.Play > 0)
        {
            // The level is entered as a tap on its card would: from the hub, with no popup over it.
            CloseMenuPopups();
            GameTools.EnterLevelInMenuImmediately(m_options.Play);
        }
    }

    private static void CloseMenuPopups()
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        foreach (string name in views.GetAllKeys().ToArray())
        {
            if (name is not (ViewsName.LoginViewModule or ViewsName.TopViewModule) && views.IsOpened(name))
            {
                Log.Info("Closing " + name + " before entering the level");
                views.CloseView(name);
            }
        }
    }

    private void TapOnce()
    {
        LoginViewModule.CollidersReady -= TapOnce;
        LoginViewModule? hub = LoginViewModule.Instance;
        Log.Info("Tapping the card at key " + (hub?.m_currentKey ?? 0));
        hub?.m_selectView.OnLevel(false);
    }
}
