using System.Numerics;
using Vantorelle.Engine.Scene;
using Vantorelle.Engine.Ui;
using Vantorelle.Game.Content;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Layout;
using Vantorelle.Game.Core.Modules;
using Vantorelle.Game.Core.Routines;
using Vantorelle.Game.Core.States;
using Vantorelle.Game.Core.Views;
using Vantorelle.Game.Data;
using Vantorelle.Game.Data.Bean;
using Vantorelle.Game.Platform;
using Vantorelle.Game.Run.Debugging;

namespace Vantorelle.Game.Ui.Menu;

/// <summary>
/// The hub's home page at carousel key 0 and the tab bar along the bottom: the logo (a tap or a
/// leftward swipe goes to the cards), the start button, the three level cards, the tower's button,
/// the new-level or promotion button, the play and try buttons and the debug button.
/// </summary>
public sealed partial class LogoView : ILanguage
{
    public enum TabNames
    {
        Default = 0,
        Home = 1,
        LevelList = 2,
        Leaderboard = 3,
        Shopping = 4,
        Setting = 5,
        LevelSet = 6,
    }

    public const int TabBarFitOffset = 30;

    public GameObject? m_pageRoot;
    public GameObject? m_tabRoot;
    public readonly List<UIBoxCollider> m_collider = new();
    public bool isTouch, isRight, isLeft, isOnDrag;

    private readonly Dictionary<string, GameObject> m_page;
    private readonly Dictionary<string, GameObject> m_tab;

    public LogoView(GameObject? pageRoot, GameObject? tabRoot)
    {
        ApplyClimbTowerRedPointRule();
        m_pageRoot = pageRoot;
        m_tabRoot = tabRoot;
        m_page = pageRoot is null ? new Dictionary<string, GameObject>() : ViewTools.CollectAllGameObjects(pageRoot);
        m_tab = tabRoot is null ? new Dictionary<string, GameObject>() : ViewTools.CollectAllGameObjects(tabRoot);
        FindPage();
        if (m_page.GetValueOrDefault("LogeSprite") is { } logo)
        {
            UIEventListener listener = UIEventListener.Get(logo);
            listener.OnClick = _ => OnClickLogoButton();
            listener.OnDrag = (_, delta) => OnDragLevel(delta.X);
            listener.OnPress = (_, _) => OnPressLevel();
        }
        if (m_page.GetValueOrDefault("Logebutton") is { } start)
        {
            UIEventListener.Get(start).OnClick = _ => OnClickLogoButton();
        }
        BindPage();
        if (pageRoot is not null)
        {
            m_collider.AddRange(pageRoot.GetComponentsInChildren<UIBoxCollider>(includeInactive: true));
        }
        m_page.GetValueOrDefault("DebugButton")?.SetActive(!DebugConfig.IsRelease);
        BuildTabBar();
    }

