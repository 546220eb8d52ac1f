using System.Numerics;
using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Scene;
using Vantorelle.Game.Core.Events;
using Vantorelle.Game.Core.Modules;

namespace Vantorelle.Game.Core.Views;

/// <summary>
/// The registry of screens and the only way to open and close them by name. A screen's objects
/// are built on its first opening and kept: a closed screen is parked far to the side, an opened
/// one comes back to the front, gets panel depths above everything opened before it, and pushes
/// the other open screens back along the depth axis. Every close raises
/// <see cref="LocalMessageType.CC_CLOSE_VIEW"/> with the screen's name.
/// </summary>
public sealed partial class ViewModuleManager : RegisterAble<string, ViewModule>
{
    private static readonly IReadOnlyDictionary<ViewLayer, int> m_viewLayerBaseDepth = new Dictionary<ViewLayer, int>
    {
        [ViewLayer.VL_BOTTOM] = 1,
        [ViewLayer.VL_NORMAL] = 10000,
    };

    private GameObject? m_UIRoot;
    private readonly Vector3 m_openPosition = Vector3.Zero;
    private readonly Vector3 m_closePosition = new(100000f, 0f, 0f);
    private readonly Vector3 m_positionDepth = new(0f, 0f, 100f);
    private readonly Vector3 m_positionMaxDepth = new(0f, 0f, 3000f);
    private readonly Dictionary<string, GameObject> m_panelRoots = new();
    private readonly Dictionary<string, bool> m_componentViewDeactiveWhenClose = new();
    private readonly OrderedDictionary<MutexType, List<string>> mutexPanelDic = new();
    private readonly OrderedDictionary<string, bool> m_viewStates = new();
    private ViewPool? m_viewPool;
    private Dictionary<ViewLayer, int> m_currentViewLayerDepth = new(m_viewLayerBaseDepth);
    private readonly List<string> m_tips = new();
    private readonly OrderedDictionary<ViewLayer, List<string>> m_viewLayers = new();

    public GameObject? GetUIRoot() => m_UIRoot;

    public void SetViewPool(ViewPool? pool) => m_viewPool = pool;

    public ViewPool? GetViewPool() => EngineObject.IsAlive(m_viewPool) ? m_viewPool : null;

    /// <summary>Registers a screen object under its name, subscribes it, and files it in its layer and group.</summary>
    public void RegisterViewModule(ViewModule view, ViewLayer viewLayer, MutexType mutexType)
    {
        string name = view.GetName();
        Register(name, view);
        view.SubscribeEvents(Singleton<EventSystem>.GetSingleton());
        if (!m_viewLayers.TryGetValue(viewLayer, out List<string>? names))
        {
            names = new List<string>();
            m_viewLayers[viewLayer] = names;
        }
        names.Add(name);
        AddMutexData(mutexType, name);
    }

    /// <summary>
    /// Registers a screen that is a component of the UI root; with <paramref name="deactiveWhenClose"/>
    /// the component is disabled while the screen is closed.
    /// </summary>
    public T? RegisterViewModule<T>(bool deactiveWhenClose, MutexType mutexType)
        where T : Behaviour, ViewModule, new()
    {
        if (!EngineObject.IsAlive(m_UIRoot))
        {
            Log.Error($"VWMN: ERROR: no UI root to hold the screen {typeof(T).Name}");
            return null;
        }
        T view = m_UIRoot!.AddComponent<T>();
        if (deactiveWhenClose)
        {
            view.Enabled = false;
        }
        string name = view.GetName();
        m_componentViewDeactiveWhenClose[name] = deactiveWhenClose;
        Register(name, view);
        view.SubscribeEvents(Singleton<EventSystem>.GetSingleton());
        AddMutexData(mutexType, name);
        return view;
    }

    public void AddMutexData(MutexType mutexType, string viewName)
    {
        if (mutexType == MutexType.NONE_MUTEX)
        {
            return;
        }
        if (!mutexPanelDic.TryGetValue(mutexType, out List<string>? names))
        {
            names = new List<string>();
            mutexPanelDic[mutexType] = names;
        }
        names.Add(viewName);
    }

    /// <summary>Removes the registry entry only; the screen's layer, group, root and open flag stay.</summary>
    public void UnRegisterViewModule(ViewModule view) => UnRegister(view.GetName());

    /// <summary>
    /// Places a screen's pre-built root where closed screens wait, so that it shows only once its screen
    /// opens: the states switch whole roots on at once, and a root switched on before its screen's first
    /// opening would show its template's every widget (pause panel, buttons) through the transition.
    /// </summary>
    public void ParkUntilOpened(GameObject? root)
    {
        if (EngineObject.IsAlive(root))
        {
            root!.Transform.LocalPosition = m_closePosition;
        }
    }

