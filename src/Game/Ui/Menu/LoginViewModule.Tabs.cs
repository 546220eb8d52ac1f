using System.Collections;
using System.Globalization;
using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Timing;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Persist;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Control;
using Vantorelle.Game.Ui.Shop;

namespace Vantorelle.Game.Ui.Menu;

public partial class LoginViewModule
{
    public const float ColliderWait = 0.6f;
    public const int SceneLogoView = 26;
    public const int VideoRewardLevel = 50;

    public static readonly string[] TabWindows =
    {
        ViewsName.LevelListViewModule, ViewsName.LeaderboardViewModule, ViewsName.ShoppingViewModule, ViewsName.SettingsViewModule, ViewsName.LevelSetViewModule,
    };

    /// <summary>Switches every touch collider under the hub's root (active objects) on or off.</summary>
    public void SetEnableAllCollider(bool enable)
    {
        if (m_gameObject is null)
        {
            return;
        }
        foreach (UIBoxCollider box in m_gameObject.GetComponentsInChildren<UIBoxCollider>())
        {
            box.Enabled = enable;
        }
    }

    /// <summary>
    /// The colliders wait 0.6 s after an opening: off at once, then on again, with the page that is
    /// not on screen switched back off; the menu listens again afterwards.
    /// </summary>
    public IEnumerator WaitEnableColliders()
    {
        EventSystem.Raise(LocalMessageType.CC_REFRESH_MISUSE, false);
        SetEnableAllCollider(false);
        yield return new WaitForSeconds(ColliderWait);
        SetEnableAllCollider(true);
        if (m_currentKey != 0)
        {
            m_logoView?.EnableAllColliders(false);
        }
        else
        {
            m_selectView.EnablePageColliders(false);
            KeepHomeUnderTabWindowStill();
        }
        ShowListInUI();
        EventSystem.Raise(LocalMessageType.CC_REFRESH_MISUSE, true);
        CollidersReady?.Invoke();
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_ENABLE_LOGINVIEW_COLLIDER);
    }

    /// <summary>Told when the colliders are on again after an opening (the desktop's tap switch waits for it).</summary>
    public static event Action? CollidersReady;

    public void SwitchOpenTabWindow(LogoView.TabNames tab)
    {
        if (tab == LogoView.TabNames.Home)
        {
            m_logoView?.SetTabNames(LogoView.TabNames.Home);
        }
        else if (tab >= LogoView.TabNames.LevelList && tab <= LogoView.TabNames.LevelSet)
        {
            OnOpenTabWindow(tab);
        }
    }

    public void OnOpenTabWindow(LogoView.TabNames tab)
    {
        if (m_currentKey != 0)
        {
            EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(0, false, MoveDuration, false));
        }
        m_logoView?.SetTabNames(tab);
    }

    /// <summary>
    /// Opens a tab's screen inside the sliding layer, at the home page's depth. The screen sits where the
    /// home page sits, so a tab pressed while the carousel shows a card brings the carousel home first;
    /// otherwise the tab lights and its screen opens out of sight.
    /// </summary>
    public void OnOpenTabViewModule(string? viewName)
    {
        if (string.IsNullOrEmpty(viewName))
        {
            return;
        }
        if (m_currentKey != 0)
        {
            EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(0, false, MoveDuration, false));
        }
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        if (viewName == ViewsName.ShoppingViewModule && views.GetViewModule<ShoppingViewModule>(viewName) is { } shop)
        {
            shop.m_isTabOpen = true;
        }
        views.OpenView(viewName);
        if (views.GetViewModule<ViewModule>(viewName) is { } view)
        {
            views.SetViewDepth(view, GetTabWindowDepth());
        }
        if (views.GetViewGameObject(viewName) is { } root && m_moveParent is not null)
        {
            root.Transform.SetParent(m_moveParent.Transform, false);
        }
        KeepHomeUnderTabWindowStill();
    }

    /// <summary>
    /// A tab window stands where the home page stands, at the same depth, so a press on the window's
    /// backdrop between its rows could reach the start button beneath it: while a tab window is
    /// open the home page takes no presses, and it takes them again once the Home tab is back.
    /// </summary>
    private void KeepHomeUnderTabWindowStill()
    {
        if (m_logoView is not { } home || m_currentKey != 0)
        {
            return;
        }
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        bool tabOpen = false;
        foreach (string name in TabWindows)
        {
            tabOpen |= views.IsOpened(name);
        }
        if (tabOpen)
        {
            home.EnableAllColliders(false);
            m_homeStilled = true;
        }
        else if (m_homeStilled)
        {
            home.EnableAllColliders(true);
            m_homeStilled = false;
        }
    }

    private bool m_homeStilled;

    public int GetTabWindowDepth()
    {
        GameObject? home = HomePageObject;
        return home?.GetComponent<UIPanel>()?.Depth ?? 0;
    }

    public void OnCloseTabWindow(string viewName)
    {
        ViewModuleManager views = Singleton<ViewModuleManager>.GetSingleton();
        if (!views.IsOpened(viewName))
        {
            return;
        }
        views.CloseView(viewName);
        GameObject? root = views.GetViewGameObject(viewName);
        GameObject? uiRoot = views.GetUIRoot();
        if (root is not null && uiRoot is not null)
        {
            root.Transform.SetParent(uiRoot.Transform, false);
        }
    }

    public void OnCloseAllTabWindows()
    {
        foreach (string name in TabWindows)
        {
            OnCloseTabWindow(name);
        }
        KeepHomeUnderTabWindowStill();
    }

    public void RefreshActivityPage()
    {
        if (GameManager.ActivityEnable)
        {
            if (m_ActivityPlaySp is not null)
            {
                m_ActivityPlaySp.Depth = 4;
                m_ActivityPlaySp.GameObject.SetActive(true);
            }
            Restart(m_ActivityPlayTweenAlpha);
            Restart(m_ActivityPlayTweenScale);
            Show(m_ActivityBackTex?.GameObject, true);
            Show(m_ActivityLogoText?.GameObject, true);
            Restart(m_ActivityLogoTweenPos);
            if (m_loginButton is not null)
            {
                m_loginButton.Depth = -1;
                m_loginButton.GameObject.SetActive(false);
            }
            Show(m_LogoSprite?.GameObject, false);
            Show(m_ActivityEffect, m_currentKey == 0);
            Show(m_ActivityEffect1, m_currentKey == 0);
            return;
        }
        if (m_ActivityPlaySp is not null)
        {
            m_ActivityPlaySp.Depth = -1;
        }
        Show(m_ActivityBackTex?.GameObject, false);
        Show(m_ActivityLogoText?.GameObject, false);
        if (m_loginButton is not null)
        {
            m_loginButton.Depth = 4;
            m_loginButton.GameObject.SetActive(true);
        }
        Show(m_LogoSprite?.GameObject, true);
        Show(m_ActivityEffect, false);
        Show(m_ActivityEffect1, false);
    }

    public void HideActivityPage()
    {
        if (!GameManager.ActivityEnable)
        {
            return;
        }
        Show(m_ActivityBackTex?.GameObject, false);
        Show(m_ActivityLogoText?.GameObject, false);
        Show(m_ActivityEffect, false);
        Show(m_ActivityEffect1, false);
        Show(m_LogoSprite?.GameObject, true);
    }

    private static void Show(GameObject? go, bool active)
    {
        if (go is not null && EngineObject.IsAlive(go) && go.ActiveSelf != active)
        {
            go.SetActive(active);
        }
    }

    private static void Restart(UITweener? tween)
    {
        if (tween is not null)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    /// <summary>The home page's video reward: level 50 opens for a while and is entered at once. Other ad scenes change nothing.</summary>
    public void Ads_Call_Success(int scene)
    {
        if (scene != SceneLogoView)
        {
            return;
        }
        EncodeConfig.SetConfigUnecode(EncodeConfig.Key.KEY_UNLOCK_TIME_Level_.ToString() + VideoRewardLevel.ToString(CultureInfo.InvariantCulture), Clock.UtcNow.Ticks.ToString(CultureInfo.InvariantCulture));
        VideoUnlocked?.Invoke(VideoRewardLevel);
        GameTools.EnterLevelInMenuImmediately(VideoRewardLevel);
        TrackleUtils.ReportTrackle(MenuReports.ADS, "scenes=57&action=2&source=0", true);
    }

    /// <summary>Told of a level opened by the video reward; the lock states take it as a temporary video unlock when they arrive.</summary>
    public static event Action<int>? VideoUnlocked;
}