    /// <summary>
    /// Each opening of the hub: the tower's red point and tweens, the video check every 5 s, the
    /// new-level button, the bar fitted once and its buttons spread for the window, colliders off until the hub's wait ends, the shop's
    /// red point, the promotion button's tween ends, the cards, then the home tab.
    /// </summary>
    public void Open()
    {
        RefreshActivityButton();
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_LOGIN_UI);
        CoroutineManager.CreateCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_LOGIN_UI, WaitForRefreshAd());
        ShowNewLevelIcon();
        if (m_isRefreshTabBg)
        {
            FitTabBackground();
            m_isRefreshTabBg = false;
        }
        SpreadTabButtons();
        EnableAllColliders(false);
        RefreshShoppingRedPoint();
        if (m_activityPlaySprite is not null)
        {
            RestartTween(m_activityPlayTweenAlpha);
            EventSystem.Raise(LocalMessageType.CC_REFRESH_SHOW_ACTIVITY_PAGE);
        }
        if (m_homePageButton is not null)
        {
            m_homePageTweenScale?.SetEndToCurrentValue();
            m_homePageTweenPosition?.SetEndToCurrentValue();
        }
        refreshLogoGrid();
        EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, TabNames.Home);
    }

    private void FitTabBackground()
    {
        PinTabBarToBottom();
        if (m_tab.GetValueOrDefault("bg")?.GetComponent<UISprite>() is not { } bg)
        {
            return;
        }
        float left = ScreenMatchTool.GetLocalDistance(bg.GameObject, Side.Left).X;
        float right = ScreenMatchTool.GetLocalDistance(bg.GameObject, Side.Right).X;
        if (right > left)
        {
            bg.Width = (int)(right - left) + 2 * TabBarFitOffset;
        }
    }

    /// <summary>The tab bar's buttons spread for the window's shape (a wide, low window gives them more room; see <see cref="HubRoots.TabSpreadFor"/>).</summary>
    private void SpreadTabButtons()
    {
        if (m_tabRoot is not null && UIRoot.First is { } root)
        {
            HubRoots.SpreadTabButtons(m_tabRoot.Transform, HubRoots.TabSpreadFor(UIScreen.Width, UIScreen.Height, root.ActiveHeight));
        }
    }

    /// <summary>
    /// Stands the tab bar on the window's bottom edge: a window taller than the design (540 x 1300)
    /// shows more UI height, and the bar placed for the design height would float above the edge.
    /// </summary>
    private void PinTabBarToBottom()
    {
        if (m_tabRoot is null || UICamera.MainCamera is null)
        {
            return;
        }
        Transform t = m_tabRoot.Transform;
        Vector3 bottom = ScreenMatchTool.GetAnchorPosition(Side.Bottom);
        Vector3 local = t.Parent is null ? bottom : t.Parent.InverseTransformPoint(bottom);
        t.LocalPosition = new Vector3(t.LocalPosition.X, local.Y + (HubRoots.TabBarHeight / 2f), t.LocalPosition.Z);
    }

    public void Close()
    {
        EnableAllColliders(false);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_REFRESH_AD_IN_LOGIN_UI);
        CoroutineManager.DestroyCoroutine(CoroutineManagerType.WAIT_FOR_SHOPPING_RED_POINT);
    }

    public void EnableAllColliders(bool enable)
    {
        foreach (UIBoxCollider box in m_collider)
        {
            if (EngineObject.IsAlive(box))
            {
                box.Enabled = enable;
            }
        }
        if (enable)
        {
            refreshLogoGrid();
        }
    }

    public void SetGameObjectActive(bool active)
    {
        if (m_pageRoot is not null && m_pageRoot.ActiveSelf != active)
        {
            m_pageRoot.SetActive(active);
            if (active)
            {
                SetTryButtonEnabled(true);
            }
        }
    }

    /// <summary>Hides the play and try buttons of the page (song levels have their own entry).</summary>
    public void RefreshLogoIpLevel()
    {
        m_page.GetValueOrDefault("btn_play")?.SetActive(false);
        m_page.GetValueOrDefault("btn_try")?.SetActive(false);
    }


    /// <summary>The logo: the level list for a level reached through it, else the card of the last level entered.</summary>
    public void OnClickLogoButton()
    {
        int last = SelectView.Last_Come_In_Level;
        Levels_levelTable? row = LocalModelManager.Instance.GetLevels_levelTableModelInstance().GetElementById(last);
        if (row is not null && last != -1 && row.isopen == 2)
        {
            EventSystem.Raise(LocalMessageType.CC_REFRESH_TABNAME, TabNames.LevelList);
        }
        else
        {
            LoginViewModule? hub = LoginViewModule.Instance;
            int key = Math.Max(hub is null ? 0 : ExtendedView.GetKeyByLevelNumber(hub.m_worldNodes, last), 1);
            EventSystem.Raise(LocalMessageType.CC_REFRESH_LOGINKEY, new MoveInfo(key, key == 1, LoginViewModule.MoveDuration, false));
            EventSystem.Raise(LocalMessageType.CC_LOGO_ONCLICK);
        }
        TrackleUtils.ReportTrackle(MenuReports.MAILBOX, "proid=1000&aciton=2", true);
    }

    public void OnDragLevel(float deltaX)
    {
        if (isTouch)
        {
            return;
        }
        if (deltaX > 1f)
        {
            isRight = true;
            isOnDrag = true;
        }
        else if (deltaX < -1f)
        {
            isLeft = true;
            isOnDrag = true;
            LoginViewModule.Instance?.MoveToRight(0.5f);
            EventSystem.Raise(LocalMessageType.CC_LOGO_ONCLICK);
        }
        isTouch = true;
    }

    public void OnPressLevel() => isTouch = isRight = isLeft = isOnDrag = false;
}