    public void OpenView(string viewName)
    {
        ViewModule? view = GetByKey(viewName);
        if (view is null)
        {
            return;
        }
        foreach (string other in GetMutexListByName(viewName).ToArray())
        {
            if (other != viewName && IsOpened(other))
            {
                CloseView(other);
            }
        }
        if (!m_panelRoots.TryGetValue(viewName, out GameObject? root) || !EngineObject.IsAlive(root))
        {
            root = view.OnCreate();
            if (!EngineObject.IsAlive(root))
            {
                Log.Error($"VWMN: ERROR: the screen {viewName} built no root");
                return;
            }
            m_panelRoots[viewName] = root;
            if (EngineObject.IsAlive(m_UIRoot))
            {
                root.Transform.SetParent(m_UIRoot!.Transform, worldPositionStays: true);
            }
            root.Transform.LocalScale = Vector3.One;
        }
        m_viewStates[viewName] = true;
        AdjustViewDepth(view);
        if (m_componentViewDeactiveWhenClose.ContainsKey(viewName) && view is Behaviour component)
        {
            component.Enabled = true;
        }
        SetPositionZ(viewName);
        view.OnOpen();
    }

    /// <summary>
    /// Parks the screen, runs its OnClose and raises the close event. The open flag is not asked:
    /// closing a closed screen does all of it again.
    /// </summary>
    public void CloseView(string viewName)
    {
        ViewModule? view = GetByKey(viewName);
        if (view is null || !m_panelRoots.TryGetValue(viewName, out GameObject? root) || !EngineObject.IsAlive(root))
        {
            return;
        }
        root.Transform.LocalPosition = m_closePosition;
        m_viewStates[viewName] = false;
        view.OnClose();
        Singleton<EventSystem>.GetSingleton().DispatchEvent(new EventObject(LocalMessageType.CC_CLOSE_VIEW, viewName));
        if (m_componentViewDeactiveWhenClose.TryGetValue(viewName, out bool deactive) && view is Behaviour component)
        {
            component.Enabled = !deactive;
        }
    }

    public void ToggleView(string viewName)
    {
        if (GetByKey(viewName) is null)
        {
            return;
        }
        if (m_panelRoots.TryGetValue(viewName, out GameObject? root) && EngineObject.IsAlive(root) && root.ActiveSelf)
        {
            CloseView(viewName);
        }
        else
        {
            OpenView(viewName);
        }
    }

    public bool IsOpened(string viewName) =>
        GetByKey(viewName) is not null
        && m_panelRoots.ContainsKey(viewName)
        && m_viewStates.TryGetValue(viewName, out bool open) && open;

    public T? GetViewModule<T>(string viewName)
        where T : class => GetByKey(viewName) as T;

    /// <summary>The screen's root, or null before its first opening.</summary>
    public GameObject? GetViewGameObject(string viewName) =>
        m_panelRoots.TryGetValue(viewName, out GameObject? root) && EngineObject.IsAlive(root) ? root : null;

    /// <summary>The list of the first group holding the name (the list itself), or a new empty list.</summary>
    public List<string> GetMutexListByName(string viewName)
    {
        foreach (List<string> names in mutexPanelDic.Values)
        {
            if (names.Contains(viewName))
            {
                return names;
            }
        }
        return new List<string>();
    }

    public ViewLayer GetViewLayer(ViewModule view)
    {
        string name = view.GetName();
        foreach (KeyValuePair<ViewLayer, List<string>> layer in m_viewLayers)
        {
            if (layer.Value.Contains(name))
            {
                return layer.Key;
            }
        }
        return ViewLayer.VL_NORMAL;
    }

    /// <summary>Gives the screen's panels depths above everything handed out so far in its layer.</summary>
    public void AdjustViewDepth(ViewModule view)
    {
        ViewLayer layer = GetViewLayer(view);
        int baseDepth = m_currentViewLayerDepth[layer] + 1;
        m_currentViewLayerDepth[layer] = baseDepth;
        int highest = SetViewDepth(view, baseDepth);
        m_currentViewLayerDepth[layer] = baseDepth + highest;
    }

    /// <summary>The highest depth handed out so far in a layer.</summary>
    public int GetCurrentDepth(ViewLayer layer) => m_currentViewLayerDepth[layer];

    /// <summary>
    /// Pushes every open screen back by one step (no farther than the cap), in the order in which
    /// the screens were first opened, then brings the named screen to the front.
    /// </summary>
    public void SetPositionZ(string viewName)
    {
        if (!m_panelRoots.ContainsKey(viewName) || !m_viewStates.ContainsKey(viewName))
        {
            return;
        }
        foreach (KeyValuePair<string, bool> state in m_viewStates)
        {
            if (!state.Value || !m_panelRoots.TryGetValue(state.Key, out GameObject? root) || !EngineObject.IsAlive(root))
            {
                continue;
            }
            Vector3 position = root.Transform.LocalPosition;
            root.Transform.LocalPosition = position.Z >= m_positionMaxDepth.Z ? m_positionMaxDepth : position + m_positionDepth;
        }
        if (m_panelRoots.TryGetValue(viewName, out GameObject? named) && EngineObject.IsAlive(named))
        {
            named.Transform.LocalPosition = m_openPosition;
        }
    }

    /// <summary>Closes every open screen in registration order, then starts the depths from their bases again.</summary>
    public void CloseAllView()
    {
        foreach (string name in GetAllKeys().ToArray())
        {
            if (IsOpened(name))
            {
                CloseView(name);
            }
        }
        ResetDepthBaseValue();
    }

    /// <summary>Closes every screen that holds a tip panel.</summary>
    public void CloseAllTips()
    {
        foreach (string name in m_tips.ToArray())
        {
            CloseView(name);
        }
    }

    public void ResetDepthBaseValue() => m_currentViewLayerDepth = new Dictionary<ViewLayer, int>(m_viewLayerBaseDepth);
}
